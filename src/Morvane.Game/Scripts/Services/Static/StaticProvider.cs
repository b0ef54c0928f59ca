namespace Scripts.GameLogic.Data.Static;

/// <summary>Read access to the static data, from anywhere.</summary>
public static class StaticProvider
{
    public static StaticAllData Data => StaticHolder.Instance.Data;
}
