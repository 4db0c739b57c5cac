using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Sounds.Engines;
using Skyrally.Game.Vehicle;

namespace Skyrally.Content.Cars;

/// <summary>All that makes one car what it is, wherever it is shown or driven.</summary>
public sealed record CarSpec
{
    /// <summary>What the shop and the stored keys call it.</summary>
    public required string ShopName { get; init; }

    /// <summary>In cash, or in as many coins.</summary>
    public int Price { get; init; }

    /// <summary>From a standstill to 100 km/h, as measured on the test ground.</summary>
    public float SprintSeconds { get; init; }
    public required BodyStyle Style { get; init; }
    public required EngineSounds Voice { get; init; }
    public required WheelType Drive { get; init; }
    public required float Kilograms { get; init; }

    /// <summary>The engine's peak, in newton metres.</summary>
    public required float Torque { get; init; }
    public required int Gears { get; init; }
    public required float CapKmh { get; init; }

    /// <summary>Newton metres on each front wheel.</summary>
    public required float BrakeTorque { get; init; }

    /// <summary>Scales the tyres' sideways grip on every ground.</summary>
    public float Grip { get; init; } = 1;
    public bool HasTurbo { get; init; }
    public bool HasMirror { get; init; }

    /// <summary>What the player is shown.</summary>
    public string Name => Style.Name;
    public CarBody Body => CarBody.Of(Style);
}
