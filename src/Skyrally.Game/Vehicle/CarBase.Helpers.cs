using Skyrally.Engine.Physics;
using Skyrally.Game.Vehicle.Wheels;

namespace Skyrally.Game.Vehicle;

// Anti-roll bars and the driving helpers.
public abstract partial class CarBase
{
    private const float DriftSlip = 0.25f;
    private const float LeastDriftKmh = 10;

    /// <summary>Degrees in a step; a greater change is a spin, or the yaw wrapping round.</summary>
    private const float MostHelpedTurn = 10;

    /// <summary>Newtons for a full travel's difference between two wheels.</summary>
    public float antiRollFrontHorizontal = 1000;
    public float antiRollRearHorizontal = 1000;
    public float antiRollVertical;

    public bool ABS = true;
    public bool TCS = true;
    public bool ESP = true;
    public bool steeringHelper = true;
    public bool tractionHelper = true;
    public bool useCounterSteering = true;

    public float ABSThreshold = 0.35f;
    public float TCSStrength = 1;
    public float ESPThreshold = 0.5f;
    public float ESPStrength = 0.25f;
    public float steerHelperLinearVelStrength = 0.1f;
    public float steerHelperAngularVelStrength = 0.1f;
    public float tractionHelperStrength = 0.1f;
    public float counterSteeringFactor = 0.5f;

    public bool ABSAct;
    public bool TCSAct;
    public bool ESPAct;
    public bool underSteering;
    public bool overSteering;
    public bool driftingNow;
    public float driftAngle;

    /// <summary>The sideways slips of an axle's wheels, added up.</summary>
    public float frontSlip;
    public float rearSlip;

    /// <summary>The steering helper's markers: where the car is turning, and where it is steered.</summary>
    public SceneObject? velocityDirection;
    public SceneObject? steeringDirection;

    /// <summary>The yaw when the steering helper last ran, in degrees.</summary>
    public float oldRotation;

    /// <summary>Degrees a second that the car is turning, fading out at a crawl.</summary>
    protected float velocityAngle => rigid.AngularVelocity.Y * Scalar.Clamp(ForwardSpeed, -1, 1) * Scalar.ToDegrees;

    protected void AntiRollBars()
    {
        WheelBase.Link(rigid, FrontLeft.wheelCollider, FrontRight.wheelCollider, antiRollFrontHorizontal);
        WheelBase.Link(rigid, RearLeft.wheelCollider, RearRight.wheelCollider, antiRollRearHorizontal);
        WheelBase.Link(rigid, FrontLeft.wheelCollider, RearLeft.wheelCollider, antiRollVertical);
        WheelBase.Link(rigid, FrontRight.wheelCollider, RearRight.wheelCollider, antiRollVertical);
    }

    protected void DriftVariables()
    {
        float slip = RearRight.wheelHit.SidewaysSlip;
        driftingNow = MathF.Abs(slip) > DriftSlip;
        driftAngle = speed > LeastDriftKmh ? slip * 0.75f : 0;
    }

    /// <summary>Turns the car toward where it is steered, and its velocity along with it.</summary>
    /// <param name="turnDegrees">The steering that the car's present turning amounts to.</param>
    /// <param name="gain">Radians a second for each degree by which that differs from the real steering.</param>
    protected void SteerHelper(float turnDegrees, float gain)
    {
        if (steeringDirection is null || velocityDirection is null)
        {
            steeringDirection = Owner.AddChild("Steering Direction", new(1, 2, 0));
            velocityDirection = Owner.AddChild("Velocity Direction", new(-1, 2, 0));
            return;
        }

        var turning = Rotations.Lerp(velocityDirection.LocalRotation, Rotations.Yaw(turnDegrees), Clock.Delta * 20);
        var steering = Rotations.Yaw(FrontLeft.wheelCollider.SteerAngle);
        (velocityDirection.LocalRotation, steeringDirection.LocalRotation) = (turning, steering);
        float shortfall = (steering.Y > turning.Y ? 1 : -1) * Rotations.Angle(turning, steering);
        rigid.AddLocalTorque(Vectors.Up * steerHelperAngularVelStrength * shortfall * gain, ForceKind.VelocityChange);

        float yaw = Owner.Angles.Y;
        if (MathF.Abs(yaw - oldRotation) < MostHelpedTurn)
            rigid.Velocity = Rotations.Yaw((yaw - oldRotation) * steerHelperLinearVelStrength / 2).Turn(rigid.Velocity);
        oldRotation = yaw;
    }

    /// <summary>Takes grip from the front wheels while they steer the way that the car slides.</summary>
    protected void TractionHelper()
    {
        float slide = -Vector3.Dot(
            Owner.Up,
            Vector3.Cross(Owner.Forward, rigid.Velocity.Across(Owner.Up).Normalized())
        );
        float eased = 1 - Scalar.Clamp01(tractionHelperStrength * MathF.Abs(rigid.AngularVelocity.Y));
        foreach (var wheel in (ReadOnlySpan<WheelBase>)[FrontLeft, FrontRight])
            wheel.tractionHelpedSidewaysStiffness = slide * wheel.wheelCollider.SteerAngle < 0 ? eased : 1;
    }

    /// <summary>Says which axles slide enough for the stability control to act.</summary>
    protected (bool Front, bool Rear) ESPCheck()
    {
        frontSlip = FrontLeft.wheelHit.SidewaysSlip + FrontRight.wheelHit.SidewaysSlip;
        rearSlip = RearLeft.wheelHit.SidewaysSlip + RearRight.wheelHit.SidewaysSlip;
        var (front, rear) = (MathF.Abs(frontSlip) >= ESPThreshold, MathF.Abs(rearSlip) >= ESPThreshold);
        ESPAct = front || rear;
        return (front, rear);
    }
}
