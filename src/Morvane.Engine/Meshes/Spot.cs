namespace Morvane.Engine.Meshes;

/// <summary>A point in a sketch, written as <c>(x, y, z)</c> or given as a vector.</summary>
public readonly record struct Spot(Vector3 Position)
{
    public static implicit operator Spot(Vector3 position) => new(position);

    public static implicit operator Spot((double X, double Y, double Z) at) => new(new((float)at.X, (float)at.Y, (float)at.Z));

    public static implicit operator Vector3(Spot spot) => spot.Position;
}
