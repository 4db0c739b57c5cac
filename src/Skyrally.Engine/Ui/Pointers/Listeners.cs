namespace Skyrally.Engine.Ui.Pointers;

// A press goes to the nearest object, from the one that was hit upward, that listens for down, up or click; a drag to
// the nearest that listens for drags. Every enabled listener on that object hears it.

public interface IPointerDownListener
{
    void OnPointerDown(Finger finger);
}

public interface IPointerUpListener
{
    /// <summary>Follows every press, even when the object has been hidden since.</summary>
    void OnPointerUp(Finger finger);
}

public interface IClickListener
{
    /// <summary>After the finger is lifted from the object that it pressed.</summary>
    void OnClick(Finger finger);
}

public interface IDragListener
{
    void OnDrag(Finger finger);
}

public interface IEndDragListener
{
    void OnEndDrag(Finger finger);
}

/// <summary>Passes an object's pointer events on to whoever subscribes.</summary>
public sealed class PressRelay : Component, IPointerDownListener, IPointerUpListener, IClickListener
{
    public event Action<Finger>? Down;
    public event Action<Finger>? Up;
    public event Action<Finger>? Clicked;

    public void OnPointerDown(Finger finger) => Down?.Invoke(finger);

    public void OnPointerUp(Finger finger) => Up?.Invoke(finger);

    public void OnClick(Finger finger) => Clicked?.Invoke(finger);
}

/// <summary>Passes an object's drags on to whoever subscribes.</summary>
public sealed class DragRelay : Component, IDragListener, IEndDragListener
{
    public event Action<Finger>? Dragged;
    public event Action<Finger>? Ended;

    public void OnDrag(Finger finger) => Dragged?.Invoke(finger);

    public void OnEndDrag(Finger finger) => Ended?.Invoke(finger);
}
