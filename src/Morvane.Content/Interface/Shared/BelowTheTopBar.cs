namespace Morvane.Content.Interface;

/// <summary>
/// Lowers a window in the middle of the screen, while a screen hangs a title from the middle of the bar along its top, by as much as
/// keeps what rises over the window's top, such as its title ribbon, below the bar and that title, while there is room below. With no
/// such title it stands in the middle, clear of the buttons along the bottom that a lesson may speak of.
/// </summary>
internal sealed class BelowTheTopBar(float rise) : Component
{
    private const float Clearance = 4;

    protected override void OnUpdate()
    {
        var frame = Get<Frame>();
        var room = (ScreenRoot.Size.Y - frame.Size.Y) / 2;
        var lowering = TitleUnderTheTopBar.Running.Length == 0
            ? 0
            : Math.Clamp(SharedPanels.TopBarHeight + Clearance + rise - room, 0, MathF.Max(room - Theme.Margin, 0));
        frame.Offset = frame.Offset with { Y = -lowering };
    }
}

/// <summary>A title that a screen hangs from the middle of its top bar, which a window in the middle keeps below.</summary>
internal sealed class TitleUnderTheTopBar : Tracked<TitleUnderTheTopBar>;
