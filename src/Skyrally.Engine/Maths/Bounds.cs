/*
 * Does axis-aligned box arithmetic that returns new values; nothing here reorders crossed corners,
 * so callers must keep Min at or below Max on each axis.
 */
namespace Skyrally.Engine.Maths;

/// <summary>A box along the axes. The default is a point at the origin.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 HalfSize => Size / 2;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 NearestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>
    /// Clamping leaves a point unchanged only if it is already within the box, so the faces count
    /// as inside.
    /// </summary>
    public bool Contains(Vector3 point) => NearestPoint(point) == point;

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box that holds this one once it is moved by <paramref name="matrix"/>.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var centre = Vector3.Transform(Centre, matrix);
        var half = HalfSize;
        // The matrix's rows are where the box's axes land, and absolute values add up their reach:
        // half sizes (2, 1, 1) after a quarter turn about y give (1, 1, 2).
        var reach =
            Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new(centre - reach, centre + reach);
    }
}
