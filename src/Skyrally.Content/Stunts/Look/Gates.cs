/*
 * Builds the meshes a car drives through: a lathed hoop, and three arches that differ in
 * proportions, colours and signboard. Each arch starts in Arch, which lofts one half and mirrors
 * it, and ends in Titled, which adds the board to the same builder and attaches the lettering to
 * the finished prop. A car comes from -z, so the strips of light and the lettering are on that
 * side.
 */
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Stunts.Look;

/// <summary>What a car passes through on its way along +z.</summary>
internal static class Gates
{
    private const uint White = 0xF6F4EE;
    private const uint Go = 0x3CE07A;

    /// <summary>A striped hoop round its origin, lit on the inside.</summary>
    public static Prop Ring(float radius, DeckColours colours)
    {
        const float band = 1.5f;
        // The outline ends on its first point, so its five bands close the tube. Bands 0 and 4,
        // the bevel towards the car and the inner wall, are the ones that glow. The 24 sides give
        // twelve stripes of two, an even number, so the colours also alternate across the seam.
        Vector2[] profile =
        [
            new(radius, -0.5f),
            new(radius + 0.4f, -0.7f),
            new(radius + band, -0.5f),
            new(radius + band, 0.5f),
            new(radius, 0.5f),
            new(radius, -0.5f),
        ];
        var mesh = new MeshBuilder();
        // Lathe works round y; the quarter turn lays that axis along z, with the outline's
        // negative y towards the oncoming car.
        using (mesh.At(Vector3.Zero, new(90, 0, 0)))
            mesh.Lathe(
                profile,
                24,
                (face, side) =>
                    face is 0 or 4 ? Coat.Glowing(colours.Lamp) : Bright(side / 2 % 2 == 0 ? colours.Trim : White)
            );
        return new(mesh.Build());
    }

    /// <summary>A slim arch with a green light along its inside.</summary>
    public static Prop Checkpoint(float halfWidth, DeckColours colours)
    {
        var mesh = Arch(halfWidth, height: 9, thickness: 0.9f, colours.Trim, Go);
        return Titled(mesh, new("CHECKPOINT", Signs.Green), height: 9.6f, new(10, 2.2f));
    }

    /// <summary>A red arch that says how fast to take the jump ahead.</summary>
    public static Prop SpeedLimit(float halfWidth, int shownSpeed)
    {
        const uint red = 0xE8282C;
        var mesh = Arch(halfWidth, height: 9, thickness: 1.2f, red, Signs.Amber);
        return Titled(mesh, new($"SLOW TO {shownSpeed}", red), height: 10, new(16, 4.4f));
    }

    /// <summary>A heavy arch with a chequered beam and a title.</summary>
    public static Prop Portal(float halfWidth, DeckColours colours, string title)
    {
        const float height = 10;
        var mesh = Arch(halfWidth, height, thickness: 1.8f, colours.Trim, colours.Lamp);
        // Rounding down before doubling keeps the count even and each square at least 1.3 wide. A
        // half width of 8 gives 12 columns of 1.33. Below 1.3 there would be no columns at all.
        int columns = 2 * (int)(halfWidth / 1.3f);
        float square = 2 * halfWidth / columns;
        for (int column = 0; column < columns; column++)
        for (int row = 0; row < 2; row++)
            mesh.Paint(Bright((column + row) % 2 == 0 ? White : 0x181C2C))
                .Box(
                    new((column + 0.5f) * square - halfWidth, height + (row + 0.5f) * square, 0),
                    new(square, square, 2)
                );
        return Titled(mesh, new(title, Signs.Amber, Signs.Navy), height + 2, new(11, 3.4f));
    }

    /// <summary>Paint that keeps its colour with the sun behind it.</summary>
    public static Coat Bright(uint rgb) => new(Rgba.Hex(rgb), Finish.Of(glow: 0.25f));

    private static MeshBuilder Arch(float halfWidth, float height, float thickness, uint colour, uint lamp)
    {
        // The arch stands 0.6 clear of the deck's edge at road level, while its foot tucks 0.4 in
        // under the deck, 1.6 down.
        float x = halfWidth + 0.6f;
        Vector2[] inner =
        [
            new(x - 1, -1.6f),
            new(x, 0),
            new(x + 1, height * 0.65f),
            new(x - 2, height),
            new(0, height),
        ];
        Vector2[] outward = [new(0.5f, -0.5f), new(1, -0.2f), new(1, 0.3f), new(0.4f, 1), new(0, 1)];
        var sections = new Vector3[inner.Length][];
        for (int i = 0; i < inner.Length; i++)
        {
            // The point between edge and outer splits the front face, which leaves a narrow strip
            // along the opening for the light.
            var (edge, lit, outer) = (inner[i], inner[i] + outward[i] * 0.3f, inner[i] + outward[i] * thickness);
            float z = thickness / 2;
            sections[i] = [new(edge, z), new(outer, z), new(outer, -z), new(lit, -z), new(edge, -z)];
        }
        var mesh = new MeshBuilder();
        // Reversing a section also renumbers its faces: 0 becomes the front strip from edge to
        // lit, and 4 the inside of the opening. The last section lies at x = 0, where the two
        // halves meet.
        return mesh.Mirrored(() =>
            mesh.Loft(
                [.. sections.Select(section => Enumerable.Reverse(section).ToArray())],
                closed: true,
                painter: (_, face) => face is 0 or 4 ? Coat.Glowing(lamp) : Bright(colour)
            )
        );
    }

    private static Prop Titled(MeshBuilder mesh, Legend legend, float height, Vector2 size)
    {
        // The board is 2.2 deep, so its front is 1.1 from the centre; the lettering sits 0.05
        // before it to stay visible.
        var centre = Vectors.Up * height;
        return new(mesh.Paint(Signs.Navy).Box(centre, new(size + new Vector2(0.4f), 2.2f)).Build())
        {
            Attachment = Signs.Face(legend, centre - Vectors.Forward * 1.15f, size),
        };
    }
}
