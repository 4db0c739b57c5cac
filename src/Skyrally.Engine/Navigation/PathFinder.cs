namespace Skyrally.Engine.Navigation;

/// <summary>Finds shortest paths: A* picks the triangles, then a string is pulled tight through their gates.</summary>
internal sealed class PathFinder
{
    /// <summary>Square metres within which two points count as one.</summary>
    private const float Touching = 1e-4f;

    private readonly PriorityQueue<int, float> open = new();
    private readonly List<Gate> gates = [];
    private Visit[] visits = [];
    private long search;

    /// <summary>Adds the corners from start to goal, or none if there is no way.</summary>
    public void Find(NavigationMesh mesh, Spot start, Spot goal, List<Vector3> corners)
    {
        if (!Search(mesh, start, goal))
            return;
        gates.Clear();
        gates.Add(new(goal.Point, goal.Point));
        for (int facet = goal.Facet; facet != start.Facet; facet = visits[facet].From)
        {
            // A gate that the path starts in has no left or right from there.
            var gate = mesh.Facets[visits[facet].From].Edge(visits[facet].Edge);
            if (Vector3.DistanceSquared(gate.NearestPoint(start.Point), start.Point) < Touching)
                break;
            gates.Add(gate);
        }
        gates.Reverse();

        corners.Add(start.Point);
        for (int next = 0; NextCorner(corners[^1], ref next) is { } corner; )
            if (Vector3.DistanceSquared(corner, corners[^1]) >= Touching)
                corners.Add(corner);
        if (corners.Count == 1 || corners[^1] != goal.Point)
            corners.Add(goal.Point);
    }

    private bool Search(NavigationMesh mesh, Spot start, Spot goal)
    {
        if (visits.Length < mesh.Facets.Length)
            visits = new Visit[mesh.Facets.Length];
        visits[start.Facet] = new(++search, start.Facet, 0, start.Point, 0);
        open.Clear();
        open.Enqueue(start.Facet, 0);
        while (open.TryDequeue(out int facet, out _))
        {
            if (facet == goal.Facet)
                return true;
            var here = visits[facet];
            if (here.IsSettled)
                continue;
            visits[facet].IsSettled = true;
            for (int edge = 0; edge < Facet.Edges; edge++)
            {
                int next = mesh.Neighbour(facet, edge);
                if (next == NavigationMesh.NoNeighbour)
                    continue;
                var entry = mesh.Facets[facet].Edge(edge).NearestPoint(here.Entry);
                float cost = here.Cost + Vector3.Distance(here.Entry, entry);
                if (visits[next].Search == search && (visits[next].IsSettled || visits[next].Cost <= cost))
                    continue;
                visits[next] = new(search, facet, edge, entry, cost);
                open.Enqueue(next, cost + Vector3.Distance(entry, goal.Point));
            }
        }
        return false;
    }

    /// <summary>Narrows the view from a corner gate by gate, until one side crosses the other. Null if the goal is seen.</summary>
    private Vector3? NextCorner(Vector3 apex, ref int next)
    {
        var (left, right) = (apex, apex);
        var (leftGate, rightGate) = (next, next);
        for (int i = next; i < gates.Count; i++)
        {
            var gate = gates[i];
            if (Facet.Side(apex, right, gate.Right) <= 0)
            {
                if (Facet.Side(apex, left, gate.Right) < 0)
                {
                    next = leftGate + 1;
                    return left;
                }
                (right, rightGate) = (gate.Right, i);
            }
            if (Facet.Side(apex, left, gate.Left) >= 0)
            {
                if (Facet.Side(apex, right, gate.Left) > 0)
                {
                    next = rightGate + 1;
                    return right;
                }
                (left, leftGate) = (gate.Left, i);
            }
        }
        return null;
    }

    /// <summary>How a triangle was reached. Those of earlier searches are told by their number, and never cleared.</summary>
    private record struct Visit(long Search, int From, int Edge, Vector3 Entry, float Cost, bool IsSettled = false);
}
