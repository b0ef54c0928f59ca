/*
 * Writes a value into two labels at once and notes whether it changed, so that PlayAnimation,
 * called afterwards, plays only for a change.
 */
using System.Globalization;

namespace GameLogic.UI.Scenes.Army.Information;

/// <summary>One value, which draws the eye when it has changed.</summary>
public sealed class ArmyInformationAnimatedUnitValueView : Component
{
    [Authored] internal Label _firstText = null!;
    [Authored] internal Label _secondText = null!;
    [Authored] internal AnimatedTextView _animatedTextView = null!;

    private float _oldValue;
    private bool _isValueChanged;

    public void SetValue(float value)
    {
        // Setting 20 after 20 leaves the row still, while 25 animates it.
        _isValueChanged = MathF.Abs(_oldValue - value) > float.Epsilon;
        _firstText.Text = _secondText.Text = value.ToString(CultureInfo.InvariantCulture);
        _oldValue = value;
    }

    public void SetValue(string? text)
    {
        // A text counts as a change even when it is repeated.
        _isValueChanged = true;
        _firstText.Text = _secondText.Text = text ?? "";
        _oldValue = 0;
    }

    public void PlayAnimation()
    {
        if (_isValueChanged)
            _animatedTextView.Play();
    }
}
