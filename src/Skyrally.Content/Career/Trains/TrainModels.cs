/*
 * Shapes a whole train from a livery, in a detailed and a simpler mesh. Build() makes one
 * short-lived instance for each, and Shape() lets the locomotive and then the cars add their parts
 * to that instance's single mesh builder, working back along -z. The livery decides between
 * carriages and wagons, and isNear decides how much small detail goes in. The public sizes and
 * lamp positions are also what the rest of the railway places its volumes, glows and rails by, so
 * changing them changes more than the look.
 */
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;
using static Skyrally.Content.Cars.Bodies.Coats;

namespace Skyrally.Content.Career.Trains;

/// <summary>The colours of one train, and what its locomotive pulls.</summary>
/// <param name="Containers">The colours of the boxes on its wagons; none makes it a passenger train.</param>
internal sealed record Livery(uint Locomotive, uint Stripe, uint Carriage, params uint[] Containers)
{
    /// <summary>
    /// Shape() takes a container's colour by the car's number modulo their count, so this test also
    /// keeps it from dividing by zero. With fewer colours than wagons they repeat.
    /// </summary>
    public bool IsFreight => Containers.Length > 0;
}

/// <summary>
/// A train as one mesh, from the ground under the front of its locomotive, which points along +z; the rest of it trails
/// back along -z.
/// </summary>
internal sealed class TrainModels
{
    /// <summary>
    /// The flat sides of all cars stand at this distance from the middle, and Flanks() lays its
    /// patches just outside it.
    /// </summary>
    public const float HalfWidth = 1.52f;
    public const float Height = 4.3f;
    public const float Gauge = 1.435f;
    public const int Carriages = 3;

    /// <summary>The gap between two cars.</summary>
    private const float Coupling = 1;
    /// <summary>
    /// With three cars the train measures 16 + 3 * (14 + 1) = 61 m.
    /// </summary>
    private const float LocomotiveMetres = 16;
    private const float CarriageMetres = 14;
    private const float Floor = 1.1f;
    private const float WheelRadius = 0.46f;

    /// <summary>How far a patch stands off the side, and one laid over another.</summary>
    private const float Proud = 0.012f,
        Overlay = 0.024f;

    private static readonly Coat Roof = Own(0x8C939E, gloss: 0.35f, metal: 0.2f);
    private static readonly Coat Warning = Own(0xFFC21A, gloss: 0.6f);
    private static readonly Coat Frame = Own(0x2A2D34, gloss: 0.3f);
    private static readonly Coat Door = Own(0x1E2230, gloss: 0.4f);
    private static readonly Coat Louvre = Own(0x4A505C, gloss: 0.3f, metal: 0.2f);
    private static readonly Coat Bellows = Own(0x1B1D22, gloss: 0.1f);
    private static readonly Coat Spring = Own(0xE8C21A, gloss: 0.4f);
    private static readonly Coat Lit = Own(0xFFF6D8, gloss: 0.9f, glow: 1);
    private static readonly Coat Tail = Own(0xFF2A1A, gloss: 0.6f, glow: 1);

    /// <summary>
    /// Parts are only ever added to it, so an instance is good for one call of Shape().
    /// </summary>
    private readonly MeshBuilder mesh = new();
    private readonly Livery livery;
    /// <summary>
    /// False leaves out small parts and gives round ones fewer sides, but keeps the main outlines
    /// the same.
    /// </summary>
    private readonly bool isNear;

    private TrainModels(Livery livery, bool isNear) => (this.livery, this.isNear) = (livery, isNear);

    /// <summary>From the front of the locomotive to the back of the last car.</summary>
    public static float Length => LocomotiveMetres + Carriages * (CarriageMetres + Coupling);

    /// <summary>The front lamps, right one first, from the train's origin.</summary>
    public static Vector3[] HeadLamps { get; } = [new(0.74f, 1.62f, 0.05f), new(-0.74f, 1.62f, 0.05f)];
    public static Vector3 TopLamp { get; } = new(0, Height - 0.05f, -1.42f);

    /// <summary>The red lamps at the back of the last car.</summary>
    public static Vector3[] TailLamps { get; } =
    [new(0.95f, 1.5f, -Length - 0.05f), new(-0.95f, 1.5f, -Length - 0.05f)];

    /// <summary>The train as it is seen near by, and from further off.</summary>
    public static (Mesh Near, Mesh Far) Build(Livery livery) =>
        (new TrainModels(livery, isNear: true).Shape(), new TrainModels(livery, isNear: false).Shape());

