namespace Scripts.Services.Extensions;

/// <summary>Destroys its object when its time is up.</summary>
public sealed class TemporaryObject : Component
{
    [Authored] internal float _lifeTime;

    private float _awakeTime;

    protected override void OnCreated() => _awakeTime = Clock.Now;

    protected override void OnUpdate()
    {
        if (Clock.Now - _awakeTime > _lifeTime)
            SceneObject.Destroy();
    }
}
