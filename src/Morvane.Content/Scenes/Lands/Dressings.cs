/*
 * Sets props just outside the field to suit the mode of battle, taking them all from the land's
 * style. Attack gets a fortress at the +z end and a camp at the other, Defence walls off the -z
 * end, and any mode without a case of its own gets a camp at both ends. AlongSides serves the
 * modes that line the long sides.
 */
namespace Morvane.Content.Scenes;

/// <summary>What stands on the verge of the field, and tells one mode of battle from another.</summary>
internal static class Dressings
{
    private const float Side = Land.HalfWidth + 3.5f, End = Land.HalfLength + 4.5f;

    public static SceneObject Of(BattleType type, LandStyle style)
    {
        var root = new SceneObject($"{type} dressing");
        switch (type)
        {
            case BattleType.Attack:
                Fortress(root, style);
                Camp(root, style, -End);
                break;
            case BattleType.Defence:
                AlongSides(8, -92, 20, (at, yaw) => style.Stakes.Place(root, at, yaw + 180));
                // The step equals the length that walls are drawn for, so the pieces meet end to
                // end. Fortress doubles both scale and step.
                for (var x = -64; x <= 64; x += 8)
                    style.Wall.Place(root, new(x, 0, -End));
                AlongSides(2, -End, 34, (at, _) => style.Tower.Place(root, at, scale: 0.7f));
                break;
            case BattleType.CaptureTheFlag:
                AlongSides(9, -88, 88, (at, _) => root.Attach(Landmarks.Banner(style.Trim.Color), at));
                Camp(root, style, End);
                break;
            case BattleType.KingOfTheHill:
                AlongSides(6, -90, 90, (at, yaw) => style.Monument.Place(root, at, yaw, 1.2f));
                AlongSides(5, -72, 72, (at, _) => Brazier(root, style, at));
                break;
            default:
                Camp(root, style, End);
                Camp(root, style, -End);
                break;
        }

        return root;
    }

    /// <summary>
    /// Places count props on each side, with turns of 90 at -x and -90 at +x. Whole division pairs
    /// them: 8 from -92 to 20 stand 16 apart. The count must be at least 2, since 1 divides 0 by 0.
    /// </summary>
    private static void AlongSides(int count, float fromZ, float toZ, Action<Vector3, float> place)
    {
        for (var i = 0; i < count * 2; i++)
        {
            var side = i % 2 * 2 - 1;
            place(new(side * Side, 0, float.Lerp(fromZ, toZ, i / 2 / (count - 1f))), side * -90);
        }
    }

    private static void Camp(SceneObject root, LandStyle style, float z)
    {
        var facing = z > 0 ? 180 : 0;
        // The remainders only break up the row, and keep the sign of x: -47 gives a scale of 0.95,
        // 35 gives 1.25 and even numbers 1.1.
        foreach (var x in (float[])[-56, -47, -39, -24, 26, 35, 50])
            style.Tent.Place(root, new(x, 0, z + x % 3), facing + x, 1.1f + x % 2 * 0.15f);
        foreach (var x in (float[])[-15, 17])
            Brazier(root, style, new(x, 0, z));
    }

    private static void Fortress(SceneObject root, LandStyle style)
    {
        for (var x = -64; x <= 64; x += 16)
            style.Wall.Place(root, new(x, 0, End), scale: 2);
        foreach (var x in (float[])[-Side, -40, -12, 12, 40, Side])
            style.Tower.Place(root, new(x, 0, End + 1), scale: MathF.Abs(x) < 20 ? 1.1f : 0.85f);
        AlongSides(4, 40, 90, (at, yaw) => style.Stakes.Place(root, at, yaw));
    }

    private static void Brazier(SceneObject root, LandStyle style, Vector3 at) => Weather.Fire(style.Brazier.Place(root, at), 4.9f, style.Fire);
}
