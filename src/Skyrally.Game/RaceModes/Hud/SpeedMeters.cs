using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.RaceModes.Hud;

/// <summary>Shows the player's speed in every frame in which there is a car to read.</summary>
public abstract class SpeedMeter : Component
{
    protected virtual CarBase? Car => DVK_SceneManager4QX.Instance.activePlayerVehicle;

    protected abstract void Show(float kmh);

    protected override void OnFrame()
    {
        if (Car.Alive() is { } car)
            Show(car.speed);
    }
}

/// <summary>Shows the speed as the fill of a bar.</summary>
public abstract class SpeedBar : SpeedMeter
{
    /// <summary>From km/h to the fill.</summary>
    public required Curve KMHMeterFillBarUI;
    public required UiImage fillBar;

    public float KMHMeter(float input) => KMHMeterFillBarUI.At(input);

    protected override void Show(float kmh) => fillBar.Fill = KMHMeter(kmh);
}

/// <summary>Shows the speed by turning its object.</summary>
public abstract class SpeedNeedle : SpeedMeter
{
    /// <summary>From km/h to degrees.</summary>
    public required Curve externalForceCurve;

    public float getCurvedValue(float input) => externalForceCurve.At(input);

    protected override void Show(float kmh) => Owner.Angles = Owner.Angles with { Z = getCurvedValue(kmh) };
}

/// <summary>A race's speed bar.</summary>
public sealed class KMHMeterFillBar4QX : SpeedBar
{
    public static KMHMeterFillBar4QX? Instance;

    protected override void OnCreated() => Instance = this;
}

/// <summary>The needle of a race's speedometer.</summary>
public sealed class MeterSyncQX : SpeedNeedle
{
    public static MeterSyncQX? Instance;

    protected override void OnCreated() => Instance = this;
}
