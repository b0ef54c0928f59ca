/*
 * Provides the templates for the hero and free camera buttons, and builds the bar and the controls
 * for steering a hero. AddBar makes an empty column and gives it to a HeroButtonsView as its
 * container. AddControls adds the two sticks, the large skill button, its hint and the enemy's
 * health, then joins skill and health in a BattleHeroControlView. SkillButton draws both the small
 * button beside a portrait and the large one, and the type of control passed in sets them apart.
 */
namespace Morvane.Content.Interface;

/// <summary>The hero bar, its buttons, and the controls of the hero that the player steers.</summary>
public static class HeroHud
{
    private const float PortraitSize = 84;

    public static Template<BattleHeroButton> HeroButton { get; } = new(() =>
    {
        // The width is the portrait's 84, a gap of 8 and the skill button's 56.
        var root = Slot("Hero", 148, PortraitSize);
        var portrait = root.Box("Portrait").At(Anchor.Left, 0, 0, PortraitSize, PortraitSize);
        var background = Background(portrait);
        var icon = portrait.Icon(null).Stretched(5);
        var wounds = portrait.Bar("Wounds", Theme.Good, PortraitSize - 12, 11);
        // The position goes to the parent of the image, so the bar moves as a whole, while the
        // image itself goes to the wounds view.
        wounds.Parent.At(Anchor.Bottom, 0, 5);

        var skill = SkillButton(root, "Skill", 56, new BattleHeroSkillButton()).At(Anchor.Right);
        var woundsView = root.Add(new BattleHeroWoundsView { _woundImage = wounds });
        var button = root.Add(new BattleHeroButton
        {
            _icon = icon,
            _backgroundView = background,
            _woundsView = woundsView,
            _skillButton = skill,
        });
        // Only the portrait takes this click, not the root, so that pressing the skill button
        // beside it does not also count as pressing the hero.
        portrait.AsButton(button.OnClick).OverField();
        return root;
    });

    public static Template<BattleFreeCameraButton> FreeCameraButton { get; } = new(() =>
    {
        var root = Slot("Free camera", PortraitSize, 64);
        // The background is evaluated first, which puts its pictures beneath the icon and the text
        // added afterwards.
        var button = root.Add(new BattleFreeCameraButton { _backgroundView = Background(root) });
        root.Icon(Icons.Camera, 32).At(Anchor.Top, 0, -7);
        root.Text("Overview", Theme.SmallestText).Bold().At(Anchor.Bottom, 0, 6);
        return root.AsButton(button.OnClick).OverField().SceneObject;
    });

    internal static HeroButtonsView AddBar(SceneObject hud)
    {
        var bar = hud.Column("Hero bar", align: Anchor.TopLeft).At(Anchor.TopLeft, Theme.Margin, -84, 148, 0);
        return bar.Add(new HeroButtonsView { _container = bar.Transform });
    }

    internal static void AddControls(SceneObject hud)
    {
        var panel = hud.Box("Hero controls");
        Keys(panel.Stick("Walk", isRight: false).At(Anchor.BottomLeft, 40, 44), "Walk: W A S D");
        Keys(panel.Stick("Aim", isRight: true).At(Anchor.BottomRight, -40, 44), "Fire: arrow keys");
        var skill = SkillButton(panel, "Hero skill", 104, new BattleHeroSkillView()).At(Anchor.BottomRight, -226, 120);

        // The element receives only the skill view. The pointer is simply a child of its box, and
        // unlike the hints in BattleHud it does not start inactive.
        var hint = panel.Box("Skill hint").Add(new TutorialHeroSkillElement { _heroSkillView = skill });
        hint.SceneObject.Pointer("Cast the hero’s skill", Icons.Down).At(Anchor.BottomRight, -84, 240);

        // The health view sits on this active box, and the plate it shows or hides is an inactive
        // child.
        var target = panel.Box("Target");
        var plate = target.Strip("Enemy health", 32).At(Anchor.Top, 0, -112).Inactive();
        plate.Icon(Icons.Skull, 22);
        var enemy = target.Add(new BattleHeroEnemyHealthView { _woundImage = plate.Bar("Health", Theme.Bad, 240), _vision = plate });
        panel.Add(new BattleHeroControlView { _skillView = skill, _enemyHealthView = enemy });
    }

    private static void Keys(OnScreenStick stick, string keys) =>
        stick.SceneObject.Text(keys, Theme.SmallText).Bold().Outlined().At(Anchor.Bottom, 0, -26);

    /// <summary>
    /// Made without a parent, since it is the root of a template.
    /// </summary>
    private static SceneObject Slot(string name, float width, float height) =>
        new SceneObject(name).Add<Frame>().SceneObject.Sized(width, height);

    private static BattleHeroButtonBackgroundView Background(SceneObject button) => button.Add(new BattleHeroButtonBackgroundView
    {
        _inactiveBackground = button.Picture(Theme.Plate).SceneObject,
        _activeBackground = button.Picture(Theme.LitPlate).Hidden().SceneObject,
    });

    /// <summary>
    /// Pictures are stacked in the order of the calls, from the glow at the back to the silence
    /// cover at the front, so moving a line changes what covers what. Measures scale with the size:
    /// the countdown's letters are 26 for a button of 104, while for one of 56 the result of 14 is
    /// raised to the minimum of 16.
    /// </summary>
    private static T SkillButton<T>(SceneObject parent, string name, float size, T control) where T : HeroSkillControl
    {
        var button = parent.Box(name).Sized(size, size);
        // A negative inset makes the glow reach beyond the button, by about 31 on each side at a
        // size of 104.
        var ready = button.Picture(Theme.Glow, Theme.Gold).Stretched(-size * 0.3f).Moving(Motions.Pulse);
        button.Picture(Theme.Medal);
        control._skillImage = button.Icon(null).Stretched(size * 0.14f);

        var cooling = button.Picture(Theme.Disc, Theme.Night.WithAlpha(0.3f)).Stretched(size * 0.06f).Hidden();
        // Stays visible but starts with a fill of 0, so it covers nothing until the timer view
        // fills it.
        var sweep = button.Picture(Theme.Disc, Theme.Night.WithAlpha(0.72f)).Stretched(size * 0.06f);
        (sweep.FillMode, sweep.Fill) = (FillMode.Anticlockwise, 0);
        button.Picture(Theme.Ring);
        var countdown = button.Text("", MathF.Max(size * 0.25f, 16)).Bold().Outlined();

        control._silenceView = button.Picture(Theme.Disc, Color.Hex(0x3A1460, 0.85f)).Stretched(size * 0.06f).Hidden().SceneObject;
        control._silenceView.Icon(Icons.Lock, size * 0.5f);
        control._timerView = button.Add(new BattleHeroSkillTimerView { _timerImage = sweep, _timerText = countdown });
        control._backgroundView = button.Add(new BattleHeroSkillButtonBackgroundView
        {
            _activeView = ready.SceneObject,
            _inactiveView = cooling.SceneObject,
        });
        button.AsButton(control.OnClick).OverField();
        // Added last, once its image, silence, timer and background fields are set.
        return button.Add(control);
    }
}
