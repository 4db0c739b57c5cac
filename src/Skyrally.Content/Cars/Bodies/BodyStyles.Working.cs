using static Skyrally.Content.Cars.Bodies.Coats;
using static Skyrally.Content.Cars.Bodies.Marking;

namespace Skyrally.Content.Cars.Bodies;

public static partial class BodyStyles
{
    /// <summary>A cab-over lorry: a tall flat-fronted cab over the front axle and a bare deck behind it for the tow bar.</summary>
    public static BodyStyle Lorry =>
        field ??= new()
        {
            Name = "Haulmark",
            Paint = Rgba.Hex(0xD8322A),
            Wheelbase = 3.4f,
            Width = 2.3f,
            WheelRadius = 0.5f,
            WheelWidth = 0.34f,
            Clearance = 0.36f,
            Rim = new(8, 0.2f, Steel, Size: 0.6f) { Lip = Chrome },
            Belt = [(-2.55f, 1.02f), (0.55f, 1.04f), (0.75f, 1.72f), (2.45f, 1.78f), (2.6f, 1.7f)],
            BonnetCrown = 0,
            Waist = 0.99f,
            Nose = new(0.98f, 0.06f, 0.02f, 0.1f),
            Tail = new(0.98f, 0.02f, 0.02f, 0.04f),
            ArchCoat = Plastic,
            MirrorCoat = Plastic,
            Cabin = new(0.8f, 0.85f, 2.35f, 2.55f, 3.05f)
            {
                WindowsEnd = (1.35f, 1.3f),
                RoofWidth = 0.92f,
                RoofDrop = 0,
                RearWindow = 0.1f,
                Roof = Coats.Paint,
            },
            Exhausts = [(0.95f, 0.45f, 0.06f)],
            Marks =
            [
                Side(Plastic, Box(-1, 0, 1, 0.62f)),
                // The deck behind the cab is a steel bed on the chassis rails, not painted bodywork.
                Side(Steel, Box(-3, 0.62f, 0.5f, 1.1f)),
                Side(Plastic, Box(-3, 0.62f, 0.5f, 0.7f)),
                Top(Steel, Box(0, -3, 2, 0.5f)),
                .. Top(Plastic, Box(0, -2.3f, 2, -2.25f)).Repeated(8, 0, 0.34f),
                Side(White, Box(0.28f, 1.12f, 1, 1.2f)),
                Side(Gloss(0xFFB31A), Box(0.28f, 1.22f, 1, 1.27f)),
                Front(Plastic, Box(0, 0, 1, 0.62f)),
                Front(Chrome, Box(0, 0.7f, 0.62f, 1.35f)).Fine(),
                .. Front(Hollow, Box(0, 0.74f, 0.6f, 0.8f)).Repeated(6, 0, 0.1f),
                Front(Carbon, Box(0.66f, 0.66f, 0.96f, 0.86f)),
                Front(HeadLamp, Box(0.68f, 0.68f, 0.94f, 0.84f)).Bold(),
                Front(Indicator, Box(0.68f, 0.9f, 0.94f, 0.96f)),
                Front(White, Box(0, 1.42f, 1, 1.48f)),
                Rear(Plastic, Box(0, 0, 1, 0.62f)),
                Rear(Steel, Box(0, 0.62f, 1, 1.1f)),
                Rear(BrakeLamp, Box(0.7f, 0.66f, 0.95f, 0.78f)).Bold(),
                Rear(Indicator, Box(0.55f, 0.66f, 0.68f, 0.78f)),
                .. NumberPlate(0.7f),
            ],
        };
}
