namespace Morvane.Workbench;

internal static class Implementations
{
    /// <summary>One instance of each of the workbench's classes that is a <typeparamref name="T"/>, by class name.</summary>
    public static T[] Of<T>() =>
    [
        .. typeof(Implementations).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
