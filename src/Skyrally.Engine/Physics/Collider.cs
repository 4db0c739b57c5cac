using Skyrally.Engine.Physics.Detection;

namespace Skyrally.Engine.Physics;

/// <summary>A solid shape or a trigger volume. Without a body it is static, and may still be moved.</summary>
public abstract class Collider : BodyPart
{
    private Action? invalidate;
    private Proxy? proxy;

    /// <summary>A trigger stops nothing and reports to <see cref="ITriggerListener"/>s.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    public Surface? Surface { get; set; }

    /// <summary>The box around the collider in world space.</summary>
    public Bounds Bounds => Measure(Owner.Matrix);

    internal Proxy Proxy => proxy ??= new(this, World.Physics.Colliders.NextId());

    /// <summary>The triangles to collide with, if the collider does not act as its convex shape.</summary>
    internal virtual ITriangleSource? Triangles => null;

    protected override void OnEnabled()
    {
        Owner.Moved += invalidate ??= Invalidate;
        Owner.LayerChanged += invalidate;
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        Owner.Moved -= invalidate;
        Owner.LayerChanged -= invalidate;
        base.OnDisabled();
        World.Physics.Colliders.Remove(Proxy);
    }

    /// <summary>The convex shape, placed by a matrix.</summary>
    internal abstract Convex Shape(in Matrix4x4 matrix);

    internal virtual Bounds Measure(in Matrix4x4 matrix) => Shape(matrix).Bounds;

    internal override void Reattach()
    {
        base.Reattach();
        Invalidate();
    }

    internal void Invalidate()
    {
        if (IsRunning)
            World.Physics.Colliders.Invalidate(Proxy);
    }

    private protected void Reshape<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Invalidate();
        if (IsRunning)
            Body?.ResetInertia();
    }
}
