/*
 * Drives a battle's controls as a player does, with taps on buttons, units and ground and with
 * held keys, and reads the result from the battle's state and the texts on screen. Most battles
 * come from Skirmish.Load with small armies; a test then either skips the intro and stays in the
 * preparation or goes straight into the fight. Input needs frames to take effect, so the tests let
 * some pass with Step or Run before they look. Middle stands for the place of a whole group
 * wherever movement is checked.
 */
namespace Morvane.Tests;

public sealed class BattleControlTests
{
    /// <summary>
    /// The tank's squad comes last, which is why a test can take the last unit of the army as the
    /// tank.
    /// </summary>
    private static readonly SquadData[] Mixed = [new(2, 1, UnitName.AlphaDrone), new(21, 1, UnitName.SmashingTank)];

    [Fact]
    public void UnitsAreSelectedAndPlacedByTapsBelowTheBound()
    {
        using var game = Skirmish.Load(Mixed, Skirmish.Weak);
        game.SkipIntro();
        // The battle's own collection, fetched once and read again after each tap, so it has to
        // follow the selection by itself.
        var selected = game.Battle.UnitsContainer.SelectedUnits;
        var drones = game.Army.Where(unit => unit.StaticData.UnitName == UnitName.AlphaDrone).ToArray();
        var tank = game.Army[^1];

        TapOnce(tank);
        Assert.Equal([tank], selected);
        TapOnce(tank);
        Assert.Empty(selected);

        // Two taps with no time between them select the whole kind, where one tap selects a single
        // unit.
        game.Tap(drones[0]);
        TapOnce(drones[0]);
        Assert.Equal(drones, selected);
        var place = new Vector3(20, 0, -30);
        game.Tap(place);
        game.Run(0.5f);
        Assert.InRange(Vector3.Distance(place, Middle(drones)), 0, 1);

        // Eight units beyond the area in which the player may place units: the tap is ignored and
        // the drones stay where they were put.
        game.Tap(new Vector3(0, 0, game.Get<LevelGameData>().GetStaticData().PlayerPlacementArea + 8));
        game.Run(0.5f);
        Assert.InRange(Vector3.Distance(place, Middle(drones)), 0, 1);

        // The button lies over ground on which the drones could stand.
        game.Tap("Deselect");
        game.Step(2);
        Assert.Empty(selected);
        Assert.False(game.IsShown("Deselect"));
        Assert.InRange(Vector3.Distance(place, Middle(drones)), 0, 1);

        TapOnce(tank);
        var enemy = game.Enemies[0];
        TapOnce(enemy);
        // With the tank selected, a tap on an enemy gives it a target instead of changing the
        // selection.
        Assert.Equal(SideColor.Red, tank.TargetEnemy!.UnitColor);

        // The half second afterwards keeps two taps in a row from counting as a double tap.
        void TapOnce(UnitBase unit)
        {
            game.Tap(unit);
            game.Run(0.5f);
        }
    }

