using System.Runtime.InteropServices;

namespace Skyrally.Engine.Input;

/// <summary>One stroke into a text field: a character, or else a key such as Backspace.</summary>
public readonly record struct Keystroke(char Character, Key Key = Key.None);

/// <summary>
/// What the player is doing. A host calls the <c>Feed</c> methods between frames; all that is read changes only at the
/// start of a frame.
/// </summary>
public sealed partial class InputSystem
{
    private readonly Switch[] keys = new Switch[(int)Key.MouseMiddle + 1];
    private readonly Switch[] padButtons = new Switch[Enum.GetValues<PadButton>().Length];
    private readonly float[] fedPadAxes = new float[Enum.GetValues<PadAxis>().Length];
    private readonly float[] padAxes = new float[Enum.GetValues<PadAxis>().Length];
    private List<Keystroke> fedKeystrokes = [];
    private List<Keystroke> keystrokes = [];
    private bool isFocusLossFed;

    /// <summary>Set by a text field while it has the keyboard: keys go to <see cref="Typed"/> and nowhere else.</summary>
    public bool IsTyping
    {
        get;
        set
        {
            if (value && !field)
                LiftKeys(below: Key.MouseLeft);
            field = value;
        }
    }

    /// <summary>What was typed since the last frame, in order.</summary>
    public ReadOnlySpan<Keystroke> Typed => CollectionsMarshal.AsSpan(keystrokes);

    /// <summary>Whether a gamepad was used more recently than the keyboard and the mouse's buttons.</summary>
    public bool IsPadInUse { get; private set; }

    /// <summary>True in the frame after the window lost focus, when what is let go was not meant to be.</summary>
    public bool HasLostFocus { get; private set; }

    /// <summary>The rules' wish to have the cursor hidden and held in the window.</summary>
    public bool IsCursorLockRequested { get; set; }

    /// <summary>Set by the UI while there is something to point at, which overrules the wish for a lock.</summary>
    public bool IsCursorNeeded { get; set; }

    public bool IsCursorLocked => IsCursorLockRequested && !IsCursorNeeded;

    public bool IsHeld(Key key) => SwitchOf(key).IsHeld;

    public bool WasPressed(Key key) => SwitchOf(key).WasPressed;

    public bool WasReleased(Key key) => SwitchOf(key).WasReleased;

    public bool IsHeld(PadButton button) => padButtons[(int)button].IsHeld;

    public bool WasPressed(PadButton button) => padButtons[(int)button].WasPressed;

    public bool WasReleased(PadButton button) => padButtons[(int)button].WasReleased;

    public float Axis(PadAxis axis) => padAxes[(int)axis];

    public void FeedKey(Key key, bool isDown)
    {
        IsPadInUse &= !isDown;
        if (isDown && IsTyping && key < Key.MouseLeft)
            fedKeystrokes.Add(new('\0', key));
        else if (key != Key.None)
            keys[(int)key].Feed(isDown);
    }

    public void FeedText(string text)
    {
        if (IsTyping)
            foreach (char character in text)
                fedKeystrokes.Add(new(character));
    }

    public void FeedPad(PadButton button, bool isDown)
    {
        IsPadInUse |= isDown;
        padButtons[(int)button].Feed(isDown);
    }

    /// <summary>The host has already taken out the dead zone.</summary>
    public void FeedPad(PadAxis axis, float value)
    {
        IsPadInUse |= value != 0;
        fedPadAxes[(int)axis] = Scalar.Clamp(value, -1, 1);
    }

    /// <summary>Lets go of all that a gamepad held.</summary>
    public void FeedPadLoss()
    {
        IsPadInUse = false;
        Array.Clear(fedPadAxes);
        foreach (ref var button in padButtons.AsSpan())
            button.Feed(false);
    }

    /// <summary>Lifts every key, button and finger.</summary>
    public void FeedFocusLoss()
    {
        isFocusLossFed = true;
        CancelPointers();
        LiftKeys(below: (Key)keys.Length);
        FeedPadLoss();
    }

    internal void Advance()
    {
        foreach (ref var key in keys.AsSpan())
            key.Advance();
        foreach (ref var button in padButtons.AsSpan())
            button.Advance();
        fedPadAxes.CopyTo(padAxes, 0);
        (keystrokes, fedKeystrokes) = (fedKeystrokes, keystrokes);
        fedKeystrokes.Clear();
        (HasLostFocus, isFocusLossFed) = (isFocusLossFed, false);
        AdvancePointers();
        AdvanceControls();
        AdvanceNames();
    }

    /// <summary>Escape is the one back key that rules know, so a gamepad's ways back read as it too.</summary>
    private Switch SwitchOf(Key key) => key == Key.Escape ? controls[(int)Control.Back] : keys[(int)key];

    private void LiftKeys(Key below)
    {
        foreach (ref var key in keys.AsSpan(0, (int)below))
            key.Feed(false);
    }
}
