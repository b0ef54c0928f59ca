namespace GameLogic.Other.Components.Visions;

/// <summary>Shows the one of an object's variants that belongs to a side.</summary>
internal static class SideVariants
{
    /// <summary>One object may stand for several sides; its <see cref="SidePaint"/> then makes the difference.</summary>
    public static SceneObject? Show(SideColor color, SceneObject red, SceneObject green, SceneObject blue, SceneObject? white = null)
    {
        var shown = color switch
        {
            SideColor.Red => red,
            SideColor.Green => green,
            SideColor.Blue => blue,
            _ => white,
        };

        shown?.Find<SidePaint>()?.Apply(color);
        foreach (var variant in (ReadOnlySpan<SceneObject?>)[red, green, blue, white])
            variant?.SetActive(variant == shown);
        return shown;
    }

    /// <summary>As the other form, but a colour without a variant gives the hidden blue one.</summary>
    public static T Show<T>(SideColor color, T red, T green, T blue) where T : Component
    {
        Show(color, red.SceneObject, green.SceneObject, blue.SceneObject);
        return color == SideColor.Red ? red : color == SideColor.Green ? green : blue;
    }
}
