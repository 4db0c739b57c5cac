/*
 * Turns the finished height grid into a terrain collider and into mesh tiles to draw. Roads and
 * plots have to be cleared before either is made, since both read the heights as they stand at
 * that moment. Normal and Rockiness serve both, so the slopes that look like rock are also the
 * ones that grip like it.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;

namespace Skyrally.Content.Environments;

public sealed partial class Landscape
{
    private const int TileCells = 16;
    private const float GrainMetres = 14;

    /// <summary>Metres from a tile at which it is drawn with fewer triangles.</summary>
    private const float CoarseFrom = 540;

    /// <summary>The ground as cars meet it: the biome's soil, and bare rock that grips like asphalt.</summary>
    public SceneObject Collider(Biome biome)
    {
        var layers = Surfaces.Ground.ToList();
        // A soil missing from Surfaces.Ground would get index -1, and writing its weight below
        // would throw.
        var (soil, rock) = (layers.IndexOf(biome.Soil), layers.IndexOf(Surfaces.Asphalt));
        var weights = new float[Rows, Columns, layers.Count];
        // Each cell gets the whole weight of one layer, judged at its corner with the least x and
        // z. Rockiness passes 0.5 where the normal's Y drops below 0.725, a slope of about 43
        // degrees.
        for (int row = 0; row < Rows; row++)
        for (int column = 0; column < Columns; column++)
            weights[row, column, Rockiness(Normal(row, column)) > 0.5f ? rock : soil] = 1;
        var terrain = new Terrain
        {
            Heights = heights,
            Width = Size.X,
            Length = Size.Y,
            LayerWeights = weights,
            Surface = Surfaces.Terrain,
        };
        return new SceneObject("Terrain") { Position = Min.AtHeight(0) }.With(terrain);
    }

    /// <summary>Draws the ground in a biome's colours.</summary>
    public Model[] Tiles(Biome biome)
    {
        // Rounds up, so 40 columns make 3 tiles, the last only 8 cells wide.
        int across = (Columns + TileCells - 1) / TileCells;
        var tiles = new Model[across * ((Rows + TileCells - 1) / TileCells)];
        Parallel.For(0, tiles.Length, i => tiles[i] = Tile(biome, i / across * TileCells, i % across * TileCells));
        return tiles;
    }

    /// <summary>
    /// The near and far meshes share one vertex array and differ only in their indices. Corners on
    /// a border are worked out again by the next tile, and match because they depend only on their
    /// place in the whole grid.
    /// </summary>
    private Model Tile(Biome biome, int firstRow, int firstColumn)
    {
        var (rows, columns) = (Math.Min(TileCells, Rows - firstRow), Math.Min(TileCells, Columns - firstColumn));
        var vertices = new Vertex[(rows + 1) * (columns + 1)];
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = Corner(biome, firstRow + i / (columns + 1), firstColumn + i % (columns + 1));
        return new(Join(Index), Materials.Ground)
        {
            FarMeshes = [new(CoarseFrom, Join(CoarseIndex))],
            DrawDistance = biome.Visibility,
            CastsShadow = false,
        };

        int Index(int row, int column) => row * (columns + 1) + column;

        // Every other corner joins its neighbour, except where that would open a seam or raise ground through a road.
        int CoarseIndex(int row, int column) =>
            row % rows == 0 || column % columns == 0 || clearances[firstRow + row, firstColumn + column] < LevelMargin
                ? Index(row, column)
                : Index(row & ~1, column & ~1);

        Mesh Join(Func<int, int, int> index)
        {
            List<int> indices = new(6 * rows * columns);
            for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
            {
                // The cut runs from the least corner to the greatest, as in Sample; the other
                // diagonal would make HeightAt disagree with the ground that is drawn.
                var (near, far) = (index(row, column), index(row + 1, column + 1));
                Add(near, index(row + 1, column), far);
                Add(near, far, index(row, column + 1));
            }
            return new(vertices, [.. indices]);

            void Add(int a, int b, int c)
            {
                // Coarse corners collapse onto each other. In a 2 by 2 block where all of them may
                // move, six of the eight triangles lose their area and are dropped here.
                if (a != b && b != c && c != a)
                    indices.AddRange(a, b, c);
            }
        }
    }

    private Vertex Corner(Biome biome, int row, int column)
    {
        var spot = Spot(row, column);
        var normal = Normal(row, column);
        float dryness =
            0.5f + 0.7f * Noise.At(spot.X / 70, spot.Y / 70, seed: 5) + 0.3f * (Noise.Speckle(row, column) - 0.5f);
        var colour = Rgba.Lerp(biome.Ground.Lush, biome.Ground.Dry, dryness);
        colour = Rgba.Lerp(colour, biome.Ground.Rock, Rockiness(normal));
        // Texture coordinates come from the place in the world, so the grain runs on across tile
        // borders.
        return new(spot.AtHeight(heights[row, column]), normal, colour, spot / GrainMetres);
    }

    /// <summary>
    /// Compares the neighbours on either side. Ground that climbs 12 m per cell along x gives (-24,
    /// 24, 0), which is 45 degrees.
    /// </summary>
    private Vector3 Normal(int row, int column) =>
        new Vector3(
            heights[row, Math.Max(column - 1, 0)] - heights[row, Math.Min(column + 1, Columns)],
            2 * CellMetres,
            heights[Math.Max(row - 1, 0), column] - heights[Math.Min(row + 1, Rows), column]
        ).Normalized();

    /// <summary>
    /// 0 at a normal Y of 0.8, about 37 degrees of slope, rising to 1 at 0.65, about 49 degrees.
    /// </summary>
    private static float Rockiness(Vector3 normal) => Scalar.InverseLerp(0.8f, 0.65f, normal.Y);
}