    private Mesh Shape()
    {
        Locomotive();
        // The front of the first car is at -17, a coupling's gap behind the locomotive. Those of
        // the next two are at -32 and -47, and the last car ends at -61, which is -Length.
        float front = -LocomotiveMetres - Coupling;
        for (int car = 0; car < Carriages; car++, front -= CarriageMetres + Coupling)
        {
            // Adding the gap back gives the rear end of the vehicle ahead, from which Gangway()
            // reaches backward.
            Gangway(front + Coupling);
            if (livery.IsFreight)
                Wagon(front, livery.Containers[car % livery.Containers.Length]);
            else
                Carriage(front, isLast: car == Carriages - 1);
        }
        return mesh.Build();
    }

    private void Locomotive()
    {
        const float Cab = -2.2f;
        var body = Own(livery.Locomotive, gloss: 0.75f, metal: 0.15f);
        var glass = Glass;
        (float Z, float Roof, float Half)[] stations =
        [
            (-LocomotiveMetres, Height, HalfWidth),
            (Cab, Height, HalfWidth),
            (-1.5f, Height - 0.06f, HalfWidth - 0.02f),
            (-0.95f, 3.25f, HalfWidth - 0.07f),
            (-0.4f, 2.5f, HalfWidth - 0.18f),
            (0, 1.95f, HalfWidth - 0.36f),
        ];
        // The painter is given the stretch between two stations, counted from the rear, and the
        // side of the outline as Section() numbers them. The first match wins, so the underside
        // stays dark even at the nose. Stretch 2, from -1.5 to -0.95, is the windscreen, with its
        // side walls left in the body's colour; stretches 3 and 4 are the yellow nose.
        mesh.Smooth(40)
            .Paint(Warning)
            .Loft(
                [.. stations.Select(at => Section(at.Z, at.Roof, at.Half))],
                closed: true,
                capped: true,
                painter: (section, face) =>
                    (section, face) switch
                    {
                        (_, 4) => Frame,
                        (2, not (3 or 5)) => glass,
                        (>= 3, _) => Warning,
                        (< 2, 0 or 1 or 7 or 8) => Roof,
                        _ => body,
                    }
            )
            .Faceted();

        // The white stripe runs up to the yellow front, which sweeps back under the cab's windows.
        Band(White, -LocomotiveMetres + 0.2f, -1.55f, 1.55f, 1.8f);
        // Patches are flat at a fixed distance from the middle, so the bands stop at -1.55, before
        // the sides draw in toward the nose. Further forward they would stand off in the air.
        Band(Own(livery.Stripe, gloss: 0.6f), -LocomotiveMetres + 0.2f, -1.55f, 1.2f, 1.45f);
        Flanks(glass, (-2.1f, 2.75f), (-2.1f, 3.5f), (-1.6f, 3.6f), (-1.6f, 2.75f));
        Band(Door, -3.3f, -2.55f, 1.25f, 3.35f);
        // The window lies over the door, so it needs the larger offset to be in front of it.
        Band(glass, -3.2f, -2.65f, 2.55f, 3.2f, Overlay);
        foreach (float z in (ReadOnlySpan<float>)[-14.4f, -11.6f, -8.8f])
        {
            Band(Louvre, z, z + 2.3f, 2.5f, 3.25f);
            // The test of isNear sits in the loop's condition, so the far model gets the plain
            // panel without slats.
            for (float y = 2.6f; y < 3.2f && isNear; y += 0.15f)
                Band(Frame, z + 0.1f, z + 2.2f, y, y + 0.05f, Overlay);
        }

        // The front: lamps, a number board and the plough.
        foreach (var lamp in HeadLamps)
        {
            mesh.Paint(Chrome).Cylinder(lamp with { Z = -0.1f }, lamp with { Z = -0.02f }, 0.2f, isNear ? 10 : 6);
            mesh.Paint(Lit).Cylinder(lamp with { Z = -0.02f }, lamp, 0.15f, isNear ? 10 : 6);
        }
        mesh.Paint(Frame).Box(TopLamp - Vectors.Forward * 0.05f, new(0.55f, 0.24f, 0.2f));
        mesh.Paint(Lit).Box(TopLamp + Vectors.Forward * 0.06f, new(0.4f, 0.14f, 0.04f));
        mesh.Paint(Frame).Box(new(0, 2.15f, -0.28f), new(0.9f, 0.26f, 0.06f));
        Plough();

        // Roof: the radiator fans, an exhaust and the horns.
        foreach (float z in (ReadOnlySpan<float>)[-12.6f, -10.4f, -8.2f])
        {
            mesh.Paint(Frame).Cylinder(new(0, Height - 0.05f, z), new(0, Height + 0.08f, z), 0.78f, isNear ? 12 : 6);
            if (isNear)
                mesh.Paint(Steel).Cylinder(new(0, Height + 0.08f, z), new(0, Height + 0.12f, z), 0.2f, 6);
        }
        mesh.Paint(Steel).Box(new(0, Height + 0.12f, -5.6f), new(0.5f, 0.3f, 0.8f));
        if (isNear)
            mesh.Mirrored(() =>
                mesh.Paint(Chrome)
                    .Cylinder(new(0.3f, Height + 0.05f, -2.8f), new(0.38f, Height + 0.2f, -2.4f), 0.07f, 6, 0.14f)
            );

        // This box spans z = -10.1 to -5.9 and so fits between the two bogies, whose frames end at
        // -10.65 and -5.35. Its top meets the floor.
        mesh.Paint(Frame).Box(new(0, 0.78f, -8), new(2.3f, 0.64f, 4.2f));
        Bogie(-3.6f);
        Bogie(-12.4f);
    }

