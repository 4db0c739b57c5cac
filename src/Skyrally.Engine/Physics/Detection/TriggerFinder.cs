using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skyrally.Engine.Physics.Detection;

/// <summary>Looks for trigger overlaps around the colliders that have changed, along the whole of a step's travel.</summary>
internal sealed class TriggerFinder(PhysicsSystem physics)
{
    /// <summary>A kinematic body that moves further than this many metres in one step has jumped, and passes nothing.</summary>
    private const float LongestStride = 6;

    private readonly List<Triangle> triangles = [];

    /// <summary>How far the colliders of kinematic bodies have been moved since the last step.</summary>
    private readonly Dictionary<Proxy, Vector3> strides = [];

    public void Search()
    {
        MeasureStrides();
        foreach (var proxy in physics.Colliders.Stirred)
        {
            if (!proxy.IsListed)
                continue;
            var travel = TravelOf(proxy);
            var region = proxy.Bounds.Including(new Bounds(proxy.Bounds.Min - travel, proxy.Bounds.Max - travel));
            foreach (var other in physics.Colliders.Near(region))
            {
                // Colliders of one body never meet, and neither do two with no body.
                if (!(proxy.IsTrigger || other.IsTrigger) || proxy.Body == other.Body || !physics.CanMeet(proxy, other))
                    continue;
                if (proxy.Triangles is null ? Overlap(proxy, other) : Overlap(other, proxy))
                    physics.Pairs.NoteOverlap(proxy, other);
            }
        }
    }

    private void MeasureStrides()
    {
        strides.Clear();
        foreach (var proxy in physics.Colliders.Stirred)
        {
            Vector3? centre = proxy is { IsListed: true, Body.IsKinematic: true } ? proxy.Bounds.Centre : null;
            if (centre - proxy.LastCentre is { } stride && stride.Length() <= LongestStride)
                strides[proxy] = stride;
            proxy.LastCentre = centre;
        }
    }

    private Vector3 TravelOf(Proxy proxy) =>
        proxy.Body is { IsSimulated: true } body ? body.Travel : strides.GetValueOrDefault(proxy);

    private bool Overlap(Proxy convex, Proxy other)
    {
        var shape = convex.Shape with { Smear = TravelOf(other) - TravelOf(convex) };
        if (other.Triangles is null)
            return NarrowPhase.Overlap(shape, other.Shape, JQuaternion.Identity, other.Shape.Centre - shape.Centre);
        other.Collect(convex.Bounds.Grown(shape.Smear.Length()), shape.Centre, triangles);
        foreach (var triangle in triangles)
            if (NarrowPhase.Overlap(shape, triangle, JQuaternion.Identity, JVector.Zero))
                return true;
        return false;
    }
}
