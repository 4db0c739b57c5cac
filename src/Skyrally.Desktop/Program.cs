/*
 * Starts the game from the command line and turns a failure to start into a message and exit code
 * 1. Play opens the session, signal handlers, window, speakers and gamepads, joins them in a
 * GameLoop, installs the game, opens the chosen scene and runs the loop. Exceptions other than
 * CannotStartException are not caught here.
 */
using System.Runtime.InteropServices;
using Skyrally.Content;
using Skyrally.Desktop.Audio;
using Skyrally.Desktop.Input;
using Skyrally.Desktop.Platform;
using Skyrally.Desktop.Windowing;

namespace Skyrally.Desktop;

/// <summary>Puts the game together with this computer's window, devices and files, and runs it.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => CommandLine.Run(arguments, TryPlay);

    private static int TryPlay(LaunchOptions options)
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (CannotStartException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    private static unsafe void Play(LaunchOptions options)
    {
        // What is declared with using is disposed of in reverse order, also after an exception.
        // The session therefore goes last, and its save is written after the window has gone.
        using var session = new Session(options);
        var world = session.World;
        using var terminated = QuitOn(PosixSignal.SIGTERM, world);
        using var interrupted = QuitOn(PosixSignal.SIGINT, world);
        using var window = GlWindow.Open(SkyrallyGame.Title, WindowIcon.Draw(), options.Size);
        using var speakers = Speakers.Open(world);
        using var gamepads = new Gamepads();
        session.Computer.Vibrated += gamepads.Rumble;
        var loop = new GameLoop(world, window, options.Profile)
        {
            Input = new(window.Handle, world.Input, gamepads),
            Speakers = speakers,
            Save = session.Save,
        };

        SkyrallyGame.Install(world);
        world.OpenScene(options.Scene);
        loop.Run();
        world.NoteClosing();
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, World world) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // Cancelling the signal's default action keeps the process from ending at once, so
                // that Play can return and the session can write its save.
                context.Cancel = true;
                world.Quit();
            }
        );
}
