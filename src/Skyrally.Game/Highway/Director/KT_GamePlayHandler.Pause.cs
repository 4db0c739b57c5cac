/*
 * Flips the run between paused and running, and switches the run's sounds to match. Paused turns
 * its flag first, because the choice of event, the sounds and the ads that follow all read the new
 * value. SwitchEventSounds then gives each event sound its own condition, and some of these differ
 * between pausing and resuming.
 */
using Skyrally.Engine.Audio;
using Skyrally.Game.Highway.Timing;
using Skyrally.Game.HighwayLevels.Missiles;
using Skyrally.Game.HighwayLevels.Traffic;

namespace Skyrally.Game.Highway.Director;

// The pause, and the sounds that it stops.
public sealed partial class KT_GamePlayHandler
{
    public static event Action? OnPaused;
    public static event Action? OnResumed;

    /// <summary>Pauses the run, or resumes it.</summary>
    public void Paused()
    {
        paused = !paused;
        LiveTargetsPauseData();
        (paused ? OnPaused : OnResumed)?.Invoke();
        ClickSounds();
        SwitchEventSounds(!paused);
        CountDownHandler._instance.Alive()?.CarSounds.IsShown = !paused && Player is not { SpaceShip: true };
        if (paused)
            KT_OptionsHandler.PauseAds();
    }

    private void SwitchEventSounds(bool isOn)
    {
        if (isOn)
            heliController._instance.Alive()?.HeliSoundOn();
        else
            heliController._instance.Alive()?.HeliSoundOff();
        bool isAttacked = Events.CarAttackFromFront is { IsShown: true };
        bool isTrainComing = Player is { TrainComesFromFront: true };
        Switch(Events.PoliceCarSound, Events.PoliceChaseUI is { IsShown: true });
        bool hasTrains = TrainTrafficFalse._instance.Alive() is not null;
        // Pausing silences the train wherever train traffic exists; resuming restarts it only if a
        // train is coming from the front and Player.Train is set.
        Switch(Events.TrainSound, hasTrains && (!isOn || isTrainComing && Player is { Train: true }));
        Switch(Events.HeliCashThrow, Events.HeliMinesDrop is { IsShown: true });
        Switch(Events.CarAttackFromFront?.Find<SoundSource>(), isAttacked || isTrainComing && !isOn);
        Switch(Hud.DangerAlertUI.Find<SoundSource>(), isOn || isAttacked || isTrainComing || Hud.DangerAlertUI.IsShown);

        // Leaves the source untouched when the condition fails, so a sound silenced by the pause
        // can stay silent after it.
        void Switch(SoundSource? source, bool applies)
        {
            if (applies)
                source?.Enabled = isOn;
        }
    }
}
