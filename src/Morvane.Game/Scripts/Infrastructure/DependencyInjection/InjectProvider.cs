namespace Scripts.Infrastructure.DependencyInjection;

/// <summary>Holds the container for the whole run, and fills the injected fields of what was made outside it.</summary>
public sealed class InjectProvider : Component
{
    [Inject] internal readonly Container Container = null!;

    static InjectProvider() => RunState.OnReset(() => Instance = null!);

    /// <summary>There from the moment "Bootstrap" is installed.</summary>
    public static InjectProvider Instance { get; private set; } = null!;

    public void Inject(object target) => Container.Inject(target);

    protected override void OnCreated()
    {
        Instance = this;
        SceneObject.KeepAcrossScenes();
    }
}
