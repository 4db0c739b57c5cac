using Skyrally.Game.Common;
using Skyrally.Game.Vehicle.Lamps;
using Skyrally.Game.Vehicle.Wheels;
using Skyrally.Game.VehicleSupport.Dashboard;
using Skyrally.Game.VehicleSupport.Tuning;
using Car = Skyrally.Game.Highway.Driving.DVK_CarControllerV3;

namespace Skyrally.Game.Highway.Driving.Tuning;

/// <summary>Changes a highway car's set-up, and saves and loads it. Cars of one name share what is stored.</summary>
public abstract class DVK_Customization : CarTuning
{
    private static readonly TuningTable<Car> Table = CommonValues<Car>()
        .Switch(TuningKeys.ClutchMargin, car => car.useClutchMarginAtFirstGear, SetClutchMargin)
        .Number(TuningKeys.MaximumTorque, car => car.engineTorque, SetMaximumTorque)
        .Colour(TuningKeys.SmokeColour, SmokeColour, (car, colour) => SetSmokeColor(car, 0, colour))
        .Colour(TuningKeys.HeadlightsColour, HeadlightsColour, SetHeadlightsColor);

    /// <summary>Takes the car from the player for tuning, or hands it back.</summary>
    public static void SetCustomizationMode(Car? car, bool state)
    {
        if (!CheckSelected(car, nameof(DVK_Customization)))
            return;
        if (!state)
        {
            SetSmokeParticle(car, false);
            SetExhaustFlame(car, false);
        }
        car.canControl = !state;
        DVK_SceneManager.Instance.activePlayerCanvas?.SetDisplayType(
            state ? DisplayType.Customization : DisplayType.Full
        );
    }

    public static void SetSmokeParticle(Car? car, bool state) => Checked(car)?.PreviewSmokeParticle(state);

    /// <summary>Colours the smoke of every ground material, whatever the index.</summary>
    public static void SetSmokeColor(Car? car, int indexOfGroundMaterial, Rgba color)
    {
        foreach (var smoke in PartsOf<WheelBase>(car).SelectMany(wheel => wheel.allWheelParticles))
            smoke?.StartColour = color;
    }

    /// <summary>Also switches the headlights on, to show the colour.</summary>
    public static void SetHeadlightsColor(Car? car, Rgba color) => ColourLamps(car, color, LightType.HeadLight);

    public static void SetMaximumTorque(Car? car, float value) =>
        Checked(car)?.engineTorque = Scalar.Clamp(value, LowestTorque, HighestTorque);

    public static void SetClutchMargin(Car? car, bool state) => Checked(car)?.useClutchMarginAtFirstGear = state;

    /// <summary>Holds for every car.</summary>
    public static void SetTransmission(bool automatic) => DVK_Settings.Instance.useAutomaticGear = automatic;

    public static void ChangeWheels(Car? car, Template wheel) =>
        PartsOf<WheelBase>(car).ForEach(corner => Refit(corner, wheel));

    public static void SaveStats(Car? car)
    {
        if (CheckVehicle(car))
            Table.Save(car);
    }

    public static void LoadStats(Car? car)
    {
        if (CheckVehicle(car))
            Table.Load(car);
    }

    /// <summary>Gives a car another's set-up, with white smoke and headlights, and saves that.</summary>
    public static void ResetStats(Car? car, Car? defaultCar) => ResetAndSave(Table, car, defaultCar);
}
