/*
 * Builds the cones, barrier blocks, arrow trailer, machines and sand heaps of road works out of
 * simple solids added to the caller's mesh. The methods keep no state between calls and don't call
 * each other, so they can be used in any order. A coat set with Paint holds for the solids after
 * it, so it must come before its shape. Inside an At scope, positions count from the item's own
 * origin.
 */
using Skyrally.Content.Modelling;
using static Skyrally.Content.Cars.Bodies.Coats;

namespace Skyrally.Content.Career.Works;

/// <summary>What a stretch of road works is made of, each on the ground at its origin and facing -z, toward the traffic.</summary>
internal static class WorksModels
{
    public const float BlockMetres = 1.3f;

    /// <summary>The middle of the board's arrow, from the trailer's origin.</summary>
    public static readonly Vector3 BoardCentre = new(0, 3.1f, -0.12f);

    private static readonly Coat Orange = Own(0xFF6A1A, gloss: 0.5f);
    private static readonly Coat Red = Own(0xE02A24, gloss: 0.5f);
    private static readonly Coat Machine = Own(0xFFB81C, gloss: 0.6f);
    private static readonly Coat Tracks = Own(0x2A2C30, gloss: 0.2f);
    private static readonly Coat Sand = Own(0xE8C58A);
    private static readonly Coat Board = Own(0x1A1C22, gloss: 0.3f);
    public static readonly Coat Amber = Own(0xFFB020, glow: 1);

    public static void Cone(MeshBuilder mesh, Vector3 at)
    {
        // Pairs of radius and height, before the scale of 1.3 makes the cone about 1.07 tall. Five
        // points give four bands, and band 1, from 0.32 to 0.56, is the white one. The last point
        // closes the top.
        Vector2[] profile = [new(0.24f, 0), new(0.16f, 0.32f), new(0.1f, 0.56f), new(0.04f, 0.82f), new(0, 0.82f)];
        using (mesh.At(at, scale: new(1.3f)))
        {
            mesh.Lathe(profile, 6, (band, _) => band == 1 ? White : Orange);
            mesh.Paint(Orange).Box(new(0, 0.025f, 0), new(0.56f, 0.05f, 0.56f));
        }
    }

    /// <summary>A plastic block of a barrier wall, one of a row that runs along z, red or white in turn.</summary>
    public static void Block(MeshBuilder mesh, Vector3 at, bool isRed)
    {
        // Each block is 0.06 shorter than BlockMetres, 1.24 against 1.3, so blocks set that far
        // apart show a joint.
        using (mesh.At(at, new(0, -90, 0)))
            mesh.Paint(isRed ? Red : White)
                .Extrude(
                    [new(-0.32f, 0), new(-0.13f, 0.95f), new(0.13f, 0.95f), new(0.32f, 0)],
                    -BlockMetres / 2 + 0.03f,
                    BlockMetres / 2 - 0.03f
                );
    }

    /// <summary>A trailer with a tall board, for the chevrons of <see cref="Chevrons"/> to be lit on.</summary>
    public static void ArrowTrailer(MeshBuilder mesh, Vector3 at)
    {
        using (mesh.At(at))
        {
            mesh.Paint(Machine).Box(new(0, 0.7f, 0.6f), new(1.7f, 0.5f, 2.2f));
            mesh.Paint(Tracks)
                .Mirrored(() => mesh.Cylinder(new(0.85f, 0.36f, 0.8f), new(1.05f, 0.36f, 0.8f), 0.36f, 10));
            mesh.Paint(Steel).Cylinder(new(0, 0.9f, 0.3f), new(0, 2.2f, 0.3f), 0.1f, 6);
            // The frame lies further back than the dark panel, whose face stands 0.06 proud of it.
            // The panel is 0.2 smaller each way, which leaves a rim of 0.1 all round.
            mesh.Paint(Machine).Box(BoardCentre + Vectors.Forward * 0.1f, new(3.3f, 2.1f, 0.12f));
            mesh.Paint(Board).Box(BoardCentre + Vectors.Forward * 0.02f, new(3.1f, 1.9f, 0.08f));
        }
    }

