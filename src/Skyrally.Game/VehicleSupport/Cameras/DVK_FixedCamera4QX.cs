using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.VehicleSupport.Cameras;

/// <summary>A roadside camera that watches the car go by, and then jumps ahead of it again.</summary>
public sealed class DVK_FixedCamera4QX : Component
{
    private const float LeadMetresPerKmh = 0.05f;
    private const float DriftPerKmh = 1f / 50;
    private const float WidestDegrees = 15;
    private const float HighestMetres = 5;
    private const float LowestAimMetres = 0.5f;
    private const float WallClearance = 5;

    /// <summary>The share of <see cref="maxDistance"/> by which it jumps ahead in the open.</summary>
    private const float JumpShare = 0.9f;

    public bool canTrackNow;
    public float maxDistance = 50;

    private DVK_CarControllerV34QX? Subject =>
        canTrackNow ? DVK_SceneManager4QX.Instance.activePlayerCamera?.playerCar.Alive() : null;

    /// <summary>Takes up a new place ahead of the car, short of whatever stands in the way.</summary>
    public void ChangePosition()
    {
        if (Subject?.Owner is not { } car)
            return;
        // The one draw serves as both the angle and the height.
        float draw = Chance.Between(-WidestDegrees, WidestDegrees);
        var ahead = Rotations.About(car.Up, draw).Turn(car.Forward);
        if (
            World.Physics.CastRay(car.Position, ahead, maxDistance, out var hit, LayerSet.All)
            && !hit.Collider.IsTrigger
            && !hit.Collider.Owner.IsWithin(car)
        )
        {
            Owner.Position = hit.Point;
            Owner.Face(car.Position + Vectors.Up * Scalar.Clamp(draw, LowestAimMetres, HighestMetres));
            Owner.MoveLocally(Vectors.Forward * WallClearance);
            return;
        }
        Owner.Position =
            car.Position + Vectors.Up * Scalar.Clamp(draw, 0, HighestMetres) + ahead * (JumpShare * maxDistance);
        Owner.Face(car.Position);
    }

    protected override void OnLateFrame()
    {
        if (Subject is not { } car)
            return;
        var pose = car.Owner.Pose;
        float distance = Vector3.Distance(Owner.Position, pose.Position);
        Owner.MoveLocally(pose.Forward * (-car.speed * DriftPerKmh * Clock.Delta));
        if (distance > maxDistance)
            ChangePosition();
        Owner.Face(pose.Position + pose.Forward * (car.speed * LeadMetresPerKmh));
    }
}
