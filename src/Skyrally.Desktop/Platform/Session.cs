/*
 * Builds a World with its log, platform services and automatic save, and takes them down again in
 * order. The constructor settles the save's path first, because the log's name derives from it,
 * and then reads the settings, makes the world and attaches the save. Malformed data and a save in
 * use come out as CannotStartException, whose message the program prints before it ends.
 */
using Skyrally.Content;
using Skyrally.Engine.Platform;
using Skyrally.Engine.Storage;

namespace Skyrally.Desktop.Platform;

/// <summary>A world joined to this computer's settings, save and log. Ending the session writes the save.</summary>
internal sealed class Session : IDisposable
{
    private readonly LogFile logFile;

    /// <exception cref="CannotStartException">The settings are malformed, or the save cannot be used.</exception>
    public Session(LaunchOptions options)
    {
        string savePath = ChooseSave(options.SaveFile);
        logFile = new(savePath + ".log");
        var log = new Log();
        log.Written += logFile.Write;
        // Every message goes to the file, but only faults go to the console as well.
        log.Written += PrintFault;
        Computer = new(options.MemoryMegabytes);
        try
        {
            PlatformServices platform = new()
            {
                Settings = SettingsFile.Read(Path.Combine(AppContext.BaseDirectory, "settings.json")),
                Device = Computer,
                Calendar = Computer,
                Sharing = Computer,
                Analytics = new LoggedAnalytics(log),
                Web = new HttpWeb(),
            };
            World = new(seed: Random.Shared.Next()) { Log = log, Platform = platform };
            Save = new(World, savePath);
        }
        catch (InvalidDataException problem)
        {
            throw new CannotStartException(problem.Message);
        }
        catch (SaveInUseException problem)
        {
            throw new CannotStartException($"{problem.Message} Close it, or choose another save with --save FILE.");
        }
    }

    public ThisComputer Computer { get; }
    public World World { get; }
    public AutoSave Save { get; }

    public void Dispose()
    {
        // The save is disposed of before HasChanges is read, so the answer covers the last attempt
        // to write. The log file closes last and can still take messages until then.
        Save.Dispose();
        if (Save.HasChanges)
            Console.Error.WriteLine("The latest progress could not be saved.");
        logFile.Dispose();
    }

    private static string ChooseSave(string? asked)
    {
        if (asked is null)
        {
            // Without DoNotVerify, a folder that does not exist yet would come back as an empty
            // string, and the save would land relative to the working directory.
            string data = Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            );
            return Path.Combine(data, SkyrallyGame.Title, "save.json");
        }

        // A device such as /dev/null would read as a damaged save, and be moved aside.
        if (Path.GetFileName(asked).Trim() == "" || Directory.Exists(asked) || Path.GetDirectoryName(asked) == "/dev")
            throw new CannotStartException($"\"{asked}\" cannot be a save. Give the name of a file.");
        return asked;
    }

    private static void PrintFault(LogLevel level, string message)
    {
        if (level == LogLevel.Fault)
            Console.Error.WriteLine(message);
    }
}
