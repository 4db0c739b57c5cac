using System.Collections;
using System.Reflection;

namespace Skyrally.Playtest.Census;

/// <summary>
/// Notes the classes of the components found in a world, hidden objects included, and those of everything that the
/// templates they hold would build. A template is followed through its sample, which never runs; a sample's own
/// components are searched for further templates in turn.
/// </summary>
internal sealed class ComponentCensus
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>How deep a component's plain objects, such as its settings, are searched for templates.</summary>
    private const int HolderDepth = 3;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsOf = [];

    /// <summary>What this look has searched already; the world changes between looks.</summary>
    private readonly HashSet<object> searched = new(ReferenceEqualityComparer.Instance);

    /// <summary>Templates of the present game whose samples have been searched; a sample never changes.</summary>
    private readonly HashSet<Template> sampled = new(ReferenceEqualityComparer.Instance);

    public HashSet<Type> Carried { get; } = [];

    /// <summary>Templates whose samples could not be built, by the fault that stopped them.</summary>
    public List<string> Failures { get; } = [];

    public void Count(World world)
    {
        searched.Clear();
        foreach (var root in world.Roots)
            CountTree(root);
    }

    /// <summary>Lets go of the last game's objects before the next is built.</summary>
    public void Forget()
    {
        searched.Clear();
        sampled.Clear();
    }

    /// <summary>The concrete components of an assembly that nothing carries. A class counts as carried when one of its
    /// subclasses is, since its behaviour runs there.</summary>
    public IEnumerable<Type> Uncarried(Assembly rules) =>
        rules
            .GetTypes()
            .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false })
            .Where(type => type.IsSubclassOf(typeof(Component)))
            .Where(type => !Carried.Any(carried => carried == type || carried.IsSubclassOf(type)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal);

    private void CountTree(SceneObject tree)
    {
        foreach (var part in tree.Subtree(includeHidden: true))
        {
            if (!searched.Add(part))
                continue;
            foreach (var component in part.Components)
            {
                Carried.Add(component.GetType());
                SearchFields(component, HolderDepth);
            }
        }
    }

    private void SearchFields(object holder, int depth)
    {
        foreach (var field in Fields(holder.GetType()))
            Follow(field.GetValue(holder), depth);
    }

    private void Follow(object? value, int depth)
    {
        switch (value)
        {
            case null or string or Delegate or Component:
                return;
            case Template template:
                if (sampled.Add(template))
                    CountSample(template);
                return;
            case SceneObject part:
                CountTree(part);
                return;
            case ICollection items when depth > 0 && MayHold(items.GetType()) && searched.Add(items):
                foreach (object? item in items)
                    Follow(item, depth - 1);
                return;
            default:
                if (depth > 0 && IsHolder(value.GetType()) && (value.GetType().IsValueType || searched.Add(value)))
                    SearchFields(value, depth - 1);
                return;
        }
    }

    private void CountSample(Template template)
    {
        SceneObject sample;
        try
        {
            sample = template.Sample;
        }
        catch (Exception problem)
        {
            Failures.Add(problem.Message);
            return;
        }
        CountTree(sample);
    }

    /// <summary>Plain data of the game's own, or a pair such as a dictionary's entry, may hold templates.</summary>
    private static bool IsHolder(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>)
        || type.Namespace is { } place
            && (
                place.StartsWith("Skyrally.Game", StringComparison.Ordinal)
                || place.StartsWith("Skyrally.Content", StringComparison.Ordinal)
            )
            && !type.IsEnum
            && !type.IsSubclassOf(typeof(Entity));

    /// <summary>Whether a collection's items may be or hold templates; lists of numbers and vectors cannot.</summary>
    private static bool MayHold(Type collection) =>
        (collection.IsArray ? [collection.GetElementType()!] : collection.GetGenericArguments()).Any(item =>
            item == typeof(object)
            || item == typeof(Template)
            || item == typeof(SceneObject)
            || IsHolder(item)
            || item.IsInterface
            || item.IsGenericType && MayHold(item)
        );

    private static FieldInfo[] Fields(Type type)
    {
        if (FieldsOf.TryGetValue(type, out var known))
            return known;
        List<FieldInfo> fields = [];
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
            fields.AddRange(
                level
                    .GetFields(Instance | BindingFlags.DeclaredOnly)
                    .Where(field => !field.FieldType.IsPrimitive && !field.FieldType.IsEnum)
            );
        return FieldsOf[type] = [.. fields];
    }
}
