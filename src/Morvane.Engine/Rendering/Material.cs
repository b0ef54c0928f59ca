namespace Morvane.Engine.Rendering;

/// <summary>How a mesh is drawn. Its colours are in its vertices.</summary>
public sealed record Material
{
    public static readonly Material Solid = new();

    /// <summary>For what only receives shadows: the ground, small scatter, far scenery.</summary>
    public static readonly Material Ground = new() { CastsShadow = false };

    /// <summary>Lit and see-through, like a ghost.</summary>
    public static readonly Material Translucent = new() { Blend = Blend.Alpha, CastsShadow = false };

    /// <summary>Unlit and see-through, like a marker on the ground.</summary>
    public static readonly Material Overlay = new() { Blend = Blend.Alpha, IsLit = false, CastsShadow = false, IsTwoSided = true };

    /// <summary>Adds its light to what is behind it.</summary>
    public static readonly Material Radiant = Overlay with { Blend = Blend.Additive };

    /// <summary>Ripples and glints.</summary>
    public static readonly Material Water = new() { CastsShadow = false, IsWater = true };

    public Blend Blend { get; init; }

    public bool IsLit { get; init; } = true;

    public bool CastsShadow { get; init; } = true;

    public bool IsTwoSided { get; init; }

    public bool IsWater { get; init; }
}
