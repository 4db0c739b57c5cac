/*
 * Sets the pedals and steering from the planned path. Navigate lets the current mode's method aim
 * the navigator and propose a throttle and brake, where null means that there is nothing to drive
 * to and the car is stopped. It then blends the route's steering with rayInput from the obstacle
 * rays, eases off in bends, and lets reversingNow from the stuck check override the pedals.
 */
using Skyrally.Engine.Navigation;
using Skyrally.Game.Common;

namespace Skyrally.Game.VehicleSupport.ComputerDrivers;

// Choosing pedals and steering from the planned path.
public sealed partial class DVK_AICarController4QX
{
    private const float SteerGain = 1.5f;

    /// <summary>Above this, steering takes from the throttle and adds to the brake.</summary>
    private const float CorneringKmh = 30;
    private const float StandstillKmh = 5;
    private const float LeastPedal = 0.05f;

    /// <summary>The km/h at which the throttle has faded out; the fade begins a tenth below it.</summary>
    public float maximumSpeed = 100;

    public int currentWaypointIndex;
    public int lap;
    public int totalWaypointPassed;

    /// <summary>Metres of path within which a waypoint counts as passed.</summary>
    public int nextWaypointPassDistance = 20;

    // In metres.
    public int chaseDistance = 200;
    public int startFollowDistance = 300;
    /// <summary>
    /// The unit in which Follow measures its gap to the target, rather than a point at which the
    /// car halts.
    /// </summary>
    public int stopFollowDistance = 30;

    private float Kmh => carController.speed;
    /// <summary>
    /// With a maximum of 100, 95 km/h gives 0.5; below 90 the value exceeds 1 and is clamped to
    /// full throttle.
    /// </summary>
    private float ThrottleFade => Scalar.Clamp01(Scalar.Lerp(10, 0, Kmh / maximumSpeed));

    public static float GetPathLength(NavigationPath path) => path.Length;

    public static bool GetPath(NavigationPath path, Vector3 from, Vector3 to) =>
        Running.World.Navigation.FindPath(from, to, path);

    public void Stop() => (steerInput, throttleInput, brakeInput, handbrakeInput) = (0, 0, 0, 1);

    private void Navigate()
    {
        // Read before the mode picks its goal, so a goal changed in this step cannot affect its
        // steering.
        float route = Scalar.Clamp(SteerGain * Owner.DirectionToLocal(navigator.DesiredVelocity).X, -1, 1);
        var wanted = navigationMode switch
        {
            NavigationMode.FollowTarget => Follow(),
            NavigationMode.ChaseTarget => Chase(),
            _ => FollowWaypoints(),
        };
        if (wanted is not var (throttle, brake))
        {
            Stop();
            return;
        }

        // With a route of 0.6 and rays of 0.8 the sum is 1.4: clamped to 1 on a circuit, halved to
        // 0.7 elsewhere.
        float steering = ignoreWaypointNow ? rayInput : route + rayInput;
        steerInput = Scalar.Clamp(IsOnCircuit ? steering : steering / 2, -1, 1) * carController.direction;

        // At full route steering this takes a third off the throttle and adds a third to the
        // brake; steering asked for by the rays does not count.
        float easing = Kmh > CorneringKmh ? MathF.Abs(route) / 3 : 0;
        (throttleInput, brakeInput, handbrakeInput) = (Pedal(throttle - easing), Pedal(brake + easing), 0);
        // Tested first, because a stuck car is slow and the next branch would swap its full brake
        // for the handbrake.
        if (reversingNow)
            (throttleInput, brakeInput) = (0, 1);
        else if (Kmh < StandstillKmh && brakeInput >= 0.5f)
            (brakeInput, handbrakeInput) = (0, 1);
    }

    private float Pedal(float push) =>
        navigationMode == NavigationMode.FollowTarget && push < LeastPedal ? 0 : Scalar.Clamp01(push);

    private (float Throttle, float Brake)? Follow()
    {
        if (!AimAtTarget(startFollowDistance))
            return null;
        float gaps = GetPathLength(navigator.Path) / stopFollowDistance;
        // The range in which the car holds back grows with speed: one gap at rest, three at 25
        // km/h. At 27 of 30 metres the throttle is 0.4 of the fade and the brake 0.5; at 15 metres
        // the raw values are -2 and 2.5, which Pedal limits.
        return gaps < Scalar.Lerp(1, 5, Kmh / 50)
            ? (Scalar.Lerp(-5, 1, gaps) * ThrottleFade, Scalar.Lerp(5, 0, gaps))
            : (ThrottleFade, 0);
    }

    private (float Throttle, float Brake)? Chase() => AimAtTarget(chaseDistance) ? (ThrottleFade, 0) : null;

    private bool AimAtTarget(float noticedWithinMetres)
    {
        // Set before the target is checked, so the detector has this mode's range even while there
        // is no target.
        detector.Radius = noticedWithinMetres;
        if (targetChase.Alive() is not { } target)
            return false;
        AimAt(target);
        return true;
    }

    private (float Throttle, float Brake)? FollowWaypoints()
    {
        if (waypointsContainer is not { waypoints: { Count: > 0 } waypoints })
            return null;
        // The container may have been exchanged for a shorter one.
        currentWaypointIndex %= waypoints.Count;
        var waypoint = waypoints[currentWaypointIndex];
        float metres = GetPathLength(navigator.Path);
        if (!navigator.HasPath)
            AimAt(waypoint.Owner);
        // A length of zero means that no path is planned, not that the car has arrived; without
        // the test, waypoints would be skipped.
        if (metres != 0 && metres < nextWaypointPassDistance)
        {
            totalWaypointPassed++;
            if (++currentWaypointIndex == waypoints.Count)
                (currentWaypointIndex, lap) = (0, lap + 1);
            AimAt(waypoints[currentWaypointIndex].Owner);
        }

        // At 60 km/h the waypoint's target speed applies from 40 metres away. Both pedals work
        // within 1 km/h of it: for a target of 50, a speed of 50.4 brakes by 0.4 and 51 brakes
        // fully.
        float brakingMetres = Kmh / CorneringKmh * nextWaypointPassDistance;
        return metres < brakingMetres
            ? (Scalar.Clamp01(waypoint.targetSpeed - Kmh) * ThrottleFade, Scalar.Clamp01(Kmh - waypoint.targetSpeed))
            : (ThrottleFade, 0);
    }

    private void AimAt(SceneObject goal)
    {
        // Off the mesh the old destination stays, yet AimAtTarget still reports a target and the
        // car drives on.
        if (navigator.IsOnMesh)
            navigator.Destination = goal.Position;
    }
}
