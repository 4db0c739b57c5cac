namespace Skyrally.Engine.Scenes;

/// <summary>
/// A node of the scene tree, with a pose, children and components. A new object belongs to no world and gets no
/// callbacks until it, or an ancestor, is added to one; so a whole tree can be wired up before any of it runs.
/// </summary>
public sealed partial class SceneObject(string name) : Entity
{
    private readonly List<SceneObject> children = [];
    private World? world;
    private Action<SceneObject>? buildContents;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>0..31, for collisions, rays and cameras.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            LayerChanged?.Invoke();
        }
    }

    public World World => world ?? throw new InvalidOperationException($"{Path} is in no world yet.");
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch. See <see cref="IsActive"/> for the outcome.</summary>
    public bool IsShown
    {
        get;
        set
        {
            field = value;
            Reactivate();
        }
    } = true;

    /// <summary>In a world, and shown along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Set on a root object to keep it and its children through scene changes.</summary>
    public bool StaysAcrossScenes { get; set; }

    /// <summary>
    /// Keeps the frames, routines, real-time waits, controls and sounds of this object and all below it going while
    /// the world is suspended. Scaled time, tweens and delayed calls stand still even so.
    /// </summary>
    public bool IgnoresSuspension
    {
        get => field || Parent is { IgnoresSuspension: true };
        set;
    }

    internal bool IsSuspended => world is { IsSuspended: true } && !IgnoresSuspension;

    internal event Action? LayerChanged;

    /// <summary>Raised when this object or one of its ancestors gets another parent.</summary>
    internal event Action? AncestryChanged;

    internal override World? WorldOrNull => world;

    private List<SceneObject>? Siblings => Parent?.children ?? world?.RootList;

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    /// <summary>Adopts an object, which keeps its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    /// <summary>Adds components and returns this object, for building a tree in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
            Add(part);
        return this;
    }

    /// <summary>Adds children and returns this object, for building a tree in one expression.</summary>
    public SceneObject WithChildren(params IEnumerable<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            AddChild(child);
        return this;
    }

    /// <summary>Puts off filling this object until it first becomes active, so what is never shown costs nothing.</summary>
    public SceneObject BuiltWhenShown(Action<SceneObject> build)
    {
        if (IsActive)
            build(this);
        else
            buildContents += build;
        return this;
    }

    /// <summary>Moves the object under another, or with null to the root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed || parent is { IsDestroyed: true })
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        if (world is not null && parent is { world: null })
            throw new InvalidOperationException($"{Path} cannot leave its world for {parent.Path}.");

        var (pose, scale) = keepWorldPose ? (Pose, Scale) : default;
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            RestoreWorldPose(pose, scale);
        NoteAncestry(parent?.world ?? world);
        Reactivate();
    }

    /// <summary>Changes the object's place among its siblings, which for UI is the drawing order.</summary>
    public void MoveToIndex(int index)
    {
        if (Siblings is { } siblings && siblings.Remove(this))
            siblings.Insert(Scalar.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent is not null && Parent.IsWithin(ancestor);

    public override string ToString() => Path;

    /// <summary>Joins a world as a root. The caller activates it.</summary>
    internal void Enter(World target)
    {
        if (world is not null || Parent is not null)
            throw new InvalidOperationException($"{Path} already has a place.");
        NoteAncestry(target);
        target.RootList.Add(this);
    }

    /// <summary>Brings the activity of this subtree up to date and lists the components that it affects.</summary>
    internal void UpdateActivity(List<Component> affected)
    {
        bool active = IsShown && !IsDestroyed && (Parent?.IsActive ?? world is not null);
        if (active == IsActive)
            return;
        if (active && buildContents is { } build)
        {
            buildContents = null;
            World.Log.Guard(build, this, this);
        }
        IsActive = active;
        affected.AddRange(components);
        for (int i = 0; i < children.Count; i++)
            children[i].UpdateActivity(affected);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        // Components hear of it while the tree is still whole, so they can rescue children from it.
        Hide();
        while (components.Count > 0)
            components[0].DestroyNow();
        while (children.Count > 0)
            children[^1].DestroyNow();
        IsDestroyed = true;
        Siblings?.Remove(this);
    }

    private void Reactivate()
    {
        if (world is not null && IsActive != (IsShown && (Parent?.IsActive ?? true)))
            world.Activate(this);
    }

    private void NoteAncestry(World? newWorld)
    {
        world = newWorld;
        AncestryChanged?.Invoke();
        foreach (var child in children)
            child.NoteAncestry(newWorld);
    }
}
