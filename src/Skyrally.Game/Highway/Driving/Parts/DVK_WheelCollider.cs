/*
 * Works one wheel of the highway car. OnStep takes torque, steering and brake input from the car
 * and writes them to the wheel collider, then sets grip, sound clip and smoke by the ground below.
 * OnFrame only places the model. In front, ApplySteering also asks the car for the lane push and
 * reports it in the static movementType. The slip amounts behind the smoke come from SkidMarks,
 * which a scene has to call.
 */
using Skyrally.Engine.Physics;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.Vehicle.Wheels;

namespace Skyrally.Game.Highway.Driving.Parts;

/// <summary>A wheel of the highway car, which works out its own drive and braking and, in front, asks for the lane push.</summary>
public sealed partial class DVK_WheelCollider : WheelBase
{
    public const int NotPushed = 0;
    public const int PushedRight = 1;
    public const int PushedLeft = 2;

    private const float SteeringDeadZone = 0.1f;
    private const float TractionControlSlip = 0.25f;

    /// <summary>The lane push of the last step: <see cref="NotPushed"/>, <see cref="PushedRight"/> or <see cref="PushedLeft"/>.</summary>
    public static int movementType;

    /// <summary>The rim's speed, a little under its km/h.</summary>
    public float wheelRPMToSpeed;

    /// <summary>Against the road's edge, toward which it then asks for no push.</summary>
    public bool touchingLeft;
    public bool touchingRight;

    /// <summary>The model's spin, in degrees.</summary>
    public float wheelRotation;

    /// <summary>The spring's compression as the model shows it, 0..1.</summary>
    public float compression;

    /// <summary>
    /// The cast fails on any other kind of car, so this wheel can only be used on a
    /// DVK_CarControllerV3.
    /// </summary>
    public DVK_CarControllerV3 carController => (DVK_CarControllerV3)Car;
    public override GroundMaterialFrictions[] physicsFrictions => DVK_GroundMaterials.Instance.frictions;

    public void ApplyMotorTorque(float torque)
    {
        var car = carController;
        // The inputs multiply, so any of them at zero cuts the drive. Boost 1, clutch 0.25 and gas
        // 0.8 give 0.75 * 0.8 = 0.6 before TorqueFactor.
        float drive =
            car._boostInput * (1 - car.clutchInput) * car._gasInput * car.TorqueFactor(wheelRPMToSpeed * car.direction);
        wheelCollider.MotorTorque = Governed(torque, TractionControlSlip, car.engineTorque) * drive * car.direction;
    }

    public void ApplyBrakeTorque(float torque) => wheelCollider.BrakeTorque = AntiLocked(torque);

    public void ApplySteering()
    {
        var car = carController;
        // Being static, the value is shared by all wheels, and the front wheel that steps last
        // decides it. A steerInput of exactly 0.1 still counts as no push.
        movementType = car.steerInput switch
        {
            > SteeringDeadZone when !touchingRight => PushedRight,
            < -SteeringDeadZone when !touchingLeft => PushedLeft,
            _ => NotPushed,
        };
        if (movementType == PushedRight)
            car.RightForce();
        else if (movementType == PushedLeft)
            car.LeftForce();
        else
            car.disableExtraForce = false;
        // The wheel turns even when the push is held back at the road's edge: an input of 0.5 with
        // a steerAngle of 20 gives 10 degrees.
        wheelCollider.SteerAngle = car.steerInput * car.steerAngle;
    }

    protected override void OnStarted()
    {
        (forwardFrictionCurve, sidewaysFrictionCurve) = (wheelCollider.ForwardFriction, wheelCollider.SidewaysFriction);
        // The curves must be replaced before WriteFrictionCurves hands them on. Only the stiffness
        // of the collider's own curves survives.
        if (carController.Settings.behaviorType == DVK_Settings.BehaviorType.Corvessa)
        {
            forwardFrictionCurve = LaneTyre(forwardFrictionCurve.Stiffness);
            sidewaysFrictionCurve = LaneTyre(sidewaysFrictionCurve.Stiffness);
            wheelCollider.ForceHeight = Scalar.Clamp(wheelCollider.ForceHeight, 0.15f, 1);
        }
        WriteFrictionCurves();
        SetUpMassAndSmoke();
        SetUpSkids();

        static FrictionCurve LaneTyre(float stiffness) => new(0.25f, 2, 2, 2, stiffness);
    }

