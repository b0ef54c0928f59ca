/*
 * Runs whole scenes of NavAgent crowds, walls and rocks under a TestHost, and checks where the
 * agents end up, not which way they took. The host must be given its scene and frame length before
 * the run, and the crowd tests repeat each case at 60 and at 10 frames a second, so a result may
 * not hang on the frame rate. Settle waits for a crowd to come to rest and hands its positions to
 * AssertApartAndClear, while the tests of a single agent build their scene through Field.
 */
using Morvane.Workbench;

namespace Morvane.Tests;

public sealed class NavigationTests
{
    /// <summary>
    /// With goals of their own the walkers must end within 6 of them. On a shared goal only a few
    /// can stand near it, so the pack itself sets the distance of the outermost, and 33 is allowed.
    /// </summary>
    [Theory]
    [InlineData(false, 1f / 60, 6)]
    [InlineData(false, 1f / 10, 6)]
    [InlineData(true, 1f / 60, 33)] // The width of 300 packed together.
    [InlineData(true, 1f / 10, 33)]
    public void TwoCrowdsCrossThroughAGapAndComeToRestByTheirGoals(bool sharesGoal, float frameLength, float reach)
    {
        var crossing = new CrowdCrossing { SharesGoal = sharesGoal };
        using var host = TestHost.OfScene(crossing.Build);
        host.FrameLength = frameLength;

        var resting = Settle(host, crossing.Walkers.ConvertAll(walker => walker.Agent), timeout: 150);

        Assert.InRange(crossing.Walkers.Max(walker => Vector3.Distance(walker.Agent.Transform.Position, walker.Goal)), 0, reach);
        AssertApartAndClear(resting);
    }

    // Those that arrive first are pressed into the obstacle and into each other by those behind.
    [Theory]
    [InlineData(true, 1f / 60)]
    [InlineData(true, 1f / 10)]
    [InlineData(false, 1f / 60)]
    [InlineData(false, 1f / 10)]
    public void ACrowdSentIntoAnObstacleSettlesRoundIt(bool isRock, float frameLength)
    {
        // Speeds run 4, 5, 6 and over again, so faster walkers press on slower ones. The ten rows
        // of twelve stand 2.2 apart, more than the 1.8 of two radii, so none overlap at the start.
        var crowd = Enumerable.Range(0, 120).Select(i => new NavAgent { Radius = 0.9f, Speed = 4 + i % 3 }).ToList();
        using var host = TestHost.OfScene(root =>
        {
            root.Add<NavField>();
            root.Child("Obstacle", at: new(0, 0, isRock ? 0 : 2)).Add(isRock ? new NavObstacle { Radius = 6 } : new NavObstacle { Size = new(60, 3) });
            for (var i = 0; i < crowd.Count; i++)
                root.Child("Walker", at: new((i % 12 - 6) * 2.2f, 0, -30 - i / 12 * 2.2f)).Add(crowd[i]);
        });
        host.FrameLength = frameLength;
        // The goal is the origin, which no agent can stand on: it is the centre of the rock, and
        // lies only 0.5 before the face of the wall, less than the radius of 0.9.
        crowd.ForEach(agent => agent.SetDestination(default));

        AssertApartAndClear(Settle(host, crowd, timeout: 40));
    }

