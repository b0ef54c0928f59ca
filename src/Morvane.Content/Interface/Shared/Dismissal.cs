namespace Morvane.Content.Interface;

/// <summary>Lets an animation take its own object away when it is over.</summary>
internal sealed class Dismissal : Component
{
    public void Dismiss() => SceneObject.Destroy();
}
