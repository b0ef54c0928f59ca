namespace GameLogic.Other.Components.Visions;

/// <summary>Chooses the animator of its unit's side. It must start before whatever uses it.</summary>
public sealed class AnimatorVision : Component
{
    [Authored] internal UnitBase _unit = null!;
    [Authored] internal Animator _redAnimator = null!;
    [Authored] internal Animator _greenAnimator = null!;
    [Authored] internal Animator _blueAnimator = null!;

    public Animator ActiveAnimator { get; private set; } = null!;

    protected override void OnStarted() => ActiveAnimator = SideVariants.Show(_unit.UnitColor, _redAnimator, _greenAnimator, _blueAnimator);
}
