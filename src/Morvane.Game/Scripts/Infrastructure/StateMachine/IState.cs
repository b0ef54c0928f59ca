/*
 * StateMachine exits the old state before it enters the new.
 */
namespace Scripts.Infrastructure.StateMachine;

public interface IState
{
    void Enter();

    void Exit();
}
