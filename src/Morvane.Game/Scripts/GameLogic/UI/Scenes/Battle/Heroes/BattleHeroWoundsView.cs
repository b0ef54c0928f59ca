/*
 * Redraws the wounds whenever the hero is damaged or healed. Init subscribes, and the owner must
 * call StopListening when the button goes.
 */
namespace GameLogic.UI.Scenes.Battle.Heroes;

/// <summary>A hero's health on the hero bar.</summary>
public sealed class BattleHeroWoundsView : Component, IMessageListener
{
    [Authored] internal Image _woundImage = null!;

    private UnitBase? _hero;

    public void Init(UnitBase hero)
    {
        _hero = hero;
        hero.AddListener(this);
        _woundImage.ShowWounds(hero);
    }

    public void StopListening() => _hero?.RemoveListener(this);

    public void OnMessage(Message message)
    {
        if (message is Message.UnitHasBeenDamaged or Message.UnitHasBeenHealed)
            _woundImage.ShowWounds(_hero!);
    }
}
