namespace GameLogic.Other.Components.Visions;

/// <summary>A view with an object for each side, of which it shows one.</summary>
public abstract class SideVision : Component
{
    [Authored] internal SceneObject _redVision = null!;
    [Authored] internal SceneObject _greenVision = null!;
    [Authored] internal SceneObject _blueVision = null!;
    [Authored] internal SceneObject? _whiteVision = null;

    /// <summary>Gives the variant that is now shown, if the colour has one.</summary>
    protected SceneObject? Show(SideColor color) => SideVariants.Show(color, _redVision, _greenVision, _blueVision, _whiteVision);
}
