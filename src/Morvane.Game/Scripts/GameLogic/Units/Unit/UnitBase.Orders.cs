namespace GameLogic.Units.Unit;

// Whom the unit fights and where it goes.
public sealed partial class UnitBase
{
    private const float ShortestWay = 0.8f;
    private const float LongestWay = 1.2f;

    // The share of its reach at which a unit halts before a building whose wall its barrel could reach past.
    private const float NearestToBuilding = 0.25f;

    // A unit that has stood this long, this near one spot, with an enemy in range but behind something, cannot get round to it.
    private const float StallTime = 3;
    private const float StallDrift = 1;

    // Nearer its place than this, a marching or walking unit has arrived.
    private const float MarchArrival = 1;

    [Inject] private readonly TaskManager _taskManager = null!;

    private StartBattleUnitAction _startAction;
    private Vector3 _startDestination;
    private float _targetUpdateTime = float.MaxValue;
    private float _setDamageTargetUpdateTime;
    private Action? _searchTask;
    private Weapon[]? _weapons;
    private bool _isSearchQueued;
    private readonly PassedOverEnemies _passedOver = new();
    private Vector3 _stallPosition;
    private float _stallSince;
    private Vector3? _walkDestination;
    private float _firingWalkTime;
    private bool _isSentOffTheMarch;
    private Vector3 _walkingTo;

    public UnitBase? TargetEnemy { get; private set; }

    public UnitShootingState ShootingState { get; private set; } = UnitShootingState.Wait;

    public UnitOrder Order { get; private set; }

    public Vector3 MarchDestination { get; private set; }

    private static UnitsGeneralStaticData Tuning => StaticProvider.Data.UnitsStaticData.UnitsGeneralData;

    /// <summary>On a walk that fires at what comes into its line of fire and chases nothing.</summary>
    private bool IsOnFiringWalk => Clock.Now < _firingWalkTime;

    public void GeneralAttack()
    {
        if (Order == UnitOrder.March)
            StopMovement();
        SetOrder(UnitOrder.GeneralAttack);
        _targetUpdateTime = Clock.Now + Dice.Value;
        Dispatch(Message.UnitOrderChanged);
    }

    public void HoldPosition()
    {
        SetOrder(UnitOrder.HoldPosition);
        Wait();
        Dispatch(Message.UnitOrderChanged);
    }

    public void MarchTo(Vector3 destination)
    {
        MarchDestination = destination;
        SetOrder(UnitOrder.March);
        if (_battle.IsFighting)
            GoTo(destination);
        Dispatch(Message.UnitOrderChanged);
    }

    public void GoTo(Vector3 destination)
    {
        // A marching unit sent elsewhere stays there, and does not walk back to its place after a fight.
        // Stopped where it stands, as a cast stops it, it is sent nowhere, and walks on as before.
        var isSentAway = Transform.Position.GroundDistanceSquared(destination) > StallDrift * StallDrift;
        if (destination == MarchDestination || isSentAway)
            _isSentOffTheMarch = destination != MarchDestination;

        // Sent away from where it stood, it may find a way round to those it passed over there.
        if (isSentAway)
            _passedOver.Clear();
        Walk(destination);
    }

    /// <summary>The player's move order: for a while the unit neither searches nor retaliates.</summary>
    public void GoToPointWithBlock(Vector3 point)
    {
        if (_battle.IsPreparing)
        {
            (_startAction, _startDestination) = (StartBattleUnitAction.Move, point);
        }
        else if (IsAlive)
        {
            (_walkDestination, _firingWalkTime) = (null, 0);
            GoTo(point);
            BlockTargetUpdateTime(Tuning.BlockGoToTargetUpdateCooldown);
        }
    }

    /// <summary>
    /// A walk that the battle sends a unit on during the fight, to the rally flag or to an objective, with no player pointing the way:
    /// for as long as the player's move would bar it, the unit fires at what comes into its line of fire and chases nothing. Whenever it
    /// stops to fire, it walks on once nothing is left in its line of fire, until another order or move sends it elsewhere. Under the
    /// attack order that holds only for that while: after it, the unit chases the nearest enemy as the order has it.
    /// </summary>
    public void GoToPointFiring(Vector3 point)
    {
        if (!IsAlive || !_battle.IsFighting)
            return;

        (_walkDestination, _firingWalkTime) = (point, Clock.Now + Tuning.BlockGoToTargetUpdateCooldown);
        GoTo(point);
    }

