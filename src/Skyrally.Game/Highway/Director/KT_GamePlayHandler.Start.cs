/*
 * Takes the run from a prepared scene to a car under the player's control. OnStarted spawns the
 * car without control and books GiveControl for 8 seconds later. StartMode, a frame behind, either
 * releases an endless run at once or shows a career level's objective panel, which Continue closes
 * through Release. Release sets the clock going and books the music and the run's timer for 8.5
 * seconds on. The camera methods switch between the chase view and the cockpit, whose interior is
 * attached to the spawned car.
 */
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.Highway.Timing;
using Skyrally.Game.Services;

namespace Skyrally.Game.Highway.Director;

// Spawning the car, releasing the run and handing over control.
public sealed partial class KT_GamePlayHandler
{
    public const float ControlSeconds = 8;
    public const float ClockSeconds = 8.5f;

    /// <summary>How far above the road the finish line stands.</summary>
    public const float FlagHeight = 0.5f;

    private const float SpawnSpeedDivisor = 1.75f;
    private const float FrontTruckSeconds = 10;
    public const float InteriorDropMetres = 1.2f;

    /// <summary>Lets the scene fit the new car out for the level's event.</summary>
    public event Action<KT_PlayerHandler>? CarSpawned;

    public void SpawnCar()
    {
        var cars = KT_PlayerCars.Instance;
        // Bomb mode takes bombedVehicleForBombMode if there is one; otherwise selectedCarIndex
        // picks from the list of cars.
        var template =
            (mode == Mode.Bomb ? cars.bombedVehicleForBombMode : null) ?? cars.cars[selectedCarIndex].playerCar;
        var place = Stage.spawnLocation;
        var car = DVK.SpawnDVK(
            template,
            place.Position,
            place.Rotation,
            registerAsPlayerVehicle: true,
            isControllable: false,
            isEngineRunning: true
        );
        player = car.Owner;
        (player.Position, player.Rotation) = (place.Position, Quaternion.Identity);
        // Sets the car rolling before the player has control: a minimumSpeed of 70 would give 70 /
        // 1.75 = 40 forward.
        player.Get<Body>().Velocity = Vectors.Forward * (minimumSpeed / SpawnSpeedDivisor);
        car.lowBeamHeadLightsOn |= dayOrNight != DayOrNight.Day;
        // Raised last, so that subscribers find the car with its position, speed and lights set.
        CarSpawned?.Invoke(player.Get<KT_PlayerHandler>());
    }

    /// <summary>Closes the objective panel of a career level and releases the run.</summary>
    public void Continue()
    {
        ClickSounds();
        Release();
    }

    public void resetcar() => Car?.customResetCar();

    /// <summary>
    /// Without career screens the task list counts as not shown, so closing the panel starts the
    /// clock unless the run is paused.
    /// </summary>
    public void FirstTimeControlsClose()
    {
        // The pause panel offers the same choice of controls, and must not set the run going.
        if (!paused && Career?.LiveTargetsOnPause.IsShown != true)
            Clock.Scale = 1;
        Preferences.SetInt(StoredKeys.FirstTimeControlsTask, 1);
        Screens.ControlPanelFirstTime.Hide();
        CountDownHandler._instance.Alive()?.Gameplay.Show();
    }

    /// <summary>Switches between the chase camera and the cockpit view.</summary>
    public void ChangeCamera()
    {
        ClickSounds();
        toggle = !toggle;
        if (toggle)
        {
            SteeringToChild();
            return;
        }
        Cameras.HighwayCamera.Show();
        Cameras.SteringAndHandsview.Hide();
        IKCamera = false;
    }

    /// <summary>Returns to the chase camera, from which an event can be seen.</summary>
    public void LeaveCockpit()
    {
        // Without this test, a call from the chase camera would switch into the cockpit.
        if (IKCamera)
            ChangeCamera();
    }

    public void SteeringToChild()
    {
        IKCamera = true;
        Cameras.SteringAndHandsview.Show();
        Cameras.HighwayCamera.Hide();
        if (Player is not { } driver)
            return;
        // Parented so that it travels with the car, then placed from the car's own position: for a
        // car at height 2, the interior sits at 0.8.
        var interior = Cameras.SteringAndHands;
        interior.SetParent(driver.PlayerTransformSteringAndHands);
        interior.Position = driver.Owner.Position - Vectors.Up * InteriorDropMetres;
        interior.Rotation = driver.Owner.Rotation;
    }

