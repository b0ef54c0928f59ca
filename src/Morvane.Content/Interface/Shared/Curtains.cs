/*
 * Builds the black screens. Blackout starts clear and is darkened by its animator; when it is
 * destroyed, Daybreak calls Black for a curtain that starts at the alpha reached.
 */
namespace Morvane.Content.Interface;

/// <summary>The black between scenes.</summary>
internal static class Curtains
{
    /// <summary>
    /// Full black comes at nine tenths of the fade time and holds for the rest.
    /// </summary>
    private static AnimationGraph Falling => field ??=
        AnimationGraph.Of(new AnimationClip(BlackoutView.FadeTime).Fade("", (0, 0), (BlackoutView.FadeTime * 0.9f, 1)));

    public static SceneObject Blackout()
    {
        var root = Black("Blackout", alpha: 0);
        root.Frame.TakesPointer = true;
        root.Add(new Animator { Graph = Falling });
        root.Add<BlackoutView>();
        root.Add<Daybreak>();
        return root;
    }

    public static SceneObject Black(string name, float alpha)
    {
        var root = Ui.Root(name, SortOrders.Blackout);
        root.Add(new Image { Color = Color.Black });
        root.Add(new AlphaGroup { Alpha = alpha });
        return root;
    }
}
