/*
 * Models the land on both sides of the road as a grid and answers how high it is at a point.
 * AddGround walks the rows of one part and hands each cell to AddCell, which makes ground, water
 * or both from it and asks ColourOf for the ground's colour. HeightAt reads the same grid points,
 * so props and plants stand on the surface that is drawn. A Field must be added before AddGround
 * runs, since colours are settled there.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;

namespace Skyrally.Content.Highway.Roads;

public sealed partial class StretchBuilder
{
    /// <summary>The road bend moves only vertices, so everything long has a row of them this often.</summary>
    public const float RowMetres = 10;

    private const float MottleMetres = 25;
    private const float BedMetres = 3.5f;

    /// <summary>Ground whose normal points up by less than this is bare rock.</summary>
    private const float RockSlope = 0.72f;

    /// <summary>
    /// Metres from the middle of the road. They must rise, as HeightAt searches them in order; the
    /// gaps widen from 3 metres at the verge to 85 at the outside.
    /// </summary>
    private static readonly float[] Columns =
    [
        Landform.VergeEdge,
        13,
        16,
        19,
        23,
        30,
        40,
        53,
        70,
        92,
        125,
        175,
        Landform.HalfWidth,
    ];

    private readonly List<(Vector2 Centre, Vector2 Half, uint Colour)> fields = [];

    /// <summary>The height of the ground as it is drawn, or of the road.</summary>
    public float HeightAt(float x, float z)
    {
        float away = MathF.Abs(x);
        if (away <= Landform.VergeEdge)
            return 0;
        int column = 0;
        while (column < Columns.Length - 2 && away > Columns[column + 1])
            column++;
        int row = Scalar.Clamp((int)(z / RowMetres), 0, (int)(Route.StretchMetres / RowMetres) - 1);
        float u = Scalar.InverseLerp(Columns[column], Columns[column + 1], away);
        float v = Scalar.Clamp01(z / RowMetres - row);
        var (first, last) = (Corner(0, 0), Corner(1, 1));
        // This must split the cell along the same diagonal as AddCell, or things would float or
        // sink. At x 11.5 and z 12, u is 0.5 and v is 0.2, so the point lies in the triangle on
        // the outward side.
        return u > v
            ? first + (Corner(1, 0) - first) * u + (last - Corner(1, 0)) * v
            : first + (Corner(0, 1) - first) * v + (last - Corner(0, 1)) * u;

        float Corner(int outward, int ahead) => GridPoint(MathF.Sign(x), column + outward, (row + ahead) * RowMetres).Y;
    }

    /// <summary>Colours a rectangle of ground, and keeps plants off it.</summary>
    public void Field(Vector2 centre, Vector2 size, uint colour)
    {
        fields.Add((centre, size / 2, colour));
        Clear(centre, size);
    }

    /// <summary>
    /// Depends on the plan and the position alone, so neighbouring parts get equal points along the
    /// row they share.
    /// </summary>
    private Vector3 GridPoint(int side, int column, float z) =>
        new(side * Columns[column], plan.Land.HeightAt(side * Columns[column], z, plan.Seed), z);

    /// <summary>
    /// Negative infinity marks a dry side: no ground lies below it, so AddCell, ColourOf and Plant
    /// need no special case.
    /// </summary>
    private float WaterOn(float x) =>
        plan.Land.On(x) switch
        {
            Slope.Lake => Landform.WaterLevel,
            Slope.Gorge => Landform.RiverLevel,
            _ => float.NegativeInfinity,
        };

    private void AddGround(float from)
    {
        var mesh = new MeshBuilder().Tiled(MottleMetres);
        for (float z = from; z < from + Route.PartMetres; z += RowMetres)
        {
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                for (int column = 0; column < Columns.Length - 1; column++)
                {
                    var (a, b) = (GridPoint(side, column, z), GridPoint(side, column + 1, z));
                    var (c, d) = (GridPoint(side, column + 1, z + RowMetres), GridPoint(side, column, z + RowMetres));
                    AddCell(mesh, a, b, c, d, WaterOn(side));
                }
            // Under a bridge the two sides meet.
            if (plan.Land.Left == Slope.Gorge)
                AddCell(mesh, Sunk(-1, z), Sunk(1, z), Sunk(1, z + RowMetres), Sunk(-1, z + RowMetres), WaterOn(-1));
        }
        Add(from, new(mesh.Build()) { Material = Materials.Ground });

        Vector3 Sunk(int side, float z) => GridPoint(side, 0, z) - Vectors.Up * 0.3f;
    }

    private void AddCell(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d, float water)
    {
        var centre = (a + c) / 2;
        // A cell that a shore runs through gets both surfaces. With water at -2.2, corners at -1
        // and -4 give ground and water, while corners all at -6 give water alone.
        if (MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)) > water)
        {
            Facet(a, b, c, null);
            Facet(a, c, d, null);
        }
        if (MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)) >= water)
            return;
        Facet(a with { Y = water }, b with { Y = water }, c with { Y = water }, country.Water);
        Facet(a with { Y = water }, c with { Y = water }, d with { Y = water }, country.Water);

        void Facet(Vector3 p, Vector3 q, Vector3 r, Coat? wet)
        {
            var normal = Vector3.Cross(q - p, r - p).Normalized();
            // Cells left and right of the road wind opposite ways, so a facet that faces down is
            // turned over by swapping two corners.
            if (normal.Y < 0)
                (q, r, normal) = (r, q, -normal);
            var middle = (p + q + r) / 3;
            var coat = wet ?? ColourOf(middle, centre.Plan(), normal, water);
            float speckle = Noise.Speckle((int)(middle.X * 3), (int)middle.Z, plan.Seed);
            mesh.Paint(coat with { Colour = coat.Colour * (0.975f + 0.05f * speckle) }).Triangle(p, q, r);
        }
    }

    private Rgba ColourOf(Vector3 point, Vector2 cell, Vector3 normal, float water)
    {
        // Rock wins over shore and field. Its bands are level and 3.5 metres high, and adding 100
        // keeps the index from going negative on ground down to 100 metres below the road. Height
        // 5 gives 105 / 3.5 = 30 before the remainder.
        if (normal.Y < RockSlope)
            return Rgba.Hex(country.Strata[(int)((point.Y + 100) / BedMetres) % country.Strata.Length]);
        if (point.Y < water + 0.7f)
            return Biome.Verge;
        foreach (var (centre, half, colour) in fields)
            if (Vector2.LessThanAll(Vector2.Abs(cell - centre), half))
                return Rgba.Hex(colour);
        // The patches repeat with the stretch, so that they too run on across a join.
        float along = MathF.Min(point.Z, Route.StretchMetres - point.Z);
        float dryness = 0.42f + 0.6f * Noise.At(point.X / 32, along / 36) + point.Y / 70;
        return Rgba.Lerp(Biome.Ground.Lush, Biome.Ground.Dry, dryness);
    }
}
