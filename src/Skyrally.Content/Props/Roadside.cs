using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Props;

/// <summary>Furniture for the side of a road that runs along +z.</summary>
public static class Roadside
{
    /// <summary>Its arm reaches toward -x, so it stands on the right.</summary>
    public static Prop LampPost()
    {
        var (top, elbow, head) = (new Vector3(0, 8.2f, 0), new Vector3(-0.9f, 9.3f, 0), new Vector3(-3.1f, 9.6f, 0));
        var mesh = new MeshBuilder().Paint(Coat.Glossy(0xB4BCC8, gloss: 0.2f));
        mesh.Cylinder(-Vectors.Up, top, 0.17f, 4, endRadius: 0.1f, capped: false);
        mesh.Cylinder(top, elbow, 0.1f, 3, capped: false).Cylinder(elbow, head, 0.09f, 3, capped: false);
        mesh.Box(head, new(1.2f, 0.18f, 0.45f))
            .Paint(Coat.Glowing(0xFFF3CF))
            .Box(head - Vectors.Up * 0.11f, new(0.9f, 0.06f, 0.32f));
        var near = mesh.Build();
        // From afar it is thinner than a pixel, and would only sparkle.
        return new(near, near, null)
        {
            Shadows =
            [
                Prop.CornersOf(top / 2, new(0.2f, top.Y, 0.2f)),
                Prop.CornersOf((top + head) / 2 + Vectors.Up * 0.6f, new(3.4f, 0.1f, 0.2f)),
            ],
        };
    }

    /// <summary>A board of arrows for the outside of a bend.</summary>
    /// <param name="side">-1 to point left and 1 to point right.</param>
    public static Prop BendMarker(int side)
    {
        var mesh = new MeshBuilder().Paint(0x7C8490).Cylinder(-Vectors.Up, new(0, 1.4f, 0), 0.08f, 3, capped: false);
        using (mesh.At(new(0, 1.9f, 0), scale: new(side, 1, 1)))
        {
            mesh.Paint(new Coat(Rgba.Hex(Signs.Amber), Finish.Of(glow: 0.35f)))
                .Box(Vector3.Zero, new(1.2f, 1.3f, 0.08f))
                .Paint(Signs.Navy);
            using (mesh.At(new(0, 0, -0.07f), new(0, 0, 90)))
                mesh.Mirrored(() =>
                    mesh.Face(new(0, -0.42f, 0), new(0, -0.02f, 0), new(0.5f, 0.4f, 0), new(0.5f, 0, 0))
                );
        }
        var marker = mesh.Build();
        return new(marker, marker, null);
    }

    /// <summary>A tall, curved banner on a pole.</summary>
    public static Prop Flag(uint colour)
    {
        var mesh = new MeshBuilder().Paint(0xE8EAEE).Cylinder(-Vectors.Up, new(0, 6.2f, 0), 0.06f, 3, capped: false);
        mesh.Paint(colour)
            .Extrude([new(0, 1.9f), new(0, 6.2f), new(0.7f, 6), new(1.15f, 5.2f), new(1.1f, 2.4f)], -0.02f, 0.02f);
        // Two white slashes across the cloth, standing a hair proud of it on both sides, so that it reads as a flag.
        mesh.Paint(0xFFFFFF)
            .Extrude([new(0.02f, 4.4f), new(0.02f, 4.8f), new(1.1f, 4.5f), new(1.1f, 4.1f)], -0.03f, 0.03f)
            .Extrude([new(0.02f, 3.6f), new(0.02f, 3.85f), new(1.1f, 3.55f), new(1.1f, 3.3f)], -0.03f, 0.03f);
        var flag = mesh.Paint(0xFFFFFF)
            .Extrude([new(0, 1.3f), new(0, 1.9f), new(1.1f, 2.4f), new(1.08f, 1.8f)], -0.02f, 0.02f)
            .Build();
        return new(flag) { Shadows = [Prop.CornersOf(new(0.5f, 3.8f, 0), new(1, 4.4f, 0.05f))] };
    }
}
