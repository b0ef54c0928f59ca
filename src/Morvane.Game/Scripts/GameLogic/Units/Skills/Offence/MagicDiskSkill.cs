/*
 * Picks a random enemy, blocks its speed and the caster's, cuts the caster's armour and hurts the
 * enemy at intervals until the time is up or it dies. ExecuteSkill starts the visuals in
 * StartEffect and the rest in StartCurse, whose Curse routine gives the armour back at its end.
 * _enemy and _curseEffect are shared by these steps, and a caster that dies also drops the effect.
 */
namespace GameLogic.Units.Skills.Offence;

/// <summary>Curses a random enemy: both stand still while it withers, and the caster drops its guard.</summary>
public sealed class MagicDiskSkill : Skill, IMessageListener
{
    private const float DamageCooldown = 1.5f;
    private const float CastingArmor = 0.2f;
    private const float CurseSoundDelay = 1.5f;
    private const float CurseFadeTime = 2;

    [Authored] internal AnimatorVision _rotationVision = null!;
    [Authored] internal AnimatorVision _positionVision = null!;
    [Authored] internal ParticlesVision _particlesVision = null!;
    [Authored] internal float _activeRotationSpeed = 0;
    [Authored] internal float _activeRotationAcceleration = 0;
    [Authored] internal SoundSource _diskAudioSource = null!;
    [Authored] internal SoundSource _skillAudioSource = null!;

    [Inject] private readonly Battle _battle = null!;

    private ParticleEmitter? _curseEffect;
    private UnitBase? _enemy;
    private float _curseEndTime;

    public void OnMessage(Message message)
    {
        if (message == Message.UnitDied)
            RemoveCurseEffect();
    }

    protected override void HandleStart()
    {
        _particlesVision.Init(Unit.UnitColor);
        Unit.AddListener(this);
    }

    protected override void ExecuteSkill()
    {
        // Must come before a new enemy is picked, as the removal asks whether the old one is
        // alive.
        RemoveCurseEffect();
        _enemy = PickEnemy(_battle);
        if (_enemy is not null)
        {
            StartEffect(_enemy);
            StartCurse(_enemy);
        }

        // The sounds run with or without a target, and the disk's own source is paused for the
        // skill's duration.
        _diskAudioSource.Pause();
        Play(_skillAudioSource, SoundSlot.MagicDiskCast);
        CallLater(CurseSoundDelay, () => Play(_skillAudioSource, SoundSlot.MagicDiskCurse));
        CallLater(SkillData.Duration, _diskAudioSource.Play);
    }

    private void StartEffect(UnitBase enemy)
    {
        StartRoutine(SpinUp());
        // Starts together with SpinUp but first waits out the duration.
        StartRoutine(SpinDown());
        IncreasePosition();
        CallLater(SkillData.Duration, DecreasePosition);
        _curseEffect = UnitsFactory.CreateCurseEffect(enemy.Transform);
        _particlesVision.Play();
    }

    private void StartCurse(UnitBase enemy)
    {
        // A point in game time, shared by both speed blocks and the damage loop so that they end
        // on the same moment.
        _curseEndTime = Clock.Now + SkillData.Duration;
        Unit.SetSpeedBlockTime(_curseEndTime);
        enemy.SetSpeedBlockTime(_curseEndTime);
        // A fifth of the initial armour: 50 becomes 10.
        Unit.ChangeArmor(Unit.InitArmor * CastingArmor);
        StartRoutine(Curse());
    }

    private IEnumerator<Wait> Curse()
    {
        // The first hit falls at once and the end is checked only between waits. With a duration
        // of 4, hits come at about 0, 1.5 and 3, and the check at 4.5 ends the loop and restores
        // the armour.
        while (_enemy is { IsAlive: true } enemy && Clock.Now < _curseEndTime)
        {
            enemy.ApplyDamage(SkillData.SkillValue * Unit.Damage);
            enemy.UnitEffect?.ActiveDeathEffect();
            yield return Wait.Seconds(DamageCooldown);
        }

        Unit.ChangeArmor(Unit.InitArmor);
        RemoveCurseEffect();
    }

    // The effect of an enemy that died goes with the enemy.
    private void RemoveCurseEffect()
    {
        if (_enemy is { IsAlive: true } && _curseEffect.Exists())
        {
            // Freed from the enemy, the effect stays where it is, stops emitting and has two
            // seconds to fade before it is destroyed.
            _curseEffect.Transform.SetParent(null);
            _curseEffect.IsLooping = false;
            _curseEffect.Stop();
            _curseEffect.SceneObject.Destroy(CurseFadeTime);
        }

        // Cleared in either case, so a second call, such as the one at the end of Curse, finds
        // nothing to remove.
        _curseEffect = null;
    }

    private IEnumerator<Wait> SpinUp()
    {
        // Speeds up by frame time until the target speed is reached or just passed. The
        // acceleration must be above zero for the loop to end.
        for (var disk = _rotationVision.ActiveAnimator; disk.Speed < _activeRotationSpeed;)
        {
            disk.Speed += _activeRotationAcceleration * Clock.Delta;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> SpinDown()
    {
        yield return Wait.Seconds(SkillData.Duration);
        // Slows back to the normal speed of 1, or a fraction of a step below it.
        for (var disk = _rotationVision.ActiveAnimator; disk.Speed > 1;)
        {
            disk.Speed -= _activeRotationAcceleration * Clock.Delta;
            yield return Wait.Frame;
        }
    }

    private void IncreasePosition() => _positionVision.ActiveAnimator.SetBool(AnimatorParameters.IsActive, true);

    private void DecreasePosition() => _positionVision.ActiveAnimator.SetBool(AnimatorParameters.IsActive, false);
}
