using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Props.City;

/// <summary>What lights and spans a street that runs along +z.</summary>
public static class StreetFurniture
{
    public const uint Lamplight = 0xFFD9A0;

    private const int GlowSides = 10;

    private static readonly Material Shine = new()
    {
        Blend = Blend.Additive,
        IsLit = false,
        IsDecal = true,
        IsTwoSided = true,
    };

    /// <summary>A lamp post with a halo, for the right of the road.</summary>
    public static Prop Lamp() =>
        Roadside.LampPost() with
        {
            Shadows = [],
            Attachment = Glow(
                Rgba.Hex(Lamplight),
                0.28f,
                at => new Vector3(-3.1f, 9.4f, 0) + new Vector3(at * 1.9f, 0)
            ),
        };

    /// <summary>A round patch of light that fades toward its rim.</summary>
    /// <param name="shoulder">What is left of its strength two fifths of the way out.</param>
    /// <param name="place">Where a point of the unit disc lies.</param>
    public static Prop Glow(Rgba colour, float shoulder, Func<Vector2, Vector3> place)
    {
        var mesh = new MeshBuilder();
        int centre = mesh.AddVertex(place(Vector2.Zero), Vectors.Up, colour);
        foreach (var point in Outlines.Circle(1, GlowSides))
        {
            mesh.AddVertex(place(point * 0.4f), Vectors.Up, colour.WithAlpha(colour.A * shoulder));
            mesh.AddVertex(place(point), Vectors.Up, colour.WithAlpha(0));
        }
        for (int i = 0; i < GlowSides; i++)
        {
            var (inner, next) = (1 + 2 * i, 1 + 2 * ((i + 1) % GlowSides));
            mesh.AddTriangle(centre, inner, next);
            mesh.AddTriangle(inner, inner + 1, next + 1);
            mesh.AddTriangle(inner, next + 1, next);
        }
        var glow = mesh.Build();
        return new(glow, glow, null) { Material = Shine };
    }

    /// <summary>An angular hoop of neon over the road.</summary>
    public static Prop Hoop(float halfSpan, Rgba colour)
    {
        Vector3[] joints = [new(halfSpan, -2, 0), new(halfSpan + 1, 7, 0), new(halfSpan - 4, 12, 0), new(0, 13, 0)];
        var mesh = new MeshBuilder().Paint(colour);
        for (int i = 1; i < joints.Length; i++)
            mesh.Mirrored(() => mesh.Cylinder(joints[i - 1], joints[i], 0.3f, 4, capped: false));
        return Facades.Finish(mesh);
    }

    /// <summary>A glazed footbridge between two stair towers, hung with signs.</summary>
    public static Prop Overpass(float halfSpan, uint neon, Chance chance)
    {
        const float deck = 8.5f;
        var mesh = new MeshBuilder().Paint(0x2C2C52).Box(new(0, deck + 1.9f, 0), new(2 * halfSpan, 5, 5));
        foreach (int yaw in (ReadOnlySpan<int>)[0, 180])
            using (mesh.At(new Pose(Vector3.Zero, yaw)))
            {
                mesh.Paint(0x3C3A68).Box(new(halfSpan + 2, 6, 0), new(4, 18, 7));
                mesh.Paint(neon).Box(new(0, deck - 0.5f, -2.6f), new(2 * halfSpan, 0.35f, 0.3f));
                mesh.Box(new(halfSpan + 2, 8, 0), new(0.5f, 12, 7.4f));
                Facades.Windows(mesh, new(0, deck + 0.4f, -2.7f), new(2 * halfSpan, 3.4f), 1, Rgba.White, chance);
                Facades.Advert(mesh, new(0, deck + 2.6f, -3.1f), 15, chance);
            }
        return Facades.Finish(mesh);
    }
}
