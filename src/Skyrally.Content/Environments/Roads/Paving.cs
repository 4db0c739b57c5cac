using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;

namespace Skyrally.Content.Environments.Roads;

/// <summary>Surfaces level plots. Asphalt plots may overlap each other: they look alike, so nothing flickers.</summary>
public static class Paving
{
    public const float VergeMetres = 2.4f;

    /// <summary>A verge's outer edge lies just under the ground.</summary>
    public const float VergeDrop = Landscape.Sink + 0.04f;

    /// <summary>Metres after which the asphalt's texture repeats.</summary>
    public const float GritMetres = 5;

    public static Rgba Asphalt => Rgba.Hex(0x62656E);

    public static void Pave(Scenery scenery, Plot plot) =>
        Cover(scenery, plot, Surfaces.Asphalt, Asphalt, scenery.Biome.Verge, Materials.Paving);

    /// <summary>Covers a plot with something loose, such as sand or snow.</summary>
    public static void Spread(Scenery scenery, Plot plot, Surface surface, Rgba colour) =>
        Cover(scenery, plot, surface, colour, colour * 0.94f, Materials.Ground);

    private static void Cover(Scenery scenery, Plot plot, Surface surface, Rgba top, Rgba verge, Material material)
    {
        Vector3[][] edges = [plot.Outline(), plot.Outline(VergeMetres, -VergeDrop)];
        var mesh = new MeshBuilder()
            .Tiled(GritMetres)
            .Smooth()
            .Paint(top)
            .Face(edges[0])
            .Paint(verge)
            .Loft(edges, closed: true);
        scenery.Add(new Prop(mesh.Build()) { Material = material });
        scenery.Solid(surface).Face(edges[0]).Loft(edges, closed: true);
    }
}
