/*
 * Answers region and ray queries over a mesh by skipping whole groups of triangles whose box is
 * missed. The constructor drops slivers, then Build recursively reorders the triangle array with
 * Split, so that each node covers one unbroken run of it. Collect and Cast walk the nodes by index
 * alone, stepping to the next node on a hit and jumping to Next on a miss. Nothing changes after
 * construction.
 */
namespace Skyrally.Engine.Physics.Detection;

/// <summary>A fixed tree of boxes over a mesh's triangles. Nodes lie in walking order, so a search needs no stack.</summary>
internal sealed class TriangleTree : ITriangleSource
{
    private const int LeafSize = 4;
    private const float Padding = 0.002f;

    private readonly Triangle[] triangles;
    private readonly Node[] nodes;
    private int nodeCount;

    public TriangleTree(Vector3[] positions, int[] indices)
    {
        triangles = new Triangle[indices.Length / 3];
        int count = 0;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            Triangle triangle = new(positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]])
            {
                Id = count,
            };
            // A face vector no longer than 1e-7 has no dependable direction, so the triangle is
            // left out. Its slot and Id go to the next one kept, and the array's tail stays
            // unused.
            if (triangle.Face.LengthSquared() > 1e-14f)
                triangles[count++] = triangle;
        }
        // Every leaf holds at least one triangle, so there are at most 2 * count - 1 nodes.
        nodes = new Node[2 * count];
        if (count > 0)
            Build(0, count);
    }

    public void Collect(Bounds region, List<Triangle> found)
    {
        for (int index = 0; index < nodeCount; )
        {
            ref var node = ref nodes[index];
            bool isNear = node.Bounds.Overlaps(region);
            index = isNear ? index + 1 : node.Next;
            if (isNear)
                foreach (ref var triangle in triangles.AsSpan(node.First, node.Count))
                    if (triangle.Bounds.Overlaps(region))
                        found.Add(triangle);
        }
    }

    public bool Cast(ref Ray ray)
    {
        bool hasHit = false;
        for (int index = 0; index < nodeCount; )
        {
            ref var node = ref nodes[index];
            bool isNear = ray.Crosses(node.Bounds, out _, out _);
            // A hit shortens the ray, so later boxes beyond it fail the test and are skipped.
            index = isNear ? index + 1 : node.Next;
            if (isNear)
                foreach (ref var triangle in triangles.AsSpan(node.First, node.Count))
                    hasHit |= ray.Hit(triangle);
        }
        return hasHit;
    }

    private Bounds Build(int first, int count)
    {
        // The slot is claimed before the children are built, which puts a parent directly ahead of
        // its first child.
        int index = nodeCount++;
        Bounds bounds;
        if (count > LeafSize)
        {
            int half = Split(triangles.AsSpan(first, count));
            bounds = Build(first, half).Including(Build(first + half, count - half));
        }
        else
        {
            bounds = triangles[first].Bounds;
            for (int i = 1; i < count; i++)
                bounds = bounds.Including(triangles[first + i].Bounds);
        }
        // By now nodeCount is one past the last descendant: five triangles split 2 and 3 give a
        // root at 0, leaves at 1 and 2, and a root Next of 3. The unpadded box is returned, so
        // padding does not add up from level to level.
        nodes[index] = new(bounds.Grown(Padding), first, count > LeafSize ? 0 : count, nodeCount);
        return bounds;
    }

    /// <summary>Parts triangles across their longest spread, and returns how many went to the front.</summary>
    private static int Split(Span<Triangle> group)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref var triangle in group)
        {
            var sum = triangle.A + triangle.B + triangle.C;
            (low, high) = (Vector3.MinNative(low, sum), Vector3.MaxNative(high, sum));
        }
        var spread = high - low;
        var axis =
            spread.X >= spread.Y && spread.X >= spread.Z ? Vector3.UnitX
            : spread.Y >= spread.Z ? Vector3.UnitY
            : Vector3.UnitZ;
        // Corner sums stand in for centroids, as both sides of the comparison are three times as
        // large. Sums of 0, 3 and 12 give a middle of 6 and a front of 2.
        float middle = Vector3.Dot(low + high, axis) / 2;

        int front = 0;
        for (int i = 0; i < group.Length; i++)
        {
            if (Vector3.Dot(group[i].A + group[i].B + group[i].C, axis) >= middle)
                continue;
            (group[i], group[front]) = (group[front], group[i]);
            front++;
        }
        // If all sums coincide, none lies below the middle; halving by count keeps both parts
        // non-empty, so Build's recursion ends.
        return front == 0 || front == group.Length ? group.Length / 2 : front;
    }

    /// <param name="Count">Zero for a branch, whose children follow it.</param>
    /// <param name="Next">The first node that is not below this one.</param>
    private readonly record struct Node(Bounds Bounds, int First, int Count, int Next);
}
