namespace Skyrally.Engine.Physics;

/// <summary>Where and how a tyre meets the ground.</summary>
/// <param name="Force">The load on it, in newtons.</param>
/// <param name="ForwardSlip">Positive in wheelspin and negative under braking, within ±1.</param>
/// <param name="SidewaysSlip">Positive when the tyre slides to its right, within ±1.</param>
public readonly record struct GroundHit(
    Collider? Collider,
    Vector3 Point,
    Vector3 Normal,
    Vector3 Forward,
    Vector3 Right,
    float Force,
    float ForwardSlip,
    float SidewaysSlip
);

/// <summary>
/// A sprung, driven and steered wheel under a body. Its object marks the top of the hub's travel; it hangs down and
/// rolls along the body's axes, and stands on anything solid that is not itself a moving body.
/// </summary>
public sealed partial class Wheel : BodyPart
{
    private const float RpmPerRadianASecond = 60 / MathF.Tau;

    /// <summary>Radians a second.</summary>
    private float spin;
    private float angle;
    private float previousAngle;
    private float? extension;
    private float? previousExtension;
    private GroundHit hit;

    /// <summary>Moves the top of the travel, in the object's space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>Metres, whatever the object's scale.</summary>
    public float Radius { get; set; } = 0.33f;

    /// <summary>Kilograms; it matters only to how readily the wheel spins.</summary>
    public float Mass { get; set; } = 40;

    /// <summary>How strongly its spin is slowed.</summary>
    public float DampingRate { get; set; } = 1;

    /// <summary>Metres of travel.</summary>
    public float SuspensionDistance { get; set; } = 0.2f;

    /// <summary>Newtons a metre.</summary>
    public float Spring { get; set; } = 40000;

    /// <summary>Newton seconds a metre.</summary>
    public float Damper { get; set; } = 1500;

    /// <summary>Where in its travel the wheel rests under the car's weight: 0 fully out, 1 fully in.</summary>
    public float TargetPosition { get; set; } = 0.5f;

    /// <summary>Metres above the ground at which the tyre's forces act on the body.</summary>
    public float ForceHeight { get; set; }

    public FrictionCurve ForwardFriction { get; set; } = new(0.4f, 1, 0.8f, 0.5f);
    public FrictionCurve SidewaysFriction { get; set; } = new(0.2f, 1, 0.5f, 0.75f);

    /// <summary>Scales the sideways curve, for a tyre that grips more than the others whatever its curve is set to.</summary>
    public float SidewaysGrip { get; set; } = 1;

    /// <summary>Newton metres; positive drives forward.</summary>
    public float MotorTorque
    {
        get;
        set => field = Finite(value);
    }

    /// <summary>Newton metres.</summary>
    public float BrakeTorque
    {
        get;
        set => field = MathF.Max(0, Finite(value));
    }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle
    {
        get;
        set => field = Finite(value);
    }

    public float Rpm => spin * RpmPerRadianASecond;
    public bool IsGrounded => hit.Collider is not null;

    /// <summary>The kilograms of the body that this wheel carries at rest.</summary>
    public float SprungMass { get; internal set; }

    /// <summary>The hub in world space, steered and spun, for the wheel's model. It is smooth between steps.</summary>
    public Pose WorldPose
    {
        get
        {
            float fraction = !IsRunning || Clock.IsInStep || Body is not { IsSimulated: true } ? 1 : Clock.StepFraction;
            var frame = (Body?.Owner ?? Owner).Rotation;
            float drop = Scalar.Lerp(previousExtension ?? RestExtension, extension ?? RestExtension, fraction);
            float turned = Scalar.Lerp(previousAngle, angle, fraction) * Scalar.ToDegrees;
            return new(
                Owner.PointToWorld(Centre) - frame.Turn(Vectors.Up) * drop,
                frame * Rotations.FromAngles(turned, SteerAngle, 0)
            );
        }
    }

    private float RestExtension => SuspensionDistance * (1 - TargetPosition);

    /// <summary>The contact at the end of the last step; all zero if the wheel is in the air.</summary>
    public bool TryGetGround(out GroundHit ground)
    {
        ground = hit;
        return IsGrounded;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (hit, spin, stuck) = (default, 0, default);
    }

    private float Finite(float value)
    {
        if (float.IsFinite(value))
            return value;
        WorldOrNull?.Log.Error($"{this} refused a value that is not finite.");
        return 0;
    }
}
