/*
 * Maps a faction to its people's name; one without its own arm, such as None, gives an empty
 * string and not null.
 */
namespace MorvaneUI;

/// <summary>The factions' names as peoples.</summary>
public static class MorvaneTextConstants
{
    public const string EllariName = "Ellari";
    public const string DrakhinsName = "Drakhins";
    public const string XordsName = "Xords";

    public static string GetFactionName(Faction faction) => faction switch
    {
        Faction.Ellari => EllariName,
        Faction.Drakhins => DrakhinsName,
        Faction.Xords => XordsName,
        _ => "",
    };
}
