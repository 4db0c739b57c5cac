using System.Diagnostics;
using Skyrally.Desktop.Rendering;
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Playtest.Journey;
using Skyrally.Playtest.Modes;
using Skyrally.Playtest.Playing;

namespace Skyrally.Playtest.Changes;

// The one process that goes from scene to scene, and what it measures after each change.
internal static partial class ScenesCommand
{
    /// <summary>One measurement, once a scene has settled after a change.</summary>
    /// <param name="Visit">The level being played or left, counted on from round to round.</param>
    private sealed record Change(
        int Number,
        int Visit,
        string From,
        string To,
        long ManagedBytes,
        long ProcessBytes,
        GpuMemory Graphics
    );

    /// <summary>The one process: it draws, counts the scene changes, and measures memory after each.</summary>
    private sealed class OneProcess
    {
        private readonly TestGame game;
        private readonly OffscreenScreen screen;
        private readonly Player player;
        private Scene scene;
        private string sceneLeft = "";
        private int framesInScene;

        public OneProcess(TestGame game, OffscreenScreen screen, Player player)
        {
            (this.game, this.screen, this.player, scene) = (game, screen, player, game.World.Scene);
            Menus = new(() => game);
            screen.Attach(game.World);
            game.FrameEnded += OnFrameEnded;
            game.DrawNextFrame(Draw);
        }

        public Menus Menus { get; }

        /// <summary>The level being played or left, counted on from round to round.</summary>
        public int Visit { get; set; }
        public List<Change> Changes { get; } = [];

        /// <summary>Plays a level that shows its first panel, leaves it as said, and gives how it stood at the start.</summary>
        public (Leftovers Start, Outcome? Outcome) Play(Target target, Way way)
        {
            var attempt = target.Mode.Begin(game, target.Level, player);
            attempt.ReachStart();
            var start = Leftovers.Of(game.World);
            Outcome? outcome = null;
            switch (way)
            {
                case Way.Result or Way.Next:
                    outcome = attempt.PlayOut(minutes: 0);
                    game.PassPanelsUntil(() => game.CanTap(way == Way.Next ? "NEXT" : "HOME"));
                    if (way == Way.Next)
                    {
                        var left = game.World.Scene;
                        game.Tap("NEXT");
                        Menus.Arrive(target with { Level = target.Level + 1 }, left);
                        return (start, outcome);
                    }
                    break;
                case Way.Restart:
                    Drive(attempt);
                    Pause(attempt);
                    var restarted = game.World.Scene;
                    game.Tap("RESTART");
                    game.PassPanelsUntil(() => game.World.Scene != restarted);
                    attempt = target.Mode.Begin(game, target.Level, player);
                    attempt.ReachStart();
                    Drive(attempt);
                    Pause(attempt);
                    break;
                default:
                    Drive(attempt);
                    Pause(attempt);
                    break;
            }
            LeaveForMenu();
            Report.Progress($"scenes: {target.Name} left by {way} after {Changes.Count} changes.");
            return (start, outcome);
        }

        /// <summary>
        /// The first round warms the process: shaders, caches made on first use, each scene's first build. After it,
        /// no change may hold more than the most that a change of the first round held, by more than the slack. The
        /// renderer frees what a scene no longer draws a while after the change, so single changes differ widely.
        /// </summary>
        public IEnumerable<string> Growth()
        {
            var warming = Changes.Where(change => change.Visit < Round.Length).ToList();
            var warm = Changes.Where(change => change.Visit >= Round.Length).ToList();
            if (warming.Count == 0 || warm.Count == 0)
                yield break;
            (string What, Func<Change, double> Measure, double Slack)[] measures =
            [
                ("managed memory (MB)", change => Mb(change.ManagedBytes), ManagedSlackMb),
                ("process memory (MB)", change => Mb(change.ProcessBytes), ProcessSlackMb),
                ("graphics memory (MB)", change => Mb(change.Graphics.Bytes), GraphicsSlackMb),
                ("graphics buffers", change => change.Graphics.Buffers, GraphicsSlackObjects),
                ("textures", change => change.Graphics.Textures, GraphicsSlackObjects),
            ];
            foreach (var (what, measure, slack) in measures)
            {
                double most = warming.Max(measure);
                if (warm.MaxBy(measure) is { } highest && measure(highest) > most + slack)
                    yield return $"{what} came to {measure(highest)} at change {highest.Number}, and never above {most} in the first round";
            }
        }

        private static double Mb(long bytes) => Math.Round(bytes / 1048576.0, 1);

        private void Drive(Attempt attempt)
        {
            for (float end = game.Seconds + DriveSeconds; game.Seconds < end && attempt.IsDriving; )
            {
                attempt.Drive();
                game.RunFrame();
            }
        }

        /// <summary>Presses the pause key once the pause button is on the screen, driving on until it is.</summary>
        private void Pause(Attempt attempt)
        {
            for (float end = game.Seconds + PanelSeconds * 10; !game.CanTap("Pause"); game.RunFrame())
            {
                if (game.Seconds > end)
                    throw new PlayException($"\"{game.World.Scene.Name}\" showed no pause button.");
                if (attempt.IsDriving)
                    attempt.Drive();
            }
            foreach (
                var held in (Control[])
                    [Control.Gas, Control.Brake, Control.SteerLeft, Control.SteerRight, Control.Nitro]
            )
                game.World.Input.FeedControl(held, isDown: false);
            game.Tap("Pause");
            // Pausing may bring an advertisement first.
            for (float end = game.Seconds + PanelSeconds * 10; !game.CanTap("HOME"); game.RunFrame())
            {
                if (game.Seconds > end)
                    throw new PlayException($"Pausing \"{game.World.Scene.Name}\" showed no way home.");
                if (game.CanTap("Close ad"))
                    game.Tap("Close ad");
            }
        }

        private void LeaveForMenu()
        {
            string? way = null;
            game.PassPanelsUntil(() => (way = Array.Find(WaysHome, game.CanTap)) is not null);
            game.Tap(way!);
            Menus.WatchVideo();
            game.PassPanelsUntil(() => game.World.Scene.Number == SceneNumbers.Menu);
        }

        private void Draw() => screen.Draw(game.World);

        private void OnFrameEnded()
        {
            if (game.World.Scene != scene)
                (sceneLeft, scene, framesInScene) = (scene.Name, game.World.Scene, 0);
            framesInScene++;
            if (framesInScene == MeasureAfterFrames && sceneLeft != "")
                Measure();
            if (framesInScene < DrawnFrames || framesInScene % DrawEvery == 0)
                game.DrawNextFrame(Draw);
        }

        private void Measure()
        {
            // The rig keeps every line logged, as the game's log file does on disk; that is no memory of the game's.
            game.Messages.Clear();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            using var process = Process.GetCurrentProcess();
            Change change = new(
                Changes.Count + 1,
                Visit,
                sceneLeft,
                scene.Name,
                GC.GetTotalMemory(forceFullCollection: true),
                process.WorkingSet64,
                screen.Memory
            );
            Changes.Add(change);
            Report.Result(
                new
                {
                    change = change.Number,
                    level = Round[change.Visit % Round.Length].Target.Name,
                    from = change.From,
                    to = change.To,
                    managedMb = Mb(change.ManagedBytes),
                    processMb = Mb(change.ProcessBytes),
                    graphicsBuffers = change.Graphics.Buffers,
                    graphicsTextures = change.Graphics.Textures,
                    graphicsMb = Mb(change.Graphics.Bytes),
                }
            );
        }
    }
}
