/*
 * Builds sunset, night and day as three objects, each with its own sun, air and shadow component,
 * and hands them to one WorldMapVision. All three start inactive, so none lights the map until it
 * is switched on.
 */
namespace Morvane.Content.Scenes;

/// <summary>The map's three times of day.</summary>
internal static class MapLighting
{
    public static void Add(SceneObject world)
    {
        var lights = world.Child("Lighting");
        lights.Add(new WorldMapVision
        {
            _sunset = Set(lights, "Sunset", new(35, 62, 0), new() { Color = Color.Hex(0xFFDDB0), Intensity = 1.02f }, new()
            {
                Zenith = Color.Hex(0x5A7FC0), Horizon = Color.Hex(0xF2C9A4), SkyLight = Color.Hex(0x8890BC),
                GroundLight = Color.Hex(0x6A5548),
            }),
            _night = Set(lights, "Night", new(44, -48, 0), new() { Color = Color.Hex(0xA9C2FF), Intensity = 0.72f }, new()
            {
                Zenith = Color.Hex(0x0C1433), Horizon = Color.Hex(0x26366A), SkyLight = Color.Hex(0x6E78B2),
                GroundLight = Color.Hex(0x33304E),
            }),
            _day = Set(lights, "Day", new(55, 35, 0), new(), new()),
        });
    }

    /// <summary>
    /// The fog range is written over whatever the given air holds, so all three times share 170 to
    /// 760, and a range set by the caller would be lost.
    /// </summary>
    private static SceneObject Set(SceneObject lights, string name, Vector3 sunAngles, SunLight sun, Atmosphere air)
    {
        var set = lights.Child(name, angles: sunAngles).Inactive();
        (air.FogStart, air.FogEnd) = (170, 760);
        set.Add(air);
        set.Add(new WorldMapLightShadows { _light = set.Add(sun) });
        return set;
    }
}
