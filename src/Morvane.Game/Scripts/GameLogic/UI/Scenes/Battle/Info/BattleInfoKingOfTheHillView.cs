/*
 * Polls the hill's manager in every frame and writes the remaining hold time into the label of the
 * side that holds the point. ShowHolder switches labels when the holder changes, and ShownNumber
 * keeps the text from being rebuilt while the second stays the same.
 */
namespace GameLogic.UI.Scenes.Battle.Info;

using Battle = global::GameLogic.Scenes.Battle.Battle;

/// <summary>How much longer the side on the hill must hold it.</summary>
public sealed class BattleInfoKingOfTheHillView : Component
{
    [Authored] internal Label _blueText = null!;
    [Authored] internal Label _redText = null!;
    [Authored] internal Label _greenText = null!;
    [Authored] internal SceneObject _background = null!;

    [Inject] private readonly Battle _battle = null!;
    [Inject] private readonly LevelGameData _levelGameData = null!;

    private SideColor _color;
    private ShownNumber _seconds;

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        SceneObject.SetActive(_levelGameData.BattleType == BattleType.KingOfTheHill);
    }

    protected override void OnUpdate()
    {
        if (_battle.KingOfTheHillManager is not { } hill)
            return;

        if (_color != hill.PointColor)
            ShowHolder(hill.PointColor);

        // With a TimeToWin of 90 and a CaptureTime of 24.6, 65.4 seconds remain, which are cut to
        // 65 and shown as 01:05.
        var seconds = (StaticProvider.Data.LevelsStaticData.KingOfTheHillStaticData.TimeToWin - hill.CaptureTime).ToClockSeconds();
        // White has no label, so it leaves before the number is recorded.
        if (_color == SideColor.White || !_seconds.ChangeTo(seconds))
            return;

        if (_color == SideColor.Blue)
            _blueText.Text = $"Time to win: {seconds.ToClockText()}";
        else
            (_color == SideColor.Red ? _redText : _greenText).Text = $"Time to defeat: {seconds.ToClockText()}";
    }

    /// <summary>
    /// Emptying _seconds makes the next ChangeTo succeed even for an equal number; otherwise the
    /// new holder's label could keep an old text.
    /// </summary>
    private void ShowHolder(SideColor color)
    {
        (_color, _seconds) = (color, default);
        _redText.SceneObject.SetActive(color == SideColor.Red);
        _greenText.SceneObject.SetActive(color == SideColor.Green);
        _blueText.SceneObject.SetActive(color == SideColor.Blue);
        _background.SetActive(color != SideColor.White);
    }
}
