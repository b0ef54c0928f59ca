namespace Scripts.Infrastructure.Lifetime;

/// <summary>Makes the objects that outlive every scene.</summary>
internal static class PersistentObject
{
    public static T With<T>(string name) where T : Component, new()
    {
        var host = SceneObject.Create(name);
        host.KeepAcrossScenes();
        return host.Add<T>();
    }
}
