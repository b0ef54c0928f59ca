/*
 * Walks by reflection from a data object, an asset or a built scene tree, and gathers what is
 * unset, empty, blank, silent or astray as lines of text. Inspect sorts a value by its kind and
 * either judges it or goes deeper; InspectTree and InspectMembers hand it the contents of trees
 * and objects, so the walk is recursive. One instance carries the visited objects, the offences
 * and the component types from call to call, and an object already entered is not entered again.
 * Read the results after the last inspection, since they grow with each one.
 */
using System.Collections;
using System.Reflection;

namespace Morvane.Tests;

/// <summary>Walks everything that can be reached from the data, the assets and the scenes, and names what was left unfinished.</summary>
internal sealed class ContentInspector
{
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by reference, so two records with equal contents are both inspected, while a cycle
    /// of records still comes to an end.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly NullabilityInfoContext _nullability = new();
    /// <summary>
    /// Keyed by the offence itself, so a fault that repeats takes one line, and the order of the
    /// lines does not depend on the walk.
    /// </summary>
    private readonly SortedDictionary<string, string> _offences = [];
    private readonly HashSet<Type> _placed = [];

    /// <summary>One line for each kind of offence, with the first place where it was found.</summary>
    public IEnumerable<string> Offences => _offences.Select(offence => $"{offence.Key}, in {offence.Value}");

    /// <summary>The kinds of component found in the trees inspected so far.</summary>
    public IReadOnlySet<Type> Placed => _placed;

    public void Inspect(object? value, string place, SceneObject? tree = null)
    {
        switch (value)
        {
            // The built tree is checked against its own root, not against the tree that held the
            // template.
            case Template template when _seen.Add(template):
                InspectTree(template.Build());
                break;
            case Sprite sprite when _seen.Add(sprite):
                if (IsBlank(sprite))
                    Report($"{place} is a blank picture", tree);
                break;
            case SoundClip clip when _seen.Add(clip):
                if (IsSilent(clip))
                    Report($"{place} is a silent clip", tree);
                break;
            case SceneObject or Component or Transform:
                // Without a tree, as when the data is walked, a part that has a root counts as
                // astray. Parts are not entered from here, since InspectTree visits the components
                // itself.
                if (RootOf(value) != tree)
                    Report($"{place} refers to something outside its own tree", tree);
                break;
            // Elements are required, so a null in a list is reported under the list's name with
            // []. A string is left out because it would be walked as characters.
            case IEnumerable items and not string:
                foreach (var item in items)
                    InspectMember(item, $"{place}[]", isOptional: false, tree);
                break;
            // Keeps the walk to types of the data's own assembly. Adding to _seen comes last, so
            // only an object that is really entered gets recorded. Computed properties are skipped
            // unless they are marked.
            case not (null or Enum) when value.GetType().Assembly == typeof(StaticAllData).Assembly && _seen.Add(value):
                InspectMembers(value, tree, member => member is PropertyInfo { CanWrite: true } or FieldInfo { IsPublic: true }
                    || IsAuthored(member));
                break;
        }
    }

    public void InspectTree(SceneObject root)
    {
        // Has to come first, or the searches below would miss the components and images that it
        // adds.
        BuildDeferred(root);
        foreach (var component in root.FindAll<Component>())
        {
            _placed.Add(component.GetType());
            InspectMembers(component, root, IsAuthored);
        }

        // Goes straight to Inspect, which passes over null, so an image without a sprite is no
        // offence.
        foreach (var image in root.FindAll<Image>())
            Inspect(image.Sprite, $"The picture of {image.SceneObject.Name}", root);
    }

    // What a tree builds when it is first shown is content all the same.
    private static void BuildDeferred(SceneObject root)
    {
        // Found by its type and not its name; Single throws if Deferred declares no such field or
        // several.
        var build = typeof(Deferred).GetFields(Own).Single(field => field.FieldType == typeof(Action<SceneObject>));
        HashSet<Deferred> done = [];
        // A build may add further Deferred components, so the tree is searched until a pass finds
        // none that is new. With one nested in another, two passes build and the third ends the
        // loop. The list is complete before any build changes the tree.
        while (root.FindAll<Deferred>().Where(done.Add).ToList() is { Count: > 0 } waiting)
        {
            foreach (var deferred in waiting)
                ((Action<SceneObject>)build.GetValue(deferred)!)(deferred.SceneObject);
        }
    }

    // Small, since a picture that shows anything at all shows it at any size.
    private static bool IsBlank(Sprite sprite)
    {
        var pixels = sprite.Render(24, 24);
        // Looks at the fourth byte of each pixel, its alpha. A single pixel at 9 is enough to make
        // the picture count as drawn.
        for (var i = 3; i < pixels.Length; i += 4)
        {
            if (pixels[i] > 8)
                return false;
        }

        return true;
    }

    private static bool IsSilent(SoundClip clip)
    {
        foreach (var sample in clip.WaitForSamples())
        {
            // Widened first, because Math.Abs throws on the lowest value of a narrower signed
            // type.
            if (Math.Abs((int)sample) > 64)
                return false;
        }

        return true;
    }

    private static bool IsAuthored(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute));

    private static SceneObject? RootOf(object? part) => part switch
    {
        Component component => RootOf(component.SceneObject),
        Transform transform => RootOf(transform.SceneObject),
        SceneObject node => node.Parent is null ? node : RootOf(node.Parent),
        _ => null,
    };

    private void InspectMembers(object owner, SceneObject? tree, Func<MemberInfo, bool> isWanted)
    {
        // Reflection on a derived type does not return the private members of its bases, so each
        // level is asked for its own.
        for (var type = owner.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var member in type.GetMembers(Own).Where(isWanted))
            {
                // Whatever isWanted lets through must be a field or a property, or the cast
                // throws.
                var (value, nullability) = member is FieldInfo field
                    ? (field.GetValue(owner), _nullability.Create(field))
                    : (((PropertyInfo)member).GetValue(owner), _nullability.Create((PropertyInfo)member));
                // Names the concrete type even for an inherited member, and no single instance, so
                // the same fault in many records is one offence.
                var (place, isOptional) = ($"{owner.GetType().Name}.{member.Name}", nullability.ReadState == NullabilityState.Nullable);
                // The "or" belongs to the pattern, so an empty string also counts only for a
                // marked member that may not be null.
                if (IsAuthored(member) && !isOptional && value is ICollection { Count: 0 } or "")
                    Report($"{place} is empty", tree);
                InspectMember(value, place, isOptional, tree);
            }
        }
    }

    private void InspectMember(object? value, string place, bool isOptional, SceneObject? tree)
    {
        if (value is null && !isOptional)
            Report($"{place} is not set", tree);
        Inspect(value, place, tree);
    }

    private void Report(string offence, SceneObject? tree) => _offences.TryAdd(offence, tree?.Name ?? "the data");
}
