namespace Morvane.Engine.Widgets;

/// <summary>A value from 0 to 1, set by pressing or dragging along a track.</summary>
public sealed class Slider : Pressable, IDragHandler
{
    public event Action<float>? Changed;

    /// <summary>Is filled as far as the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>Runs from side to side of its parent, which is the track.</summary>
    public Frame? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            if (Scalar.Clamp01(value) is var clamped && clamped != field)
            {
                field = clamped;
                Changed?.Invoke(field);
            }
        }
    }

    private protected override float Sinking => 0;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsPressed)
            Value = (Handle?.Parent ?? Frame).ShareAt(pointer.Position).X;
    }

    internal override void Arrange(int axis)
    {
        Bar?.Fill = Value;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new(Value, 0.5f);
    }
}
