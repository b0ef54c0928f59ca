namespace Morvane.Engine.Navigation;

/// <summary>An agent as the crowd sees it during one step.</summary>
internal struct Body
{
    public Vector2 Start;
    public Vector2 Position;

    /// <summary>The velocity it would choose alone, and that velocity's direction; zero at rest.</summary>
    public Vector2 Wish;
    public Vector2 Heading;

    public float Radius;

    /// <summary>How much of a push it takes, against the other's share.</summary>
    public float Mobility;

    /// <summary>From 0 to 1: how far it has lost patience and squeezes past those in its way.</summary>
    public float Squeeze;

    /// <summary>From 0 to 1: how squarely somebody stands in front of it.</summary>
    public float Blocked;

    /// <summary>To its right, or if negative to its left.</summary>
    public float Sidestep;

    /// <summary>Another walker is right beside it.</summary>
    public bool IsInTraffic;

    /// <summary>At rest, it stands deep inside another that rests too, and must give way however gently it is pushed.</summary>
    public bool IsPressed;

    public readonly bool IsWalking => Heading != default;
}
