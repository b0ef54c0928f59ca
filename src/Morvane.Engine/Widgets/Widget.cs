namespace Morvane.Engine.Widgets;

/// <summary>A component that lives in a <see cref="Widgets.Frame"/>. Where its object has none, it adds one that fills the parent.</summary>
public abstract class Widget : Component
{
    public Frame Frame => field ??= Find<Frame>() ?? SceneObject.Add(new Frame().Stretch());

    protected override void OnCreated() => _ = Frame;

    /// <summary>Sizes its own frame on one axis, after its children have. Widths are settled before heights.</summary>
    internal virtual void Measure(int axis) { }

    /// <summary>Places its children on one axis, after its parent has placed it.</summary>
    internal virtual void Arrange(int axis) { }

    /// <summary>Changes how the frame and everything in it looks.</summary>
    internal virtual void Restyle(ref Placement placement) { }

    internal virtual void Paint(DrawList list, in Placement placement) { }
}
