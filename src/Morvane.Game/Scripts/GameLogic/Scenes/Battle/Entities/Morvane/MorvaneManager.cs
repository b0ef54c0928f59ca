/*
 * Keeps one queue of waiting units for each fighting colour. At most once per cooldown, Update
 * hands CreateUnits to the task manager, which takes up to one unit from each queue, creates it at
 * a random portal of its colour and announces it. Init must run before portals or units are added,
 * because it fills the dictionaries that both use.
 */
namespace GameLogic.Scenes.Battle.Entities.Morvane;

/// <summary>Lets waiting units into the fight through the portals of their colour, one per colour and tick.</summary>
public sealed class MorvaneManager : MessageDispatcher<MorvaneManagerMessage>, IUpdatable
{
    private const float CreateUnitCooldown = 0.2f;

    private static readonly SideColor[] Sides = [SideColor.Red, SideColor.Green, SideColor.Blue];

    [Inject] private readonly GoToDefenceFlagCommand _goToDefenceFlagCommand = null!;
    [Inject] private readonly UpdateRunner _updateRunner = null!;
    [Inject] private readonly TaskManager _taskManager = null!;
    [Inject] private readonly Battle _battle = null!;

    private readonly Dictionary<SideColor, Queue<PortalUnit>> _unitsByColor = [];
    private readonly List<Portal> _morvane = [];
    private float _nextCreateTime;
    private bool _isDestroyed;

    public Dictionary<SideColor, List<Portal>> MorvaneByColor { get; } = [];

    public void Init()
    {
        _updateRunner.Add(this);
        // White gets a portal list but no queue, so its portals can be filed, while queueing a
        // white unit would throw.
        MorvaneByColor[SideColor.White] = [];
        foreach (var color in Sides)
            (MorvaneByColor[color], _unitsByColor[color]) = ([], []);
    }

    public void AddPortal(Portal portal)
    {
        _morvane.Add(portal);
        MorvaneByColor[portal.PortalColor].Add(portal);
    }

    public void AddUnitToCreationQueue(UnitName unitName, int unitLevel, SideColor color, int cellIndex, UnitOrder order) =>
        _unitsByColor[color].Enqueue(new(unitName, order, unitLevel, cellIndex));

    public void Update()
    {
        if (Clock.Now <= _nextCreateTime)
            return;

        // Moved on even when nobody waits, so the queues are looked at once per tick and not on
        // each update.
        _nextCreateTime = Clock.Now + CreateUnitCooldown;
        if (_battle.IsFighting && IsAnyoneWaiting())
            _taskManager.AddTask(CreateUnits);
    }

    public void OnDestroy()
    {
        _isDestroyed = true;
        _updateRunner.Remove(this);
        MorvaneByColor.Clear();
        _unitsByColor.Clear();
        _morvane.Clear();
    }

    private bool IsAnyoneWaiting()
    {
        foreach (var queue in _unitsByColor.Values)
        {
            if (queue.Count > 0)
                return true;
        }

        return false;
    }

    private void CreateUnits()
    {
        // A task handed over earlier may run after OnDestroy, when the dictionaries are empty and
        // a lookup by colour would throw.
        if (_isDestroyed)
            return;

        foreach (var color in Sides)
            CreateUnit(color);
    }

    private void CreateUnit(SideColor color)
    {
        var portals = MorvaneByColor[color];
        // The portals are tested first, so a unit without one stays in its queue instead of being
        // taken out and lost.
        if (portals.Count == 0 || !_unitsByColor[color].TryDequeue(out var waiting))
            return;

        var unit = Dice.Pick(portals).CreateUnit(waiting.UnitName, waiting.UnitLevel, waiting.CellIndex);
        // Only the order to hold is applied here: at the flag if one stands, otherwise where the
        // unit appeared.
        if (waiting.Order == UnitOrder.HoldPosition)
        {
            if (_battle.DefenceFlagManager.IsModeActive)
                _goToDefenceFlagCommand.Perform(unit);
            else
                unit.HoldPosition();
        }

        // Sent last, so that listeners receive a unit whose order to hold has already been given.
        Dispatch(Message.UnitCreatedByPortal, new(unit));
    }
}
