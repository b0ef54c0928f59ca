namespace Morvane.Engine.Navigation;

/// <summary>One agent's way to its destination, and how well it is getting on.</summary>
internal sealed class Route
{
    private const float ReviewSeconds = 0.25f;
    private const float ArrivalDistance = 0.15f;
    private const float BrakingSeconds = 0.15f;

    // Below this share of its speed, an agent counts as held up.
    private const float SlowShare = 0.3f;

    // The end first, the next corner last.
    private readonly List<Vector2> _corners = [];
    private Vector2 _destination;
    private Vector2 _reviewedPosition;
    private float _sinceReview;
    private int _plannedRevision;
    private bool _needsPlan;
    private bool _fallsShort;

    public bool IsActive { get; private set; }

    /// <summary>Seconds that the agent has been held up; it wears off as the agent gets going again.</summary>
    public float Frustration { get; private set; }

    /// <summary>The agent's progress was just reviewed, and found wanting.</summary>
    public bool IsHeldUp { get; private set; }

    public Vector2 Goal => _corners is [var end, ..] ? end : _destination;

    public void Begin(Vector2 destination)
    {
        (_destination, IsActive, _needsPlan) = (destination, true, true);
        _corners.Clear();
    }

    public void End() => (IsActive, Frustration) = (false, 0);

    /// <summary>The velocity that the agent would choose if it were alone.</summary>
    public Vector2 Follow(NavAgent agent, Vector2 position, NavField field, float seconds)
    {
        IsHeldUp = false;
        if (_needsPlan)
            Plan(position, agent.WallRadius, field);
        if (_corners.Count == 0)
            return default;

        if ((_sinceReview += seconds) >= ReviewSeconds)
            Review(agent, position, field.Map);
        if (_corners.Count > 1 && Vector2.Distance(position, _corners[^1]) < agent.Speed * seconds + ArrivalDistance)
            _corners.RemoveAt(_corners.Count - 1);

        var ahead = _corners[^1] - position;
        if (_corners.Count > 1)
            return ahead.Normalized() * agent.Speed;
        if (ahead.Length() < ArrivalDistance)
            End();
        return (ahead / MathF.Max(BrakingSeconds, seconds)).AtMost(agent.Speed);
    }

    private void Plan(Vector2 position, float radius, NavField field)
    {
        var goal = field.Map.NearestFree(_destination, radius, position - _destination);
        if (field.Map.IsClear(position, goal, radius * 0.9f))
        {
            _corners.Clear();
            _corners.Add(goal);
        }
        else if (field.MaySearch)
        {
            field.Pathfinder.Find(position, goal, radius, _corners);
        }
        else
        {
            return;
        }

        (_needsPlan, _plannedRevision, _fallsShort) = (false, NavObstacle.Revision, _corners[0] != goal);
        (_reviewedPosition, _sinceReview) = (position, 0);
    }

    private void Review(NavAgent agent, Vector2 position, ClearanceMap map)
    {
        var progress = Vector2.Distance(_reviewedPosition, _corners[^1]) - Vector2.Distance(position, _corners[^1]);
        IsHeldUp = progress < agent.Speed * _sinceReview * SlowShare;
        Frustration = IsHeldUp ? Frustration + _sinceReview : Frustration * 0.7f;
        (_reviewedPosition, _sinceReview) = (position, 0);

        // A crowd carries its members off their line: cut the corners now in sight, or plan anew if the next is not.
        var radius = agent.WallRadius;
        while (_corners.Count > 1 && map.IsClear(position, _corners[^2], radius * 0.6f))
            _corners.RemoveAt(_corners.Count - 1);
        _needsPlan |= !map.IsClear(position, _corners[^1], radius * 0.3f) || _fallsShort && _plannedRevision != NavObstacle.Revision;
    }
}
