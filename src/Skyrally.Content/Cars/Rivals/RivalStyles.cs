/*
 * Describes the bodies of the five rivals as plain data: proportions, belt line, cabin, wheels,
 * coats and painted marks. Each public property builds its style on the first read and keeps it in
 * its backing field, so later reads return the same object, and a change made to that object would
 * reach every holder of it. RivalCars reads all five when it fills its list, then puts the chosen
 * one into a copy of the player's spec. Marks come from the static helpers of Marking and Coats;
 * where a helper gives several, as Repeated and NumberPlate do, the list takes them in with a
 * spread.
 */
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Modelling;
using static Skyrally.Content.Cars.Bodies.Coats;
using static Skyrally.Content.Cars.Bodies.Marking;

namespace Skyrally.Content.Cars.Rivals;

/// <summary>The rivals' bodies. Five are on screen at once, so they have few marks.</summary>
public static class RivalStyles
{
    /// <summary>A tall truck with a short cab, a covered bed and a light bar.</summary>
    public static BodyStyle Pickup =>
        field ??= new()
        {
            Name = "Drover",
            Paint = Rgba.Hex(0xC81E1E),
            Wheelbase = 3.1f,
            Width = 2.04f,
            WheelRadius = 0.42f,
            WheelWidth = 0.32f,
            Rim = new(6, 0.3f, Chrome, Size: 0.6f),
            Belt = [(-2.55f, 1.24f), (-1.5f, 1.24f), (0.9f, 1.24f), (1.8f, 1.22f), (2.4f, 1.15f)],
            Clearance = 0.32f,
            Waist = 0.98f,
            Nose = new(0.96f, 0.1f, 0.03f),
            Tail = new(0.98f, 0.04f, 0.01f, 0.03f),
            ArchCoat = Plastic,
            MirrorCoat = Chrome,
            Cabin = new(-0.62f, -0.48f, 0.6f, 1.15f, 1.86f)
            {
                WindowsEnd = (-0.35f, -0.3f),
                RoofWidth = 0.78f,
                RoofDrop = 0.02f,
                RearWindow = 0.8f,
            },
            Exhausts = [(0.7f, 0.42f, 0.055f)],
            Pods = [new(new(0, 1.92f, 0.3f), new(1.2f, 0.1f, 0.14f), Carbon, White)],
            Marks =
            [
                Top(Hollow, Box(0, -2.42f, 0.8f, -0.75f)).Bold(),
                Side(White, Box(-1.05f, 0.72f, 1.05f, 0.86f)),
                Front(Chrome, Box(0, 0.66f, 0.56f, 1.1f)).Bold(),
                .. Front(Hollow, Box(0, 0.71f, 0.5f, 0.79f)).Repeated(3, 0, 0.13f),
                Front(HeadLamp, Box(0.6f, 0.88f, 0.88f, 1.08f)).Bold(),
                Front(Indicator, Box(0.6f, 0.76f, 0.88f, 0.84f)),
                Front(Steel, Box(0, 0.36f, 1.1f, 0.6f)),
                Rear(Carbon, Box(0, 0.9f, 0.66f, 1.08f)),
                Rear(BrakeLamp, Box(0.76f, 0.84f, 0.94f, 1.16f)).Bold(),
                Rear(ReverseLamp, Box(0.76f, 0.73f, 0.94f, 0.81f)),
                Rear(Chrome, Box(0, 0.46f, 1.1f, 0.66f)).Bold(),
                .. NumberPlate(0.56f),
            ],
        };

