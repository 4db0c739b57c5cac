/*
 * Prepares a freshly created scene from the stored preferences. OnCreated clears what the last run
 * left in static fields and stored flags, then calls ReadChoices, whose results the later steps
 * depend on: the level settles the environment, and the mode decides which traffic behaviour is
 * shown. SetEnvironment runs on as a routine, since its fog and rain come later. The player's car
 * is spawned only in OnStarted, from the car and mode chosen here.
 */
using Skyrally.Engine.Audio;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Cameras;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Hazards;
using Skyrally.Game.HighwayLevels.Missiles;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Game.HighwayLevels.Rides;
using Skyrally.Game.HighwayLevels.Traffic;

namespace Skyrally.Game.Highway.Director;

// Reading what the menu has chosen, and setting the scene up for it.
public sealed partial class KT_GamePlayHandler
{
    /// <summary>Devices with no more memory than this get a plainer scene.</summary>
    public const int LowEndMegabytes = 2048;

    private const int HighestQuality = 2;
    private const int SnowyEnvironment = 1;
    /// <summary>
    /// Also an index into Stage.Levels, so that array needs an entry at 3.
    /// </summary>
    private const int ChangingEnvironment = 3;
    private const float FogSeconds = 8;
    private const float SoundtrackVolume = 0.35f;

    public SoundSource? gameplaySoundtrack;

    public bool IsLowEndDevice => World.Platform.Device.MemoryMegabytes <= LowEndMegabytes;

    private int Environment => Preferences.GetInt(StoredKeys.SelectEnvoirment);

    /// <summary>The key of the level counter that belongs to the chosen environment.</summary>
    private string LevelKey =>
        Environment switch
        {
            0 => StoredKeys.Levels,
            SnowyEnvironment => StoredKeys.SnowLevels,
            _ => StoredKeys.DesertLevels,
        };

    public void HeavyData()
    {
        foreach (var heavy in Stage.HideDataForLowEndDevices)
            heavy.Hide();
        ShowAll(Stage.ShowWallsForLowEndDevices);
    }

    protected override void OnCreated()
    {
        _instance = this;
        // Static state outlives a scene, so without these resets a reloaded scene would begin with
        // the previous run's values and with boost or brake still held.
        HighwayPickup.ResetRun();
        DestroyHurdle.ResetRun();
        pushCar.ResetRun();
        heliController.ResetRun();
        ReleaseBoostAndBrake();
        CarStabilizer.Lerping = AmbulanceCarTransform.disappearNow = false;
        KT_PlayerHandler.PlayNearMissAnimationOnce = false;
        Preferences.SetInt(StoredKeys.BarrierDestroy, 0);
        Preferences.SetInt(StoredKeys.EnvoirmentNo, 0);
        Preferences.SetInt(StoredKeys.DangerOff, 0);
        Cameras.CompleteCamera.IsShown = Screens.CrashImage.IsShown = Hud.danger.IsShown = false;
        Screens.Loading.IsShown = Screens.Revive.IsShown = false;
        Sounds.gameplaymusic.Enabled = false;

        // Loaded before OnStarted, where ApplySensitivity writes the slider's value back to the
        // same key; otherwise the slider's own value would replace the player's setting.
        Screens.GyroSensitivity.Value = Preferences.GetFloat(StoredKeys.GyroSensitivity);
        ApplyStoredVolumes();

        ReadChoices();
        // The limit is inclusive: a device with exactly 2048 MB gets the plainer scene, and so
        // does any device when Ads is null.
        if (!IsLowEndDevice && Ads is not null)
            World.Graphics.QualityLevel = HighestQuality;
        else
            HeavyData();
        StartSoundtrack();

        // Comes before SetUpLevel, which stores a career level's own environment, and before
        // SetEnvironment, which reads the result.
        if (levelSelected == EndlessLevel)
            Preferences.SetInt(StoredKeys.SelectEnvoirment, ChangingEnvironment);
        SetUpLevel();
        StartRoutine(SetEnvironment());

        bool isDestructible = selectedModeReaction == 1;
        DestroyedOrNonDestroyed = isDestructible ? TrafficBehaviour.Destroyed : TrafficBehaviour.NonDestroyed;
        ShowAll(isDestructible ? Stage.TrafficBehavioursDestroy : Stage.TrafficBehavioursNonDestroy);
    }

    private static void ShowAll(SceneObject[] objects)
    {
        foreach (var each in objects)
            each.Show();
    }

    private void ReadChoices()
    {
        SelectModeNumber = Preferences.ChosenMode;
        // In an endless run in environment 0, levelSelected keeps the value it already had.
        if (IsCareer || Environment != 0)
            levelSelected = Preferences.GetInt(StoredKeys.Levels);
        selectedModeReaction = IsCareer ? 1 : 0;
        Preferences.SetInt(StoredKeys.SelectedModeReaction, selectedModeReaction);
        // Written before selectedModeIndex is read below, so a career level overrides the stored
        // choice: 1 on TwoWayLevel, 0 on the others.
        if (IsCareer)
            Preferences.SetInt(StoredKeys.SelectedModeIndex, levelSelected == TwoWayLevel ? 1 : 0);
        Ads?.LogEvent(IsCareer ? $"carriermode{levelSelected}1loaded" : "endlessmodeloded");

        selectedCarIndex = Preferences.GetIndex(StoredKeys.PlayerActive, StoredChoices.CarCount);
        selectedModeIndex = Preferences.GetInt(StoredKeys.SelectedModeIndex);
        // A stored number that names no Mode leaves mode as it was.
        if (Enum.IsDefined((Mode)selectedModeIndex))
            mode = (Mode)selectedModeIndex;
    }

    private void StartSoundtrack()
    {
        if (KT_CorvessaProperties.Instance.gameplayClips is not { Length: > 0 } clips)
            return;
        var clip = clips[Chance.Integer(0, clips.Length)];
        gameplaySoundtrack = DVK_CreateAudioSource.NewAudioSource(
            Owner,
            "GamePlay Soundtrack",
            minDistance: 0,
            maxDistance: 0,
            SoundtrackVolume,
            clip,
            loop: true,
            playNow: true,
            destroyAfterFinished: false
        );
        // Keeps the soundtrack playing while the listener is paused, and at its own 0.35 whatever
        // the listener's volume.
        gameplaySoundtrack.IgnoresListenerPause = gameplaySoundtrack.IgnoresListenerVolume = true;
        gameplaySoundtrack.Enabled = true;
    }

    private IEnumerator<Wait> SetEnvironment()
    {
        // Read once, so the scenery and the fog eight seconds later agree even if the preference
        // changes meanwhile.
        int environment = Environment;
        Stage.Levels[environment].Show();
        // Low-end devices get the scenery but neither the fog colour nor the rain.
        if (IsLowEndDevice)
            yield break;
        yield return Wait.Seconds(FogSeconds);
        World.Scene.Atmosphere.FogColour = environment switch
        {
            SnowyEnvironment => Stage.FogColorForSnow,
            ChangingEnvironment => Stage.FogColorForRandom,
            _ => Stage.FogColorForJungle,
        };
        if (environment == ChangingEnvironment)
            KT_CarCamera.instance.Alive()?.Rain?.Show();
    }
}
