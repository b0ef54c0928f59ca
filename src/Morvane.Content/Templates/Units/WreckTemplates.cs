/*
 * Builds what is left of a unit when it dies. Every wreck gets its painted remains, a dead unit
 * component and a death blast; size, unit type and turret then add tumbling, an explosion or a
 * loose turret, and a few kinds get parts of their own. The blast must be made before the step
 * that looks it up by name to leave it behind.
 */
namespace Morvane.Content.Templates;

/// <summary>Each kind's wreck, with the blast in which it dies.</summary>
internal static class WreckTemplates
{
    private const float LightestToStayPut = 1.45f;

    public static Template<DeadUnitBase> Of(UnitName kind) => new(() => Build(kind));

    private static SceneObject Build(UnitName kind)
    {
        // The remains are taken as the wreck's first child, so Wrecks.Build must put them there,
        // and further children may only be added after them.
        var (data, rig, wreck) = (kind.GetStaticData(), UnitModels.Of(kind), Wrecks.Build(kind));
        var remains = wreck.Transform.Children[0].SceneObject.SidePainted(SidePalette.Of);
        var dead = wreck.Add(new DeadUnitBase
        {
            _deadUnitStaticData = new() { UnitName = kind, ForceModule = 7, AngularVelocity = 5, LifeTime = Wrecks.LifeTime },
        });
        wreck.Showing(new DeadUnitVision { _deadUnit = dead }, remains);
        Blasts.Death(wreck, data, rig.Radius);

        // The limit itself is excluded: a wreck of radius 1.4 tumbles, while one of 1.45 stays put
        // and keeps its blast attached.
        if (rig.Radius < LightestToStayPut)
        {
            wreck.Add<TumblingBody>();
            if (wreck.FindNamed(Blasts.BlastName) is { } blast)
                LeftBehind(wreck, blast);
        }
        // The and binds tighter than the or, so the chest is left out only as a building; a
        // titanic kind gets the explosion whatever else it is.
        if (data.IsTitanic() || data.Is(UnitType.Building) && kind != UnitName.Chest)
            wreck.Add(new UnitExplosion { _impulseSource = wreck.Add<ShakeSource>() });
        if (rig.Has(PartNames.Turret))
            wreck.Add(new DeadTank { _turret = Part(PartNames.Turret) });

        switch (kind)
        {
            case UnitName.Barricade:
                wreck.Add(new DeadBarricade { _leftTower = Part(PartNames.LeftTower).Transform, _rightTower = Part(PartNames.RightTower).Transform });
                break;
            case UnitName.Golem:
                // Made inactive and handed to the golem's component as its revive effect.
                var stirring = wreck.Child("Stirring", scale: rig.Radius).Inactive();
                stirring.Streaming(Motes.Rising).Tint = Color.Hex(0xB8F070);
                wreck.Add(new DeadGolem { _deadUnit = dead, _reviveEffect = stirring });
                break;
            case UnitName.Chest:
                Vector3[] places = [new(-4.5f, 0, 2.5f), new(0, 0, 5), new(4.5f, 0, 2.5f)];
                // Each place is relative to the wreck and becomes an empty child, whose transform
                // marks a spawn point.
                var points = Array.ConvertAll(places, place => wreck.Child("Artefact", place).Transform);
                wreck.Add(new ChestArtefactSpawner { _deadUnit = dead, _artefactSpawnPoints = points, _specialArtefactID = 1 });
                break;
        }

        return wreck;

        SceneObject Part(string name) => wreck.FindNamed(name)!;
    }

    // The scorch stays flat where the machine blew up, and the fireball upright, while the wreck is thrown; both go with it.
    private static void LeftBehind(SceneObject wreck, SceneObject blast)
    {
        blast.Add<FreeObject>();
        wreck.Add(new ObjectDestroyer { _objectToDestroy = blast });
    }
}
