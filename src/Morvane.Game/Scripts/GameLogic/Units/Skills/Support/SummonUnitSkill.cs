/*
 * Creates units one after another, evenly spaced around the caster. HandleExecuteSkill plays the
 * effects and draws a random starting angle, which the Summon routine, started by the cast event,
 * reads for each place.
 */
namespace GameLogic.Units.Skills.Support;

/// <summary>Summons short-lived units on a circle around the caster.</summary>
public sealed class SummonUnitSkill : AnimatedSkill
{
    private const float CreateDeltaTime = 0.2f;
    private const float FullTurn = 360;
    private const int EffectSize = 4;

    [Authored] internal ParticleEmitter _particles = null!;
    [Authored] internal UnitName _playerSummonUnit = UnitName.None;
    [Authored] internal UnitName _enemySummonUnit = UnitName.None;
    [Authored] internal SoundSource _audioSource = null!;

    [Inject] private readonly UnitsFactory _unitsFactory = null!;
    [Inject] private readonly Battle _battle = null!;

    private float _angleShift;

    public override void OnCastEventExecute() => StartRoutine(Summon());

    protected override void HandleExecuteSkill()
    {
        _particles.Play();
        _audioSource.Play();
        _angleShift = Dice.Range(0, FullTurn);
    }

    private IEnumerator<Wait> Summon()
    {
        // The fraction is cut off, so 3.9 summons three.
        var count = (int)SkillData.SkillValue;
        var kind = Unit.UnitColor.IsPlayer() ? _playerSummonUnit : _enemySummonUnit;
        // The routine spans many frames, so the battle is checked again before each unit.
        for (var i = 0; i < count && _battle.IsAlive; i++)
        {
            // Four units with a shift of 30 stand at 30, 120, 210 and 300 degrees. The caster's
            // position is read anew each time, so a moving caster shifts the circle.
            var place = Transform.Position.ToVector2() + new Vector2(SkillData.SkillDistance, 0).Rotate(_angleShift + FullTurn / count * i);
            var summon = _unitsFactory.SummonUnit(place, kind, Unit.Level, Unit.UnitColor, EffectSize, UnitBase.NoCell);
            // Until this call the added component sets no limit on the unit's life.
            summon.SceneObject.Add<TemporaryUnit>().SetLifeTime(SkillData.Duration);
            yield return Wait.Seconds(CreateDeltaTime);
        }
    }
}
