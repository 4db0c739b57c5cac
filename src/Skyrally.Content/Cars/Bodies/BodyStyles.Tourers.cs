using static Skyrally.Content.Cars.Bodies.Coats;
using static Skyrally.Content.Cars.Bodies.Marking;

namespace Skyrally.Content.Cars.Bodies;

public static partial class BodyStyles
{
    /// <summary>A four-door in pearl white with a dark roof and four pipes.</summary>
    public static BodyStyle SportsSaloon =>
        field ??= new()
        {
            Name = "Meridian",
            Paint = Rgba.Hex(0xE9EDF2),
            Wheelbase = 2.8f,
            Width = 1.86f,
            WheelRadius = 0.34f,
            Rim = new(5, 0.09f, Chrome, Size: 0.77f) { Fork = 9, Caliper = Gloss(0x1E78F0) },
            Belt = [(-2.34f, 0.97f), (-1.5f, 0.99f), (0.6f, 0.92f), (1.45f, 0.87f), (1.95f, 0.8f), (2.24f, 0.71f)],
            Waist = 0.965f,
            HasAero = true,
            MirrorCoat = Carbon,
            Nose = new(0.92f, 0.24f, 0.06f),
            Cabin = new(-1.78f, -0.98f, 0.14f, 0.92f, 1.41f)
            {
                WindowsEnd = (-1.35f, -0.85f),
                Pillars = [-0.12f, -0.9f],
                Roof = Carbon,
                RearWindow = 0.92f,
            },
            Wing = new(-2.17f, 1.005f, 1.4f, 0.17f, Carbon),
            Exhausts = [(0.52f, 0.3f, 0.043f), (0.63f, 0.3f, 0.043f)],
            Marks =
            [
                Side(Carbon, Box(-1, 0, 1, 0.26f)),
                Side(Gloss(0xE5202A), Shape(-1, 0.3f, 1, 0.3f, 1, 0.33f, -1, 0.38f)),
                Side(Hollow, Shape(0.78f, 0.66f, 0.94f, 0.68f, 0.94f, 0.72f, 0.74f, 0.72f)).Fine(),
                Top(Gloss(0xE5202A), Box(0.4f, 0.9f, 0.44f, 2.1f)),
                Front(Chrome, Shape(0, 0.41f, 0.28f, 0.41f, 0.38f, 0.56f, 0.34f, 0.67f, 0, 0.67f)).Fine(),
                Front(Hollow, Shape(0, 0.43f, 0.27f, 0.43f, 0.36f, 0.56f, 0.325f, 0.65f, 0, 0.65f)).Bold(),
                .. Front(Steel, Box(0, 0.47f, 0.28f, 0.48f)).Fine().Repeated(3, 0, 0.06f),
                Front(Carbon, Shape(0.41f, 0.56f, 0.76f, 0.56f, 0.82f, 0.69f, 0.39f, 0.655f)),
                Front(HeadLamp, Shape(0.44f, 0.6f, 0.75f, 0.61f, 0.79f, 0.67f, 0.43f, 0.64f)).Bold(),
                Front(Indicator, Box(0.56f, 0.57f, 0.74f, 0.587f)),
                Front(Hollow, Shape(0, 0.22f, 0.44f, 0.22f, 0.36f, 0.35f, 0, 0.35f)),
                Front(Hollow, Shape(0.52f, 0.23f, 0.77f, 0.23f, 0.77f, 0.47f, 0.56f, 0.4f)).Bold(),
                Rear(Carbon, Shape(0, 0, 0.85f, 0, 0.76f, 0.41f, 0, 0.41f)).Bold(),
                Rear(Carbon, Shape(0.28f, 0.8f, 0.38f, 0.73f, 0.86f, 0.73f, 0.86f, 0.885f, 0.28f, 0.87f)),
                Rear(BrakeLamp, Shape(0.31f, 0.815f, 0.85f, 0.815f, 0.85f, 0.87f, 0.31f, 0.855f)).Bold(),
                Rear(BrakeLamp, Box(0.68f, 0.745f, 0.85f, 0.815f)).Bold(),
                Rear(ReverseLamp, Box(0.4f, 0.755f, 0.52f, 0.79f)),
                Rear(Indicator, Box(0.53f, 0.755f, 0.66f, 0.79f)),
                Rear(Gloss(0xE5202A), Box(0.5f, 0.46f, 0.76f, 0.48f)),
                Rear(Steel, Disc(0, 0.84f, 0.035f)).Fine(),
                .. NumberPlate(0.68f),
            ],
        };

