namespace GameLogic.Scenes.WorldMap.Bubbles;

/// <summary>Scatters bubbles over the player's land, once the cooldown since the last one was taken has passed.</summary>
public sealed class WorldMapBubbles : Component
{
    [Authored] internal WorldMapBubblePoint[] _bubblePoints = [];

    [Inject] private readonly Progress _progress = null!;

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        var now = TimeExtensions.GetCurrentUnixTime();
        if (_progress.Data.LastBubbleTime > now)
        {
            // Taken while the clock ran ahead: it counts as taken now, and the cooldown runs from here.
            _progress.Data.LastBubbleTime = now;
            _progress.Save();
        }

        if (TimeExtensions.GetSecondsSince(_progress.Data.LastBubbleTime) > StaticProvider.Data.DifficultyStaticData.BubbleCooldown)
            Spawn(_progress.Data.PlayerLevel switch { < 30 => 1, < 100 => 2, < 300 => 3, _ => 4 });
    }

    private void Spawn(int count)
    {
        var start = Dice.Range(0, _bubblePoints.Length);
        var places = _bubblePoints[start..].Concat(_bubblePoints[..start]).Where(place => _progress.Data.IsPlayerPoint(place.PointID));
        foreach (var place in places.Take(count))
        {
            if (Dice.Value > 0.5f)
                WorldMapFactory.CreateRuneBubble(place.Position);
            else
                WorldMapFactory.CreateScrollBubble(place.Position);
        }
    }
}
