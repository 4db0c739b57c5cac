using Skyrally.Engine.Scenes;
using Skyrally.Engine.Storage;

namespace Skyrally.Playtest.Tours;

/// <summary>One walk through a part of the game, with numbered pictures along the way.</summary>
internal sealed class Tour(string name, Photographer photographer, RigOptions options)
{
    private TestGame? game;
    private int pictures;
    private int faults;

    /// <summary>Starts the game afresh.</summary>
    public TestGame Start(string scene, Dictionary<string, StoredValue>? save = null)
    {
        EndGame();
        return game = TestGame.Start(scene, save, options);
    }

    /// <summary>Starts the game afresh in a scene made for the tour.</summary>
    public TestGame Start(Action<Scene> build)
    {
        EndGame();
        var stage = new SceneDefinition(int.MaxValue, name, build);
        return game = TestGame.Start(name, null, options with { Prepare = made => made.World.Catalogue.Add(stage) });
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

    private void EndGame()
    {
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
