namespace Morvane.Engine.Meshes;

/// <summary>A cross-section of a hull, written as <c>(z, y, half width, half height)</c>. A paint after that holds from here on.</summary>
public readonly record struct Rib(double Z, double Y, double HalfWidth, double HalfHeight, Paint? Paint = null)
{
    public static implicit operator Rib((double Z, double Y, double Width, double Height) r) => new(r.Z, r.Y, r.Width, r.Height);

    public static implicit operator Rib((double Z, double Y, double Width, double Height, Paint Paint) r) =>
        new(r.Z, r.Y, r.Width, r.Height, r.Paint);
}