    /// <summary>The player's attack order: for a while the unit keeps to this enemy.</summary>
    public void AttackEnemyWithBlock(UnitBase enemy)
    {
        if (_battle.IsPreparing)
        {
            (_startAction, TargetEnemy) = (StartBattleUnitAction.Attack, enemy);
        }
        else if (IsAlive)
        {
            (_walkDestination, _firingWalkTime) = (null, 0);
            _passedOver.Clear();
            AttackOrMove(enemy);
            BlockTargetUpdateTime(Tuning.BlockAttackTargetUpdateCooldown);
        }
    }

    public void AttackOrMove(UnitBase enemy)
    {
        AttackIfVisible(enemy);
        if (ShootingState == UnitShootingState.Wait)
            MoveToEnemy();
    }

    public void AttackIfVisible(UnitBase enemy)
    {
        TargetEnemy = enemy;
        ShootingState = this.IsEnemyVisible(enemy) ? UnitShootingState.Shoot : UnitShootingState.Wait;
    }

    /// <summary>Walks a randomly varied part of the way, so that a squad spreads out, and never right up to a wall that its barrel could reach past.</summary>
    public void MoveToEnemy()
    {
        if (!IsAlive || !TargetEnemy.Exists())
            return;

        var (from, to) = (Transform.Position, TargetEnemy.Transform.Position);
        var way = (_battle.BattleLogic is { Logic.UseUnitWayToEnemy: true } ? _wayToEnemy : 1) * Dice.Range(ShortestWay, LongestWay);

        // A unit already about that near would fire but for something in the way, which the whole walk takes it round.
        var (distance, nearest) = (MathF.Sqrt(from.GroundDistanceSquared(to)), WeaponDistance * NearestToBuilding);
        if (TargetEnemy.StaticData.Is(UnitType.Building) && distance > nearest * 2 && MuzzleReach() > Thinnest(TargetEnemy))
            way = MathF.Min(way, 1 - nearest / distance);

        Walk(Vector3.Lerp(from, to, way));
    }

    /// <summary>Queues a search for the nearest enemy; it runs within a few frames.</summary>
    public void FindNextTarget()
    {
        _targetUpdateTime = Clock.Now + Tuning.TargetUpdateCooldown;

        // One search in the queue at a time: when frames are long, copies would fill it and shut out the units that ask later.
        if (!_isSearchQueued)
            _isSearchQueued = _taskManager.AddTask(_searchTask ??= TurnOnNearestEnemy, this);
    }

    public void Move(Vector3 offset) => Agent.Move(offset);

    public void Wait()
    {
        StopShooting();
        StopMovement();
    }

    public void StopShooting() => ShootingState = UnitShootingState.Wait;

    public void StopMovement() => Agent.IsStopped = true;

    public void SelectUnit(bool isUnitSelected) => Dispatch(isUnitSelected ? Message.UnitSelected : Message.UnitDeselected);

    public void BlockTargetUpdateTime(float blockTime) => _targetUpdateTime = _setDamageTargetUpdateTime = Clock.Now + blockTime;

    public void OnMessage(Message message)
    {
        if (message != Message.BattleStarted || !IsAlive)
            return;

        // Spreads an army's first searches over a second.
        _targetUpdateTime = Clock.Now + Dice.Value;
        _setDamageTargetUpdateTime = Clock.Now + Dice.Value;

        if (Order == UnitOrder.March)
            GoTo(MarchDestination);
        else if (_startAction == StartBattleUnitAction.Attack && TargetEnemy is not null)
            AttackEnemyWithBlock(TargetEnemy);
        else if (_startAction == StartBattleUnitAction.Move)
            GoToPointWithBlock(_startDestination);
    }

    protected override void OnUpdate()
    {
        if (Clock.Now <= _targetUpdateTime || !_battle.IsFighting)
            return;

        // A marching unit that is not shooting looks too: it fires on what comes into its line of fire as it goes.
        if (ShootingState == UnitShootingState.Wait || _shootResult == ShootResult.Miss)
            FindNextTarget();
        else
            _targetUpdateTime = Clock.Now + Tuning.TargetUpdateCooldown;
    }

    /// <summary>How far out from its centre the furthest of its muzzles stands, over the ground.</summary>
    private float MuzzleReach()
    {
        var reach = 0f;
        foreach (var weapon in _weapons ??= [.. SceneObject.FindAll<Weapon>()])
            reach = MathF.Max(reach, MathF.Sqrt(weapon.Transform.Position.GroundDistanceSquared(Transform.Position)));
        return reach;
    }

    /// <summary>A building's wall at its thinnest, over the ground. A muzzle that stops inside it still strikes it.</summary>
    private static float Thinnest(UnitBase building)
    {
        var scale = building.Transform.Scale;
        foreach (var component in building.SceneObject.Components)
        {
            if (component is BoxCollider { IsTrigger: false } box)
                return MathF.Min(box.Size.X * scale.X, box.Size.Z * scale.Z);
            if (component is RoundCollider { IsTrigger: false } round)
                return 2 * round.Radius * MathF.Min(scale.X, scale.Z);
        }

        return 0;
    }

