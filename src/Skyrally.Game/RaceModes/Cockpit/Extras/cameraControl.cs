/*
 * Adds mouse movement to a wanted bearing and elevation, lets two springs follow them, and places
 * the camera on the resulting orbit. It stands still while the car is not controlled or the target
 * is gone.
 */
namespace Skyrally.Game.RaceModes.Cockpit.Extras;

/// <summary>Swings the main camera round a target with the mouse.</summary>
public sealed class cameraControl : Component
{
    public required CockpitCar car1;
    public SceneObject? target;
    public required float xSpeed;
    public required float ySpeed;
    public float zoomSpeed = 0.1f;
    public float minValueY = -20;
    public float maxValueY = 80;
    public float distance = 5;
    public float smoothTime = 0.1f;

    /// <summary>The bearing and the elevation asked for, in degrees.</summary>
    public float x;
    public float y;

    private float tempX;
    private float tempY;
    /// <summary>
    /// The springs' own speeds, which must last between frames for the motion to stay smooth.
    /// </summary>
    private float xSmooth;
    private float ySmooth;

    /// <summary>
    /// Whole turns go first, so 365 counts as 5 before the limits apply.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) => Scalar.Clamp(angle % 360, min, max);

    protected override void OnLateFrame()
    {
        if (!car1.controlled || target.Alive() is not { } centre || World.Graphics.MainCamera is not { } camera)
            return;
        x += World.Input.Axis("Mouse X") * xSpeed;
        y -= World.Input.Axis("Mouse Y") * ySpeed;
        tempX = Scalar.Spring(tempX, x, ref xSmooth, smoothTime, Clock.Delta);
        tempY = Scalar.Spring(tempY, y, ref ySmooth, smoothTime, Clock.Delta);
        distance -= World.Input.Axis("Mouse ScrollWheel") * zoomSpeed;
        // Just the elevation is bounded. The bearing runs on past 360, since wrapping it would
        // send the spring the long way round.
        y = ClampAngle(y, minValueY, maxValueY);
        camera.Owner.Pose = new Pose(centre.Position, Rotations.FromAngles(tempY, tempX, 0)).Moved(
            new(0, 0, -distance)
        );
    }
}
