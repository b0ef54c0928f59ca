/*
 * Switches on its rays one by one, in array order, then destroys itself. Init sets the owner and
 * the time of the first strike, and each update past _nextActivationTime uses up one ray. A
 * silence message destroys the circle at once, with the rays still to come.
 */
namespace GameLogic.Units.Skills.Offence;

/// <summary>A circle on the ground in which rays strike one after another, unless their owner is silenced or dies.</summary>
public sealed class AbaddonDeathRays : Component, IMessageListener
{
    private const float HitDeltaTime = 0.4f;
    private const float HitDelay = 1;

    [Authored] internal AbaddonDeathRay[] _deathRays = [];
    [Authored] internal ObjectVision _circleEffectVision = null!;

    private UnitBase _owner = null!;
    private float _nextActivationTime;
    private int _hitCount;

    public void Init(UnitBase owner)
    {
        (_owner, _nextActivationTime) = (owner, Clock.Now + HitDelay);
        _circleEffectVision.ChangeColor(owner.UnitColor);
        owner.AddListener(this);
    }

    public void OnMessage(Message message)
    {
        if (message == Message.SilenceActivated)
            SceneObject.Destroy();
    }

    protected override void OnUpdate()
    {
        if (Clock.Now <= _nextActivationTime)
            return;

        if (!_owner.Exists() || _hitCount >= _deathRays.Length)
        {
            // Keeps later updates from getting here again while the delayed destruction is
            // pending.
            _nextActivationTime = float.MaxValue;
            SceneObject.Destroy(HitDeltaTime);
            return;
        }

        var ray = _deathRays[_hitCount++];
        // The ray needs its owner before it is switched on, as it ignores whatever enters while it
        // has none.
        ray.Init(_owner);
        ray.SceneObject.SetActive(true);
        _nextActivationTime = Clock.Now + HitDeltaTime;
    }

    protected override void OnDestroyed() => _owner?.RemoveListener(this);
}
