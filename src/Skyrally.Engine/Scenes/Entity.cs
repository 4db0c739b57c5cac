namespace Skyrally.Engine.Scenes;

/// <summary>Something in a scene that can be destroyed while others still hold it: an object or a component.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame, or of the frame in which a scaled delay has passed.</summary>
    public void Destroy(float afterSeconds = 0)
    {
        if (IsDestroyed)
            return;
        if (WorldOrNull is not { } world)
            DestroyNow();
        else if (afterSeconds > 0)
            world.DelayedCalls.AddDestruction(this, afterSeconds);
        else
            world.Condemn(this);
    }

    internal abstract World? WorldOrNull { get; }

    internal abstract void DestroyNow();
}

public static class EntityExtensions
{
    /// <summary>
    /// The entity, or null once it is destroyed. Read any reference that may outlive its target through this:
    /// <c>if (Director.Instance.Alive() is { } director)</c>.
    /// </summary>
    public static T? Alive<T>(this T? entity)
        where T : Entity => entity is { IsDestroyed: false } ? entity : null;
}
