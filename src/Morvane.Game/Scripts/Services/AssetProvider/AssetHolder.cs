namespace Scripts.Infrastructure.PrefabProvider;

/// <summary>Holds the asset tables.</summary>
public sealed class AssetHolder : DataHolder<AssetAllData>;
