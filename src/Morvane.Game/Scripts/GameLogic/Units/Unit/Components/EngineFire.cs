namespace GameLogic.Units.Unit.Components;

/// <summary>Runs an engine's fire and sound while its unit moves.</summary>
public class EngineFire : Component
{
    [Authored] internal ParticleEmitter _fireParticles = null!;
    [Authored] internal SoundSource _fireSound = null!;

    private UnitBase _unit = null!;
    private bool _playPermission = true;
    private bool _stopPermission;

    protected virtual bool IsUnitMoving() => _unit.Agent.IsMoving;

    protected override void OnCreated() => _unit = SceneObject.FindInParents<UnitBase>()!;

    // Each permission is spent by its change of motion and given back by the opposite one.
    protected override void OnUpdate()
    {
        if (IsUnitMoving())
        {
            _stopPermission = true;
            if (!_playPermission)
                return;

            _playPermission = false;
            _fireParticles.Play();
            _fireSound.Play();
        }
        else
        {
            _playPermission = true;
            if (!_stopPermission)
                return;

            _stopPermission = false;
            _fireParticles.Stop();
            _fireSound.Pause();
        }
    }
}
