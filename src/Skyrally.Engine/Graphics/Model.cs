namespace Skyrally.Engine.Graphics;

/// <summary>A simpler mesh that takes over from some distance on, in metres.</summary>
public readonly record struct DetailLevel(float From, Mesh Mesh);

/// <summary>A mesh with a material, drawn at its object's pose.</summary>
public sealed class Model : Drawable
{
    /// <summary>The software profile changes to simpler meshes this many times sooner.</summary>
    public const float SoftwareDetailFactor = 3;

    private (Mesh? Mesh, int MeshVersion, int PoseVersion) measured;
    private Bounds bounds;

    public Model(Mesh mesh, Material material)
    {
        (Mesh, Material) = (mesh, material);
        CastsShadow = material.Blend == Blend.Opaque;
    }

    public Mesh Mesh { get; set; }
    public Material Material { get; set; }

    /// <summary>From near to far.</summary>
    public DetailLevel[] FarMeshes { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            var current = (Mesh, Mesh.Version, Owner.PoseVersion);
            if (current != measured)
                (measured, bounds) = (current, Mesh.Bounds.Transformed(Owner.Matrix));
            return bounds;
        }
    }

    public override void Collect(in Viewpoint view, List<DrawItem> items)
    {
        float distance = view.Distance * (view.Profile == GraphicsProfile.Software ? SoftwareDetailFactor : 1);
        var mesh = Mesh;
        foreach (var level in FarMeshes)
            if (distance >= level.From)
                mesh = level.Mesh;
        if (mesh.TriangleCount > 0)
            items.Add(new(mesh, Material, Owner.Matrix));
    }
}
