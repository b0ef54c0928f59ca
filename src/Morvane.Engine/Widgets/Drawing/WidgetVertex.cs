using System.Runtime.InteropServices;

namespace Morvane.Engine.Widgets;

/// <param name="Position">In pixels from the screen's lower left corner.</param>
/// <param name="Uv">In its batch's texture.</param>
/// <param name="Color">Premultiplied; see <see cref="Maths.Color.Pack"/>.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct WidgetVertex(Vector2 Position, Vector2 Uv, uint Color);
