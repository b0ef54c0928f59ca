/*
 * Injects its own dependencies on start, then hands both mixer groups to the injected command. The
 * order matters: the command field is null until injection.
 */
namespace GameLogic.Scenes.Intro;

/// <summary>Applies the saved volumes when the game opens.</summary>
public sealed class GameIntroSettings : Component
{
    [Authored] internal MixerGroup _soundsMixerGroup = null!;
    [Authored] internal MixerGroup _musicMixerGroup = null!;

    [Inject] private readonly ApplySettingsCommand _applySettingsCommand = null!;

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        _applySettingsCommand.Perform(_soundsMixerGroup, _musicMixerGroup);
    }
}
