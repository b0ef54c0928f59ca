using System.Runtime.InteropServices;

namespace Morvane.Engine.Rendering;

/// <param name="Position">In the mesh's own space.</param>
/// <param name="Normal">Of length 1.</param>
/// <param name="Color">See <see cref="Maths.Color.Pack"/>.</param>
/// <param name="Glow">From 0, lit by the scene, to 1, shining by itself and blooming.</param>
/// <param name="Tint">From 0 to 1: how far the view's tint, such as a side's colour, multiplies the colour.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, float Glow = 0, float Tint = 0);
