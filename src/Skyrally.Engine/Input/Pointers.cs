namespace Skyrally.Engine.Input;

public enum PointerPhase
{
    Down,

    /// <summary>Moved while down.</summary>
    Move,
    Up,

    /// <summary>Lifted without meaning it, as when the window loses focus: no click follows.</summary>
    Cancel,
}

/// <summary>Something that a finger or the mouse's left button did, in pixels from the bottom left.</summary>
/// <param name="Id">A finger's number, from 0, or <see cref="Mouse"/>.</param>
/// <param name="Phase">What it did.</param>
/// <param name="Position">Where it did it.</param>
public readonly record struct PointerEvent(int Id, PointerPhase Phase, Vector2 Position)
{
    public const int Mouse = -1;

    public bool IsLift => Phase is PointerPhase.Up or PointerPhase.Cancel;
}

/// <summary>A real finger on the screen, with how far it has moved in this frame, in pixels.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta);
