using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Stunts.Look;

/// <summary>
/// The country under a course, as layers of the sky: a disc round the camera that fades into the haze, with clouds
/// drifting over it. Lengths are in units of the camera's height above the sea.
/// </summary>
internal sealed class FarLand(Realm realm, int seed)
{
    /// <summary>Makes the disc end just short of the mountains on the horizon.</summary>
    private const float Scale = 4.5f;
    private const float Reach = 18;
    private const float InnerRadius = 0.3f;

    private const int Sectors = 18;
    private const int Sides = 72;
    private const int Rings = 26;
    private const int CloudCount = 54;

    /// <summary>The heights at which the colours change; the sea's surface is at 0.</summary>
    private const float Shelf = -0.085f;
    private const float Beach = 0.022f;
    private const float Foothills = 0.24f;
    private const float Summits = 0.42f;

    private readonly Chance chance = new(seed);

    public IEnumerable<(Mesh, Material)> Layers()
    {
        var material = new Material { IsLit = false, IsFogged = false };
        for (int sector = 0; sector < Sectors; sector++)
        {
            var mesh = new MeshBuilder();
            using (mesh.At(Matrix4x4.CreateScale(Scale)))
            {
                for (int i = sector; i < CloudCount; i += Sectors)
                    AddCloud(mesh, heading: 360 * (sector + chance.Fraction()) / Sectors, i / (float)CloudCount);
                for (int ring = 0; ring < Rings; ring++)
                for (int side = sector * Sides / Sectors; side < (sector + 1) * Sides / Sectors; side++)
                    AddCell(mesh, ring, side);
            }
            yield return (mesh.Recolour(Hazed).Build(), material);
        }
    }

    private Rgba Hazed(Vertex vertex)
    {
        float far = Scalar.InverseLerp(0, Reach * 0.95f, (vertex.Position with { Y = 0 }).Length() / Scale);
        return Rgba.Lerp(vertex.Colour.Unpack(), realm.Biome.Horizon, 0.06f + 0.94f * far * (1.5f - 0.5f * far));
    }

    /// <summary>A corner of the grid, whose y is the height of the ground or the sea bed.</summary>
    private Vector3 Corner(int ring, int side)
    {
        side %= Sides;
        float outward = (ring + 0.5f * Noise.Speckle(ring, side, seed)) / Rings;
        float radius = ring == 0 ? 0 : InnerRadius * MathF.Pow(Reach / InnerRadius, MathF.Pow(outward, 0.8f));
        var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.6f * Noise.Speckle(side, ring, seed + 1)) / Sides);
        var (x, z) = (sin * radius, cos * radius);
        float height = Noise.Layered(x * 0.42f + 9.3f, z * 0.42f + 4.7f, 3, seed) - realm.SeaLevel;
        // Water straight below hides the point at which the grid's spokes meet.
        return new(x, Scalar.Lerp(2 * Shelf, height, Scalar.SmoothStep(0.1f, 1.1f, radius)), z);
    }

    private void AddCell(MeshBuilder mesh, int ring, int side)
    {
        var (a, b) = (Corner(ring, side), Corner(ring + 1, side));
        var (c, d) = (Corner(ring + 1, side + 1), Corner(ring, side + 1));
        uint field = chance.Pick(realm.Fields);
        foreach (
            Vector3[] facet in (ReadOnlySpan<Vector3[]>)
                [
                    [a, b, c],
                    [a, c, d],
                ]
        )
        {
            float height = (facet[0].Y + facet[1].Y + facet[2].Y) / 3;
            uint land =
                height > Summits ? realm.Hills.Summit
                : height > Foothills ? realm.Hills.Slope
                : field;
            var normal = Vector3.Cross(Raised(facet[1]) - Raised(a), Raised(facet[2]) - Raised(a)).Normalized();
            float light = 1 - 0.5f * Vector3.Dot(normal - Vectors.Up, realm.Biome.SunRotation.Turn(Vectors.Forward));
            var rest = AddBelow(
                mesh,
                facet,
                Shelf,
                Rgba.Hex(realm.Water.Deep) * (1 + 0.03f * chance.Fraction() * ring / Rings)
            );
            rest = AddBelow(mesh, rest, 0, Rgba.Hex(realm.Water.Shallow));
            rest = AddBelow(mesh, rest, Beach, Rgba.Hex(realm.Water.Shore));
            AddBelow(mesh, rest, float.MaxValue, Rgba.Hex(land) * light);
        }
        if (realm.IsDark && a.Y is > Beach and < Foothills / 2)
            AddLamps(mesh, a, c);
    }

    /// <summary>Adds the part of a polygon that lies below a height, and returns the part above.</summary>
    private static Vector3[] AddBelow(MeshBuilder mesh, Vector3[] polygon, float height, Rgba colour)
    {
        List<Vector3> below = [];
        List<Vector3> above = [];
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            if (from.Y < height)
                below.Add(Raised(from));
            else
                above.Add(from);
            if (from.Y < height == to.Y < height)
                continue;
            var crossing = Vectors.Lerp(from, to, (height - from.Y) / (to.Y - from.Y));
            below.Add(Raised(crossing));
            above.Add(crossing);
        }
        mesh.Paint(colour).Face([.. below]);
        return [.. above];
    }

    /// <summary>Where a point of the map is seen. Sea and fields are flat, and only the hills stand up.</summary>
    private static Vector3 Raised(Vector3 point) =>
        point with
        {
            Y = Scalar.Clamp(point.Y - Foothills * 0.7f, 0, 0.6f) * 0.8f - 1,
        };

    private void AddLamps(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        for (int i = 0; i < 3; i++)
        {
            var at = Vectors.Lerp(from, to, chance.Fraction()) + chance.InBall() * 0.06f;
            at.Y = -0.97f;
            using (mesh.At(new Pose(at, Rotations.Facing(at))))
                mesh.Paint(chance.Happens(0.8f) ? 0xFFDC8Cu : 0x9CF0FFu)
                    .Picture(Vector3.Zero, new(at.Length() * 0.006f), default, default);
        }
    }

    private void AddCloud(MeshBuilder mesh, float heading, float outward)
    {
        float radius = Scalar.Lerp(1.3f, 11, MathF.Pow(outward, 1.3f));
        var at = Rotations.FromAngles(0, heading, 0).Turn(new(0, -chance.Between(0.55f, 0.7f), radius));
        float size = (0.04f + radius * 0.03f) * chance.Between(0.7f, 1.3f);
        using (mesh.At(at, new(0, heading + chance.Between(-30, 30), 0), new Vector3(1.3f, 0.7f, 1.2f) * size))
            mesh.Append(SkyProps.CloudMesh(realm.Biome, chance.Integer(0, 99), puffs: 3, sides: 5, rings: 2));
    }
}
