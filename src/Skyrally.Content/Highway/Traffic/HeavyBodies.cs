/*
 * Shapes five heavy vehicles out of the pieces that HeavyVehicle offers. Each property hands a
 * size and a shaping method to HeavyVehicle.Build, which runs the method twice, for the near and
 * the far mesh, and the result is kept after the first read. The three lorries call Chassis first
 * and fit their load behind the z that it returns, while the van and the bus have a shell of their
 * own. Measures are in metres, with z from Tail to Nose, so a size and the fixed numbers in its
 * method must be changed together.
 */
using Skyrally.Content.Modelling;
using static Skyrally.Content.Cars.Bodies.Coats;

namespace Skyrally.Content.Highway.Traffic;

/// <summary>The van, the bus and the lorries.</summary>
internal static class HeavyBodies
{
    private const float CabMetres = 2;

    private static readonly Coat Panel = Own(0xECEEF0, gloss: 0.3f);
    private static readonly Coat Marker = Own(0xFFB020, glow: 0.7f);

    /// <summary>
    /// The size is width, height and length. It sets Side, Nose and Tail as well as the bounds, so
    /// the van's 5.2 puts its nose at 2.6 and its tail at -2.6.
    /// </summary>
    public static TrafficBody Van => field ??= HeavyVehicle.Build(new(2, 2.3f, 5.2f), ShapeVan);
    public static TrafficBody Bus => field ??= HeavyVehicle.Build(new(2.4f, 3.1f, 9.6f), ShapeBus);
    public static TrafficBody BoxLorry => field ??= HeavyVehicle.Build(new(2.4f, 3.4f, 8), ShapeBoxLorry);
    public static TrafficBody Tanker => field ??= HeavyVehicle.Build(new(2.4f, 3.2f, 8.6f), ShapeTanker);
    public static TrafficBody TimberLorry => field ??= HeavyVehicle.Build(new(2.4f, 3, 8.4f), ShapeTimberLorry);

    private static void ShapeVan(HeavyVehicle van)
    {
        van.Shell(
            Paint,
            0.34f,
            (van.Tail, 2.24f, 0.04f),
            (van.Tail + 0.12f, 2.3f, 0),
            (0.8f, 2.3f, 0),
            (1.2f, 2.15f, 0),
            (1.9f, 1.35f, 0),
            (2.45f, 1.2f, 0),
            (van.Nose, 1.08f, 0.08f)
        );
        // Follows the slope of the shell between its stations at 1.2 and 1.9, about 0.01 above it.
        // If those stations move, the glass must move too or it sinks into the body.
        van.Front(Glass, 0, 0.84f, (1.86f, 1.41f), (1.27f, 2.08f));
        van.Flanks(Glass, (0.5f, 1.35f), (0.5f, 1.95f), (1.15f, 1.95f), (1.68f, 1.35f));
        van.Band(Plastic, -2.45f, 2.3f, 0.34f, 0.58f);
        van.Flanks(Gloss(0x2F7FD8), (-2.3f, 1.15f), (-2.3f, 1.5f), (0.2f, 1.5f), (-0.1f, 1.15f));
        van.Back(Glass, 0.08f, 0.76f, 1.45f, 2);
        van.Back(Hollow, 0, 0.012f, 0.62f, 2.18f);
        // Stands further out than the door seam, 0.02 against 0.012, because the two overlap.
        van.Back(BrakeLamp, 0, 0.2f, 2.12f, 2.17f, 0.02f);
        van.Axles(0.36f, -1.5f, 1.7f);
        van.Fittings(mirrorHeight: 1.5f, mirrorSetBack: 1);
    }

