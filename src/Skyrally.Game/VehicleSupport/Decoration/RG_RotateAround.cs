using Skyrally.Engine.Input;
using Skyrally.Game.Frontend.Cameras;

namespace Skyrally.Game.VehicleSupport.Decoration;

/// <summary>
/// A menu camera that keeps circling its target and that a drag swings round. A press and release that moved less
/// than <see cref="TapPixels"/> either way is a tap, which ends the drag at once; after a real drag the swing
/// lingers a moment.
/// </summary>
public sealed class RG_RotateAround : Component
{
    private const float TapPixels = 5;
    private const float CountInterval = 0.02f;
    private const float DragLingerSeconds = 0.01f;

    /// <summary>Degrees per unit of the mouse axes, and per pixel of a finger, as shares of the speeds.</summary>
    private const float MouseShare = 0.02f;
    private const float TouchShare = 0.008f;

    public static bool isDrag;
    public static bool isMousePressed;

    public SceneObject? target;
    public float distance = 10;
    public float xSpeed = 250;
    public float ySpeed = 120;
    public float yMinLimit = -20;
    public float yMaxLimit = 80;

    /// <summary>Of the circling while nothing drags it, as a share of <see cref="xSpeed"/> in degrees a second.</summary>
    public float rotationSpeed;

    /// <summary>Yaw and pitch, in degrees.</summary>
    public float x;
    public float y;

    public Vector3 position;
    public Quaternion rotation;

    /// <summary>Seconds counted since the first drag that ended; it is never set back.</summary>
    public float counter;
    public Vector3 mouseUpPosition;
    public Vector3 mouseDownPosition;
    public float xMouseMoved;
    public float yMouseMoved;

    public void StartCounting()
    {
        counter += Clock.Delta;
        if (counter > DragLingerSeconds)
            isDrag = false;
    }

    protected override void OnStarted()
    {
        isDrag = false;
        (x, y) = (Owner.Angles.Y, Owner.Angles.X);
        DragOrbit.FreezeRotation(Owner);
        Place();
    }

    protected override void OnFrame()
    {
        foreach (var happening in World.Input.PointerEvents)
            Take(happening);
        if (World.Input.Touches.Length >= 2)
            isDrag = false;
    }

    protected override void OnLateFrame()
    {
        if (target.Alive() is null)
            return;
        if (!isDrag)
            x += rotationSpeed * Clock.Delta * xSpeed * MouseShare;
        // Real fingers stand for a phone's screen; without them the mouse axes are read.
        else if (World.Input.Touches is [var first, ..])
            (x, y) = (x + first.Delta.X * xSpeed * TouchShare, y - first.Delta.Y * ySpeed * TouchShare);
        else
        {
            x += World.Input.Axis(DragOrbit.MouseX) * xSpeed * MouseShare;
            y -= World.Input.Axis(DragOrbit.MouseY) * ySpeed * MouseShare;
        }
        Place();
    }

    private void Place()
    {
        if (target.Alive() is not { } centre)
            return;
        var pose = DragOrbit.Circle(Owner, centre.Position, distance, x, ref y, yMinLimit, yMaxLimit);
        (position, rotation) = (pose.Position, pose.Rotation);
    }

    private void Take(PointerEvent happening)
    {
        if (World.Input.Touches.Length >= 2)
            isDrag = false;
        switch (happening.Phase)
        {
            case PointerPhase.Down:
                (mouseDownPosition, isMousePressed) = (new(happening.Position, 0), true);
                break;
            case PointerPhase.Move:
                CancelCalls(StartCounting);
                isDrag = true;
                break;
            default:
                Release(new(happening.Position, 0));
                break;
        }
    }

    private void Release(Vector3 at)
    {
        (isMousePressed, mouseUpPosition) = (false, at);
        xMouseMoved = MathF.Abs(mouseUpPosition.X - mouseDownPosition.X);
        yMouseMoved = MathF.Abs(mouseUpPosition.Y - mouseDownPosition.Y);
        if (xMouseMoved >= TapPixels && yMouseMoved >= TapPixels)
            CallRepeatedly(StartCounting, CountInterval, CountInterval);
        else
            isDrag = false;
    }
}
