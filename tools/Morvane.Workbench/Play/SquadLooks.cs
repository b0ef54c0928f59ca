namespace Morvane.Workbench;

/// <summary>How the squads of the army scene look from its camera: whether each member shows over its own cell, and whether two members run into one.</summary>
internal static class SquadLooks
{
    // The width of the seam between two cells, which a member may overhang.
    private const float Seam = 0.25f;

    // How far two members' room on the ground may run into each other, for the roundness of a model that its radius does not show.
    private const float Touch = 0.05f;

    // How much of a member's picture another of its squad may hide before the two read as one shape.
    private const float Merging = 0.5f;

    // A pair stands abreast, and reads as two, while their middles are at least this many widths apart across the screen.
    private const float Abreast = 0.5f;

    // The pixels of the screen in a side of a square of the grid on which the members are drawn to see which hides which.
    private const int Grain = 2;

    /// <summary>Each member of a barrack squad that shows outside its cell: the middle of its body and, for one that stands, the spot that it stands on.</summary>
    /// <remarks>Up close a tall walker is seen standing on its feet, and its body may rise over the cell behind; from the overview, its body shows where it stands.</remarks>
    public static IEnumerable<string> Strays()
    {
        if (Camera.Main is not { } camera)
            yield break;

        var isOverview = CameraDirector.Running.ToArray().Any(director => director.Live?.SceneObject.FindInParents<AdaptiveVirtualCamera>() is not null);
        var grid = GameData.All.BarrackStaticData;
        foreach (var squad in World.FindAll<FakeSquad>().Where(squad => squad.SceneObject.IsActiveInTree && squad.Transform.LocalPosition == Vector3.Zero))
        {
            var cell = squad.SceneObject.Parent!.Get<BarrackCell>();
            var half = (cell.Type == CellType.Titanic ? grid.BigCellSize : grid.CellSize) / 2 + Seam;
            (float X, float Z)[] square = [(-half, -half), (half, -half), (half, half), (-half, half)];
            var outline = square.Select(corner => camera.WorldToScreen(cell.Transform.ToWorld(new(corner.X, 0, corner.Z))).AsVector2()).ToArray();
            var members = Members(squad.SceneObject);
            for (var index = 0; index < members.Length; index++)
            {
                var (low, high) = Bounds(members[index]);
                var middle = (low + high) / 2;
                // The barrack draws what hovers toward its viewer, and leaves what stands where it stands.
                var isStanding = members[index].Transform.Children.All(look => look.LocalPosition == Vector3.Zero);
                var feet = members[index].Transform.Position;
                var shown = isStanding ? (isOverview ? [middle, feet] : new[] { feet }) : [middle];
                if (shown.Select(point => Inside(outline, camera.WorldToScreen(point).AsVector2())).Min() is var depth and < 0)
                    yield return $"{squad.SquadData.UnitName} {index} on {cell.Type} cell {cell.Index} shows {-depth:0} px outside it";
            }
        }
    }

    /// <summary>Two members of a squad, in the barrack or the showcase, that stand in each other's room, or of which one hides most of the other, or a pair that stands one right behind the other, so that the two show as one shape.</summary>
    public static IEnumerable<string> Overlaps()
    {
        if (Camera.Main is not { } camera)
            yield break;

        var squads = World.FindAll<FakeSquad>().Select(squad => (squad.SceneObject, squad.SquadData.UnitName))
            .Concat(World.FindAll<ArmySquad>().Select(squad => (squad.SceneObject, squad.UnitName)));
        foreach (var (squad, kind) in squads.Where(squad => squad.SceneObject.IsActiveInTree))
        {
            var radius = UnitModels.Of(kind).Radius;
            var members = Members(squad);
            for (var first = 0; first < members.Length; first++)
            {
                for (var second = first + 1; second < members.Length; second++)
                {
                    var apart = ((members[first].Transform.Position - members[second].Transform.Position) with { Y = 0 }).Length();
                    if (apart < 2 * radius - Touch)
                        yield return $"{kind} {first} and {second} in {squad} stand {apart:0.00} apart, with room for {2 * radius:0.00}";
                }
            }

            if (members.Length == 2 && InLine(camera, members[0], members[1]) is var across and < Abreast)
                yield return $"{kind} 0 and 1 in {squad} stand one behind the other, {across:0.00} of a width apart across the screen";

            var hidden = HiddenShares(camera, members);
            for (var index = 0; index < members.Length; index++)
            {
                if (hidden[index] is var (share, front) && share > Merging)
                    yield return $"{kind} {index} in {squad} is {share:P0} hidden behind {front}";
            }
        }
    }

    /// <summary>For each member, the most of its picture that one other member hides, and which; drawn on a coarse grid of the screen with their depths.</summary>
    public static (float Share, int Front)[] HiddenShares(Camera camera, ArmyUnit[] members) => HiddenShares(camera, [.. members.Select(member => member.SceneObject)]);

