using static Skyrally.Content.Cars.Bodies.Coats;
using static Skyrally.Content.Cars.Bodies.Marking;

namespace Skyrally.Content.Cars.Bodies;

public static partial class BodyStyles
{
    /// <summary>A mid-engined wedge with deep side intakes and a slatted engine cover.</summary>
    public static BodyStyle Supercar =>
        field ??= new()
        {
            Name = "Stiletto",
            Paint = Rgba.Hex(0xE8141E),
            Wheelbase = 2.66f,
            Width = 2,
            WheelRadius = 0.345f,
            WheelWidth = 0.3f,
            Rim = new(3, 0.2f, Chrome, Size: 0.79f) { Fork = 20, Caliper = Gloss(0xFFC81E) },
            Belt = [(-2.15f, 0.92f), (-1.35f, 0.96f), (0.3f, 0.81f), (1.3f, 0.84f), (1.75f, 0.7f), (2.3f, 0.45f)],
            Clearance = 0.13f,
            BonnetCrown = -0.04f,
            Waist = 0.93f,
            HasAero = true,
            MirrorCoat = Carbon,
            Nose = new(0.9f, 0.32f, 0.05f, 0.03f),
            Tail = new(0.95f, 0.12f, -0.06f, 0.03f),
            Cabin = new(-1.9f, -0.5f, 0.18f, 1.25f, 1.17f)
            {
                WindowsEnd = (-0.85f, -0.4f),
                RoofWidth = 0.54f,
                RearWindow = 0.8f,
                Slats = 5,
                RoofDrop = 0.03f,
            },
            Wing = new(-2.02f, 1.11f, 1.66f, 0.28f, Coats.Paint) { Struts = 0.6f, PlateHeight = 0.1f },
            Exhausts = [(0.08f, 0.47f, 0.058f)],
            Marks =
            [
                Side(Hollow, Shape(-0.88f, 0.36f, -0.6f, 0.36f, 0.05f, 0.66f, -0.85f, 0.76f)).Bold(),
                Side(Carbon, Shape(-1, 0, 1, 0, 1, 0.22f, -1, 0.3f)),
                Top(Carbon, Shape(0.1f, 1.5f, 0.36f, 1.42f, 0.26f, 1.8f, 0.1f, 1.85f)),
                Top(Hollow, Shape(0.6f, -1.9f, 0.8f, -1.85f, 0.8f, -1.45f, 0.72f, -1.45f)),
                Top(Carbon, Shape(0.46f, 2.1f, 0.76f, 1.93f, 0.82f, 1.58f, 0.62f, 1.78f)),
                Top(HeadLamp, Shape(0.52f, 2.04f, 0.74f, 1.91f, 0.78f, 1.68f, 0.65f, 1.82f)).Bold(),
                Front(Hollow, Shape(0, 0.17f, 0.3f, 0.17f, 0.22f, 0.31f, 0, 0.31f)),
                Front(Hollow, Shape(0.37f, 0.17f, 0.82f, 0.17f, 0.82f, 0.37f, 0.3f, 0.34f)).Bold(),
                Front(Indicator, Box(0.56f, 0.32f, 0.78f, 0.34f)),
                Rear(Carbon, Shape(0, 0, 0.9f, 0, 0.84f, 0.36f, 0.3f, 0.57f, 0, 0.57f)).Bold(),
                Rear(Hollow, Shape(0, 0.66f, 0.6f, 0.6f, 0.86f, 0.62f, 0.88f, 0.85f, 0, 0.85f)).Bold(),
                Rear(BrakeLamp, Shape(0.26f, 0.785f, 0.85f, 0.775f, 0.85f, 0.825f, 0.22f, 0.825f)).Bold(),
                .. Rear(BrakeLamp, Shape(0.52f, 0.68f, 0.57f, 0.68f, 0.63f, 0.78f, 0.58f, 0.78f)).Repeated(3, 0.11f, 0),
                Rear(Indicator, Box(0.66f, 0.635f, 0.82f, 0.66f)),
                Rear(ReverseLamp, Box(0.34f, 0.69f, 0.46f, 0.72f)),
                .. NumberPlate(0.73f),
            ],
        };

