namespace Morvane.Content.Scenes;

/// <summary>Places the obstacles and objectives of one mode on one battlefield. Places are ground points, x and z.</summary>
internal sealed class FieldPlan(SceneObject root, Land land)
{
    // Taller than the plane on which shots fly, so that obstacles give cover.
    private const float CoverHeight = 5;
    private const float WallThickness = 2.5f;

    // Small enough that one side can clear it. On a wider hill, shared by the sides for minutes while the portals sent more,
    // battles ran past five minutes.
    private const float HillRadius = 9;

    private int _variant;

    public FieldPlan Rock(float x, float z, float radius)
    {
        AddRock(root.Child("Obstacle", new(x, 0, z), new(0, 67 * _variant, 0)), radius);
        return this;
    }

    /// <summary>A rock whose place within a circle, and whose looks, differ from battle to battle.</summary>
    public FieldPlan StrayRock(float x, float z, float radius, float area)
    {
        var holder = root.Child("Stray obstacle", new(x, 0, z));
        var rock = holder.Child("Obstacle");
        rock.Add(new RandomVision { _visions = [AddRock(rock, radius), rock.Attach(land.Obstacle(radius, _variant++))] });
        holder.Add(new RandomObstacle
        {
            _obstacle = rock,
            _obstacleRadius = radius,
            _collider = holder.Add(new SphereCollider { Radius = area }),
        });
        return this;
    }

    public FieldPlan Wall(float x, float z, float length, float yaw = 0)
    {
        var wall = root.Child("Obstacle", new(x, 0, z), new(0, yaw, 0));
        wall.Attach(land.Wall(length, WallThickness));
        wall.Add(new BoxCollider { Size = new(length, CoverHeight, WallThickness), Center = new(0, CoverHeight / 2, 0) });
        Block(wall, new() { Size = new(length, WallThickness) });
        return this;
    }

    public FieldPlan Spring(float x, float z, float radius = 7) => Put(Objectives.Spring(radius), x, z);

    public FieldPlan Blight(float x, float z, float radius = 6) => Put(Objectives.Blight(radius), x, z);

    public FieldPlan Gate(OwnerType owner, float x, float z, float yaw) => Put(Objectives.Gate(land, owner, yaw), x, z);

    /// <summary>The flag at the centre, and for each side a goal with a portal on either hand.</summary>
    public FieldPlan FlagRace(float goalDistance, float gateSpacing)
    {
        Put(Objectives.FlagStart(), 0, 0).Put(BattleTemplates.Flag.Build(), 0, 0);
        foreach (var (owner, z, yaw) in new[] { (OwnerType.Player, -goalDistance, 0), (OwnerType.FirstEnemy, goalDistance, 180) })
            Put(Objectives.FlagGoal(land, owner, yaw), 0, z).Gate(owner, -gateSpacing, z, yaw).Gate(owner, gateSpacing, z, yaw);
        return this;
    }

    /// <summary>Each side's portal lies under its barrack, since units march on the hill by their offset from it.</summary>
    public FieldPlan Hill(LevelStaticData level)
    {
        Put(Objectives.Hill(land, HillRadius), 0, 0);
        Muster(OwnerType.Player, level.PlayerGeometry);
        Muster(OwnerType.FirstEnemy, level.EnemyGeometry);
        Muster(OwnerType.SecondEnemy, level.SecondEnemyGeometry);
        return this;

        void Muster(OwnerType owner, GeometryStaticData side) =>
            Put(Objectives.MusterCircle(owner, side.BarrackRotation.Y), side.BarrackPosition.X, side.BarrackPosition.Y);
    }

    internal static void Block(SceneObject obstacle, NavObstacle footprint)
    {
        obstacle.Add(footprint).Enabled = false;
        obstacle.Add<BattleObstacle>();
    }

    private FieldPlan Put(SceneObject thing, float x, float z)
    {
        thing.Transform.LocalPosition = new(x, 0, z);
        root.Attach(thing);
        return this;
    }

    /// <returns>The rock's looks.</returns>
    private SceneObject AddRock(SceneObject rock, float radius)
    {
        rock.Add(new CapsuleCollider { Radius = radius, Height = 2 * radius + 1, Center = new(0, GameConstants.ShootRaycastPlaneY, 0) });
        Block(rock, new() { Radius = radius });
        return rock.Attach(land.Obstacle(radius, _variant++));
    }
}
