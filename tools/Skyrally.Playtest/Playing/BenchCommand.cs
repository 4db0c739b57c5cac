/*
 * Times a fixed stretch of driving and prints one line of figures for each target. Measure builds
 * the game, brings the attempt to its start, runs warm-up frames that are not counted, and then
 * adds up time and allocation over the frames that are. Drive is called outside the timed part of
 * the loop, so only RunFrame, with the drawing if asked for, is charged. Timings are reported but
 * cannot fail a run; faults, an early end, and the budgets for bytes, triangles and draw calls
 * can.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Skyrally.Desktop.Rendering;
using Skyrally.Engine.Graphics;

namespace Skyrally.Playtest.Playing;

/// <summary><c>bench TARGET</c>: what half a minute of driving costs, the driver's own thinking left out.</summary>
internal static class BenchCommand
{
    private const int Seconds = 30;
    private const int WarmUpFrames = 3 * Clock.FramesPerSecond;
    private const int Frames = Seconds * Clock.FramesPerSecond;

    // Only what does not depend on the machine can fail a run.
    private const int SoftwareTriangleBudget = 50_000;
    private const int SoftwareDrawCallBudget = 250;

    public static Command Create()
    {
        var targets = Target.Argument();
        Option<bool> draw = new("--draw") { Description = "Draw too, by default with the software profile." };
        Command command = new("bench", $"Measures {Seconds} s of driving.") { targets, draw };
        Player.AddOptionsTo(command);
        // One job at a time, since targets running side by side would compete for the processor
        // and spoil each other's timings.
        command.SetAction(given =>
            Batch.Run(
                given,
                targets,
                jobs: 1,
                target =>
                    Measure(
                        target,
                        Player.Read(given),
                        RunOptions.Read(given, GraphicsProfile.Software),
                        given.GetValue(draw)
                    )
            )
        );
        return command;
    }

    private static bool Measure(Target target, Player player, RigOptions options, bool draws)
    {
        var (width, height) = options.ScreenSize;
        using var screen = draws ? new OffscreenScreen(width, height, options.Profile) : null;
        // Covers starting the game and its first frame, which together make up sceneBuildMs.
        var watch = Stopwatch.StartNew();
        using var game = target.Start(player, options).RunFrame();
        long buildMs = watch.ElapsedMilliseconds;

        var attempt = target.Mode.Begin(game, target.Level, player);
        attempt.ReachStart();
        Action? draw = screen is null ? null : () => screen.Draw(game.World);
        var (totalMs, worstMs, worstFrame, bytes, triangles, drawCalls) = (0.0, 0.0, 0, 0L, 0, 0);
        // Negative frames are the warm-up. They drive and run like the rest but skip the sums, so
        // frame 0 is the first one measured and worstFrame counts from there.
        for (int frame = -WarmUpFrames; frame < Frames; frame++)
        {
            // Must stay ahead of the two readings below, or the driver's own time and allocations
            // would be counted as the game's.
            attempt.Drive();
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            game.RunFrame(draw);
            if (frame < 0)
                continue;
            double ms = watch.Elapsed.TotalMilliseconds;
            if (ms > worstMs)
                (worstMs, worstFrame) = (ms, frame);
            totalMs += ms;
            // Only this thread's allocations are counted; work on other threads does not show
            // here.
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            // The peak over all measured frames, not an average. Without a screen it stays 0 and
            // passes the budget.
            triangles = Math.Max(triangles, screen?.Statistics.Triangles ?? 0);
            drawCalls = Math.Max(drawCalls, screen?.Statistics.DrawCalls ?? 0);
        }

        // The factor is game time over real time: 30 s driven in 1,500 ms gives 20. The bytes are
        // a whole-number average, so a remainder is dropped.
        JsonObject line = new()
        {
            ["target"] = target.Name,
            ["realTimeFactor"] = Math.Round(Seconds * 1000 / totalMs, 1),
            ["bytesPerFrame"] = bytes / Frames,
            ["sceneBuildMs"] = buildMs,
            ["peakMemoryMb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        };
        if (draws)
        {
            (line["fps"], line["worstFrameMs"]) = (Math.Round(Frames * 1000 / totalMs, 1), Math.Round(worstMs, 1));
            // Seconds into the measured stretch, so that a slow frame can be found again.
            line["worstFrameAt"] = Math.Round((double)worstFrame / Clock.FramesPerSecond, 2);
            (line["triangles"], line["drawCalls"]) = (triangles, drawCalls);
        }
        Report.Result(line);

        bool isSoftware = options.Profile == GraphicsProfile.Software;
        int budget = target.Mode.BytesPerFrameBudget;
        // The single & evaluates every check even after one has failed, so a run reports all the
        // limits it broke. With && the first failure would hide the others.
        return (Report.Faults(game) == 0)
            & Check(attempt.IsDriving, "the drive ended before the measurement did")
            & Check(bytes / Frames <= budget, $"more than {budget} bytes a frame")
            & Check(!isSoftware || triangles <= SoftwareTriangleBudget, $"more than {SoftwareTriangleBudget} triangles")
            & Check(
                !isSoftware || drawCalls <= SoftwareDrawCallBudget,
                $"more than {SoftwareDrawCallBudget} draw calls"
            );

        bool Check(bool holds, string otherwise)
        {
            if (!holds)
                Report.Progress($"{target.Name}: {otherwise}.");
            return holds;
        }
    }
}
