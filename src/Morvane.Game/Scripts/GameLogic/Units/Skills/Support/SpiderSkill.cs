/*
 * Hides the unit by swapping its models and switching off its collider, then schedules its return.
 * The timer or a shot from its drone brings it back, while silence replaces the timer with a
 * random delay of up to half a second. SetHidden applies both states, and _deactivationCoroutine
 * holds the one pending return.
 */
namespace GameLogic.Units.Skills.Support;

/// <summary>The caster cannot be seen or shot until it fires. The player still sees a shimmer of their own.</summary>
public sealed class SpiderSkill : Skill, IMessageListener
{
    private const float LongestSilenceDelay = 0.5f;

    [Authored] internal ParticlesVision _skillParticles = null!;
    [Authored] internal SceneObject _model = null!;
    [Authored] internal SceneObject _invisibleModel = null!;
    [Authored] internal Collider _collider = null!;
    [Authored] internal Drone _drone = null!;
    [Authored] internal SceneObject _effect = null!;
    [Authored] internal SceneObject _wounds = null!;
    [Authored] internal SoundSource _audioSource = null!;

    private Routine? _deactivationCoroutine;
    private bool _isActive;

    public void OnMessage(Message message)
    {
        // The flag keeps shots fired while visible from replaying the particles and sound.
        if (message == Message.DroneShoot && _isActive)
            Appear();
        else if (message == Message.SilenceActivated)
            AppearIn(Dice.Value * LongestSilenceDelay);
    }

    protected override void HandleStart()
    {
        _skillParticles.Init(Unit.UnitColor);
        Unit.AddListener(this);
        _drone.AddListener(this);
    }

    protected override void ExecuteSkill()
    {
        SetHidden(true);
        AppearIn(SkillData.Duration);
    }

    private void AppearIn(float seconds)
    {
        _deactivationCoroutine?.Stop();
        _deactivationCoroutine = CallLater(seconds, Appear);
    }

    private void Appear()
    {
        // After a shot the timer is still pending, and left running it could cut a later cast
        // short.
        _deactivationCoroutine?.Stop();
        SetHidden(false);
    }

    private void SetHidden(bool isHidden)
    {
        var isPlayers = Unit.UnitColor.IsPlayer();
        _isActive = isHidden;
        _skillParticles.Play();
        _model.SetActive(!isHidden);
        _collider.Enabled = !isHidden;
        // While hidden, a player's unit shows this substitute and keeps its effect and wounds; an
        // enemy shows none of the three.
        _invisibleModel.SetActive(isHidden && isPlayers);
        _effect.SetActive(!isHidden || isPlayers);
        _wounds.SetActive(!isHidden || isPlayers);
        _audioSource.Play();
    }
}
