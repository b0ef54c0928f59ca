namespace Morvane.Engine.Widgets;

/// <summary>Turns the shown widgets into something that a renderer can draw.</summary>
public static class WidgetPainter
{
    /// <summary>How far outside its frame a widget may draw, in interface units.</summary>
    private const float Reach = 48;

    private static readonly DrawList List = new();

    /// <summary>The list is reused by the next call.</summary>
    public static DrawList Paint()
    {
        Atlas.BeginFrame();
        List.Clear();

        // Laid out once more: the end of the frame may have made and destroyed widgets.
        WidgetLayout.Update(onlyTouchable: false);
        foreach (var node in WidgetLayout.Nodes)
        {
            ref readonly var placement = ref node.Frame.Placement;
            if (placement.Tint.A <= 0 || placement.ScreenRect.Grown(Reach * placement.Density).Intersect(placement.Clip).IsEmpty)
                continue;

            foreach (var widget in node.Widgets)
                widget.Paint(List, placement);
        }

        return List;
    }
}
