namespace GameLogic.UI.Scenes.Army.Collection;

/// <summary>Opens the full information panel.</summary>
public sealed class ArmyCollectionOpenFullInfoButton() : ArmyCollectionInfoModeButton(opensFullInfo: true);