    // A gem over each of a packed squad would run into one bar over the units; a gem a squad, and a ring round each, reads as a selection.
    [Fact]
    public void AWholeKindSelectedCarriesOneGemASquadAndARingRoundEachUnit()
    {
        // Three squads at level 10 make 27 drones, nine to a squad, which the counts below rely
        // on.
        using var game = Skirmish.Load([new(2, 10, UnitName.AlphaDrone), new(3, 10, UnitName.AlphaDrone), new(9, 10, UnitName.AlphaDrone)], Skirmish.Weak);
        game.SkipIntro();
        var drones = game.Army.Where(unit => unit.StaticData.UnitName == UnitName.AlphaDrone).ToArray();
        var selections = drones.Select(drone => drone.SceneObject.Get<Selection>()).ToArray();

        game.Tap(drones[0]);
        game.Run(0.5f);
        // A single tap lights exactly one ring, and the unit chosen alone carries the gem.
        Assert.Equal([true], selections.Where(selection => selection._effect.IsActiveInTree).Select(HasGem));

        game.Tap(drones[0]);
        game.Tap(drones[0]);
        game.Run(0.5f);
        var selected = game.Battle.UnitsContainer.SelectedUnits;
        Assert.Equal(27, selected.Count);
        Assert.All(selections, selection => Assert.True(selection._effect.IsActiveInTree));
        var gems = drones.Where(drone => HasGem(drone.SceneObject.Get<Selection>())).ToArray();
        Assert.Equal(3, gems.Length);
        // The units of a squad share a parent, so three different parents mean one gem in each
        // squad and not three in one.
        Assert.Equal(3, gems.Select(drone => drone.Transform.Parent).Distinct().Count());
        Assert.Empty(SelectionLooks.TouchingGems());

        game.Tap("Deselect");
        game.Step(2);
        Assert.All(selections, selection => Assert.False(selection._effect.IsActiveInTree));

        // A selection without a pin, or with a hidden one, counts as having no gem.
        static bool HasGem(Selection selection) => selection._effect.FindNamed("Pin") is { IsActiveInTree: true };
    }

    [Fact]
    public void ADoubleClickOnSkipLeavesTheArmyInItsPreparation()
    {
        using var game = Skirmish.Load(Mixed, Skirmish.Weak);
        // The place is noted before the first tap, because the button may be gone by the second,
        // which then lands on whatever has taken its place. That must not start the battle.
        var skip = WidgetProbe.PixelOf(WidgetProbe.Named("Skip").First());

        game.Tap(skip);
        game.Run(0.2f);
        game.Tap(skip);
        game.Run(0.5f);

        Assert.True(game.Battle.IsPreparing);
        Assert.True(game.IsShown("Start battle"));
    }

    [Fact]
    public void TheArmyObeysTheFiveOrders()
    {
        using var game = Skirmish.Load(BattleSteps.Squads(UnitName.AlphaDrone, 10, 14, 15, 20, 21), Skirmish.Weak, BattleType.Attack);
        var geometry = game.Get<LevelGameData>().GetStaticData().PlayerGeometry;
        game.StartFight();

        Order("Fall back", UnitOrder.March, "Order for a full retreat");
        // The order is given and noticed at once, but the army still has to walk; the wait ends
        // when its middle is within 5 units of the spot.
        game.RunUntil(() => IsAt(geometry.FallbackBarrackPosition.ToVector3()));
        Order("Hold", UnitOrder.HoldPosition, "Order to hold position");

        // Rally makes the next tap on the ground plant the flag. The check after two frames makes
        // sure that the tap on the button itself did not do so.
        game.Tap("Rally");
        game.Step(2);
        Assert.False(game.Battle.DefenceFlagManager.IsModeActive, "The tap on the button reached the field.");
        var post = new Vector3(14, 0, -42);
        game.Tap(post);
        game.RunUntil(() => IsAt(post));
        // A second order to hold keeps the flag, while the advance that follows removes it and
        // hides the rally button.
        game.Tap("Hold");
        Assert.True(game.Battle.DefenceFlagManager.IsModeActive);

        Order("Advance", UnitOrder.March, "Order for a full advance");
        Assert.False(game.Battle.DefenceFlagManager.IsModeActive || game.IsShown("Rally"));
        game.RunUntil(() => IsAt(geometry.AdvancedBarrackPosition.ToVector3()));
        Order("Attack", UnitOrder.GeneralAttack, "Order for a full-scale attack");

        bool IsAt(Vector3 place) => Vector3.Distance(Middle(game.Army), place) < 5;

        void Order(string button, UnitOrder order, string notice)
        {
            game.Tap(button);
            game.Run(0.3f);
            // Each unit has to have taken the order, not just the army as a whole.
            Assert.All(game.Army, unit => Assert.Equal(order, unit.Order));
            Assert.True(game.ShowsText(notice));
        }
    }

