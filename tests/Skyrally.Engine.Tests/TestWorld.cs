using Skyrally.Engine.Platform;

namespace Skyrally.Engine.Tests;

/// <summary>Bare worlds for tests, and ways to run them.</summary>
internal static class TestWorld
{
    /// <summary>A world in which any fault in a callback fails the test.</summary>
    public static World Create()
    {
        var world = new World();
        world.Log.Written += (level, message) => Assert.False(level == LogLevel.Fault, message);
        return world;
    }

    public static void RunFrames(this World world, int frames)
    {
        for (int i = 0; i < frames; i++)
            world.RunFrame();
    }

    /// <summary>Runs for some seconds of real time.</summary>
    public static void RunFor(this World world, float seconds) =>
        world.RunFrames((int)MathF.Round(seconds * Clock.FramesPerSecond));
}
