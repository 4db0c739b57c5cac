/*
 * Builds the views shown before the start: a still view of the grid, then two sweeps beside the
 * course and a descent to the player's car. The constructor does all the wiring, after which
 * showing and hiding Root, FlyOver and HandOver drives it. While FlyOver is on, one clip changes
 * its shots, clears the title and skip button and repeats the countdown sign. A skip cuts nothing:
 * it speeds up the world's clock until Root is next switched.
 */
using Skyrally.Content.Screens.Race;
using Skyrally.Content.Screens.Stunt;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Audio;
using Skyrally.Game.RaceModes.Stunt;
using Skyrally.Game.VehicleSupport.ComputerDrivers;
using static Skyrally.Content.Scenes.Racing.Shots;

namespace Skyrally.Content.Scenes.StuntMode;

/// <summary>What is seen before the start signal: the grid, and a flight over the course and down behind the car.</summary>
internal sealed class StuntIntro
{
    private const int Beats = 3;
    private const float DescentSeconds = Beats * StuntPanels.BeatSeconds;
    /// <summary>
    /// The two sweeps share what the countdown leaves, so the three shots add up to exactly
    /// PlayerNosHandler.IntroSeconds. Longer beats shorten the sweeps, and must leave them some
    /// time.
    /// </summary>
    private const float SweepSeconds = (PlayerNosHandler.IntroSeconds - DescentSeconds) / 2;
    private const float SweepDegrees = 58;

    /// <summary>A skipped intro still has to use up its time, so the clock runs this fast.</summary>
    private const float HurriedScale = 10;

    /// <summary>From the player's car, about where the chase camera takes over.</summary>
    private static readonly Vector3 Behind = new(0, 3.1f, -6.9f);

    public readonly SceneObject Root = new("Intro") { IsShown = false };
    public readonly SceneObject FlyOver = new("Fly-over");

    /// <summary>Gives the view to the chase camera when it is shown.</summary>
    public readonly SceneObject HandOver = new("Hand-over") { IsShown = false };

    private readonly Vector3[] course;

    public StuntIntro(Scene scene, Pose spawn, DVK_AIWaypointsContainer4QX waypoints, StuntPanels panels)
    {
        course = [spawn.Position, .. waypoints.waypoints.Select(waypoint => waypoint.Owner.Position)];
        var (view, watcher) = (Lens(), new AutoDeactive());
        view.FieldOfView = ChaseDegrees;
        scene
            .Add(new SceneObject("Grid view") { LocalPosition = spawn.PointToWorld(new(-3.5f, 1.9f, -8)) })
            .With(view, watcher, new SoundListener());
        scene.Add(HandOver.WhenShown(watcher.Updater));

        SceneObject[] shots = [Sweep(0.62f, 0.8f, side: -1), Sweep(0.16f, 0.34f, side: 1), Descent(spawn)];
        var script = new KeyedClip()
            .At(2 * SweepSeconds, panels.Title.Hide)
            .At(2 * SweepSeconds, panels.Screens.SkipButton.Hide);
        // The first shot stays shown and opens the clip. The others start hidden and come on after
        // one and two sweeps, which works because both sweeps last equally long.
        for (int i = 1; i < shots.Length; i++)
        {
            shots[i].Hide();
            Cut(from: shots[i - 1], to: shots[i]);
            script.At(i * SweepSeconds, shots[i].Show);
        }
        for (int beat = 0; beat < Beats; beat++)
            script.At(2 * SweepSeconds + beat * StuntPanels.BeatSeconds, () => Replay(panels.Screens.Go321));

        FlyOver
            .WithChildren(shots)
            .With(new Animator(script))
            .WhenSwitched(isOn =>
                (view.Enabled, panels.Title.IsShown, panels.Screens.SkipButton.IsShown) = (!isOn, isOn, isOn)
            );
        panels.Skip.Clicked += () => Hurry(true);
        // Switching Root either way sets the clock back to normal speed. Without this, a skipped
        // intro would leave the race running ten times too fast.
        scene.Add(Root.WithChildren(FlyOver).WhenSwitched(_ => Hurry(false)));

        void Hurry(bool isHurried) =>
            (scene.World.Clock.Scale, panels.GetReady.IsShown) = (isHurried ? HurriedScale : 1, isHurried);
    }

    private static void Replay(SceneObject announcement)
    {
        // Hidden first, so that each beat shows the sign afresh even if the last beat left it on.
        announcement.Hide();
        announcement.Show();
    }

    /// <summary>A place on the course, from 0 at the grid to 1 at the last waypoint.</summary>
    private Vector3 Along(float share)
    {
        // With 11 points, a share of 0.25 gives index 2.5, halfway between points 2 and 3. A share
        // of 1 gives 10, where both lookups meet on the last point, but anything beyond 1 would
        // run off the array.
        float index = share * (course.Length - 1);
        return Vectors.Lerp(course[(int)index], course[(int)MathF.Ceiling(index)], index % 1);
    }

    /// <summary>Flies beside a stretch of the course, looking along it.</summary>
    private SceneObject Sweep(float from, float to, int side)
    {
        var (start, end) = (Along(from), Along(to));
        var heading = Rotations.Facing((end - start) with { Y = 0 });
        // Heights are taken from the higher end, so a climbing stretch does not rise into the
        // camera's path.
        var above = start with { Y = MathF.Max(start.Y, end.Y) };
        Framing first = new(
            above + heading.Turn(new(side * 55, 42, -50)),
            Vectors.Lerp(start, end, 0.4f),
            SweepDegrees
        );
        Framing last = new(above + heading.Turn(new(side * 34, 26, 15)), Vectors.Lerp(start, end, 0.8f), SweepDegrees);
        return Shot("Sweep", SweepSeconds, progress => Framing.Lerp(first, last, progress));
    }

    private static SceneObject Descent(Pose spawn)
    {
        Framing high = new(spawn.PointToWorld(new(-14, 20, -22)), spawn.PointToWorld(new(0, -8, 50)), SweepDegrees);
        // Ends at the chase camera's place and field of view, so that the change to it hardly
        // shows.
        Framing low = new(spawn.PointToWorld(Behind), spawn.PointToWorld(new(0, 0.9f, 2.5f)), ChaseDegrees);
        return Shot("Descent", DescentSeconds, progress => Framing.Lerp(high, low, Ease.InOut.At(progress)));
    }
}