    /// <summary>A square white hatchback with a black roof and a red pinstripe.</summary>
    public static BodyStyle HotHatch =>
        field ??= new()
        {
            Name = "Terrier",
            Paint = Rgba.Hex(0xF2F3F5),
            Wheelbase = 2.52f,
            Width = 1.8f,
            WheelRadius = 0.33f,
            Rim = new(5, 0.3f, Carbon) { Lip = Red },
            Belt = [(-1.9f, 0.94f), (-1.2f, 0.95f), (0.7f, 0.92f), (1.5f, 0.87f), (2.02f, 0.76f)],
            Nose = new(0.94f, 0.16f, 0.05f),
            Tail = new(0.96f, 0.08f, 0.04f),
            MirrorCoat = Red,
            Cabin = new(-1.82f, -1.5f, 0.25f, 0.95f, 1.43f)
            {
                WindowsEnd = (-1.15f, -1),
                Pillars = [-0.4f],
                RoofWidth = 0.7f,
                RoofDrop = 0.03f,
                Roof = Carbon,
            },
            Wing = new(-1.58f, 1.41f, 1.16f, 0.26f, Carbon),
            Exhausts = [(0.55f, 0.27f, 0.05f)],
            Marks =
            [
                Side(Red, Box(-0.85f, 0.36f, 0.85f, 0.44f)).Bold(),
                Front(Carbon, Box(0, 0.56f, 0.8f, 0.7f)).Bold(),
                Front(Red, Box(0, 0.535f, 0.8f, 0.56f)),
                Front(HeadLamp, Box(0.48f, 0.58f, 0.76f, 0.68f)).Bold(),
                Front(Hollow, Shape(0, 0.22f, 0.7f, 0.22f, 0.6f, 0.44f, 0, 0.44f)),
                Rear(Carbon, Box(0, 0, 1, 0.38f)).Bold(),
                Rear(Red, Box(0, 0.38f, 1, 0.41f)),
                Rear(BrakeLamp, Shape(0.42f, 0.72f, 0.82f, 0.7f, 0.82f, 0.86f, 0.36f, 0.86f)).Bold(),
                .. NumberPlate(0.56f),
            ],
        };

    /// <summary>A green notchback with a long bonnet and white stripes.</summary>
    public static BodyStyle MuscleCar =>
        field ??= new()
        {
            Name = "Outlaw",
            Paint = Rgba.Hex(0x18A848),
            Wheelbase = 2.78f,
            Width = 1.92f,
            WheelRadius = 0.355f,
            WheelWidth = 0.3f,
            Rim = new(5, 0.26f, Steel, Size: 0.7f) { Lip = Chrome },
            Belt = [(-2.36f, 0.95f), (-1.35f, 0.99f), (-0.4f, 0.93f), (1.4f, 0.94f), (2.36f, 0.84f)],
            Nose = new(0.94f, 0.14f, -0.07f, 0.035f),
            Tail = new(0.94f, 0.08f, -0.04f, 0.035f),
            Cabin = new(-1.55f, -1, -0.1f, 0.52f, 1.35f) { WindowsEnd = (-1.05f, -0.8f), RoofWidth = 0.64f },
            Wing = new(-2.2f, 1.1f, 1.56f, 0.24f, Carbon) { Struts = 0.5f },
            Exhausts = [(0.58f, 0.28f, 0.055f)],
            Pods = [new(new(0, 1.04f, 1.15f), new(0.4f, 0.2f, 0.5f), Chrome, Hollow)],
            Marks =
            [
                Stripe(White, 0.06f, 0.28f).Bold(),
                Side(White, Box(-0.9f, 0.34f, 0.9f, 0.41f)),
                Front(Hollow, Box(0, 0.54f, 0.82f, 0.77f)).Bold(),
                Front(HeadLamp, Disc(0.68f, 0.655f, 0.085f)).Bold(),
                Front(Carbon, Box(0, 0.2f, 0.7f, 0.38f)),
                Rear(Carbon, Box(0, 0.64f, 0.82f, 0.88f)).Bold(),
                .. Rear(BrakeLamp, Disc(0.46f, 0.76f, 0.085f)).Bold().Repeated(2, 0.22f, 0),
                Rear(Plastic, Box(0, 0, 1, 0.36f)),
                .. NumberPlate(0.5f),
            ],
        };

