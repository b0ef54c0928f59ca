/*
 * Drops a series of meteors, each on the spot where a randomly picked enemy stands at that moment.
 * DropMeteors runs on the caster and ends with it, while each Land runs on the CoroutineRunner,
 * waits out the fall and hurts the enemies near the point.
 */
namespace GameLogic.Units.Skills.Offence;

/// <summary>Drops meteors on random enemies. One that is falling lands even if the caster dies.</summary>
public sealed class MeteorsSkill : AnimatedSkill
{
    private const float CreateDeltaTime = 0.7f;

    [Authored] internal ParticleEmitter _particles = null!;
    [Authored] internal float _damageMultiplier = 0;
    [Authored] internal float _meteorsDelay = 0;
    [Authored] internal float _damageDelay = 0;
    [Authored] internal float _shootAudioDelay = 0;
    [Authored] internal SoundSource _audioSource = null!;

    [Inject] private readonly Battle _battle = null!;

    protected override void HandleExecuteSkill()
    {
        _particles.Play();
        Play(_audioSource, SoundSlot.MeteorsCast);
        if (!Unit.IsPlayerModeActive)
            Unit.GoToPointWithBlock(Unit.Transform.Position);

        StartRoutine(DropMeteors());
        CallLater(_shootAudioDelay, () => Play(_audioSource, SoundSlot.MeteorShot));
    }

    private IEnumerator<Wait> DropMeteors()
    {
        yield return Wait.Seconds(_meteorsDelay);
        // The value is cut to a whole number: 3.8 gives three rounds. A round that finds no enemy
        // still counts and still waits.
        for (var i = 0; i < (int)SkillData.SkillValue && _battle.IsAlive; i++)
        {
            if (PickEnemy(_battle) is { } enemy)
            {
                UnitsFactory.CreateMeteorEffect(enemy.Transform.Position, Unit);
                // The enemies are copied now, so changes to the battle's list during the fall do
                // not matter and units that join later are not hit.
                CoroutineRunner.StartSceneCoroutine(Land(enemy.Transform.Position, [.. _battle.UnitsContainer.GetUnitEnemies(Unit.UnitColor)]));
            }

            yield return Wait.Seconds(CreateDeltaTime);
        }
    }

    private IEnumerator<Wait> Land(Vector3 point, UnitBase[] enemies)
    {
        yield return Wait.Seconds(_damageDelay);
        // A meteor that lands after the fighting has ended does no damage.
        if (!_battle.IsFighting)
            yield break;

        foreach (var enemy in UnitsInRange.Find(enemies, point, SkillData.SkillDistance))
            enemy.ApplyDamage(Unit.Damage * _damageMultiplier);
    }
}