    /// <summary>For each of some objects, the most of its picture that one other hides, and which.</summary>
    public static (float Share, int Front)[] HiddenShares(Camera camera, SceneObject[] members)
    {
        var (width, height) = ((int)Machine.ScreenSize.X / Grain, (int)Machine.ScreenSize.Y / Grain);
        var depths = new float[width * height];
        var owners = new int[width * height];
        var masks = members.Select(_ => new bool[width * height]).ToArray();
        Array.Fill(depths, float.PositiveInfinity);
        Array.Fill(owners, -1);
        for (var index = 0; index < members.Length; index++)
        {
            foreach (var view in members[index].FindAll<MeshView>().Where(view => view.SceneObject.IsActiveInTree && view.Mesh is not null))
            {
                var (mesh, matrix) = (view.Mesh!, view.Transform.Matrix);
                var corners = mesh.Vertices.Select(vertex => camera.WorldToScreen(Vector3.Transform(vertex.Position, matrix)) * new Vector3(1f / Grain, 1f / Grain, 1)).ToArray();
                for (var corner = 0; corner + 2 < mesh.Indices.Length; corner += 3)
                    Fill(corners[mesh.Indices[corner]], corners[mesh.Indices[corner + 1]], corners[mesh.Indices[corner + 2]], index);
            }
        }

        return [.. masks.Select((mask, index) =>
        {
            var (drawn, behind) = (0, new int[members.Length]);
            for (var slot = 0; slot < mask.Length; slot++)
            {
                if (!mask[slot])
                    continue;

                drawn++;
                if (owners[slot] != index)
                    behind[owners[slot]]++;
            }

            var front = Array.IndexOf(behind, behind.Max());
            return drawn > 0 ? ((float)behind[front] / drawn, front) : (0f, front);
        })];

        void Fill(Vector3 a, Vector3 b, Vector3 c, int member)
        {
            if (MathF.Min(a.Z, MathF.Min(b.Z, c.Z)) < camera.NearPlane || Cross((b - a).AsVector2(), (c - a).AsVector2()) is var area && MathF.Abs(area) < 1e-6f)
                return;

            var (left, right) = ((int)MathF.Max(0, MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X)))), (int)MathF.Min(width - 1, MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X)))));
            var (bottom, top) = ((int)MathF.Max(0, MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)))), (int)MathF.Min(height - 1, MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y)))));
            for (var y = bottom; y <= top; y++)
            {
                for (var x = left; x <= right; x++)
                {
                    var point = new Vector2(x + 0.5f, y + 0.5f);
                    var (u, v) = (Cross((c - b).AsVector2(), point - b.AsVector2()) / area, Cross((a - c).AsVector2(), point - c.AsVector2()) / area);
                    var w = 1 - u - v;
                    if (u < 0 || v < 0 || w < 0)
                        continue;

                    var (slot, depth) = (y * width + x, u * a.Z + v * b.Z + w * c.Z);
                    masks[member][slot] = true;
                    if (depth < depths[slot])
                        (depths[slot], owners[slot]) = (depth, member);
                }
            }
        }
    }

    // How far apart across the screen the middles of two members stand, in widths of the narrower, where their pictures meet.
    private static float InLine(Camera camera, ArmyUnit first, ArmyUnit second)
    {
        var (a, b) = (Box(first), Box(second));
        if (a.High.X < b.Low.X || b.High.X < a.Low.X || a.High.Y < b.Low.Y || b.High.Y < a.Low.Y)
            return float.PositiveInfinity;

        return MathF.Abs((a.Low.X + a.High.X - b.Low.X - b.High.X) / 2) / MathF.Min(a.High.X - a.Low.X, b.High.X - b.Low.X);

        (Vector2 Low, Vector2 High) Box(ArmyUnit member)
        {
            var pixels = Points(member).Select(point => camera.WorldToScreen(point).AsVector2()).ToArray();
            return (pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max));
        }
    }

    public static ArmyUnit[] Members(SceneObject squad) => [.. squad.FindAll<ArmyUnit>().Where(member => member.SceneObject.IsActiveInTree)];

    // The box of the member's model as it stands, as the game reckons it.
    private static (Vector3 Low, Vector3 High) Bounds(ArmyUnit member)
    {
        var corners = (
            from view in member.SceneObject.FindAll<MeshView>()
            where view.SceneObject.IsActiveInTree && view.Mesh is not null
            let mesh = view.Mesh!
            from x in (float[])[mesh.Min.X, mesh.Max.X]
            from y in (float[])[mesh.Min.Y, mesh.Max.Y]
            from z in (float[])[mesh.Min.Z, mesh.Max.Z]
            select Vector3.Transform(new(x, y, z), view.Transform.Matrix)).ToArray();
        return (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
    }

    // Where the member's faces are drawn, in the world.
    private static IEnumerable<Vector3> Points(ArmyUnit member) =>
        from view in member.SceneObject.FindAll<MeshView>()
        where view.SceneObject.IsActiveInTree && view.Mesh is not null
        let matrix = view.Transform.Matrix
        from vertex in view.Mesh!.Vertices
        select Vector3.Transform(vertex.Position, matrix);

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
