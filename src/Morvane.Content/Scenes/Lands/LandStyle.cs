/*
 * Holds the paints and props that one land sets, and makes the tent, stakes and brazier from those
 * paints. Each of the three is built on first read, when the required values are in place, and
 * then kept for later reads.
 */
namespace Morvane.Content.Scenes;

/// <summary>What a land builds with.</summary>
public sealed record LandStyle
{
    public required Paint Stone { get; init; }

    public required Paint Trim { get; init; }

    public required Paint Timber { get; init; }

    public required Paint Cloth { get; init; }

    public required Color Fire { get; init; }

    public required Prop Tower { get; init; }

    public required Prop Wall { get; init; }

    public required Prop Monument { get; init; }

    public required Prop[] Obstacles { get; init; }

    public Prop Tent => field ??= CommonProps.Tent(Cloth, Trim, Timber);

    public Prop Stakes => field ??= CommonProps.Stakes(Timber, Cloth);

    public Prop Brazier => field ??= CommonProps.Brazier(Stone, Trim, Fire);
}
