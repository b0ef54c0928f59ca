/*
 * Maps the game's enums onto each other through switches, each with a default, so that no value
 * throws. The mappings do not all reverse: EnemyEllari becomes red, and red becomes Drakhins.
 */
namespace Scripts.Services.GameTypes;

/// <summary>Conversions between factions, sides, colours and battlefields.</summary>
public static class GameTypeExtantions
{
    /// <summary>
    /// Blue is drawn as cyan, with full green.
    /// </summary>
    public static Color ToColor(this SideColor side) => side switch
    {
        SideColor.Red => new(1, 0, 0),
        SideColor.Green => new(0, 1, 0),
        SideColor.Blue => new(0, 1, 1),
        _ => Color.White,
    };

    public static SideColor ToSideColor(this Faction faction) => faction switch
    {
        Faction.Ellari => SideColor.Blue,
        Faction.EnemyEllari or Faction.Drakhins => SideColor.Red,
        Faction.Xords => SideColor.Green,
        _ => SideColor.White,
    };

    public static Faction ToFaction(this SideColor side) => side switch
    {
        SideColor.Red => Faction.Drakhins,
        SideColor.Green => Faction.Xords,
        SideColor.Blue => Faction.Ellari,
        _ => Faction.None,
    };

    /// <summary>
    /// Scenes other than the two named battlefields count as Ellari land.
    /// </summary>
    public static Faction ToFaction(this SceneName scene) => scene switch
    {
        SceneName.XordsBattlefield => Faction.Xords,
        SceneName.DrakhinsBattlefield => Faction.Drakhins,
        _ => Faction.Ellari,
    };
}
