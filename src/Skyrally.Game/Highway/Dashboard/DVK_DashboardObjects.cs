/*
 * Drives a cockpit's four dials and its lights from the car controller found above this object.
 * The controller is looked up once, on creation, when the dials are also given their shared axis
 * and calibrated; after that each frame pushes the car's current values into them.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.VehicleSupport.Dashboard;

namespace Skyrally.Game.Highway.Dashboard;

/// <summary>The dials and lights inside the highway car above this object.</summary>
public sealed class DVK_DashboardObjects : Component
{
    public CockpitDial RPMMeterDial = new();
    public CockpitDial speedOMeterDial = new();
    public CockpitDial engineHeatDial = new();
    public CockpitDial fuelDial = new();

    /// <summary>Holds for all four dials.</summary>
    public RotateAround rotateAround = RotateAround.Z;
    public Light[] dashboardLights = [];
    public float lightIntensity = 1;

    private DVK_CarControllerV3? carController;

    protected override void OnCreated()
    {
        carController = Owner.FindAbove<DVK_CarControllerV3>();
        foreach (var dial in (ReadOnlySpan<CockpitDial>)[RPMMeterDial, speedOMeterDial, engineHeatDial, fuelDial])
        {
            // Overwrites any axis set on the dial itself, and runs first so that the dial has it
            // when calibrated.
            dial.rotateAround = rotateAround;
            dial.Calibrate();
        }
    }

    protected override void OnFrame()
    {
        // Without a live controller, dials and lights keep their last state.
        if (carController.Alive() is not { } car)
            return;
        RPMMeterDial.Show(car.engineRPM);
        speedOMeterDial.Show(car.speed);
        engineHeatDial.Show(car.engineHeat);
        fuelDial.Show(car.fuelTank);
        bool isLit = car.lowBeamHeadLightsOn || car.highBeamHeadLightsOn;
        // Unlit lights stay enabled at zero intensity, so disabling one elsewhere lasts only until
        // the next frame.
        foreach (var light in dashboardLights)
            (light.Enabled, light.Intensity) = (true, isLit ? lightIntensity : 0);
    }
}
