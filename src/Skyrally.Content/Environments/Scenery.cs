using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Physics;

namespace Skyrally.Content.Environments;

/// <summary>Gathers all that stands still in a place, and turns it into a few models and colliders.</summary>
/// <param name="land">With all its clearings made.</param>
public sealed class Scenery(Biome biome, Landscape land)
{
    private readonly SceneryBatch batch = new();
    private readonly PaintedShadows shadows = new(biome, land);
    private readonly Dictionary<Surface, MeshBuilder> solids = [];

    public Biome Biome => biome;
    public Landscape Land => land;

    /// <summary>Adds something that was modelled in place.</summary>
    public void Add(Prop prop) => Place(prop, Pose.Origin);

    /// <param name="brightness">Up to 1; varies copies of one prop.</param>
    /// <param name="isSolid">Off to spare the collider of something that no car can reach.</param>
    public void Place(Prop prop, Pose pose, float scale = 1, float brightness = 1, bool isSolid = true)
    {
        var matrix = Matrix4x4.CreateScale(scale) * pose.Matrix;
        for (var part = prop; part is not null; part = part.Attachment)
            batch.Add(part, matrix, brightness);
        foreach (var corners in prop.Shadows)
            shadows.Add(corners, matrix);
        if (!isSolid || prop.Solid is null)
            return;
        var solid = Solid(Surfaces.Asphalt);
        using (solid.At(matrix))
            solid.Append(prop.Solid);
    }

    /// <summary>The unseen mesh that cars meet as a surface. Keep what is added to it coarse.</summary>
    public MeshBuilder Solid(Surface surface) =>
        solids.TryGetValue(surface, out var mesh) ? mesh : solids[surface] = new();

    /// <param name="isGroundSolid">Off where walls keep every car on the road.</param>
    public SceneObject Build(bool isGroundSolid = true)
    {
        var root = new SceneObject("Scenery");
        if (isGroundSolid)
            root.AddChild(land.Collider(biome));
        foreach (var (surface, mesh) in solids)
            root.AddChild(surface.Name).Add(new MeshCollider(mesh.Build()) { Surface = surface });
        root.AddChild("Ground").With(land.Tiles(biome));
        root.AddChild("Props").With(batch.Build(biome.Visibility));
        root.AddChild("Shadows").With(shadows.Build());
        return root;
    }
}
