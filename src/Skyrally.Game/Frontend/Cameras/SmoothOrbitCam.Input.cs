/*
 * Turns mouse and touch input into changes of the camera's velocities and distance. OnFrame notes
 * whether a pointer is over the interface; in the late frame, unless that blocks it, ReadInput
 * picks one finger, two fingers or the mouse. PushOrbit and PushPan only add to the velocity
 * fields, which the same late frame then uses, while zooming writes distance directly.
 */
using Skyrally.Engine.Input;

namespace Skyrally.Game.Frontend.Cameras;

// What the mouse and the fingers ask of the camera.
public sealed partial class SmoothOrbitCam
{
    private const string WheelAxis = "Mouse ScrollWheel";
    private const float MouseGain = 0.2f;
    private const float WheelGain = 5;
    private const float TouchGain = 0.01f;
    private const float TouchPanGain = 0.05f;
    private const float PinchGain = 100_000;
    private const float PinchRate = 0.1f;
    private const int BlockingTouches = 3;

    /// <summary>
    /// AUTOMATIC takes one or two fingers when they are down and the mouse otherwise; MOUSE
    /// switches touch off at the start, and TOUCH leaves the mouse unread.
    /// </summary>
    public enum InputType
    {
        AUTOMATIC,
        MOUSE,
        TOUCH,
    }

    public InputType InputSelection;
    /// <summary>
    /// OnStarted sets this from InputSelection, so a value given earlier is lost and a later change
    /// of InputSelection does not reach it.
    /// </summary>
    public bool useTouch;
    public Key orbitKey = Key.MouseLeft;
    public float xSpeed = 10;
    public float ySpeed = 10;

    /// <summary>Each of these shuts out the input along its axis.</summary>
    public bool limitToXAxis;
    public bool limitToYAxis;
    public bool enableZooming = true;
    public float zoomSpeed = 1;
    public bool enablePanning;
    public Key panKey = Key.MouseRight;
    public float panSpeed = 1;
    public bool UiBlocksInteraction;
    public bool uiBlocking;

    private bool MayPan => useable && enablePanning;
    private Vector2 Mouse => new(World.Input.Axis(DragOrbit.MouseX), World.Input.Axis(DragOrbit.MouseY));

    /// <summary>Touches are sampled once a frame.</summary>
    private float TouchPace => Clock.Delta / (Clock.RealDelta + 0.001f);

    /// <summary>Notes whether a pointer is over a screen's element.</summary>
    public void CheckInput()
    {
        if (!UiBlocksInteraction)
            return;
        var touches = World.Input.Touches;
        uiBlocking = World.Ui.Hovered is not null;
        foreach (var touch in touches[..Math.Min(touches.Length, BlockingTouches)])
            uiBlocking |= World.Ui.ObjectAt(touch.Position) is not null;
    }

    public void CalcPan() => PushPan(Mouse * MouseGain);

    public void CalcPanMobile()
    {
        // TouchPace is about 0.94 at 60 frames a second in normal time, and 0 while Clock.Delta is
        // 0, when touches push nothing.
        if (World.Input.Touches is [var first, ..])
            PushPan(first.Delta * (TouchPace * TouchPanGain));
    }

    protected override void OnFrame() => CheckInput();

    private void ReadInput()
    {
        var touches = World.Input.Touches;
        if (useTouch && touches is [var finger])
            PushOrbit(finger.Delta * (TouchPace * TouchGain));
        else if (useTouch && touches is [var first, var second])
            ReadTwoFingers(first, second);
        else if (InputSelection != InputType.TOUCH)
            ReadMouse();
    }

    private void ReadMouse()
    {
        if (World.Input.IsHeld(orbitKey))
            PushOrbit(Mouse * MouseGain);
        // At a zoomSpeed of 1, a wheel axis of 0.1 changes distance by -0.5, from 5 to 4.5.
        if (enableZooming)
            distance = Zoomed(-World.Input.Axis(WheelAxis) * WheelGain);
        if (MayPan && World.Input.IsHeld(panKey))
            CalcPan();
    }

    private void ReadTwoFingers(Touch first, Touch second)
    {
        // Taking back both deltas gives the previous gap: fingers now at 300 and 100 that each
        // moved 10 apart had a gap of 180 and have 200, so pinch is -20 and the camera comes
        // nearer.
        var gap = first.Position - second.Position;
        float pinch = (gap - first.Delta + second.Delta).Length() - gap.Length();
        // The huge gain makes almost any pinch aim at distanceMin or distanceMax, so its direction
        // counts more than its size. The small share sets the pace: about 0.0033 of the way a
        // frame at the defaults and 60 frames a second.
        if (enableZooming)
            distance = Scalar.Lerp(distance, Zoomed(pinch * PinchGain), zoomSpeed * Easing * PinchRate);
        if (MayPan && panKey != Key.MouseLeft)
            CalcPanMobile();
    }

    private float Zoomed(float change) => Scalar.Clamp(distance + change * zoomSpeed, distanceMin, distanceMax);

    private void PushOrbit(Vector2 push)
    {
        velocityX += limitToXAxis ? 0 : xSpeed * push.X;
        velocityY += limitToYAxis ? 0 : ySpeed * push.Y;
    }

    private void PushPan(Vector2 push)
    {
        velocityPanX += panSpeed * push.X;
        velocityPanY += panSpeed * push.Y;
    }
}
