/*
 * Moves a unit with a NavAgent in one of two ways. Until TurnRotationOff is called, SetDestination
 * walks at once. After it, SetDestination halts the agent and has the RotatableBody face the
 * target, and the body's callback starts the walk. Init must come first, as the rest works on the
 * agent stored there.
 */
namespace GameLogic.Units.Navigation;

/// <summary>Movement through the engine's navigation agent.</summary>
public sealed class GameNavMeshAgent : INavMeshAgent
{
    /// <summary>
    /// Compared squared, so a ground speed counts as moving once its squared length is above 0.05 *
    /// 0.05 = 0.0025.
    /// </summary>
    private const float EpsilonPositive = 0.05f;

    private RotatableBody? _rotatableBody;
    private NavAgent _agent = null!;
    private Vector3 _destination;
    private float _initSpeed;
    private float _initAngularSpeed;

    // The body also turns to aim, and the end of that turn must not start a walk that was called off.
    private bool _isWalkDue;

    public Vector3 Velocity => _agent.Velocity;

    public float AngularSpeed => _agent.AngularSpeed;

    public float Speed => _agent.Speed;

    public bool IsStopped
    {
        get => _agent.IsStopped;
        set
        {
            // A stop clears the pending walk even if the agent is disabled or off the field.
            // Setting false leaves the flag as it was.
            _isWalkDue &= !value;
            if (_agent.Enabled && _agent.IsStopped != value && _agent.IsOnField)
                _agent.IsStopped = value;
        }
    }

    // Its speed over the ground, whichever way it goes.
    public bool IsMoving => Velocity.Flat().LengthSquared() > EpsilonPositive * EpsilonPositive;

    public bool IsOnNavMesh => _agent.IsOnField;

    public void Init(NavAgent agent, float speed)
    {
        _agent = agent;
        _agent.Speed = _initSpeed = speed;
        _initAngularSpeed = agent.AngularSpeed;
    }

    public void TurnRotationOff()
    {
        _agent.TurnsItself = false;
        _rotatableBody = _agent.Get<RotatableBody>();
        _rotatableBody.Init(AngularSpeed, WalkIfDue);
    }

    public void SetDestination(Vector3 target)
    {
        _destination = target;
        if (_rotatableBody is null)
        {
            Walk();
            return;
        }

        // Must come before the flag is set, because stopping clears it.
        IsStopped = true;
        _isWalkDue = true;
        _rotatableBody.RotateToLookAt(target);
    }

    public void Move(Vector3 offset)
    {
        if (_agent.Enabled)
            _agent.Move(offset);
    }

    public void Warp(Vector3 position)
    {
        if (_agent.Enabled)
            _agent.Warp(position);
    }

    public void SetSpeed(float speed) => _agent.Speed = speed;

    public void SetAngularSpeed(float speed) => _agent.AngularSpeed = speed;

    public void ReturnSpeed() => SetSpeed(_initSpeed);

    public void ReturnAngularSpeed() => SetAngularSpeed(_initAngularSpeed);

    private void WalkIfDue()
    {
        if (_isWalkDue)
            Walk();
    }

    private void Walk()
    {
        // Lifts the halt that SetDestination put on the agent before the turn.
        IsStopped = false;
        _agent.SetDestination(_destination);
    }
}
