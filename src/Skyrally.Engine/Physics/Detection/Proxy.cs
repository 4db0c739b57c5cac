using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skyrally.Engine.Physics.Detection;

/// <summary>A collider as the simulation last saw it, in world space.</summary>
internal sealed class Proxy(Collider collider, uint id) : IDynamicTreeProxy
{
    public Convex Shape;
    private Matrix4x4 toWorld;
    private Matrix4x4 toLocal;
    private bool isMirrored;

    public Collider Collider => collider;
    public uint Id => id;
    public Bounds Bounds { get; private set; }
    public ITriangleSource? Triangles { get; private set; }
    public Body? Body { get; private set; }
    public int Layer { get; private set; }
    public bool IsTrigger { get; private set; }

    /// <summary>Rises whenever the collider leaves the simulation, which voids the pairs that it was in.</summary>
    public int Life { get; set; }

    public bool IsListed { get; set; }

    /// <summary>Where the last search for triggers found it, if it belongs to a kinematic body.</summary>
    public Vector3? LastCentre { get; set; }
    public bool IsStale { get; set; }

    /// <summary>Changed since triggers were last looked for.</summary>
    public bool HasStirred { get; set; }

    /// <summary>Its box in the tree, which has room to move in.</summary>
    public Bounds Room { get; set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => default;
    public JBoundingBox WorldBoundingBox => new(Room.Min, Room.Max);

    public void Refresh()
    {
        toWorld = collider.Owner.Matrix;
        (Body, Layer, IsTrigger, Triangles) = (
            collider.Body,
            collider.Owner.Layer,
            collider.IsTrigger,
            collider.Triangles
        );
        if (Triangles is null)
        {
            Shape = collider.Shape(toWorld);
            Bounds = Shape.Bounds;
            return;
        }
        Bounds = collider.Measure(toWorld);
        isMirrored = toWorld.GetDeterminant() < 0;
        if (!Matrix4x4.Invert(toWorld with { Translation = default }, out toLocal))
            toLocal = default;
    }

    /// <summary>Lists the triangles that may lie in a world region, relative to an origin.</summary>
    public void Collect(Bounds region, Vector3 origin, List<Triangle> found)
    {
        found.Clear();
        Triangles?.Collect(Bounds.Around(region.Centre - toWorld.Translation, region.Size).Transformed(toLocal), found);
        var matrix = toWorld with { Translation = toWorld.Translation - origin };
        for (int i = 0; i < found.Count; i++)
        {
            var (a, b, c) = found[i];
            found[i] = found[i] with
            {
                A = Vector3.Transform(a, matrix),
                B = Vector3.Transform(isMirrored ? c : b, matrix),
                C = Vector3.Transform(isMirrored ? b : c, matrix),
            };
        }
    }

    public bool Cast(ref Ray ray)
    {
        if (!ray.Crosses(Bounds.Grown(0.01f), out _, out _))
            return false;
        if (Triangles is null)
            return Shape.Cast(ref ray);
        Ray local = new(
            Vector3.TransformNormal(ray.Origin - toWorld.Translation, toLocal),
            Vector3.TransformNormal(ray.Direction, toLocal),
            ray.Reach
        );
        return Triangles.Cast(ref local)
            && ray.Stop(
                local.Reach,
                Vector3.Normalize(Vector3.TransformNormal(local.Normal, Matrix4x4.Transpose(toLocal)))
            );
    }
}
