namespace GameLogic.UI.General.Elements;

/// <summary>A text that can be made to draw the eye.</summary>
public sealed class AnimatedTextView : Component
{
    [Authored] internal TitleAnimation _styleManager = null!;
    [Authored] internal Animator _animator = null!;

    public void Play()
    {
        _animator.SetTrigger("Play");
        _styleManager.Play();
    }

    protected override void OnCreated() => _styleManager.ForceUpdate = false;
}
