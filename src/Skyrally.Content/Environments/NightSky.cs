/*
 * Builds a night sky as unlit, unfogged meshes centred on the origin. Layers spreads stars, moon
 * and two rings of towers over sector meshes by heading and adds the searchlight beams as a mesh
 * of their own; Heavens puts just the stars and moon into one mesh. Shapes are modelled near
 * Radius and scaled about the centre by a distance, which decides what stands in front. A single
 * Chance runs through all the steps, so adding, removing or reordering a draw changes everything
 * that follows for the same seed.
 */
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Environments;

/// <summary>Stars, a moon and the skyline of a city that goes on for ever.</summary>
public static class NightSky
{
    /// <summary>
    /// Scaling about the centre moves a shape back without changing how large it looks from there,
    /// so apparent size depends on this alone: the moon's 4.4 is a radius of about 2.5 degrees.
    /// </summary>
    private const float Radius = 100;
    /// <summary>
    /// Each covers 60 degrees, with 90 stars and 14 towers of each ring.
    /// </summary>
    private const int Sectors = 6;
    private const int Stars = 540;
    private const int Searchlights = 9;
    private const int TowersInRing = 84;

    public static (Mesh, Material)[] Layers(Biome biome, int seed)
    {
        MeshBuilder[] sectors = [.. Enumerable.Range(0, Sectors).Select(_ => new MeshBuilder())];
        var chance = new Chance(seed);
        // Comes first here as in Heavens, so the same seed and biome give the same stars with or
        // without a city.
        AddHeavens(sectors, biome, chance);
        // The far ring is taller as well as hazier, so it shows above the near one: up to about 11
        // degrees against 7.
        AddSkyline(sectors, biome, chance, distance: 2, height: 19, haze: 0.72f);
        AddSkyline(sectors, biome, chance, distance: 1, height: 13, haze: 0.45f);
        var material = new Material { IsLit = false, IsFogged = false };
        var beams = new Material
        {
            IsLit = false,
            IsFogged = false,
            Blend = Blend.Additive,
        };
        return [(Beams(chance), beams), .. sectors.Select(sector => (sector.Build(), material))];
    }

    /// <summary>The stars and the moon without the city.</summary>
    public static (Mesh, Material) Heavens(Biome biome, int seed)
    {
        var mesh = new MeshBuilder();
        AddHeavens([mesh], biome, new(seed));
        return (mesh.Build(), new() { IsLit = false, IsFogged = false });
    }

    private static void AddHeavens(MeshBuilder[] sectors, Biome biome, Chance chance)
    {
        for (int i = 0; i < Stars; i++)
        {
            // Multiplying two draws crowds the stars towards the horizon, between 9 and 69 degrees
            // up.
            float elevation = 9 + 60 * chance.Fraction() * chance.Between(0.5f, 1);
            // Star 100 of 540 has a heading of 67 degrees and lands in sector 1. With a single
            // mesh the index is always 0.
            var mesh = sectors[i * sectors.Length / Stars]
                .Paint(Rgba.Lerp(biome.Horizon, Rgba.Hex(0xE8F0FF), chance.Between(0.3f, 1)));
            Disc(mesh, elevation, 360f * i / Stars, chance.Between(0.16f, 0.3f), 3, distance: 4);
        }
        // A heading of -17 is 343 degrees, which belongs to the last sector.
        AddMoon(sectors[^1], elevation: 31, heading: -17);
    }

    /// <summary>Searchlights that lean one way and the other from behind the skyline.</summary>
    private static Mesh Beams(Chance chance)
    {
        var (mesh, light) = (new MeshBuilder(), Rgba.Hex(0xB8D4FF, 0.34f));
        for (int i = 0; i < Searchlights; i++)
        {
            float lean = (i % 2 == 0 ? 1 : -1) * chance.Between(12, 30);
            // A scale of 5 sets the beams behind both rings of towers, which reach 2.2 at most.
            // Each is a triangle with its point at the foot, fading to nothing at the top.
            using (mesh.At(Vector3.Zero, new(0, 360f * i / Searchlights + 4, lean), new(5)))
                mesh.AddTriangle(
                    mesh.AddVertex(new(0, 0, Radius), Vectors.Up, light),
                    mesh.AddVertex(new(-6, 85, Radius), Vectors.Up, light.WithAlpha(0)),
                    mesh.AddVertex(new(6, 85, Radius), Vectors.Up, light.WithAlpha(0))
                );
        }
        return mesh.Build();
    }

