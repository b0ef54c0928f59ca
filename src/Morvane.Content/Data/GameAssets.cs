namespace Morvane.Content.Data;

/// <summary>The tables through which the rules reach templates and clips.</summary>
public static class GameAssets
{
    public static AssetAllData All => field ??= new()
    {
        BarrackAssetData = SquadTemplates.Barrack,

        UnitsAssetData = UnitAssets.Table,

        UIAssetData = Popups.Table,

        ArmyAssetData = ArmyTemplates.Assets,

        WorldMapAssetData = MapTemplates.Table,

        AudioAssetData = GameSounds.Assets,
    };
}
