using static Skyrally.Content.Cars.Bodies.Coats;
using static Skyrally.Content.Cars.Bodies.Marking;

namespace Skyrally.Content.Cars.Bodies;

public static partial class BodyStyles
{
    /// <summary>A rear-engined coupe with round lamps, chrome bumpers and a long, falling back.</summary>
    public static BodyStyle ClassicCoupe =>
        field ??= new()
        {
            Name = "Larkspur",
            Paint = Rgba.Hex(0xFF7412),
            Wheelbase = 2.36f,
            Width = 1.82f,
            WheelRadius = 0.33f,
            Rim = new(5, 0.4f, Chrome, Size: 0.68f),
            Belt =
            [
                (-2.1f, 0.7f),
                (-1.7f, 0.82f),
                (-1.15f, 0.89f),
                (0, 0.84f),
                (1.15f, 0.85f),
                (1.65f, 0.8f),
                (2.02f, 0.66f),
            ],
            BonnetCrown = -0.05f,
            Waist = 0.91f,
            Nose = new(0.9f, 0.2f, 0.16f, 0.09f),
            Tail = new(0.9f, 0.18f, 0.12f, 0.06f),
            MirrorCoat = Chrome,
            Cabin = new(-1.85f, -0.65f, 0.22f, 0.85f, 1.31f)
            {
                WindowsEnd = (-1.15f, -0.4f),
                Pillars = [-0.38f],
                RoofWidth = 0.58f,
                RearWindow = 0.55f,
                RoofDrop = 0.07f,
            },
            Wing = new(-1.86f, 0.86f, 1.2f, 0.3f, Coats.Paint),
            Exhausts = [(0.4f, 0.27f, 0.042f)],
            Marks =
            [
                Stripe(Gloss(0xFFF1D0), 0, 0.13f).Bold(),
                Stripe(Gloss(0xFFF1D0), 0.16f, 0.185f).Fine(),
                Side(Carbon, Box(-0.8f, 0.29f, 0.8f, 0.35f)),
                Side(Gloss(0xFFF1D0), Disc(0.14f, 0.57f, 0.18f)),
                .. Side(Carbon, Box(0.07f, 0.47f, 0.11f, 0.67f)).Repeated(2, 0.1f, 0),
                Front(Steel, Disc(0.6f, 0.61f, 0.112f)),
                Front(HeadLamp, Disc(0.6f, 0.61f, 0.092f)).Bold(),
                Front(Chrome, Box(0, 0.35f, 1, 0.4f)).Raised(0.03f),
                Front(Hollow, Box(0, 0.23f, 0.42f, 0.32f)).Bold(),
                Front(Indicator, Box(0.5f, 0.26f, 0.7f, 0.31f)),
                Rear(Carbon, Box(0, 0.52f, 0.8f, 0.64f)),
                Rear(BrakeLamp, Box(0, 0.545f, 0.6f, 0.62f)).Bold(),
                Rear(Indicator, Box(0.62f, 0.545f, 0.77f, 0.62f)),
                Rear(ReverseLamp, Box(0.36f, 0.56f, 0.46f, 0.605f)),
                Rear(Plastic, Box(0, 0, 1, 0.3f)),
                Rear(Chrome, Box(0.26f, 0.37f, 1, 0.42f)).Raised(0.03f),
                .. NumberPlate(0.365f),
                .. Top(Carbon, Box(0, -1.58f, 0.34f, -1.55f)).Repeated(4, 0, 0.06f),
            ],
        };

    /// <summary>A long, square fastback with twin stripes and a bonnet scoop.</summary>
    public static BodyStyle MuscleCar =>
        field ??= new()
        {
            Name = "Brawler",
            Paint = Rgba.Hex(0xFFC20E),
            Wheelbase = 2.84f,
            Width = 1.94f,
            WheelRadius = 0.36f,
            WheelWidth = 0.3f,
            Rim = new(5, 0.24f, Chrome, Size: 0.68f) { Lip = Chrome },
            Belt = [(-2.42f, 0.97f), (-1.4f, 1), (-0.5f, 0.94f), (1.4f, 0.94f), (2.33f, 0.85f)],
            Clearance = 0.19f,
            Nose = new(0.96f, 0.1f, -0.05f, 0.035f),
            Tail = new(0.94f, 0.07f, 0.04f, 0.035f),
            MirrorCoat = Chrome,
            Cabin = new(-1.95f, -0.85f, 0.02f, 0.68f, 1.36f)
            {
                WindowsEnd = (-1.1f, -0.68f),
                Pillars = [-0.55f],
                RoofWidth = 0.64f,
                RearWindow = 0.7f,
                Slats = 4,
            },
            Wing = new(-2.29f, 1.02f, 1.6f, 0.26f, Carbon),
            Exhausts = [(0.5f, 0.29f, 0.048f), (0.62f, 0.29f, 0.048f)],
            Pods = [new(new(0, 1, 1.25f), new(0.56f, 0.14f, 0.8f), Carbon, Hollow)],
            Marks =
            [
                Stripe(Carbon, 0.05f, 0.3f).Bold(),
                Side(Carbon, Shape(-0.9f, 0.33f, 0.95f, 0.33f, 0.95f, 0.39f, -0.9f, 0.39f)),
                .. Side(Hollow, Shape(-0.92f, 0.55f, -0.72f, 0.55f, -0.7f, 0.58f, -0.92f, 0.58f))
                    .Fine()
                    .Repeated(3, 0, 0.06f),
                Front(Chrome, Box(0, 0.55f, 0.85f, 0.8f)).Fine(),
                Front(Hollow, Box(0, 0.565f, 0.835f, 0.785f)).Bold(),
                .. Front(Steel, Box(0, 0.61f, 0.42f, 0.62f)).Fine().Repeated(3, 0, 0.06f),
                Front(HeadLamp, Disc(0.72f, 0.675f, 0.08f)).Bold(),
                Front(HeadLamp, Disc(0.53f, 0.675f, 0.07f)),
                Front(Chrome, Box(0, 0.44f, 1, 0.5f)).Raised(0.035f),
                Front(Hollow, Box(0, 0.25f, 0.55f, 0.38f)),
                Front(Indicator, Box(0.62f, 0.3f, 0.78f, 0.36f)),
                Rear(Carbon, Box(0, 0.66f, 0.83f, 0.9f)).Bold(),
                .. Rear(BrakeLamp, Box(0.36f, 0.695f, 0.48f, 0.865f)).Bold().Repeated(3, 0.15f, 0),
                Rear(Chrome, Disc(0, 0.78f, 0.06f)).Fine(),
                Rear(Chrome, Box(0, 0.52f, 1, 0.575f)).Raised(0.035f),
                Rear(Plastic, Box(0, 0, 1, 0.35f)),
                Rear(Carbon, Box(0.38f, 0.395f, 0.78f, 0.475f)),
                Rear(ReverseLamp, Box(0.4f, 0.41f, 0.54f, 0.46f)),
                Rear(Indicator, Box(0.58f, 0.41f, 0.76f, 0.46f)),
                .. NumberPlate(0.43f),
            ],
        };
}
