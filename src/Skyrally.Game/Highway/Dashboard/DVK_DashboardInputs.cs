using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.Dashboard;

namespace Skyrally.Game.Highway.Dashboard;

/// <summary>Copies the state of the highway car for the HUD, and turns the rev needle.</summary>
public sealed class DVK_DashboardInputs : DashboardReader
{
    /// <summary>The angle at which something else has left the speed needle.</summary>
    public static float needleValue;

    /// <summary>Scales the rev needle's turn.</summary>
    public float RPMControl = 0.5f;
    public float KMHNeedleRotation;

    protected override CarSettings Settings => DVK_Settings.Instance;

    protected override void OnFrame()
    {
        if (DVK_SceneManager.Instance.activePlayerVehicle is not { canControl: true, externalController: false } car)
            return;
        Copy(car);
        Point(RPMNeedle, RPM / RevsPerDegree * RPMControl);
        if (KMHNeedle is not null)
            (KMHNeedleRotation, needleValue) = (ShownSpeed, KMHNeedle.Angles.Z);
    }
}
