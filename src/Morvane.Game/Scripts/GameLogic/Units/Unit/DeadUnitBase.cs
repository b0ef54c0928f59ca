/*
 * Throws the wreck at creation, plays the dead unit's voice at start, and destroys the object once
 * its lifetime has passed. Init must be called before the start, which reads Unit.
 */
namespace GameLogic.Units.Unit;

/// <summary>A wreck: it is thrown, lies for a while and goes.</summary>
public sealed class DeadUnitBase : Component
{
    [Authored] internal DeadUnitStaticData _deadUnitStaticData = null!;

    private float _startTime;
    private float _lifeTime;

    public DeadUnitStaticData StaticData => _deadUnitStaticData;

    /// <summary>The unit that died.</summary>
    public UnitBase Unit { get; private set; } = null!;

    public void Init(UnitBase unit) => Unit = unit;

    public void SetLifeTime(float lifeTime) => _lifeTime = lifeTime;

    protected override void OnCreated()
    {
        // One draw serves both throw and spin, so a harder push also spins faster.
        var push = Dice.Value * Dice.OnSphere();
        if (Find<TumblingBody>() is { } body)
        {
            body.AddImpulse(push * StaticData.ForceModule);
            body.AngularVelocity = push * StaticData.AngularVelocity;
        }

        // Set at creation, so a later SetLifeTime call overrides it.
        _lifeTime = StaticData.LifeTime;
    }

    protected override void OnStarted()
    {
        _startTime = Clock.Now;
        Unit.StaticData.PlayDeathVoice();
    }

    protected override void OnUpdate()
    {
        if (_lifeTime < Clock.Now - _startTime)
            SceneObject.Destroy();
    }
}
