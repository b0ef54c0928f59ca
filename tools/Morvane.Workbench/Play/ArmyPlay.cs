namespace Morvane.Workbench;

/// <summary>Finds a player's way about the army scene.</summary>
internal static class ArmyPlay
{
    /// <summary>Long enough for a window to open, the strip to settle or the camera to arrive.</summary>
    private const float Moment = 0.7f;

    extension(TestGame game)
    {
        public SquadData[] Squads => game.Progress.PlayerFormationData.Squads;

        /// <summary>The middle of a barrack cell.</summary>
        public Vector3 Cell(int index, CellType type = CellType.Regular)
        {
            var grid = game.Get<BarrackFactory>().CreateGeometry(default);
            return (type == CellType.Titanic ? grid.BigPositionByIndex : grid.PositionByIndex)[index].Position.ToVector3();
        }

        public Vector3 CellOf(SquadData squad) => game.Cell(squad.CellIndex, squad.IsTitanic() ? CellType.Titanic : CellType.Regular);

        public void Settle() => game.Run(Moment);

        /// <summary>Taps each widget in turn, and lets the screen settle after each.</summary>
        public void Visit(params string[] widgets)
        {
            foreach (var widget in widgets)
            {
                game.Tap(widget);
                game.Settle();
            }
        }

        /// <summary>In the collection: turns the strip to a kind's faction and taps its icon.</summary>
        public void Show(UnitName kind)
        {
            while (!game.IsShown($"Faction/{kind.GetStaticData().UnitFaction}"))
                game.Tap("Faction");
            game.Run(0.2f);
            game.Tap($"Kinds/{kind}");
        }
    }
}
