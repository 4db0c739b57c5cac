/*
 * Applies set-up changes to a car, and lists the values that can be saved, loaded and reset. The
 * setters here reach the car through Checked, PartsOf or CheckVehicle, so a null or destroyed car
 * is logged and left alone, and a live one is woken before it changes. Setters that have limits
 * clamp the value themselves. CommonValues pairs setters with ways to read the car in a new
 * TuningTable, so loading and resetting pass through the same limits as a menu does. A subclass
 * adds its own values to that table and keeps it.
 */
using System.Diagnostics.CodeAnalysis;
using Skyrally.Engine.Graphics;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Lamps;

namespace Skyrally.Game.VehicleSupport.Tuning;

/// <summary>The changes of set-up that are the same for every kind of car. Without a car, an operation only logs.</summary>
public abstract partial class CarTuning
{
    /// <summary>
    /// SetMaximumSpeed holds to these limits: 5 becomes 10, and 900 becomes 400.
    /// </summary>
    private const float LowestSpeedKmh = 10;
    private const float HighestSpeedKmh = 400;
    protected const float LowestTorque = 50;
    protected const float HighestTorque = 50000;

    /// <summary>Says whether there is a car, and wakes it so that the change to come shows.</summary>
    public static bool CheckVehicle([NotNullWhen(true)] CarBase? car)
    {
        // The pattern fails for null and also for a car that is destroyed but still referenced,
        // which a plain null check would let through.
        if (car is not { IsDestroyed: false })
        {
            Running.World.Log.Error("Vehicle is missing!");
            return false;
        }
        car.Wake();
        return true;
    }

    /// <summary>
    /// Sets only the preview on the exhausts; useExhaustFlame, which is stored, is left alone.
    /// Without a car PartsOf gives an empty list and the loop does nothing.
    /// </summary>
    public static void SetExhaustFlame(CarBase? car, bool state)
    {
        foreach (var exhaust in PartsOf<ExhaustPipe>(car))
            exhaust.previewFlames = state;
    }

    /// <summary>
    /// When Checked gives null, the assignment is skipped and its right side is not evaluated. The
    /// setters below written this way rely on that.
    /// </summary>
    public static void SetDrivetrainMode(CarBase? car, WheelType mode) => Checked(car)?.wheelTypeChoise = mode;

    public static void SetGearShiftingThreshold(CarBase? car, float value) =>
        Checked(car)?.gearShiftingThreshold = value;

    public static void SetClutchThreshold(CarBase? car, float value) => Checked(car)?.clutchInertia = value;

    public static void SetCounterSteering(CarBase? car, bool state) => Checked(car)?.useCounterSteering = state;

    public static void SetNOS(CarBase? car, bool state) => Checked(car)?.useNOS = state;

    public static void SetTurbo(CarBase? car, bool state) => Checked(car)?.useTurbo = state;

    public static void SetUseExhaustFlame(CarBase? car, bool state) => Checked(car)?.useExhaustFlame = state;

    public static void SetRevLimiter(CarBase? car, bool state) => Checked(car)?.useRevLimiter = state;

    public static void SetMaximumSpeed(CarBase? car, float value) =>
        Checked(car)?.maxspeed = Scalar.Clamp(value, LowestSpeedKmh, HighestSpeedKmh);

    /// <summary>
    /// The lower limit is 0, not LowestTorque, so a car may be left with no brake torque: -5
    /// becomes 0, and 60000 becomes 50000.
    /// </summary>
    public static void SetMaximumBrake(CarBase? car, float value) =>
        Checked(car)?.brakeTorque = Scalar.Clamp(value, 0, HighestTorque);

    public static void Repair(CarBase? car) => Checked(car)?.repairNow = true;

    public static void SetESP(CarBase? car, bool state) => Checked(car)?.ESP = state;

    public static void SetABS(CarBase? car, bool state) => Checked(car)?.ABS = state;

    public static void SetTCS(CarBase? car, bool state) => Checked(car)?.TCS = state;

    public static void SetSH(CarBase? car, bool state) => Checked(car)?.steeringHelper = state;

    public static void SetSHStrength(CarBase? car, float value)
    {
        if (!CheckVehicle(car))
            return;
        // Setting a strength turns the helper on too, even when the value is 0 or the helper was
        // off before.
        car.steeringHelper = true;
        car.steerHelperLinearVelStrength = car.steerHelperAngularVelStrength = value;
    }

    protected static bool CheckSelected([NotNullWhen(true)] CarBase? car, string tuner)
    {
        if (car is { IsDestroyed: false })
            return true;
        Running.World.Log.Error(
            $"Player vehicle is not selected for customization! Use {tuner}.SetCustomizationMode(playerVehicle, true/false); for enabling / disabling customization mode for player vehicle."
        );
        return false;
    }

