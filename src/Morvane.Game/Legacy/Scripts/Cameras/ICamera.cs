namespace Legacy.Cameras;

/// <summary>A point of view that steering can be relative to.</summary>
public interface ICamera
{
    Vector3 LocalToWorldVector(Vector3 vector);
}
