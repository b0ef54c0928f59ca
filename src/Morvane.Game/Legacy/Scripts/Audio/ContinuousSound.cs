namespace Legacy.Audio;

/// <summary>Asks for one of its sounds again and again.</summary>
public sealed class ContinuousSound : Component
{
    private const float LargestDeltaShare = 0.25f;

    [Authored] internal int[] _soundIDs = [];
    [Authored] internal float _soundLength;
    [Authored] internal bool _useRandomDelta;

    private float _randomDelta;
    private Routine? _requests;

    protected override void OnCreated() => _randomDelta = _useRandomDelta ? _soundLength * LargestDeltaShare * Dice.Value : 0;

    protected override void OnEnabled()
    {
        // A routine outlives the disabling of its component, and two would double the sound.
        _requests?.Stop();
        _requests = StartRoutine(Request());
    }

    private IEnumerator<Wait> Request()
    {
        while (true)
        {
            yield return Wait.Seconds(_soundLength + _randomDelta);
            MorvaneAudio.Instance?.PlayBattleSound(Dice.Pick(_soundIDs), Transform);
        }
    }
}
