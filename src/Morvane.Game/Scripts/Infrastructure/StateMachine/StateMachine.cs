/*
 * Swaps states by type, leaving the old before entering the new.
 */
namespace Scripts.Infrastructure.StateMachine;

/// <summary>Keeps one state active at a time.</summary>
public sealed class StateMachine(StateContainer states)
{
    private IState? _activeState;

    public void Enter<TState>() where TState : IState
    {
        var state = states.Get<TState>();
        _activeState?.Exit();
        // Set before Enter, so the new state already counts as active there.
        _activeState = state;
        state.Enter();
    }

    public bool IsActive<TState>() where TState : IState => _activeState is TState;
}
