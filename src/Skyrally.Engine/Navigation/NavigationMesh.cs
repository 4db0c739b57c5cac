namespace Skyrally.Engine.Navigation;

/// <summary>The ground that computer drivers may use, in world space. It never changes, so it can be cached.</summary>
public sealed class NavigationMesh
{
    internal const int NoNeighbour = -1;

    /// <summary>Triangles that are added together lie together, so one box round each run of them prunes a search.</summary>
    private const int RunLength = 16;

    private readonly Bounds[] runs;
    private readonly int[] neighbours;

    internal NavigationMesh(Facet[] facets)
    {
        Facets = facets;
        runs =
        [
            .. facets.Chunk(RunLength).Select(run => run.Select(f => f.Bounds).Aggregate((a, b) => a.Including(b))),
        ];
        Dictionary<Gate, int> owners = [];
        for (int facet = 0; facet < facets.Length; facet++)
        for (int edge = 0; edge < Facet.Edges; edge++)
            owners[facets[facet].Edge(edge)] = facet;
        neighbours =
        [
            .. facets
                .SelectMany(facet => Enumerable.Range(0, Facet.Edges).Select(facet.Edge))
                .Select(edge => owners.GetValueOrDefault(new(edge.Right, edge.Left), NoNeighbour)),
        ];
    }

    internal Facet[] Facets { get; }

    /// <summary>The nearest place on the mesh, height included.</summary>
    public Vector3 NearestPoint(Vector3 point) => Snap(point).Point;

    internal int Neighbour(int facet, int edge) => neighbours[facet * Facet.Edges + edge];

    /// <summary>A good guess at the triangle makes the search quick; a bad one does no harm.</summary>
    internal Spot Snap(Vector3 point, int guess = 0)
    {
        guess = guess < Facets.Length ? guess : 0;
        var best = new Spot(Facets[guess].NearestPoint(point), guess);
        float least = Vector3.DistanceSquared(best.Point, point);
        for (int run = 0; run < runs.Length; run++)
        {
            if (Vector3.DistanceSquared(runs[run].NearestPoint(point), point) >= least)
                continue;
            for (int facet = run * RunLength; facet < Math.Min((run + 1) * RunLength, Facets.Length); facet++)
            {
                var candidate = Facets[facet].NearestPoint(point);
                float squared = Vector3.DistanceSquared(candidate, point);
                if (squared < least)
                    (best, least) = (new(candidate, facet), squared);
            }
        }
        return best;
    }
}
