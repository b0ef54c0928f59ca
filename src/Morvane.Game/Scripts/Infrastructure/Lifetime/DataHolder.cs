namespace Scripts.Infrastructure.Lifetime;

/// <summary>Keeps a record of authored data for the whole run. The first holder of a kind stays; a later one removes itself.</summary>
public abstract class DataHolder<TData> : Component where TData : class
{
    [Authored] internal TData _data = null!;

    static DataHolder() => RunState.OnReset(() => Instance = null!);

    public static DataHolder<TData> Instance { get; private set; } = null!;

    public TData Data => _data;

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SceneObject.KeepAcrossScenes();
    }
}
