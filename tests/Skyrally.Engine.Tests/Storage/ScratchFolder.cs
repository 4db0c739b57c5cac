namespace Skyrally.Engine.Tests.Storage;

/// <summary>A temporary folder that goes with its test.</summary>
internal sealed class ScratchFolder : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skyrally-");

    public string this[string name] => Path.Combine(folder.FullName, name);

    /// <summary>The contents of the files that match a pattern, in the order of their names.</summary>
    public string[] Texts(string pattern) =>
        [.. Directory.GetFiles(folder.FullName, pattern).Order().Select(File.ReadAllText)];

    public void Dispose() => folder.Delete(recursive: true);
}
