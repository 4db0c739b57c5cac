using Skyrally.Game.Highway.Traffic;

namespace Skyrally.Game.Highway.Harrowline;

/// <summary>A chase car that drives on by itself, steers toward a point and swerves away from other cars.</summary>
public sealed class HWLCar : Component
{
    private const float FeelerHeight = 0.2f;
    private const float SteerRate = 10;
    private const float StraightenRate = 5;

    public Vector3 targetPosition;
    public float health = 10;
    public float hurtDelayCount;

    public float speed = 10;
    public float speedVariation = 2;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 200;
    public float currentRotation;

    /// <summary>It turns only when the target is more degrees off its heading than this, which is drawn from the range.</summary>
    public float chaseAngle;
    public Vector2 chaseAngleRange = new(0, 30);

    public bool avoidObstacles = true;

    /// <summary>Metres between the two feelers.</summary>
    public float detectAngle = 2;
    public float detectDistance = 3;

    public SceneObject? chassis;
    public SceneObject[] wheels = [];

    /// <summary>How many of the wheels, from the first, steer.</summary>
    public int frontWheels = 2;

    /// <summary>Degrees by which they do.</summary>
    public float driftAngle = 50;

    /// <summary>1 if the target lies to the right, -1 if to the left, and otherwise 0.</summary>
    public static float ChaseAngle(Vector3 forward, Vector3 toTarget, Vector3 up) =>
        MathF.Sign(Vector3.Dot(Vector3.Cross(forward, toTarget), up));

    protected override void OnStarted()
    {
        chaseAngle = Chance.Between(chaseAngleRange.X, chaseAngleRange.Y);
        speed += Chance.Between(0, speedVariation);
    }

    protected override void OnFrame()
    {
        Owner.MoveLocally(Vectors.Forward * speed * Clock.Delta);
        var toTarget = targetPosition - Owner.Position;
        Rotate(
            FeelsCar(side: 1) ? -1
            : FeelsCar(side: -1) ? 1
            : Vectors.Angle(Owner.Forward, toTarget) > chaseAngle ? ChaseAngle(Owner.Forward, toTarget, Vectors.Up)
            : 0
        );
        if (hurtDelayCount > 0 && health > 0)
            hurtDelayCount -= Clock.Delta;
    }

    public void Rotate(float direction)
    {
        float share = (direction == 0 ? StraightenRate : SteerRate) * Clock.Delta;
        if (direction == 0)
            chassis?.LocalAngles = new(0, 0, Scalar.LerpAngle(chassis.LocalAngles.Z, 0, share));
        else
        {
            float degrees = direction * rotateSpeed * Clock.Delta;
            Owner.LocalAngles += Vectors.Up * degrees;
            currentRotation += degrees;
            Log.Info($"rotateDirection : {direction.ToText()}");
            Log.Info($"currentRotation : {currentRotation.ToText()}");
        }
        foreach (var wheel in wheels.AsSpan(0, Scalar.Clamp(frontWheels, 0, wheels.Length)))
            wheel.LocalAngles = Vectors.Up * Scalar.LerpAngle(wheel.LocalAngles.Y, driftAngle * direction, share);
    }

    private bool FeelsCar(int side)
    {
        var origin = Owner.Position + Vectors.Up * FeelerHeight + Owner.Right * side * detectAngle / 2;
        return avoidObstacles
            && World.Physics.CastRay(origin, Owner.Forward, detectDistance, out var hit)
            && (hit.Object.Find<KT_TrafficCar>() is not null || hit.Object.Find<HWLCar>() is not null);
    }
}
