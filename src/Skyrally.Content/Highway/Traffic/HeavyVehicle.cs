/*
 * Turns a size and a shaping method into a TrafficBody. Build makes two instances, one near and
 * one far, and lets the method add pieces to the mesh of each; the far one gets rounder parts with
 * fewer sides and goes without mirrors and hubs. The pieces place themselves by Side, Nose and
 * Tail, and those off the middle are mirrored to the left. Flat patches stand slightly off the
 * bodywork, since faces in the same plane would flicker.
 */
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Modelling;
using static Skyrally.Content.Cars.Bodies.Coats;

namespace Skyrally.Content.Highway.Traffic;

/// <summary>The pieces that vans, buses and lorries are made of. The origin is on the ground under the middle.</summary>
/// <param name="isNear">Whether small fittings are wanted.</param>
internal sealed class HeavyVehicle(Vector3 size, bool isNear)
{
    /// <summary>
    /// Shared by the painted lamps in Fittings and the lamp points in Build, so that the glows stay
    /// on the lamps.
    /// </summary>
    private const float LampHeight = 0.85f;
    /// <summary>
    /// A station's roof must be more than this above the shell's floor, and its half width more
    /// than this too.
    /// </summary>
    private const float Chamfer = 0.1f;

    public MeshBuilder Mesh { get; } = new();
    public bool IsNear => isNear;
    public float Side => size.X / 2;
    public float Nose => size.Z / 2;
    public float Tail => -Nose;

    public static TrafficBody Build(Vector3 size, Action<HeavyVehicle> shape)
    {
        var (near, far) = (new HeavyVehicle(size, isNear: true), new HeavyVehicle(size, isNear: false));
        // The method runs once for each mesh, so it must not rely on state left from an earlier
        // run.
        shape(near);
        shape(far);
        // Taken from the size and not from the mesh, with its underside on the ground. Whatever a
        // method builds beyond the size, as the mirrors are, lies outside it.
        var bounds = Bounds.Around(Vectors.Up * size.Y / 2, size);
        // The right brake lamp, from which the others follow. For the van it is at (0.7, 0.85,
        // -2.65); the head lamp has z 2.65 and the indicator is 0.18 higher.
        var lamp = new Vector3(near.Side - 0.3f, LampHeight, near.Tail - 0.05f);
        return new(
            near.Mesh.Build(),
            far.Mesh.Build(),
            CarDisplay.ContactShadow(bounds),
            bounds,
            lamp with
            {
                Z = -lamp.Z,
            },
            lamp,
            lamp + Vectors.Up * 0.18f
        );
    }

    /// <summary>A full-width shell with chamfered shoulders, through stations from back to front.</summary>
    public void Shell(Coat coat, float floor, params (float Z, float Roof, float Inset)[] stations) =>
        Mesh.Paint(coat).Loft([.. stations.Select(station => Section(floor, station))], closed: true, capped: true);

    /// <summary>
    /// The corners may come in any order, as the size is made positive.
    /// </summary>
    public void Block(Coat coat, Vector3 from, Vector3 to) =>
        Mesh.Paint(coat).Box((from + to) / 2, Vector3.Abs(to - from));

    /// <summary>A flat patch on both flanks, by its corners along and up the vehicle, from the bottom rear upward.</summary>
    public void Flanks(Coat coat, params (float Z, float Y)[] corners) =>
        Mesh.Paint(coat)
            .Mirrored(() => Mesh.Face([.. corners.Select(corner => new Vector3(Side + 0.012f, corner.Y, corner.Z))]));

    public void Band(Coat coat, float fromZ, float toZ, float low, float high) =>
        Flanks(coat, (fromZ, low), (fromZ, high), (toZ, high), (toZ, low));

    /// <summary>A patch that faces backward, and its twin on the left.</summary>
    public void Back(Coat coat, float fromX, float toX, float low, float high, float proud = 0.012f) =>
        Pane(coat, fromX, toX, (Tail - proud, low), (Tail - proud, high));

    /// <summary>A patch that faces forward and may lean, and its twin on the left.</summary>
    public void Front(Coat coat, float fromX, float toX, (float Z, float Y) foot, (float Z, float Y) top) =>
        Pane(coat, toX, fromX, (foot.Z + 0.015f, foot.Y), (top.Z + 0.015f, top.Y));

    public void Axles(float radius, params float[] places)
    {
        int sides = isNear ? 12 : 7;
        foreach (float z in places)
            Mesh.Mirrored(() =>
            {
                // The radius is also the height of the hub, which sets the tyre on the ground. The
                // tyre stands 0.03 out from the flank and reaches 0.37 into the body.
                var outer = new Vector3(Side + 0.03f, radius, z);
                Mesh.Paint(Rubber).Cylinder(outer - Vectors.Right * 0.4f, outer, radius, sides);
                if (isNear)
                    Mesh.Paint(Chrome).Cylinder(outer, outer + Vectors.Right * 0.03f, radius * 0.58f, 8, radius * 0.4f);
            });
    }

    /// <summary>Bumpers, grille, lamps, plate and mirrors.</summary>
    public void Fittings(float mirrorHeight, float mirrorSetBack)
    {
        Block(Plastic, new(-Side, 0.36f, Tail - 0.06f), new(Side, 0.62f, Tail + 0.2f));
        Block(Plastic, new(-Side, 0.32f, Nose - 0.25f), new(Side, 0.64f, Nose + 0.06f));
        Back(BrakeLamp, Side - 0.5f, Side - 0.12f, LampHeight - 0.11f, LampHeight + 0.09f, 0.04f);
        Back(Indicator, Side - 0.5f, Side - 0.12f, LampHeight + 0.11f, LampHeight + 0.22f, 0.04f);
        // The bumper stands 0.06 out from the tail, so the plate needs 0.07 to show in front of
        // it.
        Back(Plate, 0, 0.26f, 0.42f, 0.56f, 0.07f);
        Front(HeadLamp, Side - 0.55f, Side - 0.16f, (Nose, LampHeight - 0.1f), (Nose, LampHeight + 0.1f));
        Front(Hollow, 0, Side - 0.62f, (Nose, 0.7f), (Nose, 1));
        if (isNear)
            Mesh.Paint(Plastic)
                .Mirrored(() =>
                    Mesh.Box(new(Side + 0.12f, mirrorHeight, Nose - mirrorSetBack), new(0.2f, 0.36f, 0.08f))
                );
    }

    /// <summary>
    /// The order of the corners decides which way the face looks. Back passes the inner x first and
    /// Front the outer one, which turns the same four corners to face forward.
    /// </summary>
    private void Pane(Coat coat, float fromX, float toX, (float Z, float Y) foot, (float Z, float Y) top) =>
        Mesh.Paint(coat)
            .Mirrored(() =>
                Mesh.Face(
                    new(fromX, foot.Y, foot.Z),
                    new(fromX, top.Y, top.Z),
                    new(toX, top.Y, top.Z),
                    new(toX, foot.Y, foot.Z)
                )
            );

    /// <summary>
    /// One cross-section, with the right half given and the left added by symmetry. The van's tail,
    /// inset by 0.04, has corners at (0.86, 2.24), (0.96, 2.14) and (0.96, 0.34). Each station
    /// yields the same number of points, so the loft can join them one to one.
    /// </summary>
    private Vector3[] Section(float floor, (float Z, float Roof, float Inset) station)
    {
        float side = Side - station.Inset;
        var outline = Outlines.Symmetric(
            new(side - Chamfer, station.Roof),
            new(side, station.Roof - Chamfer),
            new(side, floor)
        );
        return [.. outline.Select(point => new Vector3(point, station.Z))];
    }
}
