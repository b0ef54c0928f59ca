/*
 * Init stores the level and the kind, which decides the visible effect and later the set of
 * possible gifts. The first living player hero to enter the trigger while the battle is alive
 * takes the artefact: Reward draws one gift, the gift's method applies and announces it, and the
 * object is destroyed. Apart from that, OnStarted may schedule the artefact lesson, which opens
 * after a short delay if the battle is still undecided.
 */
namespace GameLogic.Scenes.Battle.Artefacts;

/// <summary>A pick-up that a player hero takes by walking into it.</summary>
public sealed class BattleArtefact : Component, ITriggerListener
{
    private const float TutorialDelay = 0.3f;
    private const int TutorialText = 9;
    private const float HealingBias = 0.7f;
    private const int DestroyerEffectSize = 6;

    [Authored] internal BattleArtefactTutorial _tutorial = null!;
    [Authored] internal SceneObject _regularEffect = null!;
    [Authored] internal SceneObject _specialEffect = null!;

    [Inject] private readonly Battle _battle = null!;
    [Inject] private readonly UIFactory _uiFactory = null!;
    [Inject] private readonly Progress _progress = null!;
    [Inject] private readonly UnitsFactory _unitsFactory = null!;

    private int _artefactLevel;
    private bool _isSpecial;
    private bool _isTaken;

    private static LevelDifficultyStaticData Tuning => StaticProvider.Data.DifficultyStaticData;

    public void Init(int artefactLevel, bool isSpecial)
    {
        (_artefactLevel, _isSpecial) = (artefactLevel, isSpecial);
        _regularEffect.SetActive(!isSpecial);
        _specialEffect.SetActive(isSpecial);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_isTaken || !_battle.IsAlive || other.Find<UnitBase>() is not { IsAlive: true } hero || !hero.IsPlayerHero())
            return;

        // Set before the reward is given, so that a further trigger call on this artefact returns
        // early and cannot pay twice.
        _isTaken = true;
        Reward(hero);
        SceneObject.Destroy();
    }

    public void OnTriggerExit(Collider other) { }

    // Not left to the start step: a hero may touch the artefact in the frame in which it drops.
    protected override void OnCreated() => InjectProvider.Instance.Inject(this);

    protected override void OnStarted()
    {
        if (!_battle.IsAlive || !_progress.Data.IsTutorialFlagOn(TutorialFlagID.BattleArtefact))
            return;
        // TryClaimArtefactLesson stands last because it makes a claim: it is reached only if the
        // tutorial flag is on and Blue has at least one enemy.
        if (_battle.UnitsContainer.GetUnitEnemies(SideColor.Blue).Count == 0 || !_battle.BattleTutorial.TryClaimArtefactLesson())
            return;

        _tutorial.SceneObject.SetActive(true);
        TimeManager.WaitThen(TutorialDelay, OpenTutorial);
    }

    private void OpenTutorial()
    {
        // The battle may be decided or torn down during the delay. IsUndecided is false in both
        // cases, so no window opens and the tutorial flag stays on.
        if (!_battle.IsUndecided)
            return;

        UIFactory.CreateTutorialWindow(StaticProvider.Data.TutorialStaticData.TutorialTexts[TutorialText], _tutorial.GetTarget(), () =>
        {
            _progress.Data.CompleteTutorialFlag(TutorialFlagID.BattleArtefact);
            _progress.Save();
        });
    }

    private void Reward(UnitBase hero)
    {
        var luck = Dice.Value;
        // A special artefact calls the death rain if luck is above 0.5 and summons the destroyer
        // otherwise. A regular one heals if 0.7 * luck exceeds the hero's share of initial wounds,
        // so the lower the share, the likelier the healing: a share of 0.2 needs luck above about
        // 0.29, a share of 0.63 needs more than 0.9. Failing that, one of the other three gifts is
        // picked.
        Action<UnitBase> gift = _isSpecial ? luck > 0.5f ? CallDeathRain : SummonDestroyer
            : HealingBias * luck > hero.Wounds / hero.InitWounds ? Heal
            : Dice.Pick<Action<UnitBase>>([GiveRunes, GiveScrolls, MakeInvulnerable]);
        gift(hero);
    }

    private void GiveRunes(UnitBase hero) => _battle.BattleScore.AddRuneReward(Loot(Tuning.RunesArtifact, "%runes%"));

    private void GiveScrolls(UnitBase hero) => _battle.BattleScore.AddScrollReward(Loot(Tuning.ScrollsArtifact, "%scrolls%"));

    /// <summary>Announces the amount of a currency that this artefact holds, and returns it.</summary>
    private int Loot(BattleArtifactStaticData artifact, string placeholder)
    {
        // Each level adds half of Value, starting from one half at level 0. With a Value of 5,
        // levels 0, 1 and 2 give 2.5, 5 and 7.5, and rounding halves to the even neighbour makes
        // them 2, 5 and 8.
        var amount = (int)Math.Round(artifact.Value * (_artefactLevel + 1) * 0.5f, MidpointRounding.ToEven);
        UnitsFactory.CreateTakenArtifactEffect(Transform.Position);
        _uiFactory.Announce(artifact, artifact.Message.Replace(placeholder, $"{amount}"));
        GameAudio.Instance.PlaySound(SoundSlot.Reward);
        return amount;
    }

    private void Heal(UnitBase hero)
    {
        hero.AddWounds(hero.InitWounds);
        UnitsFactory.CreateTakenHealingEffect(hero.Transform);
        _uiFactory.Announce(Tuning.HealingArtifact);
        GameAudio.Instance.PlaySound(SoundSlot.Healing);
    }

    private void MakeInvulnerable(UnitBase hero)
    {
        // The shield takes a moment on the clock, not a duration: with the clock at 50 and a Value
        // of 8 it is given 58.
        hero.SetShieldTime(Clock.Now + Tuning.InvulnerabilityArtifact.Value);
        UnitsFactory.CreateInvulnerabilityEffect(hero.Transform);
        _uiFactory.Announce(Tuning.InvulnerabilityArtifact);
        GameAudio.Instance.PlaySound(SoundSlot.Invulnerability);
    }

    private void SummonDestroyer(UnitBase hero)
    {
        var place = hero.Transform.Position.ToVector2();
        _unitsFactory.SummonUnit(place, UnitName.Destroyer, _artefactLevel, hero.UnitColor, DestroyerEffectSize, UnitBase.NoCell);
        _uiFactory.Announce(Tuning.DestroyerArtifact);
        GameAudio.Instance.PlaySound(SoundSlot.Upgrade);
    }

    private void CallDeathRain(UnitBase hero)
    {
        UnitsFactory.CreateDeathRain(hero.UnitColor, _artefactLevel);
        _uiFactory.Announce(Tuning.DeathRainArtifact);
    }
}
