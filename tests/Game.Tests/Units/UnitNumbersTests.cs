/*
 * Compares the results of single actions with sums worked out by hand or from the static data.
 * Each test opens its own Arena, sets stats, formation or runes, acts once or a few times, and
 * reads the units, score or progress back. Order matters in the setup: the army's formation and
 * the battle's armour are in place before the units they affect are spawned. Tables by level are
 * read at index level - 1, so level 3 costs RunesPriceByLevel[2]. Listener records what a unit
 * announces, and Close compares three floats at once.
 */
namespace Morvane.Tests;

/// <summary>The sums of a unit's life: damage through armour, kill rewards, the army's bonuses, squad prices and where cells lie.</summary>
public sealed class UnitNumbersTests
{
    private const float Tolerance = 1e-3f;

    // The victim has armour 40, the attacker damage 50. An alpha drone is strong against spirits.
    [Theory]
    [InlineData(UnitName.AlphaDrone, -1, 30)]
    [InlineData(UnitName.SpiritOfLight, -1, 50 * 1.3f * 0.6f)]
    [InlineData(UnitName.AlphaDrone, 20, 12)]
    [InlineData(UnitName.AlphaDrone, 0, 0)]
    public void Damage_goes_through_armour_and_the_attackers_bonus(UnitName victimKind, float overrideDamage, float loss)
    {
        using var arena = new Arena();
        var attacker = arena.Spawn(UnitName.AlphaDrone, SideColor.Blue, 0, 0);
        attacker.InitStats(100, 5, damage: 50, 0);
        var victim = arena.Spawn(victimKind, SideColor.Red, 0, 10);
        victim.InitStats(1000, armor: 40, 0, 0);
        var damaged = 0;
        victim.AddListener(new Listener(message => damaged += message == Message.UnitHasBeenDamaged ? 1 : 0));
        arena.Start();
        attacker.MissTarget();

        // A negative override means the attacker's own damage: 50 * (1 - 0.4) = 30, or 39 against
        // the spirit with the 1.3 bonus. Zero or more replaces it: 20 * 0.6 = 12.
        victim.ApplyDamage(attacker, overrideDamage);

        Assert.Equal(1000 - loss, victim.Wounds, Tolerance);
        // The message goes out once even in the row where the override is 0 and no wounds are
        // lost.
        Assert.Equal(1, damaged);
    }

    [Fact]
    public void A_shield_turns_a_hit_into_a_miss_and_tells_nobody()
    {
        using var arena = new Arena();
        var attacker = arena.Spawn(UnitName.AlphaDrone, SideColor.Blue, 0, 0);
        var victim = arena.Spawn(UnitName.AlphaDrone, SideColor.Red, 0, 10);
        var heard = new List<Message>();
        victim.AddListener(new Listener(heard.Add));
        arena.Start();

        // The shield takes the clock time at which it ends, not a duration. Both ways of dealing
        // damage, with an attacker and without, must respect it.
        victim.SetShieldTime(Clock.Now + 5);
        victim.ApplyDamage(attacker, 30);
        victim.ApplyDamage(30);

        Assert.Equal(victim.InitWounds, victim.Wounds);
        Assert.Empty(heard);
    }

