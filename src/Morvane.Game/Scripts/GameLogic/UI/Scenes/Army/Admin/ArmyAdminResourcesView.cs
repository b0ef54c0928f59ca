namespace GameLogic.UI.Scenes.Army.Admin;

/// <summary>The developer panel's page for runes and scrolls.</summary>
public sealed class ArmyAdminResourcesView : ArmyAdminPanel;