    [Fact]
    public void AFlagPlantedInThePreparationGathersTheArmyOnlyOnceTheFightBegins()
    {
        using var game = Skirmish.Load(BattleSteps.Squads(UnitName.AlphaDrone, 10, 14, 15), Skirmish.Weak, BattleType.Attack);
        game.SkipIntro();
        game.Tap("Hold");
        game.Tap("Rally");
        var post = new Vector3(14, 0, -42);
        game.Tap(post);
        game.Run(0.3f);
        Assert.True(game.Battle.DefenceFlagManager.IsModeActive && game.ShowsText("Units will hold and defend this position"));

        var before = Middle(game.Army);
        game.Run(2);
        // Compared exactly: during the preparation not a single unit may set off for the flag.
        Assert.Equal(before, Middle(game.Army));

        game.Tap("Start battle");
        // The same flag draws the army without being planted again once the battle has started.
        game.RunUntil(() => Vector3.Distance(Middle(game.Army), post) < 5);
    }

    [Fact]
    public void AHeroIsChosenSteeredAndLost()
    {
        using var game = Skirmish.Load(Skirmish.Heroes, Skirmish.Weak, BattleType.Attack);
        game.StartFight();
        var cameras = game.Battle.BattleCameras;

        game.Tap("Portrait");
        var hero = game.Battle.UnitsContainer.ControlledHero!;
        var start = hero.Transform.Position;
        game.Hold(Key.A, 1);
        Assert.True(hero.Transform.Position.X < start.X - 2);
        Assert.Same(cameras.HeroCamera.SceneObject, Camera.Main!.SceneObject);

        // Silences the hero for one second. The tap on the skill falls within it and is refused,
        // and after 1.2 seconds the silence is over, so the next tap works.
        hero.SetSilentTime(Clock.Now + 1);
        game.Step();
        game.Tap("Hero skill");
        game.Run(1.2f);
        // An activation time in the past means that the refused tap did not use up the skill;
        // after the accepted tap it lies in the future, as the skill recovers.
        Assert.True(game.ShowsText("You are under the influence of silence") && hero.Skill!.ActivationTime < Clock.Now);
        game.Tap("Hero skill");
        game.Step(2);
        Assert.True(hero.Skill!.ActivationTime > Clock.Now);

        game.Tap("Free camera");
        Assert.False(hero.IsPlayerModeActive || game.IsShown("Hero skill"));
        game.Tap("Portrait");
        // The hero dies while being steered, so the view has to go back to the tactical camera by
        // itself, and within 0.7 seconds it has come to the place of death.
        hero.DieImmediately();
        game.Step(2);
        Assert.Same(cameras.TacticCamera.SceneObject, Camera.Main.SceneObject);
        game.Run(0.7f);
        Assert.InRange(Vector2.Distance(TestHost.PixelOf(hero.Transform.Position), Machine.ScreenSize / 2), 0, 150);
        // Of the two heroes' portraits the dead one's is gone.
        Assert.Single(WidgetProbe.Named("Portrait"));
        Assert.False(game.IsShown("Hero skill"));
    }

    [Fact]
    public void ControlPassesStraightFromOneHeroToTheOtherWithItsOwnSkill()
    {
        using var game = Skirmish.Load(Skirmish.Heroes, Skirmish.Weak, BattleType.Attack);
        game.StartFight();
        var (heroes, panel) = (game.Battle.UnitsContainer.GetHeroes(SideColor.Blue), World.FindAll<BattleHeroControlView>()[0]);
        HashSet<UnitBase> steered = [];

        // The places are collected before the first tap, so that changes to the panel do not
        // disturb the loop.
        foreach (var portrait in WidgetProbe.Named("Portrait").Select(WidgetProbe.PixelOf).ToArray())
        {
            game.Tap(portrait);
            game.Step(2);
            // Exactly one hero is steered at a time, so choosing the second must also release the
            // first.
            var hero = Assert.Single(heroes, unit => unit.IsPlayerModeActive);
            // Add returns false for a hero already seen, which fails the test if both portraits
            // lead to the same one.
            Assert.True(steered.Add(hero));
            Assert.Same(hero, game.Battle.BattleCameras.HeroCamera.ActiveHero);
            Assert.Same(hero.StaticData.Skill!.SkillSprite, panel._skillView._skillImage.Sprite);
        }

        Assert.Equal(2, steered.Count);
    }

