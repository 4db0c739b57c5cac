using Skyrally.Desktop.Rendering;

namespace Skyrally.Playtest;

/// <summary>Takes pictures of a running game with the real renderer, and keeps them in one folder.</summary>
internal sealed class Photographer(string folder, RigOptions options) : IDisposable
{
    private readonly OffscreenScreen screen = new(options.ScreenSize.Width, options.ScreenSize.Height, options.Profile);

    /// <summary>Runs one frame and saves what it shows.</summary>
    public Picture Take(TestGame game, string name)
    {
        game.RunFrame(() => Save(game.World, name));
        return new(PathOf(name), screen.Statistics.Triangles, screen.Statistics.DrawCalls);
    }

    /// <summary>Saves a picture, as the draw step of a frame.</summary>
    public void Save(World world, string name)
    {
        screen.Draw(world);
        screen.SavePng(PathOf(name));
    }

    public void Dispose() => screen.Dispose();

    private string PathOf(string name) => Path.Combine(folder, $"{name}.png");
}

internal sealed record Picture(string File, int Triangles, int DrawCalls);
