namespace Morvane.Engine.Maths;

/// <param name="Origin">Where the ray starts.</param>
/// <param name="Direction">Of length 1.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray's line meets a level plane; the origin if it runs parallel to it.</summary>
    public Vector3 AtHeight(float height) => MathF.Abs(Direction.Y) < 1e-6f ? Origin : At((height - Origin.Y) / Direction.Y);
}
