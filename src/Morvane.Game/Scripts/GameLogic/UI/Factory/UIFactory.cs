/*
 * Creates interface elements from the templates in UIAssetData and prepares them for use. The
 * static methods create straight from the template and need no factory instance. The instance
 * methods go through the private Create, which injects the new component before Init is called, so
 * Init can rely on injected fields. They need a factory that has itself been injected, as Create
 * uses _container and the two battle buttons use _battle.
 */
namespace GameLogic.UI.Factory;

using Battle = global::GameLogic.Scenes.Battle.Battle;

/// <summary>Creates every window, notice and dynamic interface element. The static operations inject nothing.</summary>
public sealed class UIFactory
{
    [Inject] private readonly Container _container = null!;
    [Inject] private readonly Battle _battle = null!;

    /// <summary>
    /// Looked up on each access and not cached here, so the asset data has to be available by the
    /// time something is created.
    /// </summary>
    private static UIAssetData Assets => AssetProvider.Data.UIAssetData;

    /// <summary>
    /// The factory injects nothing into what the static methods create; a view that needs injection
    /// has to see to it itself or be made through Create below.
    /// </summary>
    public static void CreateTerritoryCapturedAnim() => Assets.TerritoryCapturedAnimView.Create();

    public static void CreateMissionCompletedAnim() => Assets.MissionCompletedAnimView.Create();

    public static void CreateBattlePreVictoryView() => Assets.BattlePreVictoryView.Create();

    public static void CreateBattlePreDefeatView() => Assets.BattlePreDefeatView.Create();

    /// <summary>
    /// The two overloads differ in what the window is tied to: a point's ID here, a transform in
    /// the next.
    /// </summary>
    public static void CreateTutorialWindow(string text, int pointID, Action? callback = null) =>
        Assets.TutorialWindow.Create().Init(text, pointID, callback);

    public static void CreateTutorialWindow(string text, Transform target, Action? callback = null) =>
        Assets.TutorialWindow.Create().Init(text, target, callback);

    public static void CreateTutorialImageWindow(string text, Sprite sprite, Action? callback = null) =>
        Assets.TutorialImageWindow.Create().Init(text, sprite, callback);

    /// <summary>
    /// Unpacks the dialog's data and hands over to the overload below, so both end in the same
    /// Init.
    /// </summary>
    public static void CreateDialogWindow(DialogData dialog, Action? callback = null) =>
        CreateDialogWindow(dialog.CharacterSprite, dialog.CharacterName, dialog.DialogText, callback);

    public static void CreateDialogWindow(Sprite characterSprite, string characterName, string text, Action? callback = null) =>
        Assets.DialogWindow.Create().Init(characterSprite, characterName, text, callback);

    public static void CreateReviewWindow(Action? callback = null) => Assets.ReviewWindow.Create().Init(callback);

    public ArmyUnitIconView CreateArmyUnitIcon(UnitStaticData unit, ArmyUnitIconsView icons, Transform parent)
    {
        var icon = Create(Assets.UnitIconView, parent);
        icon.Init(unit, icons);
        // The view is refreshed only after Init has given the icon its unit and list.
        icon.UpdateView();
        return icon;
    }

    public ArmyFactionsIconView CreateArmyFactionsIcon(ArmyUnitIconsView icons, Transform parent)
    {
        var icon = Create(Assets.FactionsIconView, parent);
        icon.Init(icons);
        return icon;
    }

    public ArmyAdminEnemyUnitCell CreateArmyAdminEnemyCell(UnitStaticData unit, Transform parent)
    {
        var cell = Create(Assets.AdminEnemyCell, parent);
        cell.Init(unit);
        return cell;
    }

    public BattleHeroButton CreateBattleHeroButton(UnitStaticData hero, Transform parent, HeroButtonsView buttons)
    {
        var button = Create(Assets.BattleHeroButton, parent);
        button.Init(hero, buttons);
        // The button may be made while the hero camera is already on, so its view is matched to
        // that state here. The pattern fails, and the button stays plain, when the camera is
        // missing or inactive, or follows no hero; otherwise the unit names decide.
        if (_battle.BattleCameras.HeroCamera is { IsActive: true, ActiveHero: { } shown } && shown.StaticData.UnitName == hero.UnitName)
            button.ActivateView();
        return button;
    }

    public BattleFreeCameraButton CreateFreeCameraButton(Transform parent, HeroButtonsView buttons)
    {
        var button = Create(Assets.BattleFreeCameraButton, parent);
        button.Init(buttons);
        // As with the hero button, a tactic camera that is already on has to be reflected at once;
        // a null camera fails the pattern.
        if (_battle.BattleCameras.TacticCamera is { IsActive: true })
            button.ActivateView();
        return button;
    }

    public void CreateWorldMapPointSquare(Transform parent, Faction faction) =>
        Create(Assets.WorldMapPointSquareView, parent).Init(faction);

    /// <summary>
    /// onConfirm has no default, so a caller with nothing to do on confirmation has to pass null
    /// outright.
    /// </summary>
    public ConfirmationWindow CreateConfirmationWindow(string message, Action? onConfirm, Action? onCancel = null)
    {
        var window = Create(Assets.ConfirmationWindow);
        window.Init(message, onConfirm, onCancel);
        return window;
    }

    public InformationWindow CreateInformationWindow(string message, Action? onConfirm = null)
    {
        var window = Create(Assets.InformationWindow);
        window.Init(message, onConfirm);
        return window;
    }

    /// <summary>
    /// The default time is a constant that C# compiles into each call, so after changing it,
    /// callers in other assemblies need rebuilding.
    /// </summary>
    public void CreateNotification(string message, float time = NotificationView.DefaultTimeToShow) =>
        Create(Assets.NotificationView).Init(message, time);

    public void CreateSmallNotification(string message, Sprite icon, bool isCumulative) =>
        Create(Assets.SmallNotificationView).Init(message, icon, isCumulative);

    /// <summary>
    /// The template is instantiated first and injected second, so code that runs during creation
    /// cannot use injected fields yet. The component comes back in its own type, which lets callers
    /// go straight on to Init. Without a parent, null is passed to the template.
    /// </summary>
    private T Create<T>(Template<T> template, Transform? parent = null) where T : Component => _container.Inject(template.Create(parent));
}
