/*
 * Finds by reflection what Container fills and calls on an object, caching a plan for each class
 * up to object.
 */
using System.Reflection;

namespace Morvane.Engine.Injection;

/// <summary>The marked members of a class, its bases' first.</summary>
internal sealed record InjectionPlan(FieldInfo[] Fields, MethodInfo[] Handlers)
{
    /// <summary>
    /// DeclaredOnly, because Of takes inherited members, private ones too, from the base's plan.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The entry for object ends the recursion in Of before BaseType is null.
    /// </summary>
    private static readonly Dictionary<Type, InjectionPlan> ByType = new() { [typeof(object)] = new([], []) };

    public static InjectionPlan Of(Type type)
    {
        if (ByType.TryGetValue(type, out var plan))
            return plan;

        var inherited = Of(type.BaseType!);
        return ByType[type] = new(
            [.. inherited.Fields, .. type.GetFields(Declared).Where(IsMarked)],
            [.. inherited.Handlers, .. type.GetMethods(Declared).Where(IsMarked)]);
    }

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: false);
}
