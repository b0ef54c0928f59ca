/*
 * Builds the two map banners. Each public method hands its words, icon and view type to Banner,
 * which lays out the parts and adds the components that run them. Flourish finds the parts by
 * name, so "Emblem", "Band" and "Words" must match in both places. At its end the clip raises
 * Dismiss, and Dismissal on the same root destroys the banner.
 */
namespace Morvane.Content.Interface;

/// <summary>The banners that hail good news on the map.</summary>
internal static class Celebrations
{
    private const float Length = 2.8f;

    /// <summary>
    /// The whole banner fades in by 0.2 s, holds until 2.35 s and is gone at 2.8 s, with Dismiss
    /// raised at 2.79 s, still within the clip.
    /// </summary>
    private static AnimationGraph Flourish => field ??= AnimationGraph.Of(new AnimationClip(Length)
        .Fade("", (0, 0), (0.2f, 1), (Length - 0.45f, 1), (Length, 0))
        .Scale("Emblem", (0, 1.9f), (0.25f, 0.94f), (0.4f, 1))
        .Scale("Band", progress => new(Scalar.SmoothStep(0.03f, 0.14f, progress), 1, 1))
        .Fade("Words", (0.3f, 0), (0.55f, 1))
        .Move("Words", (0.3f, new(0, -10, 0)), (0.6f, default))
        .Raise(Length - 0.01f, nameof(Dismissal.Dismiss)));

    public static SceneObject TerritoryCaptured() =>
        Banner<WorldMapTerritoryCapturedAnimView>("Territory captured", "TERRITORY CAPTURED", "Your banner flies over new ground", Icons.Ellari);

    // It plays as each chapter opens, the first one too, so it speaks of what comes and not of what was done.
    public static SceneObject NewMission() =>
        Banner<WorldMapMissionCompletedAnimView>("New mission", "NEW MISSION", "The tale goes on", Icons.Book);

    private static SceneObject Banner<TView>(string name, string headline, string byline, Sprite icon) where TView : Component, new()
    {
        var root = Ui.Root(name, SortOrders.Celebration);
        var banner = root.Box("Banner").At(Anchor.Center, 0, 10, 980, 116);
        banner.Rays(460, Theme.Gold.WithAlpha(0.85f)).At(Anchor.Center, 0, 104);
        banner.Picture(Theme.Band).Named("Band");
        banner.Icon(Theme.Medal, 132).Named("Emblem").At(Anchor.Center, 0, 108).SceneObject.Icon(icon, 92);

        var words = banner.Column("Words", 0).At(Anchor.Center, 0, -4, 900, 0);
        words.Title(headline, 44).Tracking = 0.08f;
        words.Text(byline);
        words.Add<AlphaGroup>();

        root.Add(new AlphaGroup { Alpha = 0 });
        root.Add(new Animator { Graph = Flourish, IsUnscaled = true });
        root.Add<Dismissal>();
        // Put on the root beside the Animator whose speed it sets, while it switches only the
        // banner child.
        root.Add(new WaitsForWindows(banner));
        root.Add<TView>();
        return root;
    }
}
