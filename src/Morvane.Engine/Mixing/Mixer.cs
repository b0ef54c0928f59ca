namespace Morvane.Engine.Mixing;

/// <summary>A tree of groups, each with its level exposed as a named parameter. Every run starts with all of them at 0 dB.</summary>
public sealed class Mixer
{
    private readonly Dictionary<string, MixerGroup> _groups = [];

    public Mixer() => RunState.OnReset(() =>
    {
        foreach (var group in _groups.Values)
            group.Level = 0;
    });

    public MixerGroup AddGroup(string parameter, MixerGroup? parent = null) => _groups[parameter] = new(this, parent);

    public float GetDecibels(string parameter) => _groups[parameter].Level;

    public void SetDecibels(string parameter, float value) => _groups[parameter].Level = value;
}
