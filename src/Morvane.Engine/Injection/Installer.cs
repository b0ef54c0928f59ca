namespace Morvane.Engine.Injection;

/// <summary>Makes a container when its scene is created, and has a subclass fill it.</summary>
public abstract class Installer : Component
{
    public Container Container { get; } = new();

    protected abstract void InstallBindings();

    protected sealed override void OnCreated() => InstallBindings();
}
