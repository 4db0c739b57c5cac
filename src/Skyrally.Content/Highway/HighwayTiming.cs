/*
 * Adds the two components that time a run to the highway's scene, and hands each the panel texts,
 * canvas, camera and objects that it works on. It keeps nothing itself, and each call adds another
 * pair, so one call serves a scene.
 */
using Skyrally.Content.Screens.Highway;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Graphics;
using Skyrally.Game.Highway.Timing;

namespace Skyrally.Content.Highway;

/// <summary>Puts the countdown and the clock to work on the highway's screens.</summary>
internal static class HighwayTiming
{
    public static void Add(Scene scene, HighwayPanels panels, Camera chase, SceneObject carSounds, SceneObject bend)
    {
        // The chase camera and the bend go in as collections of one.
        scene.Add(
            new CountDownHandler
            {
                countdown = panels.Countdown,
                Gameplay = panels.Screens.gameplayCanvas,
                CarSounds = carSounds,
                StartingCameras = [chase],
                CurvedWorldShader = [bend],
            }
        );
        scene.Add(
            new Timer
            {
                timeText = panels.Driving.Clock,
                TikTik = RaceSounds.CountdownBeep,
                TimeTrailsHighest = panels.TimeTrial.TimeDriven,
                TimeTrailsCurrent = panels.TimeTrial.HighestClock,
                NewRecord = panels.TimeTrial.NewRecord,
            }
        );
    }
}
