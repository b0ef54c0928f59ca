namespace Morvane.Content.Templates;

/// <summary>The display-only units and squads of the army scene.</summary>
internal static class ArmyTemplates
{
    private const float HauntingDelay = 3.5f;

    /// <summary>Far enough from the barrack for neither to be seen from the other.</summary>
    public static Vector3 ShowcasePlace => new(2000, 0, 0);

    /// <summary>Turns a model to a viewer at negative z, and a little aside.</summary>
    public static Vector3 ThreeQuarters => new(0, 208, 0);

    public static IEnumerable<UnitStaticData> Kinds => GameData.All.UnitsStaticData.UnitsData.Where(kind => kind.IsVisible);

    public static ArmyAssetData Assets => new() { Units = [.. Kinds.Select(kind => new Template<ArmyUnit>(() => Unit(kind.UnitName)))] };

    public static Template<FakeSquad> FakeSquad { get; } = new(() =>
    {
        // On parade, the army faces its commander.
        var root = new SceneObject("Squad");
        root.Transform.LocalRotation = Rotations.Yaw(180);
        root.Add(new SphereCollider { Center = Vector3.UnitY });
        root.Add(new FakeSquad
        {
            _levelMark = SquadTemplates.LevelMark(root.Child("Unturned", angles: new(0, 180, 0))),
            _viewpoint = ArmyScene.OverviewViewpoint,
        });
        return root;
    });

    private static ParticleEffect Arrival => field ??= new()
    {
        Shape = ParticleShape.Ring,
        IsFlat = true,
        Burst = 1,
        Lifetime = 0.6f,
        Size = 0.8f,
        Growth = 3.5f,
        Color = Color.Hex(0x7FD8FF),
    };

    // How each squad pattern is turned to the showcase's viewer, so that at no level does a member stand right behind another
    // and the two show as one: a pair stands side by side, three in a fan. Turned from facing the viewer by no more than a three-quarter view.
    private static readonly Dictionary<SquadType, float> SquadTurns = new()
    {
        [SquadType.Single] = 208,
        [SquadType.Double] = 152,
        [SquadType.Triple] = 168,
        [SquadType.Five] = 152,
        [SquadType.Nine] = 208,
    };

    /// <summary>A hero is turned the other way, so that no shield or bow comes before the face; a squad as its pattern shows best.</summary>
    public static Vector3 PoseOf(UnitName kind) =>
        GameData.All.UnitsStaticData.GetUnitStaticData(kind)! is var data && data.IsHero ? new(0, 163, 0) : new(0, SquadTurns[data.SquadType], 0);

    /// <summary>How far a kind's squad of that level, or with none its largest, reaches from its middle, and how tall it is.</summary>
    public static (float Radius, float Height) SquadSize(UnitStaticData kind, int level = 0)
    {
        var rig = UnitModels.Of(kind.UnitName);
        var layouts = GameData.All.UnitsStaticData.GetSquadStaticData(kind)!.UnitsPositionsBySquadLevel;
        var places = (level > 0 ? layouts[level - 1] : layouts[^1]).LocalPosition;
        return (places.Max(place => place.Length()) + rig.Radius, rig.Height);
    }

    private static SceneObject Unit(UnitName kind)
    {
        var root = new SceneObject(kind.ToString());
        var (normal, black, effect) = (root.Child("Normal"), root.Child("Black").Inactive(), root.Child("Effect").Inactive());

        // Deferred, since the table is searched through a dormant copy of every template.
        root.Add(new Deferred(_ => normal.Child("Body").Attach(UnitModels.Build(kind, isAlwaysNear: true))));
        black.Add(new Deferred(_ => black.Attach(UnitModels.Silhouette(kind))));
        effect.Add(new Deferred(_ => AddEffect(effect, normal, kind)));

        root.Add(new ArmyUnit
        {
            _unitName = kind,
            _normalVision = normal,
            _blackVision = black,
            _shift = ShowcasePlace,
            _rotation = PoseOf(kind),
            _effect = effect,
        });
        return root;
    }

    private static void AddEffect(SceneObject effect, SceneObject normal, UnitName kind)
    {
        effect.Child("Arrival", new(0, 0.06f, 0), scale: UnitModels.Of(kind).Radius).Add(new ParticleEmitter { Effect = Arrival, PlaysWhenEnabled = true });
        if (kind != UnitName.GhostTank)
            return;

        var ghost = normal.Attach(UnitModels.Ghost(kind, isAlwaysNear: true).Inactive());
        effect.Add(new ArmyGhostEffect { _regularModel = normal.FindNamed("Body")!, _ghostModel = ghost, _delay = HauntingDelay });
    }
}
