namespace GameLogic.Units.Weapons;

/// <summary>What a unit fires through. Its object is the muzzle, and its driver binds it before it starts.</summary>
public abstract class Weapon : DispatcherBehaviour, IMessageListener
{
    private float _lastShootTime;
    private int _unitLayer;

    public UnitBase Unit { get; private set; } = null!;

    /// <summary>The least time between two shots.</summary>
    public float Cooldown { get; private set; }

    public void Init(UnitBase unit)
    {
        (Unit, _unitLayer, Cooldown) = (unit, unit.SceneObject.Layer, unit.StaticData.WeaponCooldown);
        unit.AddListener(this);
    }

    /// <summary>Fires if the cooldown has passed.</summary>
    public void Shoot()
    {
        if (Cooldown >= Clock.Now - _lastShootTime)
            return;

        _lastShootTime = Clock.Now;
        CreateShot();
    }

    public void ChangeCooldown(float multiplier) => Cooldown *= multiplier;

    /// <summary>What lies ahead within range. Allies and wrecks are not in the way.</summary>
    public bool WeaponRaycast(out RayHit hit) => Physics.Raycast(
        new(Transform.Position, Transform.Forward.Normalized()), Unit.WeaponDistance, GameLayers.LayerToAntiLayerMask(_unitLayer), out hit);

    public void PlayAudio() => Dispatch(Message.WeaponAudio);

    public void OnMessage(Message message) => HandleOnMessage(message);

    protected sealed override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        HandleStart();
    }

    protected virtual void HandleStart() { }

    protected virtual void HandleOnMessage(Message message) { }

    protected abstract void CreateShot();

    /// <summary>Sends a projectile at what lies ahead, and says whether one left.</summary>
    protected bool Launch(Template<ShotBase> shot, ParticleEmitter flash, bool firesAtNothing)
    {
        var isHit = WeaponRaycast(out var hit);
        if (isHit && GameLayers.IsUnitLayer(hit.SceneObject.Layer))
            UnitsFactory.CreateEnemyShot(shot, Transform, hit.Point, hit.SceneObject.Get<UnitBase>(), Unit);
        else if (isHit)
            UnitsFactory.CreateObstacleShot(shot, Transform, hit.Point, Unit);
        else if (firesAtNothing)
            UnitsFactory.CreateFreeShot(shot, Transform, Unit);
        else
            return false;

        flash.Play();
        PlayAudio();
        return true;
    }
}
