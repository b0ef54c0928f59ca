namespace Legacy.Heroes;

/// <summary>The hero's two camera rigs.</summary>
public sealed class HeroToolsMainView : Component
{
    [Authored] internal FirstHeroTools _firstHeroTools = null!;
    [Authored] internal ThirdHeroTools _thirdHeroTools = null!;
    [Authored] internal Transform _heroVirtualCamerasContainer = null!;

    public FirstHeroTools FirstHeroTools => _firstHeroTools;

    public ThirdHeroTools ThirdHeroTools => _thirdHeroTools;

    public HeroToolsMainView Init(Transform follow, Transform turret)
    {
        _firstHeroTools.SetFollow(turret);
        _firstHeroTools.Init(turret);
        _thirdHeroTools.SetFollow(follow);
        return this;
    }

    // Left on the hero, the cameras would swing round with it.
    protected override void OnStarted() => _heroVirtualCamerasContainer.SetParent(null);
}
