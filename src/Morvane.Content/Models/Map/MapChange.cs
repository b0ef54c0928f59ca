namespace Morvane.Content.Models;

/// <summary>A part of a landmark that looks one way before a point is captured and another way after.</summary>
internal sealed record MapChange(int PointID, Vector2 Place, Mesh? Before, Mesh? After)
{
    public Vector3 Foot => MapGeography.OnGround(Place.X, Place.Y);
}
