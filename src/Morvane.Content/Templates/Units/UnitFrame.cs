/*
 * Assembles one unit as a tree of scene objects. The constructor makes the root with its data,
 * collider, model, effects and markers; a driver method then adds the components that move the
 * unit and use its weapon, and returns the same frame so that calls can be chained. Weapons must
 * be made from this same frame, since they hang on parts of its model. Parts are found by name in
 * the model, and the rig and the static data decide sizes and which optional components are added.
 */
namespace Morvane.Content.Templates;

using OrderIcons = GameLogic.Units.Unit.Components.Other.Other.UnitOrder;

/// <summary>
/// A unit under assembly. It starts with what every kind has; weapons, a driver and a skill are then fitted to it. Whatever sits
/// on the root starts before the weapons, which sit in the model.
/// </summary>
internal sealed partial class UnitFrame
{
    // Shots fly between these heights, so a collider is at its full width all the way.
    private const float LowestShot = 1;
    private const float HighestShot = 4;

    /// <summary>
    /// An agent's radius is this share of the rig's, so it is smaller than the collider: a rig of
    /// radius 2 moves through the crowd as 1.7.
    /// </summary>
    private const float CrowdRadius = 0.85f;
    private const float TurnSpeed = 260;
    private const float TitanTurnSpeed = 90;

    /// <summary>
    /// One instance is given to every walker, so a change made to it through one unit would reach
    /// them all.
    /// </summary>
    private static readonly WalkerStaticData Gait = new();

    private readonly ModelCues _cues;

    /// <summary>
    /// The order matters. Data, rig and root come first because every later step reads them, the
    /// unit comes before the visions and markers that hold it, and the model comes before whatever
    /// needs its animator.
    /// </summary>
    public UnitFrame(UnitName kind)
    {
        (Data, Rig, Root) = (kind.GetStaticData(), UnitModels.Of(kind), new(kind.ToString()));
        Unit = Root.Add(new UnitBase { _unitStaticData = Data });
        Root.Add<NavMeshUnit>();
        Collider = Data.Is(UnitType.Building) ? AddFoundation() : AddLegs();

        Model = Root.Attach(UnitModels.Build(kind)).SidePainted(SidePalette.Of);
        Root.Showing(new UnitVision { _unit = Unit }, Model);
        AnimatorVision = VisionOf(Model.Get<Animator>());
        _cues = Root.Add(new ModelCues(Model.Get<Animator>()));
        if (Data.IsOscillating)
            Root.Add(new UnitOscillation { _containedUnit = Model.Transform });

        Effects = StatusEffects.AddTo(Root, Unit, Rig);
        Wounds = UnitMarkers.WoundBar(Root, Unit, Rig);
        UnitMarkers.SelectionMarks(Root, Unit, Rig);
        if (!Data.Is(UnitType.Building))
            AddOrderIcons();
    }

    public UnitStaticData Data { get; }

    public Rig Rig { get; }

    public SceneObject Root { get; }

    public SceneObject Model { get; }

    public UnitBase Unit { get; }

    private Collider Collider { get; }

    private AnimatorVision AnimatorVision { get; }

    private UnitEffect Effects { get; }

    private UnitWounds Wounds { get; }

    /// <summary>
    /// Looked up by name at each use, so a model without a muzzle throws as soon as a weapon is
    /// made for it.
    /// </summary>
    private SceneObject Muzzle => Part(PartNames.Muzzle);

    /// <summary>
    /// Adds a listener only if the model has none, so that repeated reads do not pile up listeners.
    /// </summary>
    private UnitAnimationEventListener Events => Model.Find<UnitAnimationEventListener>() ?? Model.Add<UnitAnimationEventListener>();

    /// <summary>Aims with its whole body.</summary>
    public UnitFrame Drone(Weapon weapon)
    {
        Root.Add<RotatableBody>();
        Root.Add(new Drone { _weapon = weapon });

        // A titan's walk would share the turning body with this driver, which cancels the turn that starts it.
        return Data.IsTitanic() ? this : Walking();
    }

    /// <summary>
    /// Unlike Drone, this adds no turning body to the root.
    /// </summary>
    public UnitFrame NonDirectional(Weapon weapon) => With(new NonDirectionalDrone { _weapon = weapon }).Walking();

    public UnitFrame Tank(Weapon weapon)
    {
        var turret = Part(PartNames.Turret);
        turret.Add<RotatableBody>();
        // The turret turns by its own body, apart from the root, and a titan's turns more slowly.
        // Only a titan's root gets a turning body as well.
        Root.Add(new Tank { _turret = turret.Add(new TankTurret { _weapon = weapon, _angularSpeed = Data.IsTitanic() ? 100 : 150 }) });
        if (Data.IsTitanic())
            Root.Add<RotatableBody>();
        return Walking();
    }

