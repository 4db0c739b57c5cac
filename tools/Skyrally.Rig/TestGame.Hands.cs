using Skyrally.Engine.Input;
using Skyrally.Engine.Ui;

namespace Skyrally.Rig;

// What a player can see and do. All of it goes through the same input queue as the window's events.
public sealed partial class TestGame
{
    private const float ReachSeconds = 15;
    private const int DragFrames = 10;

    /// <summary>Whether a UI object with this name or text is on the screen.</summary>
    public bool IsShown(string nameOrText) => World.Ui.Shown(nameOrText).Any();

    /// <summary>Whether a control is shown, uncovered and ready to answer.</summary>
    public bool CanTap(string nameOrLabel) =>
        World.Ui.FindControl(nameOrLabel) is { } control && World.Ui.CanReach(control);

    /// <summary>Waits until a control can be reached, and gives the pixel in its middle.</summary>
    public Vector2 Locate(string nameOrLabel)
    {
        RunUntil(() => CanTap(nameOrLabel), ReachSeconds, $"the control \"{nameOrLabel}\"");
        return World.Ui.FindControl(nameOrLabel) is { } control ? UiSystem.MiddleOf(control) : default;
    }

    /// <summary>Clicks a control as soon as it can be reached.</summary>
    public TestGame Tap(string nameOrLabel) => Tap(Locate(nameOrLabel));

    public TestGame Tap(Vector2 pixel) => Point(PointerPhase.Down, pixel).Point(PointerPhase.Up, pixel);

    public TestGame Drag(Vector2 from, Vector2 to)
    {
        Point(PointerPhase.Down, from);
        for (int frame = 1; frame <= DragFrames; frame++)
            Point(PointerPhase.Move, Vectors.Lerp(from, to, (float)frame / DragFrames));
        return Point(PointerPhase.Up, to);
    }

    /// <summary>Does one thing with a finger, and runs a frame.</summary>
    public TestGame Point(PointerPhase phase, Vector2 pixel, int finger = 0)
    {
        World.Input.FeedPointer(finger, phase, pixel);
        return RunFrame();
    }

    /// <summary>Presses a key for one frame.</summary>
    public TestGame Press(Key key) => Hold(key).RunFrame().Hold(key, false).RunFrame();

    /// <inheritdoc cref="Press(Key)"/>
    public TestGame Press(Control control) => Hold(control).RunFrame().Hold(control, false).RunFrame();

    /// <summary>Puts a key down or lets it up, as from the next frame.</summary>
    public TestGame Hold(Key key, bool isDown = true)
    {
        World.Input.FeedKey(key, isDown);
        return this;
    }

    /// <inheritdoc cref="Hold(Key, bool)"/>
    public TestGame Hold(Control control, bool isDown = true)
    {
        World.Input.FeedControl(control, isDown);
        return this;
    }

    public TestGame Type(string text)
    {
        World.Input.FeedText(text);
        return RunFrame();
    }
}
