namespace Scripts.Infrastructure.UpdateRunning;

/// <summary>Gives plain objects a call every frame, in the order in which they were added.</summary>
public sealed class UpdateRunner
{
    private UpdateEngine? _engine;

    private UpdateEngine Engine => _engine ??= PersistentObject.With<UpdateEngine>(nameof(UpdateRunner));

    public void Add(IUpdatable updatable) => Engine.UpdatableObject += updatable.Update;

    public void Remove(IUpdatable updatable) => Engine.UpdatableObject -= updatable.Update;
}
