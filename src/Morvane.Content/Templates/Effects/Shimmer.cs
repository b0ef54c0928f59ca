namespace Morvane.Content.Templates;

/// <summary>
/// Each time its object is switched on, takes the see-through views below it from solid to their own opacity over some seconds,
/// flickering as they go, so that a unit thins out rather than swaps for its ghost.
/// </summary>
internal sealed class Shimmer(float seconds) : Component
{
    private const float Flickers = 4.5f;
    private const float FlickerDepth = 0.5f;

    private MeshView[] _views = [];
    private float[] _opacities = [];
    private float _start;
    private bool _isSettled;

    protected override void OnCreated()
    {
        _views = [.. SceneObject.FindAll<MeshView>()];
        _opacities = [.. _views.Select(view => view.Tint.A)];
    }

    protected override void OnEnabled()
    {
        (_start, _isSettled) = (Clock.Now, false);
        Apply(0);
    }

    protected override void OnUpdate()
    {
        if (!_isSettled)
            Apply(Clock.Now - _start);
    }

    private void Apply(float elapsed)
    {
        var progress = Scalar.Clamp01(elapsed / seconds);
        var thinning = Scalar.SmoothStep(0, 1, progress);
        var flicker = FlickerDepth * (1 - progress) * MathF.Abs(MathF.Sin(progress * Flickers * MathF.PI));
        for (var i = 0; i < _views.Length; i++)
        {
            var opacity = float.Lerp(1, _opacities[i], thinning) - flicker * _opacities[i];
            _views[i].Tint = _views[i].Tint.WithAlpha(Math.Clamp(opacity, 0, 1));
        }

        _isSettled = progress >= 1;
    }
}
