/*
 * Turns the shared asset templates into objects on the field. Buildings and summoned units go
 * through CreateUnit, which places and initialises the unit, applies the player's bonuses and
 * enters it in the battle's container and score. Instance methods draw on the injected level,
 * progress, battle or container; the static ones need only the templates and their arguments, so
 * drivers can call them without holding a factory. Wrecks share CreateDeadUnit, and those of tanks
 * and barricades then get a second initialisation of their own.
 */
namespace GameLogic.Units.Factory;

using Formation = global::GameLogic.Units.Formation.Formation;

/// <summary>Makes every battle unit, and all that units leave or spawn.</summary>
public sealed class UnitsFactory
{
    [Inject] private readonly LevelGameData _levelGameData = null!;
    [Inject] private readonly Container _container = null!;
    [Inject] private readonly Progress _progress = null!;
    [Inject] private readonly Battle _battle = null!;

    private static UnitsAssetData Assets => AssetProvider.Data.UnitsAssetData;

    public UnitBase CreateUnit(Vector2 localPosition, Transform? parent, SquadData squadData, SideColor color) =>
        CreateUnit(localPosition, parent, squadData.UnitName, squadData.SquadLevel, color, squadData.CellIndex);

    public UnitBase CreateUnit(Vector2 localPosition, Transform? parent, UnitName unitName, int unitLevel, SideColor color, int cellIndex)
    {
        // The kind needs a template in the assets, since the lookup's result is used directly.
        var unit = _container.Inject(Assets.GetUnit(unitName)!.Create(parent));
        unit.Transform.LocalPosition = localPosition.ToVector3();
        // Comes before the bonuses, which multiply the unit's initial statistics and so need its
        // level to be set.
        unit.Init(unitLevel, color, cellIndex);
        if (color.IsPlayer())
            ApplyPlayerBonuses(unit);

        // Container and score may each be null; the unit is then still made and returned, only not
        // listed or not counted.
        _battle.UnitsContainer?.AddUnit(unit);
        // Buildings and summoned units are made through here too, so each of them also adds one to
        // its side's score.
        _battle.BattleScore?.ChangeScore(color, 1);
        return unit;
    }

    public Squad CreateSquad(SquadData squadData, SideColor color, BarrackCell cell)
    {
        var squad = _container.Inject(Assets.Squad.Create(cell.Transform));
        squad.Init(squadData, color);
        cell.AddSquadData(squadData);
        // Takes no arguments, so the squad must have received its data and colour from Init by
        // now.
        squad.CreateUnits();
        return squad;
    }

    public Formation BuildFormation(FormationData data, SideColor color, List<BarrackCell> cells, List<BarrackCell> bigCells)
    {
        var formation = _container.Inject(new Formation(data, color, cells, bigCells));
        formation.BuildFormation();
        return formation;
    }

    /// <summary>
    /// Positions and rotations are parallel arrays: rotation i belongs to position i, so a layout
    /// needs a rotation for each tower, barricade and chest position. The structures stand without
    /// a parent and belong to no barrack cell.
    /// </summary>
    public void CreateBuildings(BarrackCellsGeometry geometry, SideColor color)
    {
        var layout = geometry.GeometryStaticData;
        // A faction other than the two named here gets the Xords tower.
        var tower = color.ToFaction() switch
        {
            Faction.Ellari => UnitName.EllariTower,
            Faction.Drakhins => UnitName.DrakhinsTower,
            _ => UnitName.XordsTower,
        };

        for (var i = 0; i < layout.TowerPositions.Length; i++)
            Place(tower, layout.TowerPositions[i]).EulerAngles = layout.TowerRotations[i];
        for (var i = 0; i < layout.BarricadePositions.Length; i++)
            Place(UnitName.Barricade, layout.BarricadePositions[i]).EulerAngles = layout.BarricadeRotations[i];

        // A battle without a tutorial counts as one whose tutorial is inactive. The length test
        // also keeps the remainder below from dividing by zero.
        if (layout.ChestPositions.Length > 0 && _battle.BattleTutorial is not { IsActive: true })
        {
            // One chest at most, at a place fixed by the level's number: with 3 positions, level 7
            // gives 7 % 3 = 1, the second position and the second rotation.
            var place = _levelGameData.LevelID % layout.ChestPositions.Length;
            Place(UnitName.Chest, layout.ChestPositions[place]).EulerAngles = layout.ChestRotations[place];
        }

        // Cristals have no table of rotations, so none is set.
        foreach (var position in layout.CristalPositions)
            Place(UnitName.Cristal, position);

        // A battle that names no level for its structures gets the lowest.
        Transform Place(UnitName building, Vector2 position) =>
            CreateUnit(position, null, building, Math.Max(_levelGameData.StructuresLevel, 1), color, UnitBase.NoCell).Transform;
    }

    /// <summary>
    /// The unit has no parent, so its local position is also its world position and the effect can
    /// appear at the same point. The search gives it a chance of a target at once, without waiting
    /// for an update.
    /// </summary>
    public UnitBase SummonUnit(Vector2 position, UnitName unitName, int unitLevel, SideColor color, int effectSize, int cellIndex)
    {
        var unit = CreateUnit(position, null, unitName, unitLevel, color, cellIndex);
        CreateSummonEffect(position.ToVector3(), effectSize);
        unit.FindNextTarget();
        return unit;
    }

    /// <summary>
    /// The level's number moves the area along the z axis only: 12 puts it at (0, 0, 12).
    /// </summary>
    public void CreatePlacementArea() =>
        Assets.PlayerPlacementArea.Create(new(0, 0, _levelGameData.GetStaticData().PlayerPlacementArea), Quaternion.Identity);

