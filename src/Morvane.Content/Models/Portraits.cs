/*
 * Paints the cast's portraits as square sprites, each made on first read and then kept. Hero takes
 * a unit's finished model and Bust a mesh sketched for the purpose; both adjust the shared Studio
 * camera and pass a function that builds the subject to Compose. Compose renders the sitter and
 * paints it over a glowing backdrop with an emblem. The emblem figures are laid out in pixels of
 * the 384-wide picture.
 */
namespace Morvane.Content.Models;

/// <summary>The story's cast, head and shoulders, each before a backdrop of their own. The pictures are square.</summary>
public static class Portraits
{
    private const int Size = 384;
    private const float Middle = Size / 2f;

    /// <summary>
    /// Common camera and key light. Hero and Bust derive copies by "with", so a change here reaches
    /// all portraits except where they override it.
    /// </summary>
    private static readonly Still Studio = new()
    {
        Yaw = 198,
        Pitch = 3,
        Focus = default(Vector3),
        KeyDirection = new(-0.5f, 0.42f, -0.75f),
        KeyLight = new(0.66f, 0.6f, 0.5f),
    };

    public static Sprite Marshal => field ??=
        Hero(UnitName.Commander, SideColor.Blue, new(0, 4.3f, 0.1f), 0x16305E, 0xF0C878, Figure.Star(Middle, 170, 16, 250, 120));

    public static Sprite Silentmoon => field ??= Hero(
        UnitName.Silentmoon, SideColor.Blue, new(0, 4.22f, 0.1f), 0x0E1838, 0x9FD0F0,
            Figure.Circle(Middle, 170, 172) - Figure.Circle(232, 146, 158));

    public static Sprite Malvire => field ??=
        Hero(UnitName.Malvire, SideColor.Red, new(0, 4.42f, 0.1f), 0x2A0A0C, 0xFF7A2A, Figure.Star(Middle, 400, 22, 400, 210));

    /// <summary>
    /// The hole's radius of 146 stays inside the star's inner radius of 160, so the halo is an
    /// unbroken ring at least 14 wide.
    /// </summary>
    public static Sprite King => field ??= Hero(
        UnitName.Lich, SideColor.Red, new(0, 4.62f, 0.1f), 0x130E22, 0xB0485E,
            Figure.Star(Middle, 170, 28, 190, 160) - Figure.Circle(Middle, 170, 146));

    public static Sprite Weaver => field ??= Hero(UnitName.DarkWeaver, SideColor.Green, new(0, 4.36f, 0.55f), 0x1B0F30, 0x9BE07A, Web());

    public static Sprite Regent => field ??=
        Bust(Busts.Regent, SideColor.Red, 0x261A26, 0xD8A070, Gate(150) - Gate(132) + Gate(112));

    public static Sprite Bramble => field ??=
        Bust(Busts.Bramble, SideColor.Green, 0x1E1A38, 0xC8A0F0, Figure.Oval(Middle, 10, 26, 62).Around(12, Middle, 180));

    public static Sprite Tally => field ??= Bust(
        Busts.Tally, SideColor.Blue, 0x143A44, 0xE8C070, Figure.Box(172, 0, 40, 50)
            .Around(12, Middle, 180) + Figure.Circle(Middle, 180, 152));

    /// <summary>
    /// The face is given in unscaled figure units and multiplied by Stature to find it on the built
    /// model. Red sitters are seen from yaw 164 instead of 198, on the other side of 180, so they
    /// look the opposite way.
    /// </summary>
    private static Sprite Hero(UnitName kind, SideColor side, Vector3 face, uint night, uint light, Figure emblem) =>
        Compose(Studio with { Focus = face * (float)Figures.Stature, Span = 2.3f, Yaw = side == SideColor.Red ? 164 : Studio.Yaw }, () =>
            UnitModels.Build(kind, side), night, light, emblem);

    private static Sprite Bust(Action<Sketch> draw, SideColor side, uint night, uint light, Figure emblem) =>
        Compose(Studio with { Span = 4.5f }, () => new SceneObject("Bust")
            .Add(new MeshView { Mesh = Sketch.Mesh(draw), Tint = SidePalette.Of(side) }).SceneObject, night, light, emblem);

    private static Sprite Compose(Still still, Func<SceneObject> subject, uint night, uint light, Figure emblem)
    {
        var (dark, bright) = (Color.Hex(night), Color.Hex(light));
        var sitter = (still with { RimLight = bright.Shade(0.85f) }).ToSprite(Size, Size, subject);
        var whole = Figure.Box(0, 0, Size, Size);
        // Order matters, as each step paints over the last: backdrop, emblem, sitter, then a shade
        // over the lowest 22 percent that also covers the sitter. Emblems may reach past the
        // picture, so they are cut to it first.
        return new(Size, Size, pen => pen
            .Fill(whole, Ink.Radial(new(0.5f, 0.42f), 0.7f, Color.Lerp(dark, bright, 0.6f), Color.Lerp(dark, bright, 0.2f), dark))
            .Fill(emblem & whole, bright.WithAlpha(0.24f))
            .Picture(sitter, new(0, 0, Size, Size))
            .Fill(whole, Ink.Linear(new(0, 0.78f), Vector2.UnitY, dark.WithAlpha(0), dark.WithAlpha(0.7f))));
    }

    /// <summary>
    /// The corner radius is half the width, which rounds the top into an arch. The height of twice
    /// the picture pushes the lower corners out of sight.
    /// </summary>
    private static Figure Gate(float radius) => Figure.Box(Middle - radius, 170 - radius, radius * 2, Size * 2, radius);

    /// <summary>
    /// Five outlined ten-pointed stars, with outer radii from 88 to 264, are joined to ten threads.
    /// Each thread is 290 long from y = -120, so it ends at the centre, y = 170.
    /// </summary>
    private static Figure Web() => Enumerable.Range(2, 5)
        .Select(ring => Figure.Star(Middle, 170, 10, ring * 44, ring * 38).Thick(2.5f))
        .Aggregate(Figure.Box(Middle - 1.5f, -120, 3, 290).Around(10, Middle, 170), (web, thread) => web + thread);
}
