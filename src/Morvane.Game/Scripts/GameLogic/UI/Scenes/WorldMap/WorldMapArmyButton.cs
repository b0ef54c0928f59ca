namespace GameLogic.UI.Scenes.WorldMap;

/// <summary>The way from the map to the army.</summary>
public sealed class WorldMapArmyButton : Component
{
    [Inject] private readonly GoWorldMapToArmyCommand _goWorldMapToArmyCommand = null!;

    public void OnButtonClick() => _goWorldMapToArmyCommand.Perform();

    protected override void OnStarted() => InjectProvider.Instance.Inject(this);
}
