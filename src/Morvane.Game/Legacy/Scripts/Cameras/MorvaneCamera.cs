namespace Legacy.Cameras;

/// <summary>One of a register of cameras, of which switching one on switches all others off.</summary>
public abstract class MorvaneCamera : ICamera
{
    private static readonly List<MorvaneCamera> MorvaneCameras = [];

    static MorvaneCamera() => RunState.OnReset(MorvaneCameras.Clear);

    public Camera? Camera { get; private set; }

    /// <summary>The first camera is kept for as long as it exists.</summary>
    public void Init(Camera camera)
    {
        if (!Camera.Exists())
            Camera = camera;
        MorvaneCameras.Add(this);
    }

    public void ActivateCamera()
    {
        foreach (var registered in MorvaneCameras)
        {
            if (registered.Camera.Exists())
                registered.Camera.Enabled = registered == this;
        }

        HandleActivate();
    }

    public void DeactivateCamera() => HandleDeactivate();

    public virtual Vector3 LocalToWorldVector(Vector3 vector) =>
        Vector3.Transform(vector, Camera?.Transform.Rotation ?? Quaternion.Identity);

    protected virtual void HandleActivate() { }

    protected virtual void HandleDeactivate() { }
}
