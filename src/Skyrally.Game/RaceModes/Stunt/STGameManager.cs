using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle.Wheels;
using Skyrally.Game.VehicleSupport.Cameras;

namespace Skyrally.Game.RaceModes.Stunt;

/// <summary>Directs a stunt level, from the rivals panel to the way out.</summary>
public sealed partial class STGameManager : RaceDirector
{
    private const string EventPrefix = "stuntmodelevel";

    private const float FullLockBelowKmh = 100;
    private const float FullLockDegrees = 40;
    private const float NarrowLockDegrees = 12;
    private const float LaunchKmh = 10;

    /// <summary>In metres a second. It ignores the car's heading, so a level has to start along +z.</summary>
    private static readonly Vector3 LaunchVelocity = new(0, 0, 10);

    public static STGameManager? _instance;

    /// <summary>The level, 0..19.</summary>
    public static int StuntLevelNo;

    public required StuntScreens Screens;
    public required StuntStage Stage;

    /// <summary>The chase camera.</summary>
    public required DVK_Camera4QX DVKCamera;
    public required SoundSource CoinsSound;

    /// <summary>What is heard only while the level is being driven.</summary>
    public required SceneObject SoundManager;

    /// <summary>The boosts of nitro, of gas and of a push-up ramp: times the frame's length, in metres a second squared.</summary>
    public int NosFactor,
        RaceFactor,
        StuntBridgeFactor;

    /// <summary>Which of those boosts are on.</summary>
    public bool Pushup,
        raceup,
        StuntBridge;

    /// <summary>The car is past the finish, and is held still.</summary>
    public bool BrakeOnComplete;

    public override int LevelIndex => StuntLevelNo;
    public override RaceScreens CommonScreens => Screens;
    public override List<SceneObject> AICars => Stage.AICars;
    public override List<string> carsDriverNames => Stage.carsDriverNames;
    public PlayerNosHandler PlayerTriggers => field ??= PlayerCar.Owner.Get<PlayerNosHandler>();

    protected override Camera ChaseCamera => DVKCamera.thisCam;
    protected override SceneObject? CockpitMount => PlayerTriggers.PlayerTransformSteringAndHands;

    private static bool IsWheelGrounded => DVK_WheelCollider4QX._instance.Alive() is { isGrounded: true };

    /// <summary>The gear that the dial claims at a speed in km/h, whichever the car is in.</summary>
    public static int ShownGear(float speed) =>
        speed switch
        {
            > 150 => 5,
            > 130 => 4,
            > 120 => 3,
            > 80 => 2,
            >= 5 => 1,
            _ => 0,
        };

    public void PushNos(bool isOn) => Pushup = isOn;

    public void RaceUp(bool isOn) => raceup = isOn;

    public void BrakePress() => PlayerTriggers.CarBoost.Hide();

    public void BrakePressed(int throttle) => PlayerCar.throttleInput = throttle;

    public void ExternalController(bool isExternal) => PlayerCar.externalController = isExternal;

    public override void ReleaseLatches()
    {
        base.ReleaseLatches();
        raceup = Pushup = Screens.NosBtn.pressing = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _instance = this;

        // Known before anything starts, since parts of the cars ask for it when they do.
        StuntLevelNo = Preferences.ChosenStunt;
    }

    protected override void OnStarted() => StartRoutine(SetUp());

    protected override void OnFrame()
    {
        if (multiplayer)
            time += Clock.Delta;
        if (!GameStart)
            return;

        var car = PlayerCar;
        Screens.GearCounter.SetNumber(ShownGear(car.speed));
        if (!car.isGrounded)
            Screens.GasBtn.pressing = false;
        car.highspeedsteerAngle = car.speed < FullLockBelowKmh && IsWheelGrounded ? FullLockDegrees : NarrowLockDegrees;
        ShowSpeed(car);
        RunClockText();
        Boost();
        AssistLaunch();
        if (BrakeOnComplete)
            car.rigid.Velocity = Vector3.Zero;
    }

    private void Boost()
    {
        int factor = StuntBridge ? StuntBridgeFactor : 0;
        if (PlayerCar.isGrounded && !Screens.Brake.pressing)
            factor += (Pushup ? NosFactor : 0) + (raceup ? RaceFactor : 0);
        if (factor != 0 && PlayerCar.speed < PlayerCar.maxspeed)
            PlayerCar.rigid.AddLocalForce(Vectors.Forward * factor * Clock.Delta, ForceKind.Acceleration);
    }

    private void AssistLaunch()
    {
        var car = PlayerCar;
        bool isSettingOff = car is { speed: <= LaunchKmh, direction: 1 };
        bool isBackingUp = car is { speed: >= LaunchKmh, direction: -1 } && IsWheelGrounded;
        if ((Screens.GasBtn.pressing || Screens.NosBtn.pressing) && (isSettingOff || isBackingUp))
            car.rigid.Velocity = Vectors.Lerp(car.rigid.Velocity, LaunchVelocity, Clock.Delta);
    }
}
