/*
 * Lays out the top of the battle screen and hands each label or plate to the view component that
 * works with it. Build makes the score plate with its clock, the pause button, two respawn notices
 * and the hill timer. It adds the timers without asking for the mode, so showing the right one is
 * left to their views. The pause window must exist beforehand, since the pause button keeps a
 * reference to it.
 */
namespace Morvane.Content.Interface;

/// <summary>The top of the battle's interface: score, clock, pause button and the timers of the modes.</summary>
internal static class BattleInfoBar
{
    public static void Build(SceneObject hud, SceneObject pauseWindow)
    {
        var bar = hud.Box("Info bar").Add<BattleInfoView>().SceneObject;
        var plate = bar.Plate("Score").At(Anchor.Top, 0, -12, 330, 56);
        plate.Add(new BattleInfoScoreView
        {
            _playerScoreText = Count(plate, Anchor.Left, Icons.Army, ButtonStyle.Chosen),
            _enemyScoreText = Count(plate, Anchor.Right, Icons.Skull, ButtonStyle.Danger),
        });
        // The two counts take 7 + 108 = 115 from each side of the 330 wide plate. That leaves 100
        // in the middle, enough for the clock's 90.
        plate.Add(new BattleInfoTimeView { _timeText = plate.Text("00:00", Theme.HeadingText).Bold().At(Anchor.Center, 0, 0, 90, 40) });

        var pause = bar.IconButton("Pause", Icons.Pause, size: 56).OverField().At(Anchor.TopRight, -Theme.Margin, -12);
        pause.Clicked += pause.SceneObject.Add(new BattleInfoPauseButton { _pauseWindow = pauseWindow }).OnClick;

        // Both notices take the same spot and the same name, so the layout relies on no more than
        // one showing at a time.
        AddRespawnTimer(bar, new CaptureTheFlagRespawnTimeView());
        AddRespawnTimer(bar, new KingOfTheHillRespawnTimeView());
        AddHillTimer(bar);
    }

    private static Label Count(SceneObject plate, Vector2 side, Sprite icon, ButtonStyle style)
    {
        // The offset changes sign with the side, so that either count stands 7 inside its edge.
        var face = plate.Picture(style.Face).Named("Count").At(side, side == Anchor.Left ? 7 : -7, 0, 108, 42).SceneObject;
        face.Icon(icon, 28).At(Anchor.Left, 10);
        return face.Text("", Theme.HeadingText).Bold().Stretched(new(40, 2, 8, 2));
    }

    private static void AddRespawnTimer(SceneObject bar, RespawnTimeView view)
    {
        var plate = bar.Plate("Reinforcements").At(Anchor.TopRight, -84, -18, 286, 44);
        plate.Icon(Icons.Portal, 28).At(Anchor.Left, 10);
        view._respawnText = plate.Text("Fallen troops return in waves", Theme.SmallText, align: Anchor.Left).Stretched(new(46, 2, 6, 2));
        plate.Add(view);
    }

    private static void AddHillTimer(SceneObject bar)
    {
        // The lines belong to the timer box and not to the plate, so background and texts are
        // switched separately. All three lines fill the same area and start hidden.
        var timer = bar.Box("Hill timer").At(Anchor.Top, 0, -72, 270, 38);
        var plate = timer.Plate("Plate").Inactive();
        plate.Icon(Icons.Crown, 26).At(Anchor.Left, 12);
        timer.Add(new BattleInfoKingOfTheHillView
        {
            _background = plate,
            _blueText = Line(Theme.Blue),
            _redText = Line(Theme.Bad),
            _greenText = Line(Theme.Good),
        });

        Label Line(Color color) => timer.Text("", Theme.BodyText, color).Bold().Stretched(new(40, 2, 10, 2)).Hidden();
    }
}
