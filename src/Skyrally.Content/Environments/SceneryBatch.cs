/*
 * Turns many placed props into few meshes, to save draw calls. Add sorts each prop by material and
 * by the 200 m square that holds the centre of its bounds; Build then merges every such block in
 * parallel. A block yields one whole chunk for the far view and smaller ones for the near view,
 * and SceneryChunk.Collect picks between the two kinds by the distance to the block. Merged
 * vertices are in world space, so the props' own matrices are used up here.
 */
using System.Runtime.CompilerServices;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Environments;

/// <summary>Merges props into a few <see cref="SceneryChunk"/>s for each material and block of the map.</summary>
public sealed class SceneryBatch
{
    private const float BlockMetres = 200;
    /// <summary>
    /// A third of a block, so that small squares fill a block three by three and none straddles two
    /// blocks.
    /// </summary>
    private const float ChunkMetres = BlockMetres / 3;

    /// <summary>Markings and lettering are lost in the haze sooner than what they are on, at this share of the distance.</summary>
    private const float DecalSight = 0.6f;

    private readonly Dictionary<(Material Material, (int, int) Square), List<Placed>> blocks = [];

    public void Add(Prop prop, in Matrix4x4 matrix, float brightness = 1)
    {
        var placed = new Placed(prop, matrix, brightness);
        var key = (prop.Material, placed.Square(BlockMetres));
        if (!blocks.TryGetValue(key, out var block))
            blocks[key] = block = [];
        block.Add(placed);
    }

    public SceneryChunk[] Build(float drawDistance)
    {
        var all = blocks.ToArray();
        var chunks = new List<SceneryChunk>[all.Length];
        // Each pass writes only its own slot, so no lock is needed and the order of the blocks is
        // kept.
        Parallel.For(0, all.Length, i => chunks[i] = Build(all[i].Key.Material, all[i].Value, drawDistance));
        return [.. chunks.SelectMany(block => block)];
    }

    private static List<SceneryChunk> Build(Material material, List<Placed> block, float drawDistance)
    {
        // A block is never empty, since Add creates it along with its first prop. The bounds must
        // be complete before the first call of Chunk, which gives them to all chunks of the block
        // so that they switch together.
        var bounds = block[0].Bounds;
        foreach (var placed in block)
            bounds = bounds.Including(placed.Bounds);
        var whole = Merge(block, prop => prop.Far);
        List<SceneryChunk> chunks = [Chunk(whole, whole, whole, isWhole: true)];

        // Where nothing has finer meshes, smaller chunks would only cost draw calls.
        if (block.TrueForAll(placed => placed.Prop.Near == placed.Prop.Far))
            return [chunks[0], Chunk(whole, whole, whole, isWhole: false)];
        foreach (var group in block.GroupBy(placed => placed.Square(ChunkMetres)))
        {
            List<Placed> part = [.. group];
            var near = Merge(part, prop => prop.Near);
            var middle = part.TrueForAll(placed => placed.Prop.Middle == placed.Prop.Near)
                ? near
                : Merge(part, prop => prop.Middle);
            chunks.Add(Chunk(near, middle, Merge(part, prop => prop.Far), isWhole: false));
        }
        return chunks;

        SceneryChunk Chunk(Mesh near, Mesh middle, Mesh far, bool isWhole) =>
            new(material, near, middle, far)
            {
                Block = bounds,
                IsWholeBlock = isWhole,
                DrawDistance = drawDistance * (material.IsDecal ? DecalSight : 1),
                CastsShadow = material == Materials.Plain,
            };
    }

    // It handles a million vertices before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static Mesh Merge(List<Placed> chunk, Func<Prop, Mesh?> meshOf)
    {
        // The arrays start out with arbitrary contents, so the sums must match what the loop
        // writes. For that, meshOf has to return the same mesh for a prop each time; a null counts
        // as 0 here and is skipped below.
        var vertices = GC.AllocateUninitializedArray<Vertex>(
            chunk.Sum(placed => meshOf(placed.Prop)?.Vertices.Length ?? 0)
        );
        var indices = GC.AllocateUninitializedArray<int>(chunk.Sum(placed => meshOf(placed.Prop)?.Indices.Length ?? 0));
        var (vertexCount, indexCount) = (0, 0);
        foreach (var (prop, matrix, brightness) in chunk)
        {
            if (meshOf(prop) is not { } mesh)
                continue;
            // Runs before the vertices are copied, while vertexCount is still the number before
            // this mesh: after a prop of 24 vertices, index 0 becomes 24.
            foreach (int index in mesh.Indices)
                indices[indexCount++] = vertexCount + index;
            // The matrix stretches normals by its scale, so at scale 2 they are halved again to
            // length 1.
            float shrink = 1 / matrix.X.Length();
            foreach (ref var vertex in mesh.Vertices)
            {
                var (r, g, b, a) = vertex.Colour;
                // A brightness above 1 could push a channel past 255, which does not fit a byte.
                // Alpha is left as it is.
                vertices[vertexCount++] = vertex with
                {
                    Position = Vector3.Transform(vertex.Position, matrix),
                    Normal = Vector3.TransformNormal(vertex.Normal, matrix) * shrink,
                    Colour = new((byte)(r * brightness), (byte)(g * brightness), (byte)(b * brightness), a),
                };
            }
        }
        return new(vertices, indices);
    }

    /// <param name="Matrix">Scales alike along all axes.</param>
    /// <param name="Brightness">At most 1.</param>
    internal sealed record Placed(Prop Prop, Matrix4x4 Matrix, float Brightness)
    {
        public Bounds Bounds { get; } = Prop.Near.Bounds.Transformed(Matrix);

        /// <summary>
        /// Floor, not a plain cast, which would put -10 and 10 into the same square 0.
        /// </summary>
        public (int, int) Square(float metres) =>
            ((int)MathF.Floor(Bounds.Centre.X / metres), (int)MathF.Floor(Bounds.Centre.Z / metres));
    }
}
