using Skyrally.Engine.Storage;

namespace Skyrally.Engine.Platform;

/// <summary>Appends log messages to a file. A full one becomes the single older file, and a new one is begun.</summary>
public sealed class LogFile(string path, long mostBytes = 512 * 1024) : IDisposable
{
    private StreamWriter? writer;

    /// <summary>A message that the disk will not take is dropped; there is nowhere left to report that.</summary>
    public void Write(LogLevel level, string message)
    {
        try
        {
            writer ??= Open();
            if (writer.BaseStream.Position >= mostBytes)
            {
                Dispose();
                File.Move(path, path + ".old", overwrite: true);
                writer = Open();
            }
            writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}");
        }
        catch (Exception failure) when (DiskFailure.Is(failure)) { }
    }

    public void Dispose()
    {
        // Every line is flushed as it is written. Closing the writer itself would try a failed one again.
        writer?.BaseStream.Dispose();
        writer = null;
    }

    private StreamWriter Open()
    {
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        return new(stream) { AutoFlush = true };
    }
}