    /// <summary>A striped wedge in front of the wheels, which sweeps whatever is on the rails aside.</summary>
    private void Plough()
    {
        const int Stripes = 6;
        float width = 2 * HalfWidth - 0.3f;
        for (int i = 0; i < Stripes; i++)
        {
            // The middle of stripe i. The width is 2.74 m, so the first stripe is centred at about
            // -1.14 and reaches from -1.37 to -0.91.
            float x = -width / 2 + width * (i + 0.5f) / Stripes;
            mesh.Paint(i % 2 == 0 ? Warning : Frame)
                .Face(
                    new(x - width / Stripes / 2, 0.22f, 0.35f),
                    new(x - width / Stripes / 2, Floor, -0.05f),
                    new(x + width / Stripes / 2, Floor, -0.05f),
                    new(x + width / Stripes / 2, 0.22f, 0.35f)
                );
        }
        // Fills the space behind the sloping stripes. Its front is at z = -0.05, where their upper
        // edge lies, while their lower edge reaches 0.35 m ahead of the train's origin.
        mesh.Paint(Frame).Box(new(0, 0.66f, -0.4f), new(width, 0.88f, 0.7f));
    }

    private void Carriage(float front, bool isLast)
    {
        // Cars trail toward -z, so the back has the smaller z, and loops along the car count up
        // from it.
        float back = front - CarriageMetres;
        var body = Own(livery.Carriage, gloss: 0.7f, metal: 0.1f);
        var stripe = Own(livery.Stripe, gloss: 0.6f);
        mesh.Smooth(40)
            .Paint(body)
            .Loft(
                [Section(back, Height, HalfWidth), Section(front, Height, HalfWidth)],
                closed: true,
                capped: true,
                painter: (_, face) =>
                    face switch
                    {
                        4 => Frame,
                        0 or 1 or 7 or 8 => Roof,
                        _ => body,
                    }
            )
            .Faceted();
        Band(stripe, back + 0.1f, front - 0.1f, 1.5f, 2.05f);
        Band(stripe, back + 0.1f, front - 0.1f, 3.32f, 3.42f);
        foreach (float door in (ReadOnlySpan<float>)[front - 1.6f, back + 1.6f])
        {
            // The door panel crosses the lower stripe at the same depth. Both have the same paint,
            // so the overlap does not show; the glass does need the larger offset.
            Band(stripe, door - 0.6f, door + 0.6f, 1.2f, 3.2f);
            Band(Glass, door - 0.42f, door + 0.42f, 2.35f, 3.05f, Overlay);
        }
        // Windows are 1.15 m wide with 0.3 m between them. In a 14 m carriage six fit, from 2.75 m
        // to 11.15 m from the back, clear of the door panels, which end at 2.2 m and begin again
        // at 11.8 m. Another carriage length needs this checked again.
        for (float z = back + 2.75f; z < front - 2.6f; z += 1.45f)
            Band(Glass, z, z + 1.15f, 2.25f, 3.15f);
        if (isNear)
            mesh.Paint(Steel).Box(new(0, Height + 0.15f, (front + back) / 2), new(1.6f, 0.3f, 3));
        // TailLamps is worked out from Length, so it fits only the last car. The box reaches from
        // 1 cm inside the end wall to 5 cm behind it, where the lamp's own point lies.
        if (isLast)
            foreach (var lamp in TailLamps)
                mesh.Paint(Tail).Box(lamp with { Z = back - 0.02f }, new(0.3f, 0.22f, 0.06f));
        Bogie(front - 2.6f);
        Bogie(back + 2.6f);
    }

