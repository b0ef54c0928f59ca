namespace Morvane.Engine.Mixing;

/// <summary>Sounds whose level is set together. A group is also turned down by its parent.</summary>
public sealed class MixerGroup
{
    private readonly MixerGroup? _parent;
    private float _ownGain = 1;

    internal MixerGroup(Mixer mixer, MixerGroup? parent) => (Mixer, _parent) = (mixer, parent);

    public Mixer Mixer { get; }

    internal float Gain => _ownGain * (_parent?.Gain ?? 1);

    /// <summary>In decibels.</summary>
    internal float Level
    {
        get;
        set => (field, _ownGain) = (value, Decibels.ToGain(value));
    }
}
