/*
 * Plays the click, crash and gear-change effects, applies the sound and quality settings, and
 * switches the driving controls. The overrides hand this screen's mixers, sliders and guarded
 * buttons to the base class. Choices that must outlast the run, such as the quality level and
 * whether the first-time panel was shown, go through the preferences.
 */
using Skyrally.Engine.Audio;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;

namespace Skyrally.Game.Highway.Director;

// The sounds, the settings and the driving controls.
public sealed partial class KT_GamePlayHandler
{
    public const float LeastSensitivity = 1;
    public const float MostSensitivity = 2.5f;

    private const float CrashSoundSeconds = 1;
    private const float GearFlashSeconds = 1;

    protected override (SoundGroup Mixer, UiSlider Slider) MusicSetting => (Sounds.MusicMixer, Screens.MusicSlider);
    protected override (SoundGroup Mixer, UiSlider Slider) SoundsSetting => (Sounds.SoundsMixer, Screens.SoundsSlider);
    protected override UiButton[] GuardedButtons => Screens.buttonsForMonkeyTest;

    public void ClickSounds() => Sounds.clickSounds.Play();

    public void ButtonClickSound() =>
        World.Audio.PlayAt(Sounds.ButtonClick, Cameras.HighwayCamera.Position, Preferences.SoundsVolume);

    public void PlayCrashAudio()
    {
        // Enabling the source is what starts the sound; the delayed call disables it again after
        // one second.
        Sounds.GameOverSound.Enabled = true;
        CallLater(EndCrashAudio, CrashSoundSeconds);
    }

    public void PausedSound()
    {
        // Feeds the sliders' present positions back through the same handlers, so the sliders, not
        // the stored values, decide the volumes here.
        Music_Controller(Screens.MusicSlider.Value);
        Sounds_Controller(Screens.SoundsSlider.Value);
    }

    public void Sensitivity(float change) => Nudge(Screens.GyroSensitivity, change);

    /// <summary>Stores the level and marks it. The picture does not change.</summary>
    public void QualitySetting(int level)
    {
        ButtonClickSound();
        // Must be stored before MarkQuality, which reads the level back from the preferences.
        Preferences.SetInt(StoredKeys.Quality, level);
        MarkQuality();
    }

    public void Ispressing(bool isPressed) => IsAcceleration = isPressed;

    public void ControllerActiveOnGamePlay() => SwitchControls(true);

    public void ControllerUnActiveOnGamePlay() => SwitchControls(false);

    public void FirstTimeControlShow()
    {
        // Shows the panel only while the stored flag is 0, then sets it to 1, so a later call
        // hides the panel instead.
        Screens.ControlPanelFirstTime.IsShown = Preferences.GetInt(StoredKeys.FirstTimeControlsTask) == 0;
        if (Screens.ControlPanelFirstTime.IsShown)
            Preferences.SetInt(StoredKeys.FirstTimeControlsTask, 1);
    }

    public IEnumerator<Wait> GearChangeAnimation()
    {
        // Runs only as a routine: the first step shows both objects, and the step after the wait
        // hides them.
        Hud.gearanim.IsShown = Hud.WhiteGlow.IsShown = true;
        yield return Wait.RealSeconds(GearFlashSeconds);
        Hud.gearanim.IsShown = Hud.WhiteGlow.IsShown = false;
    }

    protected override void OnNudged() => ClickSounds();

    private void EndCrashAudio() => Sounds.GameOverSound.Enabled = false;

    private void MarkQuality()
    {
        int level = Preferences.GetInt(StoredKeys.Quality);
        // Level 2 shows only the third mark; a level outside the array leaves them all hidden.
        for (int i = 0; i < Screens.qualitysettingsbtns.Length; i++)
            Screens.qualitysettingsbtns[i].IsShown = i == level;
    }

    private void SwitchControls(bool isOn)
    {
        foreach (var button in Screens.ControlButtons)
        {
            button.Interactable = isOn;
            // The picture goes with the button, so a switched-off control also disappears; a
            // button without a picture only stops responding.
            button.Owner.Find<UiImage>()?.Enabled = isOn;
        }
    }
}
