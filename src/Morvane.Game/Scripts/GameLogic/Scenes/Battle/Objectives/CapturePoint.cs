/*
 * Recolours a capture zone from a periodic check of which sides have a living unit inside.
 * OnUpdate only keeps the timer and queues CheckColor on the task manager. CheckColor asks
 * HasUnitInside about red, green and blue in turn and hands its verdict to ChangeColor, which
 * alone sets PointColor and tells the listeners.
 */
namespace GameLogic.Scenes.Battle.Objectives;

/// <summary>A circle on the ground whose colour follows the units that stand in it.</summary>
public sealed class CapturePoint : DispatcherBehaviour
{
    private const float ChangeCooldown = 0.75f;

    [Authored] internal SphereCollider _captureSphere = null!;
    [Authored] internal OwnerType _ownerType;

    /// <summary>A contested point belongs to nobody.</summary>
    [Authored] internal bool _isExact;

    /// <summary>An owner with no unit inside loses the point.</summary>
    [Authored] internal bool _isLostWithoutControl;

    [Inject] private readonly LevelGameData _levelGameData = null!;
    [Inject] private readonly TaskManager _taskManager = null!;
    [Inject] private readonly Battle _battle = null!;

    private float _changeTime;

    public SideColor PointColor { get; private set; }

    public float Radius { get; private set; }

    protected override void OnCreated() => Radius = _captureSphere.TakeRadius();

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        ChangeColor(_levelGameData.GetOwnerColor(_ownerType));
    }

    protected override void OnUpdate()
    {
        if (!_battle.IsAlive || Clock.Now <= _changeTime)
            return;

        // Dice.Value is drawn anew each time, so several points do not keep checking in step.
        _changeTime = Clock.Now + ChangeCooldown + Dice.Value;
        _taskManager.AddTask(CheckColor, this);
    }

    private void CheckColor()
    {
        if (!_battle.IsAlive)
            return;

        // Red and blue units in a blue point give (2, Blue, true): the point stays blue, or turns
        // white if _isExact is set. lastInside counts only when a single side is inside.
        var (sidesInside, lastInside, isOwnerInside) = (0, SideColor.White, false);
        foreach (var side in (ReadOnlySpan<SideColor>)[SideColor.Red, SideColor.Green, SideColor.Blue])
        {
            if (HasUnitInside(side))
                (sidesInside, lastInside, isOwnerInside) = (sidesInside + 1, side, isOwnerInside || side == PointColor);
        }

        // A lone side takes the point at once. An empty point keeps its colour unless
        // _isLostWithoutControl is set.
        if (sidesInside == 1)
            ChangeColor(lastInside);
        else if ((_isExact && sidesInside > 1) || (_isLostWithoutControl && !isOwnerInside))
            ChangeColor(SideColor.White);
    }

    private bool HasUnitInside(SideColor side)
    {
        foreach (var unit in _battle.UnitsContainer.GetUnits(side))
        {
            if (unit.IsAlive && unit.Transform.Position.GroundDistanceSquared(Transform.Position) <= Radius * Radius)
                return true;
        }

        return false;
    }

    private void ChangeColor(SideColor color)
    {
        // An unchanged colour is not dispatched, so listeners hear only real changes.
        if (PointColor == color)
            return;

        PointColor = color;
        Dispatch(Message.ColorChanged);
    }
}
