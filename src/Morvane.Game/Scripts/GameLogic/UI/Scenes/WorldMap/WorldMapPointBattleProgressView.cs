namespace GameLogic.UI.Scenes.WorldMap;

/// <summary>A square for each battle of a point within reach, in the colour of whoever holds it.</summary>
public sealed class WorldMapPointBattleProgressView : Component
{
    [Authored] internal Transform _squaresContainer = null!;
    [Authored] internal WorldMapPoint _point = null!;

    [Inject] private readonly UIFactory _uiFactory = null!;

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        if (!_point.IsAvailableForPlayerAttack())
            return;

        var point = _point.ProgressData;
        for (var battle = 0; battle < point.GetStaticData().Battle.BattlesCount; battle++)
            _uiFactory.CreateWorldMapPointSquare(_squaresContainer, battle < point.CompletedStep ? Faction.Ellari : point.Owner);
    }
}
