namespace Morvane.Engine.Tweening;

public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Overshoots a little and comes back.</summary>
    OutBack,
}
