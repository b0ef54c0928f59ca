/*
 * Lets a unit without a NavAgent be used through INavMeshAgent with no null checks. Queries answer
 * zero or false and commands do nothing, but IsStopped still returns whatever was last written to
 * it.
 */
namespace GameLogic.Units.Navigation;

/// <summary>The movement of what cannot move.</summary>
public sealed class NullNavMeshAgent : INavMeshAgent
{
    public Vector3 Velocity => Vector3.Zero;

    public float AngularSpeed => 0;

    public float Speed => 0;

    public bool IsStopped { get; set; }

    public bool IsMoving => false;

    public bool IsOnNavMesh => false;

    public void Init(NavAgent agent, float speed) { }

    public void TurnRotationOff() { }

    public void SetDestination(Vector3 target) { }

    public void Move(Vector3 offset) { }

    public void Warp(Vector3 position) { }

    public void SetSpeed(float speed) { }

    public void SetAngularSpeed(float speed) { }

    public void ReturnSpeed() { }

    public void ReturnAngularSpeed() { }
}
