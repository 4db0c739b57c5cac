using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.Vehicle.Wheels;

namespace Skyrally.Game.Vehicle;

/// <summary>
/// What every kind of car has: a body on four wheels, the driver's inputs, lamps, an engine, sounds and damage.
/// Lamps, dashboards and tuning are written against this.
/// </summary>
public abstract partial class CarBase : DVK_Core4QX
{
    protected const float KmhPerMetreASecond = 3.6f;

    /// <summary>The throttle from which the driver counts as pulling away.</summary>
    protected const float LightThrottle = 0.1f;

    /// <summary>Off parks the car.</summary>
    public bool canControl = true;

    /// <summary>Another component, such as a computer driver or a replay, writes the inputs.</summary>
    public bool externalController;

    /// <summary>Marks the centre of mass.</summary>
    public required SceneObject COM;

    public required SceneObject FrontLeftWheelTransform;
    public required SceneObject FrontRightWheelTransform;
    public required SceneObject RearLeftWheelTransform;
    public required SceneObject RearRightWheelTransform;
    public SceneObject[] ExtraRearWheelsTransform = [];
    public WheelType wheelTypeChoise = WheelType.RWD;

    /// <summary>Degrees of full lock at the present speed.</summary>
    public float steerAngle = 40;

    /// <summary>Degrees of full lock at rest.</summary>
    public float orgSteerAngle;
    public float highspeedsteerAngle = 5;

    /// <summary>The km/h by which the lock has fallen to <see cref="highspeedsteerAngle"/>.</summary>
    public float highspeedsteerAngleAtspeed = 200;

    /// <summary>Newton metres for each wheel.</summary>
    public float brakeTorque = 2000;

    /// <summary>Newtons for each km/h.</summary>
    public float downForce = 25;

    /// <summary>Km/h, whichever way the car moves.</summary>
    public float speed;

    /// <summary>The km/h above which the wheels get no drive.</summary>
    public float maxspeed = 240;

    /// <summary>The model in the cabin.</summary>
    public SceneObject? SteeringWheel;
    public Quaternion? orgSteeringWheelRot;
    public SteeringWheelRotateAround steeringWheelRotateAround;
    public float steeringWheelAngleMultiplier = 11;

    public float brakeInput;

    /// <summary>-1 is left and 1 right.</summary>
    public float steerInput;

    /// <summary>1 is fully open.</summary>
    public float clutchInput;
    public float handbrakeInput;
    public float boostInput;

    public bool lowBeamHeadLightsOn;
    public bool highBeamHeadLightsOn;
    public IndicatorsOn indicatorsOn;

    /// <summary>Seconds, by which the indicators blink.</summary>
    public float indicatorTimer;

    public Body rigid => field ??= Owner.Get<Body>();

    public abstract CarSettings Settings { get; }

    /// <summary>The throttle that the engine gets, 0..1.</summary>
    public abstract float Throttle { get; }

    /// <summary>The pedal that the brakes get, 0..1.</summary>
    public virtual float Brake => brakeInput;

    /// <summary>The lever that the rear brakes get, 0..1.</summary>
    public virtual float Handbrake => handbrakeInput;

    public abstract WheelBase FrontLeft { get; }
    public abstract WheelBase FrontRight { get; }
    public abstract WheelBase RearLeft { get; }
    public abstract WheelBase RearRight { get; }

    /// <summary>Front left, front right, rear left, rear right, then any further rear ones.</summary>
    public SceneObject[] WheelModels =>
        [
            FrontLeftWheelTransform,
            FrontRightWheelTransform,
            RearLeftWheelTransform,
            RearRightWheelTransform,
            .. ExtraRearWheelsTransform,
        ];

    /// <summary>Metres a second; negative when rolling backwards.</summary>
    public float ForwardSpeed => Owner.DirectionToLocal(rigid.Velocity).Z;

    public void SetCanControl(bool state) => canControl = state;

    /// <summary>Switches an indicator on or, if it is the one that is on, off.</summary>
    public void ToggleIndicator(IndicatorsOn side) => indicatorsOn = indicatorsOn == side ? IndicatorsOn.Off : side;

    /// <summary>For a kind of car that stops looking after its wheels while it stands.</summary>
    internal virtual void Wake() { }

    internal static TCar Spawn<TCar>(Template template, Pose pose, bool isControllable, bool isEngineRunning)
        where TCar : CarBase
    {
        var copy = Running.World.Spawn(template, pose);
        copy.Show();
        var car = copy.Get<TCar>();
        car.canControl = isControllable;
        if (isEngineRunning)
            car.StartEngine(instantStart: true);
        else
            car.KillEngine();
        return car;
    }

    protected override void OnCreated()
    {
        if (Settings.overrideFixedTimeStep)
            Clock.StepLength = Settings.fixedTimeStep;
        rigid.MaxAngularSpeed = Settings.maxAngularVelocity;
        orgSteerAngle = steerAngle;
        CreateAudios();
        if (useDamage)
            InitDamage();
        if (Settings.runEngineAtAwake || externalController)
            StartEngine(instantStart: true);
    }

    protected void MeasureSpeed()
    {
        speed = rigid.Velocity.Length() * KmhPerMetreASecond;
        steerAngle = Scalar.Lerp(orgSteerAngle, highspeedsteerAngle, speed / highspeedsteerAngleAtspeed);
    }

    protected void PlaceCentreOfMass() =>
        rigid.CentreOfMass =
            COM.Parent == Owner
                ? COM.LocalPosition * Owner.Scale
                : Owner.DirectionToLocal(COM.Position - Owner.Position);

    protected void TurnSteeringWheel(float wheelDegrees)
    {
        if (SteeringWheel is null)
            return;
        orgSteeringWheelRot ??= SteeringWheel.LocalRotation;
        var axis = steeringWheelRotateAround switch
        {
            SteeringWheelRotateAround.XAxis => Vectors.Right,
            SteeringWheelRotateAround.YAxis => Vectors.Up,
            _ => Vectors.Forward,
        };
        SteeringWheel.LocalRotation =
            orgSteeringWheelRot.Value * Rotations.About(axis, wheelDegrees * steeringWheelAngleMultiplier);
    }

    protected void AdvanceTimers()
    {
        indicatorTimer += Clock.Delta;
        launched = Scalar.Clamp01(launched + (Throttle >= LightThrottle ? Throttle : -1) * Clock.Delta);
    }
}
