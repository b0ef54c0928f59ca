namespace Scripts.Infrastructure.Dispatcher;

/// <summary>How the battle ended.</summary>
public readonly record struct BattleStatesMessage(DefeatReason DefeatReason, bool IsWin);
