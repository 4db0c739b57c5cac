using Skyrally.Content.Modelling;

namespace Skyrally.Content.Environments;

/// <summary>Rolling ground that gives way to the roads and level areas that are cleared in it.</summary>
public sealed partial class Landscape
{
    public const float CellMetres = 12;

    /// <summary>How far the ground lies below what it was cleared for, in metres. Verges bridge the step.</summary>
    public const float Sink = 0.15f;

    /// <summary>Clearances are measured up to this many metres.</summary>
    public const float MaxClearance = 160;

    /// <summary>Ground stays level this far from a clearing, so no cell that touches one can rise through it.</summary>
    private const float LevelMargin = CellMetres * 1.1f;

    private const float BlendMetres = 75;

    private readonly float[,] wild;
    private readonly float[,] heights;
    private readonly float[,] clearances;

    /// <param name="min">The corner with the least x and z.</param>
    /// <param name="max">The opposite corner, which is rounded out to whole cells.</param>
    /// <param name="heightAt">The ground as nature left it.</param>
    public Landscape(Vector2 min, Vector2 max, Func<Vector2, float> heightAt)
    {
        Min = min;
        (Columns, Rows) = (
            (int)MathF.Ceiling((max.X - min.X) / CellMetres),
            (int)MathF.Ceiling((max.Y - min.Y) / CellMetres)
        );
        wild = new float[Rows + 1, Columns + 1];
        clearances = new float[Rows + 1, Columns + 1];
        Parallel.For(
            0,
            Rows + 1,
            row =>
            {
                for (int column = 0; column <= Columns; column++)
                    (wild[row, column], clearances[row, column]) = (heightAt(Spot(row, column)), MaxClearance);
            }
        );
        heights = (float[,])wild.Clone();
    }

    public Vector2 Min { get; }
    public Vector2 Size => new Vector2(Columns, Rows) * CellMetres;

    private int Columns { get; }
    private int Rows { get; }

    /// <summary>Makes way for a road.</summary>
    public void Clear(Spline path, float halfWidth)
    {
        var frames = Array.ConvertAll(path.Stations(turnDegrees: 12, maxSpacing: 200), path.At);
        for (int i = 1; i < frames.Length; i++)
        {
            var (from, to) = (frames[i - 1], frames[i]);
            var (start, step) = (from.Position.Plan(), (to.Position - from.Position).Plan());
            float drop = halfWidth * MathF.Max(MathF.Abs(from.Right.Y), MathF.Abs(to.Right.Y));
            var reach = new Vector2(halfWidth);
            Clear(
                Vector2.Min(start, start + step) - reach,
                Vector2.Max(start, start + step) + reach,
                spot =>
                {
                    float fraction = Scalar.Clamp01(Vector2.Dot(spot - start, step) / step.LengthSquared());
                    float height = Scalar.Lerp(from.Position.Y, to.Position.Y, fraction) - drop;
                    return (Vector2.Distance(spot, start + step * fraction) - halfWidth, height);
                }
            );
        }
    }

    /// <summary>Makes way for a level area.</summary>
    public void Clear(Plot plot) => Clear(plot.Min, plot.Max, spot => (plot.DistanceTo(spot), plot.Height));

    public float HeightAt(Vector2 spot) => Sample(heights, spot);

    public Vector3 Ground(Vector2 spot) => spot.AtHeight(HeightAt(spot));

    /// <summary>Metres to the nearest road or level area; negative on one.</summary>
    public float ClearanceAt(Vector2 spot) => Sample(clearances, spot);

    private Vector2 Spot(int row, int column) => Min + new Vector2(column, row) * CellMetres;

    private void Clear(Vector2 min, Vector2 max, Func<Vector2, (float Distance, float Height)> measure)
    {
        var (first, last) = (
            (min - Min - new Vector2(MaxClearance)) / CellMetres,
            (max - Min + new Vector2(MaxClearance)) / CellMetres
        );
        for (int row = Math.Max((int)first.Y, 0); row <= Math.Min((int)last.Y, Rows); row++)
        for (int column = Math.Max((int)first.X, 0); column <= Math.Min((int)last.X, Columns); column++)
        {
            var (distance, height) = measure(Spot(row, column));
            if (distance >= clearances[row, column])
                continue;
            clearances[row, column] = distance;
            float wildness = Scalar.SmoothStep(LevelMargin, LevelMargin + BlendMetres, distance);
            heights[row, column] = Scalar.Lerp(height - Sink, wild[row, column], wildness);
        }
    }

    /// <summary>Reads a grid across the same two triangles to a cell that are drawn.</summary>
    private float Sample(float[,] grid, Vector2 spot)
    {
        var cell = (spot - Min) / CellMetres;
        var (row, column) = (Scalar.Clamp((int)cell.Y, 0, Rows - 1), Scalar.Clamp((int)cell.X, 0, Columns - 1));
        var (u, v) = (Scalar.Clamp01(cell.X - column), Scalar.Clamp01(cell.Y - row));
        float corner = u > v ? grid[row, column + 1] : grid[row + 1, column];
        return grid[row, column] * (1 - MathF.Max(u, v))
            + corner * MathF.Abs(u - v)
            + grid[row + 1, column + 1] * MathF.Min(u, v);
    }
}
