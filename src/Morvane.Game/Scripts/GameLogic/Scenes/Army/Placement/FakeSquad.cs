namespace GameLogic.Scenes.Army.Placement;

/// <summary>A squad of the saved formation on its barrack cell, which the player can pick up and drop on another.</summary>
public sealed class FakeSquad : Component
{
    // How high above the ground a model's lowest part is when the model hovers.
    private const float HoverClearance = 0.5f;

    [Authored] internal SquadLevelMark _levelMark = null!;

    /// <summary>Where the barrack is seen from, in the world.</summary>
    [Authored] internal Vector3 _viewpoint;
    [Inject] private readonly SwitchSquadsCommand _switchSquadsCommand = null!;
    [Inject] private readonly MoveSquadCommand _moveSquadCommand = null!;
    [Inject] private readonly Progress _progress = null!;

    private FakeSquadCollision _squadCollision = null!;
    private Formation _formation = null!;
    private BarrackCell _cell = null!;

    // Kept, because the upgrade button asks every squad about its price every frame.
    private UnitStaticData _unitData = null!;

    public SquadData SquadData { get; private set; }

    public void Init(SquadData squadData, FakeSquadCollision squadCollision, Formation formation, BarrackCell cell)
    {
        (SquadData, _squadCollision, _formation, _cell) = (squadData, squadCollision, formation, cell);
        _unitData = squadData.GetStaticData();
        InitViews();
    }

    public void CreateUnits()
    {
        foreach (var unit in ArmyFactory.CreateSquad(SquadData.UnitName, Transform, SquadData.SquadLevel))
            LeanTowardView(unit);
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

    // Seen from above, a body shows further up the screen than the spot it stands on, the more so the higher it is,
    // so that a hovering drone would seem to float over the cell behind. Drawn that much toward the viewer, a hovering
    // body shows over its own spot, while the member stays where its pattern places it. What stands on its feet is
    // placed by them, and stays as it is.
    private void LeanTowardView(ArmyUnit unit)
    {
        var heights = unit.SceneObject.FindAll<MeshView>()
            .Where(view => view.Mesh is not null)
            .SelectMany(view => Corners(view.Mesh!).Select(corner => Vector3.Transform(corner, view.Transform.Matrix).Y))
            .ToArray();
        var ground = unit.Transform.Position;
        if (heights.Length == 0 || heights.Min() - ground.Y < HoverClearance || _viewpoint.Y <= ground.Y)
            return;

        var middle = (heights.Min() + heights.Max()) / 2 - ground.Y;
        var lean = (_viewpoint - ground) with { Y = 0 } * (middle / (_viewpoint.Y - ground.Y));
        foreach (var look in unit.Transform.Children)
            look.Position += lean;
    }

    private static IEnumerable<Vector3> Corners(Mesh mesh) =>
        from x in (float[])[mesh.Min.X, mesh.Max.X]
        from y in (float[])[mesh.Min.Y, mesh.Max.Y]
        from z in (float[])[mesh.Min.Z, mesh.Max.Z]
        select new Vector3(x, y, z);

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
