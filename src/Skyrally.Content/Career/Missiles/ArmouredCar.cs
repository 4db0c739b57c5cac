/*
 * Models the armoured car as a hull, shaped through HeavyVehicle, and a separate turret mesh, so
 * that the turret can turn by itself. Both are built when first asked for and then shared by later
 * callers. The turret is modelled about its own pivot, so it must be placed at Mount, and Muzzle
 * is measured from that pivot.
 */
using Skyrally.Content.Highway.Traffic;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;
using static Skyrally.Content.Cars.Bodies.Coats;

namespace Skyrally.Content.Career.Missiles;

/// <summary>The shapes of the eight-wheeled attacker. Both point along +z.</summary>
internal static class ArmouredCar
{
    /// <summary>
    /// Width, height and length. It is also the size of the trigger that ploughs through traffic,
    /// so a change here alters what the car hits as well as its look.
    /// </summary>
    public static readonly Vector3 Size = new(3, 1.9f, 7);

    /// <summary>Where the turret turns, from the ground under the hull's middle.</summary>
    public static readonly Vector3 Mount = new(0, 2.4f, -1.2f);

    /// <summary>From the mount.</summary>
    public static readonly Vector3 Muzzle = new(0, 0.05f, 3.9f);

    private static readonly Coat Armour = Own(0x56643C, gloss: 0.3f);
    private static readonly Coat DarkArmour = Own(0x39442A, gloss: 0.3f);
    private static readonly Coat Warning = Own(0xFFC020, glow: 0.2f);
    private static readonly Coat Red = Own(0xE03020, gloss: 0.5f, glow: 0.2f);

    public static TrafficBody Hull => field ??= HeavyVehicle.Build(Size, ShapeHull);

    public static Mesh Turret => field ??= ShapeTurret();

    private static void ShapeHull(HeavyVehicle car)
    {
        car.Shell(DarkArmour, 0.5f, (car.Tail + 0.1f, 1.3f, 0.42f), (car.Nose - 0.4f, 1.3f, 0.42f));
        car.Shell(
            Armour,
            1.2f,
            (car.Tail, 1.7f, 0.05f),
            (car.Tail + 0.5f, 1.9f, 0),
            (1.8f, 1.9f, 0),
            (car.Nose, 1.35f, 0.3f)
        );
        car.Axles(0.58f, -2.6f, -1.3f, 0.9f, 2.2f);
        car.Block(Steel, new(-car.Side, 0.25f, car.Nose - 0.3f), new(car.Side, 1.1f, car.Nose));
        car.Block(Plastic, new(-1.1f, 0.55f, car.Tail), new(1.1f, 0.95f, car.Tail + 0.2f));
        // Three stripes, at 0.1, 0.5 and 0.9, each 0.2 wide with gaps as wide. The last ends at
        // 1.1, the edge of the block behind them, and their heights match that block's.
        for (float x = 0.1f; x < 1; x += 0.4f)
            car.Back(Warning, x, x + 0.2f, 0.55f, 0.95f);
        car.Back(DarkArmour, 0.03f, 0.6f, 1.22f, 1.66f);
        car.Back(BrakeLamp, 1, 1.35f, 1.3f, 1.5f);
        car.Band(Red, -2.8f, 1.6f, 1.4f, 1.55f);
        // The ring under the turret. It starts 5 cm inside the hull's roof at 1.9 and ends at 2.1,
        // above the turret's lower rim at 2.4 - 0.4 = 2.0, so no gap shows as the turret turns.
        car.Mesh.Paint(DarkArmour).Cylinder(Mount with { Y = 1.85f }, Mount with { Y = 2.1f }, 0.85f, 12);
        car.Mesh.Mirrored(() =>
        {
            car.Mesh.Paint(Red).Cylinder(new(0.7f, 2.05f, -2.95f), new(1.4f, 2.05f, -2.95f), 0.22f);
            car.Mesh.Paint(Plastic).Cylinder(new(1.3f, 1.9f, 1), new(1.35f, 4, 0.7f), 0.03f, 4);
        });
    }

    private static Mesh ShapeTurret()
    {
        var mesh = new MeshBuilder();
        // The profile pairs a radius with a height: widest, 1.25, just below the pivot, and closed
        // by its last point on the axis.
        mesh.Paint(Armour).Lathe([new(0.9f, -0.4f), new(1.25f, -0.1f), new(0.85f, 0.5f), new(0, 0.5f)], 8);
        mesh.Paint(DarkArmour)
            .Box(Muzzle with { Z = 1.1f }, new(0.8f, 0.6f, 0.5f))
            .Cylinder(new(0.3f, 0.5f, -0.1f), new(0.3f, 0.68f, -0.1f), 0.36f);
        mesh.Paint(Red).Box(new(-0.4f, 0.62f, 0.4f), new(0.3f, 0.22f, 0.3f));
        // Smoothing stays on for the shapes that follow, which suits the round barrel; the boxes
        // below switch back with Faceted. The barrel starts inside the box at z = 1.1, so the
        // joint is hidden.
        mesh.Smooth().Paint(Steel).Cylinder(Muzzle with { Z = 1 }, Muzzle, 0.2f, 10);
        mesh.Paint(Warning).Cylinder(Muzzle - Vectors.Forward * 0.5f, Muzzle, 0.3f, 10);
        // A thin dark disc over the barrel's end that looks like an open bore. Its radius is just
        // over the barrel's 0.2, so it covers the steel, yet stays within the collar's 0.3.
        mesh.Paint(Hollow).Cylinder(Muzzle, Muzzle + Vectors.Forward * 0.02f, 0.21f, 10);
        mesh.Mirrored(() =>
        {
            mesh.Faceted().Paint(DarkArmour).Box(new(1.45f, 0.35f, 0), new(0.7f, 0.7f, 1.4f));
            // Four rocket tips on each side. The offset is the centre of the box above, and z =
            // 0.7 is half its length, so the tips stand on its front face.
            foreach (var tube in Outlines.Circle(0.24f, 4))
            {
                var mouth = new Vector3(tube, 0.7f) + new Vector3(1.45f, 0.35f, 0);
                mesh.Paint(Red).Cone(mouth, mouth + Vectors.Forward * 0.4f, 0.14f, 6, capped: false);
            }
        });
        return mesh.Build();
    }
}
