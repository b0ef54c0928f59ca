namespace GameLogic.UI.Scenes.Army.Collection;

/// <summary>Goes back to the short information panel.</summary>
public sealed class ArmyCollectionFullInfoBackButton() : ArmyCollectionInfoModeButton(opensFullInfo: false);
