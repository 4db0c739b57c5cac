namespace Skyrally.Engine.Input;

/// <summary>
/// A key or button as frames see it. It changes at most once a frame and remembers the changes still to come, so even
/// the shortest tap is held for one frame.
/// </summary>
internal struct Switch
{
    private const int MostChangesWaiting = 3;

    private bool isFedDown;
    private int changesWaiting;
    private bool hasChanged;

    public bool IsHeld { get; private set; }
    public readonly bool WasPressed => hasChanged && IsHeld;
    public readonly bool WasReleased => hasChanged && !IsHeld;

    public void Feed(bool isDown)
    {
        if (isDown == isFedDown)
            return;
        isFedDown = isDown;
        changesWaiting += changesWaiting < MostChangesWaiting ? 1 : -1;
    }

    public void Advance()
    {
        hasChanged = changesWaiting > 0;
        if (!hasChanged)
            return;
        changesWaiting--;
        IsHeld = !IsHeld;
    }

    /// <summary>Advances a switch that is worked out from others.</summary>
    public void Follow(bool isDown)
    {
        Feed(isDown);
        Advance();
    }
}
