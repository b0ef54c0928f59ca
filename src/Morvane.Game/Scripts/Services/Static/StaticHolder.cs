namespace Scripts.GameLogic.Data.Static;

/// <summary>Holds the static data.</summary>
public sealed class StaticHolder : DataHolder<StaticAllData>;
