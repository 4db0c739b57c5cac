/*
 * Turns what the car asks of one wheel into torques, steering and friction on the simulated wheel.
 * The Apply methods filter their input through traction control, ABS and wheel alignment before
 * writing it. Each step finds the ground first, then sets grip from that ground's record, shows
 * smoke and may brake for stability. The friction curves are working copies that the preset, drift
 * and grip code all edit, and they take effect only when written back. SkidMarks, called from
 * outside, raises the totalSlip that the step's smoke depends on.
 */
using Skyrally.Engine.Physics;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.Vehicle.Skids;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.Vehicle.Wheels;

/// <summary>A wheel of a circuit or stunt car, which takes the drive, braking and steering that its car hands it.</summary>
public sealed partial class DVK_WheelCollider4QX : WheelBase
{
    /// <summary>Newton metres; less counts as none.</summary>
    private const float LeastTorque = 1;

    // The inner wheel of a turn steers further than the outer, so that both roll about one centre.
    private const float OuterLock = Scalar.ToRadians * 2.55f * 20.695452f;
    /// <summary>
    /// The factors come to about 0.92 outside and 1.15 inside, so full input at an angle of 40
    /// steers the wheels by about 37 and 46 degrees.
    /// </summary>
    private const float InnerLock = Scalar.ToRadians * 2.55f * 25.906507f;

    /// <summary>The wheel that started last, of whichever car.</summary>
    public static DVK_WheelCollider4QX? _instance;

    public bool canPower;
    public float powerMultiplier = 1;
    public bool canSteer;
    public float steeringMultiplier = 1;
    public bool canBrake;
    public float brakingMultiplier = 1;
    public bool canHandbrake;
    public float handbrakeMultiplier = 1;

    /// <summary>Of its skid marks, in metres.</summary>
    public float width = 0.275f;
    public int groundIndex;
    public DVK_SkidmarksManager4QX? skidmarksManager;

    /// <summary>The rim's forward speed in km/h.</summary>
    public float wheelRPM2Speed => MathF.Max(0, wheelCollider.Radius * 6.28f * wheelCollider.Rpm * 60 / 1000);

    public DVK_CarControllerV34QX carController => (DVK_CarControllerV34QX)Car;
    public override GroundMaterialFrictions[] physicsFrictions => DVK_Circuit_Racing_Grounded.Instance.frictions;

    private GroundMaterialFrictions Ground => physicsFrictions[groundIndex];

    public void ApplyMotorTorque(float torque) => wheelCollider.MotorTorque = Noticeable(Governed(torque, Ground.slip));

    public void ApplyBrakeTorque(float torque) => wheelCollider.BrakeTorque = Noticeable(AntiLocked(torque));

    public void ApplySteering(float steerInput, float angle)
    {
        // Positive input makes the left wheel the outer one. Zero input counts the right wheel as
        // outer, which is harmless because the product is zero and only toe remains.
        bool isOuter = steerInput > 0 == IsLeft;
        wheelCollider.SteerAngle = steerInput * angle * (isOuter ? OuterLock : InnerLock) + Inward * (toe + damagedToe);
    }

    /// <summary>Fits the selected preset's tyres.</summary>
    public void CheckBehavior()
    {
        (forwardFrictionCurve, sidewaysFrictionCurve) = (wheelCollider.ForwardFriction, wheelCollider.SidewaysFriction);
        if (carController.Settings.selectedBehaviorType is not { } preset)
            return;
        // Only the shape comes from the preset. Stiffness is carried over, since it belongs to the
        // ground and GripOn sets it in every step.
        forwardFrictionCurve = new(
            preset.forwardExtremumSlip,
            preset.forwardExtremumValue,
            preset.forwardAsymptoteSlip,
            preset.forwardAsymptoteValue,
            forwardFrictionCurve.Stiffness
        );
        sidewaysFrictionCurve = new(
            preset.sidewaysExtremumSlip,
            preset.sidewaysExtremumValue,
            preset.sidewaysAsymptoteSlip,
            preset.sidewaysAsymptoteValue,
            sidewaysFrictionCurve.Stiffness
        );
        WriteFrictionCurves();
    }

    public void Drift()
    {
        float sideways = Owner.DirectionToLocal(rigid.Velocity).X;
        float slip = wheelHit.ForwardSlip;
        // At 1 m/s sideways and a forward slip of 0.3 the slide is 0.1 + 0.09 = 0.19, which lowers
        // a front tyre's peak to 0.81. Squaring makes the direction of either slip irrelevant.
        ShapeForDrift(sideways * sideways / 10 + slip * slip, rearAsymptote: 1.2f);
    }

