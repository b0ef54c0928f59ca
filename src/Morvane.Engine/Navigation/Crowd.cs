namespace Morvane.Engine.Navigation;

/// <summary>
/// Moves all agents one step: each wishes for a velocity, slows and steps aside for those ahead, and whatever overlap is
/// left is pushed apart. Whoever is held up for long squeezes through, so no jam is for ever.
/// </summary>
internal sealed class Crowd
{
    private const float LookAhead = 0.7f;

    // Bodies may overlap by this share before they push, which keeps a packed crowd still.
    private const float Slack = 0.08f;
    private const float TightestSqueeze = 0.65f;
    private const float SecondsToFullSqueeze = 1.5f;
    private const float RestingMobility = 0.25f;
    private const float StandingMobility = 0.04f;
    private const float RestingPushSpeed = 3;

    // Metres a second of push for every metre of overlap, so that a deep overlap outpushes the shallow ones round it.
    private const float Stiffness = 10;

    // A resting body ignores any gentler push, unless it stands inside another resting body by more than this share beyond the slack.
    private const float SlowestShove = 0.6f;
    private const float PressedShare = 0.02f;

    // The share of the ground round a goal that resting agents must cover for it to count as taken.
    private const float TakenShare = 0.7f;
    private const float LongestWaitInTraffic = 0.75f;

    private readonly NeighbourGrid _grid = new();
    private readonly List<(int First, int Second)> _pairs = [];
    private Body[] _bodies = [];

    public void Advance(NavField field, ReadOnlySpan<NavAgent> agents, float seconds)
    {
        if (_bodies.Length < agents.Length)
            _bodies = new Body[agents.Length * 2];

        var bodies = _bodies.AsSpan(0, agents.Length);
        for (var i = 0; i < agents.Length; i++)
            bodies[i] = BodyOf(agents[i], field, seconds);

        _grid.FindPairs(bodies, LookAhead, _pairs);
        foreach (var (first, second) in _pairs)
            Notice(ref bodies[first], ref bodies[second]);
        for (var i = 0; i < agents.Length; i++)
            Walk(agents[i], ref bodies[i], seconds);
        foreach (var (first, second) in _pairs)
            Separate(ref bodies[first], ref bodies[second], first + second, seconds);

        var map = field.Map;
        for (var i = 0; i < agents.Length; i++)
        {
            Arrive(agents[i], bodies[i], map, seconds);
            if (bodies[i].IsWalking && agents[i].Route.IsHeldUp && IsGoalTaken(agents[i].Route, bodies[i], bodies))
                agents[i].Route.End();
        }
    }

    private static Body BodyOf(NavAgent agent, NavField field, float seconds)
    {
        var position = agent.Transform.Position.Ground();
        var wish = agent.IsWalking ? agent.Route.Follow(agent, position, field, seconds) : default;
        var mobility = agent.IsWalking ? 1 : agent.IsStopped || agent.Speed == 0 ? StandingMobility : RestingMobility;
        return new()
        {
            Start = position,
            Position = position,
            Wish = wish,
            Heading = wish.Normalized(),
            Radius = agent.IgnoresCrowd ? 0 : agent.Radius,
            Mobility = mobility / MathF.Max(agent.Radius * agent.Radius, 0.01f),
            Squeeze = agent.IsWalking ? Scalar.Clamp01(agent.Route.Frustration / SecondsToFullSqueeze) : 0,
        };
    }

    private static void Notice(ref Body first, ref Body second)
    {
        if (!first.IsWalking && !second.IsWalking)
            return;

        first.IsInTraffic |= second.IsWalking;
        second.IsInTraffic |= first.IsWalking;
        var offset = second.Position - first.Position;
        var distance = MathF.Max(offset.Length(), 1e-4f);
        var gap = distance - first.Radius - second.Radius;
        Notice(ref first, second, offset / distance, gap);
        Notice(ref second, first, -offset / distance, gap);
    }

