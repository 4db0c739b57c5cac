using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;

namespace Skyrally.Game.Highway.Director;

// The sounds, the settings, the driving controls and the guard against two buttons at once.
public sealed partial class KT_GamePlayHandler
{
    public const float LeastSensitivity = 1;
    public const float MostSensitivity = 2.5f;

    private const float CrashSoundSeconds = 1;
    private const float GearFlashSeconds = 1;
    private const float GuardSeconds = 0.3f;

    /// <summary>A guarded button is being pressed.</summary>
    public bool Monkey;

    public void ClickSounds() => Sounds.clickSounds.Play();

    public void ButtonClickSound() =>
        World.Audio.PlayAt(Sounds.ButtonClick, Cameras.HighwayCamera.Position, Preferences.SoundsVolume);

    public void PlayCrashAudio()
    {
        Sounds.GameOverSound.Enabled = true;
        CallLater(EndCrashAudio, CrashSoundSeconds);
    }

    public void Music_Controller(float volume)
    {
        Sounds.MusicMixer.SetParameter(VolumeParameters.Music, VolumeParameters.Decibels(volume));
        Preferences.SetFloat(StoredKeys.MusicVolume, volume);
    }

    public void Sounds_Controller(float volume)
    {
        Sounds.SoundsMixer.SetParameter(VolumeParameters.Sounds, VolumeParameters.Decibels(volume));
        Preferences.SetFloat(StoredKeys.SoundsVolume, volume);
    }

    public void PausedSound()
    {
        Music_Controller(Screens.MusicSlider.Value);
        Sounds_Controller(Screens.SoundsSlider.Value);
    }

    public void MusicUpDown(float change) => Nudge(Screens.MusicSlider, change, 0, 1);

    public void SoundUpDown(float change) => Nudge(Screens.SoundsSlider, change, 0, 1);

    public void Sensitivity(float change) => Nudge(Screens.GyroSensitivity, change, LeastSensitivity, MostSensitivity);

    /// <summary>Stores the level and marks it. The picture does not change.</summary>
    public void QualitySetting(int level)
    {
        ButtonClickSound();
        Preferences.SetInt(StoredKeys.Quality, level);
        MarkQuality();
    }

    public void Ispressing(bool isPressed) => IsAcceleration = isPressed;

    public void ControllerActiveOnGamePlay() => SwitchControls(true);

    public void ControllerUnActiveOnGamePlay() => SwitchControls(false);

    public void FirstTimeControlShow()
    {
        Screens.ControlPanelFirstTime.IsShown = Preferences.GetInt(StoredKeys.FirstTimeControlsTask) == 0;
        if (Screens.ControlPanelFirstTime.IsShown)
            Preferences.SetInt(StoredKeys.FirstTimeControlsTask, 1);
    }

    public void MonkeyTestCase(UiButton pressed)
    {
        foreach (var button in Screens.buttonsForMonkeyTest)
            if (button != pressed)
                button.Interactable = false;
        Monkey = true;
    }

    public void MonkeyTestCaseRev() => StartRoutine(LiftGuard());

    public IEnumerator<Wait> GearChangeAnimation()
    {
        Hud.gearanim.IsShown = Hud.WhiteGlow.IsShown = true;
        yield return Wait.RealSeconds(GearFlashSeconds);
        Hud.gearanim.IsShown = Hud.WhiteGlow.IsShown = false;
    }

    private void EndCrashAudio() => Sounds.GameOverSound.Enabled = false;

    private void MarkQuality()
    {
        int level = Preferences.GetInt(StoredKeys.Quality);
        for (int i = 0; i < Screens.qualitysettingsbtns.Length; i++)
            Screens.qualitysettingsbtns[i].IsShown = i == level;
    }

    private void SwitchControls(bool isOn)
    {
        foreach (var button in Screens.ControlButtons)
        {
            button.Interactable = isOn;
            button.Owner.Find<UiImage>()?.Enabled = isOn;
        }
    }

    private void Nudge(UiSlider slider, float change, float least, float most)
    {
        if (slider.Value >= least && slider.Value <= most)
            slider.Value += change;
        ClickSounds();
    }

    private IEnumerator<Wait> LiftGuard()
    {
        yield return Wait.RealSeconds(GuardSeconds);
        foreach (var button in Screens.buttonsForMonkeyTest)
            button.Interactable = true;
        Monkey = false;
    }
}
