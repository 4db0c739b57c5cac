/*
 * Builds the roadside props and placement patterns that the countries share. The plain methods
 * return a prop for the caller to keep and place, while the extension block lets a StretchBuilder
 * place props or meshes on the stretch being built. Positions are in metres, with x across the
 * road and z along the stretch. Fence works through Line and Poles through Row, so a change to
 * either helper reaches them too.
 */
using Skyrally.Content.Highway.Roads;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;

namespace Skyrally.Content.Highway.Countries;

/// <summary>What is put up beside the highway in every country. A side is -1 for the left and 1 for the right.</summary>
internal static class Dressing
{
    private static readonly Prop Lamp = Roadside.LampPost();

    public static Prop Gantry(string left, string right) =>
        Signs.Gantry(2 * Landform.VergeEdge - 1, 7.2f, new(left, Signs.Green), new(right, 0x1C56B0));

    public static Prop Billboard(string text, uint background, uint ink = 0xFFFFFF) =>
        Signs.Board(new(text, background, ink), 13, 4.6f, legs: 4.5f);

    public static Prop RoadSign(string text, uint background = Signs.Green) =>
        Signs.Board(new(text, background), 5, 1.9f);

    extension(StretchBuilder stretch)
    {
        public void Lamps()
        {
            // Pairs stand at z = 20, 60, 100 and so on, stopping short of the stretch's end. The
            // left lamp is turned half round so that the pair mirrors across the road.
            for (float z = 20; z < Route.StretchMetres; z += 40)
            {
                stretch.Place(Lamp, 9.8f, z);
                stretch.Place(Lamp, -9.8f, z, yaw: 180);
            }
        }

        /// <summary>Puts up a sign, with nothing growing in front of it.</summary>
        public void Sign(Prop sign, float x, float z)
        {
            // The turn grows with x and takes its sign, so signs on opposite sides turn opposite
            // ways: x = 13 gives 7.8 and x = -19 gives -11.4.
            stretch.Place(sign, x, z, yaw: x * 0.6f);
            stretch.Clear(new(x, z - 16), new(18, 42));
        }

        public void Row(Prop prop, float x, float from, float to, float spacing)
        {
            // The end is inclusive, and spacing must be above zero or the loop does not finish.
            for (float z = from; z <= to; z += spacing)
                stretch.Place(prop, x, z, room: 2);
        }

        /// <summary>Houses in two loose rows, with their gables to the road.</summary>
        public void Village(int side, params Prop[] houses)
        {
            for (int i = 0; i < 8; i++)
            {
                // Even houses form the near row and odd ones the far row, with z running from 42
                // to 161.
                float x = side * (i % 2 == 0 ? stretch.Chance.Between(21, 25) : stretch.Chance.Between(40, 50));
                stretch.Place(
                    stretch.Chance.Pick(houses),
                    x,
                    42 + i * 17,
                    side * stretch.Chance.Between(60, 100),
                    room: 10
                );
            }
        }

        /// <summary>Posts joined by rails or wires at some heights.</summary>
        public void Line(float x, float spacing, uint colour, float thickness, params float[] heights)
        {
            for (float z = 0; z < Route.StretchMetres; z += spacing)
            {
                // Rails end at the ground height of the next post, so the line follows the slope.
                // Posts start a metre below ground and rise 0.25 above the last height, so heights
                // must not be empty and should end with the tallest.
                Vector3 foot = new(x, stretch.HeightAt(x, z), z);
                Vector3 next = new(x, stretch.HeightAt(x, z + spacing), z + spacing);
                var mesh = new MeshBuilder().Paint(colour);
                mesh.Cylinder(foot - Vectors.Up, foot + Vectors.Up * (heights[^1] + 0.25f), 0.15f, 3, capped: false);
                foreach (float height in heights)
                    mesh.Cylinder(foot + Vectors.Up * height, next + Vectors.Up * height, thickness, 3, capped: false);
                var span = mesh.Build();
                stretch.Add(z, new(span, span, null));
            }
        }

        public void Fence(int side, uint colour) => stretch.Line(side * 12.5f, 5, colour, 0.09f, 0.6f, 1.15f);

        public void Poles(int side)
        {
            const uint timber = 0x6A4A34;
            var mesh = new MeshBuilder().Paint(timber).Cylinder(-Vectors.Up, new(0, 9, 0), 0.18f, 4, capped: false);
            var pole = mesh.Box(new(0, 8.4f, 0), new(2.8f, 0.2f, 0.2f))
                .Box(new(0, 7.5f, 0), new(2, 0.2f, 0.2f))
                .Build();
            stretch.Row(
                new(pole) { Shadows = [Prop.CornersOf(new(0, 4.5f, 0), new(0.3f, 9, 0.3f))] },
                side * 12,
                12,
                Route.StretchMetres,
                25
            );
        }
    }
}
