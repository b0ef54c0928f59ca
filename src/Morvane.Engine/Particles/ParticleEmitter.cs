namespace Morvane.Engine.Particles;

/// <summary>
/// Gives off an effect's particles. They are never stored or stepped: each is worked out from its age when it is drawn,
/// so an emitter that nobody sees costs next to nothing. They vanish when the emitter is switched off.
/// </summary>
public sealed class ParticleEmitter : Tracked<ParticleEmitter>
{
    private const int RememberedBursts = 3;
    private const int PathPoints = 12;

    private static readonly RandomStream Random = new(0);
    private static readonly List<ParticleEmitter> Trailing = [];
    private static uint _emitters;

    private readonly uint _seed = ++_emitters;

    // Both newest first.
    private Placement[]? _bursts;
    private Placement[]? _path;
    private float _startTime;
    private float _endTime = float.NegativeInfinity;
    private bool _isTrailing;

    static ParticleEmitter() => RunState.OnReset(() =>
    {
        Trailing.Clear();
        _emitters = 0;
    });

    public required ParticleEffect Effect { get; init; }

    /// <summary>Multiplies the effect's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool PlaysWhenEnabled { get; init; }

    /// <summary>A looping emitter starts as if it had always been running, as weather does.</summary>
    public bool IsPrewarmed { get; init; }

    /// <summary>Switching it off ends the stream; the particles under way live on.</summary>
    public bool IsLooping
    {
        get;
        set
        {
            if (field && !value)
                StopOwn();
            field = value;
        }
    }

    /// <summary>With a value, every particle lives that long, whatever the effect says.</summary>
    public float? StartLifetime { get; set; }

    /// <summary>The rest of the effect, such as its meshes: switched on anew at each play, and off at a stop.</summary>
    public SceneObject? Companion { get; set; }

    /// <summary>It is giving off particles, or some are still alive.</summary>
    public bool IsPlaying => Clock.Now <= _endTime + LongestLife;

    private float LongestLife => StartLifetime ?? Effect.Lifetime.Max;

    /// <summary>Plays this emitter and the active ones below it.</summary>
    public void Play() => ForTree(SceneObject, static emitter => emitter.PlayOwn());

    /// <summary>Ends the streams of this emitter and those below it. An attached burst goes at once; other particles live on.</summary>
    public void Stop() => ForTree(SceneObject, static emitter => emitter.StopOwn());

    /// <summary>For the renderer: adds the living particles.</summary>
    public void Collect(List<Particle> particles)
    {
        if (!IsPlaying)
            return;

        var here = Placement.Now(Transform);
        foreach (var burst in _bursts ?? [])
        {
            var time = burst.Time + Effect.Delay;
            for (var i = 0; i < Effect.Burst && Clock.Now - time <= LongestLife; i++)
                Add(particles, time, ~i, Effect.IsAttached ? here : burst);
        }

        if (Effect.Rate <= 0)
            return;

        var first = Math.Max(0, (int)((Clock.Now - LongestLife - _startTime) * Effect.Rate));
        var last = (int)MathF.Floor((MathF.Min(Clock.Now, _endTime) - _startTime) * Effect.Rate);
        for (var i = first; i <= last; i++)
        {
            var time = _startTime + i / Effect.Rate;
            Add(particles, time, i, PlacementAt(time, here));
        }
    }

    // A template's maker may still move it after it is spawned, so its first play waits for the start step.
    protected override void OnStarted() => PlayIfAutomatic();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (HasStarted)
            PlayIfAutomatic();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (_endTime, _bursts) = (float.NegativeInfinity, null);
    }

    /// <summary>Notes where the emitters that leave particles behind have been.</summary>
    internal static void RecordPaths()
    {
        Trailing.RemoveAll(static emitter => !(emitter._isTrailing = emitter.IsPlaying));
        foreach (var emitter in Trailing)
        {
            if (Clock.Now - emitter._path![0].Time > emitter.LongestLife / (PathPoints - 1))
                Push(emitter._path, Placement.Now(emitter.Transform));
        }
    }

    private static void ForTree(SceneObject root, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is ParticleEmitter { IsActiveAndEnabled: true } emitter)
                action(emitter);
        }

        for (var i = 0; i < root.Transform.Children.Count; i++)
            ForTree(root.Transform.Children[i].SceneObject, action);
    }

    private static void Push(Placement[] history, Placement newest)
    {
        Array.Copy(history, 0, history, 1, history.Length - 1);
        history[0] = newest;
    }

    private static Placement[] History(int length, Placement filling)
    {
        var history = new Placement[length];
        Array.Fill(history, filling);
        return history;
    }

    private void PlayIfAutomatic()
    {
        if (PlaysWhenEnabled)
            PlayOwn();
    }

    private void PlayOwn()
    {
        Companion?.SetActive(false);
        Companion?.SetActive(true);

        var here = Placement.Now(Transform);
        if (Effect.Burst > 0 && _bursts?[0].Time != here.Time)
            Push(_bursts ??= History(RememberedBursts, here with { Time = float.NegativeInfinity }), here);

        // A stream that still runs is only lengthened, so that its particles do not jump.
        var begin = Clock.Now + Effect.Delay;
        if (Clock.Now > _endTime)
            _startTime = begin - (IsPrewarmed ? LongestLife : 0);
        _endTime = Effect.Rate <= 0 ? begin : IsLooping ? float.PositiveInfinity : begin + Effect.Duration;

        if (Effect.Rate > 0 && !Effect.IsAttached && !_isTrailing)
        {
            Array.Fill(_path ??= new Placement[PathPoints], here);
            _isTrailing = true;
            Trailing.Add(this);
        }
    }

    private void StopOwn()
    {
        Companion?.SetActive(false);
        _endTime = MathF.Min(_endTime, Clock.Now);
        if (Effect is { IsAttached: true })
            _bursts = null;
    }

    private Placement PlacementAt(float time, Placement newer)
    {
        foreach (var older in _path ?? [])
        {
            if (older.Time <= time)
                return older with { Position = Vector3.Lerp(older.Position, newer.Position, Scalar.InverseLerp(older.Time, newer.Time, time)) };
            newer = older;
        }

        return newer;
    }

    private void Add(List<Particle> particles, float birthTime, int number, in Placement placement)
    {
        Random.State = ((ulong)_seed << 32 | (uint)number) ^ (ulong)BitConverter.SingleToUInt32Bits(birthTime) << 20;
        var (age, lifetime) = (Clock.Now - birthTime, StartLifetime ?? Effect.Lifetime.Draw(Random));
        if (age >= 0 && age < lifetime)
            particles.Add(Effect.Trace(Random, age, lifetime, placement, Tint));
    }
}
