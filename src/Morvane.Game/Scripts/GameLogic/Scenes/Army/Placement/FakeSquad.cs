namespace GameLogic.Scenes.Army.Placement;

/// <summary>A squad of the saved formation on its barrack cell, which the player can pick up and drop on another.</summary>
public sealed class FakeSquad : Component
{
    // How high above the ground a model's lowest part is when the model hovers.
    private const float HoverClearance = 0.5f;

    // A member's feet are kept this far inside its cell when it steps forward, in steps of this length.
    private const float Footing = 0.5f;
    private const float StepLength = 0.05f;

    [Authored] internal SquadLevelMark _levelMark = null!;

    /// <summary>Where the barrack's overview sees it from at its lowest, in the world.</summary>
    [Authored] internal Vector3 _viewpoint;
    [Inject] private readonly SwitchSquadsCommand _switchSquadsCommand = null!;
    [Inject] private readonly MoveSquadCommand _moveSquadCommand = null!;
    [Inject] private readonly Progress _progress = null!;

    private FakeSquadCollision _squadCollision = null!;
    private Formation _formation = null!;
    private BarrackCell _cell = null!;

    // Kept, because the upgrade button asks every squad about its price every frame.
    private UnitStaticData _unitData = null!;

    // The members that hover, each with how high the middle of its body floats.
    private readonly List<(ArmyUnit Unit, float Middle)> _hovering = [];

    public SquadData SquadData { get; private set; }

    public void Init(SquadData squadData, FakeSquadCollision squadCollision, Formation formation, BarrackCell cell)
    {
        (SquadData, _squadCollision, _formation, _cell) = (squadData, squadCollision, formation, cell);
        _unitData = squadData.GetStaticData();
        InitViews();
    }

    public void CreateUnits()
    {
        _hovering.Clear();
        foreach (var unit in ArmyFactory.CreateSquad(SquadData.UnitName, Transform, SquadData.SquadLevel))
        {
            var (low, high) = Bounds(unit);
            var feet = unit.Transform.Position;
            if (low.Y - feet.Y >= HoverClearance)
                _hovering.Add((unit, (low.Y + high.Y) / 2 - feet.Y));
            else
                StepIntoView(unit, (low + high) / 2 - feet);
        }

        LeanTowardView();
    }

    public void PickUp()
    {
        GameAudio.Instance.PlayUI(ClickSlot.Squad);
        _formation.SelectCell(SquadData);
        _squadCollision.Activate();
    }

    public void Move(Vector3 point) => Transform.Position = point;

    public void PutDown()
    {
        GameAudio.Instance.PlayUI(ClickSlot.Squad);

        if (_squadCollision.Cell is { } target && target != _cell && target.Type == _cell.Type)
            DropOn(target);
        else
            ReturnToCell();

        _squadCollision.Deactivate();
        _formation.UnselectAll();
    }

    public void SetLevelMarkActive(bool isActive) => _levelMark.SceneObject.SetActive(isActive);

    public void UpdateGreenMode() => _cell.SetGreenViewActive(_formation.IsUpgradeMode && IsEnoughRunesToUpgrade());

    public bool IsEnoughRunesToUpgrade() =>
        !_unitData.IsMaxLevel(SquadData.SquadLevel) && _progress.Data.Runes >= _unitData.GetPriceToUpgrade(SquadData.SquadLevel);

    private void InitViews() => _levelMark.Init(SquadData);

    protected override void OnLateUpdate() => LeanTowardView();

    // Seen from above, a body shows further up the screen than the spot it stands on, the more so the higher it is,
    // so that a hovering drone would seem to float over the cell behind. Drawn that much toward the camera, wherever
    // the camera is, a hovering body shows over its own spot, while the member stays where its pattern places it.
    private void LeanTowardView()
    {
        if (_hovering.Count == 0 || Camera.Main is not { } camera)
            return;

        var eye = camera.Transform.Position;
        foreach (var (unit, middle) in _hovering)
        {
            var ground = unit.Transform.Position;
            var lean = eye.Y - ground.Y > middle ? (eye - ground) with { Y = 0 } * (middle / (eye.Y - ground.Y)) : Vector3.Zero;
            var (look, looks) = (unit.Transform.ToLocal(ground + lean), unit.Transform.Children);
            for (var index = 0; index < looks.Count; index++)
                looks[index].LocalPosition = look;
        }
    }

    // What stands on its feet cannot lean. A tall walker at the back of its cell would show its body over the cell behind,
    // so it steps toward the overview, as little as lets the middle of its body show over its own cell, and never so far
    // that its feet leave it. The overview's lowest view asks the longest step, which then serves every screen.
    private void StepIntoView(ArmyUnit unit, Vector3 middle)
    {
        var feet = unit.Transform.Position;
        if (_viewpoint.Y - feet.Y <= middle.Y)
            return;

        var toward = Vector3.Normalize((_viewpoint - feet) with { Y = 0 });
        for (var step = 0f; IsInCell(feet + toward * step, Footing); step += StepLength)
        {
            if (IsInCell(Shown(feet + toward * step + middle), 0))
            {
                unit.Transform.Position = feet + toward * step;
                return;
            }
        }
    }

    // Where a point shows from the overview, on the ground.
    private Vector3 Shown(Vector3 point) => _viewpoint + (point - _viewpoint) * (_viewpoint.Y / (_viewpoint.Y - point.Y));

    private bool IsInCell(Vector3 point, float margin)
    {
        var grid = StaticProvider.Data.BarrackStaticData;
        var half = (_cell.Type == CellType.Titanic ? grid.BigCellSize : grid.CellSize) / 2 - margin;
        var local = _cell.Transform.ToLocal(point);
        return MathF.Abs(local.X) <= half && MathF.Abs(local.Z) <= half;
    }

    // The box of the model as it stands, in the world.
    private static (Vector3 Low, Vector3 High) Bounds(ArmyUnit unit)
    {
        var (low, high) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        foreach (var view in unit.SceneObject.FindAll<MeshView>())
        {
            if (view.Mesh is not { } mesh)
                continue;

            var matrix = view.Transform.Matrix;
            foreach (var x in (float[])[mesh.Min.X, mesh.Max.X])
            {
                foreach (var y in (float[])[mesh.Min.Y, mesh.Max.Y])
                {
                    foreach (var z in (float[])[mesh.Min.Z, mesh.Max.Z])
                    {
                        var corner = Vector3.Transform(new Vector3(x, y, z), matrix);
                        (low, high) = (Vector3.Min(low, corner), Vector3.Max(high, corner));
                    }
                }
            }
        }

        return float.IsFinite(low.X) ? (low, high) : (unit.Transform.Position, unit.Transform.Position);
    }

    private void DropOn(BarrackCell target)
    {
        if (target.IsEmpty)
            _moveSquadCommand.Perform(SquadData, target);
        else
            _switchSquadsCommand.Perform(SquadData, target.SquadData);

        _formation.RecreateFake(_progress.Data.PlayerFormationData);
    }

    private void ReturnToCell()
    {
        Transform.LocalPosition = Vector3.Zero;

        // The way home is made with contacts off, so the next drag would otherwise start from the cell last touched.
        _squadCollision.IniVariables(_cell, SquadData);
    }
}