    private static void Notice(ref Body walker, in Body other, Vector2 toOther, float gap)
    {
        var ahead = Vector2.Dot(walker.Heading, toOther);
        if (ahead <= 0.3f || walker.Radius > 2 * other.Radius && other.IsWalking)
            return;

        // Somebody going the same way is only queued behind; anybody else is walked round, by the right when head-on.
        if (Vector2.Dot(walker.Heading, other.Heading) > 0.3f)
        {
            walker.Blocked = MathF.Max(walker.Blocked, ahead * Scalar.Clamp01(-gap / (0.3f * walker.Radius)));
            return;
        }

        var urgency = ahead * Scalar.Clamp01(1 - gap / LookAhead);
        walker.Blocked = MathF.Max(walker.Blocked, urgency * 0.7f * (1 - walker.Squeeze));
        walker.Sidestep += Vector2.Dot(walker.Heading.TurnedRight(), toOther) > 0.1f ? -urgency : urgency;
    }

    private static void Walk(NavAgent agent, ref Body body, float seconds)
    {
        var sidestep = Math.Clamp(body.Sidestep, -1, 1) * 0.8f * (1 - body.Squeeze * 0.7f);
        agent.Accelerate(body.Wish * (1 - 0.9f * body.Blocked) + body.Wish.TurnedRight() * sidestep, seconds);
        body.Position += agent.Stride * seconds;
    }

    private static void Separate(ref Body first, ref Body second, int tieBreak, float seconds)
    {
        var squeeze = Vector2.Dot(first.Heading, second.Heading) > 0.3f ? 0 : MathF.Max(first.Squeeze, second.Squeeze);
        var room = (first.Radius + second.Radius) * (1 - Slack) * (1 - TightestSqueeze * squeeze);
        var offset = second.Position - first.Position;
        if (offset.LengthSquared() >= room * room)
            return;

        // Two resting bodies leave a shallow overlap be, so that a packed crowd settles, and set a deeper one right wholly.
        var distance = offset.Length();
        var isAtRest = !first.IsWalking && !second.IsWalking;
        if (isAtRest)
        {
            if (distance >= room - (first.Radius + second.Radius) * PressedShare)
                return;
            (first.IsPressed, second.IsPressed) = (true, true);
        }

        var direction = distance > 1e-4f ? offset / distance : new(MathF.Cos(tieBreak), MathF.Sin(tieBreak));
        var overlap = room - distance;
        var limit = (RestingPushSpeed * (isAtRest ? 1 : 4) + Stiffness * overlap) * seconds;
        var push = direction * MathF.Min(overlap * (isAtRest ? 1 : 0.7f), limit) / (first.Mobility + second.Mobility);
        first.Position -= push * first.Mobility;
        second.Position += push * second.Mobility;
    }

    private static void Arrive(NavAgent agent, in Body body, ClearanceMap map, float seconds)
    {
        var position = map.PushOut(body.Position, agent.WallRadius);
        if (body.IsWalking || body.IsPressed || Vector2.Distance(position, body.Start) > SlowestShove * seconds)
            agent.Place(position);
        if (body.IsWalking && agent.TurnsItself)
            agent.Face(body.Wish + agent.Stride, seconds);
    }

    // The longer the wait, the less it takes: walls may fill the rest of the ground. Waiting in traffic does not count.
    private static bool IsGoalTaken(Route route, in Body walker, ReadOnlySpan<Body> bodies)
    {
        var goal = route.Goal;
        var reach = Vector2.DistanceSquared(walker.Position, goal);
        var waited = walker.IsInTraffic ? MathF.Min(route.Frustration, LongestWaitInTraffic) : route.Frustration;
        var covered = walker.Radius * walker.Radius * waited;
        foreach (ref readonly var body in bodies)
        {
            if (!body.IsWalking && Vector2.DistanceSquared(body.Position, goal) < reach)
                covered += body.Radius * body.Radius;
        }

        return covered * (1 + waited) > reach * TakenShare;
    }
}
