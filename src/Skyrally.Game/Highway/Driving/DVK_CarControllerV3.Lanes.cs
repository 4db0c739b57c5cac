using Skyrally.Engine.Physics;
using Skyrally.Game.Highway.Director;

namespace Skyrally.Game.Highway.Driving;

// The push from lane to lane, and what keeps the car pointing down the road.
public sealed partial class DVK_CarControllerV3
{
    /// <summary>Metres a second across the road, beyond which steering pushes no further.</summary>
    private const float FastestLaneChange = 8;

    /// <summary>The share of its sideways speed that a car loses in each step without a push.</summary>
    private const float DriftBleed = 0.2f;

    /// <summary>Up to this speed the push is a fixed one less the speed; above it the scene's curve decides.</summary>
    private const float CurveFromKmh = 60;
    private const float PushAtRest = 1014;

    public bool useHelpersForHighway = true;

    /// <summary>0..10.</summary>
    public float highwaySteeringHelper = 4;

    /// <summary>Metres a second squared that the brake pedal adds to the brakes.</summary>
    public float highwayBrakingHelper = 4;

    /// <summary>The curve's push at the present speed.</summary>
    public float externalForce;

    /// <summary>A push is under way, so the sideways speed is not bled off.</summary>
    public bool disableExtraForce;

    /// <summary>Metres a second to the right, at the last push.</summary>
    public float currentleftright;

    public void CalculateForce() => externalForce = Optimizer.Instance?.getCurvedValue(speed) ?? 0;

    public void RightForce() => Push(1, isAllowed: KT_GamePlayHandler.Instance is not { LevelComplete: true });

    public void LeftForce() => Push(-1, isAllowed: true);

    private void Push(int side, bool isAllowed)
    {
        CalculateForce();
        float push = speed <= CurveFromKmh ? PushAtRest - speed : externalForce;
        if (isAllowed && rigid.Velocity.X * side < FastestLaneChange)
            rigid.AddLocalForce(Vectors.Right * side * push * Clock.Delta, ForceKind.Acceleration);
        (disableExtraForce, currentleftright) = (true, rigid.Velocity.X);
    }

    private void SetUpForLanes()
    {
        ABS = TCS = ESP = tractionHelper = applyCounterSteering = false;
        (steeringHelper, steerHelperAngularVelStrength) = (true, 1);
        antiRollFrontHorizontal = MathF.Max(antiRollFrontHorizontal, 5000);
        antiRollRearHorizontal = MathF.Max(antiRollRearHorizontal, 5000);
        steerAngle = Scalar.Clamp(steerAngle, 10, 40);
        rigid.Drag = MathF.Max(rigid.Drag, 0.025f);
        rigid.AngularDrag = MathF.Max(rigid.AngularDrag, 5);
    }

    private void BleedOffDrift()
    {
        if (!disableExtraForce)
            rigid.Velocity *= new Vector3(1 - DriftBleed, 1, 1);
    }

    private void HoldToRoad()
    {
        if (useHelpersForHighway && roadPooling is not null && speed > minimumSpeed)
            rigid.AddForce(-Vectors.Forward * brakeInput * highwayBrakingHelper, ForceKind.Acceleration);
        steerHelperLinearVelStrength = steerHelperAngularVelStrength = Scalar.Lerp(
            -0.3f,
            1,
            highwaySteeringHelper / 10
        );
        Owner.Angles = Owner.Angles with { Y = 0 };
    }

    /// <summary>
    /// Negative when turned to the right. Without <paramref name="countsEnds"/> a car that points straight down the
    /// road, or straight back, counts as turned to the left.
    /// </summary>
    private float TurnFromRoad(float fullDegrees, bool countsEnds = true)
    {
        float yaw = Owner.Angles.Y;
        bool isRight = countsEnds ? yaw <= 180 : yaw > 0 && yaw < 180;
        return Scalar.Clamp(
            Rotations.Angle(Owner.Rotation, Quaternion.Identity) / (isRight ? -fullDegrees : fullDegrees),
            -1,
            1
        );
    }
}
