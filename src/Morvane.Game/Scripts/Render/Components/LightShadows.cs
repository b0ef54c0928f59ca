namespace Render.Components;

/// <summary>Lets a light cast shadows while they are switched on.</summary>
public class LightShadows : ProgressFollower
{
    [Authored] internal SunLight? _light;

    protected virtual bool HasShadows(ProgressData data) => data.IsSettingsFlagOn(SettingsFlagID.Shadows);

    protected sealed override void Show(ProgressData data) => (_light ??= Get<SunLight>()).CastsShadows = HasShadows(data);
}
