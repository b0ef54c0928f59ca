namespace GameLogic.Scenes.Army.Showcase;

/// <summary>A unit's model on display: in colour once the campaign has reached its kind, a silhouette before.</summary>
public sealed class ArmyUnit : Component
{
    private const string OffsetParameter = "Offset";

    [Authored] internal UnitName _unitName;
    [Authored] internal SceneObject _normalVision = null!;
    [Authored] internal SceneObject _blackVision = null!;
    [Authored] internal Vector3 _shift;
    [Authored] internal Vector3 _rotation;
    [Authored] internal SceneObject? _effect;
    [Inject] private readonly Progress _progress = null!;

    private Animator[] _animators = [];

    public UnitName UnitName => _unitName;

    /// <summary>Where the kind's showcase squad stands in the world.</summary>
    public Vector3 Shift => _shift;

    /// <summary>How the kind's showcase squad is turned at first.</summary>
    public Vector3 Rotation => _rotation;

    private bool IsAvailable => _progress.Data.IsUnitAvailable(_unitName);

    public void ActivateEffect()
    {
        if (IsAvailable)
            _effect?.SetActive(true);
    }

    protected override void OnCreated()
    {
        InjectProvider.Instance.Inject(this);
        _animators = [.. SceneObject.FindAll<Animator>().Where(animator => animator.SceneObject.IsActiveInTree)];
    }

    protected override void OnStarted()
    {
        // Taken from the clock, so that a squad made anew goes on in step with the one it replaces.
        foreach (var animator in _animators)
        {
            if (animator.ClipLength is var length and > 0)
                animator.SetFloat(OffsetParameter, Clock.Now * animator.Speed % length / length);
        }

        _normalVision.SetActive(IsAvailable);
        _blackVision.SetActive(!IsAvailable);
    }
}
