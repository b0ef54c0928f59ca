namespace Morvane.Desktop.Drawing;

/// <summary>What one picture took.</summary>
/// <param name="Triangles">Of the main camera's pass.</param>
/// <param name="ShadowTriangles">Of its shadow map.</param>
/// <param name="Draws">Of all passes together.</param>
/// <param name="LiveObjects">The meshes, textures and render targets on the graphics device.</param>
public readonly record struct FrameCounts(int Triangles, int ShadowTriangles, int Draws, int LiveObjects);
