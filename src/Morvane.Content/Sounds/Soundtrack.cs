using System.Reflection;

namespace Morvane.Content.Sounds;

/// <summary>Every clip in the game, for the tools and tests that go through them all.</summary>
public static class Soundtrack
{
    /// <summary>With the name of the class that holds each.</summary>
    public static IEnumerable<(string Family, SoundClip Clip)> Clips =>
        from family in typeof(Soundtrack).Assembly.GetTypes()
        where family.Namespace == typeof(Soundtrack).Namespace
        from property in family.GetProperties(BindingFlags.Public | BindingFlags.Static)
        where property.PropertyType == typeof(SoundClip) || property.PropertyType.IsAssignableTo(typeof(IEnumerable<SoundClip>))
        let value = property.GetValue(null)
        from clip in value as IEnumerable<SoundClip> ?? [(SoundClip)value]
        select (family.Name, clip);
}
