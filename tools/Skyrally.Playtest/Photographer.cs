using Skyrally.Desktop.Rendering;

namespace Skyrally.Playtest;

/// <summary>Takes pictures of a running game with the real renderer, and keeps them in one folder.</summary>
internal sealed class Photographer(string folder, RigOptions options) : IDisposable
{
    private readonly OffscreenScreen screen = new(options.ScreenSize.Width, options.ScreenSize.Height, options.Profile);

    /// <summary>Runs one frame and saves what it shows.</summary>
    public Picture Take(TestGame game, string name)
    {
        string path = Path.Combine(folder, $"{name}.png");
        game.RunFrame(() => screen.Draw(game.World));
        screen.SavePng(path);
        return new(path, screen.Statistics.Triangles, screen.Statistics.DrawCalls);
    }

    public void Dispose() => screen.Dispose();
}

internal sealed record Picture(string File, int Triangles, int DrawCalls);
