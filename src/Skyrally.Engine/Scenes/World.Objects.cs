namespace Skyrally.Engine.Scenes;

// Spawning, finding, activating and destroying objects.
public sealed partial class World
{
    private readonly List<Entity> condemned = [];

    /// <summary>Activations nest, since a callback may show or hide more; each borrows a list from here.</summary>
    private readonly Stack<List<Component>> spareLists = [];

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Adds a copy of a template, in the template's own local pose.</summary>
    public SceneObject Spawn(Template template, SceneObject? parent = null) => Place(template.Build(), parent);

    /// <summary>Adds a copy of a template at a world pose, which it has before its first callback.</summary>
    public SceneObject Spawn(Template template, Pose pose, SceneObject? parent = null)
    {
        var copy = template.Build();
        copy.LocalPosition = parent?.PointToLocal(pose.Position) ?? pose.Position;
        copy.LocalRotation = (parent?.Rotation.Inverse() ?? Quaternion.Identity) * pose.Rotation;
        return Place(copy, parent);
    }

    public T? Find<T>(bool includeHidden = false)
        where T : class => SceneObject.FindIn<T>(RootList, includeHidden);

    public List<T> FindAll<T>(bool includeHidden = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
            if (includeHidden || root.IsShown)
                root.CollectBelow(found, includeHidden);
        return found;
    }

    public SceneObject? FindNamed(string name, bool includeHidden = false) =>
        SceneObject.FindIn(RootList, static candidate => candidate.Name, name, includeHidden);

    public SceneObject? FindTagged(string tag, bool includeHidden = false) =>
        SceneObject.FindIn(RootList, static candidate => candidate.Tag, tag, includeHidden);

    /// <summary>Every object, depth first.</summary>
    public IEnumerable<SceneObject> Objects(bool includeHidden = false) =>
        RootList.Where(root => includeHidden || root.IsShown).SelectMany(root => root.Subtree(includeHidden));

    internal void Condemn(Entity entity) => condemned.Add(entity);

    /// <summary>Makes the callbacks for trees whose activity changed: every creation first, then the switches.</summary>
    internal void Activate(params ReadOnlySpan<SceneObject> trees)
    {
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var tree in trees)
            tree.UpdateActivity(affected);
        if (affected.Exists(static component => !component.IsCreated && component.Order != 0))
            affected = [.. affected.OrderBy(static component => component.Order)];

        foreach (var component in affected)
        {
            if (component.Owner.IsActive)
            {
                component.CreateIfDue();
                continue;
            }
            component.StopRoutines();
            component.OnHidden();
        }
        foreach (var component in affected)
            component.Settle();

        affected.Clear();
        spareLists.Push(affected);
    }

    private SceneObject Place(SceneObject tree, SceneObject? parent) => parent?.AddChild(tree) ?? Scene.Add(tree);

    private void DestroyCondemned()
    {
        for (int i = 0; i < condemned.Count; i++)
            condemned[i].DestroyNow();
        condemned.Clear();
    }
}
