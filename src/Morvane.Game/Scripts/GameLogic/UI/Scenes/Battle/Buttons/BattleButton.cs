namespace Scripts.GameLogic.UI.Scenes.Battle.Buttons;

/// <summary>Keeps a tap on its button from also reaching the field.</summary>
public sealed class BattleButton : Component
{
    private Button _button = null!;

    protected override void OnCreated()
    {
        _button = Get<Button>();
        _button.Clicked += ShieldTheField;
    }

    protected override void OnDestroyed() => _button.Clicked -= ShieldTheField;

    private static void ShieldTheField() => PanZoomCamera.IgnoreThisFrame = true;
}