    // Only the player's kills pay, at the victim's level; every kill counts and sends the killer looking again.
    [Theory]
    [InlineData(SideColor.Blue, SideColor.Red)]
    [InlineData(SideColor.Red, SideColor.Blue)]
    public void A_kill_counts_for_the_killer_and_pays_the_player(SideColor killerSide, SideColor victimSide)
    {
        using var arena = new Arena();
        var killer = arena.Spawn(UnitName.SmashingTank, killerSide, 0, 0);
        var victim = arena.Spawn(UnitName.AlphaDrone, victimSide, 0, 10, level: 3);
        arena.Start();
        var score = arena.Battle.BattleScore;
        var (player, enemy) = (score.PlayerScore, score.EnemyScore);

        victim.ApplyDamage(killer, 1e6f);

        var worth = UnitName.AlphaDrone.GetStaticData().RunesPriceByLevel[2];
        // The worth is scaled by the difficulty's KillReward; a kill by the enemy leaves the
        // player's reward at 0.
        var reward = killerSide.IsPlayer() ? GameData.All.DifficultyStaticData.KillReward * worth : 0;
        Assert.Equal(reward, score.RuneKillReward, Tolerance);
        Assert.Equal(1, killer.KillCount);
        // The score counts a side's units, so the victim's side loses one and the killer's side
        // gains nothing.
        Assert.Equal(victimSide.IsPlayer() ? (player - 1, enemy) : (player, enemy - 1), (score.PlayerScore, score.EnemyScore));
        // No frame has run since the hit: the unit must leave the container within ApplyDamage
        // itself.
        Assert.DoesNotContain(victim, arena.Battle.UnitsContainer.GetAllUnits());
    }

    // A summon whose time runs out in the frame in which it is killed.
    [Fact]
    public void A_unit_dies_once()
    {
        using var arena = new Arena();
        var unit = arena.Spawn(UnitName.AlphaDrone, SideColor.Blue, 0, 0);
        arena.Start();
        // A lifetime of -1 has already run out, so the next step would kill the unit a second time
        // after the damage has done so.
        unit.SceneObject.Add<TemporaryUnit>().SetLifeTime(-1);
        var deaths = 0;
        unit.AddListener(new Listener(message => deaths += message == Message.UnitDied ? 1 : 0));

        unit.ApplyDamage(1e6f);
        arena.Game.Step(2);

        Assert.Equal(1, deaths);
        // The side had one unit; a death counted twice would leave -1.
        Assert.Equal(0, arena.Battle.BattleScore.PlayerScore);
        Assert.Single(World.FindAll<DeadUnitBase>(), wreck => wreck.Unit == unit);
    }

    // Two squads of one kind raise its bonus twice; the battle's armour comes after the multiplier and before the cap.
    [Theory]
    [InlineData(SideColor.Blue, 65, 100 * 1.1f, 65 + 5, 6 * 1.1f * 1.1f, 11 * 0.8f)]
    [InlineData(SideColor.Blue, 90, 100 * 1.1f, 90, 6 * 1.1f * 1.1f, 11 * 0.8f)]
    [InlineData(SideColor.Red, 65, 100, 5, 6, 11)]
    public void Player_units_get_the_armys_bonuses(
        SideColor side, float playerArmor, float wounds, float armor, float damage, float skillCooldown)
    {
        using var arena = new Arena();
        arena.Game.Progress.PlayerFormationData = new(
            [new(0, 1, UnitName.DarkWeaver), new(1, 1, UnitName.Malvire), new(2, 1, UnitName.Malvire), new(3, 1, UnitName.Lich)]);
        // The kind's own armour of 5 is added to this: 65 gives 70, while 90 would give 95 and is
        // capped at 90. An enemy unit keeps its 5.
        arena.Level.PlayerArmor = playerArmor;

        var drone = arena.Spawn(UnitName.AlphaDrone, side, 0, 0);
        var skilled = arena.Spawn(UnitName.SigmaDrone, side, 4, 0);

        Assert.Equal((wounds, armor, damage), (drone.InitWounds, drone.Armor, drone.Damage), new Close());
        // The bonuses must go into the initial and the current values alike, or a unit would enter
        // the battle already hurt or weakened.
        Assert.Equal((drone.InitWounds, drone.InitArmor, drone.InitDamage), (drone.Wounds, drone.Armor, drone.Damage));
        Assert.Equal(0, drone.SkillCooldown);
        Assert.Equal(skillCooldown, skilled.SkillCooldown, Tolerance);
    }

