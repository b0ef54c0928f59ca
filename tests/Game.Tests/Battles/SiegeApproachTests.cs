using System.Globalization;
using Xunit.Abstractions;

namespace Morvane.Tests;

// Under the attack order a lone squad before the walls of a siege must close in and strike, and go on striking while anything stands.
public sealed class SiegeApproachTests(ITestOutputHelper output)
{
    private const float LongestPause = 60;
    private const float Watched = 120;

    public static TheoryData<SceneName> Sieges => [SceneName.EllariBattlefield, SceneName.XordsBattlefield, SceneName.DrakhinsBattlefield];

    /// <summary>Every kind that fights in the line and is armed: neither hero, building, titan nor the unlisted, nor the unarmed beacon.</summary>
    private static IEnumerable<UnitStaticData> LineTroops =>
        from kind in GameData.All.UnitsStaticData.UnitsData
        where kind.IsVisible && !kind.IsHero && !kind.Is(UnitType.Building) && !kind.IsTitanic() && kind.UnitName != UnitName.SigmaDrone
        select kind;

    /// <summary>Every titan and every hero, each alone on the field.</summary>
    private static IEnumerable<UnitStaticData> Leaders =>
        from kind in GameData.All.UnitsStaticData.UnitsData
        where kind.IsVisible && (kind.IsHero || kind.IsTitanic())
        select kind;

    [Theory]
    [MemberData(nameof(Sieges))]
    public void EveryLoneSquadClosesInAndKeepsStriking(SceneName scene) => Watch(scene, LineTroops);

    [Theory]
    [MemberData(nameof(Sieges))]
    public void EveryLoneTitanAndHeroClosesInAndKeepsStriking(SceneName scene) => Watch(scene, Leaders);

    private void Watch(SceneName scene, IEnumerable<UnitStaticData> kinds)
    {
        var stalled = new List<string>();
        output.WriteLine($"{"layout",-20} {"kind",-18} {"first blow s",12} {"longest pause s",16}");
        foreach (var kind in kinds)
        {
            var (first, pause) = Blows(scene, kind);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{scene,-20} {kind.UnitName,-18} {first,12:0.0} {pause,16:0.0}"));
            if (first > LongestPause || pause > LongestPause)
                stalled.Add(kind.UnitName.ToString());
        }

        Assert.True(stalled.Count == 0, $"Struck nothing for over {LongestPause} s: {string.Join(", ", stalled)}");
    }

    /// <summary>The seconds to the squad's first blow, and the longest stretch without one while an enemy was left.</summary>
    private static (float First, float LongestPause) Blows(SceneName scene, UnitStaticData kind)
    {
        // A titan's squad stands on a big cell.
        var save = Saves.Early;
        save.PlayerFormationData = new(BattleSteps.Squads(kind.UnitName, 10, kind.IsTitanic() ? 0 : 15));
        using var game = TestGame.Stage(_ => { }, save);
        game.FrameLength = 1f / 20;
        game.LoadBattle(BattleSteps.PointOf(scene, BattleType.Attack).PointID);
        game.SkipIntro();

        // Neither side may end it early: the squad cannot fall, and the garrison only stands behind its walls.
        foreach (var unit in game.Army)
            unit.InitStats(1e6f, unit.Armor, unit.Damage, unit.SkillCooldown);
        foreach (var enemy in game.Enemies)
            enemy.InitStats(enemy.Wounds, enemy.Armor, damage: 0, enemy.SkillCooldown);
        game.Tap("Start battle");
        game.Tap("Attack");

        var clock = game.Battle.BattleTime;
        var (wounds, first, last, pause) = (EnemyWounds(game), float.NaN, 0f, 0f);
        while (clock.Time < Watched && game.Enemies.Count > 0 && game.Battle.IsFighting)
        {
            game.Step();
            if (EnemyWounds(game) is var left && left < wounds)
            {
                first = float.IsNaN(first) ? clock.Time : first;
                (pause, last) = (MathF.Max(pause, clock.Time - last), clock.Time);
            }

            wounds = left;
        }

        return (float.IsNaN(first) ? float.PositiveInfinity : first, MathF.Max(pause, clock.Time - last));
    }

    private static float EnemyWounds(TestGame game)
    {
        var sum = 0f;
        foreach (var enemy in game.Enemies)
            sum += enemy.Wounds;
        return sum;
    }
}