    [Fact]
    public void TheStormIsEarnedAndServesOnceInAFight()
    {
        using (var early = Skirmish.Load(Skirmish.Weak, Skirmish.Weak))
        {
            // Without the completed chapters that the second battle is given, the storm has no
            // button.
            early.SkipIntro();
            Assert.False(early.IsShown("Storm"));
        }

        using var game = Skirmish.Load(
            Skirmish.Weak, Skirmish.Strong, BattleType.Attack, prepare: save => save.CompletedChapters = [1, 2, 3]);
        game.SkipIntro();
        // A tap during the preparation only brings up the hint and does not spend the storm, which
        // is still there for the tap in the fight.
        game.Tap("Storm");
        game.Run(0.3f);
        Assert.True(game.ShowsText("Start the battle to summon the storm"));

        // The army holds its ground so that it stays out of the fighting for these four seconds;
        // that it is unhurt then shows that the storm spares its own side.
        game.Tap("Hold");
        game.Tap("Start battle");
        game.Tap("Storm");
        game.Run(4);
        Assert.False(game.IsShown("Storm"));
        Assert.Contains(game.Enemies, unit => unit.Wounds < unit.InitWounds);
        Assert.All(game.Army, unit => Assert.Equal(unit.InitWounds, unit.Wounds));
        game.RunUntil(() => !BattleRain.Instance!.SceneObject.IsActive);
    }

    [Fact]
    public void AHeroTakesAllSixArtefacts()
    {
        using var game = Skirmish.Load(Skirmish.Heroes, Skirmish.Strong, BattleType.Attack, structuresLevel: 10);
        game.SkipIntro();
        game.Tap("Hold");
        game.Tap("Start battle");
        game.Tap("Portrait");
        var (hero, score) = (game.Battle.UnitsContainer.ControlledHero!, game.Battle.BattleScore);
        var seen = new HashSet<string>();

        // What an artefact gives varies, so they are taken one after another until six different
        // gifts have been seen, and the test gives up after 60.
        for (var i = 0; seen.Count < 6; i++)
        {
            Assert.True(i < 60, $"Only these came up: {string.Join(", ", seen)}");
            // A shield left by an earlier artefact would ward off the damage that the next checks
            // depend on.
            hero.SetShieldTime(0);
            // Takes 60 percent of what the hero has left, so it never kills: 1000 becomes 400, and
            // without healing 160 the next time.
            hero.DamageWounds(hero.Wounds * 0.6f);
            var artefact = GameAssets.All.UnitsAssetData.BattleArtifact.Create(
                hero.Transform.Position + new Vector3(i % 2 == 0 ? -5 : 5, 0, 0));
            artefact.Init(artefactLevel: 2, isSpecial: i % 3 == 0);
            // The artefact lies five units to one side and the hero walks to it, left on even
            // rounds and right on odd ones, so it goes back and forth over the same ground.
            game.Hold(i % 2 == 0 ? Key.A : Key.D, 0.8f);
            Assert.False(artefact.Exists());

            var wounds = hero.Wounds;
            // One point of damage tells two gifts apart: full wounds before it mean healing, and
            // wounds unchanged after it mean invulnerability.
            hero.ApplyDamage(1);
            See("healing", wounds == hero.InitWounds);
            See("invulnerability", hero.Wounds == wounds);
            See("runes", score.RuneReward >= GameData.All.DifficultyStaticData.RunesArtifact.Value * 1.5f);
            See("scrolls", score.ScrollsReward > 0);
            See("destroyer", game.Army.Any(unit => unit is { StaticData.UnitName: UnitName.Destroyer, Level: 2 }));
            See("storm", World.FindAll<DeathRain>().Length == 1);
        }

        // A gift already in the set is not counted again, so the checks can be repeated each
        // round.
        void See(string gift, bool isThere) => _ = isThere && seen.Add(gift);
    }