    [Fact]
    public void A_squad_costs_its_worth_to_buy_upgrade_and_sell()
    {
        using var arena = new Arena();
        var (kind, progress) = (UnitName.AlphaDrone.GetStaticData(), arena.Game.Progress);
        var price = kind.RunesPriceByLevel;
        // Cell 2 is left free between the taken ones, and the purchase below must land there.
        progress.PlayerFormationData = new([new(0, 2, UnitName.AlphaDrone), new(1, 3, UnitName.AlphaDrone), new(3, 1, UnitName.Dryad)]);
        progress.Runes = 100_000;

        Assert.True(arena.Game.Get<PurchaseSquadCommand>().Perform(kind, 4).IsSuccess);
        Assert.Equal(100_000 - price[3], progress.Runes);
        Assert.Equal(new SquadData(2, 4, UnitName.AlphaDrone), progress.PlayerFormationData.Squads[^1]);

        var upgrade = arena.Game.Get<UpgradeSquadCommand>().Perform(new(0, 2, UnitName.AlphaDrone));
        Assert.True(upgrade.IsSuccess);
        // An upgrade costs only the difference between two levels, here from level 2 to level 3.
        Assert.Equal(100_000 - price[3] - (price[2] - price[1]), progress.Runes);
        // The upgraded squad keeps its cell but moves to the end of the list, behind the one just
        // bought.
        Assert.Equal(new SquadData(0, 3, UnitName.AlphaDrone), progress.PlayerFormationData.Squads[^1]);

        arena.Game.Get<SellSquadCommand>().Perform(new(1, 3, UnitName.AlphaDrone));
        // A sale pays back the full price of the squad's level, with nothing held back.
        Assert.Equal(100_000 - price[3] - (price[2] - price[1]) + price[2], progress.Runes);

        var runes = progress.Runes;
        // One level past the price table has no price. The refused purchase and upgrade must both
        // leave the runes as they were.
        Assert.False(arena.Game.Get<PurchaseSquadCommand>().Perform(kind, price.Length + 1).IsSuccess);
        Assert.False(arena.Game.Get<UpgradeSquadCommand>().Perform(new(2, kind.WoundsByLevel.Length, UnitName.AlphaDrone)).IsSuccess);
        Assert.Equal(runes, progress.Runes);
        arena.Game.Step();
        Assert.True(arena.Game.ShowsText("Max level reached"));

        arena.Game.Get<SellAllSquadsCommand>().Perform();
        // Three squads are left to sell: the bought one at level 4, the upgraded one at level 3
        // and the Dryad at level 1. The squad in cell 1 is already gone.
        Assert.Equal(runes + price[3] + price[2] + UnitName.Dryad.GetStaticData().RunesPriceByLevel[0], progress.Runes);
        Assert.Empty(progress.PlayerFormationData.Squads);
    }

    [Fact]
    public void A_kind_without_a_record_reads_as_an_empty_one()
    {
        using var arena = new Arena();
        // C# lets any number be cast to an enum, so 999 stands for a kind that the data does not
        // hold.
        var (unknown, known) = ((UnitName)999, UnitName.Rhinoceros);

        var empty = unknown.GetStaticData();

        // The upgrade price must come back as 0 although the record's level tables are empty,
        // instead of failing on an index.
        Assert.Equal((unknown, 0, false, 0), (empty.UnitName, empty.WoundsByLevel.Length, unknown.IsTitanic(), empty.GetPriceToUpgrade(1)));
        Assert.Same(StaticProvider.Data.UnitsStaticData.GetUnitStaticData(known), known.GetStaticData());
        Assert.True(known.IsTitanic());
    }

