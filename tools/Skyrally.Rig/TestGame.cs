using System.Runtime.CompilerServices;
using Skyrally.Content;
using Skyrally.Engine.Platform;
using Skyrally.Engine.Storage;
using Skyrally.Rig.Platform;

namespace Skyrally.Rig;

/// <summary>
/// The real game with no window, sound device, disk or network, running as fast as it can. The rules keep statics, so
/// a process can run only one at a time.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private readonly RigOptions options;
    private readonly Dictionary<string, StoredValue> initialSave;
    private Action? nextDraw;

    private TestGame(Dictionary<string, StoredValue> save, RigOptions options)
    {
        (initialSave, this.options) = (save, options);
        GameStatics.Reset();
        Platform = new() { MemoryMegabytes = options.MemoryMegabytes };
        World = new(options.Seed) { Platform = Platform };
        (World.Graphics.ScreenSize, World.Graphics.Profile) = (options.ScreenSize, options.Profile);
        World.Preferences.SetAll(save);
        World.Log.Written += (level, message) => (level == LogLevel.Fault ? Faults : Messages).Add(message);
        SkyrallyGame.Install(World);
    }

    public World World { get; }
    public ScriptedPlatform Platform { get; }
    public List<string> Faults { get; } = [];

    /// <summary>All else that was logged.</summary>
    public List<string> Messages { get; } = [];

    /// <summary>Real seconds played, pauses included.</summary>
    public float Seconds => (float)World.Clock.Frame / Clock.FramesPerSecond;

    /// <summary>Raised before every frame, for a host that feeds the input between frames as a window's loop does.</summary>
    public event Action? FrameStarting;

    /// <summary>Raised after every frame, for whoever watches or records the run.</summary>
    public event Action? FrameEnded;

    public static TestGame Start(string scene, Dictionary<string, StoredValue>? save = null, RigOptions? options = null)
    {
        var game = new TestGame(save ?? [], options ?? new());
        game.options.Prepare?.Invoke(game);
        game.World.OpenScene(scene);
        game.CheckFaults();
        return game;
    }

    /// <summary>Starts in a scene of the caller's making, with the game's assets at hand.</summary>
    public static TestGame Start(Action<Scene> build, Dictionary<string, StoredValue>? save = null)
    {
        var fixture = new SceneDefinition(int.MaxValue, "fixture", build);
        return Start(fixture.Name, save, new() { Prepare = game => game.World.Catalogue.Add(fixture) });
    }

    public TestGame RunFrame(Action? draw = null)
    {
        (draw, nextDraw) = (draw + nextDraw, null);
        FrameStarting?.Invoke();
        World.RunFrame(draw);
        CheckFaults();
        FrameEnded?.Invoke();
        return this;
    }

    /// <summary>Has the next frame drawn, whoever runs it, so that taking a picture does not change a run.</summary>
    public void DrawNextFrame(Action draw) => nextDraw = draw;

    /// <summary>Runs for some real seconds, which pass in a pause too.</summary>
    public TestGame RunFor(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds * Clock.FramesPerSecond); frames > 0; frames--)
            RunFrame();
        return this;
    }

    /// <summary>Runs until a condition holds, and says whether it came to that in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float limitSeconds)
    {
        for (float end = Seconds + limitSeconds; !condition(); RunFrame())
            if (Seconds >= end)
                return false;
        return true;
    }

    /// <exception cref="PlayException">The condition did not come true in time.</exception>
    public TestGame RunUntil(
        Func<bool> condition,
        float limitSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string awaited = ""
    ) =>
        TryRunUntil(condition, limitSeconds)
            ? this
            : throw new PlayException($"Waited {limitSeconds} s in \"{World.Scene.Name}\" for {awaited}.");

    /// <summary>The active component of a type, which must exist.</summary>
    public T Get<T>()
        where T : class =>
        World.Find<T>() ?? throw new PlayException($"\"{World.Scene.Name}\" has no active {typeof(T).Name}.");

    public int Saved(string key) => World.Preferences.GetInt(key);

    /// <summary>The stored keys whose values differ from those that the run started with.</summary>
    public SortedDictionary<string, StoredValue> SavedChanges() =>
        new(
            World
                .Preferences.Snapshot()
                .Where(entry => initialSave.GetValueOrDefault(entry.Key) != entry.Value)
                .ToDictionary(),
            StringComparer.Ordinal
        );

    public void Dispose() => GameStatics.Reset();

    private void CheckFaults()
    {
        if (options.StopsAtFault && Faults is [var first, ..])
            throw new PlayException(first);
    }
}
