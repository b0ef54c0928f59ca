/*
 * Polls the score keeper and shows one side's points without their fraction. Three labels share
 * the work, and every change writes to them all, so the two that do not suit the number are
 * emptied. White has no score, so a white text is neither coloured nor updated.
 */
using Legacy.Scoring;

namespace Legacy.Hud;

/// <summary>Shows one colour's score in whichever of three texts suits its number of digits.</summary>
public sealed class ScorePointsListenerText : Component
{
    // Scenes may set these two; they change nothing.
    [Authored] internal bool _isPlayerScore;
    [Authored] internal bool _isSecondText;

    [Authored] internal Label _oneValueText = null!;
    [Authored] internal Label _twoValueText = null!;
    [Authored] internal SideColor _color;

    private Label _text = null!;
    private int? _shown;

    protected override void OnCreated() => _text = Get<Label>();

    protected override void OnStarted()
    {
        if (_color != SideColor.White)
            _text.Color = _oneValueText.Color = _twoValueText.Color = _color.ToColor();
    }

    protected override void OnUpdate()
    {
        var score = LevelGameScore.Instance;
        if (_color == SideColor.White || !score.Exists())
            return;

        var points = (int)(_color switch { SideColor.Red => score.RedScore, SideColor.Green => score.GreenScore, _ => score.BlueScore });
        if (points == _shown)
            return;

        _shown = points;
        var digits = points.ToString();
        // A score of 7 fills _oneValueText, 42 fills _twoValueText and 120 fills the label on this
        // object.
        _oneValueText.Text = digits.Length == 1 ? digits : "";
        _twoValueText.Text = digits.Length == 2 ? digits : "";
        _text.Text = digits.Length > 2 ? digits : "";
    }
}
