using Skyrally.Engine.Graphics;
using Skyrally.Game.Common;
using Skyrally.Game.HighwayLevels.Boost;
using Skyrally.Game.HighwayLevels.Missiles;
using Skyrally.Game.Services.Device;

namespace Skyrally.Game.Highway.Player;

// A crash is forgiven while its kind has lives left. After that it brings the run's one offer of a revive, or its end.
public sealed partial class KT_PlayerHandler
{
    public const int ForgivenTrafficCrashes = 5;
    public const int ForgivenBarrierCrashes = 3;
    public const int ForgivenMissileCrashes = 3;

    private const int Blinks = 8;
    private const float BlinkStepSeconds = 0.2f;
    private const float OfferDelaySeconds = 1;
    private const int CrashMilliseconds = 100;
    private const int OfferMilliseconds = 40;

    public int CrashCounter;
    public int BarrierCrashCounter;
    public int MessileCrashCounter;

    /// <summary>How many times a revive has been offered.</summary>
    public int revive;

    /// <summary>What blinks after a crash: the models on the first object, and the other objects whole.</summary>
    public SceneObject[] Bodyfickers = [];

    /// <summary>The crash that has stopped the run, until the offer is answered.</summary>
    private CrashKind? unanswered;
    private Routine? flicker;

    private enum CrashKind
    {
        Traffic,
        Barrier,
        Missile,
    }

    /// <summary>The run is stopped by a crash or is over, so that another crash means nothing.</summary>
    public bool IsWrecked => unanswered is not null || isEnding || gameOver;

    public static void Vibrate() => CustomVibration.Vibrate(CrashMilliseconds);

    /// <summary>A crash into traffic.</summary>
    public IEnumerator<Wait> Crashed() => Crash(CrashKind.Traffic);

    /// <summary>A crash into a barrier.</summary>
    public IEnumerator<Wait> GameOverKinematic() => Crash(CrashKind.Barrier);

    /// <summary>A hit by a helicopter's missile.</summary>
    public IEnumerator<Wait> GameOverKinematicMessile() => Crash(CrashKind.Missile);

    public void ReviveInBarrierDestroy() => StartRoutine(GameOverKinematic());

    public void ReviveInMessileDestroy() => StartRoutine(GameOverKinematicMessile());

    /// <summary>Ends the run, as the crash that brought the offer would have.</summary>
    public void DeclineRevive()
    {
        if (unanswered is not { } kind)
            return;
        (unanswered, Director.ReviveCar) = (null, false);
        EndRun(kind);
    }

    /// <summary>The car has been revived.</summary>
    public void fickingafterresetcar()
    {
        unanswered = null;
        Flicker();
    }

    private IEnumerator<Wait> Crash(CrashKind kind)
    {
        if (IsWrecked)
            yield break;
        if (Forgive(kind))
        {
            if (kind == CrashKind.Barrier)
                StartRoutine(LeaveCockpitAfterBarrier());
            if (kind == CrashKind.Missile)
                heliController._instance.Alive()?.BC.Owner.Hide();
            yield break;
        }
        if (kind == CrashKind.Traffic)
            CustomBoost._instance.Alive()?.BoosterParticlesOff();
        if (revive > 0)
        {
            Director.PlayCrashAudio();
            EndRun(kind);
            yield break;
        }

        var director = Director;
        (unanswered, Clock.Scale) = (kind, 0);
        director.Sounds.gameplaymusic.Enabled = false;
        director.Screens.CrashImage.Show();
        director.PlayCrashAudio();
        CustomVibration.Vibrate(OfferMilliseconds);
        yield return Wait.RealSeconds(OfferDelaySeconds);

        if (isEnding)
            yield break;
        revive++;
        director.ReviveCar = true;
        director.Screens.Revive.Show();
        director.Sounds.CarSounds.Hide();
        if (kind != CrashKind.Traffic)
            yield break;
        director.Screens.CrashImage.Hide();
        if (director.Events.PoliceChaseUI is { IsShown: true })
            director.Events.PoliceCarSound?.Enabled = false;
    }

    private bool Forgive(CrashKind kind) =>
        kind switch
        {
            CrashKind.Traffic => Forgive(ref CrashCounter, ForgivenTrafficCrashes),
            CrashKind.Barrier => Forgive(ref BarrierCrashCounter, ForgivenBarrierCrashes),
            _ => Forgive(ref MessileCrashCounter, ForgivenMissileCrashes),
        };

    private bool Forgive(ref int crashes, int limit)
    {
        if (crashes >= limit && !Director.LevelComplete)
            return false;
        crashes++;
        Flicker();
        Director.PlayCrashAudio();
        Vibrate();
        return true;
    }

    private void Flicker()
    {
        flicker?.Stop();
        flicker = StartRoutine(ficking());
    }

    /// <summary>Blinks, and passes through traffic and obstacles meanwhile.</summary>
    private IEnumerator<Wait> ficking()
    {
        PassThroughThings(true);
        for (int step = 0; step < Blinks; step++)
        {
            ShowBody(step % 2 == 1);
            yield return Wait.Seconds(BlinkStepSeconds);
        }
        PassThroughThings(CarFly || SpaceShip);
    }

    private void PassThroughThings(bool passes)
    {
        World.Physics.IgnoreLayerPair(Layers.Traffic, Layers.HighwayPlayer, passes);
        World.Physics.IgnoreLayerPair(Layers.HighwayPlayer, Layers.Obstacles, passes);
    }

    private void ShowBody(bool isSeen)
    {
        if (Bodyfickers is not [var body, .. var parts])
            return;
        foreach (var component in body.Components)
            (component as Model)?.Enabled = isSeen;
        foreach (var part in parts)
            part.Alive()?.IsShown = isSeen;
    }
}
