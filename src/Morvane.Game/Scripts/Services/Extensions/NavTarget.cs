/*
 * Moves its object to a picked place as soon as it starts, then again after each interval, until
 * the flag is cleared.
 */
namespace Scripts.Services.Extensions;

/// <summary>A goal that jumps between a few places, for something to wander after.</summary>
public sealed class NavTarget : Component
{
    [Authored] internal Transform[] _targetLocalTransforms = [];
    [Authored] internal float _updatePositionDeltaTime = 20;
    [Authored] internal bool _isUpdate = true;

    protected override void OnStarted() => StartRoutine(Wander());

    protected override void OnDestroyed() => _isUpdate = false;

    /// <summary>
    /// The flag is checked only between jumps, and once the loop has ended, setting it again does
    /// not restart it.
    /// </summary>
    private IEnumerator<Wait> Wander()
    {
        while (_isUpdate)
        {
            Transform.Position = Dice.Pick(_targetLocalTransforms).Position;
            yield return Wait.Seconds(_updatePositionDeltaTime);
        }
    }
}
