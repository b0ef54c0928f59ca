/*
 * Builds the rating window and the animation graph behind its stars. A click on a star goes to the
 * view with its number, and the view holds the animator whose "Star1" to "Star5" triggers lead to
 * the states of the same names. The clips reach the filled stars by the names "Lit1" to "Lit5",
 * which Build gives them.
 */
namespace Morvane.Content.Interface;

/// <summary>The window that asks for a rating.</summary>
internal static class ReviewPopup
{
    private static readonly int[] Ratings = [1, 2, 3, 4, 5];

    /// <summary>
    /// The inner pass adds a state for each rating after "Unrated", the outer one a trigger to
    /// each, so the states exist before triggers name them.
    /// </summary>
    private static AnimationGraph Stars => field ??= Ratings.Aggregate(
        Ratings.Aggregate(new AnimationGraph { FadeTime = 0 }.State("Unrated", AnimationClip.Still), AddRating),
        (graph, rating) => graph.OnTrigger($"Star{rating}", $"Star{rating}"));

    public static SceneObject Build()
    {
        var root = Ui.Root("Review", SortOrders.Story).Fading();
        var view = root.Add<ReviewWindow>();
        var window = root.Window("Enjoying Morvane?", 580);
        window.CloseButton(view.OnCloseClick);
        window.Text("How many stars does the campaign deserve so far?", 20);

        var stars = window.Row("Stars", 12);
        foreach (var rating in Ratings)
        {
            var star = stars.Icon(Icons.EmptyStar, 76).Named($"Star{rating}").SceneObject;
            star.AsButton(() => view.OnStarClick(rating));
            star.Picture(Icons.Star).Named($"Lit{rating}").SceneObject.Add(new AlphaGroup { Alpha = 0 });
        }

        view._animator = stars.Add(new Animator { Graph = Stars, IsUnscaled = true });
        window.Divider();
        var reward = window.Row("Reward", 12);
        reward.Text("Our thanks for any answer:", color: Theme.Muted);
        reward.Amount(Icons.Runes, GameData.All.ReviewStaticData.RuneReward.ToString());
        window.PrimaryButton("Continue", view.OnContinueClick, width: 240);
        return root;
    }

    // The stars up to the one pressed swell one after another.
    private static AnimationGraph AddRating(AnimationGraph graph, int rating)
    {
        var clip = new AnimationClip(0.5f);
        foreach (var star in Ratings)
        {
            // Star 5 starts at 0.2 s and settles at 0.48 s, just within the 0.5 s clip; a longer
            // delay needs a longer clip.
            var start = star * 0.04f;
            // Sets the alpha of all five, not just the lit ones: for a rating of 3, stars 4 and 5
            // go to 0, which clears them after a higher rating.
            clip.Fade($"Lit{star}", (0, star <= rating ? 1 : 0)).Scale($"Lit{star}", (start, 1), (start + 0.1f, 1.25f), (start + 0.28f, 1));
        }

        return graph.State($"Star{rating}", clip);
    }
}