    protected override void OnStarted()
    {
        adsManager.Instance?.StartAdsIfDue();
        Career?.TargetAchiveLive.Hide();
        Preferences.SetInt(StoredKeys.FailedNext, 0);
        SelectMode = Environment;
        MakeTrafficSolid();
        // StartMode waits a frame first, so SpawnCar below has run by the time Release looks for
        // Player.
        StartRoutine(StartMode());

        Hud.MagnetObj.IsShown = Hud.gearanim.IsShown = Hud.WhiteGlow.IsShown = false;
        Hud.NOSTarget?.Hide();
        // The stored level must index flagpositions even in an endless run, where StartEndless
        // hides the flag a frame later.
        Stage.Flag?.Position = new(0, FlagHeight, Stage.flagpositions[Preferences.GetInt(StoredKeys.Levels)]);
        Sounds.GameOverSound.Enabled = false;
        MarkQuality();

        SpawnCar();
        CallLater(GiveControl, ControlSeconds);
        HideCashCar();
        Car?.GetControllerType();
        ApplySensitivity();
    }

    private IEnumerator<Wait> StartMode()
    {
        yield return Wait.Frame;
        if (SelectModeNumber == PlayMode.Endless)
        {
            StartEndless();
        }
        else if (IsCareer)
        {
            // With no career screens there is no objective panel to close, so nothing else here
            // would release the run.
            if (Career is null)
                Release();
            Career?.ObjectivePanel.Show();
            Career?.LiveGamePlayData.Show();
            Stage.Flag?.SetParent(null);
            yield return Wait.Seconds(FrontTruckSeconds);
            RespawnTrucksFromFront = true;
        }
    }

    private void StartEndless()
    {
        ShowAll(Hud.Timmer);
        Hud.BarrierLifesForEndless?.Show();
        Stage.Flag?.Hide();
        // Fills the counters of all environments, so whichever one LevelKey picks holds the
        // endless level.
        Preferences.SetInt(StoredKeys.Levels, EndlessLevel);
        Preferences.SetInt(StoredKeys.SnowLevels, EndlessLevel);
        Preferences.SetInt(StoredKeys.DesertLevels, EndlessLevel);
        Release();
    }

    private void Release()
    {
        Career?.ObjectivePanel.Hide();
        Clock.Scale = 1;
        CountDownHandler._instance.Alive()?.updaterCalling();
        Player?.TurnOnScript();
        CallLater(StartMusicAndClock, ClockSeconds);
    }

    private void StartMusicAndClock()
    {
        Sounds.gameplaymusic.Enabled = true;
        Timer.instance.Alive()?.timerIsRunning = true;
        // SwitchEventSounds tests Player.Train before it restarts the train's sound after a pause.
        if (levelSelected == RoadWorksLevel)
            Player?.Train = true;
    }

    /// <summary>
    /// Withdraws control and gameStarted until GiveControl restores both, 8 seconds later.
    /// </summary>
    private void OnPlayerSpawned(KT_PlayerHandler spawned)
    {
        gameStarted = false;
        DVK.SetControl(spawned.Owner.Get<DVK_CarControllerV3>(), false);
        CallLater(GiveControl, ControlSeconds);
    }

    private void GiveControl()
    {
        if (Car is { } car)
            DVK.SetControl(car, true);
        gameStarted = true;
    }

    private void MakeTrafficSolid()
    {
        // False stops ignoring the pair, so the player collides with traffic, obstacles and ramps
        // even if those layers were set to pass through each other earlier.
        World.Physics.IgnoreLayerPair(Layers.Traffic, Layers.HighwayPlayer, false);
        World.Physics.IgnoreLayerPair(Layers.HighwayPlayer, Layers.Obstacles, false);
        World.Physics.IgnoreLayerPair(Layers.HighwayPlayer, Layers.Ramps, false);
    }

    private void ApplySensitivity()
    {
        DVK_Settings.Instance.gyroSensitivity = Screens.GyroSensitivity.Value;
        Preferences.SetFloat(StoredKeys.GyroSensitivity, Screens.GyroSensitivity.Value);
    }
}