    /// <summary>A flat wagon with a ribbed box on it.</summary>
    private void Wagon(float front, uint box)
    {
        float back = front - CarriageMetres;
        float middle = (front + back) / 2;
        var paint = Own(box, gloss: 0.45f);
        var dark = Own(Shade(box), gloss: 0.3f);
        mesh.Paint(Own(0x5A2A22, gloss: 0.3f))
            .Box(new(0, 1.12f, middle), new(2 * HalfWidth - 0.1f, 0.36f, CarriageMetres));
        // The container's underside is at 1.3 m, exactly the top of the flat bed, and it stops 0.3
        // m short of the wagon at either end.
        mesh.Paint(paint).Box(new(0, 2.65f, middle), new(2 * HalfWidth - 0.16f, 2.7f, CarriageMetres - 0.6f));
        float side = HalfWidth - 0.08f;
        // The ribs are centred on the container's side wall, so half their 5 cm depth shows.
        for (float z = back + 0.6f; z < front - 0.5f; z += 0.55f)
            mesh.Paint(dark).Mirrored(() => mesh.Box(new(side, 2.65f, z), new(0.05f, 2.5f, 0.16f)));
        foreach (float z in (ReadOnlySpan<float>)[back + 0.35f, front - 0.35f])
            mesh.Paint(dark).Box(new(0, 2.65f, z), new(2 * side, 2.7f, 0.08f));
        Bogie(front - 2.6f);
        Bogie(back + 2.6f);
    }

    /// <summary>
    /// The box is 10 cm longer than the gap, so it goes 5 cm into the vehicle at either end and no
    /// slit shows.
    /// </summary>
    private void Gangway(float at) =>
        mesh.Paint(Bellows).Box(new(0, 2.45f, at - Coupling / 2), new(2.2f, 2.5f, Coupling + 0.1f));

    /// <summary>Two axles in a frame, under a car.</summary>
    private void Bogie(float z)
    {
        const float Wheelbase = 2.5f;
        int sides = isNear ? 12 : 7;
        mesh.Paint(Frame).Box(new(0, 0.9f, z), new(2.1f, 0.28f, Wheelbase + 1));
        mesh.Mirrored(() =>
        {
            // The wheels begin just outside the middle of the rail, as both this and RailTrack
            // work from Gauge. Their centres are one radius up, so they touch y = 0.
            var rim = Gauge / 2 + 0.04f;
            foreach (float axle in (ReadOnlySpan<float>)[z - Wheelbase / 2, z + Wheelbase / 2])
            {
                mesh.Paint(Steel)
                    .Cylinder(new(rim, WheelRadius, axle), new(rim + 0.14f, WheelRadius, axle), WheelRadius, sides);
                if (isNear)
                    mesh.Paint(Chrome)
                        .Cylinder(new(rim + 0.14f, WheelRadius, axle), new(rim + 0.16f, WheelRadius, axle), 0.16f, 6);
            }
            mesh.Paint(Frame).Box(new(1.2f, 0.62f, z), new(0.16f, 0.34f, Wheelbase + 0.7f));
            if (isNear)
                mesh.Paint(Spring).Cylinder(new(1.2f, 0.8f, z), new(1.2f, 1.02f, z), 0.14f, 6);
        });
    }

    /// <summary>
    /// Gives the rectangle's corners in the order Flanks() expects: up the rear edge, then down the
    /// front one.
    /// </summary>
    private void Band(Coat coat, float fromZ, float toZ, float low, float high, float proud = Proud) =>
        Flanks(coat, proud, (fromZ, low), (fromZ, high), (toZ, high), (toZ, low));

    private void Flanks(Coat coat, params (float Z, float Y)[] corners) => Flanks(coat, Proud, corners);

    /// <summary>A flat patch on both sides, by its corners along and up the car, from the bottom rear upward.</summary>
    private void Flanks(Coat coat, float proud, params (float Z, float Y)[] corners) =>
        mesh.Paint(coat)
            .Mirrored(() =>
                mesh.Face([.. corners.Select(corner => new Vector3(HalfWidth + proud, corner.Y, corner.Z))])
            );

    /// <summary>A box with vertical sides and a rounded roof, from the top middle round to the right and back.</summary>
    private static Vector3[] Section(float z, float roof, float half)
    {
        // The full roof of 4.3 m takes the second value, 3.655 m, and side patches have to stay
        // below that. Roofs under about 3.67 m, as along the nose, take the first: 1.95 m gives
        // 1.4 m, still above the floor.
        float shoulder = MathF.Min(roof - 0.55f, roof * 0.85f);
        // Mirroring the five points gives nine corners, since the top one lies on the middle line.
        // The painters count the sides from there: 0, 1, 7 and 8 are the roof, 3 and 5 the walls,
        // and 4 the underside.
        var outline = Outlines.Symmetric(
            new(0, roof),
            new(half * 0.55f, roof - 0.07f),
            new(half * 0.88f, roof - 0.26f),
            new(half, shoulder),
            new(half, Floor)
        );
        return [.. outline.Select(point => new Vector3(point, z))];
    }

    /// <summary>
    /// Takes each channel to three quarters on its own, rounded down, so nothing spills into the
    /// next: 0x1F7FD8 becomes 0x175FA2.
    /// </summary>
    private static uint Shade(uint rgb) =>
        (uint)(((rgb >> 16 & 0xFF) * 3 / 4) << 16 | ((rgb >> 8 & 0xFF) * 3 / 4) << 8 | (rgb & 0xFF) * 3 / 4);
}
