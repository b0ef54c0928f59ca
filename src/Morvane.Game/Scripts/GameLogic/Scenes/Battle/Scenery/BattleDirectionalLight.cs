/*
 * Fades the sun to a given colour and rotation, and back to its starting look after a delay.
 * OnStarted publishes the instance and records that look, so ChangeLight must not be called before
 * it.
 */
namespace GameLogic.Scenes.Battle.Scenery;

/// <summary>The battlefield's sun, which a storm may tint and turn for a while.</summary>
public sealed class BattleDirectionalLight : Component
{
    private const float ChangeDuration = 1.25f;

    [Authored] internal SunLight _light = null!;

    private Quaternion _initRotation;
    private Color _initColor;
    private Routine? _pendingReturn;

    static BattleDirectionalLight() => RunState.OnReset(() => Instance = null);

    public static BattleDirectionalLight? Instance { get; private set; }

    public void ChangeLight(Color color, Vector3 rotation, float duration)
    {
        // An earlier change's return, if left running, would cut the new one short.
        _pendingReturn?.Stop();
        BlendTo(color, Rotations.Euler(rotation));
        // The delay includes the 1.25 seconds of fading in; fading back takes as long again.
        _pendingReturn = CallLater(duration, () => BlendTo(_initColor, _initRotation));
    }

    protected override void OnStarted() => (Instance, _initColor, _initRotation) = (this, _light.Color, Transform.Rotation);

    protected override void OnDestroyed()
    {
        // A newer instance may have taken over and must stay.
        if (Instance == this)
            Instance = null;
    }

    private void BlendTo(Color color, Quaternion rotation)
    {
        Tween.To(this, _light.Color, color, ChangeDuration, value => _light.Color = value);
        Tween.To(this, Transform.Rotation, rotation, ChangeDuration, value => Transform.Rotation = value);
    }
}
