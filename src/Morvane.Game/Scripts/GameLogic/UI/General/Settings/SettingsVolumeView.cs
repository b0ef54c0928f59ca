/*
 * Loads the stored volume into the slider, then sends each change to the mixer and remembers it.
 * OnExit writes the last value into the progress, and saving is left to its caller.
 */
namespace GameLogic.UI.General.Settings;

/// <summary>The slider of one volume.</summary>
public abstract class SettingsVolumeView(SettingsValueID setting) : Component
{
    [Authored] internal Slider _slider = null!;
    [Authored] internal MixerGroup _soundsMixerGroup = null!;

    [Inject] private readonly Progress _progress = null!;

    private float _volume;

    /// <summary>Writes the volume into the progress, without saving.</summary>
    public void OnExit() => _progress.Data.SetSettingsValue(setting, _volume);

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        _slider.Value = _volume = _progress.Data.GetSettingsValue(setting);
        // Subscribed after the slider is set, so loading the stored value does not reach this
        // handler.
        _slider.Changed += volume => _soundsMixerGroup.SetVolume(setting, _volume = volume);
    }
}
