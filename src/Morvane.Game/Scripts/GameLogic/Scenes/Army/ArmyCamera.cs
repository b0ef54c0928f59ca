namespace GameLogic.Scenes.Army;

/// <summary>Changes for a while how long the scene's camera takes to reach a new view.</summary>
public sealed class ArmyCamera : Component
{
    [Authored] internal CameraDirector _brain = null!;

    private float _initBlendTime;

    public void SetBlendTime(float blendTime, float time)
    {
        _brain.BlendTime = blendTime;
        CallLater(time, () => _brain.BlendTime = _initBlendTime);
    }

    /// <summary>Makes this frame's change of view a cut.</summary>
    public void Cut() => SetBlendTime(0, float.Epsilon);

    protected override void OnCreated() => _initBlendTime = _brain.BlendTime;
}
