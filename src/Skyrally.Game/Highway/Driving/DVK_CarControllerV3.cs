/*
 * Drives the highway's car on top of WheeledCar: input, sound and timers run in OnFrame, while
 * engine, gearbox and stability work run in OnStep. OnCreated publishes the car through Instance
 * before it makes the horn, because DVK_CreateAudioSource takes its output group from there.
 * Announce raises OnDVKPlayerSpawned at the end of the frame, which is how DVK_SceneManager comes
 * to list the car. RunHelpers leaves the ESP flags that DVK_WheelCollider reads when it brakes.
 */
using Skyrally.Engine.Audio;
using Skyrally.Engine.Physics;
using Skyrally.Game.Highway.Driving.Parts;
using Skyrally.Game.Highway.Roads;
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.Highway.Driving;

/// <summary>The highway's car. It always points down the road, never stops, and is pushed from lane to lane.</summary>
public sealed partial class DVK_CarControllerV3 : WheeledCar<DVK_WheelCollider>, IContactListener
{
    /// <summary>
    /// Written to minimumSpeed on every enabling, so a value set before that is lost. PutBack
    /// launches the car at half of it, 30 / 2 = 15.
    /// </summary>
    private const float LeastKmh = 30;

    /// <summary>The car that was created last.</summary>
    public static DVK_CarControllerV3? Instance;

    /// <summary>Stands still with nothing asked of it.</summary>
    public bool isSleeping;

    /// <summary>
    /// CheckRoadWidth returns at once while this is null, so it puts no car back in a scene without
    /// a road pool.
    /// </summary>
    public KT_RoadPooling? roadPooling;

    /// <summary>The bodywork, which leans on the wheels.</summary>
    public SceneObject? chassis;
    /// <summary>
    /// Multiplies the spin to give the wanted lean. DVK_Chassis stops at 5 degrees, so with 4 a
    /// spin of 1.25 already asks for the most.
    /// </summary>
    public float chassisVerticalLean = 4;
    public float chassisHorizontalLean = 4;

    /// <summary>How far the car is turned from the road, -1..1.</summary>
    public float verticalAngle;

    /// <summary>Its group is where all the highway's made sources go.</summary>
    public SoundSource? CarsSounds;
    public SoundClip? hornClip;
    public SoundSource? hornSound;

    public DVK_CarControllerV3()
    {
        (steerAngle, highspeedsteerAngle, highspeedsteerAngleAtspeed) = (20, 15, 250);
        steeringWheelAngleMultiplier = 3;
        antiRollFrontHorizontal = antiRollRearHorizontal = 5000;
        (maxspeed, brakeTorque, engineInertia, gearShiftingThreshold) = (220, 5000, 1, 0.85f);
        (boostInput, ESPThreshold, counterSteeringFactor) = (1, 0.25f, 1);
        // applyCounterSteering is a ref property, so this assignment lands in useCounterSteering.
        ABS = TCS = ESP = tractionHelper = applyCounterSteering = useRevLimiter = useExhaustFlame = false;
    }

    /// <summary>At the end of the frame in which a car is enabled, unless it is then controlled externally.</summary>
    public static event Action<DVK_CarControllerV3>? OnDVKPlayerSpawned;
    public static event Action<DVK_CarControllerV3>? OnDVKPlayerDestroyed;

    /// <summary>When the player's car hits something hard.</summary>
    public static event Action<DVK_CarControllerV3, Contact>? OnDVKPlayerCollision;

    public ref WheelType _wheelTypeChoise => ref wheelTypeChoise;
    public ref bool applyCounterSteering => ref useCounterSteering;

    public override DVK_Settings Settings => DVK_Settings.Instance;
    public override SoundGroup? SoundOutput => CarsSounds?.Group;

    protected override (float Near, float Far) GearSoundRange => (0, 0.5f);

    /// <summary>Holds the car still, to show off its smoke.</summary>
    public void PreviewSmokeParticle(bool state) => canControl = rigid.IsKinematic = state;

