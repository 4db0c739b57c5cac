using Skyrally.Engine.Audio;
using Skyrally.Engine.Ui.Controls;

namespace Skyrally.Game.Common;

/// <summary>What the menu and every mode's director share: the volumes, and the guard against two buttons at once.</summary>
public abstract class PanelDirector : Component
{
    private const float GuardSeconds = 0.3f;

    /// <summary>A guarded button is being pressed.</summary>
    public bool Monkey;

    protected abstract (SoundGroup Mixer, UiSlider Slider) MusicSetting { get; }
    protected abstract (SoundGroup Mixer, UiSlider Slider) SoundsSetting { get; }
    protected abstract UiButton[] GuardedButtons { get; }

    public void Music_Controller(float volume)
    {
        MusicSetting.Mixer.SetParameter(VolumeParameters.Music, VolumeParameters.Decibels(volume));
        World.Preferences.SetFloat(StoredKeys.MusicVolume, volume);
    }

    public void Sounds_Controller(float volume)
    {
        SoundsSetting.Mixer.SetParameter(VolumeParameters.Sounds, VolumeParameters.Decibels(volume));
        World.Preferences.SetFloat(StoredKeys.SoundsVolume, volume);
    }

    public void MusicUpDown(float change) => Nudge(MusicSetting.Slider, change);

    public void SoundUpDown(float change) => Nudge(SoundsSetting.Slider, change);

    /// <summary>Locks every guarded button but the one pressed.</summary>
    public void MonkeyTestCase(UiButton pressed)
    {
        foreach (var button in GuardedButtons)
            button.Interactable &= button == pressed;
        Monkey = true;
    }

    /// <summary>Lifts the guard in a moment.</summary>
    public void MonkeyTestCaseRev() => StartRoutine(LiftGuardSoon());

    protected abstract void OnNudged();

    /// <summary>The slider keeps the result within its range, and applies it.</summary>
    protected void Nudge(UiSlider slider, float change)
    {
        slider.Value += change;
        OnNudged();
    }

    protected void ApplyStoredVolumes() => SetVolumes(World.Preferences.MusicVolume, World.Preferences.SoundsVolume);

    protected void SetVolumes(float music, float sounds)
    {
        (MusicSetting.Slider.Value, SoundsSetting.Slider.Value) = (music, sounds);
        Music_Controller(MusicSetting.Slider.Value);
        Sounds_Controller(SoundsSetting.Slider.Value);
    }

    protected void LiftGuard()
    {
        foreach (var button in GuardedButtons)
            button.Interactable = true;
        Monkey = false;
    }

    private IEnumerator<Wait> LiftGuardSoon()
    {
        yield return Wait.RealSeconds(GuardSeconds);
        LiftGuard();
    }
}