    /// <summary>A long bonnet, a cabin set far back and round tail lamps.</summary>
    public static BodyStyle GrandTourer =>
        field ??= new()
        {
            Name = "Sovereign GT",
            Paint = Rgba.Hex(0x07965A),
            Wheelbase = 2.8f,
            Width = 1.96f,
            WheelRadius = 0.36f,
            WheelWidth = 0.29f,
            Rim = new(8, 0.05f, Chrome, Size: 0.78f) { Fork = 16, Caliper = Gloss(0xFFC81E) },
            Belt = [(-2.22f, 0.88f), (-1.4f, 0.97f), (-0.2f, 0.88f), (1.35f, 0.9f), (1.95f, 0.8f), (2.4f, 0.62f)],
            Clearance = 0.15f,
            Waist = 0.93f,
            HasAero = true,
            Nose = new(0.86f, 0.3f, 0.06f, 0.07f),
            Tail = new(0.88f, 0.2f, 0.08f),
            Cabin = new(-2, -1.05f, -0.15f, 0.58f, 1.29f)
            {
                WindowsEnd = (-1.35f, -0.75f),
                RoofWidth = 0.56f,
                RearWindow = 0.68f,
                Pillars = [-0.78f],
            },
            Wing = new(-2.04f, 0.935f, 1.3f, 0.22f, Coats.Paint),
            Exhausts = [(0.56f, 0.31f, 0.058f)],
            Marks =
            [
                Stripe(Gloss(0xF0D690), 0, 0.07f),
                Stripe(Gloss(0xF0D690), 0.1f, 0.12f).Fine(),
                Top(Hollow, Shape(0.3f, 1.05f, 0.4f, 1, 0.38f, 1.5f, 0.32f, 1.55f)),
                Side(Hollow, Shape(0.45f, 0.6f, 0.88f, 0.52f, 0.9f, 0.68f, 0.45f, 0.65f)),
                Side(Chrome, Box(0.25f, 0.615f, 0.9f, 0.632f)).Fine(),
                Side(Carbon, Box(-1, 0, 1, 0.23f)),
                Front(Chrome, Oval(0, 0.39f, 0.5f, 0.17f)),
                Front(Hollow, Oval(0, 0.39f, 0.475f, 0.15f)).Bold(),
                .. Front(Steel, Box(0.035f, 0.28f, 0.047f, 0.5f)).Fine().Repeated(4, 0.085f, 0),
                Front(Carbon, Shape(0.5f, 0.57f, 0.72f, 0.57f, 0.82f, 0.74f, 0.66f, 0.72f)),
                Front(HeadLamp, Shape(0.54f, 0.59f, 0.7f, 0.59f, 0.78f, 0.715f, 0.67f, 0.7f)).Bold(),
                Front(Hollow, Shape(0.56f, 0.22f, 0.76f, 0.22f, 0.76f, 0.38f, 0.6f, 0.33f)),
                Front(Indicator, Box(0.58f, 0.42f, 0.74f, 0.44f)),
                Rear(Carbon, Shape(0, 0, 0.85f, 0, 0.72f, 0.39f, 0, 0.36f)).Bold(),
                Rear(Carbon, Shape(0, 0.63f, 0.72f, 0.62f, 0.79f, 0.68f, 0.79f, 0.77f, 0.72f, 0.81f, 0, 0.81f)),
                .. Rear(BrakeLamp, Disc(0.47f, 0.715f, 0.075f)).Bold().Repeated(2, 0.19f, 0),
                Rear(ReverseLamp, Disc(0.47f, 0.715f, 0.03f)),
                Rear(Indicator, Disc(0.66f, 0.715f, 0.03f)),
                Rear(Gold, Shape(0, 0.69f, 0.16f, 0.735f, 0, 0.73f)).Fine(),
                .. NumberPlate(0.445f),
            ],
        };
}
