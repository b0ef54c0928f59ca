/*
 * Switches the weapon's cooldown, the shooting animation's speed and two visions between normal
 * and rapid. The cast event turns rapid fire on and schedules its end, and a silence message ends
 * it early. Both go through SetRapid, whose flag lets only a real change pass.
 */
namespace GameLogic.Units.Skills.Support;

/// <summary>The caster fires faster for a while. A second cast starts the time anew, and does not stack.</summary>
public sealed class RapidFireSkill : AnimatedSkill, IMessageListener
{
    [Authored] internal Weapon _weapon = null!;
    [Authored] internal ObjectVision _leftVision = null!;
    [Authored] internal ObjectVision _rightVision = null!;
    [Authored] internal SoundSource _audioSource = null!;
    [Authored] internal float _rapidFireAnimationSpeed = 1;

    private Routine? _scheduledStop;
    private bool _isActive;

    public override void OnCastEventExecute()
    {
        SetRapid(true);
        _audioSource.Play();
        // The earlier timer would otherwise end the renewed effect too soon.
        _scheduledStop?.Stop();
        _scheduledStop = CallLater(SkillData.Duration, () => SetRapid(false));
    }

    public void OnMessage(Message message)
    {
        if (message == Message.SilenceActivated)
            SetRapid(false);
    }

    protected override void HandleStart()
    {
        Unit.AddListener(this);
        _leftVision.ChangeColor(Unit.UnitColor);
        _rightVision.ChangeColor(Unit.UnitColor);
        ShowVisions(false);
    }

    private void SetRapid(bool isRapid)
    {
        // After a silence the scheduled stop still runs; without this check it would change the
        // cooldown a second time.
        if (_isActive == isRapid)
            return;

        _isActive = isRapid;
        ShowVisions(isRapid);
        // The two arguments are reciprocals: with a SkillValue of 2, rapid fire passes 0.5 and its
        // end passes 2.
        _weapon.ChangeCooldown(isRapid ? 1 / SkillData.SkillValue : SkillData.SkillValue);
        ActiveAnimator.SetFloat(AnimatorParameters.ShootSpeed, isRapid ? _rapidFireAnimationSpeed : 1);
    }

    private void ShowVisions(bool isShown)
    {
        _leftVision.SetActive(isShown);
        _rightVision.SetActive(isShown);
    }
}