    [Fact]
    public void AnAgentStopsAtAWallAndGoesThroughWhenSentAgainAfterItFalls()
    {
        var (agent, wall) = (new NavAgent { Enabled = false }, new NavObstacle { Size = new(140, 2) });
        using var host = Field(agent, root => root.Child("Wall").Add(wall));
        // The destination is set while the agent is still disabled, so it has to outlast the
        // enabling that follows.
        agent.SetDestination(new(0, 0, 20));
        agent.Enabled = true;

        host.RunUntil(() => !agent.HasDestination);
        // The destination is dropped although it was not reached: the wall's near face is at -1,
        // and the agent has to give up just short of it.
        Assert.InRange(agent.Transform.Position.Z, -4.5f, -2);

        wall.Enabled = false;
        // The agent gave up its destination at the wall, so it has to be sent again.
        agent.SetDestination(new(0, 0, 20));
        host.RunUntil(() => !agent.HasDestination);
        Assert.Equal(20, agent.Transform.Position.Z, 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4.5f)]
    public void AnAgentFindsItsWayOutOfADeadEnd(float radius)
    {
        var agent = new NavAgent { Radius = radius };
        using var host = Field(agent, root =>
        {
            root.Child("End").Add(new NavObstacle { Size = new(40, 2) });
            root.Child("Left", at: new(-20, 0, -20)).Add(new NavObstacle { Size = new(2, 40) });
            // The quarter turn gives this wall the same footprint as the left one, so turned
            // obstacles are covered too. Together the three walls make a pocket that is open only
            // towards -40, away from the goal.
            root.Child("Right", at: new(20, 0, -20), angles: new(0, 90, 0)).Add(new NavObstacle { Size = new(40, 2) });
        });

        agent.SetDestination(new(0, 0, 20));
        // The straight way is 40 long, but the way back out and round a side wall is about 98, so
        // the timeout leaves little room for wandering.
        host.RunUntil(() => !agent.HasDestination, timeout: 26);

        Assert.Equal(0, Vector3.Distance(new(0, 0, 20), agent.Transform.Position), 0);
    }

    [Fact]
    public void AWalkerGetsThroughAStandingLineWithoutScatteringIt()
    {
        var agent = new NavAgent();
        var line = Enumerable.Range(0, 70).Select(_ => new NavAgent { IsStopped = true }).ToList();
        // The guards stand from -69 to 69 in steps of 2. The middle two are at -1 and 1, so the
        // walker at 0 heads straight between them.
        using var host = Field(agent, root => line.ForEach(guard => root.Child("Guard", at: new(line.IndexOf(guard) * 2 - 69, 0, 0)).Add(guard)));

        agent.SetDestination(new(0, 0, 20));
        host.RunUntil(() => agent.Transform.Position.Z > 19, timeout: 14);

        Assert.InRange(line.Max(guard => MathF.Abs(guard.Transform.Position.Z)), 0, 1);
    }

    [Fact]
    public void NeitherAWarpNorAMoveEndsInsideAnObstacle()
    {
        var agent = new NavAgent();
        using var host = Field(agent, root => root.Child("Rock").Add(new NavObstacle { Radius = 6 }));

        agent.Warp(default);
        Assert.InRange(agent.Transform.Position.Length(), 6.9f, 8);
        // A quarter of the way to the centre leads from 6.9 to about 5.2, or from 8 to 6, so from
        // anywhere in the range checked above the move asks for a place no further out than the
        // rock's rim.
        agent.Move(-agent.Transform.Position / 4);
        Assert.InRange(agent.Transform.Position.Length(), 6.9f, 8);
    }

    /// <summary>Runs until no agent has a destination left, and on until the last pushes are over; then none may move.</summary>
    private static List<Vector3> Settle(TestHost host, List<NavAgent> agents, float timeout)
    {
        host.RunUntil(() => agents.TrueForAll(agent => !agent.HasDestination), timeout);
        host.Run(8);
        var resting = agents.ConvertAll(agent => agent.Transform.Position);
        host.Run(1);

        // The positions are compared exactly, so even a slight drift in the last run fails.
        Assert.Equal(resting, agents.Select(agent => agent.Transform.Position));
        return resting;
    }

    // For agents 0.9 in radius: none inside an obstacle, nor deep inside another.
    private static void AssertApartAndClear(List<Vector3> resting)
    {
        // The field is looked up in the running world, so the host must still be alive here. The
        // bound of 0.8 lets an agent sink 0.1 into an obstacle, and the 1.4 below lets two overlap
        // by 0.4.
        Assert.InRange(resting.Min(World.FindAll<NavField>()[0].ClearanceAt), 0.8f, 10);
        Assert.InRange(resting.Min(one => resting.Where(other => other != one).Min(other => Vector3.Distance(one, other))), 1.4f, 10);
    }

    private static TestHost Field(NavAgent agent, Action<SceneObject> furnish) => TestHost.OfScene(root =>
    {
        root.Add<NavField>();
        root.Child("Agent", at: new(0, 0, -20)).Add(agent);
        furnish(root);
    });
}
