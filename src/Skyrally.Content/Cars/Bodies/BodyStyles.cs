namespace Skyrally.Content.Cars.Bodies;

/// <summary>The bodies of the cars that the player can own.</summary>
public static partial class BodyStyles
{
    /// <summary>From the cheapest to the dearest.</summary>
    public static IReadOnlyList<BodyStyle> Garage =>
        field ??= [CityCar, HotHatch, SportsSaloon, ClassicCoupe, MuscleCar, GrandTourer, Supercar, Hypercar];
}