    /// <summary>Smokes and marks the ground for as long as it is called in every step, however little the tyre slips.</summary>
    public void SkidMarks()
    {
        // Full slip is assumed on the ground and none in the air, so totalSlip eases toward 1 or
        // back toward 0 whatever the tyre really does.
        wheelSlipAmountForward = wheelSlipAmountSideways = isGrounded ? 1 : 0;
        if (isGrounded)
            Drift();
        totalSlip = Scalar.Lerp(
            totalSlip,
            (wheelSlipAmountForward + wheelSlipAmountSideways) / 2,
            Clock.StepLength * 5
        );
        // Leaves only after totalSlip is updated, because smoke needs it even where no marks are
        // drawn.
        if (carController.Settings.dontUseSkidmarks || skidmarksManager.Alive() is not { } manager)
            return;

        var hit = wheelHit;
        // Places the mark ahead of the last contact by two ticks of travel: 0.4 m at 10 m/s with a
        // tick of 0.02 s.
        var ahead = hit.Point + rigid.Velocity * 2 * Clock.Delta;
        bool isMarking = isGrounded && totalSlip > Ground.slip && rigid.Velocity.Length() > 1;
        lastSkidmark = isMarking
            ? manager.AddSkidMark(ahead, hit.Normal, totalSlip - Ground.slip, lastSkidmark, groundIndex, width)
            : SkidRibbon.NoSection;
    }

    protected override void OnEnabled() => DVK_SceneManager4QX.OnBehaviorChanged += CheckBehavior;

    /// <summary>
    /// The event is static and would go on calling a disabled wheel if it stayed subscribed.
    /// </summary>
    protected override void OnDisabled() => DVK_SceneManager4QX.OnBehaviorChanged -= CheckBehavior;

    protected override void OnStarted()
    {
        _instance = this;
        if (!carController.Settings.dontUseSkidmarks)
            skidmarksManager = World.Find<DVK_SkidmarksManager4QX>() ?? SpawnSkidmarksManager();
        CheckBehavior();
        SetUpMassAndSmoke();
        CreatePivot();
        // Extra wheels keep their own settings. For the main four, steering and handbrake are only
        // ever added, never taken away.
        if (!carController.overrideWheels || !(IsFront || IsRear))
            return;
        canBrake = true;
        canSteer |= IsFront;
        canHandbrake |= IsRear;
        brakingMultiplier = IsFront ? 1 : 0.5f;
    }

    protected override void OnStep()
    {
        var car = carController;
        groundIndex = GetGroundMaterialIndex();
        if (car.overrideWheels)
            canPower = car.wheelTypeChoise switch
            {
                WheelType.FWD => IsFront,
                WheelType.RWD => IsRear,
                _ => true,
            };

        // Must come before GripOn, which writes the curves to the simulated wheel and changes only
        // their stiffness.
        if (car.Settings.selectedBehaviorType is { applyExternalWheelFrictions: true })
            Drift();
        GripOn(Ground, IsRear && car.handbrakeInput > 0.75f ? 0.5f : 1);
        // A car held still for the smoke preview is not simulated, so its tyres report no slip of their own.
        bool isPreviewed = canPower && car.permanentGas && rigid.IsKinematic;
        ShowSmoke(isPreviewed || totalSlip > Ground.slip ? groundIndex : null);

        bool isStabilising = car is { Enabled: true, ESP: true, brakeInput: < 0.5f, handbrakeInput: < 0.5f };
        // Understeer is answered at the front wheels and oversteer at the rear. With a rearSlip of
        // 0.2, only the right front wheel gets torque; the left one's is clamped to 0.
        if (isStabilising && (IsFront && car.underSteering || IsRear && car.overSteering))
            ApplyBrakeTorque(StabilityTorque());
    }

    protected override int TerrainGroundIndex(Surface surface)
    {
        // Translates the terrain's layer number into a ground index through that terrain's own
        // table; an unlisted surface falls back to ground 0.
        foreach (var terrain in DVK_Circuit_Racing_Grounded.Instance.terrainFrictions)
            if (terrain.groundMaterial == surface)
                return terrain.splatmapIndexes[TerrainLayer()].index;
        return 0;
    }

    private DVK_SkidmarksManager4QX? SpawnSkidmarksManager() =>
        carController.Settings.skidmarksManager is { } template
            ? World.Spawn(template, Pose.Origin).Get<DVK_SkidmarksManager4QX>()
            : null;

    private static float Noticeable(float torque) => MathF.Abs(torque) > LeastTorque ? torque : 0;
}
