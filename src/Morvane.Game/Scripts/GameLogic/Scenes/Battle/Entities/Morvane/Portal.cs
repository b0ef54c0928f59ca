/*
 * Measures itself when created, takes its colour from the owner's type and registers with
 * MorvaneManager, which later calls CreateUnit for units of that colour.
 */
namespace GameLogic.Scenes.Battle.Entities.Morvane;

/// <summary>The place where one side's waves and revived units appear.</summary>
public sealed class Portal : Component
{
    private const int TitanicEffectSize = 10;
    private const int RegularEffectSize = 5;

    [Authored] internal SphereCollider _creationSphere = null!;
    [Authored] internal ObjectVision _vision = null!;
    [Authored] internal OwnerType _ownerType;
    [Authored] internal float _startUnitRotation;

    [Inject] private readonly LevelGameData _levelGameData = null!;
    [Inject] private readonly UnitsFactory _unitsFactory = null!;
    [Inject] private readonly Battle _battle = null!;

    private float _radius;

    public SideColor PortalColor { get; private set; }

    /// <summary>
    /// Read once at creation, so moving the object later does not move the place where units
    /// appear.
    /// </summary>
    public Vector3 Position { get; private set; }

    public UnitBase CreateUnit(UnitName unitName, int unitLevel, int cellIndex)
    {
        // The random offset is scaled by the radius: with a radius of 4, an offset of (0.5, 0)
        // puts the unit 2 away from the centre.
        var point = Position.ToVector2() + _radius * Dice.InsideCircle();
        var effectSize = unitName.IsTitanic() ? TitanicEffectSize : RegularEffectSize;
        var unit = _unitsFactory.SummonUnit(point, unitName, unitLevel, PortalColor, effectSize, cellIndex);
        unit.Transform.Rotation = Rotations.Yaw(_startUnitRotation);
        return unit;
    }

    protected override void OnCreated()
    {
        _radius = _creationSphere.Radius;
        // The collider serves only to give the radius, so it is switched off once that is read.
        _creationSphere.Enabled = false;
        Position = Transform.Position;
        InjectProvider.Instance.Inject(this);
        PortalColor = _levelGameData.GetOwnerColor(_ownerType);
        _vision.ChangeColor(PortalColor);
        // Must follow the colour's assignment, because AddPortal files the portal under
        // PortalColor.
        _battle.MorvaneManager.AddPortal(this);
    }
}
