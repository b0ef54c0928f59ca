namespace GameLogic.Units.Navigation;

/// <summary>How a unit moves.</summary>
public interface INavMeshAgent
{
    Vector3 Velocity { get; }

    float AngularSpeed { get; }

    float Speed { get; }

    bool IsStopped { get; set; }

    bool IsMoving { get; }

    bool IsOnNavMesh { get; }

    void Init(NavAgent agent, float speed);

    /// <summary>From now on the unit turns on the spot, with its <see cref="RotatableBody"/>, before each walk.</summary>
    void TurnRotationOff();

    void SetDestination(Vector3 target);

    void Move(Vector3 offset);

    void Warp(Vector3 position);

    void SetSpeed(float speed);

    void SetAngularSpeed(float speed);

    void ReturnSpeed();

    void ReturnAngularSpeed();
}
