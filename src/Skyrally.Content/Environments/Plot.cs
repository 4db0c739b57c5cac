namespace Skyrally.Content.Environments;

/// <summary>A level rectangle of ground with rounded corners, given by its least and greatest x and z.</summary>
public readonly record struct Plot(Vector2 Min, Vector2 Max, float CornerRadius = 0, float Height = 0)
{
    private const float CornerStepMetres = 8;

    public Vector3 Centre => ((Min + Max) / 2).AtHeight(Height);
    public Vector2 Size => Max - Min;

    public static Plot Disc(Vector3 centre, float radius) =>
        new(centre.Plan() - new Vector2(radius), centre.Plan() + new Vector2(radius), radius, centre.Y);

    /// <summary>Metres from its edge; negative inside.</summary>
    public float DistanceTo(Vector2 spot)
    {
        var beyond = Vector2.Abs(spot - (Min + Max) / 2) - Size / 2 + new Vector2(CornerRadius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - CornerRadius;
    }

    /// <summary>Its edge, clockwise from above, moved some metres outward and up.</summary>
    public Vector3[] Outline(float outward = 0, float up = 0)
    {
        int steps = 3 + (int)(CornerRadius * MathF.PI / 2 / CornerStepMetres);
        var inner = Size / 2 - new Vector2(CornerRadius);
        ReadOnlySpan<Vector2> corners = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];
        List<Vector3> points = [];
        for (int corner = 0; corner < corners.Length; corner++)
        for (int step = 0; step <= steps; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * (corner + step / (float)steps));
            points.Add(
                Centre + (inner * corners[corner] + new Vector2(sin, cos) * (CornerRadius + outward)).AtHeight(up)
            );
        }
        return [.. points];
    }
}

/// <summary>Between points in space and spots on the map, whose two coordinates are x and z.</summary>
public static class MapSpots
{
    public static Vector2 Plan(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 spot, float height) => new(spot.X, height, spot.Y);
}
