using Skyrally.Engine.Graphics;
using Skyrally.Engine.Input;
using Skyrally.Engine.Physics;

namespace Skyrally.Game.Frontend.Cameras;

/// <summary>How a camera goes round a car: as the pointer drags it, and otherwise slowly by itself.</summary>
/// <param name="AxisLimit">The most of the pointer's movement that counts in a frame.</param>
/// <param name="DragRate">How fast the turn takes up a drag, per second.</param>
/// <param name="NarrowView">The least field of view during a drag, in degrees.</param>
/// <param name="DragView">The field of view that a drag eases toward.</param>
/// <param name="WideView">The field of view at rest.</param>
internal sealed record DragOrbit(float AxisLimit, float DragRate, float NarrowView, float DragView, float WideView)
{
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";

    private const float IdleShare = 0.02f;
    private const float IdleRate = 10;
    private const float FullTurn = 360;

    public static DragOrbit Wide { get; } = new(2, 5, 50, 50, 60);
    public static DragOrbit Narrow { get; } = new(16, 10, 20, 25, 25);

    public static float ClampAngle(float angle, float min, float max) =>
        Scalar.Clamp(MathF.Abs(angle) > FullTurn ? angle - MathF.CopySign(FullTurn, angle) : angle, min, max);

    /// <summary>
    /// Keeps the pitch <paramref name="y"/> within its limits, then turns the camera to that pitch and the yaw
    /// <paramref name="x"/> and puts it <paramref name="distance"/> behind the centre. Gives the camera's new pose.
    /// </summary>
    public static Pose Circle(
        SceneObject camera,
        Vector3 centre,
        float distance,
        float x,
        ref float y,
        float yMinLimit,
        float yMaxLimit
    )
    {
        y = ClampAngle(y, yMinLimit, yMaxLimit);
        var pose = new Pose(centre, Rotations.FromAngles(y, x, 0)).Moved(new(0, 0, -distance));
        (camera.Rotation, camera.Position) = (pose.Rotation, pose.Position);
        return pose;
    }

    public static void FreezeRotation(SceneObject holder) => holder.Find<Body>()?.Frozen |= Freeze.Rotation;

    /// <summary>Eases the field of view and the speed, in degrees a frame, and turns the camera by that.</summary>
    public void Turn(SceneObject camera, Vector3 centre, ref float speed, float gain)
    {
        Ease(camera, ref speed, gain, camera.World.Input.IsHeld(Key.MouseLeft));
        camera.TurnAround(centre, Vectors.Up, speed);
    }

    public void Ease(SceneObject camera, ref float speed, float gain, bool isDragged)
    {
        float elapsed = camera.World.Clock.Delta;
        float drag = Scalar.Clamp(camera.World.Input.Axis(MouseX), -AxisLimit, AxisLimit);
        speed = isDragged
            ? Scalar.Lerp(speed, drag * gain, elapsed * DragRate)
            : Scalar.Lerp(speed, gain * IdleShare, elapsed * IdleRate);
        if (camera.FindBelow<Camera>() is not { } lens)
            return;
        float view = isDragged ? Scalar.Clamp(lens.FieldOfView, NarrowView, WideView) : lens.FieldOfView;
        lens.FieldOfView = Scalar.Lerp(view, isDragged ? DragView : WideView, elapsed);
    }
}
