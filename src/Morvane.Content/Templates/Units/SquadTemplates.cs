/*
 * Builds squads with their level medals, and the barrack's cells in two sizes. Barrack offers the
 * builders as templates, and Cell makes either size from the same two meshes by scaling them, with
 * the selection and affordable layers switched off at first. LevelMark needs just a parent object,
 * so a medal can be hung on something other than a Squad.
 */
namespace Morvane.Content.Templates;

/// <summary>Squads, and the barrack cells that they stand on.</summary>
internal static class SquadTemplates
{
    /// <summary>
    /// The cell sizes are read inside the lambdas, when a cell is built, and not when this table is
    /// read.
    /// </summary>
    public static BarrackAssetData Barrack => new()
    {
        BattleBarrack = new(() => new SceneObject("Barrack").Add<BattleBarrack>().SceneObject),
        Cell = new(() => Cell("Cell", StaticProvider.Data.BarrackStaticData.CellSize)),
        BigCell = new(() => Cell("BigCell", StaticProvider.Data.BarrackStaticData.BigCellSize)),
    };

    public static Template<Squad> Squad { get; } = new(() =>
    {
        var squad = new SceneObject("Squad");
        squad.Add(new Squad { _levelMark = LevelMark(squad) });
        return squad;
    });

    // Both are 1 wide.
    private static Mesh Slab => field ??= Sketch.Mesh(m =>
    {
        m.Up(-0.01).Box(0x8F8C88, 0.95, 0.04, 0.95, bevel: 0.012);
        // Patches that overlap lie at different heights, or they would flicker through each other;
        // scaled by 7 in Layer, 0.0105 and 0.012 become 0.0735 and 0.084.
        m.Up(0.0105).Patch(0x39435A, (-0.43, -0.43), (0.43, -0.43), (0.43, 0.43), (-0.43, 0.43));
        m.Up(0.012).Radial(4).Patch(0xD8B866, (0.3, 0.43), (0.43, 0.43), (0.43, 0.3), (0.405, 0.3), (0.405, 0.405), (0.3, 0.405));
        m.Up(0.012).Patch(0x434E68, (0, 0.16), (0.16, 0), (0, -0.16), (-0.16, 0));
    });

    /// <summary>
    /// A ring of 4 segments is a square: an outer radius of 0.67 gives a side of 0.67 times the
    /// root of 2, about 0.95, the width of the slab. It lies at 0.016, above the slab's patches.
    /// </summary>
    private static Mesh Glow => field ??= Sketch.Mesh(m =>
    {
        var light = Paint.ViewTint.Glowing();
        m.Up(0.016).Ring(light.Faded(0.2), light.Faded(0.65), 0, 0.62, 4).Ring(light, light, 0.62, 0.67, 4);
        m.Open.Blended.Lathe(light.Faded(0.5), 4, (0.67, 0.016), (0.67, 0.14, light.Faded(0)));
    });

    /// <summary>A medal with the squad's level, at the front corner of its cell.</summary>
    public static SquadLevelMark LevelMark(SceneObject squad)
    {
        var mark = squad.Child("LevelMark");
        return mark.Add(new SquadLevelMark
        {
            _regularMarkView = Medal(mark.Child("Regular", new(2.5f, 0.2f, -2.7f)), 26),
            _titanicMarkView = Medal(mark.Child("Titanic", new(6.2f, 0.2f, -6.2f)), 34),
        });
    }

    private static SquadLevelMarkView Medal(SceneObject place, float size)
    {
        place.Add(new Frame { SizeDelta = new(size) });
        // Zoomed out, the number still stands at the interface's smallest size of text.
        place.Add(new WorldRoot { MinScale = 0.9f, MaxScale = 1.2f });
        place.Picture(Theme.Medal).Stretched();
        var number = place.Text("1", size * 0.6f, align: new(0.5f)).Bold().Stretched();
        return place.Add(new SquadLevelMarkView { _levelText = number });
    }

    private static SceneObject Cell(string name, float size)
    {
        var cell = new SceneObject(name);
        // The child is scaled by the cell's size, so the column's radius of 1 comes out as 0.42 of
        // the cell.
        var upgrade = cell.Child("Upgrade", scale: size * 0.42f).Emitting(Motes.Rising);
        upgrade.SceneObject.Child("Stars", new(0, 0.8f, 0), scale: 0.6f).Emitting(Motes.Twinkles).Tint = upgrade.Tint = Theme.Gold;
        SkillEffects.Column.AddTo(upgrade.Flares(SkillEffects.Column.Length), 1, y: 0, height: 4, color: Theme.Gold);

        cell.Add(new BarrackCell
        {
            _visual = Layer("Slab", new() { Mesh = Slab, Material = Material.Ground }),
            _selectionEffect = Layer("Selection", new() { Mesh = Glow, Material = Material.Overlay, Tint = Theme.Gold }).Inactive(),
            _greenView = Layer("Affordable", new() { Mesh = Glow, Material = Material.Overlay, Tint = Theme.Good.WithAlpha(0.7f) }).Inactive(),
            _upgradeParticles = upgrade,
            _deleteParticles = cell.Child("Dismissal", new(0, 1, 0), scale: size / 6).Emitting(Motes.Dust, Motes.Twinkles),
        });
        return cell;

        SceneObject Layer(string layer, MeshView view)
        {
            var child = cell.Child(layer);
            // Width follows the cell but height is fixed, so small and big cells are equally
            // thick.
            child.Transform.LocalScale = new(size, 7, size);
            return child.Add(view).SceneObject;
        }
    }
}
