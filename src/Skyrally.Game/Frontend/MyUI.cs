/*
 * Runs a small menu whose buttons show, hide or store things directly, with no state field to keep
 * in step. OnStarted fills in the music setting on the first run and leaves only the main panel
 * showing. SetMusic writes just the setting and its marks; OnFrame reads the setting back each
 * frame and applies it as the listener volume, so the stored number is what decides the sound.
 */
using Skyrally.Game.Common;

namespace Skyrally.Game.Frontend;

/// <summary>A simple menu with stored keys of its own, for a scene that does without the menu's director.</summary>
public sealed class MyUI : Component
{
    public required SceneObject MainMenu,
        Garage,
        Level,
        Settings,
        Loading;

    /// <summary>The mark for off, and the mark for on.</summary>
    public required SceneObject[] music;

    /// <summary>One for each of the four lowest quality levels.</summary>
    public required SceneObject[] qualityImages;

    public void SetTrue(SceneObject Target) => Target.Show();

    public void SetFalse(SceneObject Target) => Target.Hide();

    public void LoadLevel(string Name)
    {
        // Shown before the load is asked for, so that it covers the wait.
        Loading.Show();
        World.LoadScene(Name);
    }

    public void SetPreference(string name) => World.Preferences.SetString(StoredKeys.SimpleMenuLevel, name);

    /// <summary>
    /// Writes the same key as the director's level choice, so the two menus share this value.
    /// </summary>
    public void TimeLevel(int Level) => World.Preferences.SetInt(StoredKeys.Levels, Level);

    public void QualitySettingsHandler(int index)
    {
        // With four images, indexes 0 to 3 pass; others are ignored before anything is stored.
        if (index < 0 || index >= qualityImages.Length)
            return;
        for (int i = 0; i < qualityImages.Length; i++)
            qualityImages[i].IsShown = i == index;
        World.Preferences.SetInt(StoredKeys.SimpleMenuQuality, index);
        World.Graphics.QualityLevel = index;
    }

    public void MusicOn() => SetMusic(true);

    public void MusicOff() => SetMusic(false);

    protected override void OnCreated() => World.Platform.Device.KeepScreenAwake();

    protected override void OnStarted()
    {
        // Without this first-run step, an unset music key would not be told apart from music
        // turned off. The second key records that the default has been given, so a later choice of
        // off survives.
        if (World.Preferences.GetInt(StoredKeys.SimpleMenuHasRun) == 0)
        {
            World.Preferences.SetInt(StoredKeys.SimpleMenuMusic, 1);
            World.Preferences.SetInt(StoredKeys.SimpleMenuHasRun, 1);
        }
        MainMenu.Show();
        foreach (var panel in (SceneObject[])[Level, Garage, Loading, Settings])
            panel.Hide();
    }

    protected override void OnFrame() =>
        World.Audio.ListenerVolume = World.Preferences.GetInt(StoredKeys.SimpleMenuMusic);

    private void SetMusic(bool isOn)
    {
        // The stored 1 or 0 doubles as the volume, full or silent.
        World.Preferences.SetInt(StoredKeys.SimpleMenuMusic, isOn ? 1 : 0);
        (music[0].IsShown, music[1].IsShown) = (!isOn, isOn);
    }
}
