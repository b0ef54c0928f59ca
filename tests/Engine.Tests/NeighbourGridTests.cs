/*
 * Compares the pairs that NeighbourGrid.FindPairs lists for 300 random bodies with those found by
 * testing each pair directly. The seeds are fixed, so a failure repeats.
 */
namespace Morvane.Tests;

public sealed class NeighbourGridTests
{
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 3f)]
    public void EveryNearPairIsFoundOnceByItsLargerBody(int seed, float spread)
    {
        // Mixed sizes packed into few cells, with some bodies that ignore the crowd.
        var random = new Random(seed);
        float[] radii = [0, 0.4f, 1, 1, 1, 1.6f, 3.5f];
        var bodies = new Body[300];
        for (var i = 0; i < bodies.Length; i++)
        {
            var position = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * spread * 20;
            bodies[i] = new() { Position = position, Radius = radii[random.Next(radii.Length)] };
        }

        const float Margin = 0.7f;
        var pairs = new List<(int, int)>();
        new NeighbourGrid().FindPairs(bodies, Margin, pairs);

        var expected = new HashSet<(int, int)>();
        for (var i = 0; i < bodies.Length; i++)
        {
            for (var j = i + 1; j < bodies.Length; j++)
            {
                var (a, b) = (bodies[i], bodies[j]);
                var near = a.Radius + b.Radius + Margin;
                // A pair counts when the gap between its rims is below the margin: radii 1 and 3.5
                // reach 5.2. The larger body comes first, and of two equal ones the one with the
                // lower index.
                if (a.Radius > 0 && b.Radius > 0 && Vector2.DistanceSquared(a.Position, b.Position) < near * near)
                    expected.Add(b.Radius > a.Radius ? (j, i) : (i, j));
            }
        }

        // A pair listed twice would pass the set comparison, so the counts are compared first.
        Assert.Equal(expected.Count, pairs.Count);
        Assert.True(expected.SetEquals(pairs));
    }
}
