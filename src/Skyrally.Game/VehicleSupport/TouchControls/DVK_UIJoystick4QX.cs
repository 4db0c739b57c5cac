using Skyrally.Engine.Ui.Layout;
using Skyrally.Engine.Ui.Pointers;

namespace Skyrally.Game.VehicleSupport.TouchControls;

/// <summary>An on-screen joystick: a knob that a finger drags about within a ring.</summary>
public sealed class DVK_UIJoystick4QX : Component, IDragListener, IPointerUpListener
{
    public required UiRect backgroundSprite;
    public required UiRect handleSprite;

    /// <summary>Within the unit circle.</summary>
    public Vector2 inputVector;

    public float inputHorizontal => inputVector.X;
    public float inputVertical => inputVector.Y;

    private float Radius => backgroundSprite.Size.X / 2;

    public void OnDrag(Finger finger)
    {
        // The ring is found afresh and measured in its own units, since the window may have any size and change it.
        var reach = (finger.Position - backgroundSprite.ScreenPosition) / World.Ui.PixelsPerUnit;
        Push(reach.Length() > Radius ? reach.Normalized() : reach / Radius);
    }

    public void OnPointerUp(Finger finger) => Push(Vector2.Zero);

    private void Push(Vector2 to) => (inputVector, handleSprite.Offset) = (to, to * Radius);
}
