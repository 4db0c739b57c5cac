using Skyrally.Game.Vehicle.Settings;

namespace Skyrally.Game.VehicleSupport.TouchControls;

/// <summary>The on-screen steering wheel of the races.</summary>
public sealed class DVK_UISteeringWheelController4QX : TouchSteeringWheel
{
    /// <summary>The one that started last.</summary>
    public static DVK_UISteeringWheelController4QX? _instance;

    protected override bool IsChosen => DVK_Circuit_Racing.Instance.mobileController == MobileController.SteeringWheel;

    protected override void OnStarted() => _instance = this;
}
