using Skyrally.Engine.Animation;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Input;
using Skyrally.Engine.Navigation;
using Skyrally.Engine.Physics;
using Skyrally.Engine.Platform;
using Skyrally.Engine.Storage;
using Skyrally.Engine.Ui;

namespace Skyrally.Engine.Scenes;

/// <summary>
/// One running game: its scene, its time and the systems that serve them. It needs no window; a host feeds it input,
/// calls <see cref="RunFrame"/> sixty times a second, and draws and plays what it finds.
/// </summary>
public sealed partial class World
{
    public World(int seed = 1)
    {
        Chance = new(seed);
        Physics = new(this);
        Routines = new(this);
        DelayedCalls = new(this);
        Audio = new(this);
        Tweens = new(this);
        Shakes = new(Clock);
        Ui = new(this);
        Scene = new(this, -1, "");
    }

    public Log Log { get; init; } = new();
    public PlatformServices Platform { get; init; } = new();
    public Preferences Preferences { get; init; } = new();
    public Clock Clock { get; } = new();
    public Chance Chance { get; }
    public InputSystem Input { get; } = new();
    public TweenSystem Tweens { get; }
    public ShakeSystem Shakes { get; }
    public AssetLibrary Assets { get; init; } = new();
    public AudioSystem Audio { get; }
    public PhysicsSystem Physics { get; }
    public GraphicsSystem Graphics { get; } = new();
    public NavigationSystem Navigation { get; } = new();
    public UiSystem Ui { get; }

    /// <summary>
    /// Holds the whole game still, real time and sound included, and lets go of its controls. Only objects that
    /// <see cref="SceneObject.IgnoresSuspension"/> go on.
    /// </summary>
    public bool IsSuspended { get; set; }

    /// <summary>Set when the game wants the program to end.</summary>
    public bool IsQuitRequested { get; private set; }

    internal Schedule Schedule { get; } = new();
    internal RoutineRunner Routines { get; }
    internal DelayedCalls DelayedCalls { get; }

    /// <summary>Raised when frames are about to run again after the host has held them back.</summary>
    public event Action? Resumed;

    /// <summary>Raised after the last frame, while what is stored can still be saved.</summary>
    public event Action? Closing;

    public void Quit() => IsQuitRequested = true;

    /// <summary>For hosts: tells the game that no more frames will run.</summary>
    public void NoteClosing()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Closing))
            Log.Guard(listener, "a closing listener");
    }

    /// <summary>For hosts: tells the game that time has passed outside it, as while its window was minimised.</summary>
    public void NoteResumption()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Resumed))
            Log.Guard(listener, "a resumption listener");
    }

    /// <summary>Advances the game by 1/60 s.</summary>
    /// <param name="draw">Called when the frame is ready to be drawn, if this frame is to be.</param>
    public void RunFrame(Action? draw = null)
    {
        Clock.BeginFrame(IsSuspended);
        Input.Advance();
        Schedule.StartWaiting();
        Ui.TakeInput();

        while (Clock.NextStep())
        {
            Physics.BeginStep();
            Schedule.Run(Phase.Step);
            Physics.Step();
            Routines.ResumeFor(WaitKind.Step);
        }
        Physics.ShowBetweenSteps();

        Schedule.Run(Phase.Frame);
        if (!IsSuspended)
            DelayedCalls.RunDue();
        Routines.ResumeForFrame();
        Schedule.Run(Phase.Animate);
        if (!IsSuspended)
            Tweens.Advance();
        Schedule.Run(Phase.LateFrame);
        Schedule.StartWaiting();

        Audio.RunFrame();
        Shakes.Displace();
        if (draw is not null)
        {
            Ui.Draw();
            draw();
        }
        Shakes.Restore();

        Routines.ResumeFor(WaitKind.EndOfFrame);
        DestroyCondemned();
        ChangeSceneIfRequested();
    }
}
