/*
 * Checks what is heard in battles and between scenes, partly by measuring recorded samples and
 * partly by looking at the sources that are playing. Record moves the game on while it takes the
 * sound, so the order of recordings is also the course of the test. The mix is taken apart by
 * silencing the music or pausing the battle and measuring what remains. The other tests compare
 * the clips, pitches and groups of sources directly.
 */
using Xunit.Abstractions;

namespace Morvane.Tests;

public sealed class BattleSoundTests(ITestOutputHelper output)
{
    private const string MusicVolume = "MusicVolume";

    [Fact]
    public void ALargeBattleIsAMixOfMusicAndFightingAndAPauseMutesTheBattleAlone()
    {
        var save = Saves.Conquered;
        save.PlayerFormationData = new(BattleSteps.Squads(UnitName.AlphaDrone, level: 10, [.. Enumerable.Range(0, 24)]));
        using var game = TestGame.Start(save);
        game.FrameLength = 1f / 30;
        game.LoadBattle(BattleSteps.PointOf(SceneName.DrakhinsBattlefield, BattleType.Regular).PointID, level => level.Complexity = 250);
        game.StartFight();
        var units = game.Army.Count + game.Enemies.Count;
        Assert.True(units >= 300, $"Only {units} units fight.");

        // Sturdier, so that the fight is still thick when the test ends.
        foreach (var unit in game.Army.Concat(game.Enemies))
            unit.InitStats(unit.Wounds * 4, unit.Armor, unit.Damage, unit.SkillCooldown);

        // The full mix comes first, for its peak. After it the music is silenced to measure the
        // fighting alone, and then the battle is paused to measure the music alone.
        var all = game.Record(10);
        Mix.Music.Mixer.SetDecibels(MusicVolume, Decibels.Silence);
        var fighting = Level(6);

        game.Tap("Pause");
        // Gives sounds already begun time to die away; the value is dropped. With the music off
        // and the battle paused, the next half second must then be completely silent.
        Level(3);
        Assert.Equal(Decibels.Silence, Level(0.5f));
        Mix.Music.Mixer.SetDecibels(MusicVolume, 0);
        var music = Level(3);

        Mix.Music.Mixer.SetDecibels(MusicVolume, Decibels.Silence);
        game.Tap("Continue");
        var resumed = Level(1);

        var peak = Decibels.FromGain(Meter.Peak(all));
        output.WriteLine($"{units} units: peak {peak:0.0} dB, music {music:0.0} dB, fighting {fighting:0.0} dB, resumed {resumed:0.0} dB");
        Assert.InRange(peak, -12, -0.5f);
        Assert.InRange(music, -26, -16);
        // The fighting is judged against the music measured in this run: with music at -20 dB it
        // may lie between -28 and -16 dB.
        Assert.InRange(fighting, music - 8, music + 4);
        Assert.InRange(resumed, music - 10, 0);

        // Lets half a second pass unmeasured, so that a change of volume or a pause just made does
        // not blur the average. Level(6) therefore moves the game on by 6.5 seconds.
        float Level(float seconds)
        {
            game.Record(0.5f);
            return Decibels.FromGain(Meter.Average(game.Record(seconds)));
        }
    }

    [Fact]
    public void ALandsLoopsOpenAtAPlaceAndPitchOfTheirOwnInEachBattle()
    {
        // Two games that differ only in their seed, so that a difference in the loop comes from
        // chance and not from the battle.
        var heard = Enumerable.Range(1, 2).Select(seed =>
        {
            using var game = TestGame.Start(Saves.Conquered, seed: seed);
            game.LoadBattle(BattleSteps.PointOf(SceneName.XordsBattlefield, BattleType.Regular).PointID);
            var loops = SoundSource.Running.ToArray().Where(source => source.IsPlaying && source.Clip == WorldSounds.Marsh).ToArray();
            var marsh = Assert.Single(loops);
            Assert.InRange(marsh.Pitch, 0.94f, 1.06f);
            return (marsh.Time, marsh.Pitch);
        }).ToArray();

        Assert.True(MathF.Abs(heard[0].Time - heard[1].Time) > 0.5f, $"Both battles open the marsh at {heard[0].Time} s.");
        Assert.NotEqual(heard[0].Pitch, heard[1].Pitch);
    }

    [Fact]
    public void EachSceneTakesOverTheMusicOfTheLast()
    {
        using var game = TestGame.Start(Saves.Veteran, SceneName.GameIntro);
        game.WaitForScene(SceneName.WorldMap);
        game.Run(2);
        Assert.Contains(Assert.Single(Music()), GameSounds.Assets.BackgroundMusic.WorldMapClips);

        game.Get<OpenArmyCommand>().Perform();
        game.WaitForScene(SceneName.Army);
        game.Run(0.5f);
        // Half a second into the new scene both pieces still play, as one fades into the other;
        // two seconds in, only the army's is left.
        Assert.Equal(2, Music().Length);
        game.Run(1.5f);
        Assert.Equal([ArmyMusic.Muster], Music());

        static SoundClip[] Music() =>
            [.. SoundSource.Running.ToArray().Where(source => source.IsPlaying && source.Group == Mix.Music)
                .Select(source => source.Clip!)];
    }

    [Fact]
    public void EveryKindHasVoicesAndShotsOfItsOwn()
    {
        using var arena = new Arena();
        var clips = new List<SoundClip>();
        foreach (var kind in UnitModels.Kinds)
        {
            var (unit, data) = (arena.Spawn(kind, SideColor.Red, 0, 0).SceneObject, kind.GetStaticData());
            Assert.NotEmpty(data.UnitSounds);
            clips.AddRange(data.UnitSounds);

            // A mine is heard by its wreck.
            var weapons = unit.FindAll<Weapon>().Where(weapon => weapon is not (EmptyGun or ExplosiveGun));
            clips.AddRange(weapons.Select(weapon => weapon.Get<WeaponAudio>()._audioSource!.Clip!).Distinct());
            Assert.All(unit.FindAll<SoundSource>(), source => Assert.Same(Mix.BattleSounds, source.Group));
        }

        // No two kinds may share a clip. Weapons of one unit with the same clip count once,
        // because its shots are made distinct before they are added.
        Assert.Distinct(clips);
    }
}
