using Skyrally.Engine.Graphics;

namespace Skyrally.Desktop;

/// <summary>What the command line asked for. Null leaves the choice to the program.</summary>
internal sealed record LaunchOptions(
    string Scene,
    string? SaveFile,
    (int Width, int Height)? Size,
    int? MemoryMegabytes,
    GraphicsProfile? Profile
);
