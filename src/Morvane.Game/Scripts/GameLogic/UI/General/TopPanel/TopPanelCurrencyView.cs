namespace GameLogic.UI.General.TopPanel;

/// <summary>A counter that gives a little jump when a save changes it.</summary>
public abstract class TopPanelCurrencyView : ProgressFollower
{
    [Authored] internal Animator _textAnimator = null!;

    private bool _isShown;

    /// <summary>Shows the value, and jumps if it differs from the one last shown, which it then becomes.</summary>
    protected void Show(Label text, ref int shownValue, int value)
    {
        text.Text = value.ToString();
        if (_isShown && shownValue != value)
            _textAnimator.SetTrigger("Update");
        (shownValue, _isShown) = (value, true);
    }
}
