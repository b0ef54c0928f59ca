namespace Scripts.Infrastructure.StateMachine;

/// <summary>The states of one <see cref="StateMachine"/>, by type. A subclass registers them.</summary>
public abstract class StateContainer
{
    private readonly Dictionary<Type, IState> _states = [];

    public TState Get<TState>() where TState : IState => (TState)_states[typeof(TState)];

    protected void Register<TState>(TState state) where TState : IState => _states.Add(typeof(TState), state);
}
