namespace Skyrally.Game.Highway.Roads;

/// <summary>
/// Hands out copies of templates in turn, oldest first, and hides those that the camera has passed. The copies stand
/// beside the pool's object, under its parent.
/// </summary>
public sealed class PoolManager : Component
{
    private const float BehindMetres = 25;

    public readonly Dictionary<Template, Queue<SceneObject>> pool = [];

    public static PoolManager? Instance { get; private set; }

    protected override void OnCreated() => Instance = this;

    protected override void OnFrame()
    {
        if (World.Graphics.MainCamera is not { } camera)
            return;
        foreach (var copies in pool.Values)
        foreach (var copy in copies)
            if (copy.Position.Z + BehindMetres < camera.Owner.Position.Z)
                copy.Hide();
    }

    public void CreatePool(Template template, int size)
    {
        if (!pool.TryAdd(template, new()))
            return;
        for (int i = 0; i < size; i++)
        {
            var copy = World.Spawn(template, Owner.Parent);
            copy.Hide();
            pool[template].Enqueue(copy);
        }
    }

    public void Reuse(Template key, Vector3 position, Quaternion rotation) => Reuse(key).Pose = new(position, rotation);

    public SceneObject Reuse(Template key)
    {
        var copy = pool[key].Dequeue();
        pool[key].Enqueue(copy);
        copy.Show();
        return copy;
    }
}
