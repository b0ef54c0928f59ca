namespace GameLogic.UI.Scenes.Army.Admin;

/// <summary>The root of the developer panel.</summary>
public sealed class ArmyAdminView : ArmyAdminPanel;
