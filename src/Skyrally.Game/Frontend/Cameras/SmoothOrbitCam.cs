/*
 * Drives the garage camera in the late frame, only while the garage is open without its
 * lessCashPanel and the target lives. Input first adds to the velocities and distance; Orbit turns
 * velocities into angles, KeepClear adjusts distance and the lower pitch limit, and the camera is
 * placed. After that the orbit velocities fade and Pan moves the child lens. Call ResetValues
 * after moving the camera from elsewhere, or the stored angles pull it back.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Game.Frontend.Menu;
using Skyrally.Game.Frontend.Shop;

namespace Skyrally.Game.Frontend.Cameras;

/// <summary>A garage camera that orbits, zooms and pans within limits, and keeps clear of obstacles and the ground.</summary>
public sealed partial class SmoothOrbitCam : Component
{
    private const float PanPerDistance = 0.1f;
    private const float PanRate = 1.5f;
    private const float ObstacleRate = 0.5f;

    public SceneObject? target;
    public bool useable = true;
    public bool EnableOrbiting = true;
    public bool enableAutomaticOrbiting;
    public float orbitingSpeed = 1;

    /// <summary>The rate, per second, at which everything eases.</summary>
    public float smoothTime = 2;
    public float distance = 5;
    public float lerpDistance;
    public float distanceMin = 3;
    public float distanceMax = 15;
    public float xOffset;
    public float yOffset;

    /// <summary>The x limits bound the yaw and the y limits the pitch. A pair of zeroes is no limit.</summary>
    public float xMinLimit = -360;
    public float xMaxLimit = 360;
    public float yMinLimit = -20;
    public float yMaxLimit = 80;
    /// <summary>
    /// The yMinLimit found at the start. Ground hovering puts it back when the camera is high
    /// enough, so a yMinLimit changed later is overwritten.
    /// </summary>
    public float storedLimit;

    /// <summary>The yaw.</summary>
    public float rotationYAxis;

    /// <summary>The pitch.</summary>
    public float rotationXAxis;
    public Quaternion rotation = Quaternion.Identity;
    /// <summary>
    /// Degrees a frame. With the default smoothTime and 60 frames a second, a push of 2 loses a
    /// thirtieth each frame and adds up to about 60 degrees.
    /// </summary>
    public float velocityX;
    public float velocityY;

    /// <summary>The child that panning moves.</summary>
    public SceneObject? targetPanCam;
    public bool LimitPan;
    public Vector2 PanLimitsLeftRight;
    public Vector2 PanLimitsUpDown;
    public Vector3 tempPanPosition;
    /// <summary>
    /// Unlike the orbit velocities this does not fade: Pan scales it by distance into the lens's
    /// place, so it acts as a lasting offset.
    /// </summary>
    public float velocityPanX;
    public float velocityPanY;

    public bool NoObjectsBetween;
    public bool EnableGroundHovering = true;
    public float GroundHoverDistance = 5;

    private static bool IsGarageInFront =>
        MM_Manager._instance.Alive() is { Garage.IsActive: true }
        && StoreHandlerV3._instance.Alive() is not { lessCashPanel.IsActive: true };

    private float Easing => smoothTime * Clock.Delta;

    /// <summary>Carries on from wherever the camera has been put.</summary>
    public void ResetValues()
    {
        (rotationYAxis, rotationXAxis) = (Owner.Angles.Y, Owner.Angles.X);
        velocityX = velocityY = 0;
        // Undoes the scaling in Pan: at a distance of 5, a place of -1 gives 1 / 0.5 = 2, and the
        // lens keeps its offset.
        var pan = -tempPanPosition / (distance * PanPerDistance);
        (velocityPanX, velocityPanY) = (pan.X, pan.Y);
    }

    protected override void OnStarted()
    {
        useTouch = InputSelection != InputType.MOUSE;
        (rotationYAxis, rotationXAxis) = (Owner.Angles.Y, Owner.Angles.X);
        (rotation, lerpDistance, storedLimit) = (Owner.Rotation, distance, yMinLimit);
        DragOrbit.FreezeRotation(Owner);
        targetPanCam = Owner.FindAllBelow<Camera>().Find(lens => lens.Owner != Owner)?.Owner;
    }

    protected override void OnLateFrame()
    {
        if (!IsGarageInFront || target.Alive() is not { } centre)
            return;
        if (!(UiBlocksInteraction && uiBlocking))
            ReadInput();
        Orbit();
        KeepClear(centre.Position);
        lerpDistance = Scalar.Lerp(lerpDistance, distance, Easing);
        Owner.Rotation = rotation;
        Owner.Position = rotation.Turn(new(0, 0, -lerpDistance)) + centre.Position + new Vector3(xOffset, yOffset, 0);

        // This pulls toward orbitingSpeed and the next step back toward 0, so the speed settles at
        // a little under half of orbitingSpeed.
        if (enableAutomaticOrbiting)
            velocityX = Scalar.Lerp(velocityX, orbitingSpeed, Easing);
        (velocityX, velocityY) = (Scalar.Lerp(velocityX, 0, Easing), Scalar.Lerp(velocityY, 0, Easing));
        Pan();
    }

    /// <summary>
    /// Limits of -360 and 360 wrap rather than stop, as ClampAngle turns 361 into 1; with -90 and
    /// 90 the angle stops at the limit.
    /// </summary>
    private static float Limited(float angle, float min, float max) =>
        min == 0 && max == 0 ? angle : DragOrbit.ClampAngle(angle, min, max);

    private void Orbit()
    {
        rotationYAxis = Limited(rotationYAxis + velocityX, xMinLimit, xMaxLimit);
        rotationXAxis = Limited(rotationXAxis - velocityY, yMinLimit, yMaxLimit);
        // When this is off the angles still take up the velocities; only the view keeps its last
        // rotation.
        if (useable && EnableOrbiting)
            rotation = Rotations.FromAngles(rotationXAxis, rotationYAxis, 0);
    }

    private void KeepClear(Vector3 centre)
    {
        if (NoObjectsBetween && World.Physics.CastLine(centre, Owner.Position, out var obstacle))
        {
            float clear = MathF.Max(distanceMin, distance - obstacle.Distance);
            distance = Scalar.Lerp(distance, clear, Easing * ObstacleRate);
        }
        // Near the ground the present pitch becomes the lower limit, so the camera can rise but
        // not sink: at a pitch of 12 with ground 4 below, the limit is 12 from the next Orbit on.
        // If the ray meets nothing, the limit stays as it was.
        if (EnableGroundHovering && World.Physics.CastRay(Owner.Position, -Vectors.Up, float.MaxValue, out var ground))
            yMinLimit = ground.Distance > GroundHoverDistance ? storedLimit : rotationXAxis;
    }

    private void Pan()
    {
        tempPanPosition = new Vector3(velocityPanX, velocityPanY, 0) * (-distance * PanPerDistance);
        if (targetPanCam.Alive() is not { } lens)
            return;
        var place = Vectors.Lerp(lens.LocalPosition, tempPanPosition, Easing * PanRate);
        if (LimitPan)
        {
            place.X = Scalar.Clamp(place.X, PanLimitsLeftRight.X, PanLimitsLeftRight.Y);
            place.Y = Scalar.Clamp(place.Y, PanLimitsUpDown.X, PanLimitsUpDown.Y);
        }
        lens.LocalPosition = place;
    }
}
