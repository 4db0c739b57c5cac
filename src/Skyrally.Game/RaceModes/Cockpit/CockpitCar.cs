using Skyrally.Engine.Input;
using Skyrally.Engine.Physics;
using Skyrally.Game.VehicleSupport.TouchControls;

namespace Skyrally.Game.RaceModes.Cockpit;

/// <summary>Turns an interior's steering wheel after the player's steering, with a little fidgeting.</summary>
public abstract class CockpitCar : Component
{
    public const string NoCameraMessage = "please add a camera to the scene with tag 'MainCamera' ";

    public const float SteeringRatio = 10;
    private const float FidgetDegreesPerKmh = 0.4f;
    private const float KmhPerMetreASecond = 3.6f;
    private const int DriversCamera = 1;

    /// <summary>The rest of the kit works only while this is set.</summary>
    public bool controlled = true;

    /// <summary>Turns about its own y axis, which points at the driver.</summary>
    public required SceneObject steerWheel;

    /// <summary>In degrees, clockwise.</summary>
    public float steerWheelAngle;
    public float steerWheelRotateFactor = 1;

    /// <summary>In km/h. It is a setting, not the car's speed: it fixes the lock and the size of the fidgeting.</summary>
    public float speed = 60;

    /// <summary>In m/s: from here on the lock is <see cref="highSpeedSteerAngle"/>.</summary>
    public float lowestSpeedAtSteer = 45;
    public float lowSpeedSteerAngle = 32;
    public float highSpeedSteerAngle = 1;

    public Wheel? WheelFrontRight;
    public Wheel? WheelFrontLeft;
    public Wheel? WheelRearRight;
    public Wheel? WheelRearLeft;
    public bool fourWheelDrive;
    public float maxBrakeTorque = 1000;
    public bool braked;
    public Rgba color;

    /// <summary>The mounts of <see cref="CameraSwitch"/>, and the one in use.</summary>
    public SceneObject[] cams = [];
    public int i;

    /// <summary>The driver's model.</summary>
    public SceneObject? hands;

    private float angleChangeTimer;
    private float steerwheelOffset;
    private Quaternion rot = Quaternion.Identity;

    /// <summary>From -1, full left, to 1.</summary>
    protected abstract float SteeringInput { get; }

    public static void WheelOffset(SceneObject model, Wheel collider) => model.Pose = collider.WorldPose;

    public void control()
    {
        if (angleChangeTimer < 0)
        {
            steerwheelOffset = Chance.Between(-FidgetDegreesPerKmh, FidgetDegreesPerKmh) * speed;
            angleChangeTimer += Chance.Between(0.2f, 1);
        }
        float pace = speed / KmhPerMetreASecond / lowestSpeedAtSteer;
        float angle = Scalar.Lerp(lowSpeedSteerAngle, highSpeedSteerAngle, pace) * SteeringInput;
        WheelFrontLeft?.SteerAngle = angle;
        WheelFrontRight?.SteerAngle = angle;

        float wanted = angle * SteeringRatio + steerwheelOffset;
        steerWheelAngle = Scalar.Lerp(steerWheelAngle, wanted, Clock.Delta * steerWheelRotateFactor);
        steerWheel.LocalRotation = rot * Rotations.Yaw(steerWheelAngle);
        angleChangeTimer -= Clock.Delta;
    }

    public void HandBrake()
    {
        braked = World.Input.IsHeld("Jump") || World.Input.Axis("Vertical") == 0 && (int)speed == 0;
        color = color.WithAlpha(braked ? 1 : 0.5f);
        Brake(WheelRearLeft);
        Brake(WheelRearRight);
        if (braked && !fourWheelDrive)
            return;
        Brake(WheelFrontLeft);
        Brake(WheelFrontRight);
    }

    public void CameraSwitch()
    {
        if (World.Graphics.MainCamera is not { } camera)
        {
            Log.Info(NoCameraMessage);
            return;
        }
        if (World.Input.WasPressed(Key.C) && cams.Length > 0)
        {
            cams[i].Hide();
            i = (i + 1) % cams.Length;
            cams[i].Show();
            hands?.IsShown = i == DriversCamera;
        }
        if (i == DriversCamera)
            camera.Owner.Pose = cams[i].Pose;
    }

    protected override void OnStarted() => rot = steerWheel.LocalRotation;

    protected override void OnFrame()
    {
        if (controlled)
            control();
    }

    /// <summary>Both buttons at once cancel out, as they do for the car.</summary>
    protected float ButtonSteering(TouchPedal? left, TouchPedal? right) =>
        (left, right) switch
        {
            ({ pressing: true }, { pressing: true }) => right.input - left.input,
            (_, { pressing: true }) => right.input,
            ({ pressing: true }, _) => -left.input,
            _ => World.Input.Axis("Horizontal"),
        };

    private void Brake(Wheel? wheel)
    {
        wheel?.BrakeTorque = braked ? maxBrakeTorque : 0;
        if (braked)
            wheel?.MotorTorque = 0;
    }
}
