namespace GameLogic.Scenes.WorldMap;

/// <summary>Chooses the time of day by the player's level, so that the map changes as the campaign goes on.</summary>
public sealed class WorldMapVision : Component
{
    private const int LevelsPerDay = 5;

    [Authored] internal SceneObject _sunset = null!;
    [Authored] internal SceneObject _night = null!;
    [Authored] internal SceneObject _day = null!;

    [Inject] private readonly Progress _progress = null!;

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        var isNight = _progress.Data.PlayerLevel % LevelsPerDay is 2 or 3;
        _day.SetActive(false);
        _sunset.SetActive(!isNight);
        _night.SetActive(isNight);
    }
}
