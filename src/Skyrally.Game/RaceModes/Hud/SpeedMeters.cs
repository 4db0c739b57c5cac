using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.RaceModes.Hud;

/// <summary>Shows the player's speed in every frame in which there is a car to read.</summary>
public abstract class SpeedMeter : Component
{
    protected abstract void Show(float kmh);

    protected override void OnFrame()
    {
        if (DVK_SceneManager4QX.Instance.activePlayerVehicle.Alive() is { } car)
            Show(car.speed);
    }
}

/// <summary>The speed bar.</summary>
public sealed class KMHMeterFillBar4QX : SpeedMeter
{
    public static KMHMeterFillBar4QX? Instance;

    /// <summary>From km/h to the fill.</summary>
    public required Curve KMHMeterFillBarUI;
    public required UiImage fillBar;

    public float KMHMeter(float input) => KMHMeterFillBarUI.At(input);

    protected override void OnCreated() => Instance = this;

    protected override void Show(float kmh) => fillBar.Fill = KMHMeter(kmh);
}

/// <summary>The speedometer's needle.</summary>
public sealed class MeterSyncQX : SpeedMeter
{
    public static MeterSyncQX? Instance;

    /// <summary>From km/h to degrees.</summary>
    public required Curve externalForceCurve;

    public float getCurvedValue(float input) => externalForceCurve.At(input);

    protected override void OnCreated() => Instance = this;

    protected override void Show(float kmh) => Owner.Angles = Owner.Angles with { Z = getCurvedValue(kmh) };
}
