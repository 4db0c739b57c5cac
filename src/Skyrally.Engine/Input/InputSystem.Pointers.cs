using System.Runtime.InteropServices;

namespace Skyrally.Engine.Input;

// The mouse and real fingers. Positions are in pixels from the bottom left.
public sealed partial class InputSystem
{
    private readonly Dictionary<int, Vector2> fedPointersDown = [];
    private readonly List<Touch> touches = [];
    private List<PointerEvent> fedPointerEvents = [];
    private List<PointerEvent> pointerEvents = [];
    private Vector2 fedPosition;
    private Vector2 fedDelta;
    private float fedWheel;
    private bool isFedHovering;

    /// <summary>The pointer that stands for the mouse: the first to go down, for as long as it stays down.</summary>
    private int? leadingPointer;

    /// <summary>What the pointers did since the last frame, in order.</summary>
    public ReadOnlySpan<PointerEvent> PointerEvents => CollectionsMarshal.AsSpan(pointerEvents);

    /// <summary>The real fingers that are down, oldest first.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>
    /// Where the mouse is. The first finger moves it and holds its left button too, so that a rule written for the
    /// mouse works on a touch screen.
    /// </summary>
    public Vector2 MousePosition { get; private set; }

    public Vector2 MouseDelta { get; private set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>Where a real mouse is over the window, if one is.</summary>
    public Vector2? Hover { get; private set; }

    /// <param name="position">Where the mouse is now.</param>
    /// <param name="delta">How far it went, if that does not follow from its position, as when it is locked.</param>
    public void FeedMouseMove(Vector2 position, Vector2? delta = null)
    {
        fedDelta += delta ?? (isFedHovering ? position - fedPosition : default);
        (fedPosition, isFedHovering) = (position, true);
        FeedPointer(PointerEvent.Mouse, PointerPhase.Move, position);
    }

    public void FeedMouseExit() => isFedHovering = false;

    public void FeedWheel(float notches) => fedWheel += notches;

    /// <summary>
    /// Feeds a finger or the mouse's left button; its other buttons are keys. What makes no sense, such as the lifting
    /// of a finger that is not down, is dropped.
    /// </summary>
    public void FeedPointer(int id, PointerPhase phase, Vector2 position)
    {
        if (fedPointersDown.ContainsKey(id) == (phase == PointerPhase.Down))
            return;
        var happening = new PointerEvent(id, phase, position);
        fedPointerEvents.Add(happening);
        if (happening.IsLift)
            fedPointersDown.Remove(id);
        else
            fedPointersDown[id] = position;

        if (phase == PointerPhase.Down)
            leadingPointer ??= id;
        if (id == leadingPointer)
            MoveMouseWith(happening);
    }

    private void MoveMouseWith(PointerEvent happening)
    {
        if (happening.Phase == PointerPhase.Move)
            fedDelta += happening.Position - fedPosition;
        fedPosition = happening.Position;
        isFedHovering = happening.Id == PointerEvent.Mouse && happening.Phase != PointerPhase.Cancel;
        FeedKey(Key.MouseLeft, !happening.IsLift);
        if (happening.IsLift)
            leadingPointer = null;
    }

    private void CancelPointers()
    {
        foreach (var (id, position) in fedPointersDown.ToArray())
            FeedPointer(id, PointerPhase.Cancel, position);
    }

    private void AdvancePointers()
    {
        (pointerEvents, fedPointerEvents) = (fedPointerEvents, pointerEvents);
        fedPointerEvents.Clear();
        (MousePosition, MouseDelta, Wheel) = (fedPosition, fedDelta, fedWheel);
        (fedDelta, fedWheel) = (default, 0);
        Hover = isFedHovering ? fedPosition : null;

        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Delta = default };
        foreach (var happening in pointerEvents)
            if (happening.Id != PointerEvent.Mouse)
                TrackTouch(happening);
    }

    private void TrackTouch(PointerEvent happening)
    {
        if (happening.Phase == PointerPhase.Down)
        {
            touches.Add(new(happening.Id, happening.Position, default));
            return;
        }
        int index = 0;
        while (touches[index].Id != happening.Id)
            index++;
        var (id, position, delta) = touches[index];
        if (happening.IsLift)
            touches.RemoveAt(index);
        else
            touches[index] = new(id, happening.Position, delta + happening.Position - position);
    }
}
