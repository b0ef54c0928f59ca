/*
 * Draws eight wide pictures of places on the world map, each with a sky behind and a rock in front
 * on which one or two units stand. A property calls View on its first read and keeps the sprite.
 * View sets up two separate scenes, the land from Land and the foreground from Ledge, and lays
 * them over the sky of DrawSky with haze and a dark rim. One Sky gives its colours to the lights,
 * the haze and the background, which ties the layers together.
 */
namespace Morvane.Content.Pictures;

/// <summary>The pictures that close the chapters: views of the map itself, with some of the cast looking on from a ledge.</summary>
internal static class ClosingPictures
{
    private const int Width = 880;
    private const int Height = Width / 2;
    /// <summary>
    /// Used by the land's camera and by DrawSky alike; the drawn horizon fits the land only while
    /// both read the same pitch and field of view.
    /// </summary>
    private const float Pitch = 10;
    private const float FieldOfView = 36;
    private const float Sight = 150;

    private static readonly Sky Morning = new(0x5C9BD8, 0xFBE6BE, 0xFFF6D8, new(0.74f, 0.68f, 0.54f), new(0.5f, 0.54f, 0.66f));
    private static readonly Sky Evening = new(0x4A4E9A, 0xFFB070, 0xFFE6A8, new(0.86f, 0.62f, 0.4f), new(0.44f, 0.42f, 0.58f));
    private static readonly Sky Midnight = new(0x0B1234, 0x3E5296, 0xE6EEFF, new(0.3f, 0.38f, 0.6f), new(0.28f, 0.32f, 0.52f));
    private static readonly Sky Gloaming = new(0x2C2260, 0xD88CC0, 0xFFE0F0, new(0.62f, 0.54f, 0.62f), new(0.44f, 0.46f, 0.66f));
    private static readonly Sky Smoulder = new(0x2A1420, 0xD8562C, 0xFFB070, new(0.9f, 0.58f, 0.42f), new(0.56f, 0.48f, 0.56f));

    public static Sprite Tollgate => field ??= View(new(-113, -29), 0, 30, Morning, held: 3, UnitName.Commander, UnitName.Silentmoon);

    public static Sprite Beacon => field ??= View(new(-118, 37), 28, 24, Midnight, held: 6, UnitName.Commander, UnitName.SigmaDrone);

    public static Sprite Throne => field ??= View(new(-43, 16), -62, 32, Evening, held: 11, UnitName.Commander);

    public static Sprite Grove => field ??= View(new(17, -79), 150, 36, Gloaming, held: 15, UnitName.Dryad, UnitName.Silentmoon);

    public static Sprite Web => field ??= View(new(113, -36), 20, 32, Midnight, held: 20, UnitName.DarkWeaver);

    public static Sprite Foundry => field ??= View(new(105, 61), 34, 30, Smoulder, held: 25, UnitName.Commander, UnitName.Silentmoon);

    public static Sprite Dawn => field ??= View(new(11, 66), -24, 52, Morning, held: 29, UnitName.Commander, UnitName.DarkWeaver);

    public static Sprite Kingsrest => field ??= View(new(-66, 103), 12, 18, Evening, held: 31, UnitName.Commander, UnitName.Silentmoon);

    /// <param name="place">What is looked at.</param>
    /// <param name="yaw">From where.</param>
    /// <param name="span">How much height the picture covers there.</param>
    /// <param name="sky">The hour.</param>
    /// <param name="held">The points up to this one are shown as the player's.</param>
    /// <param name="onlookers">Who stands on the ledge.</param>
    private static Sprite View(Vector2 place, float yaw, float span, Sky sky, int held, params UnitName[] onlookers)
    {
        var land = Sprite.FromPixels(Width, Height, () =>
        {
            // Aims above the ground by 17 percent of the span, 5.1 for a span of 30, so the place
            // itself lies below the middle of the picture.
            var still = new Still
            {
                Focus = MapGeography.OnGround(place.X, place.Y) + Vector3.UnitY * span * 0.17f,
                Yaw = yaw,
                Pitch = Pitch,
                Span = span,
                FieldOfView = FieldOfView,
                KeyLight = sky.Key,
                FillLight = sky.Fill,
                RimLight = Color.Hex(sky.Horizon).Shade(0.25f),
                KeyDirection = new(0.7f, 0.55f, -0.3f),
            };
            return still.Render(Width, Height, Land(place, held));
        });
        // This camera does not depend on the place or the yaw, so the onlookers keep the same
        // corner of the frame in each picture.
        var ledge = new Still
        {
            Focus = new(6.4f, 4.6f, 0),
            Yaw = 0,
            Pitch = 6,
            Span = 11,
            KeyLight = sky.Key,
            FillLight = sky.Fill,
            RimLight = Color.Hex(sky.Horizon).Shade(0.6f),
            KeyDirection = new(0.8f, 0.5f, -0.1f),
        }.ToSprite(Width, Height, () => Ledge(onlookers));

        var whole = new Rect(0, 0, Width, Height);
        // The haze goes over the land but under the ledge, so only the distance fades. The dark
        // rim comes last and covers both.
        return new(Width, Height, pen => DrawSky(pen, sky)
            .Picture(land, whole)
            .Fill(Figure.Box(0, 0, Width, Height * 0.5f), Ink.Down(Haze(0), Haze(0.12f), Haze(0.5f), Haze(0.16f), Haze(0)))
            .Picture(ledge, whole)
            .Fill(Figure.Box(0, 0, Width, Height), Ink.Radial(new(0.5f), 0.75f, Color.Clear, Color.Clear, Theme.Night.WithAlpha(0.55f))));

        Color Haze(float alpha) => Color.Hex(sky.Horizon, alpha);
    }

