/*
 * Circles a camera round a target and keeps the static isDrag and isMousePressed, by which other
 * code can tell a tap from a drag. OnStarted places the camera behind the target; each frame
 * Detect then takes the pointer events in order, and DragOrbit.Wide turns the camera. The turning
 * reads the mouse button itself and does not depend on isDrag.
 */
using Skyrally.Engine.Input;

namespace Skyrally.Game.Frontend.Cameras;

/// <summary>A camera that is dragged round its target, and that tells a tap from a drag.</summary>
public sealed class DragMouseOrbit : Component
{
    private const float TapPixels = 5;
    private const float CountInterval = 0.02f;
    private const float DragLingerSeconds = 0.01f;

    public static bool isDrag;
    public static bool isMousePressed;

    public required SceneObject target;
    public float distance = 10;
    public float cameraRotateSpeed = 5;

    /// <summary>The starting yaw, and from then on the speed of the orbit in degrees a frame.</summary>
    public float x = 0.5f;

    /// <summary>The starting pitch.</summary>
    public float y = 0.5f;

    /// <summary>Seconds counted since a drag ended.</summary>
    public float counter;
    public Vector2 mouseDownPosition;

    public static float ClampAngle(float angle, float min, float max) => DragOrbit.ClampAngle(angle, min, max);

    protected override void OnStarted()
    {
        isDrag = false;
        (x, y) = (Owner.Angles.Y, Owner.Angles.X);
        DragOrbit.FreezeRotation(Owner);
        Owner.Rotation = Rotations.FromAngles(y, x, 0);
        Owner.Position = target.Position - Owner.Forward * distance;
    }

    protected override void OnFrame()
    {
        foreach (var happening in World.Input.PointerEvents)
            Detect(happening);
        DragOrbit.Wide.Turn(Owner, target.Position, ref x, cameraRotateSpeed);
    }

    private void Detect(PointerEvent happening)
    {
        if (World.Input.Touches.Length > 1)
            isDrag = false;
        if (happening.Phase == PointerPhase.Down)
        {
            (mouseDownPosition, isMousePressed) = (happening.Position, true);
        }
        else if (happening.IsLift)
        {
            isMousePressed = false;
            var moved = Vector2.Abs(happening.Position - mouseDownPosition);
            // Both directions must reach 5 for a drag: a move of (40, 8) is one, (40, 3) counts as
            // a tap.
            if (moved.X < TapPixels || moved.Y < TapPixels)
                isDrag = false;
            else
                CallRepeatedly(StartCounting, 0, CountInterval);
        }
        else
        {
            // A count still running from the last drag would otherwise end this one.
            CancelCalls();
            (counter, isDrag) = (0, true);
        }
    }

    /// <summary>
    /// Clears isDrag in a repeated call rather than in the lift itself, once the summed frame times
    /// pass 0.01 s. At 60 frames a second a single call, of about 0.017 s, is enough.
    /// </summary>
    private void StartCounting()
    {
        counter += Clock.Delta;
        if (counter > DragLingerSeconds)
            isDrag = false;
    }
}
