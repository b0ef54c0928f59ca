namespace GameLogic.Scenes.Battle.Tutorials;

/// <summary>A camera point that circles the player's first hero, in a pause too.</summary>
public sealed class BattleTutorialHeroPoint : Component
{
    private const float RadiansPerSecond = 0.25f;

    /// <summary>The radii on x and z, and the height.</summary>
    [Authored] internal Vector3 _offset;

    [Inject] private readonly Battle _battle = null!;

    private UnitBase? _hero;

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        _hero = _battle.UnitsContainer?.GetHeroes(SideColor.Blue).FirstOrDefault();
    }

    protected override void OnUpdate()
    {
        if (!_hero.Exists())
            return;

        var (sin, cos) = MathF.SinCos(RadiansPerSecond * Clock.UnscaledNow);
        Transform.Position = _hero.Transform.Position + _offset * new Vector3(cos, 1, sin);
        Transform.LookAt(_hero.Transform.Position);
    }
}
