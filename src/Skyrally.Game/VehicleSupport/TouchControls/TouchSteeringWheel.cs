/*
 * Converts a finger's circling round the wheel's centre into a steering value. The pointer
 * callbacks only record whether and where the wheel is held; OnFrame does the turning, by
 * FollowFinger while held and by springing back otherwise. It then derives input from the angle.
 */
using Skyrally.Engine.Ui.Layout;
using Skyrally.Engine.Ui.Pointers;

namespace Skyrally.Game.VehicleSupport.TouchControls;

/// <summary>An on-screen steering wheel, which turns with a finger and springs back.</summary>
public abstract class TouchSteeringWheel
    : Component,
        IPointerDownListener,
        IPointerUpListener,
        IDragListener,
        IEndDragListener
{
    /// <summary>From -1 left to 1 right, in hundredths.</summary>
    public float input;

    /// <summary>In degrees, to the right.</summary>
    public float steeringWheelAngle;
    /// <summary>
    /// Divides the angle to give input, so it must not be 0.
    /// </summary>
    public float steeringWheelMaximumsteerAngle = 270;

    /// <summary>In degrees a frame.</summary>
    public float steeringWheelResetPosSpeed = 20;

    /// <summary>In pixels.</summary>
    public float steeringWheelCenterDeadZoneRadius = 5;

    private bool steeringWheelPressed;
    private float steeringWheelTempAngle;
    private Vector2 steeringWheelTouchPos;

    /// <summary>Whether the wheel is the chosen way to steer. Otherwise it keeps its last value.</summary>
    protected abstract bool IsChosen { get; }

    private Vector2 TouchFromCentre => steeringWheelTouchPos - Owner.Get<UiRect>().ScreenPosition;

    public bool isSteeringWheelPressed() => steeringWheelPressed;

    public void OnPointerDown(Finger finger)
    {
        (steeringWheelPressed, steeringWheelTouchPos) = (true, finger.Position);
        // Starts from where the finger lands, so the wheel turns only by later movement and does
        // not jump to the finger.
        steeringWheelTempAngle = FromUpright(TouchFromCentre);
    }

    public void OnDrag(Finger finger) => steeringWheelTouchPos = finger.Position;

    public void OnEndDrag(Finger finger) => steeringWheelPressed = false;

    public void OnPointerUp(Finger finger) => steeringWheelPressed = false;

    protected override void OnFrame()
    {
        if (!IsChosen)
            return;
        if (Owner.Find<UiGroup>() is null || Owner.Find<UiRect>() is null)
            Owner.Hide();
        else
            Turn();
        // An angle of 100 out of 270 gives 0.37.
        input = MathF.Round(steeringWheelAngle / steeringWheelMaximumsteerAngle * 100) / 100;
    }

    /// <summary>
    /// The angle is kept, so a wheel enabled again springs back from where it stood.
    /// </summary>
    protected override void OnDisabled() => (steeringWheelPressed, input) = (false, 0);

    /// <summary>In degrees, the same to either side.</summary>
    private static float FromUpright(Vector2 offset) => Vectors.Angle(Vectors.Up, new(offset, 0));

    private void Turn()
    {
        // With a speed of 20, an angle of 50 goes to 30, 10 and then 0. The final snap returns
        // before the drawing below, so the wheel is drawn upright on the next frame.
        if (steeringWheelPressed)
            FollowFinger();
        else if (steeringWheelAngle != 0 && MathF.Abs(steeringWheelResetPosSpeed) > MathF.Abs(steeringWheelAngle))
        {
            steeringWheelAngle = 0;
            return;
        }
        else
            steeringWheelAngle = Scalar.MoveTowards(steeringWheelAngle, 0, steeringWheelResetPosSpeed);
        Owner.Angles = new(0, 0, -steeringWheelAngle);
    }

    private void FollowFinger()
    {
        var touch = TouchFromCentre;
        float angle = FromUpright(touch);
        // The angle from upright has no sign, so the side supplies it. On the right 30 to 40 adds
        // 10, and on the left 40 to 30 also adds 10, both clockwise. Close to the centre a tiny
        // movement swings the angle widely, so it is ignored there.
        if (touch.Length() > steeringWheelCenterDeadZoneRadius)
            steeringWheelAngle += (angle - steeringWheelTempAngle) * (touch.X > 0 ? 1 : -1);
        steeringWheelAngle = Scalar.Clamp(
            steeringWheelAngle,
            -steeringWheelMaximumsteerAngle,
            steeringWheelMaximumsteerAngle
        );
        // Recorded even in the dead zone or at the limit, so leaving the zone causes no jump and
        // reversing at the limit unwinds at once.
        steeringWheelTempAngle = angle;
    }
}