    private static void ShapeBus(HeavyVehicle bus)
    {
        bus.Shell(
            Paint,
            0.38f,
            (bus.Tail, 2.82f, 0.06f),
            (bus.Tail + 0.2f, 2.92f, 0),
            (bus.Nose - 0.3f, 2.92f, 0),
            (bus.Nose, 2.78f, 0.08f)
        );
        // Six panes of 1.36 with 0.12 between them, starting at -4.3, -2.82 and so on to 3.1. The
        // last ends at 4.46, just before the shell starts to narrow at 4.5.
        for (float z = bus.Tail + 0.5f; z < bus.Nose - 1.2f; z += 1.48f)
            bus.Band(Glass, z, z + 1.36f, 1.55f, 2.55f);
        bus.Band(White, bus.Tail + 0.2f, bus.Nose - 0.3f, 1.1f, 1.36f);
        // Starts 0.02 below the roof so that no gap shows, and ends at the full height of 3.1.
        bus.Block(Panel, new(-0.75f, 2.9f, -2.6f), new(0.75f, 3.1f, 0.2f));
        bus.Front(Glass, 0, 1.02f, (bus.Nose, 1.25f), (bus.Nose, 2.4f));
        bus.Front(Marker, 0, 0.7f, (bus.Nose, 2.48f), (bus.Nose, 2.66f));
        bus.Back(Glass, 0, 0.98f, 1.75f, 2.45f);
        bus.Back(Marker, 0, 0.3f, 2.53f, 2.7f);
        bus.Back(White, 0, 1.14f, 1.2f, 1.42f);
        for (int slat = 0; slat < 3 && bus.IsNear; slat++)
            bus.Back(Hollow, 0, 0.55f, 0.72f + slat * 0.14f, 0.8f + slat * 0.14f);
        bus.Axles(0.48f, -2.7f, 3);
        bus.Fittings(mirrorHeight: 2.2f, mirrorSetBack: 0.2f);
    }

    private static void ShapeBoxLorry(HeavyVehicle lorry)
    {
        float front = Chassis(lorry);
        lorry.Shell(Panel, 1.1f, (lorry.Tail, 3.4f, 0), (front, 3.4f, 0));
        // Sits on the cab, its floor sunk 0.05 into the roof at 2.65. Its front roof of 2.72 less
        // the chamfer of 0.1 is barely above that floor; any lower and the section would fold over
        // itself.
        lorry.Shell(Paint, 2.6f, (front + 0.15f, 3.3f, 0.15f), (lorry.Nose - 0.55f, 2.72f, 0.2f));
        lorry.Flanks(
            Paint,
            (lorry.Tail + 0.2f, 1.3f),
            (lorry.Tail + 0.2f, 2.6f),
            (front - 0.2f, 1.8f),
            (front - 0.2f, 1.3f)
        );
        lorry.Back(Paint, 0, 1.1f, 1.9f, 2.6f);
        // The seam crosses the painted patch and so stands further out than its 0.012; the steel
        // bars stand out further still.
        lorry.Back(Hollow, 0, 0.015f, 1.15f, 3.3f, 0.02f);
        lorry.Back(Steel, 0.42f, 0.47f, 1.15f, 3.3f, 0.03f);
        lorry.Back(Marker, 0.85f, 1.05f, 3.2f, 3.28f);
    }

    private static void ShapeTanker(HeavyVehicle lorry)
    {
        const float Radius = 1.05f;
        float front = Chassis(lorry);
        var (mesh, sides) = (lorry.Mesh, lorry.IsNear ? 14 : 8);
        mesh.Smooth().Paint(Chrome).Cylinder(Axis(lorry.Tail + 0.3f), Axis(front), Radius, sides);
        // Tapers the rear end from the full radius down to 0.63. It takes its paint and smoothing
        // from the line before.
        mesh.Cylinder(Axis(lorry.Tail), Axis(lorry.Tail + 0.3f), Radius * 0.6f, sides, Radius);
        foreach (float z in (float[])[-2.7f, 0.6f])
        {
            // The bands are 0.03 wider than the tank, or their surface would coincide with it.
            mesh.Paint(Paint).Cylinder(Axis(z - 0.3f), Axis(z + 0.3f), Radius + 0.03f, sides, capped: false);
            mesh.Paint(Steel).Box(Axis(z) + Vectors.Up * Radius, new(0.6f, 0.2f, 0.6f));
        }
        // Smoothing stays on in the builder until it is switched off, and the patch that follows
        // is flat.
        mesh.Faceted();
        lorry.Back(Own(0xFF7A1A, glow: 0.2f), 0, 0.32f, 1.85f, 2.3f);

        static Vector3 Axis(float z) => new(0, 1.05f + Radius, z);
    }

