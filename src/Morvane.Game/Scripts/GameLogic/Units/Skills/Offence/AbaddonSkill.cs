/*
 * Sets a circle of death rays where a random enemy stands at the moment of use, and plays the
 * caster's effect and sound. The base class checks the cooldown and then calls ExecuteSkill. A
 * silence stops the effect here, while the circle listens for it on its own.
 */
namespace GameLogic.Units.Skills.Offence;

/// <summary>Calls death rays down around a random enemy.</summary>
public sealed class AbaddonSkill : Skill, IMessageListener
{
    [Authored] internal ParticlesVision _effectVision = null!;
    [Authored] internal SoundSource _audioSource = null!;

    [Inject] private readonly Battle _battle = null!;

    public void OnMessage(Message message)
    {
        if (message == Message.SilenceActivated)
            _effectVision.Stop();
    }

    protected override void HandleStart()
    {
        _effectVision.Init(Unit.UnitColor);
        Unit.AddListener(this);
    }

    protected override void ExecuteSkill()
    {
        var enemy = PickEnemy(_battle);
        if (!enemy.Exists())
            return;

        _effectVision.Play();
        // Only the position is passed, so the circle does not follow the enemy.
        SkillFactory.CreateAbaddonDeathRays(AssetProvider.Data.UnitsAssetData.SkillAssetData.DeathRays, enemy.Transform.Position, Unit);
        _audioSource.SceneObject.SetActive(true);
        CallLater(SkillData.Duration, () => _audioSource.SceneObject.SetActive(false));
    }
}
