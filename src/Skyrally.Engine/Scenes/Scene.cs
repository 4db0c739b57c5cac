using Skyrally.Engine.Graphics;

namespace Skyrally.Engine.Scenes;

/// <summary>A scene that can be loaded by name or number.</summary>
public sealed record SceneDefinition(int Number, string Name, Action<Scene> Build);

/// <summary>One load of a scene. Its builder adds objects to it, and none of them runs until the builder is done.</summary>
public sealed class Scene
{
    internal Scene(World world, int number, string name) =>
        (World, Number, Name, StartTime) = (world, number, name, world.Clock.ExactTime);

    public World World { get; }
    public int Number { get; }
    public string Name { get; }
    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>Scaled seconds since the scene was loaded.</summary>
    public float Age => (float)(World.Clock.ExactTime - StartTime);

    /// <summary>The roots added so far; null once the scene runs.</summary>
    internal List<SceneObject>? Unopened { get; set; }

    private double StartTime { get; }

    /// <summary>Adds a root object and returns it. In a running scene it is activated at once.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (Unopened is not null)
        {
            Unopened.Add(root);
        }
        else
        {
            root.Enter(World);
            World.Activate(root);
        }
        return root;
    }

    /// <summary>Adds a component on a root object of its own, named after its class, and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Add(new SceneObject(typeof(T).Name).With(component));
        return component;
    }
}
