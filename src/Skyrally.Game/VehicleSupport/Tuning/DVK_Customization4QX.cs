using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Lamps;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.Vehicle.Wheels;
using Skyrally.Game.VehicleSupport.Cameras;
using Skyrally.Game.VehicleSupport.Dashboard;
using Skyrally.Game.VehicleSupport.Registry;
using Car = Skyrally.Game.Vehicle.DVK_CarControllerV34QX;

namespace Skyrally.Game.VehicleSupport.Tuning;

/// <summary>Changes a racing car's set-up, and saves and loads it. Cars of one name share what is stored.</summary>
public abstract class DVK_Customization4QX : CarTuning
{
    private static readonly TuningTable<Car> Table = CommonValues<Car>()
        .Number(TuningKeys.MaximumTorque, car => car.maxEngineTorque, SetMaximumTorque)
        .Colour(TuningKeys.SmokeColour, SmokeColour, (car, colour) => SetSmokeColor(car, 0, colour))
        .Colour(TuningKeys.HeadlightsColour, HeadlightsColour, SetHeadlightsColor);

    /// <summary>Parks the car and swaps the dashboard for the tuning menu, or undoes that.</summary>
    public static void SetCustomizationMode(Car? car, bool state)
    {
        if (!CheckSelected(car, nameof(DVK_Customization4QX)))
            return;
        if (!state)
        {
            SetSmokeParticle(car, false);
            SetExhaustFlame(car, false);
        }
        car.canControl = !state;

        var registry = DVK_SceneManager4QX.Instance;
        registry.activePlayerCanvas.Alive()?.SetDisplayType(state ? DisplayType.Customization : DisplayType.Full);
        registry.activePlayerCamera.Alive()?.ChangeCamera(CameraMode.TPS);
    }

    public static void SetSmokeParticle(Car? car, bool state) => Checked(car)?.PreviewSmokeParticle(state);

    /// <summary>Colours the smoke of every ground material, whatever the index. The particles keep their alpha.</summary>
    public static void SetSmokeColor(Car? car, int indexOfGroundMaterial, Rgba color)
    {
        foreach (var smoke in PartsOf<DVK_WheelCollider4QX>(car).SelectMany(wheel => wheel.allWheelParticles))
            smoke?.StartColour = color.WithAlpha(smoke.StartColour.A);
    }

    /// <summary>Also switches the headlights on, to show the colour.</summary>
    public static void SetHeadlightsColor(Car? car, Rgba color) =>
        ColourLamps(car, color, LightType.HeadLight, LightType.ParkLight, LightType.HighBeamHeadLight);

    public static void SetMaximumTorque(Car? car, float value) =>
        Checked(car)?.maxEngineTorque = Scalar.Clamp(value, LowestTorque, HighestTorque);

    /// <summary>Holds for every car.</summary>
    public static void SetTransmission(bool automatic) => DVK_Circuit_Racing.Instance.useAutomaticGear = automatic;

    public static void ChangeWheels(Car? car, Template wheel, bool applyRadius)
    {
        foreach (var corner in Checked(car)?.allWheelColliders ?? [])
        {
            Refit(corner, wheel);
            if (applyRadius)
                corner.wheelCollider.Radius = DVK_GetBounds4QX.MaxBoundsExtent(wheel.Sample);
        }
    }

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
