namespace GameLogic.Scenes.Army.Placement;

/// <summary>A squad of the saved formation on its barrack cell, which the player can pick up and drop on another.</summary>
public sealed class FakeSquad : Component
{
    [Authored] internal SquadLevelMark _levelMark = null!;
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

    public void CreateUnits() => ArmyFactory.CreateSquad(SquadData.UnitName, Transform, SquadData.SquadLevel);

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
