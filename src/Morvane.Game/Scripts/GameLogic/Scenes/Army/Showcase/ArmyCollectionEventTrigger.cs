namespace GameLogic.Scenes.Army.Showcase;

/// <summary>Turns the showcase squad with a drag above and to the right of the zone's corner.</summary>
public sealed class ArmyCollectionEventTrigger : TurntableTrigger
{
    [Authored] internal ArmySquads _squads = null!;
    [Authored] internal Vector2 _triggerZone;

    public void ResetRotation(UnitStaticData unitStaticData) => StartFrom(ArmyFactory.GetModel(unitStaticData.UnitName).Prototype.Rotation);

    protected override bool IsInZone(Vector2 point) => point.X > _triggerZone.X && point.Y > _triggerZone.Y;

    protected override void Turn(Quaternion rotation) => _squads.ActiveSquad?.SetRotation(rotation);
}
