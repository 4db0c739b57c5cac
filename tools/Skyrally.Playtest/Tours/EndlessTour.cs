/*
 * Takes three separate highway runs to their closing panels, with a picture as each awaited panel
 * comes up. FirstRun goes through the panels by tapping and pressing, EveryMeter writes values
 * straight into the run and the HUD, and TimeTrial cuts the clock short. Each starts its own game
 * with its own stored values, so none relies on another. CloseAd clears an advertisement that may
 * stand in front of the next step.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Player;
using Timer = Skyrally.Game.Highway.Timing.Timer;

namespace Skyrally.Playtest.Tours;

/// <summary>Every panel of an endless run. The runs are cut short.</summary>
internal static class EndlessTour
{
    public static void Walk(Tour tour)
    {
        FirstRun(tour);
        EveryMeter(tour);
        TimeTrial(tour);
    }

    private static void FirstRun(Tour tour)
    {
        var game = tour.Start(SceneNames.Highway, new() { [StoredKeys.Coins] = 120 });
        tour.Await("Countdown", "countdown");
        tour.Await("Go", "go", 0.3f);
        tour.Await("Controls panel", "controls").Press(Control.Main).Hold(Control.Gas);
        tour.Await("Highway screen", "driving", 6).Press(Control.Back);
        // Pausing can bring up an advertisement, which has to go before the pause panel's buttons
        // are tapped.
        game.CloseAd();
        tour.Await("Pause panel", "pause").Tap("TILT").Tap("RESUME");
        tour.Await("Tilt", "tilt").Wreck();
        tour.Await("Crash", "crash", 0.4f);
        tour.Await("Revive panel", "revive").Tap("GIVE UP");
        tour.Await("Defeat", "wrecked");
        tour.Await("Game-over panel", "game-over", 0.9f).RunFor(1).CloseAd().Tap("RESTART");
        tour.Await("Loading", "loading", 1);
    }

    /// <summary>The fullest that the HUD can be.</summary>
    private static void EveryMeter(Tour tour)
    {
        var game = tour.Start(SceneNames.Highway, new() { [StoredKeys.ControllerType] = 2 });
        game.StartHighway().Hold(Control.Gas).RunFor(3);
        var (hud, run) = (game.Highway.Hud, game.HighwayPlayer);
        (run.score, run.nearMisses, run.combo, run.comboTime, run.CrashCounter) = (128450, 112, 14, 0, 2);
        (hud.Nos.Fill, hud.Magnet.Fill, hud.Activex2Image.Fill) = (0.7f, 0.5f, 0.8f);
        game.Get<KT_DynamicScoreDisplayer>().DisplayScore(933, -75);
        Array.ForEach(
            [hud.Nosbtn, hud.NosMeterImage, hud.MagnetObj, hud.Meter2X, hud.TimerPlus5, hud.danger, hud.DangerAlertUI],
            part => part.Show()
        );
        // The wreck is into a barrier here, and the revive panel that follows gets a picture name
        // of its own, apart from the one in FirstRun.
        tour.Await("Danger alert", "every-meter", 0.4f).Wreck(intoBarrier: true);
        tour.Await("Revive panel", "revive-by-video");
    }

    private static void TimeTrial(Tour tour)
    {
        var game = tour.Start(SceneNames.Highway, new() { [StoredKeys.TimeTrails] = 1, [StoredKeys.MinutesC] = 1f });
        // Only the last stretch of the trial is waited for: the time left is overwritten after
        // five seconds of driving.
        game.StartHighway().Hold(Control.Gas).RunFor(5).Get<Timer>().timeRemaining = 1;
        tour.Await("Time-trial panel", "time-up", 0.4f);
    }

    /// <summary>
    /// Runs half a second first, in which an advertisement can appear, and taps only if one is
    /// shown. The half second passes either way, so it counts towards the timing of the caller's
    /// steps.
    /// </summary>
    private static TestGame CloseAd(this TestGame game) =>
        game.RunFor(0.5f).IsShown("Close ad") ? game.Tap("Close ad") : game;
}
