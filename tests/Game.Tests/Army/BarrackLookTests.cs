namespace Morvane.Tests;

public sealed class BarrackLookTests
{
    // A cell of each quarter of the barrack, which the close views frame in turn.
    private static readonly int[] Quarters = [7, 10, 19, 22];

    private static UnitStaticData[] Kinds => [.. GameData.All.UnitsStaticData.UnitsData.Where(kind => kind.IsVisible)];

    // Every kind at once, seen as the player sees it: from the overview of a wide and of a squarer screen, and up close as a squad
    // tapped in the upgrade mode is seen. Every member shows over its own cell, and no two of a squad run into one.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(10)]
    public void EveryMemberShowsWithinItsCellAndApartFromTheOthers(int level)
    {
        var (regular, titanic) = (Kinds.Where(kind => !kind.IsTitanic()).ToArray(), Kinds.Where(kind => kind.IsTitanic()).ToArray());
        var save = Saves.Conquered;
        save.PlayerFormationData = new(
        [
            .. regular.Select((kind, cell) => new SquadData(cell, level, kind.UnitName)),
            .. titanic.Select((kind, cell) => new SquadData(cell, level, kind.UnitName)),
        ]);
        Assert.True(regular.Length <= GameData.All.BarrackStaticData.TotalCellsCount && titanic.Length <= GameData.All.BarrackStaticData.TotalBigCellsCount);

        using var game = TestGame.Start(save, SceneName.Army);
        game.Run(1.5f);
        Assert.Equal(save.PlayerFormationData.Squads.Length, World.FindAll<FakeSquad>().Length);
        var faults = SquadLooks.Strays().Concat(SquadLooks.Overlaps()).Select(fault => $"wide: {fault}").ToList();

        game.Visit("Upgrade");
        foreach (var cell in Quarters)
        {
            game.Tap(game.Cell(cell));
            game.Settle();
            Assert.True(game.IsShown("Sell"), $"The squad on cell {cell} is not shown up close.");
            faults.AddRange(SquadLooks.Strays().Select(fault => $"close to cell {cell}: {fault}"));
            game.Visit("Back");
        }

        Machine.Resize(1024, 768);
        game.Restart();
        game.Run(1.5f);
        faults.AddRange(SquadLooks.Strays().Concat(SquadLooks.Overlaps()).Select(fault => $"squarer: {fault}"));

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
