namespace MorvaneUI;

/// <summary>Makes the text on its object smaller on a narrow screen.</summary>
public sealed class MorvaneText : Component
{
    private const int Width = 1700;
    private const int ChangePercent = 25;

    private Label _text = null!;

    // A label's font size is also the largest that its best fit may choose.
    protected override void OnCreated()
    {
        _text = Get<Label>();
        if (Camera.Main is not null && Machine.ScreenSize.X < Width)
            _text.FontSize -= (int)(_text.FontSize * ChangePercent / 100);
    }
}
