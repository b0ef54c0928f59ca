namespace GameLogic.Units.Navigation;

/// <summary>Holds a unit's movement, and keeps its agent off until the unit has been put in its place.</summary>
public sealed class NavMeshUnit : Component
{
    private NavAgent? _navMeshAgent;

    public INavMeshAgent Agent { get; private set; } = null!;

    /// <summary>Moves at the agent's own speed.</summary>
    public void Init() => Init(Get<NavAgent>().Speed);

    public void Init(float speed)
    {
        _navMeshAgent = Find<NavAgent>();
        if (_navMeshAgent is null)
        {
            Agent = new NullNavMeshAgent();
            return;
        }

        _navMeshAgent.Enabled = false;
        Agent = new GameNavMeshAgent();
        Agent.Init(_navMeshAgent, speed);
    }

    protected override void OnStarted() => _navMeshAgent?.Enabled = true;
}
