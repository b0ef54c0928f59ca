namespace Morvane.Engine.Meshes;

/// <summary>Has the last word on a corner's paint. The position and the face's normal are in the finished mesh's space.</summary>
public delegate Paint Brush(Vector3 position, Vector3 normal, Paint paint);
