/*
 * Builds the square icons of the collection's strip and a row for the developer panel. Each
 * template wraps a function that starts from Blank, a root of the common size, puts pictures and
 * texts on it, and hands them to a view component through its fields. The view is created before
 * the button, because its method is the click handler.
 */
namespace Morvane.Content.Interface;

/// <summary>The templates of the collection's strip, and the developer panel's row.</summary>
internal static class ArmyIcons
{
    /// <summary>
    /// The strip in CollectionPanels derives its height and the width of its shelves from this, so
    /// a change here resizes them too.
    /// </summary>
    public const float Side = 86;

    public static Template<ArmyUnitIconView> Unit { get; } = new(BuildUnit);

    public static Template<ArmyFactionsIconView> Factions { get; } = new(BuildFactions);

    public static Template<ArmyAdminEnemyUnitCell> AdminRow { get; } = new(() =>
    {
        var row = Blank("Row");
        row.Add(new ArmyAdminEnemyUnitCell { _nameText = row.Caption() });
        return row;
    });

    /// <summary>
    /// One graph shared by all unit icons; the IsActive switch picks the state. Lifted, the side of
    /// 86 grows to about 93 (86 * 1.08) and moves by 5, which the strip's height of 110 has room
    /// for.
    /// </summary>
    private static AnimationGraph Lift => field ??= new AnimationGraph()
        .State("Resting", AnimationClip.Still)
        .State("Lifted", new AnimationClip(1).Scale("", _ => new(1.08f)).Move("", _ => new(0, 5, 0)))
        .Switch("IsActive", "Resting", "Lifted");

    private static SceneObject Blank(string name)
    {
        var root = new SceneObject(name);
        root.Add(new Frame { SizeDelta = new(Side) });
        return root;
    }

    private static SceneObject BuildUnit()
    {
        var root = Blank("Kind");
        var view = new ArmyUnitIconView();
        root.AsButton(view.OnUnitIconClick);

        var container = root.Box("Container");
        // Starts hidden; the effect view below gets it as its selection frame.
        var selection = container.Picture(Theme.Halo, Theme.Gold).Hidden();
        // Three backings in the same place, one for each look of the frame, handed to the frame
        // view together.
        view._frameView = container.Add(new ArmyUnitIconFrameView
        {
            _regularFrame = Backing(container, Color.Hex(0x5C8CD6), Theme.Card),
            _lockedFrame = Backing(container, Color.Hex(0x4A5468), Theme.Well),
            _heroFrame = Backing(container, Color.Hex(0xE0A040), Theme.Plate),
        });
        view._unitView = container.Add(new ArmyUnitIconUnitView
        {
            _unitImage = container.Icon(null).Stretched(3),
            _unavailableImage = container.Picture(Theme.Tile, Theme.Night.WithAlpha(0.72f)).Stretched(1),
        });

        view._unlockedView = container.Picture(Theme.Rim).SceneObject;
        view._lockedView = container.Icon(Icons.Lock, 26).At(Anchor.BottomRight, -3, 3).SceneObject;
        // Badge gives its label, so the badge itself is the label's parent: that is what gets
        // placed and carries the count view.
        var count = container.Badge("", ButtonStyle.Chosen);
        view._countView = count.Parent.At(Anchor.BottomRight, 3, -3).Add(new ArmyUnitIconCountView { _countValueText = count });
        view._containerEffectView = container.Add(new ArmyUnitIconContainerEffectView
        {
            _selectionFrame = selection.SceneObject,
            _iconAnimator = container.Add(new Animator { Graph = Lift, IsUnscaled = true }),
        });

        // Gets both sizes it has to relate: the container with the pictures, and the root's own
        // frame.
        root.Add(new ArmyUnitIconSizeController { _container = container.Transform, _rectTransform = root.Frame });
        return root.Add(view).SceneObject;
    }

    /// <summary>
    /// The glow is a child of the face, so switching the returned object on or off takes both
    /// along.
    /// </summary>
    private static SceneObject Backing(SceneObject parent, Color glow, Sprite face)
    {
        var backing = parent.Picture(face).SceneObject;
        backing.Picture(Theme.Glow, glow.WithAlpha(0.8f)).Stretched(2);
        return backing;
    }

    private static SceneObject BuildFactions()
    {
        var root = Blank("Faction");
        var view = new ArmyFactionsIconView();
        root.Picture(ButtonStyle.Secondary.Face);
        root.AsButton(view.OnIconClick);
        view._ellariFaction = Emblem(Faction.Ellari);
        // The three emblems lie on top of each other, so just one may be active; Ellari is the one
        // shown at the start.
        view._drakhinsFaction = Emblem(Faction.Drakhins).Inactive();
        view._xordFaction = Emblem(Faction.Xords).Inactive();
        root.Icon(Icons.Restart, 22).At(Anchor.TopRight, 4, 4);
        return root.Add(view).SceneObject;

        // Icon and name share one box, so the view shows or hides a faction with a single switch.
        SceneObject Emblem(Faction faction)
        {
            var emblem = root.Box(faction.ToString());
            emblem.Icon(Icons.OfFaction(faction), 52).At(Anchor.Top, 0, -7);
            emblem.Text(faction.ToString(), Theme.SmallText).Bold().At(Anchor.Bottom, 0, 7);
            return emblem;
        }
    }
}
