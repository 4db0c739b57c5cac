using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Environments;

/// <summary>
/// Merged props, in world space. From near by a block of the map is drawn as several small chunks, each as finely as its
/// distance deserves; from afar one large chunk takes their place.
/// </summary>
public sealed class SceneryChunk(Material material, Mesh near, Mesh middle, Mesh far) : Drawable
{
    /// <summary>Metres at which meshes change. The software profile changes sooner.</summary>
    private const float MiddleFrom = 126;
    private const float FarFrom = 420;

    /// <summary>The bounds of the whole block.</summary>
    public required Bounds Block { get; init; }

    public required bool IsWholeBlock { get; init; }

    public override Bounds Bounds { get; } = far.TriangleCount > 0 ? near.Bounds.Including(far.Bounds) : near.Bounds;

    public override void Collect(in Viewpoint view, List<DrawItem> items)
    {
        float factor = view.Profile == GraphicsProfile.Software ? Model.SoftwareDetailFactor : 1;
        var eye = view.Eye.Position;
        bool isBlockFar = Vector3.Distance(Block.NearestPoint(eye), eye) * factor >= FarFrom;
        var mesh = (view.Distance * factor) switch
        {
            < MiddleFrom => near,
            < FarFrom => middle,
            _ => far,
        };
        if (isBlockFar == IsWholeBlock && mesh.TriangleCount > 0)
            items.Add(new(mesh, material, Matrix4x4.Identity));
    }
}
