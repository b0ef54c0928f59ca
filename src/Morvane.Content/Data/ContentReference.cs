/*
 * Turns a text into the object it names, by reflection over this assembly. Resolve cuts the text
 * into owner, name and arguments, tries the static members of that name on the types of that name,
 * and gives the first value that is not null. A member that does not fit gives null, so the search
 * goes on, for example to another overload.
 */
using System.Reflection;

namespace Morvane.Content.Data;

/// <summary>
/// How data names something made by code: a static member, <c>Icons.Runes</c>, or a static method with enumerators or
/// whole numbers for arguments, <c>UnitIcons.Of(AlphaDrone)</c>.
/// </summary>
internal static class ContentReference
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Keyed by the bare name without its namespace, so types that share a name are all searched;
    /// an unknown name gives an empty group.
    /// </summary>
    private static readonly ILookup<string, Type> Classes = typeof(ContentReference).Assembly.GetTypes().ToLookup(type => type.Name);

    /// <summary>None where the text names nothing.</summary>
    public static object? Resolve(string reference)
    {
        // UnitIcons.Of(AlphaDrone) becomes UnitIcons, Of and AlphaDrone, while Icons.Runes leaves
        // no arguments.
        var words = reference.Split(['.', '(', ',', ' ', ')'], StringSplitOptions.RemoveEmptyEntries);
        if (words is not [var owner, var name, .. var arguments])
            return null;

        return Classes[owner].SelectMany(type => type.GetMember(name, Statics)).Select(member => ValueOf(member, arguments))
            .FirstOrDefault(value => value is not null);
    }

    private static object? ValueOf(MemberInfo member, string[] arguments) => member switch
    {
        PropertyInfo property when arguments is [] => property.GetValue(null),
        FieldInfo field when arguments is [] => field.GetValue(null),
        MethodInfo method when method.GetParameters().Length == arguments.Length => Call(method, arguments),
        _ => null,
    };

    private static object? Call(MethodInfo method, string[] arguments)
    {
        object?[] values = [.. method.GetParameters().Zip(arguments, (parameter, text) => Parse(parameter.ParameterType, text))];
        // Null marks an argument that did not parse, so this overload is passed over instead of
        // being called.
        return values.Contains(null) ? null : method.Invoke(null, values);
    }

    private static object? Parse(Type type, string text) =>
        type.IsEnum && Enum.TryParse(type, text, out var value) ? value
        : type == typeof(int) && int.TryParse(text, out var number) ? number
        : null;
}
