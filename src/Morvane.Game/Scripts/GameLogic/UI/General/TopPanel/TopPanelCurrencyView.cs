namespace GameLogic.UI.General.TopPanel;

/// <summary>A counter that gives a little jump when a save changes it.</summary>
public abstract class TopPanelCurrencyView : ProgressFollower
{
    [Authored] internal Animator _textAnimator = null!;

    private int? _shownValue;

    protected void Show(Label text, int value)
    {
        text.Text = value.ToString();
        if (_shownValue is { } shown && shown != value)
            _textAnimator.SetTrigger("Update");
        _shownValue = value;
    }
}
