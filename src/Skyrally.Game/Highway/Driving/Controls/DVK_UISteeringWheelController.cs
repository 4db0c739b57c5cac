/*
 * Adds to the shared touch wheel just the test for the wheel scheme, read from the settings afresh
 * each time.
 */
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.TouchControls;

namespace Skyrally.Game.Highway.Driving.Controls;

/// <summary>The on-screen steering wheel of the highway.</summary>
public sealed class DVK_UISteeringWheelController : TouchSteeringWheel
{
    protected override bool IsChosen => DVK_Settings.Instance.mobileController == MobileController.SteeringWheel;
}
