/*
 * Ends the battle when its unit dies: the player loses if the crystal was the player's, and wins
 * otherwise.
 */
namespace GameLogic.Units.Kinds;

/// <summary>A side's great crystal, whose fall decides the battle.</summary>
public sealed class CapitolCristal : UnitListener
{
    [Inject] private readonly LoseTheBattleCommand _loseTheBattleCommand = null!;
    [Inject] private readonly WinTheBattleCommand _winTheBattleCommand = null!;

    public override void OnMessage(Message message)
    {
        if (message != Message.UnitDied)
            return;

        if (Unit.UnitColor.IsPlayer())
            _loseTheBattleCommand.Perform(DefeatReason.CapitolDead, false);
        else
            _winTheBattleCommand.Perform();
    }

    protected override void OnCreated()
    {
        // Comes before the base step, so both commands are already set when that step runs.
        InjectProvider.Instance.Inject(this);
        base.OnCreated();
    }
}
