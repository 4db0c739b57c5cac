using Skyrally.Content.Cars;
using Skyrally.Content.Highway.Pickups;

namespace Skyrally.Content.Career;

/// <summary>What lies on the road in one career level.</summary>
public sealed record CareerLevel
{
    /// <summary>From the start to the finish line, for the first car.</summary>
    public required float Metres { get; init; }
    public required PickupMix Pickups { get; init; }

    /// <summary>Nothing spans the road, because the level's event takes to the air.</summary>
    public bool IsOpenSky { get; init; }

    /// <summary>Builds the objects of the level's event into the finished highway.</summary>
    public Action<CareerSet>? AddEvent { get; init; }

    /// <summary>
    /// A faster car has further to go, so that it sees the whole event, yet still arrives sooner; not by much, since
    /// traffic holds every car up alike.
    /// </summary>
    public float FinishZ(CarSpec car) => Metres * MathF.Cbrt(car.CapKmh / Garage.Cars[0].CapKmh);
}
