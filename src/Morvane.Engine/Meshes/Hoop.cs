namespace Morvane.Engine.Meshes;

/// <summary>A point on a lathe's profile, written as <c>(radius, y)</c>. A paint after that holds from here on.</summary>
public readonly record struct Hoop(double Radius, double Y, Paint? Paint = null)
{
    public static implicit operator Hoop((double Radius, double Y) hoop) => new(hoop.Radius, hoop.Y);

    public static implicit operator Hoop((double Radius, double Y, Paint Paint) hoop) => new(hoop.Radius, hoop.Y, hoop.Paint);
}
