namespace GameLogic.Units.Unit.Components;

/// <summary>Runs an engine's fire and sound while its unit moves.</summary>
public class EngineFire : Component
{
    [Authored] internal ParticleEmitter _fireParticles = null!;
    [Authored] internal SoundSource _fireSound = null!;

    private UnitBase _unit = null!;
    private bool _isBurning;

    protected virtual bool IsUnitMoving() => _unit.Agent.IsMoving;

    protected override void OnCreated() => _unit = SceneObject.FindInParents<UnitBase>()!;

    protected override void OnUpdate()
    {
        if (_isBurning == IsUnitMoving())
            return;

        _isBurning = !_isBurning;
        if (_isBurning)
        {
            _fireParticles.Play();
            _fireSound.Play();
        }
        else
        {
            _fireParticles.Stop();
            _fireSound.Pause();
        }
    }
}
