namespace GameLogic.Scenes.LoadingScreen;

/// <summary>The tips of the loading screen, and how they move.</summary>
public sealed class LoadingScreenStaticData
{
    /// <summary>Seconds for which the screen is kept.</summary>
    public float LoadingScreenTimeout { get; init; }

    /// <summary>Visibility gained per second.</summary>
    public float FadeSpeed { get; init; }

    public LoadingScreenTipStaticData[] Tips { get; init; } = [];

    /// <summary>Degrees per pixel dragged.</summary>
    public float RotationSpeed { get; init; }

    /// <summary>Radians per second.</summary>
    public float OscillationSpeed { get; init; }

    public float OscillationAmplitude { get; init; }
}
