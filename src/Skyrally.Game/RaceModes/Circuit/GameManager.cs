using Skyrally.Engine.Graphics;
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.Cameras;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.RaceModes.Circuit;

/// <summary>Directs a circuit race, from the objective panel to the way out.</summary>
public sealed partial class GameManager : RaceDirector
{
    /// <summary>The first track, from 0, that is raced over two laps.</summary>
    public const int FirstTwoLapTrack = 6;

    private const float SkidSteering = 0.7f;

    public static GameManager? _instance;

    /// <summary>The track, 0..9.</summary>
    public static int LevelNO;

    public required CircuitScreens Screens;
    public required CircuitCourse Course;
    public required CircuitWeather Weather;

    /// <summary>The chase camera.</summary>
    public required DVK_Camera4QX DVKCamera;

    /// <summary>The cameras of the cockpit view.</summary>
    public SceneObject[] IkCameras = [];

    /// <summary>Narrows the player's steering lock in steps as the car gets faster.</summary>
    public bool UseFunController;

    /// <summary>A boost pickup has been taken.</summary>
    public bool Nos;

    /// <summary>The player is steering hard.</summary>
    public bool SkidMarks;
    public bool timerIsRunning;

    public override int LevelIndex => LevelNO;
    public override RaceScreens CommonScreens => Screens;
    public override List<SceneObject> AICars => Course.AICars;
    public override List<string> carsDriverNames => Course.carsDriverNames;
    public SceneObject WrongWay => Screens.WrongWay;
    public SceneObject LapCompleted => Screens.LapCompleted;

    /// <summary>The race is on, and not yet decided.</summary>
    public bool IsRacing => GameStart && !GameComplete;

    protected override Camera ChaseCamera => DVKCamera.thisCam;

    private static DVK_CarControllerV34QX? ActiveCar => DVK_SceneManager4QX.Instance.activePlayerVehicle;

    /// <summary>Degrees of lock at a speed in km/h.</summary>
    public static float SteeringLimit(float speed, bool isBraking) =>
        speed switch
        {
            < 80 => isBraking ? 35 : 16,
            <= 150 => 12,
            <= 200 => 8,
            _ => 4.5f,
        };

    public void ResetCar() => ActiveCar?.ResetCarCustom();

    public void GasOff(bool isPressed) => Screens.GasBtn.pressing = isPressed;

    public override void SetController(int choice)
    {
        base.SetController(choice);
        foreach (var image in Screens.ControlsGameplay)
            image.Enabled = true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _instance = this;

        // Known before anything starts, since the rivals and the lap counter ask for it when they do.
        LevelNO = Preferences.ChosenCircuit;
    }

    protected override void OnStarted() => StartRoutine(SetUp());

    protected override void OnFrame()
    {
        if (ActiveCar is { } car)
            Follow(car);
        if (multiplayer)
            time += Clock.Delta;
        if (timerIsRunning)
            RunClockText();
        if (GameComplete)
            WrongWay.Hide();
        ReadKeys();
    }

    private void Follow(DVK_CarControllerV34QX car)
    {
        if (GameStart)
            SkidMarks = MathF.Abs(car.steerInput) > SkidSteering;
        if (IsRacing && UseFunController)
            car.highspeedsteerAngle = SteeringLimit(car.speed, Screens.Brake.pressing);
        if (MeterSpeedInput)
            ShowSpeed(car);
        Screens.GearCounter.SetNumber(car.currentGear + 1);
    }

    private void ReadKeys()
    {
        if (World.Input.WasPressed(Key.R))
        {
            Screens.GameplayPanel.Show();
            Screens.GameStarter.Hide();
            World.ReloadScene();
        }
        if (World.Input.WasPressed(Key.C))
            SteeringToChild();
        if (!World.Input.WasPressed(Control.Back))
            return;
        if (Screens.GameplayPanel.IsShown)
            Pause();
        else if (IsPaused)
            Resume();
    }
}
