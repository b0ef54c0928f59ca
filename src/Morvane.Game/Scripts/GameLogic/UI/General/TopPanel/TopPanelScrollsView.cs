/*
 * Passes the scrolls to the base counter, which compares them with the remembered value and then
 * updates it.
 */
namespace GameLogic.UI.General.TopPanel;

public sealed class TopPanelScrollsView : TopPanelCurrencyView
{
    [Authored] internal Label _scrollsText = null!;

    private int _scrollsValue;

    protected override void Show(ProgressData data) => Show(_scrollsText, ref _scrollsValue, data.Scrolls);
}
