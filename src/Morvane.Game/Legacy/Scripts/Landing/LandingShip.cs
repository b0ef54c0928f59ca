namespace Legacy.Landing;

/// <summary>A faction's ship, shown while that faction owns the field.</summary>
public sealed class LandingShip : Component
{
    [Authored] internal Faction _faction;
    [Authored] internal Template[] _unitPrefab = [];
    [Authored] internal Transform[] _points = [];

    private Faction _owner;

    /// <summary>Lost to another faction, the ship stays until its animation has it leave.</summary>
    public void ChangeOwnership(Faction owner)
    {
        _owner = owner;
        if (owner == Faction.None || owner == _faction)
            CheckActiveAnimationEvent();
    }

    public void CheckActiveAnimationEvent() => SceneObject.SetActive(_faction == _owner);

    /// <summary>The landing animation raises this, but the ship unloads nobody.</summary>
    public void CreateUnitsAnimationEvent() { }
}
