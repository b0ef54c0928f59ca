namespace Scripts.Infrastructure.UpdateRunning;

/// <summary>The component behind <see cref="UpdateRunner"/>.</summary>
public sealed class UpdateEngine : Component
{
    /// <summary>A delegate never changes, so a pass runs on the registrations that it began with.</summary>
    public event Action? UpdatableObject;

    protected override void OnUpdate() => UpdatableObject?.Invoke();
}
