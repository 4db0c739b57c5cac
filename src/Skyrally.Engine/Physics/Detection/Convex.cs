using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skyrally.Engine.Physics.Detection;

/// <summary>
/// Any convex shape: a box of three half-axes, or corners within that box, rounded by a radius. A ball has no axes and
/// a capsule has one. Its support points are relative to its centre, which keeps them exact far from the origin.
/// </summary>
internal struct Convex : ISupportMappable
{
    public Vector3 Centre;
    public Vector3 X;
    public Vector3 Y;
    public Vector3 Z;
    public float Radius;
    public Vector3[]? Corners;

    /// <summary>Stretches the shape over all the places that it takes when moved by this much.</summary>
    public Vector3 Smear;

    public readonly Bounds Bounds =>
        Bounds.Around(Centre, 2 * (Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z) + new Vector3(Radius)));

    public static Convex Box(Vector3 centre, Vector3 half, in Matrix4x4 matrix) =>
        new()
        {
            Centre = Vector3.Transform(centre, matrix),
            X = new Vector3(matrix.M11, matrix.M12, matrix.M13) * half.X,
            Y = new Vector3(matrix.M21, matrix.M22, matrix.M23) * half.Y,
            Z = new Vector3(matrix.M31, matrix.M32, matrix.M33) * half.Z,
        };

    public static Vector3 Outermost(Vector3[] points, Vector3 direction)
    {
        var (best, furthest) = (Vector3.Zero, float.MinValue);
        foreach (var point in points)
            if (Vector3.Dot(point, direction) is var reach && reach > furthest)
                (best, furthest) = (point, reach);
        return best;
    }

    public readonly Convex Shrunk(float skin) =>
        Radius > 0
            ? this with
            {
                Radius = MathF.Max(Radius - skin, Radius / 2),
            }
            : this with
            {
                X = Shorten(X, skin),
                Y = Shorten(Y, skin),
                Z = Shorten(Z, skin),
            };

    public readonly Vector3 Support(Vector3 direction)
    {
        Vector3 along = new(Vector3.Dot(direction, X), Vector3.Dot(direction, Y), Vector3.Dot(direction, Z));
        var corner = Corners is null ? Vector3.CopySign(Vector3.One, along) : Outermost(Corners, along);
        var point = corner.X * X + corner.Y * Y + corner.Z * Z;
        if (Radius > 0 && direction.Length() is var length and > 0)
            point += direction * (Radius / length);
        return Vector3.Dot(direction, Smear) > 0 ? point + Smear : point;
    }

    public readonly void SupportMap(in JVector direction, out JVector result) => result = Support(direction);

    public readonly void GetCenter(out JVector point)
    {
        // The middle of a hull's box may lie on its surface, as a wedge's does; the mean of its corners never does.
        var mean = Vector3.Zero;
        foreach (var corner in Corners ?? [])
            mean += corner / Corners!.Length;
        point = mean.X * X + mean.Y * Y + mean.Z * Z + Smear / 2;
    }

    /// <summary>Shortens a world ray to where it enters the shape, unless it starts inside.</summary>
    public readonly bool Cast(ref Ray ray)
    {
        var origin = ray.Origin - Centre;
        if (Corners is null && Radius == 0 && Vector3.Dot(X, Vector3.Cross(Y, Z)) is var volume and not 0)
            return CastAtBox(ref ray, origin, volume);
        if (!NarrowPhase.RayCast(this, origin, ray.Direction, out float distance, out var normal))
            return false;
        return distance > 0 && ray.Stop(distance, normal);
    }

    private static Vector3 Shorten(Vector3 axis, float by) => Vectors.MoveTowards(axis, axis / 2, by);

    private readonly bool CastAtBox(ref Ray ray, Vector3 origin, float volume)
    {
        var (enter, leave, normal) = (0f, ray.Reach, Vector3.Zero);
        foreach (var face in (ReadOnlySpan<Vector3>)[Vector3.Cross(Y, Z), Vector3.Cross(Z, X), Vector3.Cross(X, Y)])
        {
            float start = Vector3.Dot(origin, face) / volume;
            float rate = Vector3.Dot(ray.Direction, face) / volume;
            float side = MathF.CopySign(1, rate);
            float near = (-side - start) / rate;
            if (near > enter)
                (enter, normal) = (near, face * -side * MathF.Sign(volume));
            leave = MathF.Min(leave, (side - start) / rate);
        }
        return enter > 0 && enter <= leave && ray.Stop(enter, Vector3.Normalize(normal));
    }
}
