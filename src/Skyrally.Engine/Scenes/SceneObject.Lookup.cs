namespace Skyrally.Engine.Scenes;

// Components and searches. A type asked for may be a base class or an interface. Searches downward skip hidden
// branches unless asked otherwise, but always look at the object that they start from.
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component and returns it. On an active object it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Settle();
        return component;
    }

    /// <summary>The first component of a type on this object, if any.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first component of a type on this object, which must have one.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this object or its ancestors.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a type on this object or below it, depth first.</summary>
    public T? FindBelow<T>(bool includeHidden = false)
        where T : class => Find<T>() ?? FindIn<T>(children, includeHidden);

    /// <summary>Every component of a type on this object and below it, depth first.</summary>
    public List<T> FindAllBelow<T>(bool includeHidden = false)
        where T : class
    {
        List<T> found = [];
        CollectBelow(found, includeHidden);
        return found;
    }

    /// <summary>As <see cref="FindAllBelow{T}"/>, adding to a list that the caller keeps.</summary>
    public void CollectBelow<T>(List<T> found, bool includeHidden = false)
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeHidden || child.IsShown)
                child.CollectBelow(found, includeHidden);
    }

    /// <summary>A child by name, or a deeper object by a path such as "Body/Lamps"; hidden ones too.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        foreach (var child in children)
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        return null;
    }

    /// <summary>This object and those below it, depth first.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeHidden = false) =>
        children
            .Where(child => includeHidden || child.IsShown)
            .SelectMany(child => child.Subtree(includeHidden))
            .Prepend(this);

    internal static T? FindIn<T>(List<SceneObject> trees, bool includeHidden)
        where T : class
    {
        foreach (var tree in trees)
            if ((includeHidden || tree.IsShown) && tree.FindBelow<T>(includeHidden) is { } match)
                return match;
        return null;
    }

    internal static SceneObject? FindIn(
        List<SceneObject> trees,
        Func<SceneObject, string> property,
        string wanted,
        bool includeHidden
    )
    {
        foreach (var tree in trees)
        {
            if (!includeHidden && !tree.IsShown)
                continue;
            if ((property(tree) == wanted ? tree : FindIn(tree.children, property, wanted, includeHidden)) is { } match)
                return match;
        }
        return null;
    }

    internal void Forget(Component component) => components.Remove(component);
}
