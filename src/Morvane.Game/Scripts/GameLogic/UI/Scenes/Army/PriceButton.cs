using System.Globalization;

namespace GameLogic.UI.Scenes.Army;

/// <summary>A button that shows a price, and is lit while the player can pay it.</summary>
public abstract class PriceButton : TwoLookButton
{
    [Inject] private readonly Progress _progress = null!;

    protected ProgressData Saved => _progress.Data;

    protected void ShowPrice(Label[] texts, int price, int funds)
    {
        SetLit(funds >= price);
        foreach (var text in texts)
            text.Text = price.ToString(CultureInfo.InvariantCulture);
    }
}
