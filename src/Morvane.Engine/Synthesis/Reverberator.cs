namespace Morvane.Engine.Synthesis;

/// <summary>A hall: eight delay lines that feed each other and lose their treble first, behind a chain that smears the attack.</summary>
internal sealed class Reverberator(float seconds)
{
    private const float Smear = 0.6f;
    private const float TrebleKept = 0.55f;

    // A trace of signal keeps the tail out of the range in which arithmetic is slow.
    private const float Trace = 1e-12f;

    // Prime lengths, so that no two echoes keep coinciding.
    private static readonly int[] Lengths = [1123, 1409, 1693, 2039, 2399, 2789, 3251, 3767];

    private readonly DelayLine[] _diffusers = [new(142), new(379), new(107), new(277)];
    private readonly DelayLine[] _lines = Array.ConvertAll(Lengths, length => new DelayLine(length));
    private readonly float[] _losses = Array.ConvertAll(Lengths, length => MathF.Pow(0.001f, length / (seconds * Synth.Rate)));
    private readonly float[] _returns = new float[Lengths.Length];

    /// <summary>Takes the next sample and gives the hall's answer, left and right.</summary>
    public Vector2 Process(float input)
    {
        input += Trace;
        foreach (ref var diffuser in _diffusers.AsSpan())
        {
            var delayed = diffuser.Oldest;
            var fed = input + delayed * Smear;
            diffuser.Push(fed);
            input = delayed - fed * Smear;
        }

        var (returns, sum) = (_returns, 0f);
        for (var i = 0; i < returns.Length; i++)
            sum += returns[i] += (_lines[i].Oldest * _losses[i] - returns[i]) * TrebleKept;

        var reflected = sum * 2 / returns.Length;
        for (var i = 0; i < returns.Length; i++)
            _lines[i].Push(returns[i] - reflected + (i % 3 == 0 ? -input : input));
        return new Vector2(returns[0] - returns[2] + returns[4] - returns[6], returns[1] - returns[3] + returns[5] - returns[7]) * 0.35f;
    }

    private struct DelayLine(int length)
    {
        private readonly float[] _ring = new float[length];
        private int _place;

        public readonly float Oldest => _ring[_place];

        public void Push(float sample)
        {
            _ring[_place] = sample;
            _place = _place + 1 == _ring.Length ? 0 : _place + 1;
        }
    }
}
