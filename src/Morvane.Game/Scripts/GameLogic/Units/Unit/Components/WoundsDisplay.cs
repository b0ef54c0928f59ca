namespace GameLogic.Units.Unit.Components;

/// <summary>How every health bar shows a unit's health: green when whole, and soon yellow and red.</summary>
public static class WoundsDisplay
{
    private const float HealthyHue = 0.4f;

    public static void ShowWounds(this Image image, UnitBase unit) => (image.Fill, image.Color) = Of(unit);

    public static void ShowWounds(this WorldBar bar, UnitBase unit) => (bar.Fill, bar.Color) = Of(unit);

    private static (float Fill, Color Color) Of(UnitBase unit)
    {
        var health = Scalar.Clamp01(unit.Wounds / unit.InitWounds);
        return (health, Color.FromHsv(health * health * health * HealthyHue, 1, 1));
    }
}
