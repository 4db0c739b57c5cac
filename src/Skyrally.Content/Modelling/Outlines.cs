namespace Skyrally.Content.Modelling;

/// <summary>Flat shapes to loft, sweep and extrude.</summary>
public static class Outlines
{
    /// <summary>Clockwise, with a flat side at the top.</summary>
    public static Vector2[] Circle(float radius, int sides)
    {
        var points = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            points[i] = new Vector2(sin, cos) * radius;
        }
        return points;
    }

    /// <summary>A level circle about the y axis, clockwise as seen from below.</summary>
    public static Vector3[] Ring(float radius, int sides, float height = 0)
    {
        var points = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            points[i] = new(cos * radius, height, sin * radius);
        }
        return points;
    }

    /// <summary>Completes a right half, given from top to bottom, with its mirror image. The whole runs clockwise.</summary>
    public static Vector2[] Symmetric(params Vector2[] rightHalf) =>
        [
            .. rightHalf,
            .. Enumerable.Reverse(rightHalf).Where(point => point.X != 0).Select(point => point with { X = -point.X }),
        ];

    /// <summary>The smallest convex outline round some points, clockwise.</summary>
    public static List<Vector2> Hull(ReadOnlySpan<Vector2> points)
    {
        var start = points[0];
        foreach (var point in points)
            if (point.X < start.X || point.X == start.X && point.Y < start.Y)
                start = point;
        List<Vector2> hull = [];
        for (var from = start; !hull.Contains(from); )
        {
            hull.Add(from);
            var next = from;
            foreach (var point in points)
                if (next == from || Vector2.Cross(next - from, point - from) > 1e-3f)
                    next = point;
            from = next;
        }
        return hull;
    }

    /// <summary>Positive for an outline that runs anticlockwise.</summary>
    public static float Area(ReadOnlySpan<Vector2> outline)
    {
        float sum = 0;
        for (int i = 0; i < outline.Length; i++)
            sum += Vector2.Cross(outline[i], outline[(i + 1) % outline.Length]);
        return sum / 2;
    }
}
