namespace GameLogic.Other.Components;

/// <summary>Stays where another object is, for as long as that exists.</summary>
public sealed class ObjectFollower : Component
{
    [Authored] internal Transform _objectToFollow = null!;

    protected override void OnUpdate()
    {
        if (_objectToFollow.Exists())
            Transform.Position = _objectToFollow.Position;
    }
}