    protected override void OnFrame()
    {
        if (!Car.Enabled || carController.isSleeping || ModelOrDisable() is not { } model)
            return;
        float travel = wheelCollider.SuspensionDistance;
        // How far the wheel hangs below its mount, once its radius is taken off the distance to
        // the contact point.
        float drop = Vector3.Dot(Owner.Position - wheelHit.Point, Owner.Up) - wheelCollider.Radius * Owner.Scale.Y;
        // With a travel of 0.2 and a drop of 0.05 the target is 0.75, and the model then sits 0.25
        // * 0.2 = 0.05 below the mount, matching the drop.
        compression = Scalar.Lerp(compression, isGrounded ? 1 - drop / travel : travel, Clock.Delta * 50);
        // One turn a minute is 6 degrees a second, and the wrap keeps the angle from growing
        // without end.
        wheelRotation = Scalar.Wrap(wheelRotation + wheelCollider.Rpm * 6 * Clock.Delta, 360);
        model.Pose = new(
            Owner.Position - Vectors.Up * (1 - compression) * travel,
            Owner.Rotation * Rotations.FromAngles(wheelRotation, wheelCollider.SteerAngle, 0)
        );
        // The sign is turned on the left side, so both wheels of an axle tilt as mirror images.
        Owner.LocalRotation = Rotations.About(Vectors.Forward, Owner.LocalPosition.X > 0 ? camber : -camber);
    }

    protected override void OnStep()
    {
        var car = carController;
        if (!car.Enabled)
            return;
        // At 1000 rpm, a radius of 0.35 and a scale of 1 this gives about 121, where the true km/h
        // is about 132.
        wheelRPMToSpeed = wheelCollider.Rpm * wheelCollider.Radius / 2.9f * car.Owner.Scale.Y;
        if (DriveShare() is { } share)
            ApplyMotorTorque(car.engineTorque * share);
        if (IsFront)
            ApplySteering();
        ApplyBrakes();
        // A sleeping car still gets its torque, steering and brakes above; only grip, sound clip
        // and smoke are left out.
        if (car.isSleeping)
            return;

        int groundIndex = GetGroundMaterialIndex();
        var ground = physicsFrictions[groundIndex];
        // A handbrake pulled beyond 0.7 cuts the rear grip to 0.7, which lets the tail slide.
        GripOn(ground, IsRear && car._handbrakeInput > 0.7f ? 0.7f : 1);
        audioClip = ground.groundSound;
        ShowSmoke(MathF.Max(wheelSlipAmountForward, wheelSlipAmountSideways) > ground.slip ? groundIndex : null);
    }

    /// <summary>
    /// Any other surface, or the terrain with the option off, falls back to record 0.
    /// </summary>
    protected override int TerrainGroundIndex(Surface surface) =>
        DVK_GroundMaterials.Instance is { useTerrainSplatMapForGroundFrictions: true } grounds
        && grounds.terrainPhysicMaterial == surface
            ? TerrainLayer()
            : 0;

    /// <summary>This wheel's share of the engine's torque, or null if it is not driven.</summary>
    private float? DriveShare()
    {
        var car = carController;
        // Wheels on neither the front nor the rear axle get the full torque, whatever the drive
        // type.
        if (!IsFront && !IsRear && car.applyEngineTorqueToExtraRearWheelColliders)
            return 1;
        // BIASED splits by the rear's percentage: 60 gives each front wheel 40 / 200 = 0.2 and
        // each rear wheel 60 / 200 = 0.3.
        return car._wheelTypeChoise switch
        {
            WheelType.FWD when IsFront => 1,
            WheelType.RWD when IsRear => 1,
            WheelType.AWD => 0.5f,
            WheelType.BIASED when IsFront => (100 - car.biasedWheelTorque) / 200,
            WheelType.BIASED when IsRear => car.biasedWheelTorque / 200,
            _ => null,
        };
    }

    private void ApplyBrakes()
    {
        var car = carController;
        // The foot brake works the rear at half strength, so 5000 becomes 2500 there. Past 0.1 the
        // handbrake takes its place and sets a torque on the rear wheels only.
        if (car._handbrakeInput <= 0.1f)
            ApplyBrakeTorque(car.brakeTorque * car._brakeInput * (IsFront ? 1 : 0.5f));
        else if (IsRear)
            ApplyBrakeTorque(car.brakeTorque * 1.5f * car._handbrakeInput);

        // Runs last because it writes the same brake torque and has to win over the pedal.
        // Understeer brakes the rear wheels, oversteer the front ones.
        if (
            car is { ESP: true, _handbrakeInput: < 0.5f }
            && (IsRear && car.underSteering || IsFront && car.overSteering)
        )
            ApplyBrakeTorque(StabilityTorque());
    }
}
