/*
 * Smooths the body's velocity in OnFrame and places the camera from it in OnLateFrame. The
 * smoothed heading sets the side the camera stands on, while the unsmoothed speed sets its
 * distance and field of view.
 */
using Skyrally.Engine.Physics;

namespace Skyrally.Game.RaceModes.Cockpit.Extras;

/// <summary>Trails the main camera behind a body's direction of travel, wider and closer as it speeds up.</summary>
public sealed class carCamera : Component
{
    private const float VelocityDamping = 3;
    private const float StillMetresASecond = 0.01f;
    private const float FastMetresASecond = 60;

    public required CockpitCar car1;
    public required SceneObject target;
    public float height = 1;
    public LayerSet ignoreLayers = LayerSet.All;

    private Vector3 currentVelocity;

    private Vector3 Velocity => target.Get<Body>().Velocity;

    protected override void OnFrame()
    {
        // Below the threshold the last heading is kept, so a stopped car does not lose its view.
        // Dropping Y keeps the camera from diving or climbing with the car.
        if (car1.controlled && Velocity.Length() >= StillMetresASecond)
            currentVelocity = Vectors.Lerp(currentVelocity, Velocity, VelocityDamping * Clock.Delta) with { Y = 0 };
    }

    protected override void OnLateFrame()
    {
        if (!car1.controlled)
            return;
        if (World.Graphics.MainCamera is not { } camera)
        {
            Log.Info(CockpitCar.NoCameraMessage);
            return;
        }
        // At 30 m/s the pace is 0.5, which gives a field of view of 52.5 degrees and a distance of
        // 7 m.
        float pace = Scalar.Clamp(Velocity.Length() / FastMetresASecond, 0.01f, 1);
        camera.FieldOfView = Scalar.Lerp(40, 65, pace);
        var look = target.Position + Vectors.Up * height;
        // A body that has yet to move is seen from behind, not from within.
        var heading = currentVelocity.Normalized() is var way && way != Vector3.Zero ? way : target.Forward;
        var place = look - heading * Scalar.Lerp(7.5f, 6.5f, pace);
        // The mask is inverted, so with the default of all layers there is nothing left to block
        // the view.
        bool isBlocked = World.Physics.CastLine(look, place, out var hit, new LayerSet(~ignoreLayers.Bits));
        camera.Owner.Position = isBlocked ? hit.Point : place;
        camera.Owner.Face(look);
    }
}
