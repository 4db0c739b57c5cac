using Skyrally.Engine.Physics;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.TouchControls;

namespace Skyrally.Game.RaceModes.Cockpit;

/// <summary>The interior of the race scenes, whose steering wheel follows their on-screen controls.</summary>
public sealed class car : CockpitCar
{
    /// <summary>A car that steers itself does so at half strength.</summary>
    private const float SelfSteeringGain = 2;

    public static car? _instance;

    public DVK_UIController4QX? RightPressing;
    public DVK_UIController4QX? LeftPressing;
    public DVK_UISteeringWheelController4QX? Steering;
    public DVK_MobileButtons4QX? Gyro;

    /// <summary>A car that steers itself, whose steering the wheel shows in place of the player's.</summary>
    public DVK_CarControllerV34QX? SelfSteered;

    /// <summary>The interior's collider, which is on only in the cockpit view.</summary>
    public MeshCollider? MC;

    protected override float SteeringInput =>
        SelfSteered is { } driven
            ? FrontWheelSteering(driven)
            : DVK_Circuit_Racing.Instance.mobileController switch
            {
                MobileController.Gyro => Gyro?.gyroInput ?? 0,
                MobileController.SteeringWheel => Steering?.input ?? 0,
                _ => ButtonSteering(LeftPressing, RightPressing),
            };

    // Not left until the start, which would undo the director's switching on of the collider.
    protected override void OnCreated()
    {
        _instance = this;
        MC?.Enabled = false;
    }

    private static float FrontWheelSteering(DVK_CarControllerV34QX driven) =>
        Scalar.Clamp(
            SelfSteeringGain * driven.FrontLeftWheelCollider.wheelCollider.SteerAngle / driven.steerAngle,
            -1,
            1
        );
}