    /// <summary>A canopy between tall wings, with a fin and a great rear wing.</summary>
    public static BodyStyle Hypercar =>
        field ??= new()
        {
            Name = "Zenith",
            Paint = Rgba.Hex(0x7A2BF0),
            Wheelbase = 2.76f,
            Width = 2.06f,
            WheelRadius = 0.355f,
            WheelWidth = 0.32f,
            Rim = new(9, 0.12f, Chrome, Size: 0.8f)
            {
                Twist = 26,
                Lip = Neon,
                Caliper = Neon,
            },
            Belt = [(-2.3f, 0.8f), (-1.4f, 0.94f), (0, 0.74f), (1.35f, 0.87f), (1.85f, 0.73f), (2.32f, 0.43f)],
            Clearance = 0.12f,
            BonnetCrown = -0.13f,
            Waist = 0.88f,
            HasAero = true,
            MirrorCoat = Carbon,
            Nose = new(0.9f, 0.34f, 0.05f, 0.04f),
            Tail = new(0.95f, 0.14f, -0.08f, 0.035f),
            Cabin = new(-1.95f, -0.4f, 0.3f, 1.25f, 1.13f)
            {
                WindowsEnd = (-0.7f, -0.35f),
                RoofWidth = 0.46f,
                RearWindow = 0.45f,
                RoofDrop = 0.04f,
                Roof = Carbon,
            },
            Wing = new(-2.15f, 1.2f, 1.96f, 0.4f, Carbon) { Struts = 0.36f, PlateHeight = 0.26f },
            Exhausts = [(0.13f, 0.59f, 0.062f)],
            Pods =
            [
                new(new(0, 1.13f, -0.5f), new(0.3f, 0.13f, 0.7f), Carbon, Hollow),
                new(new(0, 1.05f, -1.4f), new(0.03f, 0.28f, 1.3f), Coats.Paint),
            ],
            Marks =
            [
                Top(Carbon, Shape(0, -2.4f, 0.6f, -2.4f, 0.4f, -1.7f, 0, -1.7f)),
                Top(Neon, Shape(0.6f, -2.4f, 0.63f, -2.4f, 0.43f, -1.7f, 0.4f, -1.7f)),
                .. Top(Hollow, Box(0.62f, -1.75f, 0.84f, -1.69f)).Fine().Repeated(3, 0, 0.12f),
                Top(Carbon, Shape(0, 1.1f, 0.42f, 1.1f, 0.2f, 2.3f, 0, 2.3f)).Bold(),
                Top(Neon, Shape(0.42f, 1.1f, 0.45f, 1.1f, 0.225f, 2.3f, 0.2f, 2.3f)),
                Side(Carbon, Shape(-0.95f, 0, 0.95f, 0, 0.95f, 0.56f, -0.95f, 0.3f)).Bold(),
                Side(Neon, Shape(-0.95f, 0.3f, 0.95f, 0.56f, 0.95f, 0.585f, -0.95f, 0.325f)),
                Side(Hollow, Shape(-0.92f, 0.45f, -0.3f, 0.58f, -0.9f, 0.74f)),
                Top(Carbon, Shape(0.58f, 2.08f, 0.8f, 1.95f, 0.86f, 1.55f, 0.72f, 1.65f)),
                .. Top(HeadLamp, Shape(0.63f, 2.02f, 0.79f, 1.93f, 0.795f, 1.88f, 0.645f, 1.96f))
                    .Bold()
                    .Repeated(3, 0.025f, -0.115f),
                Front(Hollow, Shape(0.26f, 0.15f, 0.86f, 0.15f, 0.84f, 0.36f, 0.34f, 0.31f)).Bold(),
                Front(Indicator, Box(0.6f, 0.31f, 0.8f, 0.33f)),
                Rear(Hollow, Shape(0, 0, 0.8f, 0, 0.9f, 0.5f, 0.9f, 0.73f, 0, 0.73f)).Bold(),
                Rear(BrakeLamp, Box(0, 0.685f, 0.9f, 0.73f)).Bold(),
                Rear(BrakeLamp, Shape(0.82f, 0.685f, 0.895f, 0.685f, 0.86f, 0.44f, 0.81f, 0.44f)).Bold(),
                .. Rear(Plastic, Box(0.3f, 0.5f, 0.78f, 0.515f)).Fine().Repeated(3, 0, 0.05f),
                Rear(Neon, Shape(0.3f, 0.33f, 0.78f, 0.39f, 0.78f, 0.41f, 0.3f, 0.35f)),
                Rear(Indicator, Box(0.62f, 0.635f, 0.79f, 0.665f)),
                Rear(ReverseLamp, Box(0.42f, 0.635f, 0.58f, 0.665f)),
                .. NumberPlate(0.43f),
            ],
        };
}
