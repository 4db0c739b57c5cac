namespace Skyrally.Engine.Scenes;

// Scene changes.
public sealed partial class World
{
    private SceneDefinition? requested;

    /// <summary>The scenes that can be loaded.</summary>
    public List<SceneDefinition> Catalogue { get; } = [];

    /// <summary>The running scene. Before the first load it is an empty one, numbered -1.</summary>
    public Scene Scene { get; private set; }

    /// <summary>Raised after a new scene's components are created and enabled, and before they are started.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Asks for a scene change at the end of this frame. The last request of a frame wins.</summary>
    public void LoadScene(string name) => Request(Catalogue.Find(scene => scene.Name == name), name);

    /// <inheritdoc cref="LoadScene(string)"/>
    public void LoadScene(int number) => Request(Catalogue.Find(scene => scene.Number == number), number);

    public void ReloadScene() => LoadScene(Scene.Name);

    /// <summary>Changes the scene at once. For hosts, between frames.</summary>
    public void OpenScene(string name)
    {
        LoadScene(name);
        ChangeSceneIfRequested();
    }

    private void Request(SceneDefinition? definition, object key) =>
        requested = definition ?? throw new ArgumentException($"There is no scene \"{key}\".");

    private void ChangeSceneIfRequested()
    {
        if (requested is not { } definition)
            return;
        requested = null;
        CloseScene();

        List<SceneObject> roots = [];
        Scene = new(this, definition.Number, definition.Name) { Unopened = roots };
        Log.Guard(definition.Build, Scene, $"the builder of scene \"{definition.Name}\"");
        Scene.Unopened = null;

        roots.RemoveAll(root => root.Parent is not null || root.IsDestroyed);
        foreach (var root in roots)
            root.Enter(this);
        Activate([.. roots]);
        foreach (var listener in Delegate.EnumerateInvocationList(SceneLoaded))
            Log.Guard(listener, Scene, "a scene-loaded listener");
        Schedule.StartWaiting();
    }

    private void CloseScene()
    {
        // A component on its way out may still spawn or detach objects, so go on until none is left.
        while (RootList.FindAll(root => !root.StaysAcrossScenes) is { Count: > 0 } leaving)
            foreach (var root in leaving)
                root.DestroyNow();
        DestroyCondemned();
    }
}
