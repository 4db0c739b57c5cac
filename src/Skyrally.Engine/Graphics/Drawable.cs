namespace Skyrally.Engine.Graphics;

/// <summary>How much the machine can draw.</summary>
public enum GraphicsProfile
{
    /// <summary>A graphics card: shadow map, multisampling and full detail.</summary>
    Full,

    /// <summary>OpenGL done on the processor, where every triangle counts.</summary>
    Software,
}

/// <summary>One mesh to be drawn, with the matrix that takes it to world space.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 Matrix);

/// <summary>From where, and how finely, something is about to be drawn.</summary>
/// <param name="Eye">The camera.</param>
/// <param name="Distance">Metres from the camera to the nearest point of the thing's bounds.</param>
/// <param name="Profile">The profile in use.</param>
public readonly record struct Viewpoint(Pose Eye, float Distance, GraphicsProfile Profile);

/// <summary>Something that cameras see. Whatever it is, it reaches the renderer as meshes and materials.</summary>
public abstract class Drawable : Component
{
    /// <summary>Metres beyond which it is not drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Limits it to one profile, as for the painted shadows that stand in for the shadow map.</summary>
    public GraphicsProfile? OnlyIn { get; set; }

    public bool CastsShadow { get; set; }

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <inheritdoc cref="GraphicsSystem.IsInView"/>
    public bool IsInView => Owner.IsActive && World.Graphics.IsInView(this);

    /// <summary>Its place in the list of the <see cref="GraphicsSystem"/>.</summary>
    internal int Slot { get; set; }

    /// <summary>Adds what is to be drawn. It may be called for several cameras in a frame, or not at all.</summary>
    public abstract void Collect(in Viewpoint view, List<DrawItem> items);

    internal bool IsSeen(LayerSet layers, Vector3 eye, in Frustum frustum, out float distance)
    {
        distance = 0;
        if (!layers.Contains(Owner.Layer))
            return false;
        var bounds = Bounds;
        distance = Vector3.Distance(eye, bounds.NearestPoint(eye));
        return distance <= DrawDistance && frustum.Touches(bounds);
    }

    protected override void OnEnabled() => World.Graphics.Add(this);

    protected override void OnDisabled() => World.Graphics.Remove(this);
}
