namespace Legacy.Hud;

/// <summary>Holds the three sides' colours for an emblem, and does not apply them.</summary>
public sealed class MorvaneFactionImage : Component
{
    [Authored] internal Color _redColor;
    [Authored] internal Color _greenColor;
    [Authored] internal Color _blueColor;
}
