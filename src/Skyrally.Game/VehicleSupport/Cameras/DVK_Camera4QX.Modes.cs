/*
 * Prepares the rig for a mode and then moves it in that mode. ResetCamera, called for a new car or
 * when the mode differs from the last one, clears what the old mode left and hangs the rig on the
 * new mode's mount. RunMode then places the view in each late frame in which the car is alive and
 * active. FindObstacle casts a line from the car to the rig, both to judge a blocked view and to
 * pull the chase view in.
 */
using Skyrally.Engine.Physics;
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.VehicleSupport.Cameras;

// Entering a mode, and the five that are not the chase view.
public sealed partial class DVK_Camera4QX
{
    private const float HoodTurnRate = 50;

    public bool useOcclusion = true;
    public bool useOrthoForTopCamera;
    public Vector3 topCameraAngle = new(45, 45, 0);
    public float topCameraDistance = 100;
    public float minimumOrtSize = 10;

    private DVK_HoodCamera4QX? hoodCam;
    private DVK_WheelCamera4QX? wheelCam;

    private void ResetCamera(SceneObject car)
    {
        lastCameraMode = cameraMode;
        // The roadside camera has a subject only while this is set; otherwise its ChangePosition
        // returns without moving it.
        fixedCam?.canTrackNow = cameraMode == CameraMode.FIXED;
        (collisionPos, collisionRot) = Pose.Origin;
        Centre(thisCam.Owner);
        // The top view leaves the pivot topCameraDistance back and a jolt leaves it askew; either
        // would carry over into the next mode.
        Centre(pivot);
        (orbitX, orbitY) = (TPSStartRotation.Y, TPSStartRotation.X);
        TPSStartRotation = Vector3.Zero;
        thisCam.OrthographicSize = null;

        var mount = cameraMode switch
        {
            CameraMode.FPS => hoodCam?.Owner,
            CameraMode.WHEEL => wheelCam?.Owner,
            CameraMode.FIXED => fixedCam?.Owner,
            CameraMode.CINEMATIC => cinematicCam?.pivot,
            _ => null,
        };
        // A scene's roadside and cinematic rigs may start out below this one.
        if (cameraMode == CameraMode.FIXED)
            fixedCam?.Owner.SetParent(null);
        if (cameraMode == CameraMode.CINEMATIC)
            cinematicCam?.Owner.SetParent(null);
        // TPS and TOP have no mount, nor has a mode whose camera is missing; the rig is then
        // detached and not centred.
        Owner.SetParent(mount);
        if (mount is not null)
            Centre(Owner);
        if (cameraMode == CameraMode.FPS)
            hoodCam?.FixShake();
        if (cameraMode == CameraMode.TOP)
            Owner.Position = car.Position;
    }

    private void RunMode(DVK_CarControllerV34QX car)
    {
        switch (cameraMode)
        {
            case CameraMode.TPS:
                Chase(car);
                if (useOrbitInTPSCameraMode)
                    Orbit();
                break;
            case CameraMode.FPS:
                // At 60 frames a second the factor is 50 / 60, so each frame closes about 0.83 of
                // the gap.
                Owner.Rotation = Rotations.Lerp(
                    Owner.Rotation,
                    car.Owner.Rotation * orbitRotation,
                    HoodTurnRate * Clock.Delta
                );
                if (useOrbitInHoodCameraMode)
                    Orbit();
                break;
            // Only the mode changes here; the next late frame sees the difference and does the
            // reset.
            case CameraMode.WHEEL or CameraMode.CINEMATIC when IsViewBlocked(car.Owner):
                ChangeCamera(CameraMode.TPS);
                break;
            case CameraMode.FIXED when IsViewBlocked(car.Owner):
                fixedCam?.ChangePosition();
                break;
            case CameraMode.TOP:
                thisCam.OrthographicSize = useOrthoForTopCamera ? minimumOrtSize : null;
                Owner.Pose = new(car.Owner.Position, Rotations.FromAngles(topCameraAngle));
                pivot.LocalPosition = new(0, 0, -topCameraDistance);
                break;
        }
    }

    private bool IsViewBlocked(SceneObject car) =>
        FindObstacle(car, Settings.DVKLayer is { } cars ? LayerSet.All.Without(cars) : LayerSet.All, out _);

    /// <summary>Looks for something solid between the car and the rig, other than the car and the trailer it tows.</summary>
    private bool FindObstacle(SceneObject car, LayerSet layers, out RayHit hit)
    {
        hit = default;
        var trailer = car.Find<DVK_CarControllerV34QX>()?.attachedTrailer?.Owner;
        // The hit may be filled in although the result is false, as when the line meets the car
        // itself, so read it only on true.
        return useOcclusion
            && World.Physics.CastLine(car.Position, Owner.Position, out hit, layers, hitTriggers: false)
            && !hit.Collider.Owner.IsWithin(car)
            && !(trailer is not null && hit.Collider.Owner.IsWithin(trailer));
    }

    private static void Centre(SceneObject part) => (part.LocalPosition, part.LocalRotation) = Pose.Origin;
}