    private void Walk(Vector3 destination)
    {
        if (IsPlayerModeActive || !Agent.IsOnNavMesh)
            return;

        Agent.SetDestination(destination);
        _walkingTo = destination;
        Dispatch(Message.UnitSetDestination);
    }

    private void SetOrder(UnitOrder order)
    {
        // A new order starts the pass-over afresh: a wait under another order is no failed walk under this one.
        if (order != Order)
        {
            _passedOver.Clear();
            (_stallPosition, _stallSince) = (Transform.Position, Clock.Now);
        }

        (Order, _walkDestination, _firingWalkTime) = (order, null, 0);
    }

    private void TurnOnNearestEnemy()
    {
        _isSearchQueued = false;
        if (_battle.UnitsContainer is not { } units)
            return;

        if (Order == UnitOrder.GeneralAttack && !IsOnFiringWalk)
        {
            TurnOnNearestReachableEnemy(units);
            return;
        }

        // Standing or walking without chasing, it shoots the nearest enemy that it can hit, which need not be the nearest one.
        if (units.TryGetNearestEnemy(this, out var enemy))
            AttackIfVisible(units.TryGetNearestVisibleEnemy(this, out var visible) ? visible : enemy);
        KeepMarching();
        WalkOnIfClear();
    }

    /// <summary>
    /// A unit that stopped on a firing walk to shoot goes on once it has nothing left to shoot, however long the fight lasted:
    /// one that does not chase would otherwise stand where it stopped, short of the flag.
    /// </summary>
    private void WalkOnIfClear()
    {
        if (_walkDestination is { } destination && ShootingState == UnitShootingState.Wait && Agent.IsStopped
            && Transform.Position.GroundDistanceSquared(destination) > MarchArrival * MarchArrival)
            GoTo(destination);
    }

    /// <summary>The attack order's choice: the nearest enemy, but for those that every walk so far has failed to reach.</summary>
    private void TurnOnNearestReachableEnemy(BattleUnitsContainer units)
    {
        _passedOver.Review(this);
        if (!units.TryGetNearestEnemy(this, out var enemy, _passedOver))
            return;

        // Every walk to it ends at the same wall, so the unit passes it over, with any passed over before, while it stays about there.
        if (IsStalledBefore(enemy))
        {
            _passedOver.Add(enemy);
            if (units.TryGetNearestEnemy(this, out var next, _passedOver) && next != enemy)
            {
                enemy = next;
                (_stallPosition, _stallSince) = (Transform.Position, Clock.Now);
            }
        }

        AttackOrMove(enemy);
    }

    /// <summary>It has stood still for a while, waiting on an enemy in range that a wall or a rock hides.</summary>
    private bool IsStalledBefore(UnitBase enemy)
    {
        var position = Transform.Position;
        var isStanding = enemy == TargetEnemy && ShootingState == UnitShootingState.Wait
            && position.GroundDistanceSquared(_stallPosition) < StallDrift * StallDrift;
        if (!isStanding)
            (_stallPosition, _stallSince) = (position, Clock.Now);

        return isStanding && Clock.Now - _stallSince > StallTime
            && position.GroundDistanceSquared(enemy.Transform.Position) < WeaponDistance * WeaponDistance && !this.IsEnemyVisible(enemy);
    }

    /// <summary>A marching unit that stopped to fire or to cast, and has nothing left in its line of fire, walks on.</summary>
    private void KeepMarching()
    {
        var isGoingNowhere = Agent.IsStopped || Transform.Position.GroundDistanceSquared(_walkingTo) <= StallDrift * StallDrift;
        if (Order == UnitOrder.March && !_isSentOffTheMarch && ShootingState == UnitShootingState.Wait && isGoingNowhere
            && Transform.Position.GroundDistanceSquared(MarchDestination) > MarchArrival * MarchArrival)
            GoTo(MarchDestination);
    }

    private void Retaliate(UnitBase attacker)
    {
        var isFree = ShootingState == UnitShootingState.Wait && Clock.Now > _setDamageTargetUpdateTime;
        if (!isFree || !attacker.IsAlive || !_battle.IsFighting)
            return;

        _setDamageTargetUpdateTime = Clock.Now + Tuning.SetDamageTargetUpdateCooldown;

        // On the march or a firing walk it answers only an attacker in its line of fire, and never leaves its way for one.
        if (Order == UnitOrder.March || IsOnFiringWalk)
            AttackIfVisible(attacker);
        else
            AttackOrMove(attacker);
    }
}