    private static Pen DrawSky(Pen pen, Sky sky)
    {
        // The tangent of the pitch over that of half the field of view tells how far the horizon
        // lies above the middle, as a share of half the height. With 10 and 36 degrees that is
        // about 0.543, which puts it about 101 from the top.
        var horizon = Height / 2f * (1 - MathF.Tan(Pitch * Scalar.DegreesToRadians) / MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians));
        pen.Fill(Figure.Box(0, 0, Width, horizon + 1), Ink.Down(Color.Hex(sky.Zenith), Color.Hex(sky.Horizon)));
        var random = new RandomStream(3);
        // The sky test in the condition keeps stars out of the other hours.
        for (var star = 0; sky == Midnight && star < 70; star++)
            pen.Fill(Figure.Circle(random.Range(0, Width), random.Range(0, horizon), random.Range(0.5f, 1.3f)),
                Color.White.WithAlpha(0.8f));

        var sun = Figure.Circle(Width * 0.8f, horizon * 0.5f, 20);
        pen.Glow(sun.Thick(60), Color.Hex(sky.Sun, 0.5f), 30).Fill(sun, Color.Hex(sky.Sun));
        return pen.Fill(Figure.Box(0, horizon, Width, Height), Color.Hex(sky.Horizon));
    }

    private static SceneObject Land(Vector2 place, int held)
    {
        var land = new SceneObject("Land");
        var sea = Sketch.Mesh(m => m.Grid(new(-1200), new(1200), 60, (_, _) => -0.6f, (_, _) => MapGround.DeepSea));
        land.Add(new MeshView { Mesh = sea, Material = Material.Ground });
        foreach (var tile in MapTile.All)
        {
            foreach (var mesh in (Mesh[])[tile.Land, tile.Sea, tile.Growth])
            {
                var distance = Vector2.Distance(mesh.Center.ToVector2(), place);
                // Under 75 a mesh is solid, from 75 up to 150 it gets the ground material, and
                // from 150 it is left out. The distance runs to the mesh's centre, so a mesh comes
                // or goes whole.
                if (distance < Sight)
                    land.Add(new MeshView { Mesh = mesh, Material = distance < Sight / 2 ? Material.Solid : Material.Ground });
            }
        }

        foreach (var site in Gazetteer.OfDodirev.Sites.Where(site => Vector2.Distance(site.Position, place) < Sight / 2))
        {
            // Points up to held belong to Ellari whatever the settings say; only later points are
            // asked for their owner.
            var owner = site.PointID <= held ? Faction.Ellari : WorldMapPointSettingsManager.GetOwner(site.ToSettings());
            land.Child("Point", MapGeography.PlaceOf(site.PointID)).Add(MapSettlements.ViewOf(owner, site.BattleType));
        }

        // Landmarks have no distance test; held alone decides whether the earlier or the later
        // shape is shown.
        foreach (var change in MapLandmarks.Changes)
            land.Child("Landmark", change.Foot).Add(new MeshView { Mesh = change.PointID <= held ? change.After : change.Before });
        return land;
    }

    private static SceneObject Ledge(UnitName[] onlookers)
    {
        var ledge = new SceneObject("Ledge");
        ledge.Add(new MeshView { Mesh = Sketch.Mesh(m => m.At(-1.5, -1.6, 0).Rock(Paint.Hex(0x55525E, 0.08), 15, 3.6, 8, 1)) });
        foreach (var (index, kind) in onlookers.Index())
        {
            var side = kind is UnitName.Dryad or UnitName.DarkWeaver ? SideColor.Green : SideColor.Blue;
            // Each further onlooker stands 3 to the side and 0.8 along negative z: x is 0.6 for
            // the first and -2.4 for the second.
            ledge.Attach(UnitModels.Build(kind, side), new(0.6f - index * 3, -0.1f, -index * 0.8f), new(0, 52, 0));
        }

        return ledge;
    }

    private sealed record Sky(uint Zenith, uint Horizon, uint Sun, Color Key, Color Fill);
}
