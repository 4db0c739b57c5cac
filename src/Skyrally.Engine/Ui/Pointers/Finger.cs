using Skyrally.Engine.Ui.Layout;

namespace Skyrally.Engine.Ui.Pointers;

/// <summary>One pointer on the UI: the mouse, a touch, or a key that stands in for one. Positions are in pixels.</summary>
public sealed class Finger
{
    /// <summary>How far, in canvas units, a finger on a button may wander before the list behind it takes over.</summary>
    private const float DragThreshold = 14;

    private readonly UiSystem ui;
    private Grip pressed;
    private Grip dragged;

    internal Finger(UiSystem ui) => this.ui = ui;

    public Vector2 Position { get; private set; }
    public Vector2 PressPosition { get; private set; }

    /// <summary>The movement that a drag reports.</summary>
    public Vector2 Delta { get; private set; }

    public bool IsDown { get; private set; }
    public bool IsDragging { get; private set; }

    /// <summary>The object that this finger holds down.</summary>
    internal SceneObject? Held => pressed.Target;

    internal void Press(Vector2 position, SceneObject? hit)
    {
        Cancel();
        (Position, PressPosition, Delta, IsDown) = (position, position, default, true);
        (pressed, dragged) = (Grip.On(HitTest.PressTarget(hit)), Grip.On(HitTest.DragTarget(hit)));
        Send<IPointerDownListener>(Held, static (listener, finger) => listener.OnPointerDown(finger));
    }

    internal void Move(Vector2 position)
    {
        if (position == Position)
            return;
        (Delta, Position) = (position - Position, position);
        LetGoOfLostTargets();
        if (dragged.Target is not { } target)
            return;
        if (!IsDragging && Held is not null && Held != target)
        {
            if (Vector2.Distance(position, PressPosition) < DragThreshold * ui.PixelsPerUnit)
                return;
            EndPress();
        }
        IsDragging = true;
        Send<IDragListener>(target, static (listener, finger) => listener.OnDrag(finger));
    }

    /// <summary>Lifts the finger, which clicks what it pressed if it is still over it.</summary>
    internal void LiftAt(Vector2 position)
    {
        Position = position;
        LetGoOfLostTargets();
        var clicked = Held is not null && HitTest.PressTarget(ui.ObjectAt(Position)) == Held ? Held : null;
        Cancel();
        Send<IClickListener>(clicked, static (listener, finger) => listener.OnClick(finger));
    }

    /// <summary>Lifts the finger without a click.</summary>
    internal void Cancel()
    {
        IsDown = false;
        EndPress();
        EndDrag();
    }

    /// <summary>Releases what has been hidden or switched off under the finger.</summary>
    internal void LetGoOfLostTargets()
    {
        if (pressed.IsLost)
            EndPress();
        if (dragged.IsLost)
            EndDrag();
    }

    private void EndPress()
    {
        var target = Held;
        pressed = default;
        Send<IPointerUpListener>(target, static (listener, finger) => listener.OnPointerUp(finger));
    }

    private void EndDrag()
    {
        var target = IsDragging ? dragged.Target : null;
        (dragged, IsDragging) = (default, false);
        Send<IEndDragListener>(target, static (listener, finger) => listener.OnEndDrag(finger));
    }

    private void Send<T>(SceneObject? target, Action<T, Finger> call)
    {
        for (int i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is not ({ Enabled: true } and T listener))
                continue;
            try
            {
                call(listener, this);
            }
            catch (Exception fault)
            {
                target.World.Log.Fault(fault, listener);
            }
        }
    }

    private readonly record struct Grip(SceneObject? Target, int? TimesHidden)
    {
        public bool IsLost => Target is not null && this != On(Target);

        public static Grip On(SceneObject? target) =>
            target is not null && HitTest.Answers(target) ? new(target, target.Find<UiRect>()?.TimesHidden) : default;
    }
}
