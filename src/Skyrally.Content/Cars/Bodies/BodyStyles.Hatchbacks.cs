using static Skyrally.Content.Cars.Bodies.Coats;
using static Skyrally.Content.Cars.Bodies.Marking;

namespace Skyrally.Content.Cars.Bodies;

public static partial class BodyStyles
{
    /// <summary>A round little hatchback with a white roof and a smile.</summary>
    public static BodyStyle CityCar =>
        field ??= new()
        {
            Name = "Pippin",
            Paint = Rgba.Hex(0x14BBD0),
            Wheelbase = 2.3f,
            Width = 1.7f,
            WheelRadius = 0.31f,
            WheelWidth = 0.22f,
            Rim = new(7, 0.24f, White, Size: 0.68f) { Lip = Chrome },
            Belt = [(-1.78f, 0.88f), (-1.2f, 0.93f), (0.6f, 0.91f), (1.2f, 0.87f), (1.6f, 0.81f), (1.88f, 0.72f)],
            Waist = 0.98f,
            Nose = new(0.93f, 0.22f, 0.1f, 0.12f),
            Tail = new(0.95f, 0.14f, 0.08f, 0.08f),
            ArchCoat = Plastic,
            MirrorCoat = White,
            Cabin = new(-1.66f, -1.2f, 0.28f, 0.95f, 1.47f)
            {
                WindowsEnd = (-1.22f, -0.92f),
                Pillars = [-0.38f],
                Roof = White,
                RoofWidth = 0.7f,
                RearWindow = 0.92f,
            },
            Wing = new(-1.24f, 1.425f, 1.06f, 0.22f, Coats.Paint),
            Exhausts = [(0.42f, 0.3f, 0.038f)],
            Marks =
            [
                Top(White, Box(0.14f, 0.96f, 0.27f, 1.66f)),
                Top(Coats.Paint, Box(0.14f, -1.2f, 0.27f, 0.3f)),
                Side(Plastic, Box(-0.9f, 0, 0.9f, 0.27f)),
                Side(White, Box(-0.75f, 0.33f, 0.75f, 0.37f)),
                Front(Carbon, Disc(0.53f, 0.63f, 0.12f)),
                Front(HeadLamp, Disc(0.53f, 0.63f, 0.1f)).Bold(),
                Front(Steel, Disc(0.53f, 0.63f, 0.06f)).Fine(),
                Front(HeadLamp, Disc(0.53f, 0.63f, 0.043f)).Fine(),
                Front(Chrome, Shape(0, 0.33f, 0.27f, 0.34f, 0.4f, 0.42f, 0.43f, 0.5f, 0, 0.48f)).Fine(),
                Front(Hollow, Shape(0, 0.35f, 0.26f, 0.36f, 0.38f, 0.43f, 0.4f, 0.48f, 0, 0.46f)).Bold(),
                Front(Indicator, Disc(0.6f, 0.41f, 0.04f)),
                Front(Plastic, Box(0, 0, 1, 0.27f)),
                Front(Chrome, Disc(0, 0.58f, 0.04f)).Fine(),
                Rear(Plastic, Shape(0, 0, 0.9f, 0, 0.9f, 0.34f, 0, 0.37f)).Bold(),
                Rear(Chrome, Oval(0.57f, 0.69f, 0.105f, 0.125f)),
                Rear(BrakeLamp, Oval(0.57f, 0.69f, 0.088f, 0.108f)).Bold(),
                Rear(Indicator, Disc(0.57f, 0.69f, 0.036f)),
                Rear(ReverseLamp, Box(0.5f, 0.43f, 0.64f, 0.465f)),
                Rear(Plastic, Box(0, 0.735f, 0.27f, 0.765f)).Raised(0.012f),
                .. NumberPlate(0.64f),
            ],
        };

