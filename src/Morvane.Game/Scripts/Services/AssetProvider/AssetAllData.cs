namespace Scripts.Infrastructure.PrefabProvider;

/// <summary>All the templates and clips that the rules create and play.</summary>
public sealed class AssetAllData
{
    public required BarrackAssetData BarrackAssetData { get; init; }
    public required UnitsAssetData UnitsAssetData { get; init; }
    public required UIAssetData UIAssetData { get; init; }
    public required ArmyAssetData ArmyAssetData { get; init; }
    public required WorldMapAssetData WorldMapAssetData { get; init; }
    public required AudioAssetData AudioAssetData { get; init; }
}
