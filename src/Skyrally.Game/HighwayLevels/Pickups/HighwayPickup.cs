using Skyrally.Engine.Audio;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Driving;

namespace Skyrally.Game.HighwayLevels.Pickups;

/// <summary>Something on the highway that counts itself when the car takes it, and comes back a little later.</summary>
public abstract class HighwayPickup : Component, ITriggerListener
{
    /// <summary>A car below this many km/h is given longer to get clear.</summary>
    private const float SlowKmh = 40;
    private const float SlowReturnSeconds = 4;
    private const float ReturnSeconds = 1;

    private Action? comeBack;

    /// <summary>Zeroes what all the pickups have counted, for a new run.</summary>
    public static void ResetRun()
    {
        (CashHandler.CashCounter, CashHandler.PlayCashAnimationOnce) = (0, false);
        (CoinsHandler.CoinCounter, CoinsHandler.PlayCoinAnimationOnce) = (0, false);
        (NosHandler.NosCounter, NosHandler.PlayNosAnimationOnce) = (0, false);
        (MagnetHandler.MagnetCounter, MagnetHandler.PlayMagnetAnimationOnce) = (0, false);
        (Handler2X.Counter2x, Handler2X.Play2xHandlerAnimationOnce) = (0, false);
        Handler2X._instance?.Activator2X = false;
        PickUpsCollections.active2x = false;
    }

    public void SetTrue() => Owner.Show();

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag != Tags.Pickups || KT_GamePlayHandler.Instance is not { } director || !CanBeTaken(director))
            return;
        // Once the run is banked, a pickup that the wreck slides into would be shown but never paid.
        if (!director.LevelComplete && !director.IsBanked)
            Count(director.Hud);
        TargetLevel(director);
        SoundOf(director.Sounds).Play();
        Owner.Hide();
        bool isSlow = DVK_CarControllerV3.Instance.Alive() is { speed: < SlowKmh };
        CallLater(comeBack ??= SetTrue, isSlow ? SlowReturnSeconds : ReturnSeconds);
    }

    protected virtual bool CanBeTaken(KT_GamePlayHandler director) => !director.LevelComplete;

    protected abstract void Count(HighwayHud hud);

    /// <summary>Ticks off the level's task if this pickup has completed it.</summary>
    protected abstract void TargetLevel(KT_GamePlayHandler director);

    protected abstract SoundSource SoundOf(HighwayAudio sounds);
}
