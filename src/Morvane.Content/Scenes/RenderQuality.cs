namespace Morvane.Content.Scenes;

/// <summary>Ties a scene's look to the player's three graphics settings.</summary>
internal static class RenderQuality
{
    /// <summary>Call it once the scene has its sun and its grade. A scene without a grade gets the standard one.</summary>
    public static void FollowGraphicsSettings(this SceneObject root)
    {
        foreach (var sun in root.FindAll<SunLight>().Where(sun => sun.CastsShadows && sun.Find<LightShadows>() is null).ToList())
            sun.SceneObject.Add<LightShadows>();

        if (!root.FindAll<PostEffects>().Any())
            root.Child("Grade").Add<PostEffects>();
        foreach (var grade in root.FindAll<PostEffects>().ToList())
            grade.SceneObject.Add<GamePostProcessing>();

        var quality = root.Child("Quality");
        var high = quality.Child("High");
        high.Add<HighQualityShading>();
        quality.Add(new HighQualityGraphicController { _highQualityGraphic = high, _lowQualityGraphic = quality.Child("Low") });
    }
}
