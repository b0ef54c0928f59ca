namespace GameLogic.Scenes.LoadingScreen;

/// <summary>The root of a tip's model.</summary>
public sealed class LoadingScreenTipObject : Component
{
    public void SetRotation(Quaternion rotation) => Transform.LocalRotation = rotation;
}
