using Skyrally.Engine.Graphics;

namespace Skyrally.Rig;

/// <summary>The machine that a <see cref="TestGame"/> believes it runs on.</summary>
public sealed record RigOptions
{
    public int Seed { get; init; } = 1;
    public int MemoryMegabytes { get; init; } = 8192;
    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);
    public GraphicsProfile Profile { get; init; }

    /// <summary>Off to play on after a fault, as the real program does, and only count it.</summary>
    public bool StopsAtFault { get; init; } = true;

    /// <summary>Called just before the first scene is built, to script the platform or listen to the world.</summary>
    public Action<TestGame>? Prepare { get; init; }
}

/// <summary>The game did not do what a script waited for, or it logged a fault.</summary>
public sealed class PlayException(string message) : Exception(message);