    /// <summary>A low magenta teardrop with a wraparound screen.</summary>
    public static BodyStyle Hypercar =>
        field ??= new()
        {
            Name = "Aurora",
            Paint = Rgba.Hex(0xF0289A),
            Wheelbase = 2.68f,
            Width = 2.04f,
            WheelRadius = 0.35f,
            WheelWidth = 0.32f,
            Rim = new(5, 0.16f, Carbon, Size: 0.8f) { Twist = 20, Lip = Chrome },
            Belt = [(-2.12f, 0.84f), (-1.35f, 0.93f), (0.1f, 0.78f), (1.32f, 0.84f), (1.8f, 0.7f), (2.2f, 0.46f)],
            Clearance = 0.12f,
            BonnetCrown = -0.08f,
            Waist = 0.9f,
            HasAero = true,
            MirrorCoat = Carbon,
            Nose = new(0.88f, 0.38f, 0.06f, 0.08f),
            Tail = new(0.92f, 0.2f, -0.04f, 0.06f),
            Cabin = new(-1.7f, -0.45f, 0.25f, 1.15f, 1.12f)
            {
                WindowsEnd = (-0.65f, -0.35f),
                RoofWidth = 0.5f,
                RearWindow = 0.6f,
                Roof = Carbon,
            },
            Wing = new(-1.95f, 1.14f, 1.7f, 0.32f, Carbon) { Struts = 0.14f, PlateHeight = 0.12f },
            Exhausts = [(0.07f, 0.44f, 0.07f)],
            Marks =
            [
                Stripe(Carbon, 0, 0.2f).Bold(),
                Side(Hollow, Shape(-0.9f, 0.3f, 0.6f, 0.5f, -0.85f, 0.68f)).Bold(),
                Top(HeadLamp, Shape(0.55f, 1.94f, 0.74f, 1.82f, 0.8f, 1.55f, 0.68f, 1.68f)).Bold(),
                Front(Hollow, Box(0, 0.16f, 0.76f, 0.32f)).Bold(),
                Rear(Carbon, Shape(0, 0, 0.9f, 0, 0.7f, 0.52f, 0, 0.56f)).Bold(),
                Rear(BrakeLamp, Oval(0.62f, 0.68f, 0.18f, 0.06f)).Bold(),
                .. NumberPlate(0.67f),
            ],
        };

    /// <summary>A tiny lime box on tiny wheels.</summary>
    public static BodyStyle CityCar =>
        field ??= new()
        {
            Name = "Midge",
            Paint = Rgba.Hex(0xC4E620),
            Wheelbase = 2.16f,
            Width = 1.56f,
            WheelRadius = 0.27f,
            WheelWidth = 0.19f,
            Rim = new(4, 0.45f, White, Size: 0.62f),
            Belt = [(-1.56f, 0.84f), (-1, 0.85f), (0.7f, 0.84f), (1.25f, 0.8f), (1.64f, 0.72f)],
            Waist = 0.99f,
            Nose = new(0.96f, 0.07f, 0.04f, 0.035f),
            Tail = new(0.97f, 0.05f, 0.02f, 0.035f),
            MirrorCoat = Plastic,
            Cabin = new(-1.5f, -1.22f, 0.35f, 0.82f, 1.42f)
            {
                WindowsEnd = (-1.2f, -1.05f),
                Pillars = [-0.3f],
                RoofWidth = 0.76f,
                RoofDrop = 0.02f,
            },
            Exhausts = [(0.4f, 0.24f, 0.03f)],
            Pods = [new(new(0, 1.52f, -0.45f), new(0.8f, 0.2f, 0.9f), Gloss(0x9A5A2A))],
            Marks =
            [
                Side(Plastic, Box(-0.75f, 0.42f, 0.75f, 0.48f)),
                Front(Hollow, Box(0, 0.52f, 0.38f, 0.65f)),
                Front(HeadLamp, Box(0.41f, 0.52f, 0.66f, 0.65f)).Bold(),
                Front(Plastic, Box(0, 0.24f, 0.9f, 0.43f)).Bold(),
                Rear(Plastic, Box(0, 0.24f, 0.9f, 0.43f)).Bold(),
                Rear(BrakeLamp, Box(0.5f, 0.56f, 0.7f, 0.7f)).Bold(),
                Rear(Indicator, Box(0.5f, 0.71f, 0.7f, 0.77f)),
                .. NumberPlate(0.6f),
            ],
        };

    /// <summary>
    /// Red is made by a fresh call to Gloss on every read, but it is read only while HotHatch is
    /// first built, because that style is then kept. One value thus colours the hatchback's rim
    /// lips, mirrors, side stripe and the thin lines at front and rear, and a change here moves
    /// them all together. The pickup's red paint has a value of its own and does not follow.
    /// </summary>
    private static Coat Red => Gloss(0xE0201E);
}