    public UnitFrame Hydra(int heads)
    {
        // The turning body is added while the initializer runs, so it is on the root before the
        // component that refers to it.
        Root.Add(new Abaddon { _unit = Unit, _rotatableBody = Root.Add<RotatableBody>() });
        // Three heads means the parts for indices 0, 1 and 2. Each must exist in the model and
        // hold a muzzle of its own, on which its beam is built.
        foreach (var head in Enumerable.Range(0, heads).Select(index => Part(PartNames.Head(index))))
            head.Add(new AbaddonHead { _unit = Unit, _laserGun = Beam(new AbaddonLaserGun(), head.FindNamed(PartNames.Muzzle)!, 0.8f) });
        return Walking();
    }

    public UnitFrame Wall() =>
        With(new Barricade { _leftObstacle = Part(PartNames.LeftTower).Transform, _rightObstacle = Part(PartNames.RightTower).Transform });

    /// <summary>A drone that the player can steer, seen from behind and above.</summary>
    public UnitFrame Hero(Weapon weapon)
    {
        // The result can be dropped, since Drone returns this same frame. The one weapon is then
        // shared by the drone driver and the player's control.
        Drone(weapon);
        Root.Add(new HeroAnimator { _animatorVision = AnimatorVision });
        Root.Add(new PlayerHero { _weapon = weapon });
        UnitMarkers.HeroMarks(Root, Unit, Rig);

        var view = Root.Child("HeroView");
        view.Add(new VirtualCamera
        {
            Priority = -1, FieldOfView = 50, Damping = 0.15f,
            Follow = Root.Transform, FollowOffset = new(0, 17, -21), LookAt = Root.Transform, LookAtOffset = new(0, 2, 10),
        });
        view.Add(new BattleHeroVirtualCamera { _heroUnit = Unit });
        return this;
    }

    /// <summary>Fire from the exhaust, and a sound, while it moves.</summary>
    public UnitFrame Engine(SoundClip sound)
    {
        // A rig without an exhaust gets looping dust at its root instead, so the engine component
        // has an emitter either way.
        var fire = Rig.Has(PartNames.Exhaust)
            ? Part(PartNames.Exhaust).SidePainted().Add(new ParticleEmitter { Effect = Motes.Jet, IsLooping = true })
            : Root.Child("Dust", scale: Rig.Radius / 2).Add(new ParticleEmitter { Effect = Motes.Wake, IsLooping = true });
        return With(new EngineFire { _fireParticles = fire, _fireSound = Root.AddBattleSound(sound) });
    }

    public UnitFrame With(Component component)
    {
        Root.Add(component);
        return this;
    }

    private UnitFrame Walking() => Rig.Walks ? With(new Walker { _animatorVision = AnimatorVision, _walkerData = Gait }) : this;

    /// <summary>
    /// Fails while the unit is being built, naming the root and the part, rather than passing a
    /// null on to a component.
    /// </summary>
    private SceneObject Part(string name) => Model.FindNamed(name) ?? throw new InvalidOperationException($"{Root} has no part \"{name}\".");

    /// <summary>
    /// The same animator fills all three colour slots, as the model has just one.
    /// </summary>
    private AnimatorVision VisionOf(Animator animator) =>
        Root.Add(new AnimatorVision { _unit = Unit, _redAnimator = animator, _greenAnimator = animator, _blueAnimator = animator });

    private Collider AddLegs()
    {
        Root.Add(new NavAgent { Radius = Rig.Radius * CrowdRadius, AngularSpeed = Data.IsTitanic() ? TitanTurnSpeed : TurnSpeed });
        return AddCapsule();
    }

    private Collider AddFoundation()
    {
        // The barricade is a long wall, so it gets a box in place of the round obstacle and
        // capsule of other buildings. With radius 3 and height 4 the box is 6 wide, 4 high and 2
        // deep, and its centre at height 2 puts its base on the ground.
        if (Data.UnitName != UnitName.Barricade)
        {
            Root.Add(new NavObstacle { Radius = Rig.Radius });
            return AddCapsule();
        }

        var size = new Vector3(Rig.Radius * 2, Rig.Height, 2);
        Root.Add(new NavObstacle { Size = new(size.X, size.Z) });
        return Root.Add(new BoxCollider { Size = size, Center = new(0, size.Y / 2, 0) });
    }

    private CapsuleCollider AddCapsule()
    {
        // This is where the capsule's straight side ends; it begins at LowestShot, and the height
        // adds a radius for the cap at either end. With radius 1 and rig height 3, top is 3.5, the
        // height is 4.5 and the centre is at 2.25, so the capsule spans 0 to 4.5.
        var top = MathF.Max(HighestShot, Rig.Height) - Rig.Radius / 2;
        return Root.Add(new CapsuleCollider { Radius = Rig.Radius, Height = top - LowestShot + Rig.Radius * 2, Center = new(0, (top + LowestShot) / 2, 0) });
    }

    private void AddOrderIcons() => Root.Add(new OrderIcons
    {
        _unit = Unit,
        _generalAttackVision = UnitMarkers.OrderIcon(Root, UnitOrder.GeneralAttack, Rig),
        _holdPositionVision = UnitMarkers.OrderIcon(Root, UnitOrder.HoldPosition, Rig),
        _marchVision = UnitMarkers.OrderIcon(Root, UnitOrder.March, Rig),
    });
}
