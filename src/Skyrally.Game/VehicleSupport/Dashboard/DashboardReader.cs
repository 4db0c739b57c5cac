/*
 * Holds a snapshot of the car's readings that Copy takes; the speed is converted only when it is
 * read, so a change of units needs no new copy.
 */
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Settings;

namespace Skyrally.Game.VehicleSupport.Dashboard;

/// <summary>What every HUD copies from the player's car.</summary>
public abstract class DashboardReader : Component
{
    public const float RevsPerDegree = 50;

    private const float MilesPerKilometre = 0.62f;

    public SceneObject? RPMNeedle;
    public SceneObject? KMHNeedle;

    public float RPM;
    public float KMH;
    public int direction = 1;
    public float Gear;
    public bool changingGear;
    public bool NGear;
    public bool ABS;
    public bool ESP;

    /// <summary>The speed in the units that the settings choose.</summary>
    internal float ShownSpeed => Settings.units == Units.MPH ? KMH * MilesPerKilometre : KMH;

    internal string SpeedUnit => Settings.units == Units.MPH ? "MPH" : "KMH";

    protected abstract CarSettings Settings { get; }

    /// <summary>
    /// Negates the angle about Z and keeps the other two, so 90 sets Z to -90; a null needle is
    /// skipped.
    /// </summary>
    protected static void Point(SceneObject? needle, float degrees) =>
        needle?.LocalAngles = needle.LocalAngles with { Z = -degrees };

    /// <summary>
    /// ABS and ESP come from ABSAct and ESPAct, not from the switches that DashboardButton flips.
    /// </summary>
    protected void Copy(CarBase car)
    {
        (RPM, KMH, direction, Gear) = (car.engineRPM, car.speed, car.direction, car.currentGear);
        (changingGear, NGear, ABS, ESP) = (car.changingGear, car.NGear, car.ABSAct, car.ESPAct);
    }
}
