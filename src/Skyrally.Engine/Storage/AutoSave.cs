namespace Skyrally.Engine.Storage;

/// <summary>
/// Loads a world's preferences from a save file and keeps the file up to date. Values are only taken between frames,
/// so the keys of one purchase land together.
/// </summary>
public sealed class AutoSave : IDisposable
{
    private static readonly TimeSpan interval = TimeSpan.FromSeconds(1);

    private readonly World world;
    private readonly SaveFile file;
    private readonly TimeProvider time;

    private Task? writing;
    private long writingRevision;
    private long savedRevision;
    private long lastAttempt;
    private bool hasSceneChanged;
    private string? lastFailure;

    /// <exception cref="SaveInUseException">Another copy of the game holds the save.</exception>
    public AutoSave(World world, string path, TimeProvider? time = null)
    {
        this.world = world;
        this.time = time ?? TimeProvider.System;
        file = new(path);
        world.Preferences.SetAll(file.Load(world.Log));
        savedRevision = world.Preferences.Revision;
        lastAttempt = this.time.GetTimestamp();
        world.SceneLoaded += _ => hasSceneChanged = true;
    }

    /// <summary>Whether anything has changed since the last write that worked.</summary>
    public bool HasChanges => world.Preferences.Revision != savedRevision;

    /// <summary>Starts a write on another thread if one is due: once a second at most, or after a scene change.</summary>
    public void BetweenFrames()
    {
        if (writing is { IsCompleted: false })
            return;
        FinishWriting();
        if (HasChanges && (hasSceneChanged || time.GetElapsedTime(lastAttempt) >= interval))
            StartWriting();
        hasSceneChanged = false;
    }

    /// <summary>Writes what is unsaved and waits for the disk.</summary>
    public void Flush()
    {
        FinishWriting();
        if (HasChanges)
            StartWriting();
        FinishWriting();
    }

    public void Dispose()
    {
        Flush();
        file.Dispose();
    }

    /// <summary>Waits for the write under way, if any, and reports on it from the main thread.</summary>
    internal void FinishWriting()
    {
        if (writing is null)
            return;
        try
        {
            writing.GetAwaiter().GetResult();
            savedRevision = writingRevision;
            lastFailure = null;
        }
        catch (Exception failure)
        {
            if (lastFailure is null)
                world.Platform.Notices.Post("Your progress could not be saved. The game will keep trying.");
            if (lastFailure != failure.Message)
                world.Log.Error($"The save could not be written: {failure.Message}");
            lastFailure = failure.Message;
        }
        writing = null;
    }

    private void StartWriting()
    {
        var values = world.Preferences.Snapshot();
        writingRevision = world.Preferences.Revision;
        lastAttempt = time.GetTimestamp();
        writing = Task.Run(() => file.Write(values));
    }
}
