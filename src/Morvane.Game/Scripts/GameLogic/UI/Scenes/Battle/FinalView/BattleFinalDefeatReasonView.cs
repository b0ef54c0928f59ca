/*
 * Maps the defeat reason to one of six panels and switches that one on. It does not switch the
 * others off, so it relies on their being hidden beforehand.
 */
namespace GameLogic.UI.Scenes.Battle.FinalView;

/// <summary>Shows the one panel that says why the battle was lost.</summary>
public sealed class BattleFinalDefeatReasonView : Component
{
    [Authored] internal SceneObject _heroesDeadReasonView = null!;
    [Authored] internal SceneObject _unitsDeadReasonView = null!;
    [Authored] internal SceneObject _capitolDeadReasonView = null!;
    [Authored] internal SceneObject _crystalsReasonView = null!;
    [Authored] internal SceneObject _kingIsEnemyReasonView = null!;
    [Authored] internal SceneObject _surrenderAttackReasonView = null!;

    public void Init(DefeatReason defeatReason)
    {
        var panel = defeatReason switch
        {
            DefeatReason.HeroesDead => _heroesDeadReasonView,
            DefeatReason.UnitsDead => _unitsDeadReasonView,
            DefeatReason.CapitolDead => _capitolDeadReasonView,
            DefeatReason.Crystals => _crystalsReasonView,
            DefeatReason.KingIsEnemy => _kingIsEnemyReasonView,
            DefeatReason.Surrender => _surrenderAttackReasonView,
            _ => null,
        };
        // A reason without a panel gives null, and then nothing is shown: the screen appears
        // without an explanation instead of failing.
        panel?.SetActive(true);
    }
}
