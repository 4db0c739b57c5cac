/*
 * Turns a pivot by yaw and pitch, while a SmoothFollow moves the camera that trails it. OnStarted
 * takes the yaw from the pivot and the pitch from the follower's height; OnFrame changes both,
 * writes the pitch back as that height and eases the pivot toward them. The static RotateIt
 * chooses between mouse and idle turning for all pivots at once.
 */
namespace Skyrally.Game.Frontend.Cameras;

/// <summary>A pivot that the mouse turns, or that turns by itself, for a <see cref="SmoothFollow"/> to trail.</summary>
public sealed class CustomCamOrbit : Component
{
    private const float AxisStep = 0.5f;
    private const float AxisGain = 0.02f;
    private const float IdleDegreesPerFrame = 0.3f;
    private const float TurnRate = 10;

    /// <summary>Whether the mouse turns it.</summary>
    public static bool RotateIt;

    public SmoothFollow? smoothfollow;
    public float xSpeed = 250;
    public float ySpeed = 120;
    public float yMinLimit = -20;
    public float yMaxLimit = 80;

    /// <summary>The yaw.</summary>
    public float x;

    /// <summary>The pitch, which is also the follower's height.</summary>
    public float y;
    public float xAxis;
    public float yAxis;

    public static float ClampAngle(float angle, float min, float max) => DragOrbit.ClampAngle(angle, min, max);

    public static void rotateIt(bool isDragged) => RotateIt = isDragged;

    protected override void OnStarted()
    {
        x = Owner.LocalAngles.Y;
        DragOrbit.FreezeRotation(Owner);
        smoothfollow = World.Find<SmoothFollow>();
        y = smoothfollow?.height ?? y;
    }

    protected override void OnFrame()
    {
        // The axis moves by at most 0.5 a frame, so a jerk of the mouse to 2 needs four frames to
        // count in full; letting go drops it to 0 at once.
        xAxis = RotateIt ? Scalar.MoveTowards(xAxis, World.Input.Axis(DragOrbit.MouseX), AxisStep) : 0;
        yAxis = RotateIt ? Scalar.MoveTowards(yAxis, World.Input.Axis(DragOrbit.MouseY), AxisStep) : 0;
        // At the default speed an axis of 1 adds 1 * 250 * 0.02 = 5 degrees.
        x += RotateIt ? xAxis * xSpeed * AxisGain : IdleDegreesPerFrame;
        y = ClampAngle(y - yAxis * ySpeed * AxisGain, yMinLimit, yMaxLimit);
        smoothfollow.Alive()?.height = y;
        Owner.LocalRotation = Rotations.Slerp(
            Owner.LocalRotation,
            Rotations.FromAngles(y, x, 0),
            TurnRate * Clock.Delta
        );
    }
}