    private static void AddMoon(MeshBuilder mesh, float elevation, float heading)
    {
        Disc(mesh.Paint(0xFFF6DC), elevation, heading, 4.4f, 24, distance: 3.5f);
        mesh.Paint(0xE6DCCC);
        // X and Y are offsets in degrees of elevation and heading, and Z is the size. At distance
        // 3 the craters lie in front of the moon's face at 3.5.
        foreach (var crater in (ReadOnlySpan<Vector3>)[new(0.9f, -0.8f, 1.1f), new(-1, 0.9f, 0.8f), new(1, 1.2f, 0.5f)])
            Disc(mesh, elevation + crater.X, heading + crater.Y, crater.Z, 10, distance: 3);
    }

    /// <param name="size">Its radius as if it were at the nearest distance.</param>
    private static void Disc(MeshBuilder mesh, float elevation, float heading, float size, int sides, float distance)
    {
        // The elevation is negated because a positive first angle tilts downwards, as with the
        // sun's dip.
        using (mesh.At(Vector3.Zero, new(-elevation, heading, 0), new(distance)))
            mesh.Face([.. Outlines.Circle(size, sides).Select(point => new Vector3(point, Radius))]);
    }

    private static void AddSkyline(
        MeshBuilder[] sectors,
        Biome biome,
        Chance chance,
        float distance,
        float height,
        float haze
    )
    {
        var wall = Rgba.Lerp(biome.Zenith, biome.Horizon, haze);
        for (int i = 0; i < TowersInRing; i++)
        {
            var (half, top) = (chance.Between(1.6f, 3.2f), height * chance.Between(0.3f, 1));
            // The shift is less than half a step of 4.3 degrees, so towers keep their order and
            // stay within their sector.
            float heading = 360 * (i + chance.Fraction() / 2) / TowersInRing;
            var mesh = sectors[i * Sectors / TowersInRing];
            // Every second tower stands a tenth further back, so neighbours that overlap do not
            // share a depth. The placement lasts to the end of the loop body and holds for the
            // windows too.
            using var placed = mesh.At(Vector3.Zero, new(0, heading, 0), new(distance * (1 + i % 2 * 0.1f)));
            // Its foot melts into the haze that hides the end of the land.
            int first = mesh.AddVertex(new(-half, 0, Radius), Vectors.Up, biome.Horizon);
            mesh.AddVertex(new(-half, top, Radius), Vectors.Up, wall);
            mesh.AddVertex(new(half, top, Radius), Vectors.Up, wall);
            mesh.AddVertex(new(half, 0, Radius), Vectors.Up, biome.Horizon);
            mesh.AddTriangle(first, first + 1, first + 2);
            mesh.AddTriangle(first, first + 2, first + 3);
            // Haze thins out the lights: a near tower 13 high gets 8 windows, a far one 19 high
            // only 6.
            for (int window = 0; window < top * (1 - haze); window++)
            {
                // Two units nearer than the wall, so that the wall does not cover the window.
                var centre = new Vector3(
                    half * chance.Between(-0.6f, 0.6f),
                    top * chance.Between(0.2f, 0.93f),
                    Radius - 2
                );
                mesh.Paint(Rgba.Lerp(wall, Rgba.Hex(0xFFE0B0), chance.Between(0.25f, 0.7f)));
                mesh.Picture(centre, new(chance.Between(0.4f, 1.2f), 0.28f), default, default);
            }
        }
    }
}
