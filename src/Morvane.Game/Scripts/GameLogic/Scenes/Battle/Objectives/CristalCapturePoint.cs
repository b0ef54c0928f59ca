/*
 * Gives the living units of the point's owner extra armour in repeated bursts while they stand
 * near the crystal. The CapturePoint on the same object decides the colour; OnMessage passes its
 * change on to the vision and to this object's own listeners. OnUpdate queues RaiseArmor, which
 * records the units it touches in _unitsUnderEffect, and ReturnArmor undoes exactly those.
 */
namespace GameLogic.Scenes.Battle.Objectives;

/// <summary>The hill's crystal: a capture point that hardens its owner's units around it.</summary>
public sealed class CristalCapturePoint : DispatcherBehaviour, IMessageListener
{
    private const float ArmorUpgradeTime = 5;
    /// <summary>
    /// Longer than ArmorUpgradeTime, so a burst of 5 seconds is due to end before the next is
    /// queued at 5.5.
    /// </summary>
    private const float ArmorUpgradeCooldown = 5.5f;

    [Authored] internal ObjectVision _vision = null!;
    [Authored] internal float _armorUpgradeValue;

    [Inject] private readonly TaskManager _taskManager = null!;
    [Inject] private readonly Battle _battle = null!;

    private readonly List<UnitBase> _unitsUnderEffect = [];
    private CapturePoint _capturePoint = null!;
    private float _armorUpgradeTime;

    public SideColor PointColor => _capturePoint.PointColor;

    public void OnMessage(Message message)
    {
        if (message != Message.ColorChanged)
            return;

        _vision.ChangeColor(PointColor);
        Dispatch(Message.ColorChanged);
        // The old owner's units lose the bonus at once. They are found through the list, since
        // PointColor already names the new owner.
        ReturnArmor();
    }

    protected override void OnCreated()
    {
        InjectProvider.Instance.Inject(this);
        _capturePoint = Get<CapturePoint>();
        _capturePoint.AddListener(this);
        _battle.KingOfTheHillManager.SetCapturePoint(this);
    }

    protected override void OnUpdate()
    {
        if (Clock.Now <= _armorUpgradeTime)
            return;

        _armorUpgradeTime = Clock.Now + ArmorUpgradeCooldown;
        _taskManager.AddTask(RaiseArmor, this);
    }

    private void RaiseArmor()
    {
        if (!_battle.IsAlive || PointColor == SideColor.White)
            return;

        foreach (var unit in _battle.UnitsContainer.GetUnits(PointColor))
        {
            if (!unit.IsAliveWithin(Transform.Position, _capturePoint.Radius))
                continue;

            // Counted from InitArmor, not from the present armour, so repeated bursts cannot add
            // up.
            unit.ChangeArmor(unit.InitArmor + _armorUpgradeValue);
            unit.UnitEffect?.SetShieldEffectActive(true);
            _unitsUnderEffect.Add(unit);
        }

        // Units that walk out keep the bonus until this call, and units that walk in wait for the
        // next burst.
        CallLater(ArmorUpgradeTime, ReturnArmor);
    }

    private void ReturnArmor()
    {
        foreach (var unit in _unitsUnderEffect)
        {
            if (!unit.IsAlive)
                continue;

            unit.ChangeArmor(unit.InitArmor);
            unit.UnitEffect?.SetShieldEffectActive(false);
        }

        _unitsUnderEffect.Clear();
    }
}
