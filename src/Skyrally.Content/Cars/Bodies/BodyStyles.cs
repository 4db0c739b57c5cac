namespace Skyrally.Content.Cars.Bodies;

/// <summary>The bodies of the cars that the player can own.</summary>
public static partial class BodyStyles
{
    /// <summary>City car, hot hatch, saloon, classic coupe, muscle car, grand tourer, supercar and hypercar.</summary>
    public static IReadOnlyList<BodyStyle> Garage =>
        field ??= [
            Plain("Pippin", 0x19B8C9, 2.3f, 1.7f, 0.31f),
            Plain("Scree RX", 0x1558E0, 2.5f, 1.84f, 0.33f),
            Plain("Meridian", 0xE9ECF0, 2.8f, 1.86f, 0.34f),
            Plain("Larkspur", 0xFF7A14, 2.36f, 1.82f, 0.33f),
            Plain("Brawler", 0xFFC010, 2.84f, 1.94f, 0.36f),
            Plain("Sovereign GT", 0x0B8A55, 2.8f, 1.96f, 0.36f),
            Plain("Stiletto", 0xE5151F, 2.66f, 2f, 0.35f),
            Plain("Zenith", 0x7A2BE8, 2.76f, 2.06f, 0.36f),
        ];

    private static BodyStyle Plain(string name, uint paint, float wheelbase, float width, float radius) =>
        new()
        {
            Name = name,
            Paint = Rgba.Hex(paint),
            Wheelbase = wheelbase,
            Width = width,
            WheelRadius = radius,
        };
}