    /// <summary>
    /// The weapon's transform gives each kind of shot its start and rotation. An enemy shot knows
    /// its target and its finish point, an obstacle shot only the finish point, and a free shot
    /// neither.
    /// </summary>
    public static void CreateEnemyShot(Template<ShotBase> shot, Transform weaponTransform, Vector3 finishPoint, UnitBase enemy, UnitBase unit) =>
        CreateAt(shot, weaponTransform).InitEnemyShot(finishPoint, enemy, unit);

    public static void CreateObstacleShot(Template<ShotBase> shot, Transform weaponTransform, Vector3 finishPoint, UnitBase unit) =>
        CreateAt(shot, weaponTransform).InitObstacleShot(finishPoint, unit);

    public static void CreateFreeShot(Template<ShotBase> shot, Transform weaponTransform, UnitBase unit) =>
        CreateAt(shot, weaponTransform).InitFreeShot(unit);

    public static void CreateStunEffect(Template<ObjectVision> effect, Transform place, UnitBase unit) =>
        effect.Create(place.Position, Quaternion.Identity).ChangeColor(unit.UnitColor);

    public static void CreateSummonEffect(Vector3 position, float size)
    {
        // Scaled before it comes alive, so that its first particles have the size too.
        var effect = Assets.ReviveEffect.Build();
        (effect.Transform.LocalPosition, effect.Transform.LocalScale) = (position, new(size));
        effect.Spawn();
    }

    /// <summary>
    /// Reads the unit's position and rotation and then initialises the wreck from the unit itself,
    /// so call it while the unit can still be read, as the drivers do on its death.
    /// </summary>
    public static DeadUnitBase CreateDeadUnit(UnitName unitName, UnitBase unit)
    {
        var wreck = CreateAt(Assets.GetDeadUnit(unitName)!, unit.Transform);
        wreck.Init(unit);
        return wreck;
    }

    /// <summary>
    /// The kind's wreck template must also carry a DeadTank, which receives the turret's local
    /// rotation once the common part is initialised.
    /// </summary>
    public static void CreateDeadTank(UnitName unitName, UnitBase unit, Quaternion turretRotation) =>
        CreateDeadUnit(unitName, unit).Get<DeadTank>().Init(turretRotation);

    public static void CreateDeadBarricade(UnitName unitName, UnitBase unit, Transform leftTower, Transform rightTower) =>
        CreateDeadUnit(unitName, unit).Get<DeadBarricade>().Init(leftTower, rightTower);

    public static FlagUnit CreateFlagUnit(Vector3 position) => Assets.FlagUnit.Create(position);

    public static void CreateAttackClick(Vector3 position) => Assets.AttackClickMarker.Create(position, Quaternion.Identity);

    public static void CreateMoveClick(Vector3 position) => Assets.MoveClickMarker.Create(position, Quaternion.Identity);

    public static SceneObject CreateDefenceFlag(Vector3 position) => Assets.DefenceFlag.Create(position, Quaternion.Identity);

    public static void CreateMeteorEffect(Vector3 position, UnitBase owner) =>
        Assets.MeteorEffect.Create(position, Quaternion.Identity).ChangeColor(owner.UnitColor);

    public static ParticleEmitter CreateCurseEffect(Transform parent) => Assets.CurseEffect.Create(parent);

    public static void CreateBattleArtifact(UnitBase unit) => CreateBattleArtifact(unit.Transform.Position, unit.Level, isSpecial: false);

    public static void CreateBattleArtifact(Vector3 position, int level, bool isSpecial) =>
        Assets.BattleArtifact.Create(position, Quaternion.Identity).Init(level, isSpecial);

    public static void CreateTakenArtifactEffect(Vector3 position) => Assets.TakenArtifactEffect.Create(position, Quaternion.Identity);

    public static SceneObject CreateTakenHealingEffect(Transform parent) => Assets.HealingEffect.Create(parent);

    public static SceneObject CreateInvulnerabilityEffect(Transform parent) => Assets.InvulnerabilityEffect.Create(parent);

    public static void CreateAnnihilatorSkillEffect(Vector3 position, SideColor unitColor) =>
        Assets.AnnihilatorSkillEffect.Create(position, Quaternion.Identity).ChangeColor(unitColor);

    public static void CreateDeathLightning(Vector3 position) => Assets.DeathLightning.Create(position, Quaternion.Identity);

    public static void CreateDeathRain(SideColor color, int level) => Assets.DeathRain.Create().Init(color, level);

    private static T CreateAt<T>(Template<T> template, Transform place) where T : Component => template.Create(place.Position, place.Rotation);

    /// <summary>
    /// The player's flat armour is added after the multiplication and is not scaled itself: 5 flat,
    /// 10 of the unit's own and a multiplier of 1.2 give 5 + 12 = 17. The skill multiplier acts on
    /// the cooldown, so a value below 1 makes the skill ready sooner: 0.8 turns 10 seconds into 8.
    /// </summary>
    private void ApplyPlayerBonuses(UnitBase unit) => unit.InitStats(
        unit.InitWounds * Multiplier(StatType.Health),
        _levelGameData.PlayerArmor + unit.InitArmor * Multiplier(StatType.Armor),
        unit.InitDamage * Multiplier(StatType.Damage),
        unit.SkillCooldown * Multiplier(StatType.Skill));

    private float Multiplier(StatType stat) => _progress.Data.GetMultiplier(stat);
}
