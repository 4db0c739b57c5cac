using Skyrally.Engine.Physics;

namespace Skyrally.Content.Environments;

/// <summary>What the world is made of. Wheels tell these apart by reference, so there is one of each.</summary>
public static class Surfaces
{
    public static Surface Asphalt { get; } = new("Asphalt");
    public static Surface Grass { get; } = new("Grass");
    public static Surface Sand { get; } = new("Sand");
    public static Surface Snow { get; } = new("Snow", friction: 0.3f);

    /// <summary>Slippery, so that a car scrapes along a rail and is not caught by it.</summary>
    public static Surface Barrier { get; } = new("Barrier", friction: 0);

    /// <summary>Rough, so that leaning on a circuit's wall round a bend is slower than steering.</summary>
    public static Surface Wall { get; } = new("Wall", friction: 1.3f);

    /// <summary>A car's hull, which slides along what it touches.</summary>
    public static Surface Bodywork { get; } = new("Bodywork", friction: 0.1f);

    /// <summary>Open ground, whose layer weights say which kind it is at each spot.</summary>
    public static Surface Terrain { get; } = new("Terrain");

    /// <summary>The kinds of ground, in the order of a terrain's layers.</summary>
    public static IReadOnlyList<Surface> Ground { get; } = [Asphalt, Grass, Sand, Snow];
}
