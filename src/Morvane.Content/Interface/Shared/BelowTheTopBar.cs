namespace Morvane.Content.Interface;

/// <summary>
/// Lowers a window in the middle of the screen by as much as keeps what rises over its top, such as its title ribbon, below the bar
/// along the top of the screen and the title that a screen may have there, while there is room below.
/// </summary>
internal sealed class BelowTheTopBar(float rise) : Component
{
    private const float Clearance = 4;

    protected override void OnUpdate()
    {
        var frame = Get<Frame>();
        var room = (ScreenRoot.Size.Y - frame.Size.Y) / 2;
        var lowering = Math.Clamp(SharedPanels.TopBarHeight + Clearance + rise - room, 0, MathF.Max(room - Theme.Margin, 0));
        frame.Offset = frame.Offset with { Y = -lowering };
    }
}
