using Skyrally.Engine.Physics.Detection;

namespace Skyrally.Engine.Physics;

/// <summary>
/// Ground made of a grid of heights. It reaches along +x and +z from its object, which must not be turned or scaled.
/// Each cell is split along the diagonal from its lowest row and column to its highest.
/// </summary>
public sealed class Terrain : Collider, ITriangleSource
{
    private Bounds? extent;

    /// <summary>Metres above the object, by row (along z) and column (along x); at least two of each.</summary>
    public required float[,] Heights { get; init; }

    /// <summary>Metres along x.</summary>
    public required float Width { get; init; }

    /// <summary>Metres along z.</summary>
    public required float Length { get; init; }

    /// <summary>How much of each kind of ground there is, by row, column and layer, on a grid of its own.</summary>
    public float[,,] LayerWeights { get; init; } = new float[0, 0, 0];

    public Vector3 Position => Owner.Position;

    internal override ITriangleSource Triangles => this;

    private int Rows => Heights.GetLength(0) - 1;
    private int Columns => Heights.GetLength(1) - 1;
    private Bounds Extent => extent ??= MeasureHeights();

    /// <summary>The world height of the ground at a world position; beyond the edge, that of the edge.</summary>
    public float HeightAt(Vector3 position)
    {
        var local = Extent.NearestPoint(position - Position);
        var (row, column) = CellAt(local);
        float u = local.X / Width * Columns - column;
        float v = local.Z / Length * Rows - row;
        float side = u > v ? Heights[row, column + 1] : Heights[row + 1, column];
        return Position.Y
            + Heights[row, column] * (1 - MathF.Max(u, v))
            + side * MathF.Abs(u - v)
            + Heights[row + 1, column + 1] * MathF.Min(u, v);
    }

    void ITriangleSource.Collect(Bounds region, List<Triangle> found)
    {
        if (!region.Overlaps(Extent))
            return;
        var (first, last) = (CellAt(region.Min), CellAt(region.Max));
        for (int row = first.Row; row <= last.Row; row++)
        for (int column = first.Column; column <= last.Column; column++)
        {
            var (left, right) = Cell(row, column);
            if (left.Bounds.Overlaps(region))
                found.Add(left);
            if (right.Bounds.Overlaps(region))
                found.Add(right);
        }
    }

    bool ITriangleSource.Cast(ref Ray ray)
    {
        if (!ray.Crosses(Extent.Grown(0.01f), out float enter, out float leave))
            return false;
        float stride = MathF.Min(Width / Columns, Length / Rows);
        bool hasHit = false;
        for (float from = enter; from <= MathF.Min(leave, ray.Reach); from += stride)
        {
            var (start, end) = (ray.At(from), ray.At(MathF.Min(from + stride, leave)));
            var (first, last) = (CellAt(Vector3.Min(start, end)), CellAt(Vector3.Max(start, end)));
            for (int row = first.Row; row <= last.Row; row++)
            for (int column = first.Column; column <= last.Column; column++)
            {
                var (left, right) = Cell(row, column);
                hasHit |= ray.Hit(left) | ray.Hit(right);
            }
        }
        return hasHit;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        World.Physics.Terrains.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        World.Physics.Terrains.Remove(this);
    }

    internal override Convex Shape(in Matrix4x4 matrix) => Convex.Box(Extent.Centre, Extent.HalfSize, matrix);

    private Bounds MeasureHeights()
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (float height in Heights)
            (low, high) = (MathF.Min(low, height), MathF.Max(high, height));
        return new(new(0, low, 0), new(Width, high, Length));
    }

    private (int Row, int Column) CellAt(Vector3 local) =>
        (
            Scalar.Clamp((int)(local.Z / Length * Rows), 0, Rows - 1),
            Scalar.Clamp((int)(local.X / Width * Columns), 0, Columns - 1)
        );

    private (Triangle Left, Triangle Right) Cell(int row, int column)
    {
        var (near, far) = (Corner(row, column), Corner(row + 1, column + 1));
        int id = 2 * (row * Columns + column);
        return (
            new(near, Corner(row + 1, column), far) { Id = id },
            new(near, far, Corner(row, column + 1)) { Id = id + 1 }
        );
    }

    private Vector3 Corner(int row, int column) =>
        new(column * Width / Columns, Heights[row, column], row * Length / Rows);
}
