/*
 * Checks that world positions stay right when transforms are moved, turned and given new parents,
 * with reads placed so that some cached poses are out of date. The steps build on each other, so
 * their order matters.
 */
namespace Morvane.Tests;

public sealed class TransformTests
{
    [Fact]
    public void ADescendantFollowsEveryMoveOfItsAncestorsWhateverWasReadBetween()
    {
        var root = new SceneObject("Root");
        var arm = root.Child("Arm", at: new(1, 0, 0));
        var hand = arm.Child("Hand", at: new(0, 0, 1));
        var other = new SceneObject("Other");
        other.Transform.Position = new(0, 5, 0);

        AssertNear(new(1, 0, 1), hand.Transform.Position);

        // Only the root is read between these moves, so its children stay stale all along.
        root.Transform.Position = new(10, 0, 0);
        AssertNear(new(10, 0, 0), root.Transform.Position);
        root.Transform.Rotation = Rotations.Yaw(90);
        AssertNear(new(10, 0, 0), root.Transform.Position);
        // The turn takes the arm's (1, 0, 0) to (0, 0, -1) and the hand's (0, 0, 1) to (1, 0, 0),
        // which added to the root's 10 gives (11, 0, -1).
        AssertNear(new(11, 0, -1), hand.Transform.Position);

        arm.Transform.LocalPosition = new(2, 0, 0);
        AssertNear(new(11, 0, -2), hand.Transform.Position);

        // A fresh child joins a parent that has read none of its children.
        AssertNear(new(0, 5, 0), other.Transform.Position);
        // The hand keeps its local (0, 0, 1), so it jumps to the new parent, and later moves of
        // the old root must not reach it.
        hand.Transform.SetParent(other.Transform, keepWorldPose: false);
        AssertNear(new(0, 5, 1), hand.Transform.Position);
        other.Transform.Position = new(0, 7, 0);
        AssertNear(new(0, 7, 1), hand.Transform.Position);
        root.Transform.Position = default;
        AssertNear(new(0, 7, 1), hand.Transform.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual}, not {expected}");
}
