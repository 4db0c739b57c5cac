/*
 * Runs the car's life from creation to destruction and sets the order of its work. OnFrame reads
 * the driver and updates what is seen and heard; OnStep does the physics, from engine through
 * wheels to the driving aids, using the inputs the latest frame left in the shared fields.
 * Contacts arrive through OnContactBegan, which passes hard blows on to the body, wheels and
 * detachable parts. Behaviour presets are applied on creation and again whenever the scene
 * manager's event fires while the car is enabled.
 */
using Skyrally.Engine.Audio;
using Skyrally.Engine.Physics;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.Vehicle.Wheels;
using Skyrally.Game.VehicleSupport.Cameras;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.Vehicle;

/// <summary>The car of the circuits and the stunt levels, whether the player or the computer drives it.</summary>
public sealed partial class DVK_CarControllerV34QX : WheeledCar<DVK_WheelCollider4QX>, IContactListener
{
    private const float FlippedKmh = 5;
    /// <summary>
    /// Measured as roll to either side, so a roll between 60 and 300 degrees counts as overturned.
    /// </summary>
    private const float FlippedDegrees = 60;
    private const float FlippedSeconds = 3;
    private const float RightingLiftMetres = 3;

    /// <summary>The car that was created last.</summary>
    public static DVK_CarControllerV34QX? _instance;

    /// <summary>Every wheel is on the ground.</summary>
    public bool isGrounded;

    /// <summary>The car, not the template, decides which wheels steer, brake and drive.</summary>
    public bool overrideWheels = true;

    public bool angularDragHelper;
    public float angularDragHelperStrength = 0.1f;

    /// <summary>Seconds spent overturned.</summary>
    public float resetTime;

    public bool useWheelDamage;

    /// <summary>Metres from a wheel within which a blow knocks it out of true.</summary>
    public float wheelDamageRadius = 1;
    public float wheelDamageMultiplier = 0.1f;
    public DVK_DetachablePart4QX[] detachableParts = [];

    public delegate void onDVKPlayerSpawned(DVK_CarControllerV34QX car);
    public delegate void onDVKPlayerDestroyed(DVK_CarControllerV34QX car);
    public delegate void onDVKPlayerCollision(DVK_CarControllerV34QX car, Contact collision);

    /// <summary>At the end of the frame in which a car is enabled, unless it is then controlled externally.</summary>
    public static event onDVKPlayerSpawned? OnDVKPlayerSpawned;
    public static event onDVKPlayerDestroyed? OnDVKPlayerDestroyed;

    /// <summary>When the player's car hits something hard.</summary>
    public static event onDVKPlayerCollision? OnDVKPlayerCollision;

    public override DVK_Circuit_Racing Settings => DVK_Circuit_Racing.Instance;
    public override SoundGroup? SoundOutput => Settings.audioMixer;
    /// <summary>
    /// A car under external control reverses and shifts by itself, whatever the player has chosen
    /// in the settings.
    /// </summary>
    public bool autoReverse => externalController || Settings.autoReverse;
    public bool automaticGear => externalController || Settings.useAutomaticGear;

    /// <summary>Holds the car still at full throttle, to show off its smoke.</summary>
    public void PreviewSmokeParticle(bool state) => canControl = permanentGas = rigid.IsKinematic = state;

    public void CreateWheelColliders() => CreateWheelColliders(this);

    /// <summary>
    /// Works as a chain of filters: a contact without points is ignored, a light one only makes
    /// particles, and a hard one is announced if this is the player's car. Wheels and parts suffer
    /// only if TakeDamage returns a blow speed.
    /// </summary>
    public void OnContactBegan(Contact contact)
    {
        if (contact.Points.IsEmpty)
            return;
        // The first point stands for the whole contact, both for the particles and for the
        // distance to each wheel.
        var point = contact.Points[0].Position;
        CollisionParticles(point);
        if (contact.RelativeVelocity.Length() < minimumCollisionForce)
            return;
        // Raised before TakeDamage, so listeners see the car as it was before this blow.
        if (OnDVKPlayerCollision is not null && DVK_SceneManager4QX.Instance.activePlayerVehicle == this)
            OnDVKPlayerCollision(this, contact);
        if (TakeDamage(contact) is not { } blowSpeed)
            return;

        foreach (var wheel in allWheelColliders)
            if (useWheelDamage && wheel.Owner.PointToLocal(point).Length() <= wheelDamageRadius)
                wheel.KnockOutOfTrue(blowSpeed * wheelDamageMultiplier);
        foreach (var part in detachableParts)
            part.Alive()?.OnCollision(contact);
    }

    protected override void OnCreated()
    {
        _instance = this;
        gearShiftingThreshold = Scalar.Clamp(gearShiftingThreshold, 0.25f, 1);
        // RunEngine divides by this, so it must stay above zero. A value over 0.4 falls back to
        // 0.15 instead of being capped: 0.5 becomes 0.15, 0.3 stays, and 0.01 becomes 0.02.
        engineInertia = engineInertia > 0.4f ? 0.15f : MathF.Max(engineInertia, 0.02f);
        if (autoGenerateEngineRPMCurve)
            CreateEngineCurve();
        base.OnCreated();
        ApplyPreset();
    }