    /// <summary>The chevrons of the trailer's board, to be lit apart from it.</summary>
    public static void Chevrons(MeshBuilder mesh, int toward)
    {
        const float Half = 0.7f;
        mesh.Paint(Amber);
        for (int i = 0; i < 3; i++)
        {
            // The sign of toward, 1 or -1, picks the side the tips point to. For 1 the middles
            // fall at -0.9, -0.15 and 0.6, and the first tip at -0.48.
            float x = toward * (-0.9f + 0.75f * i);
            var (tip, back, bar) = (x + toward * 0.42f, x - toward * 0.14f, toward * 0.28f);
            mesh.Extrude(
                [
                    new(back, Half),
                    new(tip, 0),
                    new(back, -Half),
                    new(back - bar, -Half),
                    new(tip - bar, 0),
                    new(back - bar, Half),
                ],
                -0.02f,
                0.02f
            );
        }
    }

    /// <summary>A tracked digger, with its arm reaching forward and down to the road.</summary>
    public static void Digger(MeshBuilder mesh, Vector3 at, float yaw)
    {
        // At a yaw of zero the arm reaches along +z.
        using (mesh.At(at, new(0, yaw, 0)))
        {
            mesh.Paint(Tracks).Mirrored(() => mesh.Box(new(0.95f, 0.42f, 0), new(0.6f, 0.84f, 3.6f)));
            mesh.Paint(Steel).Box(new(0, 0.95f, 0), new(1.4f, 0.3f, 1.4f));
            mesh.Paint(Machine).Box(new(0, 1.65f, -0.35f), new(2.3f, 1.1f, 2.6f));
            mesh.Paint(Machine).Box(new(-0.55f, 2.75f, 0.35f), new(1.05f, 1.25f, 1.1f));
            mesh.Paint(Glass).Box(new(-0.55f, 2.85f, 0.91f), new(0.9f, 0.9f, 0.04f));
            mesh.Paint(Glass).Box(new(-1.08f, 2.85f, 0.35f), new(0.04f, 0.85f, 0.9f));
            mesh.Paint(Tracks).Box(new(0, 1.9f, -1.7f), new(2.2f, 0.7f, 0.35f));
            using (mesh.At(new(0.45f, 2.1f, 0.9f), new(-40, 0, 0)))
                mesh.Paint(Machine).Box(new(0, 0, 1.6f), new(0.4f, 0.5f, 3.4f));
            // This pivot is worked out by hand from the boom: 3.3 along it at 40 degrees ends near
            // y 4.22, z 3.43. The bucket likewise sits at this part's far end, so a change to
            // either angle or length means moving what follows.
            using (mesh.At(new(0.45f, 4.25f, 3.45f), new(62, 0, 0)))
                mesh.Paint(Machine).Box(new(0, 0, 1.3f), new(0.32f, 0.4f, 2.8f));
            mesh.Paint(Steel).Box(new(0.45f, 1.9f, 4.9f), new(0.9f, 0.7f, 0.6f));
        }
    }

    /// <summary>A road roller, its drum at the front.</summary>
    public static void Roller(MeshBuilder mesh, Vector3 at, float yaw)
    {
        using (mesh.At(at, new(0, yaw, 0)))
        {
            // The axle's height equals the radius, so the drum just touches the ground; the rear
            // wheels do the same with 0.55.
            mesh.Paint(Steel).Cylinder(new(-0.95f, 0.65f, 1.4f), new(0.95f, 0.65f, 1.4f), 0.65f, 12);
            mesh.Paint(Machine).Box(new(0, 1.25f, 1.4f), new(2.1f, 0.25f, 1.5f));
            mesh.Paint(Machine).Box(new(0, 1.1f, -0.7f), new(1.7f, 1.1f, 2.3f));
            mesh.Paint(Tracks)
                .Mirrored(() => mesh.Cylinder(new(0.7f, 0.55f, -1.1f), new(0.95f, 0.55f, -1.1f), 0.55f, 10));
            mesh.Paint(Tracks).Box(new(0, 1.95f, -0.7f), new(1.2f, 0.55f, 0.9f));
            mesh.Paint(Steel).Mirrored(() => mesh.Box(new(0.62f, 2.55f, -0.7f), new(0.07f, 1.1f, 0.07f)));
            mesh.Paint(Machine).Box(new(0, 3.12f, -0.7f), new(1.5f, 0.08f, 1.3f));
        }
    }

    /// <summary>
    /// The seed is z cut to a whole number, so a heap keeps its shape from build to build, while
    /// heaps at 12.2 and 12.9 share seed 12.
    /// </summary>
    public static void Heap(MeshBuilder mesh, Vector3 at, float size) =>
        mesh.Paint(Sand).Blob(at, new(1.6f * size, 0.9f * size, 1.9f * size), 8, 3, roughness: 0.18f, seed: (int)at.Z);
}
