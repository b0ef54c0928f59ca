/*
 * Hands its position to the flag manager on creation, before the goals register and the distance
 * is measured.
 */
namespace GameLogic.Scenes.Battle.Objectives;

/// <summary>Where every new flag appears.</summary>
public sealed class FlagStartBase : Component
{
    [Inject] private readonly Battle _battle = null!;

    protected override void OnCreated()
    {
        InjectProvider.Instance.Inject(this);
        _battle.CaptureTheFlagManager.SetStartBase(this);
    }
}