    [Fact]
    public void Switched_squads_change_cells_and_go_to_the_end()
    {
        using var arena = new Arena();
        var progress = arena.Game.Progress;
        var (first, second) = (new SquadData(4, 2, UnitName.AlphaDrone), new SquadData(7, 5, UnitName.Dryad));
        progress.PlayerFormationData = new([first, new(0, 1, UnitName.OmegaDrone), second]);

        arena.Game.Get<SwitchSquadsCommand>().Perform(first, second);

        // Only the cell numbers trade places; level and kind stay with their squad. The squad left
        // alone moves to the front, and the two switched ones follow in the order of the
        // arguments.
        SquadData[] switched = [new(0, 1, UnitName.OmegaDrone), new(7, 2, UnitName.AlphaDrone), new(4, 5, UnitName.Dryad)];
        Assert.Equal(switched, progress.PlayerFormationData.Squads);
    }

    // The game's grid: six cells a side 7 apart, and two columns of two big cells 16 apart.
    [Theory]
    [InlineData(CellType.Regular, 0, -17.5f, 17.5f)]
    [InlineData(CellType.Regular, 5, 17.5f, 17.5f)]
    [InlineData(CellType.Regular, 6, -17.5f, 10.5f)]
    [InlineData(CellType.Regular, 35, 17.5f, -17.5f)]
    [InlineData(CellType.Titanic, 0, 29, 8)]
    [InlineData(CellType.Titanic, 1, 29, -8)]
    [InlineData(CellType.Titanic, 2, -29, 8)]
    [InlineData(CellType.Titanic, 3, -29, -8)]
    public void A_cell_lies_where_the_grid_puts_it(CellType type, int index, float x, float y)
    {
        using var arena = new Arena();
        var geometry = arena.Game.Get<BarrackFactory>().CreateGeometry(default);

        var cells = type == CellType.Regular ? geometry.PositionByIndex : geometry.BigPositionByIndex;
        // Regular cells count along a row, then down: index 6 opens the second row at y = 17.5 - 7
        // = 10.5. Big cells count down a column first, so index 2 opens the second column at x =
        // -29.
        Assert.Equal(new CellPosition(new(x, y)), cells[index]);
        Assert.Equal(type == CellType.Regular ? 36 : 4, cells.Count);
    }

    // Whole cell numbers are a regular cell's far corner; big cells are placed by their middle, in regular cells.
    [Fact]
    public void A_drawn_layout_places_cells_by_their_corners()
    {
        using var arena = new Arena();
        var geometry = arena.Game.Get<BarrackFactory>().CreateGeometry(new()
        {
            IsCustomGeometry = true,
            CustomCells = [new(9, new(1, -2), 30), new(4, new(0, 0), 0)],
            CustomBigCells = [new(0, new(3, 1), 90)],
        });

        // Each coordinate is scaled by 7 and drawn half a cell back toward the middle: 1 gives 7 -
        // 3.5 = 3.5, and -2 gives -14 + 3.5 = -10.5. Zero counts as positive and gives -3.5. The
        // values keep the order of the drawing, cell 9 before cell 4.
        Assert.Equal([new(new(3.5f, -10.5f), 30), new(new(-3.5f, -3.5f), 0)], geometry.PositionByIndex.Values);
        // A big cell is only scaled: (3, 1) * 7 = (21, 7).
        Assert.Equal([new(new(21, 7), 90)], geometry.BigPositionByIndex.Values);
    }

    private sealed class Listener(Action<Message> heard) : IMessageListener
    {
        public void OnMessage(Message message) => heard(message);
    }

    /// <summary>
    /// Lets one assertion compare wounds, armour and damage together, each within Tolerance, where
    /// plain tuple equality would fail on float rounding.
    /// </summary>
    private sealed class Close : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) x, (float, float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) < Tolerance && MathF.Abs(x.Item2 - y.Item2) < Tolerance
            && MathF.Abs(x.Item3 - y.Item3) < Tolerance;

        /// <summary>
        /// Triples that count as equal must share a hash, and nearly equal floats hash differently,
        /// so all get the same one.
        /// </summary>
        public int GetHashCode((float, float, float) obj) => 0;
    }
}
