namespace Morvane.Content.Interface;

/// <summary>When the black on its object is taken away, leaves one behind that fades from whatever comes next.</summary>
internal sealed class Daybreak : Component
{
    private const float FadeTime = 0.35f;

    private static SceneObject? _curtain;

    static Daybreak() => RunState.OnReset(() => _curtain = null);

    protected override void OnDestroyed()
    {
        // Two blackouts often go together.
        var alpha = MathF.Max(Get<AlphaGroup>().Alpha, _curtain.Exists() ? _curtain.Get<AlphaGroup>().Alpha : 0);
        _curtain?.Destroy();
        _curtain = Curtains.Black("Daybreak", alpha).Spawn();
        _curtain.KeepAcrossScenes();

        var group = _curtain.Get<AlphaGroup>();
        Tween.To(group, alpha, 0, FadeTime, value => group.Alpha = value).Eased(Ease.InOut).Unscaled().Then(_curtain.Destroy);
    }
}
