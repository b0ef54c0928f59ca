/*
 * Sets up battles from given squads on a given battlefield, and adds helpers for reading what a
 * running game has stored and logged. Load edits the early save, sets up the level as the battle
 * loads, and returns a game that the caller must dispose of. The extension members are called on
 * that game as if they were its own.
 */
using System.Text.Json.Nodes;

namespace Morvane.Tests;

/// <summary>Small battles on the real battlefields, with armies of the test's choice.</summary>
internal static class Skirmish
{
    public static SquadData[] Strong => BattleSteps.Squads(UnitName.SmashingTank, 10, 2, 3, 8, 9, 14, 15);

    public static SquadData[] Weak => BattleSteps.Squads(UnitName.AlphaDrone, 1, 2);

    public static SquadData[] Heroes => [new(2, 5, UnitName.Commander), new(3, 5, UnitName.Silentmoon)];

    /// <summary>Stops as the intro begins. Any second enemy has no army.</summary>
    public static TestGame Load(
        SquadData[] army, SquadData[] enemy, BattleType mode = BattleType.Regular, SceneName scene = SceneName.EllariBattlefield,
        Action<ProgressData>? prepare = null, int structuresLevel = 1)
    {
        var save = Saves.Early;
        save.PlayerFormationData = new(army);
        // Runs after the army is set, so it can replace the army too.
        prepare?.Invoke(save);
        var game = TestGame.Stage(_ => { }, save);
        game.FrameLength = 1f / 20;
        game.LoadBattle(BattleSteps.PointOf(scene, mode).PointID, level =>
            (level.IsCustomEnemy, level.FirstEnemyFormationData, level.StructuresLevel, level.PlayerArmor) =
                (true, new(enemy), structuresLevel, 0));
        return game;
    }

    extension(TestGame game)
    {
        /// <summary>What a new run would read.</summary>
        public ProgressData Stored => Store.Read(Progress.ProgressKey).ToDeserialized<ProgressData>()!;

        /// <summary>Each event sent so far, as its name and its parameters.</summary>
        public string[] Analytics
        {
            get
            {
                var file = Path.Combine(game.DataFolder, "analytics.jsonl");
                // A missing file reads as no events.
                var events = File.Exists(file) ? File.ReadLines(file).Select(line => JsonNode.Parse(line)!) : [];
                // Lines without parameters are dropped, and quotes are stripped from the joined
                // text.
                return [.. events.Where(line => line["parameters"] is not null).Select(line => $"{line["event"]} {line["parameters"]}".Replace("\"", ""))];
            }
        }

        public void Tap(UnitBase unit) => game.Tap(unit.Transform.Position + new Vector3(0, 2, 0));
    }

    /// <summary>
    /// The units are copied to a list first, so one that leaves the source collection as it dies
    /// cannot break the loop.
    /// </summary>
    public static void Kill(IEnumerable<UnitBase> units) => units.ToList().ForEach(unit => unit.DieImmediately());
}
