/*
 * Connects the settings panel to Preferences. LoadSettings fills the controls when the menu is
 * created, and buttons then store their choice and call ShowSettingMarkers, which redraws the
 * markers from what is stored. The sensitivity slider works differently: StoreSensitivity copies
 * its value out on every frame while the panel is active. ResetSettings goes through the same
 * stores, so the markers follow it too.
 */
using Skyrally.Engine.Audio;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Driving;

namespace Skyrally.Game.Frontend.Menu;

// The settings panel.
public sealed partial class MM_Manager
{
    public const float LeastSensitivity = 1;
    public const float UsualSensitivity = 1.8f;
    public const float MostSensitivity = 2.5f;

    /// <summary>With no more memory than this, the lowest quality is the usual one.</summary>
    private const int ModestMemoryMegabytes = 5200;
    private const int BestQuality = 2;

    public required SoundGroup MusicMixer,
        SoundsMixer;

    public required UiSlider MusicSlider,
        SoundsSlider,
        GyroSensitivity;

    /// <summary>The markers of the three graphics tiers, and of the three ways to steer.</summary>
    public required SceneObject[] qualitysettingsbtns,
        controls;

    protected override (SoundGroup Mixer, UiSlider Slider) MusicSetting => (MusicMixer, MusicSlider);
    protected override (SoundGroup Mixer, UiSlider Slider) SoundsSetting => (SoundsMixer, SoundsSlider);

    /// <summary>
    /// Moves the slider only; StoreSensitivity stores the result.
    /// </summary>
    public void Sensitivity(float value) => Nudge(GyroSensitivity, value);

    /// <summary>Only stores the tier: the menu is drawn as before.</summary>
    public void QualitySetting(int Quality)
    {
        PlayClickSound();
        Preferences.SetInt(StoredKeys.Quality, Quality);
        ShowSettingMarkers();
    }

    public void control(int c)
    {
        PlayClickSound();
        // Must come before the markers are redrawn, since they read the stored scheme.
        Preferences.SetInt(StoredKeys.ControllerType, c);
        ShowSettingMarkers();
    }

    public void ResetSettings()
    {
        PlayClickSound();
        // A device with 5200 megabytes gets level 0, and one with 5201 gets level 2. Unlike
        // QualitySetting, this also changes the level in use.
        World.Graphics.QualityLevel = World.Platform.Device.MemoryMegabytes <= ModestMemoryMegabytes ? 0 : BestQuality;
        Preferences.SetInt(StoredKeys.Quality, World.Graphics.QualityLevel);
        Preferences.SetInt(StoredKeys.ControllerType, 0);
        ShowSettingMarkers();
        SetVolumes(1, 1);
        // Not stored here; the next frame's StoreSensitivity does it if the panel is active.
        GyroSensitivity.Value = UsualSensitivity;
    }

    public void OpenPrivacyPage()
    {
        PlayClickSound();
        OpenLink(World.Platform.Settings.PrivacyPage);
    }

    protected override void OnNudged() => PlayClickSound();

    /// <summary>
    /// Exactly one marker stays shown when chosen is a valid index; an index outside the array
    /// hides them all. The race lists use it for their highlights as well.
    /// </summary>
    private static void ShowOnly(SceneObject[] markers, int chosen)
    {
        for (int i = 0; i < markers.Length; i++)
            markers[i].IsShown = i == chosen;
    }

    private void LoadSettings()
    {
        ApplyStoredVolumes();
        GyroSensitivity.Value = Preferences.GetFloat(StoredKeys.GyroSensitivity);
    }

    private void ShowSettingMarkers()
    {
        int scheme = Preferences.GetInt(StoredKeys.ControllerType);
        ShowOnly(qualitysettingsbtns, Preferences.GetInt(StoredKeys.Quality));
        // Schemes other than 0 and 1 share the last marker: with three markers, scheme 2 or 3
        // shows index 2.
        ShowOnly(controls, scheme is 0 or 1 ? scheme : controls.Length - 1);
    }

    private void StoreSensitivity()
    {
        // While the panel is closed, neither the stored value nor the live one is touched.
        if (!Settings.IsActive)
            return;
        // The live settings get the value along with Preferences, so both agree without a reload.
        DVK_Settings.Instance.gyroSensitivity = GyroSensitivity.Value;
        Preferences.SetFloat(StoredKeys.GyroSensitivity, GyroSensitivity.Value);
    }
}
