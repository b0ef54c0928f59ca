namespace GameLogic.UI.Scenes.WorldMap;

/// <summary>Keeps the tap that pressed a button from also picking what lies under it.</summary>
public sealed class WorldMapButton : Component
{
    public const float ReleaseDelay = 0.01f;

    /// <summary>The one on this object, unless another is given.</summary>
    [Authored] internal Button? _button;

    protected override void OnCreated() => (_button ??= Get<Button>()).Clicked += Shield;

    private static void Shield()
    {
        WorldMapTacticCamera.BlockTouch();
        TimeManager.WaitThen(ReleaseDelay, WorldMapTacticCamera.UnblockTouch);
    }
}
