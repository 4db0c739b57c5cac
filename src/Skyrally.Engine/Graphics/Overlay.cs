using System.Runtime.InteropServices;

namespace Skyrally.Engine.Graphics;

/// <summary>A corner of the overlay, in pixels from the screen's bottom left. Its colour has straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, PackedRgba Colour);

/// <summary>A rectangle of the screen, in pixels from its bottom left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height);

/// <summary>A run of triangles with one texture, cut off outside <paramref name="Clip"/>.</summary>
public readonly record struct OverlayBatch(Texture Texture, PixelArea? Clip, int FirstVertex, int VertexCount);

/// <summary>The flat triangles that are drawn over all cameras, in order and blended in sRGB: the UI, as data.</summary>
public sealed class Overlay
{
    private readonly List<OverlayVertex> vertices = [];
    private readonly List<OverlayBatch> batches = [];

    /// <summary>Three to a triangle, of either winding.</summary>
    public ReadOnlySpan<OverlayVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<OverlayBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    public void AddTriangles(Texture texture, PixelArea? clip, params ReadOnlySpan<OverlayVertex> corners)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { VertexCount = last.VertexCount + corners.Length };
        else
            batches.Add(new(texture, clip, vertices.Count, corners.Length));
        vertices.AddRange(corners);
    }
}
