using Skyrally.Engine.Platform;

namespace Skyrally.Engine.Storage;

/// <summary>
/// The save on disk, with its previous good copy. Whenever the process dies, a whole save is left. One copy of the
/// game holds it at a time: the rules keep totals in memory, so two copies would write over each other's earnings.
/// </summary>
public sealed class SaveFile(string location) : IDisposable
{
    private readonly string path = Path.GetFullPath(location);
    private Dictionary<string, StoredValue> known = [];
    private FileStream? claim;

    private string PreviousPath => path + ".previous";
    private string TemporaryPath => path + ".writing";
    private string LockPath => path + ".lock";

    /// <summary>Claims the save and reads it, or else its previous copy. Damage is logged and set aside.</summary>
    /// <exception cref="SaveInUseException">Another copy of the game holds the save.</exception>
    public IReadOnlyDictionary<string, StoredValue> Load(Log log)
    {
        try
        {
            Claim();
        }
        catch (Exception failure) when (DiskFailure.Is(failure) && failure is not SaveInUseException)
        {
            // A disk that takes no writes can still be played from; each write tries the claim again.
            log.Warning($"The save could not be claimed: {failure.Message}");
        }

        foreach (string candidate in (string[])[path, PreviousPath])
        {
            try
            {
                if (ReadOrSetAside(candidate, log.Error) is { } values)
                    return known = values;
            }
            catch (Exception failure) when (DiskFailure.Is(failure))
            {
                log.Error($"{candidate} can be neither read nor set aside: {failure.Message}");
            }
        }
        return known;
    }

    /// <summary>Writes the values, or throws and leaves what was saved before. Any thread may, one at a time.</summary>
    public void Write(Dictionary<string, StoredValue> values)
    {
        Claim();
        var onDisk = ReadOrSetAside(path);
        if (onDisk is null)
            ReadOrSetAside(PreviousPath);

        using (var stream = File.Create(TemporaryPath))
        {
            SaveFormat.Write(stream, onDisk is null ? values : WithOurChanges(onDisk, values));
            stream.Flush(flushToDisk: true);
        }
        if (onDisk is null)
            File.Move(TemporaryPath, path);
        else
            File.Replace(TemporaryPath, path, PreviousPath);
        known = values;
    }

    public void Dispose() => claim?.Dispose();

    /// <summary>The system lets go of the lock however the process ends, so the file being there means nothing.</summary>
    private void Claim()
    {
        if (claim is not null)
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? path);
        try
        {
            claim = new(LockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(LockPath))
        {
            throw new SaveInUseException(path);
        }
    }

    /// <summary>Keeps what another copy wrote while we had no claim, on a disk that was read-only or has no locks.</summary>
    private Dictionary<string, StoredValue> WithOurChanges(
        Dictionary<string, StoredValue> onDisk,
        Dictionary<string, StoredValue> values
    )
    {
        foreach (string deleted in known.Keys.Except(values.Keys))
            onDisk.Remove(deleted);
        foreach (var (key, value) in values)
            if (!onDisk.ContainsKey(key) || known.GetValueOrDefault(key) != value)
                onDisk[key] = value;
        return onDisk;
    }

    private static Dictionary<string, StoredValue>? ReadOrSetAside(string file, Action<string>? report = null)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            return SaveFormat.Parse(File.ReadAllText(file));
        }
        catch (Exception failure) when (failure is FormatException || DiskFailure.Is(failure))
        {
            string aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{file}.damaged-{n}").First(IsFree);
            File.Move(file, aside);
            report?.Invoke($"{file} could not be read and was set aside as {aside}: {failure.Message}");
            return null;
        }

        static bool IsFree(string name) => !Path.Exists(name);
    }
}
