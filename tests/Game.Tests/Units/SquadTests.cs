/*
 * Checks squads from two sides: as an Arena deploys them into barrack cells, and as the level
 * layouts in the game data place them. The first test reads the live scene and compares units,
 * cell and level mark with the formation it passed in. The second opens no arena and works on
 * static data alone, gathering each misplacement as text so that one run reports them all. Both
 * find a level's layout at index level - 1.
 */
namespace Morvane.Tests;

public sealed class SquadTests
{
    // A regular and a titanic squad share a cell index, since they index different cells.
    [Fact]
    public void A_squad_stands_on_its_own_kind_of_cell_in_its_pattern()
    {
        using var arena = new Arena();
        arena.Deploy(new([new(1, 3, UnitName.OmegaDrone), new(1, 2, UnitName.Rhinoceros)]), SideColor.Red, z: 40);

        var squads = World.FindAll<Squad>();
        Assert.Equal(2, squads.Length);
        foreach (var squad in squads)
        {
            var units = squad.SceneObject.FindAll<UnitBase>().ToArray();
            var data = units[0].StaticData;
            // The order in which squads are found is left open, so the expected level comes from
            // the kind: 2 for the titanic Rhinoceros, 3 for the OmegaDrone, as deployed above.
            var (level, isTitanic) = (data.IsTitanic() ? 2 : 3, data.IsTitanic());
            var pattern = GameData.All.UnitsStaticData.GetSquadStaticData(data)!.UnitsPositionsBySquadLevel[level - 1];

            Assert.Equal(pattern.LocalPosition.Length, units.Length);
            Assert.All(units, unit => Assert.Equal((level, 1, SideColor.Red), (unit.Level, unit.CellIndex, unit.UnitColor)));
            var cell = squad.SceneObject.Parent!.Get<BarrackCell>();
            Assert.Equal((1, isTitanic ? CellType.Titanic : CellType.Regular), (cell.Index, cell.Type));
            Assert.Equal(new SquadData(1, level, data.UnitName), cell.SquadData);
            Assert.Equal(isTitanic, squad._levelMark._titanicMarkView.SceneObject.IsActive);
            Assert.Equal(!isTitanic, squad._levelMark._regularMarkView.SceneObject.IsActive);
        }

        Assert.Equal(arena.Units(SideColor.Red).Count, arena.Battle.BattleScore.EnemyScore);
    }

    // Measured by the room that each member takes on the ground, which two members may share by a hair; a titan's squad has a big cell, any other a regular one.
    [Fact]
    public void EverySquadStandsWithinItsCellAndItsMembersApartAtEveryLevel()
    {
        var (barrack, units) = (GameData.All.BarrackStaticData, GameData.All.UnitsStaticData);
        var strays = new List<string>();
        foreach (var kind in units.UnitsData.Where(kind => !kind.Is(UnitType.Building)))
        {
            var half = (kind.IsTitanic() ? barrack.BigCellSize : barrack.CellSize) / 2;
            var radius = UnitModels.Of(kind.UnitName).Radius;
            var layouts = units.GetSquadStaticData(kind)!.UnitsPositionsBySquadLevel;
            Assert.Equal(10, layouts.Length);
            for (var level = 1; level <= layouts.Length; level++)
            {
                // The cell is a square around the squad's origin, so the larger coordinate
                // decides. With half 3.5 and radius 1, a place at (2, -2.6) reaches 3.6 and
                // strays.
                foreach (var place in layouts[level - 1].LocalPosition.Where(place => MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Y)) + radius > half))
                    strays.Add($"{kind.UnitName} at level {level} reaches {MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Y)) + radius} of {half}");
                var places = layouts[level - 1].LocalPosition;
                for (var first = 0; first < places.Length; first++)
                {
                    // Skipping to first + 1 measures each pair once and no member against itself.
                    // At radius 1, two members may stand as near as 1.95.
                    foreach (var second in places.Skip(first + 1).Where(second => Vector2.Distance(places[first], second) < 2 * radius - 0.05f))
                        strays.Add($"{kind.UnitName} at level {level} stands {Vector2.Distance(places[first], second):0.00} from another, with room for {2 * radius}");
                }
            }
        }

        Assert.Empty(strays);
    }
}
