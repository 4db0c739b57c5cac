namespace Skyrally.Engine.Scenes;

/// <summary>A recipe for an object tree, from which <see cref="World.Spawn(Template, SceneObject?)"/> makes copies.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A copy that is in no world and never runs, for reading the template's pose, bounds and fields.</summary>
    public SceneObject Sample => field ??= build();

    /// <summary>A fresh copy that is in no world yet.</summary>
    public SceneObject Build() => build();
}
