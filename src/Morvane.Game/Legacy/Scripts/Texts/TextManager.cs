/*
 * Supplies the names, slogans and descriptions of the three factions, built afresh at each read.
 * Names and slogans go straight through TextByLanguage, which returns the text it is given;
 * descriptions are first put together by Lore. PanelController writes the names and slogans to its
 * labels.
 */
namespace MorvaneUI;

/// <summary>What the old menu says of the factions.</summary>
public static class TextManager
{
    public enum Language
    {
        English = 0,
    }

    /// <summary>
    /// TextByLanguage does not consult this, so changing it alone would alter no text.
    /// </summary>
    public static Language MainLanguage => Language.English;

    public static string EllariFactionName => TextByLanguage("Ellari");

    /// <summary>
    /// Singular, where MorvaneTextConstants has the plural. The two sets are separate, so an edit
    /// to one does not reach the other.
    /// </summary>
    public static string DrakhinsFactionName => TextByLanguage("Drakhin");

    public static string XordFactionName => TextByLanguage("Xord");

    public static string EllariFactionSlogan => TextByLanguage("Brass and ivory stand where the dawn was sworn.");

    public static string DrakhinsFactionSlogan => TextByLanguage("What will not kneel is our fuel.");

    public static string XordFactionSlogan => TextByLanguage("We were here before your roads, and we shall grow across them.");

    /// <summary>
    /// Each argument of Lore is a paragraph. The plus signs join pieces within one and the commas
    /// part it from the next, so swapping them changes the layout.
    /// </summary>
    public static string EllariFactionDescription => Lore(
        "The Ellari raised their white cities on the meadows of Dodirev when the rivers still had no names. " +
        "Most of those cities are ruins now, and silent cypresses stand in their halls.",
        "What remains is the craft. Every Ellari machine is cast in ivory and brass, balanced to a hair, " +
        "and sworn at dawn to the one who will lead it.",
        "They are few, and they know it. So they hold the line, shield one another and waste nothing, " +
        "for they mean to see the lamps lit again in every house that the shadow has darkened.");

    /// <summary>
    /// The plus sign adds no space, so a piece that another follows must end with its own.
    /// </summary>
    public static string DrakhinsFactionDescription => Lore(
        "Beyond the basalt hills of the outer south the ground is cracked and the sky is red. " +
        "There the Drakhins dig black iron out of the ash, and their furnaces have not cooled in a thousand years.",
        "They build low, sharp and fast, and they mend nothing. A broken engine is melted down by nightfall, " +
        "and its ghost is sent back to the front.",
        "Their sorcerers struck a bargain with the shadow, and believe that they had the better of it. " +
        "Each year it asks for more fuel, and each year they must march farther to find it.");

    /// <summary>
    /// Five paragraphs here against three for the others; Lore takes any number.
    /// </summary>
    public static string XordFactionDescription => Lore(
        "Nobody made the Xords. They came up out of the violet marsh with the fungi and the reeds, " +
        "in a rain that has not stopped since the world was young.",
        "They are wood, bone and crystal, and they are grown, never built. A guardian takes a century to ripen. " +
        "A dragon takes longer than anyone has counted. Some say that the oldest is still asleep.",
        "Their spirits drift over the pools like lanterns, and what one of them sees, the whole marsh remembers. " +
        "It remembers every axe and every fire.",
        "For ages they let the other peoples quarrel, as a forest lets the weather pass. " +
        "Then the shadow touched their roots, and the water turned bitter.",
        "Now the groves are walking. They want no throne and take no prisoners; " +
        "they only want Dodirev quiet again, and they are very patient.");

    /// <summary>English is the only language there is.</summary>
    public static string TextByLanguage(string english) => english;

    /// <summary>
    /// Puts one line break before the first paragraph and a blank line between neighbours, with
    /// nothing after the last. Paragraphs A and B thus give an empty line, A, an empty line and B.
    /// </summary>
    private static string Lore(params string[] paragraphs) => TextByLanguage($"\n{string.Join("\n\n", paragraphs)}");
}
