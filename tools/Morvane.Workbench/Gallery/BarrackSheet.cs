namespace Morvane.Workbench;

/// <summary>The barrack in each scenery and mode.</summary>
internal sealed class BarrackSheet : IGallerySheet
{
    public void Shoot(Studio studio)
    {
        foreach (var land in (SceneName[])[SceneName.EllariBattlefield, SceneName.DrakhinsBattlefield, SceneName.XordsBattlefield])
        {
            var save = Saves.Veteran;
            (save.LastBattleScene, save.Runes) = (land, 900);
            using var game = TestGame.Start(save, SceneName.Army);
            game.Settle();
            studio.Shoot(game, $"barrack-{land.ToFaction()}");
            if (land == SceneName.EllariBattlefield)
                ShootModes(studio, game);
        }

        foreach (var level in (int[])[1, 3, 5, 8, 10])
        {
            if (!studio.Wants($"barrack-level-{level}"))
                continue;

            using var game = TestGame.Start(EveryPattern(level), SceneName.Army);
            game.Settle();
            studio.Shoot(game, $"barrack-level-{level}");
            if (level < 10)
                continue;

            // Up close, as a squad tapped in the upgrade mode is seen: the tall walkers and the hovering beacons beside them.
            game.Visit("Upgrade");
            game.Tap(game.Cell(18));
            game.Settle();
            studio.Shoot(game, $"barrack-level-{level}-close");
        }

        using var first = TestGame.Start(Saves.New, SceneName.Army);
        first.Run(1.5f);
        studio.Shoot(first, "barrack-lesson");
        first.Visit("Continue");
        studio.Shoot(first, "barrack-new");
        first.Visit("Recruit");
        first.Settle();
        studio.Shoot(first, "barrack-collection-lesson");
    }

    // A row of each squad pattern, with the kinds that share it in turn along the row, and a titan on each big cell, all at one level.
    // The two-member pattern has two rows, so that its tall walkers stand before a row of their own.
    private static ProgressData EveryPattern(int level)
    {
        UnitName[][] rows =
        [
            [UnitName.AlphaDrone, UnitName.SpiritOfLight],
            [UnitName.ShieldDrone, UnitName.SpiderDrone, UnitName.SpiritOfWar, UnitName.Demolitionists],
            [UnitName.OmegaDrone, UnitName.Dryad, UnitName.Banshee, UnitName.ShieldDryad, UnitName.SpiritOfLightning],
            [UnitName.Guardian, UnitName.SigmaDrone, UnitName.SmashingTank, UnitName.ChimeraTank],
            [UnitName.SigmaDrone, UnitName.Guardian, UnitName.ChimeraTank, UnitName.SmashingTank],
            [UnitName.Hellfire, UnitName.Golem, UnitName.ElectroGuardian, UnitName.MagicDisk, UnitName.GhostTank],
        ];
        var save = Saves.Conquered;
        save.PlayerFormationData = new(
        [
            .. rows.SelectMany((kinds, row) => Enumerable.Range(0, 6).Select(column => new SquadData(row * 6 + column, level, kinds[column % kinds.Length]))),
            .. Enumerable.Range(0, 4).Select(cell => new SquadData(cell, level, cell % 2 == 0 ? UnitName.Rhinoceros : UnitName.Annihilator)),
        ]);
        return save;
    }

    private static void ShootModes(Studio studio, TestGame game)
    {
        var over = TestHost.PixelOf(game.Cell(31) + Vector3.One);
        game.Send(new InputEvent.Press(TestHost.PixelOf(game.Cell(26))));
        game.Send(new InputEvent.Move(over));
        game.Step(3);
        studio.Shoot(game, "barrack-dragging");
        game.Send(new InputEvent.Release(over));

        game.Visit("Sell");
        studio.Shoot(game, "barrack-removal");
        game.Visit("Back", "Upgrade");
        studio.Shoot(game, "barrack-upgrade");
        foreach (var squad in game.Squads.Where(squad => squad.CellIndex == 0 || squad.UnitName == UnitName.Silentmoon))
        {
            game.Tap(game.CellOf(squad));
            game.Settle();
            studio.Shoot(game, $"barrack-squad-{squad.UnitName}");
            game.Visit("Back");
        }

        game.Visit("Back", "Menu");
        studio.Shoot(game, "barrack-menu");
    }
}
