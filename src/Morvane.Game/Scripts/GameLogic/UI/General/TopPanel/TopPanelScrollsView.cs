namespace GameLogic.UI.General.TopPanel;

public sealed class TopPanelScrollsView : TopPanelCurrencyView
{
    [Authored] internal Label _scrollsText = null!;

    protected override void Show(ProgressData data) => Show(_scrollsText, data.Scrolls);
}