    protected static void ColourLamps(CarBase? car, Rgba colour, params LightType[] types)
    {
        if (!CheckVehicle(car))
            return;
        // Comes before the search for lamps, so the low beams go on even if no lamp has one of the
        // types.
        car.lowBeamHeadLightsOn = true;
        // A lamp with no Light below it is passed over, since LightOf gives null for it.
        foreach (var lamp in PartsOf<CarLamp>(car).Where(lamp => types.Contains(lamp.lightType)))
            LightOf(lamp)?.Colour = colour;
    }

    private protected static void ResetAndSave<TCar>(TuningTable<TCar> table, TCar? car, TCar? defaultCar)
        where TCar : CarBase
    {
        // Both cars are checked before anything changes. If the first is missing, the second is
        // not looked at and one error is logged.
        if (!CheckVehicle(car) || !CheckVehicle(defaultCar))
            return;
        // The reset must come first, because Save reads the values back from the car. What is
        // stored is therefore what the setters let through, not the default car's raw values.
        table.Reset(car, defaultCar);
        table.Save(car);
    }

    protected static TCar? Checked<TCar>(TCar? car)
        where TCar : CarBase => CheckVehicle(car) ? car : null;

    /// <summary>
    /// Gives an empty list, not null, when there is no car, so callers can loop or search without a
    /// check of their own.
    /// </summary>
    protected static List<T> PartsOf<T>(CarBase? car)
        where T : Component => Checked(car)?.Owner.FindAllBelow<T>() ?? [];

    protected static Light? LightOf(CarLamp? lamp) => lamp?.Owner.FindBelow<Light>();

    /// <summary>
    /// The first headlight found speaks for the rest. Null, for a car with no such lamp or a lamp
    /// with no Light, keeps the colour from being saved.
    /// </summary>
    protected static Rgba? HeadlightsColour(CarBase car) =>
        LightOf(PartsOf<CarLamp>(car).Find(lamp => lamp.lightType == LightType.HeadLight))?.Colour;

    /// <summary>
    /// Looks only at the first particle of the rear left wheel, and gives null if there is none.
    /// </summary>
    protected static Rgba? SmokeColour(CarBase car) => car.RearLeft.allWheelParticles.FirstOrDefault()?.StartColour;

    /// <summary>
    /// Builds a new table on each call, so entries that a subclass adds stay in its own. Each axle
    /// is read from its left wheel. Loading runs the setters: a stored top speed of 450 is set as
    /// 400. TuningTable is internal, so this public class could not offer the method as plain
    /// protected.
    /// </summary>
    private protected static TuningTable<TCar> CommonValues<TCar>()
        where TCar : CarBase =>
        new TuningTable<TCar>()
            .Number(TuningKeys.FrontCamber, car => car.FrontLeft.camber, SetFrontCambers)
            .Number(TuningKeys.RearCamber, car => car.RearLeft.camber, SetRearCambers)
            .Number(
                TuningKeys.FrontDistance,
                car => car.FrontLeft.wheelCollider.SuspensionDistance,
                SetFrontSuspensionsDistances
            )
            .Number(
                TuningKeys.RearDistance,
                car => car.RearLeft.wheelCollider.SuspensionDistance,
                SetRearSuspensionsDistances
            )
            .Number(TuningKeys.FrontSpring, car => car.FrontLeft.wheelCollider.Spring, SetFrontSuspensionsSpringForce)
            .Number(TuningKeys.RearSpring, car => car.RearLeft.wheelCollider.Spring, SetRearSuspensionsSpringForce)
            .Number(TuningKeys.FrontDamper, car => car.FrontLeft.wheelCollider.Damper, SetFrontSuspensionsSpringDamper)
            .Number(TuningKeys.RearDamper, car => car.RearLeft.wheelCollider.Damper, SetRearSuspensionsSpringDamper)
            .Number(TuningKeys.MaximumSpeed, car => car.maxspeed, SetMaximumSpeed)
            .Number(TuningKeys.MaximumBrake, car => car.brakeTorque, SetMaximumBrake)
            .Choice(TuningKeys.Drivetrain, car => car.wheelTypeChoise, SetDrivetrainMode)
            .Number(TuningKeys.GearShifting, car => car.gearShiftingThreshold, SetGearShiftingThreshold)
            .Number(TuningKeys.Clutching, car => car.clutchInertia, SetClutchThreshold)
            .Switch(TuningKeys.CounterSteering, car => car.useCounterSteering, SetCounterSteering)
            .Switch(TuningKeys.Abs, car => car.ABS, SetABS)
            .Switch(TuningKeys.Esp, car => car.ESP, SetESP)
            .Switch(TuningKeys.Tcs, car => car.TCS, SetTCS)
            .Switch(TuningKeys.SteeringHelper, car => car.steeringHelper, SetSH)
            .Switch(TuningKeys.Nos, car => car.useNOS, SetNOS)
            .Switch(TuningKeys.Turbo, car => car.useTurbo, SetTurbo)
            .Switch(TuningKeys.ExhaustFlame, car => car.useExhaustFlame, SetUseExhaustFlame)
            .Switch(TuningKeys.RevLimiter, car => car.useRevLimiter, SetRevLimiter);
}
