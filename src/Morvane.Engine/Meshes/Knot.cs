namespace Morvane.Engine.Meshes;

/// <summary>A point on a tube's path, written as <c>(x, y, z, radius)</c>. A paint after that holds from here on.</summary>
public readonly record struct Knot(Spot At, double Radius, Paint? Paint = null)
{
    public static implicit operator Knot((double X, double Y, double Z, double Radius) k) => new((k.X, k.Y, k.Z), k.Radius);

    public static implicit operator Knot((double X, double Y, double Z, double Radius, Paint Paint) k) =>
        new((k.X, k.Y, k.Z), k.Radius, k.Paint);
}
