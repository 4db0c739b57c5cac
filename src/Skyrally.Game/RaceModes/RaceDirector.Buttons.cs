using Skyrally.Engine.Ui.Controls;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle.Settings;

namespace Skyrally.Game.RaceModes;

// The pedals' latches, the volumes, the control scheme and the guard against two buttons at once.
public abstract partial class RaceDirector
{
    private const float GuardSeconds = 0.3f;

    /// <summary>The gas button is held.</summary>
    public static bool checkGas;

    /// <summary>The nitro button is held.</summary>
    public static bool checkNos;

    /// <summary>A guarded button is being pressed.</summary>
    public bool Monkey;

    protected abstract bool IsPaused { get; }

    public void TurnOnGas() => CommonScreens.GasBtn.pressing = checkGas = true;

    public void TurnOffGas() => (checkGas, CommonScreens.GasBtn.pressing) = (false, checkNos);

    /// <summary>Nitro works the gas pedal too.</summary>
    public void TurnOnNos()
    {
        CommonScreens.NosBtn.pressing = checkNos = true;
        CommonScreens.GasBtn.pressing |= !checkGas;
    }

    public void TurnOffNos()
    {
        CommonScreens.NosBtn.pressing = checkNos = false;
        CommonScreens.GasBtn.pressing = checkGas;
    }

    /// <summary>Lets go of whatever the director holds down on the player's behalf.</summary>
    public virtual void ReleaseLatches() => checkGas = checkNos = false;

    /// <summary>Chooses buttons (0), tilt (1) or the wheel (2).</summary>
    public virtual void SetController(int choice)
    {
        if (IsPaused)
            ClickSound();
        Preferences.SetInt(StoredKeys.ControllerType, choice);
        DVK_Circuit_Racing.Instance.SetController(choice);
        var layouts = CommonScreens.Controls;
        if (choice < 0 || choice >= layouts.Length)
            return;
        for (int i = 0; i < layouts.Length; i++)
            layouts[i].IsShown = i == choice;
    }

    public void ClickSound() => Sounds.AudioButton.PlayOnce(Sounds.ButtonClick, Preferences.SoundsVolume);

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

    public void MusicUpDown(float change) => Nudge(CommonScreens.MusicSlider, change);

    public void SoundUpDown(float change) => Nudge(CommonScreens.SoundsSlider, change);

    public void MonkeyTestCase(UiButton pressed)
    {
        foreach (var button in CommonScreens.buttonsForMonkeyTest)
            if (button != pressed)
                button.Interactable = false;
        Monkey = true;
    }

    public void MonkeyTestCaseRev() => StartRoutine(LiftGuard());

    protected void ApplyStoredVolumes()
    {
        CommonScreens.MusicSlider.Value = Preferences.MusicVolume;
        CommonScreens.SoundsSlider.Value = Preferences.SoundsVolume;
        Music_Controller(CommonScreens.MusicSlider.Value);
        Sounds_Controller(CommonScreens.SoundsSlider.Value);
    }

    protected void ApplyStoredController() => SetController(Preferences.GetInt(StoredKeys.ControllerType));

    private void Nudge(UiSlider slider, float change)
    {
        if (slider.Value is >= 0 and <= 1)
            slider.Value += change;
        ClickSound();
    }

    private IEnumerator<Wait> LiftGuard()
    {
        yield return Wait.RealSeconds(GuardSeconds);
        foreach (var button in CommonScreens.buttonsForMonkeyTest)
            button.Interactable = true;
        Monkey = false;
    }
}
