namespace GameLogic.UI.General.Tutorial;

/// <summary>Moves the camera that takes a lesson's live picture.</summary>
public sealed class TutorialImageCamera : Component
{
    private Transform? _pointToFollow;

    public void FollowPoint(Transform point) => _pointToFollow = point;

    protected override void OnLateUpdate()
    {
        if (_pointToFollow.Exists())
            Transform.SetPositionAndRotation(_pointToFollow);
    }
}
