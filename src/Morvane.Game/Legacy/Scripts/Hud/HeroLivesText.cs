/*
 * Publishes itself through a static Instance when created; SetLives needs the label fetched in
 * that same step, so it must come later.
 */
namespace Legacy.Hud;

/// <summary>Shows how many lives the hero has left.</summary>
public sealed class HeroLivesText : Component
{
    private Label _text = null!;

    static HeroLivesText() => RunState.OnReset(() => Instance = null);

    public static HeroLivesText? Instance { get; private set; }

    public void SetLives(int count) => _text.Text = count.ToString();

    protected override void OnCreated() => (Instance, _text) = (this, Get<Label>());
}
