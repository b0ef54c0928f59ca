namespace Morvane.Content.Templates;

/// <summary>Switches its object off some time after each switching on.</summary>
internal sealed class SwitchOff(float seconds) : Component
{
    private float _time;

    protected override void OnEnabled() => _time = Clock.Now + seconds;

    protected override void OnUpdate()
    {
        if (Clock.Now > _time)
            SceneObject.SetActive(false);
    }
}