    /// <summary>A rally hatchback on gold wheels, with a roof wing and spot lamps.</summary>
    public static BodyStyle HotHatch =>
        field ??= new()
        {
            Name = "Scree RX",
            Paint = Rgba.Hex(0x1558E8),
            Wheelbase = 2.5f,
            Width = 1.84f,
            WheelRadius = 0.33f,
            Rim = new(10, 0.11f, Gold),
            Belt = [(-1.88f, 0.95f), (-1.25f, 0.98f), (0.6f, 0.91f), (1.3f, 0.87f), (1.75f, 0.79f), (2.05f, 0.7f)],
            Waist = 0.92f,
            HasAero = true,
            MirrorCoat = Gloss(0xFFD21E),
            Cabin = new(-1.8f, -1.25f, 0.22f, 1.05f, 1.42f)
            {
                WindowsEnd = (-1.1f, -0.85f),
                Pillars = [-0.35f],
                RoofWidth = 0.64f,
                RearWindow = 0.82f,
            },
            Wing = new(-1.52f, 1.42f, 1.3f, 0.36f, Carbon) { PlateHeight = 0.24f, Struts = 0.3f },
            Exhausts = [(0.62f, 0.3f, 0.06f)],
            Pods =
            [
                new(new(0, 1.43f, 0), new(0.32f, 0.08f, 0.34f), Coats.Paint, Hollow),
                new(new(0, 0.91f, 1.36f), new(0.5f, 0.09f, 0.42f), Coats.Paint, Hollow),
                new(new(0.8f, 0.22f, -1.68f), new(0.24f, 0.24f, 0.02f), Gloss(0xFFD21E)),
            ],
            Marks =
            [
                Stripe(Gloss(0xFFD21E), 0.3f, 0.42f),
                Stripe(White, 0.44f, 0.48f),
                Side(Gloss(0xFFD21E), Shape(-0.75f, 0.3f, -0.35f, 0.3f, 0.3f, 0.76f, -0.1f, 0.76f)).Bold(),
                Side(White, Shape(-0.28f, 0.3f, -0.14f, 0.3f, 0.51f, 0.76f, 0.37f, 0.76f)),
                Side(Carbon, Box(-0.9f, 0, 0.9f, 0.26f)),
                Front(Carbon, Shape(0, 0.55f, 0.7f, 0.56f, 0.8f, 0.69f, 0, 0.64f)).Bold(),
                Front(HeadLamp, Shape(0.44f, 0.58f, 0.68f, 0.585f, 0.75f, 0.67f, 0.48f, 0.64f)).Bold(),
                Front(Hollow, Shape(0, 0.23f, 0.5f, 0.23f, 0.42f, 0.47f, 0, 0.47f)).Bold(),
                Front(Hollow, Shape(0.58f, 0.24f, 0.76f, 0.24f, 0.76f, 0.44f, 0.62f, 0.41f)),
                Front(Indicator, Box(0.6f, 0.47f, 0.76f, 0.495f)),
                Front(Steel, Disc(0.15f, 0.36f, 0.09f)).Raised(0.03f),
                Front(HeadLamp, Disc(0.15f, 0.36f, 0.072f)).Raised(0.036f),
                Rear(Carbon, Shape(0, 0, 0.85f, 0, 0.78f, 0.4f, 0, 0.44f)).Bold(),
                Rear(Carbon, Shape(0, 0.79f, 0.5f, 0.72f, 0.86f, 0.71f, 0.86f, 0.89f, 0, 0.87f)),
                Rear(BrakeLamp, Shape(0.36f, 0.8f, 0.54f, 0.745f, 0.82f, 0.735f, 0.82f, 0.865f, 0.36f, 0.85f)).Bold(),
                Rear(ReverseLamp, Box(0.46f, 0.795f, 0.6f, 0.825f)),
                Rear(Indicator, Box(0.64f, 0.795f, 0.78f, 0.825f)),
                Rear(Gloss(0xFFD21E), Box(0, 0.44f, 0.5f, 0.46f)),
                .. NumberPlate(0.64f),
            ],
        };
}