    protected override void OnEnabled()
    {
        // A flag left over from an unfinished change would hold the throttle at 0 and block
        // further shifts.
        changingGear = false;
        StartRoutine(Announce());
        DVK_SceneManager4QX.OnBehaviorChanged += ApplyPreset;
    }

    /// <summary>
    /// The event is static, so without this it would go on calling a disabled car and keep it in
    /// memory.
    /// </summary>
    protected override void OnDisabled() => DVK_SceneManager4QX.OnBehaviorChanged -= ApplyPreset;

    protected override void OnDestroyed()
    {
        OnDVKPlayerDestroyed?.Invoke(this);
        // A camera below this car is moved out of its hierarchy, so that it does not share the
        // car's fate.
        if (canControl)
            Owner.FindBelow<DVK_Camera4QX>()?.Owner.SetParent(null);
    }

    protected override void OnFrame()
    {
        TakeInputs();
        // Must follow TakeInputs, because it compares the pedals after they have been swapped, cut
        // and clamped.
        SelectDirection();
        Audio();
        RightIfOverturned();
        Repair();
        TurnSteeringWheel(-steerInput * steerAngle);
        AdvanceTimers();
    }

    protected override void OnStep()
    {
        // Comes first because the steps below index gears and read the torque curve.
        KeepTablesCurrent();
        RunEngine();
        if (AreEngineSoundsDue)
            EngineSounds();
        DriveWheels();
        if (canControl)
        {
            ShiftAutomatically();
            ApplyRaceCap();
            // Otherwise the clutch is the player's, and ObeyPlayer has already set it.
            if (Settings.useAutomaticClutch)
                WorkClutch();
        }
        AntiRollBars();
        // Must precede RunHelpers, where steering help, traction help and the added turn all
        // depend on isGrounded.
        CheckGrounded();
        DriftVariables();
        LimitRevs();
        StepEngineExtras();
        RunHelpers();
        PlaceCentreOfMass();
        // Pushes along the car's own down axis and grows with speed: at 100 with a downForce of 25
        // it is 2500.
        rigid.AddLocalForce(-Vectors.Up * speed * downForce);
    }

    protected override void InitDamage()
    {
        base.InitDamage();
        detachableParts = [.. Owner.FindAllBelow<DVK_DetachablePart4QX>()];
    }

    protected override bool RepairWheels(float fraction)
    {
        bool areTrue = true;
        // The &= does not short-circuit, so each wheel is straightened by its share even after
        // another has reported that it is not yet true.
        foreach (var wheel in allWheelColliders)
            areTrue &= wheel.Straighten(fraction);
        return areTrue;
    }

    private void ApplyPreset() => SetBehavior(this);

    /// <summary>
    /// TrueForAll is also true for an empty array, so a car without wheels counts as grounded.
    /// </summary>
    private void CheckGrounded() =>
        isGrounded = Array.TrueForAll(allWheelColliders, static wheel => wheel.wheelCollider.IsGrounded);

    private void AngularDragHelper() =>
        rigid.AngularDrag = Scalar.Lerp(0, 10, speed * angularDragHelperStrength / 1000);

    private IEnumerator<Wait> Announce()
    {
        // The wait gives the code that enabled the car time to set externalController, which
        // decides whether it is announced.
        yield return Wait.EndOfFrame;
        if (!externalController)
            OnDVKPlayerSpawned?.Invoke(this);
    }

    private void RunHelpers()
    {
        if (steeringHelper && isGrounded)
            SteerHelper(Scalar.Clamp(velocityAngle / 3, -45, 45), Scalar.Clamp(ForwardSpeed, -10, 10) / 1000);
        if (tractionHelper && isGrounded)
            TractionHelper();
        if (angularDragHelper)
            AngularDragHelper();
        if (ESP)
            (underSteering, overSteering) = ESPCheck();
        else
            ESPAct = false; // Left set, it would keep the brakes from ever being released.

        if (isGrounded && Settings.selectedBehaviorType is { applyRelativeTorque: true })
        {
            // Helps the car turn under power, less so at speed: the factor is 1.5 at rest, 1 at 50
            // and 0.5 at 100. The direction flips the turn in reverse and the throttle removes it
            // when coasting.
            float swing = Scalar.Lerp(1.5f, 0.5f, speed / 100) * steerInput * throttleInput * direction;
            rigid.AddLocalTorque(Vectors.Up * swing, ForceKind.Acceleration);
        }
    }

    private void RightIfOverturned()
    {
        // A moving car may still roll back by itself, and a kinematic one is being held in place
        // on purpose.
        if (speed >= FlippedKmh || rigid.IsKinematic || !Settings.autoReset)
            return;
        var angles = Owner.Angles;
        if (angles.Z is <= FlippedDegrees or >= 360 - FlippedDegrees)
            return;

        // The time is not cleared when the car comes upright by itself, so separate spells add up
        // until it is righted here.
        resetTime += Clock.Delta;
        if (resetTime <= FlippedSeconds)
            return;
        // Only the heading is kept; pitch and roll are dropped, which sets the car upright, and
        // the lift gives it room to drop onto its wheels.
        Owner.Pose = new(Owner.Position + Vectors.Up * RightingLiftMetres, angles.Y);
        resetTime = 0;
    }
}
