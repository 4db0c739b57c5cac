namespace Skyrally.Content.Cars.Bodies;

/// <summary>A car's looks, in metres from the ground midway between its axles, with +z forward.</summary>
public sealed record BodyStyle
{
    public required string Name { get; init; }
    public required Rgba Paint { get; init; }
    public required float Wheelbase { get; init; }
    public required float Width { get; init; }
    public required float WheelRadius { get; init; }
    public float WheelWidth { get; init; } = 0.26f;
}
