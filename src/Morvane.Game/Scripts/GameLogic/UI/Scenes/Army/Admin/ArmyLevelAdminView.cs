namespace GameLogic.UI.Scenes.Army.Admin;

/// <summary>The developer panel's page for the next battle.</summary>
public sealed class ArmyLevelAdminView : ArmyAdminPanel;