    [Fact]
    public void PauseStopsTheFightAndOffersRestartAndSurrender()
    {
        using var game = TestGame.Stage(_ => { }, Saves.Early);
        game.LoadBattle(5);
        // Noted before the fight, to be compared after the restart.
        var enemies = Roster();
        game.StartFight();
        game.Run(1);

        game.Tap("Pause");
        var (time, place) = (game.Battle.BattleTime.Time, Middle(game.Army));
        game.Tap("Settings");
        game.Run(1);
        game.Tap("Close");
        // A second spent in the settings moves neither the battle's clock nor the army.
        Assert.Equal((time, place), (game.Battle.BattleTime.Time, Middle(game.Army)));
        game.Tap("Continue");
        game.Run(1);
        // One second before the pause and one after it make two; had the paused second counted,
        // the clock would show 00:03.
        Assert.True(game.ShowsText("00:02"));

        game.Tap("Pause");
        game.Tap("Restart");
        game.WaitForBattlefield();
        // A restart brings back the same enemies by kind, level and cell, in the same order.
        Assert.Equal(enemies, Roster());

        game.SkipIntro();
        game.Tap("Pause");
        game.Tap("Surrender");
        // A surrender ends the battle as lost, for which WaitForOutcome returns false, and it does
        // so almost at once.
        Assert.False(game.WaitForOutcome(timeout: 0.1f));
        Assert.True(game.ShowsText("You surrendered"));

        (UnitName, int, int)[] Roster() => [.. game.Enemies.Select(unit => (unit.StaticData.UnitName, unit.Level, unit.CellIndex))];
    }

    [Fact]
    public void TheBarsCountDownToTheSkillAndTheReinforcementsInTheirOwnFormats()
    {
        using var game = Skirmish.Load(Skirmish.Heroes, Skirmish.Weak, BattleType.KingOfTheHill);
        game.StartFight();
        var hero = game.Battle.UnitsContainer.GetHeroes(SideColor.Blue)[0];
        var hill = game.Battle.KingOfTheHillManager;

        // Seconds are rounded up and not padded: a little under 61.5 becomes 62, shown as 1:2, and
        // a little under 2.2 becomes 3, shown as 0:3.
        foreach (var (cooldown, text) in (ValueTuple<float, string>[])[(61.5f, "1:2"), (2.2f, "0:3")])
        {
            hero.InitStats(hero.InitWounds, hero.InitArmor, hero.Damage, cooldown);
            hero.Skill!.ResetCooldown();
            game.Step(2);
            Assert.Contains(WidgetProbe.VisibleLabels(), label => label.Text == text);
        }

        // Two frames later slightly less than 3.2 seconds remain, which round up to 4.
        hill.RespawnTime = Clock.Now + 3.2f;
        game.Step(2);
        Assert.True(game.ShowsText("Reinforcements in 4 seconds"));

        // Clock texts are padded and leave out whole hours, so 65 minutes read 05:00. Tiny errors
        // either side of a second do not show: 29.9996 reads 00:30, and a little below zero reads
        // 00:00 with no minus sign.
        Assert.Equal(
            ["05:00", "00:30", "00:00"], new[] { 65 * 60f, 29.9996f, -0.0004f }.Select(seconds => seconds.ToClockSeconds().ToClockText()));
    }

    /// <summary>
    /// The mean of the units' positions. With no units it divides by zero and gives NaN, for which
    /// a comparison such as "&lt; 5" is false, so a wait on an empty army does not end early.
    /// </summary>
    private static Vector3 Middle(IReadOnlyList<UnitBase> units) =>
        units.Aggregate(Vector3.Zero, (sum, unit) => sum + unit.Transform.Position) / units.Count;
}
