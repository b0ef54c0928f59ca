namespace Morvane.Engine.Particles;

public enum ParticleShape
{
    /// <summary>A soft light with a hot centre.</summary>
    Glow,

    /// <summary>A thin line, stretched along its motion.</summary>
    Streak,

    /// <summary>A puff with a lumpy edge.</summary>
    Smoke,

    Flame,
    Ring,

    /// <summary>A four-pointed glint.</summary>
    Star,

    /// <summary>A hard-edged splinter.</summary>
    Shard,

    Cross,
    Leaf,
}
