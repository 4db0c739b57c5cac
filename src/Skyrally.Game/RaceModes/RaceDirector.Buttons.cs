using Skyrally.Engine.Audio;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle.Settings;

namespace Skyrally.Game.RaceModes;

// The pedals' latches, the settings and the control scheme.
public abstract partial class RaceDirector
{
    /// <summary>The gas button is held.</summary>
    public static bool checkGas;

    /// <summary>The nitro button is held.</summary>
    public static bool checkNos;

    protected abstract bool IsPaused { get; }

    protected override (SoundGroup Mixer, UiSlider Slider) MusicSetting =>
        (Sounds.MusicMixer, CommonScreens.MusicSlider);
    protected override (SoundGroup Mixer, UiSlider Slider) SoundsSetting =>
        (Sounds.SoundsMixer, CommonScreens.SoundsSlider);
    protected override UiButton[] GuardedButtons => CommonScreens.buttonsForMonkeyTest;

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

    protected override void OnNudged() => ClickSound();

    protected void ApplyStoredController() => SetController(Preferences.GetInt(StoredKeys.ControllerType));
}
