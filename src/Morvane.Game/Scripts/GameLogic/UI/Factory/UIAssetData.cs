/*
 * Holds the templates from which UIFactory makes interface elements, and has no logic of its own.
 * The properties can be set only while the object is being built, and their null! defaults satisfy
 * the compiler without supplying a template, so each one that is used has to be assigned there.
 */
namespace GameLogic.UI.Factory;

/// <summary>The templates of windows, notices and the interface elements that are made during play.</summary>
public sealed class UIAssetData
{
    public Template<ArmyUnitIconView> UnitIconView { get; init; } = null!;
    public Template<ArmyFactionsIconView> FactionsIconView { get; init; } = null!;
    public Template<ArmyAdminEnemyUnitCell> AdminEnemyCell { get; init; } = null!;
    public Template<BattleHeroButton> BattleHeroButton { get; init; } = null!;
    public Template<BattleFreeCameraButton> BattleFreeCameraButton { get; init; } = null!;
    public Template<ConfirmationWindow> ConfirmationWindow { get; init; } = null!;
    public Template<InformationWindow> InformationWindow { get; init; } = null!;
    public Template<NotificationView> NotificationView { get; init; } = null!;
    public Template<SmallNotificationView> SmallNotificationView { get; init; } = null!;
    public Template<BlackoutView> BlackoutView { get; init; } = null!;
    public Template<WorldMapPointBattleProgressSquareView> WorldMapPointSquareView { get; init; } = null!;
    /// <summary>
    /// The factory's static methods create this one and the next, without injecting anything into
    /// them.
    /// </summary>
    public Template<WorldMapTerritoryCapturedAnimView> TerritoryCapturedAnimView { get; init; } = null!;
    public Template<WorldMapMissionCompletedAnimView> MissionCompletedAnimView { get; init; } = null!;
    /// <summary>
    /// These two carry no component type, so the factory creates them and has no Init to call.
    /// </summary>
    public Template BattlePreVictoryView { get; init; } = null!;
    public Template BattlePreDefeatView { get; init; } = null!;
    public Template<TutorialWindow> TutorialWindow { get; init; } = null!;
    public Template<TutorialImageWindow> TutorialImageWindow { get; init; } = null!;
    public Template<DialogWindow> DialogWindow { get; init; } = null!;
    public Template<ReviewWindow> ReviewWindow { get; init; } = null!;
}
