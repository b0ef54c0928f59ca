namespace Morvane.Workbench;

/// <summary>Two crowds of 300 that change ends through a wall with one gap, 10 wide, among rocks.</summary>
internal sealed class CrowdCrossing
{
    public List<(NavAgent Agent, Vector3 Goal)> Walkers { get; } = [];

    /// <summary>With this, each crowd makes for one point instead of for the other's places.</summary>
    public bool SharesGoal { get; init; }

    public void Build(SceneObject root)
    {
        root.Add<NavField>();
        foreach (var side in (int[])[-1, 1])
        {
            root.Child("Wall", at: new(side * 37.5f, 0, 0)).Add(new NavObstacle { Size = new(65, 3) });
            foreach (var (x, z, radius) in ((float, float, float)[])[(0, 24, 5), (-22, 30, 4), (18, 16, 3), (30, 36, 6)])
                root.Child("Rock", at: new(x * side, 0, z * side)).Add(new NavObstacle { Radius = radius });

            for (var i = 0; i < 300; i++)
            {
                var place = new Vector3((i % 25 - 12) * 2.6f, 0, side * (55 + i / 25 * 2.6f));
                var agent = root.Child("Walker", at: place).Add(new NavAgent { Radius = 0.9f, Speed = 5 + i % 4 });
                var goal = SharesGoal ? new(0, 0, -side * 70) : place with { Z = -place.Z };
                agent.SetDestination(goal);
                Walkers.Add((agent, goal));
            }
        }
    }
}
