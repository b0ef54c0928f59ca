namespace Legacy.Menu;

/// <summary>Draws a row of logos together, once, by as much as the layout has shrunk them.</summary>
public sealed class ContentSpacingControl : Component
{
    private const float FullHeight = 256;
    private const float LeastHeight = 0.0001f;
    private const float SpacingPerLostHeight = -50f / 102;

    [Authored] internal RowLayout _layoutGroup = null!;
    [Authored] internal Frame _anyLogoTransform = null!;

    private bool _isSpacingUpdate = true;

    protected override void OnLateUpdate()
    {
        if (!_isSpacingUpdate || _anyLogoTransform.Size.Y is not (> LeastHeight and < FullHeight and var height))
            return;

        _isSpacingUpdate = false;
        _layoutGroup.Spacing = (FullHeight - height) * SpacingPerLostHeight;
    }
}
