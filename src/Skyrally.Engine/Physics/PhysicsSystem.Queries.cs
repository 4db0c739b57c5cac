using Skyrally.Engine.Physics.Detection;

namespace Skyrally.Engine.Physics;

// Layers and rays.
public sealed partial class PhysicsSystem
{
    /// <summary>The layer that rays pass through unless their mask names it.</summary>
    public const int IgnoreRaycastLayer = 2;

    private const float LongestRay = 100_000;

    private readonly LayerSet[] ignored = new LayerSet[32];

    /// <summary>Switches contacts, triggers and wheels between two layers off or on again. It outlives the scene.</summary>
    public void IgnoreLayerPair(int a, int b, bool ignore = true)
    {
        if (ignore == IsLayerPairIgnored(a, b))
            return;
        Colliders.InvalidateBodies(LayerSet.Of(a, b));
        ignored[a] = ignore ? ignored[a].With(b) : ignored[a].Without(b);
        ignored[b] = ignore ? ignored[b].With(a) : ignored[b].Without(a);
    }

    public bool IsLayerPairIgnored(int a, int b) => ignored[a].Contains(b);

    /// <summary>Finds the nearest collider along a ray, other than those that the ray starts in.</summary>
    /// <param name="layers">By default, all but <see cref="IgnoreRaycastLayer"/>.</param>
    public bool CastRay(
        Vector3 origin,
        Vector3 direction,
        float distance,
        out RayHit hit,
        LayerSet? layers = null,
        bool hitTriggers = true
    )
    {
        hit = default;
        Ray ray = new(origin, direction.Normalized(), MathF.Min(distance, LongestRay));
        if (!(distance > 0) || ray.Direction == default || !ray.At(1).IsFinite())
            return false;
        var mask = layers ?? LayerSet.All.Without(IgnoreRaycastLayer);
        Colliders.Refresh();
        foreach (var proxy in Colliders.Along(ray))
            if (mask.Contains(proxy.Layer) && (hitTriggers || !proxy.IsTrigger) && proxy.Cast(ref ray))
                hit = new(proxy.Collider, ray.At(ray.Reach), ray.Normal, ray.Reach);
        return hit.Collider is not null;
    }

    /// <summary>As <see cref="CastRay"/>, from one point to another.</summary>
    public bool CastLine(Vector3 from, Vector3 to, out RayHit hit, LayerSet? layers = null, bool hitTriggers = true) =>
        CastRay(from, to - from, Vector3.Distance(from, to), out hit, layers, hitTriggers);

    internal bool CanMeet(Proxy a, Proxy b) => !IsLayerPairIgnored(a.Layer, b.Layer);
}
