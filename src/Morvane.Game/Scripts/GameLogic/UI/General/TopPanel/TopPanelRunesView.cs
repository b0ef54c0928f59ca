/*
 * Passes the runes to the base counter, with the field that remembers the value last shown.
 */
namespace GameLogic.UI.General.TopPanel;

public sealed class TopPanelRunesView : TopPanelCurrencyView
{
    [Authored] internal Label _runesText = null!;

    private int _runesValue;

    protected override void Show(ProgressData data) => Show(_runesText, ref _runesValue, data.Runes);
}
