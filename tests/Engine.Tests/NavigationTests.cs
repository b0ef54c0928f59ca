using Morvane.Workbench;

namespace Morvane.Tests;

public sealed class NavigationTests
{
    [Theory]
    [InlineData(false, 1f / 60, 6)]
    [InlineData(false, 1f / 10, 6)]
    [InlineData(true, 1f / 60, 33)] // The width of 300 packed together.
    public void TwoCrowdsCrossThroughAGapAndComeToRestByTheirGoals(bool sharesGoal, float frameLength, float reach)
    {
        var crossing = new CrowdCrossing { SharesGoal = sharesGoal };
        using var host = TestHost.OfScene(crossing.Build);
        host.FrameLength = frameLength;

        host.RunUntil(() => crossing.Walkers.TrueForAll(walker => !walker.Agent.HasDestination), timeout: 150);
        host.Run(8);
        var resting = crossing.Walkers.ConvertAll(walker => walker.Agent.Transform.Position);
        host.Run(1);

        Assert.Equal(resting, crossing.Walkers.Select(walker => walker.Agent.Transform.Position));
        Assert.InRange(crossing.Walkers.Max(walker => Vector3.Distance(walker.Agent.Transform.Position, walker.Goal)), 0, reach);
        Assert.InRange(resting.Min(World.FindAll<NavField>()[0].ClearanceAt), 0.8f, 10);
        Assert.InRange(resting.Min(one => resting.Where(other => other != one).Min(other => Vector3.Distance(one, other))), 1.4f, 10);
    }

    [Fact]
    public void AnAgentStopsAtAWallAndGoesThroughWhenSentAgainAfterItFalls()
    {
        var (agent, wall) = (new NavAgent { Enabled = false }, new NavObstacle { Size = new(140, 2) });
        using var host = Field(agent, root => root.Child("Wall").Add(wall));
        agent.SetDestination(new(0, 0, 20));
        agent.Enabled = true;

        host.RunUntil(() => !agent.HasDestination);
        Assert.InRange(agent.Transform.Position.Z, -4.5f, -2);

        wall.Enabled = false;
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
            root.Child("Right", at: new(20, 0, -20), angles: new(0, 90, 0)).Add(new NavObstacle { Size = new(40, 2) });
        });

        agent.SetDestination(new(0, 0, 20));
        host.RunUntil(() => !agent.HasDestination, timeout: 26);

        Assert.Equal(0, Vector3.Distance(new(0, 0, 20), agent.Transform.Position), 0);
    }

    [Fact]
    public void AWalkerGetsThroughAStandingLineWithoutScatteringIt()
    {
        var agent = new NavAgent();
        var line = Enumerable.Range(0, 70).Select(_ => new NavAgent { IsStopped = true }).ToList();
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
        agent.Move(-agent.Transform.Position / 4);
        Assert.InRange(agent.Transform.Position.Length(), 6.9f, 8);
    }

    private static TestHost Field(NavAgent agent, Action<SceneObject> furnish) => TestHost.OfScene(root =>
    {
        root.Add<NavField>();
        root.Child("Agent", at: new(0, 0, -20)).Add(agent);
        furnish(root);
    });
}
