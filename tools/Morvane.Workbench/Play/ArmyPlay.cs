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

        /// <summary>In the collection: asks for a squad of a kind at a level, from the short panel or, above level 1, the full one.</summary>
        public void Buy(UnitName kind, int level = 1)
        {
            game.Show(kind);
            game.Settle();
            if (level == 1)
            {
                game.Visit("Buy");
                return;
            }

            game.Visit("Details");
            for (var step = 1; step < level; step++)
                game.Tap("Higher level");
            game.Visit("Buy", "Close");
        }

        /// <summary>On the barrack: asks for a squad's next level in the upgrade mode, and comes back.</summary>
        public void Upgrade(SquadData squad)
        {
            game.Visit("Upgrade");
            game.Tap(game.CellOf(squad));
            game.Settle();
            game.Visit("Upgrade", "Back", "Back");
        }

        /// <summary>On the barrack: sells a squad with a tap in the removal mode, and comes back.</summary>
        public void SellByTap(SquadData squad)
        {
            game.Visit("Sell");
            game.Tap(game.CellOf(squad));
            game.Settle();
            game.Visit("Back");
        }

        /// <summary>On the barrack: sells a squad from its panel in the upgrade mode, and comes back.</summary>
        public void SellFromPanel(SquadData squad)
        {
            game.Visit("Upgrade");
            game.Tap(game.CellOf(squad));
            game.Settle();
            game.Visit("Sell", "Back");
        }
    }
}
