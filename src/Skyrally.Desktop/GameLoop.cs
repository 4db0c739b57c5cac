/*
 * Drives the world from the window's thread of events and time. Each turn of Run handles the
 * waiting events, asks the pacer how many logic frames the elapsed time is worth, runs them, and
 * lets the autosave work between frames. While the window is minimised no frames run and the sound
 * is suspended.
 */
using System.Diagnostics;
using SDL;
using Skyrally.Desktop.Audio;
using Skyrally.Desktop.Input;
using Skyrally.Desktop.Rendering;
using Skyrally.Desktop.Windowing;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Storage;
using static SDL.SDL3;

namespace Skyrally.Desktop;

/// <summary>Runs a world in a window until it quits: events, the logic frames that are due, a picture.</summary>
internal sealed unsafe class GameLoop
{
    private const int MinimisedRestMilliseconds = 100;

    private readonly World world;
    private readonly GlWindow window;
    private readonly Renderer renderer;
    private readonly FramePacer pacer = new();
    private readonly Action draw;
    private bool hasDrawn;

    public GameLoop(World world, GlWindow window, GraphicsProfile? profile)
    {
        (this.world, this.window, draw) = (world, window, Draw);
        // The profile asked for may be null, so the world is told the one that Gpu settled on.
        var gpu = new Gpu(window.Gl, profile);
        renderer = new(gpu);
        (world.Graphics.Profile, world.Graphics.ScreenSize) = (gpu.Profile, window.PixelSize);
        world.Log.Info($"Drawing with {gpu.Driver}, profile {gpu.Profile}.");
    }

    public required WindowInput Input { get; init; }
    public required Speakers? Speakers { get; init; }
    public required AutoSave Save { get; init; }

    public void Run()
    {
        long last = Stopwatch.GetTimestamp();
        bool wasMinimised = false;
        while (!world.IsQuitRequested)
        {
            HandleEvents();
            if (wasMinimised && !window.IsMinimised)
                world.NoteResumption();
            wasMinimised = window.IsMinimised;
            Speakers?.IsSuspended = window.IsMinimised;
            long now = Stopwatch.GetTimestamp();
            // Given null, this leaves the event that woke it in the queue for HandleEvents to take
            // on the next turn.
            if (window.IsMinimised)
                SDL_WaitEventTimeout(null, MinimisedRestMilliseconds);
            else
                RunFrames(pacer.Advance(Stopwatch.GetElapsedTime(last, now).TotalSeconds));
            Save.BetweenFrames();
            // This moves on even while minimised, so the pacer is not handed the whole absence as
            // frames to catch up on.
            last = now;
        }
    }

    private static bool AsksForFullScreen(SDL_KeyboardEvent press) =>
        press.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !press.repeat;

    private void HandleEvents()
    {
        Input.Obey();
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            Input.Handle(happening);
            if (happening.Type == SDL_EventType.SDL_EVENT_QUIT)
                world.Quit();
            else if (happening.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && AsksForFullScreen(happening.key))
                window.IsFullScreen = !window.IsFullScreen;
        }
    }

    private void RunFrames(int count)
    {
        if (count == 0)
        {
            // In nanoseconds: 0.004 s becomes 4,000,000.
            SDL_DelayPrecise((ulong)(pacer.SecondsToNextFrame * 1e9));
            return;
        }
        world.Graphics.ScreenSize = window.PixelSize;
        world.Clock.DrawRate = pacer.DrawRate;
        // Only the last frame due is drawn. If 3 are due, the first two run with null and the
        // third gets the picture; if the world quits during the second, nothing is drawn.
        for (int frame = 1; frame <= count && !world.IsQuitRequested; frame++)
            world.RunFrame(frame == count ? draw : null);
    }

    private void Draw()
    {
        renderer.Draw(world, screen: 0);
        window.Present();
        if (hasDrawn)
            return;
        hasDrawn = true;
        using var process = Process.GetCurrentProcess();
        world.Log.Info($"First picture after {(DateTime.Now - process.StartTime).TotalSeconds:0.00} s.");
    }
}
