using Skyrally.Engine.Physics.Detection;

namespace Skyrally.Engine.Physics;

// The suspension and the tyre, one sub-step at a time. Friction is solved implicitly, so it is stable at any speed.
public sealed partial class Wheel
{
    /// <summary>Ground that leans further from the body's up than this cosine is a wall.</summary>
    private const float SteepestGround = 0.5f;

    /// <summary>Metres a second; slips are measured against at least this speed.</summary>
    private const float SlipSpeedFloor = 2;

    /// <summary>Friction counts a load of at most this many times the resting one.</summary>
    private const float MaxLoadFactor = 4;

    /// <summary>The stiffness, per kilogram, of the spring that holds a nearly still tyre to its spot.</summary>
    private const float Stickiness = 1000;

    private const float SpinDampingShare = 0.25f;

    /// <summary>The impulses of that spring, forward and sideways.</summary>
    private Vector2 stuck;
    private Quaternion steering;

    /// <summary>From the body's centre of mass to the top of the travel, in the body's axes.</summary>
    internal Vector3 Lever { get; private set; }

    /// <summary>How far below the top of the travel the tyre can touch.</summary>
    internal float Reach => SuspensionDistance + Radius;

    private float SpinInertia => MathF.Max(0.5f * Mass * Radius * Radius, 1e-3f);

    /// <summary>Readies the wheel for a step.</summary>
    internal void Mount(in Matrix4x4 toBody, Vector3 centreOfMass)
    {
        Lever = Vector3.Transform(Centre, toBody) - centreOfMass;
        steering = Rotations.Yaw(SteerAngle);
        previousAngle = angle %= MathF.Tau;
        previousExtension = extension;
    }

    /// <summary>Adds this wheel's push on the body over a sub-step of h seconds, and its turn about the centre of mass.</summary>
    internal void Roll(in Body.Motion motion, List<Proxy> ground, float h, ref Vector3 impulse, ref Vector3 twist)
    {
        var rotation = motion.Centre.Rotation;
        var up = rotation.Turn(Vectors.Up);
        var start = rotation.Turn(Lever) + up * Radius;
        Ray ray = new(motion.Centre.Position + start, -up, Reach + Radius);
        if (FindGround(ref ray, ground) is not { } collider)
        {
            spin = Scalar.MoveTowards(DrivenSpin(h), 0, BrakeTorque * h / SpinInertia);
            (hit, stuck, extension) = (default, default, SuspensionDistance);
            angle += spin * h;
            return;
        }

        var (normal, lever) = (ray.Normal, start - up * ray.Reach);
        var velocity = motion.Velocity + Vector3.Cross(motion.Spin, lever);
        float length = ray.Reach - 2 * Radius;
        float rising = Vector3.Dot(velocity, normal);
        float weight = SprungMass * PhysicsSystem.Gravity;
        float load = MathF.Max(0, weight + Spring * (RestExtension - MathF.Max(length, 0)) - Damper * rising);
        // Past the top of its travel the wheel is a hard stop, which eases the body out at no more than 1 m/s.
        float stop = length < 0 ? 0.5f * SprungMass * MathF.Max(0, MathF.Min(-0.2f * length / h, 1) - rising) : 0;

        var forward = Vector3.Cross((rotation * steering).Turn(Vectors.Right), normal).Normalized();
        var right = Vector3.Cross(normal, forward);
        Vector2 sliding = new(Vector3.Dot(velocity, forward), Vector3.Dot(velocity, right));
        var grip = Grip(sliding, MathF.Min(load, MaxLoadFactor * weight), h, out var slip);

        var push = normal * (load * h + stop) + forward * grip.X + right * grip.Y;
        impulse += push;
        twist += Vector3.Cross(lever + up * ForceHeight, push);
        hit = new(collider, ray.At(ray.Reach), normal, forward, right, load, slip.X, slip.Y);
        extension = MathF.Max(length, 0);
        angle += spin * h;
    }

    private Collider? FindGround(ref Ray ray, List<Proxy> ground)
    {
        Collider? nearest = null;
        var physics = World.Physics;
        foreach (var proxy in ground)
        {
            var attempt = ray;
            if (
                !physics.IsLayerPairIgnored(Owner.Layer, proxy.Layer)
                && proxy.Cast(ref attempt)
                && -Vector3.Dot(attempt.Normal, ray.Direction) > SteepestGround
            )
                (ray, nearest) = (attempt, proxy.Collider);
        }
        return nearest;
    }

    private float DrivenSpin(float h) =>
        (spin + MotorTorque * h / SpinInertia) / (1 + SpinDampingShare * DampingRate * h / SpinInertia);

    /// <summary>The tyre's impulses, forward and to the right, for the contact's velocity. Updates the spin.</summary>
    private Vector2 Grip(Vector2 velocity, float load, float h, out Vector2 slip)
    {
        float rim = spin * Radius;
        float speed = velocity.Length();
        var scale = Vector2.Max(new(MathF.Max(MathF.Abs(velocity.X), MathF.Abs(rim)), speed), new(SlipSpeedFloor));
        slip = new(Scalar.Clamp((rim - velocity.X) / scale.X, -1, 1), velocity.Y / scale.Y);

        var rate =
            h
            * load
            * new Vector2(ForwardFriction.GripPerSlip(slip.X), SidewaysGrip * SidewaysFriction.GripPerSlip(slip.Y))
            / scale;
        var limit = h * load * new Vector2(ForwardFriction.Peak, SidewaysGrip * SidewaysFriction.Peak);
        var hold = limit * Scalar.Clamp01(1 - MathF.Max(speed, MathF.Abs(rim)));
        stuck = Vector2.Clamp(
            stuck + Stickiness * SprungMass * h * h * new Vector2(rim - velocity.X, -velocity.Y),
            -hold,
            hold
        );

        // First as if the brake held the wheel still; if it cannot, again with the wheel turning against it.
        var impulse = Vector2.Clamp((stuck - rate * velocity) / (Vector2.One + rate / SprungMass), -limit, limit);
        float driven = DrivenSpin(h);
        float braking = BrakeTorque * h / SpinInertia;
        float spinPerImpulse = Radius / SpinInertia;
        float excess = driven - impulse.X * spinPerImpulse;
        spin = 0;
        if (MathF.Abs(excess) > braking)
        {
            driven -= MathF.CopySign(braking, excess);
            float rolling =
                (stuck.X + rate.X * (driven * Radius - velocity.X))
                / (1 + rate.X * (1 / SprungMass + Radius * spinPerImpulse));
            impulse.X = Scalar.Clamp(rolling, -limit.X, limit.X);
            spin = driven - impulse.X * spinPerImpulse;
        }
        return impulse;
    }
}
