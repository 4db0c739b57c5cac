using Skyrally.Content.Environments;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Props;

/// <summary>Something that stands still in the scenery, as seen from near by, further off and far away.</summary>
/// <param name="Middle">Null for a thing too small to see from there.</param>
/// <param name="Far">Likewise.</param>
public sealed record Prop(Mesh Near, Mesh? Middle, Mesh? Far)
{
    /// <summary>One that looks the same from any distance.</summary>
    public Prop(Mesh mesh)
        : this(mesh, mesh, mesh) { }

    public Material Material { get; init; } = Materials.Plain;

    /// <summary>The corners of the convex parts whose shadows are painted on the ground.</summary>
    public IReadOnlyList<Vector3[]> Shadows { get; init; } = [];

    /// <summary>What a car runs into, if anything.</summary>
    public Mesh? Solid { get; init; }

    /// <summary>A part in another material, such as the lettering of a sign.</summary>
    public Prop? Attachment { get; init; }

    /// <summary>The corners of a mesh, as one of the <see cref="Shadows"/>.</summary>
    public static Vector3[] CornersOf(Mesh mesh)
    {
        List<Vector3> corners = [];
        foreach (ref var vertex in mesh.Vertices)
            if (!corners.Contains(vertex.Position))
                corners.Add(vertex.Position);
        return [.. corners];
    }

    /// <summary>The corners of a box, as one of the <see cref="Shadows"/>.</summary>
    public static Vector3[] CornersOf(Vector3 centre, Vector3 size) =>
        [
            .. Enumerable
                .Range(0, 8)
                .Select(i => centre + size * (new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f))),
        ];
}
