using Skyrally.Engine.Audio;
using Skyrally.Engine.Storage;
using Skyrally.Playtest.Playing;

namespace Skyrally.Playtest.Tours;

/// <summary>One walk through a part of the game, with numbered pictures along the way.</summary>
/// <param name="recordings">Where to save what each game of the tour sounded like, if anywhere.</param>
internal sealed class Tour(string name, Photographer photographer, RigOptions options, string? recordings = null)
{
    private TestGame? game;
    private SoundRecorder? recorder;
    private int pictures;
    private int games;
    private int faults;

    /// <summary>Starts the game afresh.</summary>
    public TestGame Start(string scene, Dictionary<string, StoredValue>? save = null)
    {
        EndGame();
        return Listen(TestGame.Start(scene, save, options));
    }

    /// <summary>Starts the game afresh in a scene made for the tour.</summary>
    public TestGame Start(Action<Scene> build)
    {
        EndGame();
        var stage = new SceneDefinition(int.MaxValue, name, build);
        return Listen(TestGame.Start(name, null, options with { Prepare = made => made.World.Catalogue.Add(stage) }));
    }

    public void Picture(string subject)
    {
        var shown = game ?? throw new InvalidOperationException("Start a game before taking pictures.");
        Report.Result(photographer.Take(shown, $"{name}-{++pictures:00}-{subject}"));
    }

    /// <summary>Walks the tour and gives the number of faults, a step that could not be taken included.</summary>
    public int Take(Action<Tour> walk)
    {
        try
        {
            walk(this);
        }
        catch (PlayException problem)
        {
            Report.Progress($"{name}: {problem.Message}");
            faults++;
        }
        EndGame();
        return faults;
    }

    private TestGame Listen(TestGame started)
    {
        recorder = recordings is null ? null : new SoundRecorder(started.World);
        return game = started;
    }

    private void EndGame()
    {
        if (recorder is not null)
        {
            string recording = $"{name}-sound-{++games}";
            EngineRecording.Save(recorder, recordings!, recording);
            int frames = recorder.Samples.Length / Mixer.Channels;
            Report.Result(new { recording, sound = SoundFigures.Of(recorder, [(0, frames)], null) });
            recorder = null;
        }
        faults += game is null ? 0 : Report.Faults(game);
        game?.Dispose();
        game = null;
    }

    /// <summary>Waits until something is shown, lets it settle, and takes a picture.</summary>
    public TestGame Await(string shown, string subject, float seconds = 0.6f)
    {
        var running = game ?? throw new InvalidOperationException("No game has been started.");
        running.RunUntil(() => running.IsShown(shown)).RunFor(seconds);
        Picture(subject);
        return running;
    }
}
