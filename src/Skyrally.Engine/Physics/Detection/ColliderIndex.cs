using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skyrally.Engine.Physics.Detection;

/// <summary>Finds colliders by place. Only those that have changed cost anything to keep.</summary>
internal sealed class ColliderIndex
{
    /// <summary>Metres that a collider which has moved once may move again before the tree must hear of it.</summary>
    private const float Leeway = 2;

    /// <summary>Rays up to this many metres long search the box around them, which is quicker than following them.</summary>
    private const float ShortRay = 60;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> hits = [];
    private readonly List<Proxy> stale = [];
    private readonly List<Proxy> found = [];

    /// <summary>Where solid colliders were before they left or were moved by hand; what rested there must wake.</summary>
    private readonly List<Bounds> vacated = [];
    private uint lastId;

    /// <summary>The colliders that have changed since triggers were last looked for.</summary>
    public List<Proxy> Stirred { get; } = [];

    public uint NextId() => ++lastId;

    public void Invalidate(Proxy proxy)
    {
        if (!proxy.IsStale)
            stale.Add(proxy);
        proxy.IsStale = true;
    }

    /// <summary>Has the bodies on some layers look around again, even those that are asleep.</summary>
    public void InvalidateBodies(LayerSet layers)
    {
        foreach (var listed in tree.Proxies)
        {
            if (listed is not Proxy { Body: { } body } proxy || !layers.Contains(proxy.Layer))
                continue;
            Invalidate(proxy);
            body.Wake();
        }
    }

    public void Remove(Proxy proxy)
    {
        proxy.Life++;
        if (!proxy.IsListed)
            return;
        proxy.IsListed = false;
        tree.RemoveProxy(proxy);
        if (!proxy.IsTrigger)
            vacated.Add(proxy.Bounds);
    }

    /// <summary>Catches up with every collider that has changed.</summary>
    public void Refresh()
    {
        foreach (var proxy in stale)
        {
            proxy.IsStale = false;
            if (proxy.Collider.IsRunning)
                Place(proxy);
        }
        stale.Clear();
    }

    public void WakeUnsupported()
    {
        foreach (var place in vacated)
        foreach (var proxy in Near(place.Grown(0.05f)))
            if (proxy.Body is { IsKinematic: false } body)
                body.Wake();
        vacated.Clear();
    }

    /// <summary>The colliders whose bounds meet a region, oldest first. The list holds until the next search.</summary>
    public List<Proxy> Near(Bounds region)
    {
        hits.Clear();
        tree.Query(hits, new JBoundingBox(region.Min, region.Max));
        return Sift(region);
    }

    /// <summary>As <see cref="Near"/>, for the colliders that a ray may meet.</summary>
    public List<Proxy> Along(in Ray ray)
    {
        var region = new Bounds(ray.Origin, ray.Origin).Including(ray.At(ray.Reach));
        if (ray.Reach <= ShortRay)
            return Near(region);
        hits.Clear();
        tree.Query(hits, (JVector)ray.Origin, (JVector)ray.Direction);
        return Sift(region);
    }

    private List<Proxy> Sift(Bounds region)
    {
        found.Clear();
        foreach (var hit in hits)
            if (hit is Proxy proxy && proxy.Bounds.Overlaps(region))
                found.Add(proxy);
        found.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        return found;
    }

    private void Place(Proxy proxy)
    {
        var (before, wasSolid) = (proxy.Bounds, proxy is { IsListed: true, IsTrigger: false });
        proxy.Refresh();
        var bounds = proxy.Bounds;
        if (!bounds.Size.IsFinite())
        {
            Remove(proxy);
            return;
        }
        if (wasSolid && proxy.Body is not { IsKinematic: false })
            vacated.Add(before.Including(bounds.Overlaps(before) ? bounds : before));
        if (!proxy.HasStirred)
            Stirred.Add(proxy);
        proxy.HasStirred = true;

        if (!proxy.IsListed)
        {
            (proxy.Room, proxy.IsListed) = (bounds.Grown(0.01f), true);
            tree.AddProxy(proxy, active: false);
        }
        else if (!proxy.Room.Contains(bounds.Min) || !proxy.Room.Contains(bounds.Max))
        {
            proxy.Room = bounds.Grown(Leeway);
            tree.Update(proxy);
        }
    }
}
