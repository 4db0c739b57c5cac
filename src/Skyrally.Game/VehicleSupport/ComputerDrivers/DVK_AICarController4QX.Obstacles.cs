namespace Skyrally.Game.VehicleSupport.ComputerDrivers;

// Steering round what is in the way, and noticing that the car is stuck.
public sealed partial class DVK_AICarController4QX
{
    private const float StuckSeconds = 2;
    private const float RecoveredSeconds = 4;
    private const float RecoveredKmh = 25;

    public bool useRaycasts = true;

    /// <summary>Metres.</summary>
    public float raycastLength = 3;

    /// <summary>Degrees from straight ahead to the outermost rays.</summary>
    public float raycastAngle = 30;
    public LayerSet obstacleLayers = LayerSet.All;
    public SceneObject? obstacle;

    /// <summary>The steering that the rays ask for, -1..1.</summary>
    public float rayInput;

    /// <summary>An obstacle was seen in this step.</summary>
    public bool raycasting;

    /// <summary>An obstacle is so near that the rays alone steer.</summary>
    public bool ignoreWaypointNow;

    /// <summary>Seconds spent stuck.</summary>
    public float resetTime;
    public bool reversingNow;

    private void LookForObstacles()
    {
        var (inner, outer) = (MathF.Floor(raycastAngle / 3), MathF.Floor(raycastAngle));
        var origin = FrontAxle;
        (rayInput, raycasting) = (0, false);
        foreach (float degrees in (ReadOnlySpan<float>)[0, inner, outer, -outer, -inner])
        {
            var direction = Owner.DirectionToWorld(Rotations.Yaw(degrees).Turn(Vectors.Forward));
            if (!World.Physics.CastRay(origin, direction, raycastLength, out var hit, obstacleLayers))
                continue;
            if (!hit.Collider.IsTrigger && IsInTheWay(hit.Object))
            {
                raycasting = true;
                rayInput -= Scalar.Lerp(MathF.Sign(degrees), 0, hit.Distance / raycastLength);
            }
            obstacle = raycasting ? hit.Object : null;
        }
        rayInput = Scalar.Clamp(rayInput, -1, 1);
        ignoreWaypointNow = raycasting && MathF.Abs(rayInput) > 0.5f;
    }

    private bool IsInTheWay(SceneObject thing) =>
        !thing.IsWithin(Owner)
        && (
            navigationMode != NavigationMode.ChaseTarget || targetChase.Alive() is { } quarry && !thing.IsWithin(quarry)
        );

    private void CheckIfStuck()
    {
        bool isWaitingForTarget =
            navigationMode == NavigationMode.FollowTarget && GetPathLength(navigator.Path) < startFollowDistance;
        if (Kmh <= StandstillKmh && carController.ForwardSpeed < 1)
            resetTime += Clock.Delta;
        reversingNow |= resetTime >= StuckSeconds;
        if (isWaitingForTarget || resetTime >= RecoveredSeconds || Kmh >= RecoveredKmh)
            (reversingNow, resetTime) = (false, 0);
    }
}
