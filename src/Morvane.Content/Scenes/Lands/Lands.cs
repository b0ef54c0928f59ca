/*
 * Makes each land when it is first asked for and keeps it; Of answers Ellari for every faction but
 * Drakhins and Xords.
 */
namespace Morvane.Content.Scenes;

/// <summary>The homelands of the three factions.</summary>
public static class Lands
{
    public static Land Ellari => field ??= new EllariLand();

    public static Land Drakhins => field ??= new DrakhinsLand();

    public static Land Xords => field ??= new XordsLand();

    public static Land Of(Faction faction) => faction switch
    {
        Faction.Drakhins => Drakhins,
        Faction.Xords => Xords,
        _ => Ellari,
    };
}
