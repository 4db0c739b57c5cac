/*
 * Turns the needles and switches the lamps built into a car's cabin. The car is looked up once at
 * creation, and its state is read directly every frame.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.VehicleSupport.Dashboard;

/// <summary>A lamp in the cabin, and how bright it is while it is lit.</summary>
public sealed record InteriorLight(Light light, float intensity = 1)
{
    /// <summary>
    /// The light stays enabled and is darkened through its intensity alone.
    /// </summary>
    public void Switch(bool isLit) => (light.Enabled, light.Intensity) = (true, isLit ? intensity : 0);
}

/// <summary>The dials and lights inside the car above this object.</summary>
public sealed class DVK_DashboardObjects4QX : Component
{
    /// <summary>
    /// 0.05 degrees for each rev: 6000 rpm turn the needle by 300 degrees.
    /// </summary>
    public CockpitDial rPMDial = new() { multiplier = 0.05f };
    public CockpitDial speedDial = new();
    public CockpitDial fuelDial = new() { multiplier = 0.1f };
    public CockpitDial heatDial = new() { multiplier = 0.1f };
    public InteriorLight[] interiorLights = [];

    private DVK_CarControllerV34QX? carController;

    protected override void OnCreated()
    {
        carController = Owner.FindAbove<DVK_CarControllerV34QX>();
        // Has to precede the first Show, which turns each needle from the rotation stored here.
        foreach (var dial in (ReadOnlySpan<CockpitDial>)[rPMDial, speedDial, fuelDial, heatDial])
            dial.Calibrate();
    }

    protected override void OnFrame()
    {
        if (carController.Alive() is not { } car)
            return;
        rPMDial.Show(car.engineRPM);
        speedDial.Show(car.speed);
        fuelDial.Show(car.fuelTank);
        heatDial.Show(car.engineHeat);
        // Follows the low beam only; high beam by itself leaves the cabin dark.
        foreach (var lamp in interiorLights)
            lamp.Switch(car.lowBeamHeadLightsOn);
    }
}
