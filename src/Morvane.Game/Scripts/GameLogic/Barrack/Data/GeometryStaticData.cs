/*
 * Describes where a side's barrack, cells and structures stand. BarrackFactory reads the barrack's
 * place and BarrackCellsGeometry the cells. The array getters turn null into an empty array,
 * because a default struct leaves its fields null.
 */
namespace GameLogic.Barrack.Data;

/// <summary>Where one side stands on one battlefield. Positions are ground points and rotations Euler angles.</summary>
public readonly record struct GeometryStaticData
{
    public Vector2 BarrackPosition { get; init; }

    public Vector3 BarrackRotation { get; init; }

    public Vector2 FallbackBarrackPosition { get; init; }

    public Vector2 AdvancedBarrackPosition { get; init; }

    /// <summary>
    /// When true, cells come only from the two custom lists, so empty lists give no cells; when
    /// false, both lists are ignored.
    /// </summary>
    public bool IsCustomGeometry { get; init; }

    public CellStaticData[] CustomCells { get => field ?? []; init; }

    public CellStaticData[] CustomBigCells { get => field ?? []; init; }

    public Vector2[] BarricadePositions { get => field ?? []; init; }

    public Vector3[] BarricadeRotations { get => field ?? []; init; }

    public Vector2[] TowerPositions { get => field ?? []; init; }

    public Vector3[] TowerRotations { get => field ?? []; init; }

    public Vector2[] CristalPositions { get => field ?? []; init; }

    public Vector2[] ChestPositions { get => field ?? []; init; }

    public Vector3[] ChestRotations { get => field ?? []; init; }
}
