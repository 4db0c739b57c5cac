namespace Skyrally.Engine.Navigation;

/// <summary>Gathers the triangles of a <see cref="NavigationMesh"/>. Those that share two corners are joined.</summary>
public sealed class NavigationMeshBuilder
{
    /// <summary>Corners that round to the same centimetre are one.</summary>
    private const float WeldsPerMetre = 100;

    private readonly Dictionary<(int, int, int), Vector3> corners = [];
    private readonly List<Facet> facets = [];

    /// <summary>Adds a triangle of either winding. One without area, seen from above, is left out.</summary>
    public NavigationMeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        (a, b, c) = (Weld(a), Weld(b), Weld(c));
        float side = Facet.Side(a, b, c);
        if (side != 0)
            facets.Add(side > 0 ? new(a, b, c) : new(a, c, b));
        return this;
    }

    /// <summary>Adds a road between pairs of edge points.</summary>
    /// <param name="left">The left edge.</param>
    /// <param name="right">The right edge, point for point.</param>
    /// <param name="isClosed">Whether the last pair leads back to the first.</param>
    /// <param name="margin">Metres left free at each side, since paths touch the inside of every bend.</param>
    public NavigationMeshBuilder Strip(
        IReadOnlyList<Vector3> left,
        IReadOnlyList<Vector3> right,
        bool isClosed = false,
        float margin = 0
    )
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(right.Count, left.Count);
        for (int i = 0; i < left.Count - (isClosed ? 0 : 1); i++)
        {
            var (near, far) = (Rung(i), Rung((i + 1) % left.Count));
            Triangle(near.Left, far.Left, near.Right).Triangle(near.Right, far.Left, far.Right);
        }
        return this;

        (Vector3 Left, Vector3 Right) Rung(int i)
        {
            const float WidestMarginShare = 0.45f;
            var across = right[i] - left[i];
            var inset = across.Normalized() * MathF.Min(margin, across.Length() * WidestMarginShare);
            return (left[i] + inset, right[i] - inset);
        }
    }

    public NavigationMesh Build() =>
        facets.Count > 0 ? new([.. facets]) : throw new InvalidOperationException("There is no ground to navigate.");

    private Vector3 Weld(Vector3 point)
    {
        var cell = Vector3.Round(point * WeldsPerMetre);
        var key = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        return corners.TryAdd(key, point) ? point : corners[key];
    }
}
