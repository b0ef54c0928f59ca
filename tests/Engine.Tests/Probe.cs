/*
 * Records component and trigger callbacks as lines in a list that the test owns and may share
 * between probes, so that their order across objects can be checked. Note adds the line first and
 * then runs the action stored under that step.
 */
namespace Morvane.Tests;

/// <summary>Writes down every callback it gets, and lets a test act inside one.</summary>
internal sealed class Probe(List<string> log, string name) : Component, ITriggerListener
{
    /// <summary>
    /// Keys are the step without the probe's name, such as "update" or "enter Unit". Whatever an
    /// action logs comes after the step that set it off.
    /// </summary>
    public Dictionary<string, Action<Probe>> On { get; } = [];

    public void Strike() => Note("strike");

    public void OnTriggerEnter(Collider other) => Note($"enter {other.SceneObject.Name}");

    public void OnTriggerExit(Collider other) => Note($"exit {other.SceneObject.Name}");

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnUpdate() => Note("update");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string step)
    {
        log.Add($"{name} {step}");
        On.GetValueOrDefault(step)?.Invoke(this);
    }
}
