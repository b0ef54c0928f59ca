namespace GameLogic.UI.General.Elements;

/// <summary>Plays an animation when a button is pressed.</summary>
public sealed class ButtonAnimation : Component
{
    /// <summary>The one on this object, unless another is given.</summary>
    [Authored] internal Animator? _animator;
    [Authored] internal string _triggerName = "Pressed";
    [Authored] internal Button _button = null!;

    protected override void OnStarted() => _button.Clicked += () => (_animator ??= Get<Animator>()).SetTrigger(_triggerName);
}
