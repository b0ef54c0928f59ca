namespace GameLogic.UI.General.TopPanel;

public sealed class TopPanelRunesView : TopPanelCurrencyView
{
    [Authored] internal Label _runesText = null!;

    protected override void Show(ProgressData data) => Show(_runesText, data.Runes);
}
