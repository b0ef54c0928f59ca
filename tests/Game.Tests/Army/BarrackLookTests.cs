namespace Morvane.Tests;

public sealed class BarrackLookTests
{
    // The width of the seam between two cells, which a member may overhang.
    private const float Seam = 0.25f;

    // A model whose lowest part is higher than this hovers, and is seen where its body is; one that stands is seen where its feet are.
    private const float Hovering = 0.5f;

    private static UnitStaticData[] Kinds => [.. GameData.All.UnitsStaticData.UnitsData.Where(kind => kind.IsVisible)];

    // Seen from the barrack's camera, every member shows over its own cell: the middle of a hovering body, and the feet of one that stands.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(10)]
    public void EveryMemberShowsWithinItsCell(int level)
    {
        var (regular, titanic) = (Kinds.Where(kind => !kind.IsTitanic()).ToArray(), Kinds.Where(kind => kind.IsTitanic()).ToArray());
        var bigCells = GameData.All.BarrackStaticData.TotalBigCellsCount;
        var strays = new List<string>();
        for (var round = 0; round * bigCells < titanic.Length; round++)
        {
            var save = Saves.Conquered;
            save.PlayerFormationData = new(
            [
                .. regular.Select((kind, cell) => new SquadData(cell, level, kind.UnitName)),
                .. titanic.Skip(round * bigCells).Take(bigCells).Select((kind, cell) => new SquadData(cell, level, kind.UnitName)),
            ]);

            using var game = TestGame.Start(save, SceneName.Army);
            game.Run(1.5f);
            var squads = World.FindAll<FakeSquad>();
            Assert.Equal(save.PlayerFormationData.Squads.Length, squads.Length);
            strays.AddRange(squads.Where(squad => round == 0 || squad.SquadData.IsTitanic()).SelectMany(Strays));
        }

        Assert.Empty(strays);
    }

    private static IEnumerable<string> Strays(FakeSquad squad)
    {
        var camera = Camera.Main!;
        var cell = squad.SceneObject.Parent!.Get<BarrackCell>();
        var grid = GameData.All.BarrackStaticData;
        var half = (cell.Type == CellType.Titanic ? grid.BigCellSize : grid.CellSize) / 2 + Seam;
        (float X, float Z)[] square = [(-half, -half), (half, -half), (half, half), (-half, half)];
        var outline = square.Select(corner => camera.WorldToScreen(cell.Transform.ToWorld(new(corner.X, 0, corner.Z))).AsVector2()).ToArray();

        var members = squad.SceneObject.FindAll<ArmyUnit>().ToArray();
        for (var index = 0; index < members.Length; index++)
        {
            var corners = members[index].SceneObject.FindAll<MeshView>()
                .Where(view => view.SceneObject.IsActiveInTree && view.Mesh is not null)
                .SelectMany(view => Corners(view.Mesh!).Select(corner => Vector3.Transform(corner, view.Transform.Matrix)))
                .ToArray();
            var (low, high) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
            var middle = (low + high) / 2;
            var shown = low.Y > Hovering ? middle : middle with { Y = low.Y };
            if (Inside(outline, camera.WorldToScreen(shown).AsVector2()) is var depth and < 0)
                yield return $"{squad.SquadData.UnitName} {index} on {cell.Type} cell {cell.Index}: {-depth:0} px out";
        }
    }

    private static IEnumerable<Vector3> Corners(Mesh mesh) =>
        from x in (float[])[mesh.Min.X, mesh.Max.X]
        from y in (float[])[mesh.Min.Y, mesh.Max.Y]
        from z in (float[])[mesh.Min.Z, mesh.Max.Z]
        select new Vector3(x, y, z);

    // How far a pixel lies inside a convex outline, or when negative outside it, whichever way the outline runs.
    private static float Inside(Vector2[] outline, Vector2 pixel)
    {
        var turn = MathF.Sign(Cross(outline[1] - outline[0], outline[2] - outline[1]));
        return Enumerable.Range(0, outline.Length).Min(edge =>
        {
            var (from, to) = (outline[edge], outline[(edge + 1) % outline.Length]);
            return turn * Cross(Vector2.Normalize(to - from), pixel - from);
        });
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
