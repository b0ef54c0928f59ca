/*
 * Builds the settings panel, a column of sections with one card for each setting. Setting makes
 * the icon and name that the cards share; Volume adds a slider and Switch a toggle, each with a
 * view of its own type. The main view keeps the two volume views, while the switches work by their
 * own views alone.
 */
namespace Morvane.Content.Interface;

/// <summary>The parts of the interface that several scenes hold.</summary>
public static partial class SharedPanels
{
    private const string Website = "https://example.org/morvane";

    /// <summary>The settings window with its backdrop, inactive.</summary>
    public static SettingsView Settings(SceneObject parent)
    {
        // The panel starts inactive, and the main, link and delete views all sit on this root, so
        // they are switched on and off with it.
        var root = parent.Box("Settings panel").Inactive();
        var view = root.Add<SettingsView>();

        // Barely dimmed, so that the switches can be seen to work.
        var window = root.Window("Settings", 620, darkness: 0.3f);
        window.CloseButton(view.OnCloseClick);

        var sound = Section(window, "SOUND");
        view._musicView = Volume<SettingsMusicView>(sound, "Music", Icons.Music, Mix.Music);
        view._soundsView = Volume<SettingSoundsView>(sound, "Sounds", Icons.Sound, Mix.Sounds);

        var graphics = Section(window, "GRAPHICS");
        Switch<SettingsShadowsView>(graphics, "Shadows", Icons.Sun);
        Switch<SettingsPostProcessingView>(graphics, "Post-processing", Icons.Sparkles);
        Switch<SettingsHighQualityShadersView>(graphics, "High-quality shaders", Icons.Gem);

        window.Divider();
        var link = root.Add(new OpenLinkButton { _link = Website });
        var others = window.Row("Others", 16);
        others.Button("Website", link.OnLinkClick, icon: Icons.Link).Growing();
        others.DangerButton("Delete progress", root.Add<SettingsDeleteDataView>().OnDeleteDataClick, Icons.Trash).Growing();
        Version(window);
        return view;
    }

    private static SceneObject Section(SceneObject window, string heading)
    {
        var section = window.Column(heading, 6);
        section.Text(heading, Theme.SmallText, Theme.Gold, Anchor.Left).Bold().Tracking = 0.12f;
        return section;
    }

    /// <summary>
    /// Width 0 makes the card fill the column's breadth at a height of 52. The name takes the spare
    /// room, which pushes whatever the caller adds next to the right end.
    /// </summary>
    private static SceneObject Setting(SceneObject section, string name, Sprite icon)
    {
        var card = section.Card($"{name} setting").Sized(0, 52).AsRow(12, new(14, 0));
        card.Icon(icon, 28);
        card.Text(name, align: Anchor.Left).Growing();
        return card;
    }

    /// <summary>
    /// The mixer group tells the view which volume its slider sets, so music and sounds differ only
    /// in view type and group.
    /// </summary>
    private static TView Volume<TView>(SceneObject section, string name, Sprite icon, MixerGroup group) where TView : SettingsVolumeView, new()
    {
        var card = Setting(section, name, icon);
        return card.Add(new TView { _slider = card.Slider(name, 330), _soundsMixerGroup = group });
    }

    /// <summary>
    /// The view is given both looks of the switch, on and off, and must exist before the track
    /// becomes a button, as its handler is what the click calls.
    /// </summary>
    private static void Switch<TView>(SceneObject section, string name, Sprite icon) where TView : SettingsToggleView, new()
    {
        var (track, on, off) = Setting(section, name, icon).SwitchLooks(name);
        var view = track.Add(new TView { _activeView = on, _inactiveView = off });
        track.AsButton(view.OnButtonClick, InterfaceSounds.Switch);
    }
}
