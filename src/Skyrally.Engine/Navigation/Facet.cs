namespace Skyrally.Engine.Navigation;

/// <summary>A triangle of ground, clockwise from above.</summary>
internal readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C)
{
    public const int Edges = 3;

    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

    /// <summary>Positive if, from above, a point lies to the right of the line from one place to another.</summary>
    public static float Side(Vector3 from, Vector3 to, Vector3 point) =>
        (to.Z - from.Z) * (point.X - from.X) - (to.X - from.X) * (point.Z - from.Z);

    /// <summary>An edge, as seen on the way out.</summary>
    public Gate Edge(int index) =>
        index switch
        {
            0 => new(A, B),
            1 => new(B, C),
            _ => new(C, A),
        };

    public Vector3 NearestPoint(Vector3 point)
    {
        var onPlane = A + (point - A).Across(Vector3.Normalize(Vector3.Cross(B - A, C - A)));
        if (Side(A, B, onPlane) >= 0 && Side(B, C, onPlane) >= 0 && Side(C, A, onPlane) >= 0)
            return onPlane;
        var nearest = A;
        for (int i = 0; i < Edges; i++)
        {
            var candidate = Edge(i).NearestPoint(point);
            if (Vector3.DistanceSquared(candidate, point) < Vector3.DistanceSquared(nearest, point))
                nearest = candidate;
        }
        return nearest;
    }
}

/// <summary>An edge that a path passes through.</summary>
internal readonly record struct Gate(Vector3 Left, Vector3 Right)
{
    public Vector3 NearestPoint(Vector3 point)
    {
        var span = Right - Left;
        return Left + span * Scalar.Clamp01(Vector3.Dot(point - Left, span) / span.LengthSquared());
    }
}

/// <summary>A point on a mesh, and the triangle that it lies in.</summary>
internal readonly record struct Spot(Vector3 Point, int Facet);