    private static void ShapeTimberLorry(HeavyVehicle lorry)
    {
        const float Radius = 0.34f;
        float front = Chassis(lorry);
        var (mesh, sides) = (lorry.Mesh, lorry.IsNear ? 8 : 5);
        // Three logs in each of the two lower rows and two in the top one, set over the gaps.
        // Steps of 2 in x are two radii, so neighbours touch.
        for (int row = 0; row < 3; row++)
        for (float x = row == 2 ? -1 : -2; x <= 2; x += 2)
        {
            var end = new Vector3(x * Radius, 1.45f + row * 0.62f, lorry.Tail + 0.2f * Noise.Speckle((int)x, row));
            mesh.Paint(Own(0x6E4A2E)).Cylinder(end, end with { Z = front }, Radius, sides, capped: false);
            // Closes the log's open rear end in a paler colour. The front end stays open, facing
            // the cab.
            mesh.Paint(Own(0xE2BE86)).Cone(end, end - Vectors.Forward * 0.02f, Radius, sides, capped: false);
        }
        // The posts' inner faces are at 1.04, just clear of the outer logs, which reach 1.02.
        foreach (float z in (float[])[lorry.Tail + 0.8f, -1, front - 0.4f])
            mesh.Paint(Paint).Mirrored(() => mesh.Box(new(1.1f, 2, z), new(0.12f, 1.9f, 0.14f)));
    }

    /// <summary>The cab, frame and wheels that every lorry has. Gives the z at which its load must end.</summary>
    public static float Chassis(HeavyVehicle lorry)
    {
        float back = lorry.Nose - CabMetres;
        lorry.Shell(
            Paint,
            0.55f,
            (back, 2.65f, 0),
            (lorry.Nose - 0.35f, 2.65f, 0),
            (lorry.Nose - 0.1f, 1.6f, 0),
            (lorry.Nose, 1.5f, 0.06f)
        );
        lorry.Front(Glass, 0, 1.04f, (lorry.Nose - 0.115f, 1.67f), (lorry.Nose - 0.31f, 2.5f));
        lorry.Front(Chrome, 0, 0.6f, (lorry.Nose, 1.06f), (lorry.Nose, 1.4f));
        lorry.Flanks(
            Glass,
            (back + 0.6f, 1.67f),
            (back + 0.6f, 2.42f),
            (lorry.Nose - 0.45f, 2.42f),
            (lorry.Nose - 0.27f, 1.67f)
        );
        lorry.Block(Plastic, new(-0.8f, 0.5f, lorry.Tail + 0.1f), new(0.8f, 1, back));
        // Its top at 1.1 is the deck. The loads are placed to rest on it or to sink in slightly,
        // so their heights depend on it.
        lorry.Block(Steel, new(-lorry.Side, 0.98f, lorry.Tail), new(lorry.Side, 1.1f, back - 0.1f));
        lorry.Block(Carbon, new(-lorry.Side, 0.62f, lorry.Tail), new(lorry.Side, 0.98f, lorry.Tail + 0.1f));
        if (lorry.IsNear)
            lorry
                .Mesh.Paint(Chrome)
                .Mirrored(() => lorry.Mesh.Cylinder(new(0.9f, 0.66f, -0.6f), new(0.9f, 0.66f, back - 0.5f), 0.3f));
        lorry.Axles(0.48f, lorry.Tail + 1.2f, lorry.Tail + 2.3f, lorry.Nose - 1.1f);
        lorry.Fittings(mirrorHeight: 2.05f, mirrorSetBack: 0.4f);
        // Leaves 0.2 between load and cab. For the box lorry the nose is at 4, the cab's back at 2
        // and the load's end at 1.8.
        return back - 0.2f;
    }
}
