namespace Morvane.Engine.Particles;

/// <summary>One particle as it is to be drawn now, in the world.</summary>
/// <param name="Position">Its centre.</param>
/// <param name="Stretch">Zero, or the motion along which it is drawn longer by that much.</param>
/// <param name="Size">Its width.</param>
/// <param name="Angle">In radians.</param>
/// <param name="Color">With its fade and the emitter's tint.</param>
public readonly record struct Particle(Vector3 Position, Vector3 Stretch, float Size, float Angle, Color Color);