    /// <summary>
    /// A touch without contact points, or one slower than minimumCollisionForce, neither raises the
    /// event nor does damage.
    /// </summary>
    public void OnContactBegan(Contact contact)
    {
        if (contact.Points.IsEmpty || contact.RelativeVelocity.Length() < minimumCollisionForce)
            return;
        // Listeners hear of the hit before the damage is done. Without a listener the test ends
        // before DVK_SceneManager.Instance, which would otherwise make a registry if there is
        // none.
        if (OnDVKPlayerCollision is not null && DVK_SceneManager.Instance.activePlayerVehicle == this)
            OnDVKPlayerCollision(this, contact);
        TakeDamage(contact);
    }

    internal override void Wake() => isSleeping = false;

    internal void MixEngine() => EngineSounds();

    protected override void OnCreated()
    {
        // Must come before any source is made: NewSource ends in DVK_CreateAudioSource, which
        // looks up the sound group through Instance.
        Instance = this;
        audioMixer = SoundOutput;
        KeepGearTablesCurrent();
        base.OnCreated();
        hornSound = NewSource(
            "Horn Sound AudioSource",
            Vector3.Zero,
            (10, 50),
            1,
            hornClip,
            loop: true,
            playNow: false
        );
        // A chassis that already carries the component keeps it, so two of them never fight over
        // its angles.
        if (chassis is not null && chassis.Find<DVK_Chassis>() is null)
            chassis.Add(new DVK_Chassis());
        if (Settings.behaviorType == DVK_Settings.BehaviorType.Corvessa)
            SetUpForLanes();
        roadPooling = World.Find<KT_RoadPooling>();
    }

    protected override void OnEnabled()
    {
        // Announce runs again after each enabling, so listeners can hear of the same car more than
        // once.
        StartRoutine(Announce());
        (currentGear, changingGear, minimumSpeed) = (0, false, LeastKmh);
    }

    protected override void OnDestroyed() => OnDVKPlayerDestroyed?.Invoke(this);

    protected override void OnFrame()
    {
        if (canControl && !externalController)
            ObeyKeyboard();
        Audio();
        // The high beam flag also works the horn, which sounds for as long as the flag is set.
        if (highBeamHeadLightsOn)
            KeepPlaying(hornSound);
        else
            hornSound?.Stop();
        Repair();
        TurnSteeringWheel(FrontLeft.wheelCollider.SteerAngle);
        AdvanceTimers();
        verticalAngle = TurnFromRoad(fullDegrees: 20);
    }

    protected override void OnStep()
    {
        BleedOffDrift();
        KeepGearTablesCurrent();
        RunEngine();
        RunGearbox();
        WorkClutch();
        AntiRollBars();
        DriftVariables();
        StepEngineExtras();
        RunHelpers();
        PlaceCentreOfMass();
        HoldToRoad();
    }

    /// <summary>
    /// A clip that plays at once and does not loop is destroyed when it ends. The horn loops and
    /// waits, so its source is kept.
    /// </summary>
    protected override SoundSource NewSource(
        string name,
        Vector3 position,
        (float Near, float Far) range,
        float volume,
        SoundClip? clip,
        bool loop,
        bool playNow
    ) =>
        DVK_CreateAudioSource.NewAudioSource(
            Owner,
            name,
            range.Near,
            range.Far,
            volume,
            clip,
            loop,
            playNow,
            destroyAfterFinished: playNow && !loop
        );

    private IEnumerator<Wait> Announce()
    {
        // The wait gives whoever enabled the car the rest of the frame to set externalController,
        // which is tested only afterwards.
        yield return Wait.EndOfFrame;
        if (!externalController)
            OnDVKPlayerSpawned?.Invoke(this);
    }

    private void RunHelpers()
    {
        // The speed share is small: 150 gives 0.015, and the clamp stops it at 0.02 either way.
        if (steeringHelper)
            SteerHelper(Scalar.Clamp(velocityAngle, -100, 100), Scalar.Clamp(ForwardSpeed, -200, 200) / 10000);
        if (tractionHelper)
            TractionHelper();
        // With ESP off both flags keep their last values; the wheels' ApplyBrakes therefore tests
        // ESP as well.
        if (ESP)
            (overSteering, underSteering) = ESPCheck();
    }
}
