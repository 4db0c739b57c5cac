/*
 * Builds the bed with its sleepers and the rails as two meshes, since the caller draws them with
 * different materials. Both start at z = 0 and run to the given length; a length of zero leaves
 * both empty.
 */
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;
using static Skyrally.Content.Cars.Bodies.Coats;

namespace Skyrally.Content.Career.Trains;

/// <summary>A pair of rails set in a concrete bed, every so many metres one piece, so that the road's bend bends them.</summary>
internal static class RailTrack
{
    public static (Mesh Bed, Mesh Rails) Build(float length)
    {
        const float Piece = 5;
        const float SleeperPitch = 0.9f;
        var (bed, rails) = (new MeshBuilder(), new MeshBuilder());
        for (float z = 0; z < length; z += Piece)
        {
            // The last piece is cut to fit: a length of 12 gives pieces of 5, 5 and 2 metres.
            float end = MathF.Min(z + Piece, length);
            bed.Paint(Own(0xB8B2A6, gloss: 0.1f))
                .Face(Flat(-1.3f, z), Flat(-1.3f, end), Flat(1.3f, end), Flat(1.3f, z));
            rails.Mirrored(() =>
            {
                var rail = new Vector3(TrainModels.Gauge / 2, 0.045f, (z + end) / 2);
                rails.Paint(Chrome).Box(rail, new(0.09f, 0.09f, end - z));
                // This lower strip touches the rail's outer side and ends 5 cm below its top.
                rails
                    .Paint(Steel)
                    .Box(rail with { X = TrainModels.Gauge / 2 + 0.09f, Y = 0.02f }, new(0.09f, 0.04f, end - z));
            });
        }
        for (float z = SleeperPitch / 2; z < length; z += SleeperPitch)
            bed.Paint(Own(0x7D756A))
                .Face(Flat(-1.15f, z - 0.13f), Flat(-1.15f, z + 0.13f), Flat(1.15f, z + 0.13f), Flat(1.15f, z - 0.13f));
        return (bed.Build(), rails.Build());

        // Lifts the faces 12 mm, so that they do not share a plane with ground at y = 0.
        static Vector3 Flat(float x, float z) => new(x, 0.012f, z);
    }
}
