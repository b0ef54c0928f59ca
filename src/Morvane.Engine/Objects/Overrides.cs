/*
 * Finds by reflection, once per component class, whether it overrides the two update callbacks;
 * the answer decides which of World's lists a starting component joins.
 */
using System.Reflection;

namespace Morvane.Engine.Objects;

/// <summary>Which per-frame callbacks a component class has, so that the others cost nothing.</summary>
internal readonly record struct Overrides(bool Update, bool LateUpdate)
{
    private static readonly Dictionary<Type, Overrides> ByType = [];

    public static Overrides Of(Type type)
    {
        if (!ByType.TryGetValue(type, out var overrides))
            ByType[type] = overrides = new(Has(type, "OnUpdate"), Has(type, "OnLateUpdate"));
        return overrides;
    }

    /// <summary>
    /// The lookup yields the most derived declaration, so Component as declaring type means no
    /// override.
    /// </summary>
    private static bool Has(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
