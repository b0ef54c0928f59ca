/*
 * Passes text and opacity on to one label; fading replaces the colour's alpha and nothing else.
 */
namespace GameLogic.Scenes.LoadingScreen;

/// <summary>The tip's text.</summary>
public sealed class LoadingScreenMainView : Component
{
    [Authored] internal Label _tipText = null!;

    public void SetTipText(string text) => _tipText.Text = text;

    public void SetTipTextAlpha(float alpha) => _tipText.Color = _tipText.Color.WithAlpha(alpha);
}
