namespace GameLogic.UI.General.Elements;

/// <summary>Shrinks its rectangle to a square in the middle of its parent.</summary>
public sealed class SquareView : Component
{
    private const float Epsilon = 0.01f;

    [Authored] internal Frame _rectTransform = null!;

    protected override void OnUpdate()
    {
        var size = _rectTransform.Size;
        if (MathF.Abs(size.X - size.Y) <= Epsilon)
            return;

        _rectTransform.AnchorMin = _rectTransform.AnchorMax = new(0.5f);
        _rectTransform.Offset = Vector2.Zero;
        _rectTransform.SizeDelta = new(MathF.Min(size.X, size.Y));
    }
}
