/*
 * Answers questions about units: level and price, type and side, range and line of fire, and also
 * plays their voices and hands heroes over. Overloads for SquadData and UnitName look up the
 * record and pass it to the UnitStaticData version, so each rule stands in one place. Levels count
 * from 1 and arrays from 0, and RunesPriceByLevel holds running totals, not the cost of single
 * steps.
 */
using System.Diagnostics.CodeAnalysis;

namespace GameLogic.Units.Unit;

/// <summary>Questions about units and their records.</summary>
public static class UnitExtensions
{
    /// <summary>An empty record of the kind when the data has none, as the game's other look-ups fall back.</summary>
    public static UnitStaticData GetStaticData(this UnitName unitName) =>
        StaticProvider.Data.UnitsStaticData.GetUnitStaticData(unitName) ?? new() { UnitName = unitName };

    public static UnitStaticData GetStaticData(this SquadData squad) => squad.UnitName.GetStaticData();

    /// <summary>
    /// With five entries in WoundsByLevel, level 5 is the highest and level 4 can still rise.
    /// </summary>
    public static bool IsMaxLevel(this UnitStaticData data, int currentLevel) => currentLevel >= data.WoundsByLevel.Length;

    public static bool IsMaxLevel(this SquadData squad) => squad.GetStaticData().IsMaxLevel(squad.SquadLevel);

    /// <summary>
    /// The difference between two totals: with 100, 250 and 450, going from level 2 to 3 costs 450
    /// - 250 = 200, and level 3 gives 0. The level must be at least 1, or the second index falls
    /// below zero.
    /// </summary>
    public static int GetPriceToUpgrade(this UnitStaticData data, int currentLevel) =>
        currentLevel < data.RunesPriceByLevel.Length ? data.RunesPriceByLevel[currentLevel] - data.RunesPriceByLevel[currentLevel - 1] : 0;

    public static int GetPriceToUpgrade(this SquadData squad) => squad.GetStaticData().GetPriceToUpgrade(squad.SquadLevel);

    /// <summary>All the runes that went into the squad, which selling it gives back.</summary>
    public static int GetWorth(this SquadData squad) => squad.GetStaticData().RunesPriceByLevel[squad.SquadLevel - 1];

    public static bool Is(this UnitStaticData data, UnitType type) => Array.IndexOf(data.UnitTypes, type) >= 0;

    public static bool IsTitanic(this UnitStaticData data) => data.Is(UnitType.Titanic);

    public static bool IsTitanic(this SquadData squad) => squad.UnitName.IsTitanic();

    public static bool IsTitanic(this UnitName unitName) => unitName.GetStaticData().IsTitanic();

    public static bool IsRegular(this UnitStaticData data) => !data.IsTitanic();

    public static bool IsRegular(this SquadData squad) => !squad.IsTitanic();

    public static bool IsPlayerHero(this UnitBase unit) => unit.UnitColor.IsPlayer() && unit.StaticData.IsHero;

    public static bool IsPlayer(this SideColor color) => color == SideColor.Blue;

    public static bool IsPlayer(this Faction faction) => faction == Faction.Ellari;

    /// <summary>
    /// Every colour but Blue counts as an enemy.
    /// </summary>
    public static bool IsEnemy(this SideColor color) => !color.IsPlayer();

    public static bool TryGetAbilityData(
        this UnitStaticData data, [NotNullWhen(true)] out UnitsGeneralStaticData.UnitPassiveAbilityStaticData? ability)
    {
        var abilities = StaticProvider.Data.UnitsStaticData.UnitsGeneralData.PassiveAbilities;
        // Matches by unit name and takes the first entry found; without one the result is null and
        // the method returns false.
        ability = Array.Find(abilities, candidate => candidate.UnitName == data.UnitName);
        return ability is not null;
    }

    public static void PlayVoice(this UnitStaticData data)
    {
        // A unit without sounds stays silent, as there would be nothing to pick from.
        if (data.UnitSounds.Length > 0)
            GameAudio.Instance.PlayVoice(Dice.Pick(data.UnitSounds), 1);
    }

    public static void PlayDeathVoice(this UnitStaticData data)
    {
        if (data.DeathSound is { } clip)
            GameAudio.Instance.PlayVoice(clip, 1);
    }

    /// <summary>The enemy is in range, and the first thing in the line of fire is a unit of another side.</summary>
    public static bool IsEnemyVisible(this UnitBase unit, UnitBase enemy)
    {
        var direction = (enemy.Transform.Position - unit.Transform.Position).Flat();
        // Compares squares to spare a root. The limit itself is out of range: at a weapon distance
        // of 10, a squared length of 99 passes and 100 does not. The ray is cast only when the
        // range test passes.
        return direction.LengthSquared() < unit.WeaponDistance * unit.WeaponDistance && unit.IsAnyEnemyVisible(direction);
    }

    /// <summary>
    /// The unit hit need not be the one aimed at. An obstacle met first gives false, because its
    /// layer is not a unit layer.
    /// </summary>
    public static bool IsAnyEnemyVisible(this UnitBase unit, Vector3 direction)
    {
        var ray = new Ray(unit.Transform.Position with { Y = GameConstants.ShootRaycastPlaneY }, direction.Normalized());
        return Physics.Raycast(ray, unit.WeaponDistance, GameLayers.LayerToAntiLayerMask(unit.SceneObject.Layer), out var hit)
            && GameLayers.IsUnitLayer(hit.SceneObject.Layer);
    }

    /// <summary>Heals, and shows it.</summary>
    public static void Heal(this UnitBase unit, float wounds)
    {
        unit.AddWounds(wounds);
        unit.UnitEffect?.ActiveWoundsEffect();
    }

    public static void SetupAsPlayerHero(this UnitBase hero) => HandOver(hero, toPlayer: true);

    public static void SetupAsAIHero(this UnitBase hero) => HandOver(hero, toPlayer: false);

    private static void HandOver(UnitBase hero, bool toPlayer)
    {
        hero.SetPlayerModeActive(toPlayer);
        hero.Wait();
        // The Drone component is on exactly when player mode is off, so the hero must carry one.
        hero.Get<Drone>().Enabled = !toPlayer;
    }
}
