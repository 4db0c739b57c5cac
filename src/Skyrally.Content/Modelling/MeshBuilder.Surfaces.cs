namespace Skyrally.Content.Modelling;

/// <summary>The coat of the face that follows a section and a point within it; null leaves a hole.</summary>
public delegate Coat? FacePainter(int section, int point);

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Stretches a skin over sections that all have the same number of points. Looking from one section to the next,
    /// the points run clockwise round the solid: left to right makes a floor.
    /// </summary>
    /// <param name="closed">Whether each section's last point joins its first.</param>
    /// <param name="capped">Whether the first and last sections are filled in.</param>
    public MeshBuilder Loft(
        IReadOnlyList<Vector3[]> sections,
        bool closed = false,
        bool capped = false,
        FacePainter? painter = null
    )
    {
        int points = sections[0].Length;
        int rows = sections.Count - 1;
        int columns = closed ? points : points - 1;
        var normals = new Vector3[rows, columns];
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
            normals[row, column] = Unit(
                Vector3.Cross(
                    Point(row + 1, column + 1) - Point(row, column),
                    Point(row, column + 1) - Point(row + 1, column)
                )
            );

        float smoothCosine = MathF.Cos(smoothDegrees * Scalar.ToRadians);
        var latest = new (int Index, Vector3 Normal, Coat Coat)?[rows + 1, points];
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            if ((painter is null ? coat : painter(row, column)) is not { } faceCoat)
                continue;
            var normal = normals[row, column];
            int a = Corner(row, column, normal, faceCoat);
            int b = Corner(row + 1, column, normal, faceCoat);
            int c = Corner(row + 1, column + 1, normal, faceCoat);
            int d = Corner(row, column + 1, normal, faceCoat);
            AddTriangle(a, b, c);
            AddTriangle(a, c, d);
        }
        return capped ? Polygon(sections[0]).Polygon([.. Enumerable.Reverse(sections[^1])]) : this;

        Vector3 Point(int row, int column) => sections[row][column % points];

        int Corner(int row, int column, Vector3 faceNormal, Coat faceCoat)
        {
            column %= points;
            var normal = smoothDegrees > 0 ? Rounded(row, column, faceNormal) : faceNormal;
            if (latest[row, column] is { } shared && shared.Normal == normal && shared.Coat == faceCoat)
                return shared.Index;
            int index = AddVertex(Point(row, column), normal, faceCoat);
            latest[row, column] = (index, normal, faceCoat);
            return index;
        }

        Vector3 Rounded(int row, int column, Vector3 faceNormal)
        {
            var sum = Vector3.Zero;
            for (int r = Math.Max(row - 1, 0); r <= Math.Min(row, rows - 1); r++)
            for (int c = column - 1; c <= column; c++)
            {
                int wrapped = closed ? (c + columns) % columns : c;
                if (wrapped >= 0 && wrapped < columns && Vector3.Dot(normals[r, wrapped], faceNormal) >= smoothCosine)
                    sum += normals[r, wrapped];
            }
            return sum;
        }
    }

    /// <summary>Spins a profile of radii and heights about the y axis. Given from bottom to top, it faces out.</summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides, FacePainter? painter = null)
    {
        var rings = new Vector3[profile.Count][];
        for (int i = 0; i < rings.Length; i++)
            rings[i] = Outlines.Ring(profile[i].X, sides, profile[i].Y);
        return Loft(rings, closed: true, painter: painter);
    }

    /// <summary>Carries a profile, given to the right and up, through poses such as a <see cref="Spline"/>'s.</summary>
    /// <inheritdoc cref="Loft" path="/param"/>
    public MeshBuilder Sweep(
        IReadOnlyList<Pose> path,
        Vector2[] profile,
        bool closed = false,
        bool capped = false,
        FacePainter? painter = null
    )
    {
        var sections = new Vector3[path.Count][];
        for (int i = 0; i < sections.Length; i++)
        {
            sections[i] = new Vector3[profile.Length];
            for (int j = 0; j < profile.Length; j++)
                sections[i][j] = path[i].PointToWorld(new(profile[j], 0));
        }
        return Loft(sections, closed, capped, painter);
    }

    /// <summary>A solid between two depths along z, whose outline may run either way and need not be convex.</summary>
    public MeshBuilder Extrude(Vector2[] outline, float fromZ, float toZ)
    {
        Vector2[] clockwise = Outlines.Area(outline) * (toZ - fromZ) > 0 ? [.. Enumerable.Reverse(outline)] : outline;
        return Sweep([new(Vectors.Forward * fromZ), new(Vectors.Forward * toZ)], clockwise, closed: true, capped: true);
    }

    /// <summary>A flat polygon that need not be convex.</summary>
    public MeshBuilder Polygon(Vector3[] corners)
    {
        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        var left = corners.Select(corner => (Point: corner, Index: AddVertex(corner, normal, coat))).ToList();
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            AddTriangle(
                left[(ear + left.Count - 1) % left.Count].Index,
                left[ear].Index,
                left[(ear + 1) % left.Count].Index
            );
            left.RemoveAt(ear);
        }
        return this;

        bool IsEar(int i)
        {
            var (a, b, c) = (
                left[(i + left.Count - 1) % left.Count].Point,
                left[i].Point,
                left[(i + 1) % left.Count].Point
            );
            return Side(a, b, c) >= 0 && !left.Exists(other => IsWithin(other.Point, a, b, c));
        }

        bool IsWithin(Vector3 point, Vector3 a, Vector3 b, Vector3 c) =>
            point != a
            && point != b
            && point != c
            && Side(a, b, point) >= 0
            && Side(b, c, point) >= 0
            && Side(c, a, point) >= 0;

        float Side(Vector3 from, Vector3 to, Vector3 point) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
    }
}
