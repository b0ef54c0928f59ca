/*
 * Lines up the unit models on a bare stage and photographs them, then lays their icons and the
 * portraits out in grids. Shoot cuts the kinds into pages and hands each page to Page for stills
 * or Motion for strips. Both get their scene from LineUp, which fills the stage that Stage lights
 * and films; FromAbove fills the same kind of stage with all kinds at once. Each picture gets a
 * host of its own, disposed before the next is built, and the name is checked first, so an
 * unwanted picture costs no scene.
 */
namespace Morvane.Workbench;

/// <summary>Every unit kind's model: from close by, from the battle camera, in motion, as a wreck and as an icon.</summary>
internal sealed class ModelSheet : IGallerySheet
{
    private const int PageColumns = 4;
    private const int PageSize = 8;

    public void Shoot(Studio studio)
    {
        // The last page may be short: ten kinds give page 0 with eight and page 1 with two. Page
        // numbers follow the order of the kinds, so a kind inserted early shifts the later ones to
        // other pictures.
        foreach (var (page, kinds) in UnitModels.Kinds.Chunk(PageSize).Index())
        {
            Page(studio, $"near-{page}", kinds, kind => UnitModels.Build(kind, isAlwaysNear: true));
            // A yaw of -35 is the default 145 turned by 180 degrees, so this shows the same slant
            // from behind.
            Page(studio, $"back-{page}", kinds, kind => UnitModels.Build(kind, SideColor.Red, isAlwaysNear: true), yaw: -35);
            Page(studio, $"wrecks-{page}", kinds, kind => Wrecks.Build(kind));
            Motion(studio, $"walking-{page}", kinds, "IsMoving", "IsWalking");
            Motion(studio, $"firing-{page}", kinds, "IsShooting");
        }

        Motion(studio, "casting", [.. UnitModels.Kinds.Where(kind => UnitModels.Of(kind).IsHero)], "IsCasting");
        FromAbove(studio);
        Pictures(studio, "unit-icons", UnitModels.Kinds.Select(UnitIcons.Of), columns: 9, size: 134);
        // The sequence is lazy, so the portraits are read only once Pictures has found the name
        // wanted. Reading with a null target works for static properties only, and the cast
        // demands that each public one is a Sprite.
        var cast = typeof(Portraits).GetProperties().Select(portrait => (Sprite)portrait.GetValue(null)!);
        Pictures(studio, "portraits", cast, columns: 4, size: 312);
    }

    private static void Page(Studio studio, string name, UnitName[] kinds, Func<UnitName, SceneObject> build, float yaw = 145)
    {
        if (!studio.Wants(name))
            return;

        using var host = LineUp(kinds, build, yaw);
        host.Run(1.5f);
        studio.Shoot(host, name);
    }

    private static void Motion(Studio studio, string name, UnitName[] kinds, params string[] parameters)
    {
        if (!studio.Wants(name))
            return;

        using var host = LineUp(kinds, kind => UnitModels.Build(kind, isAlwaysNear: true), yaw: 115);
        // This reaches all running animators, not just those of this host, so no other scene may
        // be alive here.
        foreach (var animator in Animator.Running)
            Array.ForEach(parameters, animator.SetTrigger);
        host.Run(0.08f);
        studio.Strip(host, name, pictures: 6, interval: 0.13f);
    }

    // Each kind is scaled to fill its place.
    private static TestHost LineUp(UnitName[] kinds, Func<UnitName, SceneObject> build, float yaw) => Stage(7.6f, 24, distance: 110, root =>
    {
        foreach (var (i, kind) in kinds.Index())
        {
            var rig = UnitModels.Of(kind);
            // Places are centred on x, and the row comes from an integer division: i = 5 is column
            // 1 of row 1, at x = -2.95 and z = -12.9.
            var place = new Vector3((i % PageColumns - 1.5f) * 5.9f, 0, 2.6f - i / PageColumns * 15.5f);
            // The larger of height and width decides the scale: height 4 and radius 1 give 5.4 /
            // 4.2, about 1.29.
            var model = root.Attach(build(kind), place, new(0, yaw, 0), 5.4f / MathF.Max(rig.Height * 1.05f, rig.Radius * 2.7f));
            foreach (var view in model.FindAll<MeshView>())
                view.FarDistance = float.PositiveInfinity;
        }
    });

    private static void FromAbove(Studio studio)
    {
        foreach (var side in (SideColor[])[SideColor.Blue, SideColor.Red, SideColor.Green])
        {
            var name = $"far-{side}".ToLowerInvariant();
            if (!studio.Wants(name))
                continue;

            using var host = Stage(26, 50, distance: 130, root =>
            {
                // Sorted by radius, so that the wider kinds come in the later rows, where the
                // spacing grows by one a row: i = 23 stands at x = -1.5 * 9.5 = -14.25 and z = 5.
                foreach (var (i, kind) in UnitModels.Kinds.OrderBy(kind => UnitModels.Of(kind).Radius).Index())
                    root.Attach(UnitModels.Build(kind, side), new((i % 10 - 4.5f) * (7.5f + i / 10), 0, i / 10 * 15 - 25),
                        new(0, side == SideColor.Blue ? 20 : 160, 0));
            });
            host.Run(0.5f);
            studio.Shoot(host, name);
        }
    }

    private static void Pictures(Studio studio, string name, IEnumerable<Sprite> sprites, int columns, float size)
    {
        if (!studio.Wants(name))
            return;

        using var host = TestHost.OfScene(root =>
        {
            var screen = root.Screen("Sheet");
            screen.Picture(null, Theme.Slate);
            var grid = screen.Grid("Pictures", columns, size, size, 6);
            foreach (var sprite in sprites)
                grid.Icon(sprite, size);
        });
        host.Step(2);
        studio.Shoot(host, name);
    }

    private static TestHost Stage(float fieldOfView, float pitch, float distance, Action<SceneObject> fill) => TestHost.OfScene(root =>
    {
        var camera = root.Child("Camera", angles: new(pitch, 0, 0)).Add(new Camera { FieldOfView = fieldOfView, NearPlane = 10 });
        // Backing off along its own view keeps the camera aimed at the origin at any pitch, so the
        // angles must be set before this.
        camera.Transform.Position = camera.Transform.Forward * -distance;
        root.Child("Sun", angles: new(48, 50, 0)).Add<SunLight>();
        root.Add(new Atmosphere { FogStart = 300, FogEnd = 900 });
        root.Add<PostEffects>();
        root.Add<HighQualityShading>();
        root.Add(new MeshView { Mesh = Sketch.Mesh(m => m.Disc(0x8A8A6A, 0x6E7558, 200)), Material = Material.Ground });
        fill(root);
    });
}
