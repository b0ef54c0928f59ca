namespace Render.Components;

/// <summary>The map's shadows cover so much land that they also need the high quality setting.</summary>
public sealed class WorldMapLightShadows : LightShadows
{
    protected override bool HasShadows(ProgressData data) =>
        base.HasShadows(data) && data.IsSettingsFlagOn(SettingsFlagID.HighQualityShaders);
}
