/*
 * Turns SDL events into calls on an InputSystem, and carries that system's wishes for text input
 * and a locked cursor back to the window. Handle takes one event and picks a handler by its type;
 * what it does not know itself goes on to the gamepads. Obey works in the other direction and has
 * to be called repeatedly, since it acts on differences between the wishes and two remembered
 * flags. Positions reach the input system in pixels measured from the bottom left, whereas SDL
 * counts downwards from the top.
 */
using SDL;
using Skyrally.Engine.Input;
using static SDL.SDL3;

namespace Skyrally.Desktop.Input;

/// <summary>Feeds a window's keyboard, mouse, touch screen and gamepads to a world.</summary>
internal sealed unsafe class WindowInput
{
    private readonly SDL_Window* window;
    private readonly InputSystem input;
    private readonly Gamepads gamepads;

    /// <summary>The fingers that are down, each at the lowest number that was free.</summary>
    private readonly List<(SDL_TouchID, SDL_FingerID)?> fingers = [];
    /// <summary>
    /// Both flags hold what SDL was last told, so that Obey calls it on a change and not on every
    /// round.
    /// </summary>
    private bool isTyping;
    private bool isCursorLocked;

    public WindowInput(SDL_Window* window, InputSystem input, Gamepads gamepads)
    {
        this.window = window;
        this.input = input;
        this.gamepads = gamepads;
        // Left on, these would report every touch and every click twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
    }

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(happening.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.FeedText(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                HandleMotion(happening.motion);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.FeedWheel(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.FeedMouseExit();
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                HandleFinger(happening.tfinger, PointerPhase.Down);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                HandleFinger(happening.tfinger, PointerPhase.Move);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                HandleFinger(happening.tfinger, PointerPhase.Up);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happening.tfinger, PointerPhase.Cancel);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.FeedFocusLoss();
                // Once the list is empty, a later move or lift of a finger that was down finds no
                // number and is dropped, until that finger touches anew.
                fingers.Clear();
                break;
            default:
                gamepads.Handle(happening, input);
                break;
        }
    }

    /// <summary>Brings the window in line with what the world asks of the keyboard and the cursor.</summary>
    public void Obey()
    {
        // The assignment inside the condition records the new state and picks start or stop in one
        // go. The result is discarded, so a call that fails is not repeated until the wish changes
        // again.
        if (isTyping != input.IsTyping)
            _ = (isTyping = input.IsTyping) ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        if (isCursorLocked != input.IsCursorLocked)
            SDL_SetWindowRelativeMouseMode(window, isCursorLocked = input.IsCursorLocked);
    }

    private void HandleKey(in SDL_KeyboardEvent stroke)
    {
        // Scan codes are USB usage codes, as our keys are.
        var key = (Key)stroke.scancode;
        // Repeats of a held key pass only during typing, where holding a key should go on
        // producing strokes; otherwise one press is fed once. Codes above RightAlt are dropped.
        if (key <= Key.RightAlt && (!stroke.repeat || input.IsTyping))
            input.FeedKey(key, stroke.down);
    }

    /// <summary>
    /// The relative movement is given only while the cursor is locked, and is null otherwise. SDL's
    /// y grows downwards, hence the minus: at a density of 2, a movement of (3, 4) becomes (6, -8).
    /// </summary>
    private void HandleMotion(in SDL_MouseMotionEvent motion) =>
        input.FeedMouseMove(
            ToPixels(motion.x, motion.y),
            isCursorLocked ? new Vector2(motion.xrel, -motion.yrel) * SDL_GetWindowPixelDensity(window) : null
        );

    /// <summary>
    /// The left button acts as a pointer with a position, the right and middle ones as keys without
    /// one. Other buttons are ignored.
    /// </summary>
    private void HandleButton(in SDL_MouseButtonEvent click)
    {
        if (click.Button == SDLButton.SDL_BUTTON_LEFT)
            input.FeedPointer(
                PointerEvent.Mouse,
                click.down ? PointerPhase.Down : PointerPhase.Up,
                ToPixels(click.x, click.y)
            );
        else if (click.Button == SDLButton.SDL_BUTTON_RIGHT)
            input.FeedKey(Key.MouseRight, click.down);
        else if (click.Button == SDLButton.SDL_BUTTON_MIDDLE)
            input.FeedKey(Key.MouseMiddle, click.down);
    }

    /// <summary>
    /// Gives each finger a small number that it keeps until it lifts. With A at 0 and B at 1,
    /// lifting A empties place 0 without moving B, and the next finger down takes 0.
    /// </summary>
    private void HandleFinger(in SDL_TouchFingerEvent touch, PointerPhase phase)
    {
        // A track pad's fingers are not on the picture.
        if (SDL_GetTouchDeviceType(touch.touchID) > SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        var finger = (touch.touchID, touch.fingerID);
        // A free place is added only when there is none, so the search for null below succeeds for
        // every finger that comes down.
        if (phase == PointerPhase.Down && !fingers.Contains(null))
            fingers.Add(null);
        int number = fingers.IndexOf(phase == PointerPhase.Down ? null : finger);
        if (number < 0)
            return;
        fingers[number] = phase is PointerPhase.Up or PointerPhase.Cancel ? null : finger;
        // SDL gives touches as fractions of the window, not in its units, so ToPixels does not fit
        // here. In a window of 1280x720 pixels, (0.25, 0.25) becomes (320, 540).
        input.FeedPointer(number, phase, new Vector2(touch.x, 1 - touch.y) * SizeInPixels());
    }

    /// <summary>From the window's own units, which run from the top left and may span several pixels.</summary>
    private Vector2 ToPixels(float x, float y)
    {
        // At a density of 2 and a height of 1440 pixels, a y of 100 becomes 1440 - 200 = 1240.
        float density = SDL_GetWindowPixelDensity(window);
        return new(x * density, SizeInPixels().Y - y * density);
    }

    private Vector2 SizeInPixels()
    {
        int width;
        int height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return new(width, height);
    }
}
