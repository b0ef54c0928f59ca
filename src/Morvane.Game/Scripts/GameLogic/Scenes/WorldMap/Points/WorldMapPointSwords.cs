/*
 * Decides once, at start, whether the point is among the next chapter's targets and not owned by
 * Ellari. If so it stays visible and a routine fires a random animation trigger at intervals.
 */
namespace GameLogic.Scenes.WorldMap.Points;

/// <summary>The crossed swords over a target of the current mission.</summary>
public sealed class WorldMapPointSwords : Component
{
    public const int Flourishes = 4;

    private const float FlourishInterval = 5;

    [Authored] internal WorldMapPoint _point = null!;
    [Authored] internal Animator _animator = null!;

    [Inject] private readonly Progress _progress = null!;

    /// <summary>Counted from 1.</summary>
    public static string TriggerOf(int flourish) => $"Trigger_0{flourish}";

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        // With no next chapter the left side is null, which is not equal to true, so the swords
        // are hidden.
        var isTarget = _progress.Data.GetNextChapter()?.TargetPoints.Contains(_point.PointID) == true && _point.Owner != Faction.Ellari;
        SceneObject.SetActive(isTarget);
        if (isTarget)
            StartRoutine(Flourish());
    }

    private IEnumerator<Wait> Flourish()
    {
        // A random first wait keeps several swords from moving in step.
        yield return Wait.Seconds(Dice.Value);
        while (IsActiveAndEnabled)
        {
            yield return Wait.Seconds(FlourishInterval);
            // The added 1 lets the last flourish be drawn, giving Trigger_01 to Trigger_04.
            _animator.SetTrigger(TriggerOf(Dice.Range(1, Flourishes + 1)));
        }
    }
}
