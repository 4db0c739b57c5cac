namespace Skyrally.Engine.Storage;

/// <summary>Another running copy of the game holds the save.</summary>
public sealed class SaveInUseException(string path)
    : IOException($"Another copy of the game is already running with the save {path}.");
