/*
 * Checks how text is read into styled letters, broken into lines and fitted into widgets. The
 * helpers Set and LinesOf work on a bare TextBlock, while the tests of Label need a WidgetScene,
 * because the frames decide the room.
 */
namespace Morvane.Tests;

public sealed class TextTests
{
    /// <summary>
    /// A closing tag returns to the style around it, so in the second row "c" is still coloured.
    /// One without an opening is dropped, a tag left open lasts to the end, and an unknown tag or
    /// colour stays as text.
    /// </summary>
    [Theory]
    [InlineData("a<b>b</b>c", "abc", "-b-", "---")]
    [InlineData("<color=cyan>a<color=#FF0000>b</color>c</color>d", "abcd", "----", "ccc-")]
    [InlineData("</b></color>a<b>b", "ab", "-b", "--")]
    [InlineData("1<2 <i>", "1<2 <i>", "-------", "-------")]
    [InlineData("<color=no>", "<color=no>", "----------", "----------")]
    public void TagsStyleTheirLettersAndAnythingElseIsText(string text, string shown, string bold, string coloured)
    {
        var letters = Set(text, float.PositiveInfinity).Letters.ToArray();

        Assert.Equal(shown, string.Concat(letters.Select(letter => letter.Character)));
        Assert.Equal(bold, string.Concat(letters.Select(letter => letter.Typeface == Typeface.Bold ? 'b' : '-')));
        Assert.Equal(coloured, string.Concat(letters.Select(letter => letter.Color is null ? '-' : 'c')));
    }

    // Each room holds so many letters n.
    [Theory]
    [InlineData("nnn nnn nnn", 7, "nnn nnn|nnn")]
    [InlineData("nnn nnn", 3, "nnn|nnn")]
    [InlineData("n\n\nn", 7, "n||n")]
    [InlineData("nnnnnnn", 3, "nnn|nnn|n")]
    [InlineData("nn", 0, "n|n")]
    [InlineData("", 3, "")]
    public void LinesBreakAtSpacesAndInsideAWordOnlyWhereTheyMust(string text, int room, string lines) =>
        Assert.Equal(lines, LinesOf(Set(text, room * Typeface.Regular.Advance('n'))));

    [Fact]
    public void BalancingLeavesNoWordAlone()
    {
        // Five words are 10 letters and 4 spaces, which fit if a space is at most 0.625 of an n.
        // That would leave the sixth word alone, so balancing has to move the break to the middle.
        var block = Set("nn nn nn nn nn nn", 12.5f * Typeface.Regular.Advance('n'));
        block.Balance();

        Assert.Equal("nn nn nn|nn nn nn", LinesOf(block));
    }

    [Fact]
    public void BestFitShrinksOnlyAsFarAsItMustAndMay()
    {
        using var host = WidgetScene.Start(out var screen);
        var label = screen.Box("Label", 0, 0, 150, 30).Add(new Label { Text = "Attack", FontSize = 28, MinFontSize = 14 });
        Assert.Equal(28, label.ShownFontSize);

        label.Text = "Invulnerability";
        // The size is read without a Step in between, so a change of text must show at once. The
        // lower bound catches a label that drops straight to its minimum of 14.
        Assert.InRange(label.ShownFontSize, 18, 24);
        Assert.False(label.Overflows);

        label.Text = "Invulnerability for the whole of the army";
        // At the minimum size the text is still too long, so it has to report the overflow and not
        // shrink further.
        Assert.Equal(14, label.ShownFontSize);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void AnOverfullRowShrinksItsTextAndNotItsIcon()
    {
        using var host = WidgetScene.Start(out var screen);
        var row = screen.Box("Row", 0, 0, 150, 40).Add<RowLayout>().SceneObject;
        var icon = row.Box("Icon", 0, 0, 30, 30).Get<Frame>();
        var label = row.Box("Text", 0, 0, 0, 30).Add(new Label { Text = "Delete progress", FontSize = 20, MinFontSize = 14, FitsWidth = true });
        host.Step();

        // The row is 150 wide and the icon keeps its 30, so the label gets 120 and must shrink its
        // text to fit.
        Assert.Equal((30, 120), (icon.Size.X, MathF.Round(label.Frame.Size.X)));
        Assert.False(label.Overflows);
    }

    [Fact]
    public void TheTypefaceHasTheSignsThatTheGameUses() =>
        Assert.All("▲▼→…’×", sign => Assert.True(Typeface.Regular.Has(sign) && Typeface.Bold.Has(sign)));

    private static TextBlock Set(string text, float room)
    {
        var block = new TextBlock();
        block.Set(text, isBold: false, tracking: 0);
        // Wrap needs the letters that Set has made, and gives them the lines that LinesOf reads.
        block.Wrap(room);
        return block;
    }

    /// <summary>
    /// A line appears here only if some letter belongs to it, so the empty line in "n||n" must hold
    /// its own newline. TrimEnd then removes that, as well as the space at which a line was broken.
    /// </summary>
    private static string LinesOf(TextBlock block) => string.Join('|', block.Letters.ToArray()
        .GroupBy(letter => letter.Line, (_, line) => string.Concat(line.Select(letter => letter.Character)).TrimEnd()));
}
