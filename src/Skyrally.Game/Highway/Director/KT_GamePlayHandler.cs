using Skyrally.Engine.Input;
using Skyrally.Engine.Storage;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Driving.Controls;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Boost;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Game.Services;

namespace Skyrally.Game.Highway.Director;

/// <summary>Directs a run on the highway. Nearly everything else there reaches the scene through it.</summary>
public sealed partial class KT_GamePlayHandler : PanelDirector
{
    public enum Mode
    {
        OneWay,
        TwoWay,
        TimeAttack,
        Bomb,
    }

    public enum DayOrNight
    {
        Day,
        Night,
        Rainy,
    }

    public enum TrafficBehaviour
    {
        NonDestroyed,
        Destroyed,
    }

    /// <summary>The level index of an endless run.</summary>
    public const int EndlessLevel = 15;
    public const int PoliceLevel = 4;
    public const int TwoWayLevel = 5;
    public const int TrainLevel = 8;
    public const int RoadWorksLevel = 12;

    public static KT_GamePlayHandler? _instance;

    public required HighwayScreens Screens;
    public required HighwayHud Hud;
    public required HighwayAudio Sounds;
    public required HighwayCameras Cameras;
    public required HighwayStage Stage;
    public HighwayEvents Events = new();
    public CareerScreens? Career;

    /// <summary>The brake pedal, which is held off while a truck is flipped.</summary>
    public DVK_UIController? BrakeOffWhileTruckAnimation;

    public Mode mode;
    public DayOrNight dayOrNight;
    public TrafficBehaviour DestroyedOrNonDestroyed;
    public int selectedCarIndex;
    public int selectedModeIndex;

    /// <summary>1 while traffic can be destroyed.</summary>
    public int selectedModeReaction = 1;

    /// <summary>The career level from 0, or <see cref="EndlessLevel"/>.</summary>
    public int levelSelected = EndlessLevel;

    /// <summary>Endless or career.</summary>
    public PlayMode SelectModeNumber;

    /// <summary>Despite its name, the environment in which the run started.</summary>
    public int SelectMode;
    public float minimumSpeed = 20;

    /// <summary>The player's car, once it has been spawned.</summary>
    public SceneObject? player;

    /// <summary>The player has control.</summary>
    public bool gameStarted;
    public bool paused;
    public bool LevelComplete;
    public int CompleteStarsValue;

    /// <summary>The revive is on offer.</summary>
    public bool ReviveCar;

    /// <summary>The loading panel is to lead back into this scene.</summary>
    public bool restart;

    /// <summary>The cockpit view is on.</summary>
    public bool IKCamera,
        toggle;

    /// <summary>The accelerator is held.</summary>
    public bool IsAcceleration;
    public bool RespawnTrucksFromFront;

    /// <summary>The director of the running scene, if that is the highway.</summary>
    public static KT_GamePlayHandler? Instance => _instance.Alive();

    public bool IsOver => LevelComplete || Player is { gameOver: true };

    public bool IsCareer => SelectModeNumber == PlayMode.Career;

    private static DVK_CarControllerV3? Car => DVK_CarControllerV3.Instance.Alive();

    private static KT_PlayerHandler? Player => KT_PlayerHandler._instance.Alive();

    internal static adsManager? Ads => AdsCallingManager.isGoodDevice ? adsManager.Instance : null;

    private Preferences Preferences => World.Preferences;

    // The scene's other components ask for the director and its choices as they are created.
    protected override int Order => -10;

    protected override void OnEnabled()
    {
        World.SceneLoaded += OnSceneLoaded;
        World.Closing += Bank;
        KT_PlayerHandler.OnPlayerSpawned += OnPlayerSpawned;
        KT_PlayerHandler.OnPlayerDied += OnPlayerDied;
    }

    protected override void OnDisabled()
    {
        World.SceneLoaded -= OnSceneLoaded;
        World.Closing -= Bank;
        KT_PlayerHandler.OnPlayerSpawned -= OnPlayerSpawned;
        KT_PlayerHandler.OnPlayerDied -= OnPlayerDied;
    }

    // A run can be left while it is paused or while the car flickers, and all of this outlives the scene.
    protected override void OnDestroyed()
    {
        LetTimeRun();
        MakeTrafficSolid();
    }

    protected override void OnFrame()
    {
        if (World.Input.WasPressed(Key.R))
        {
            Bank();
            World.ReloadScene();
        }
        if (LevelComplete)
        {
            Events.TrainSound?.Enabled = false;
            PickUpsCollections._instance.Alive()?.FalseAllSideBarriers();
        }
        if (paused)
            ApplySensitivity();
        if (Car is { } car)
            Hud.gearcounter.SetNumber(Math.Max(car.currentGear, 1));
        if (!gameStarted)
            Player?.Nos?.Hide();
        PlacePoliceCar();

        ReviveCar = Screens.Revive.IsShown;
        if (ReviveCar)
            World.Audio.IsListenerPaused = true;
        if (Player is { once: true })
        {
            ReleaseBrake();
            HardBrake.isPressed = false;
        }
    }

    public void ReleaseBrake()
    {
        BrakeOffWhileTruckAnimation?.pressing = false;
    }

    private void OnSceneLoaded(Scene scene) => LetTimeRun();

    private void LetTimeRun() => (Clock.Scale, World.Audio.IsListenerPaused) = (1, false);
}
