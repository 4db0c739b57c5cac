using Skyrally.Game.Highway.Driving;

namespace Skyrally.Game.HighwayLevels.Boost;

/// <summary>Something that speeds or slows the highway car, which it looks for once that has had time to spawn.</summary>
public abstract class CarPusher : Component
{
    private const float SpawnSeconds = 0.1f;

    public DVK_CarControllerV3? zIZ_Car;

    // A button may be hidden again before the wait is over, so the search goes by the clock and not by a routine.
    private float? searchTime;

    protected DVK_CarControllerV3? Car
    {
        get
        {
            if (zIZ_Car is null && Clock.RealTime >= searchTime)
                zIZ_Car = DVK_CarControllerV3.Instance;
            return zIZ_Car.Alive();
        }
    }

    protected override void OnStarted() => searchTime = Clock.RealTime + SpawnSeconds;
}
