using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Driving.Controls;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.RaceModes.Cockpit;
using Skyrally.Game.Vehicle.Settings;

namespace Skyrally.Game.Highway.Cameras;

/// <summary>The highway's interior, whose steering wheel follows its on-screen controls.</summary>
public sealed class KT_Car : CockpitCar
{
    public DVK_UIController? RightPressing;
    public DVK_UIController? LeftPressing;
    public DVK_UISteeringWheelController? Steering;
    public DVK_MobileButtons? Gyro;

    protected override float SteeringInput =>
        DVK_Settings.Instance.mobileController switch
        {
            MobileController.Gyro => Gyro?.gyroInput ?? 0,
            MobileController.SteeringWheel => Steering?.input ?? 0,
            _ => ButtonSteering(LeftPressing, RightPressing),
        };
}

/// <summary>The highway's driver.</summary>
public sealed class KT_Hands : DriverHands;

/// <summary>The highway's needles. A car that has a flying form shows no revs.</summary>
public sealed class KT_GearBox : CockpitGearBox
{
    protected override bool IsTurning => KT_PlayerHandler._instance.Alive()?.FlyingCar.Alive() is null;

    protected override void OnFrame() => speed = DVK_SceneManager.Instance.activePlayerVehicle.Alive()?.speed ?? speed;
}
