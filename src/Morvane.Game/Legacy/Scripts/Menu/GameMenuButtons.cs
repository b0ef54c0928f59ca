namespace Legacy.Menu;

/// <summary>Stretches its own frame and every shown one below it up to the top of its parent.</summary>
public sealed class GameMenuButtons : Component
{
    protected override void OnStarted()
    {
        foreach (var frame in SceneObject.FindAll<Frame>().Where(frame => frame.SceneObject.IsActiveInTree))
            frame.AnchorMax = frame.AnchorMax with { Y = 1 };
    }
}
