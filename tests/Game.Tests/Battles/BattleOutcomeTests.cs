/*
 * Checks how battles are decided and what follows from it: the rule of each mode, the runes,
 * scrolls, map points and chapters stored, the analytics lines sent and the words on the outcome
 * screen. The reward tests read the stored save before the fight, bring about the outcome, then
 * read it again and compare, so the first reading has to come before anything is paid. Others
 * cover revivals, the clock of the hill, the rounding of prizes, and the trial and developer
 * battles, which pay no runes.
 */
namespace Morvane.Tests;

public sealed class BattleOutcomeTests
{
    /// <summary>
    /// Feeds both the winning and the losing test, so a scene and mode added to BattleSteps.Layouts
    /// is checked against both rules without a change here.
    /// </summary>
    public static TheoryData<SceneName, BattleType> Layouts
    {
        get
        {
            var layouts = new TheoryData<SceneName, BattleType>();
            foreach (var (scene, mode) in BattleSteps.Layouts)
                layouts.Add(scene, mode);
            return layouts;
        }
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void EachModeIsWonByItsOwnRule(SceneName scene, BattleType mode)
    {
        var army =
            mode == BattleType.Defence ? BattleSteps.Squads(UnitName.SmashingTank, 10, [.. Enumerable.Range(0, 36)]) : Skirmish.Strong;
        using var game = Skirmish.Load(army, Skirmish.Weak, mode, scene, structuresLevel: mode == BattleType.Defence ? 10 : 1);
        var (point, before) = (BattleSteps.PointOf(scene, mode), game.Stored);
        game.StartFight();
        // The flag and the hill are won by reaching a place, so the army is told to advance there;
        // in the other modes it has to seek out the enemy.
        game.Tap(mode is BattleType.CaptureTheFlag or BattleType.KingOfTheHill ? "Advance" : "Attack");

        Assert.True(game.WaitForOutcome());

        var (battle, levels) = (game.Battle, GameData.All.LevelsStaticData);
        // Attack asks only for the crystals to be gone and lets other enemies live, while the
        // default, for Defence and Regular, needs every enemy dead. The hill's time must be above
        // the limit, not merely equal to it.
        Assert.True(mode switch
        {
            BattleType.CaptureTheFlag => battle.CaptureTheFlagManager.ScoreByColor[SideColor.Blue] == 1,
            BattleType.KingOfTheHill => battle.KingOfTheHillManager.CaptureTime > levels.KingOfTheHillStaticData.TimeToWin,
            BattleType.Attack => game.Enemies.All(unit => unit.StaticData.UnitName != UnitName.Cristal),
            _ => game.Enemies.Count == 0,
        });

        // One win captures the point only where its series is a single battle. Otherwise the prize
        // is zero and only what was earned in the fight is paid.
        var (after, isCaptured, tuning) = (game.Stored, point.Battle.BattlesCount == 1, GameData.All.DifficultyStaticData);
        var prize = isCaptured ? tuning.GetFinalRunes(point.Battle.StartComplexity) : 0;
        var scrollsPrize = isCaptured ? tuning.GetFinalScrolls(point.Battle.StartComplexity) : 0;
        // The cast drops the fraction of the runes earned before the prize is added.
        Assert.Equal(before.Runes + (int)battle.BattleScore.RuneReward + prize, after.Runes);
        Assert.Equal(before.Scrolls + battle.BattleScore.ScrollsReward + scrollsPrize, after.Scrolls);
        // The last value is the number of battles won here; until the series is complete the point
        // keeps the owner it had.
        Assert.Equal(
            new(point.PointID, isCaptured ? Faction.Ellari : before.GetMapPoint(point.PointID).Owner, 1), after.GetMapPoint(point.PointID));
        Assert.Equal(point.Battle.StartComplexity, after.PlayerLevel);
        Assert.True(game.ShowsText(isCaptured ? $"{after.Runes - before.Runes}" : $"1/{point.Battle.BattlesCount} battles"));
        Assert.Equal(!isCaptured, game.IsShown("Next battle"));

        var (level, days) = ($"level:{point.PointID}", $"days_since_reg:{after.GetDaysSinceFirstLaunch()}");
        var standing = $"progress:{after.PlayerLevel}, unlocked_heroes:{after.GetUnlockedHeroes()}, {days}, environment:prod";
        Assert.Equal($"level_start {{{level}, {days}, environment:prod}}", game.Analytics[0]);
        // A chapter line is expected only for chapters that this win completed, which are those in
        // the later save and not in the earlier one.
        string[] chapters = [.. after.CompletedChapters.Except(before.CompletedChapters).Select(id => $"chapter_complete {{chapter:{id}, {standing}}}")];
        string[] progress = after.PlayerLevel > before.PlayerLevel ? [$"player_progress {{{standing}}}"] : [];
        // Between the first line and the last there may be only the progress line, when the level
        // rose, and then the chapters, in that order.
        Assert.Equal([.. progress, .. chapters], game.Analytics[1..^1]);
        // The time spent varies, so a pattern stands in for it, and [1-9] at its start refuses
        // zero. Doubled braces in the string give one literal brace.
        Assert.Matches(
            $@"^level_complete {{{level}, progress:{after.PlayerLevel}, time_spent:[1-9]\d*, {days}, formation_heroes:0, environment:prod}}$",
            game.Analytics[^1]);
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void EachModeIsLostByItsOwnRule(SceneName scene, BattleType mode)
    {
        // Level 10 goes to the structures of the side that should win: the enemy's in Attack here,
        // the player's in Defence in the winning test.
        using var game = Skirmish.Load(Skirmish.Weak, Skirmish.Strong, mode, scene, structuresLevel: mode == BattleType.Attack ? 10 : 1);
        var (point, before) = (BattleSteps.PointOf(scene, mode), game.Stored);
        // Attack and Regular share the default, since both are lost when the army is gone.
        var (reason, text) = mode switch
        {
            BattleType.Defence => (DefeatReason.CapitolDead, "Your crystal was shattered"),
            BattleType.CaptureTheFlag => (DefeatReason.Crystals, "The enemy carried off the flag"),
            BattleType.KingOfTheHill => (DefeatReason.KingIsEnemy, "A rival held the hill"),
            _ => (DefeatReason.UnitsDead, "Your army was destroyed"),
        };
        game.StartFight();

        Assert.False(game.WaitForOutcome(timeout: 900));

        var (after, score) = (game.Stored, game.Battle.BattleScore);
        Assert.True(game.ShowsText(text));
        // A defeat still pays what was earned in the fight; the map, the chapters and the player's
        // level must stay as they were.
        Assert.Equal((before.Runes + (int)score.RuneReward, before.Scrolls + score.ScrollsReward), (after.Runes, after.Scrolls));
        Assert.Equal(before.MapPoints, after.MapPoints);
        Assert.Equal(before.CompletedChapters, after.CompletedChapters);
        Assert.Equal(before.PlayerLevel, after.PlayerLevel);
        // Only the opening line has gone out so far. The failure line waits to be sent, so it is
        // flushed by hand before it is read.
        Assert.Single(game.Analytics);
        GameAnalytics.SendImmediately();
        Assert.Matches(
            $@"^level_fail {{level:{point.PointID}, reason:{reason}, progress:{before.PlayerLevel}, time_spent:[1-9]\d*, " +
            $"days_since_reg:{after.GetDaysSinceFirstLaunch()}, formation_heroes:0, environment:prod}}$",
            game.Analytics[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OfTwoOutcomesInTheSameMomentTheFirstStandsAndPaysOnce(bool isWinFirst)
    {
        using var game = Skirmish.Load(Skirmish.Weak, Skirmish.Weak);
        var runes = game.Stored.Runes;
        game.StartFight();
        // The fraction is dropped at payment, so 149.9 pays 149; a second payout would show as 298
        // or more.
        game.Battle.BattleScore.AddRuneReward(149.9f);

        Skirmish.Kill(isWinFirst ? game.Enemies : game.Army);
        // The short gap lets the first side's fall be noticed before the other side falls, while
        // the outcome screen is still to come.
        game.Run(0.2f);
        Skirmish.Kill(isWinFirst ? game.Army : game.Enemies);

        Assert.Equal(isWinFirst, game.WaitForOutcome());
        Assert.Equal(!isWinFirst, game.IsShown("Defeat"));
        Assert.Equal(runes + 149, game.Stored.Runes);
    }

    [Fact]
    public void TheLastBattleOfAPointPaysTheCapturePrizeAndCompletesItsChapter()
    {
        var point = BattleSteps.PointOf(SceneName.EllariBattlefield, BattleType.Attack);
        using var game = Skirmish.Load(Skirmish.Weak, Skirmish.Weak, BattleType.Attack, prepare: save => save.Holding(2));
        var before = game.Stored;
        for (var battle = 1; battle <= point.Battle.BattlesCount; battle++)
        {
            // The first battle is already loaded; the later ones are reached from the victory
            // screen of the one before.
            if (battle > 1)
            {
                game.Tap("Next battle");
                game.WaitForBattlefield();
            }

            game.StartFight();
            // Losing its crystals is enough to beat the enemy in Attack, so the rest of its army
            // is left alive.
            Skirmish.Kill(game.Enemies.Where(unit => unit.StaticData.UnitName == UnitName.Cristal));
            Assert.True(game.WaitForOutcome());
        }

        var (tuning, level) = (GameData.All.DifficultyStaticData, point.Battle.GetComplexity(point.Battle.BattlesCount));
        // Across the whole series the save gains just the capture prize, reckoned from the
        // complexity of the last battle, so the earlier wins must add nothing here.
        Assert.Equal(before.Runes + tuning.GetFinalRunes(level), game.Stored.Runes);
        Assert.Equal(before.Scrolls + tuning.GetFinalScrolls(level), game.Stored.Scrolls);
        Assert.True(game.ShowsText($"+{tuning.GetFinalRunes(level)} Runes for capturing a point"));
        Assert.Equal([1], game.Stored.CompletedChapters);
        // The earlier battles have sent lines of their own, so only the last three are compared.
        Assert.Equal(["player_progress", "chapter_complete", "level_complete"], game.Analytics[^3..].Select(line => line.Split(' ')[0]));
    }

    // A count at the top of its field, as a mend of a hand-edited save leaves it, stays there rather than running round to below zero.
    [Fact]
    public void WhatAWinOrASalePaysStopsAtTheMostThatTheCountsHold()
    {
        var point = BattleSteps.PointOf(SceneName.EllariBattlefield, BattleType.Regular);
        using var game = Skirmish.Load(Skirmish.Weak, Skirmish.Weak, prepare: save =>
        {
            // One win short of the full series, so the next victory captures the point and pays
            // the prize on top of the runes earned.
            save.UpdateMapPointData(new(point.PointID, Faction.EnemyEllari, point.Battle.BattlesCount - 1));
            (save.Runes, save.Scrolls) = (int.MaxValue - 100, int.MaxValue);
        });
        game.StartFight();
        game.Battle.BattleScore.AddRuneReward(149.9f);
        Skirmish.Kill(game.Enemies);
        Assert.True(game.WaitForOutcome());
        // The runes start 100 below the top and the fight alone pays 149, which would pass it by
        // 49. The scrolls start at the top, so any prize at all would overflow them.
        Assert.Equal((int.MaxValue, int.MaxValue), (game.Stored.Runes, game.Stored.Scrolls));

        // The sale takes another path to the same count, which is already full.
        game.Get<SellSquadCommand>().Perform(game.Progress.PlayerFormationData.Squads[0]);
        Assert.Equal(int.MaxValue, game.Stored.Runes);
    }

    /// <param name="isHeld">Won again past its series of battles, as the army's battle button may start it, or else captured now.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheVictoryScreenShowsWhatTheWinPaid(bool isHeld)
    {
        var point = BattleSteps.PointOf(SceneName.EllariBattlefield, BattleType.Regular);
        var count = point.Battle.BattlesCount;
        // A held point has its series behind it, so this win is number count + 1; otherwise the
        // save stands at count - 1 and this win completes the series.
        using var game = Skirmish.Load(Skirmish.Weak, Skirmish.Weak, prepare: save =>
        {
            if (isHeld)
                save.Holding(point.PointID);
            else
                save.UpdateMapPointData(new(point.PointID, Faction.EnemyEllari, count - 1));
        });
        var before = game.Stored;
        game.StartFight();
        game.Battle.BattleScore.AddRuneReward(149.9f);
        Skirmish.Kill(game.Enemies);
        Assert.True(game.WaitForOutcome());

        var (after, tuning, level) = (game.Stored, GameData.All.DifficultyStaticData, point.Battle.GetComplexity(count + (isHeld ? 1 : 0)));
        var paid = (Runes: after.Runes - before.Runes, Scrolls: after.Scrolls - before.Scrolls);
        // A point already held pays only the 149 runes of the fight and no scrolls. A capture adds
        // the prize for both.
        Assert.Equal(isHeld ? (149, 0) : (149 + tuning.GetFinalRunes(level), tuning.GetFinalScrolls(level)), paid);
        Assert.Equal(new(point.PointID, Faction.Ellari, count + (isHeld ? 1 : 0)), after.GetMapPoint(point.PointID));

        var screen = World.FindAll<BattleFinalVictoryView>().Single();
        // The scrolls' part of the screen must be hidden when none were paid, so its text is
        // compared only when there were some.
        Assert.Equal(($"{paid.Runes}", paid.Scrolls > 0), (screen._runesText.Text, screen._scrollsContainer.IsActiveInTree));
        Assert.True(game.ShowsText($"{paid.Runes}"));
        if (paid.Scrolls > 0)
            Assert.Equal($"{paid.Scrolls}", screen._scrollsText.Text);
    }

    [Fact]
    public void AFlagBroughtHomeBelowTheWinningScoreIsFollowedByANewOneAndTheFightGoesOn()
    {
        var tuning = GameData.All.LevelsStaticData.CaptureTheFlagStaticData;
        var (scoreToWin, shipped) = (typeof(CaptureTheFlagStaticData).GetProperty(nameof(tuning.ScoreToWin))!, tuning.ScoreToWin);
        // The tuning data is shared by all battles in the process, so the raised score is set
        // before the battle loads and put back in the finally block, even when a check fails.
        // Without that, later tests would need one flag more to win.
        scoreToWin.SetValue(tuning, shipped + 1);
        try
        {
            using var game = Skirmish.Load(Skirmish.Strong, Skirmish.Weak, BattleType.CaptureTheFlag);
            var flags = game.Battle.CaptureTheFlagManager;
            game.StartFight();
            var first = flags.GetFlag();
            game.Tap("Advance");

            // With the usual tuning this score would end the battle; here it is one short.
            game.RunUntil(() => flags.ScoreByColor[SideColor.Blue] == shipped, 300);
            // Two frames give the old flag time to go and the new one time to appear.
            game.Step(2);

            Assert.True(game.Battle.IsFighting);
            Assert.False(first.Exists());
            // The distance is squared, and with a limit of 1 the new flag must lie within one unit
            // of its starting place.
            Assert.InRange(flags.GetFlag()!.Transform.Position.GroundDistanceSquared(flags.GetStartBasePosition()), 0, 1);
        }
        finally
        {
            scoreToWin.SetValue(tuning, shipped);
        }
    }

    [Fact]
    public void AHeroTriedFromTheShopFightsWithNothingSavedAndGoesBackToItsOffer()
    {
        using var game = TestGame.Start(Saves.Early);
        game.FrameLength = 1f / 20;
        var offer = GameData.All.ShopStaticData.ShopItems.First(item => item.TestBattle is not null);
        GameShop.Instance!.OpenShop(offer.ID);
        game.Run(1);
        var before = game.Stored;

        game.Tap("Try in battle");
        game.WaitForBattlefield();
        game.SkipIntro();
        Assert.DoesNotContain(["Map", "Army", "Orders"], game.IsShown);
        game.Tap("Start battle");
        Skirmish.Kill(game.Enemies);
        // A trial has no outcome screen to pass: the victory leads straight back to the map.
        game.WaitForScene(SceneName.WorldMap);
        game.Run(0.5f);

        Assert.True(game.IsShown("Try in battle"));
        // Only the loading screen's turn of tips moves on.
        var after = game.Stored;
        // With the tip's number made equal, the whole saves can be compared as text, so a change
        // to any other stored field fails the test.
        after.LoadingTipID = before.LoadingTipID;
        Assert.Equal(before.ToJson(), after.ToJson());
        Assert.DoesNotContain(game.Analytics, line => line.StartsWith("level_"));
    }

    [Fact]
    public void ADevelopersBattleNeverEndsByItselfAndItsStructuresStandAtTheLowestLevel()
    {
        using var game = TestGame.Stage(_ => { }, Saves.Early);
        game.FrameLength = 1f / 20;
        var level = game.Get<LevelGameData>();
        // The command starts the battle from this data, so the enemy formation has to be in place
        // before it is performed.
        level.FirstEnemyFormationData = new(Skirmish.Weak);
        game.Get<StartAdminBattleCommand>().Perform();
        game.WaitForBattlefield();
        var runes = game.Stored.Runes;

        var structures = game.Enemies.Where(unit => unit.StaticData.UnitTypes.Contains(UnitType.Building)).ToArray();
        Assert.NotEmpty(structures);
        Assert.All(structures, unit => Assert.Equal(1, unit.Level));

        game.StartFight();
        Skirmish.Kill(game.Enemies);
        game.Run(2);
        // With every enemy dead for two seconds an ordinary battle would be on its way to victory;
        // this one must still be fighting.
        Assert.True(game.Battle.IsFighting);
        Assert.Equal(runes, game.Stored.Runes);
    }

    /// <summary>
    /// Runes are rounded to hundreds and scrolls to tens. 250 is 2.5 hundreds, a tie that goes to
    /// the even 2 and gives 200, while 350 is 3.5 and goes to 4, giving 400. The scrolls are a
    /// tenth of the amount, so 25 gives 20 and 35 gives 40. 249 is no tie and simply goes down.
    /// </summary>
    [Theory]
    [InlineData(250, 200, 20)]
    [InlineData(350, 400, 40)]
    [InlineData(249, 200, 20)]
    public void CapturePrizesAreRoundedWithTiesToEven(float amount, int runes, int scrolls)
    {
        var tuning = new LevelDifficultyStaticData { FinalRewardDefaultRunes = amount, FinalRewardDefaultScrolls = amount / 10 };
        Assert.Equal((runes, scrolls), (tuning.GetFinalRunes(5), tuning.GetFinalScrolls(5)));
    }

    [Fact]
    public void FallenTroopsReturnAtGrowingIntervalsButHeroesDoNot()
    {
        using var game = Skirmish.Load([.. Skirmish.Weak, new(3, 1, UnitName.Commander)], [], BattleType.CaptureTheFlag);
        var tuning = GameData.All.LevelsStaticData.CaptureTheFlagStaticData;
        // The one hero is left out of the count, as only the troops should return.
        var troops = game.Army.Count - 1;
        game.StartFight();

        // The second wait is longer by one step and runs from the first return, not from the
        // second death. With a cooldown of 10 and a step of 5 the troops are due at 10 and at 10 +
        // 15 = 25, although they fall again about two seconds after their first return.
        foreach (var due in (float[])[tuning.ReviveCooldown, 2 * tuning.ReviveCooldown + tuning.ReviveCooldownStep])
        {
            Skirmish.Kill(game.Army);
            game.RunUntil(() => game.Army.Count > 0, 60);
            Assert.InRange(game.Battle.BattleTime.Time, due, due + 0.6f);
            game.Run(2);
            // The names must be the troops' alone, in full number, so a hero who returned would
            // fail the check.
            Assert.Equal(Enumerable.Repeat(UnitName.AlphaDrone, troops), game.Army.Select(unit => unit.StaticData.UnitName));
        }
    }

    // Two colours on the hill hold it for neither: the owner's clock stops until it stands there alone again.
    [Fact]
    public void A_hill_with_two_colours_inside_counts_no_hold_time_for_either()
    {
        using var game = Skirmish.Load(Skirmish.Weak, Skirmish.Weak, BattleType.KingOfTheHill);
        game.SkipIntro();
        var hill = game.Battle.KingOfTheHillManager;
        var (own, rival) = (game.Army[0], game.Enemies[0]);
        // Plenty of health and no damage keep both units alive, so that only their places decide
        // who holds the hill.
        foreach (var unit in (UnitBase[])[own, rival])
            unit.InitStats(wounds: 1e5f, armor: 0, damage: 0, unit.SkillCooldown);
        // The rival is sent far off first, so that the player's unit stands on the hill alone and
        // takes it.
        rival.Agent.Warp(new(0, 0, 90));
        own.Agent.Warp(new(4, 0, 0));
        game.RunUntil(() => hill.PointColor == own.UnitColor);
        game.Run(3);
        var held = hill.CaptureTime;

        rival.Agent.Warp(new(-4, 0, 0));
        game.RunUntil(() => hill.PointColor == SideColor.White, timeout: 5);
        // Six contested seconds are well above the two allowed at the end, so a clock that had
        // kept running would be caught.
        game.Run(6);
        Assert.Equal(SideColor.White, hill.PointColor);

        rival.Agent.Warp(new(0, 0, 90));
        game.RunUntil(() => hill.PointColor == own.UnitColor, timeout: 5);
        // The small allowance covers the time that the owner may gain around the moments when the
        // hill changes colour.
        Assert.InRange(hill.CaptureTime, held, held + 2);
    }

    [Fact]
    public void EachSideKeepsItsOwnTimeOnTheHill()
    {
        using var game = Skirmish.Load(Skirmish.Weak, Skirmish.Weak, BattleType.KingOfTheHill);
        game.SkipIntro();
        var hill = game.Battle.KingOfTheHillManager;
        var (own, rival) = (game.Army[0], game.Enemies[0]);
        Assert.Equal(SideColor.White, hill.PointColor);
        var crystal = Assert.Single(World.FindAll<CapturePoint>());
        // The near edge of the hill must lie beyond the player's placement area, or an army could
        // be set down on it before the fight.
        Assert.True(crystal.Transform.Position.Z - crystal.Radius >= game.Get<LevelGameData>().GetStaticData().PlayerPlacementArea);

        var held = HoldFor(own, 10);
        Assert.True(game.ShowsText("Time to win: 00:"));
        // The rival's clock starts from nothing although the player's side has already held for
        // ten seconds.
        Assert.InRange(HoldFor(rival, 3), 2.9f, 3.2f);
        Assert.True(game.ShowsText("Time to defeat: 00:"));
        // The player's side goes on from its earlier time, neither reset nor reduced by the
        // rival's hold.
        Assert.InRange(HoldFor(own, 1), held + 0.9f, held + 3);

        // Sends the other unit away before placing this one, because two colours on the hill would
        // leave it to neither. The seconds are counted from the moment the hill takes the unit's
        // colour, and the time returned is that of the side now holding it.
        float HoldFor(UnitBase unit, float seconds)
        {
            (unit == own ? rival : own).Agent.Warp(new(0, 0, 90));
            unit.Agent.Warp(new(6, 0, 0));
            game.RunUntil(() => hill.PointColor == unit.UnitColor);
            game.Run(seconds);
            return hill.CaptureTime;
        }
    }
}
