namespace Skyrally.Engine.Navigation;

/// <summary>Offers a mesh to agents while its object is active. The object's pose does not move the mesh.</summary>
public sealed class NavigationSurface(NavigationMesh mesh) : Component
{
    protected override void OnEnabled() => World.Navigation.Add(mesh);

    protected override void OnDisabled() => World.Navigation.Remove(mesh);
}

/// <summary>Plans paths over the active surfaces. A path keeps to the surface that is nearest to its start.</summary>
public sealed class NavigationSystem
{
    private readonly List<NavigationMesh> meshes = [];
    private readonly PathFinder finder = new();

    public bool HasGround => meshes.Count > 0;

    /// <summary>Rises whenever a surface comes or goes.</summary>
    internal int Version { get; private set; }

    /// <summary>Refills a path with the shortest way between the places nearest to two points, if there is one.</summary>
    public bool FindPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        path.Clear();
        NavigationMesh? ground = null;
        float least = float.PositiveInfinity;
        foreach (var mesh in meshes)
        {
            var spot = mesh.Snap(from, path.Start.Facet);
            float squared = Vector3.DistanceSquared(spot.Point, from);
            if (squared < least)
                (ground, least, path.Start) = (mesh, squared, spot);
        }
        if (ground is null)
            return false;
        path.Goal = ground.Snap(to, path.Goal.Facet);
        finder.Find(ground, path.Start, path.Goal, path.CornerList);
        return path.IsValid;
    }

    internal void Add(NavigationMesh mesh)
    {
        meshes.Add(mesh);
        Version++;
    }

    internal void Remove(NavigationMesh mesh)
    {
        meshes.Remove(mesh);
        Version++;
    }
}
