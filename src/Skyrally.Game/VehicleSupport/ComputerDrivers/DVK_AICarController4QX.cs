/*
 * Steers and throttles a car without a human at the wheel. The detector sphere reports objects to
 * OnTriggerEntered, which lists those with the wanted tag in targetsInZone; each frame
 * ChooseTarget prunes that list and leaves the nearest in targetChase. Each step looks for
 * obstacles, navigates, checks whether the car is stuck, and ends in FeedDVK, which passes the
 * results to the car. Both loops stand still while the car's canControl is false.
 */
using Skyrally.Engine.Navigation;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes;
using Skyrally.Game.RaceModes.Progress;
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.VehicleSupport.ComputerDrivers;

public enum NavigationMode
{
    FollowWaypoints,
    ChaseTarget,
    FollowTarget,
}

/// <summary>Drives the car on its object along waypoints or after another car. Only throttle and steering reach the car.</summary>
public sealed partial class DVK_AICarController4QX : Component, ITriggerListener
{
    public const string DetectorName = "Detector";

    private const float DetectorMetres = 5;
    private const int StuntPassMetres = 50;

    /// <summary>A target is forgotten at this many times the distance at which it is noticed.</summary>
    private const float ForgettingFactor = 1.25f;
    /// <summary>
    /// Share of the remaining steering gap closed per second: with a Delta of 0.02, one step covers
    /// 20 * 0.02 = 0.4 of it.
    /// </summary>
    private const float SteerRate = 20;

    /// <summary>The driver that was created last.</summary>
    public static DVK_AICarController4QX? _instance;

    public DVK_AIWaypointsContainer4QX? waypointsContainer;
    public NavigationMode navigationMode;
    public SceneObject? targetChase;
    /// <summary>
    /// Compared only on entry, so a change doesn't affect targets already in the list.
    /// </summary>
    public string targetTag = Tags.Player;
    public readonly List<SceneObject> targetsInZone = [];

    public float steerInput;
    public float throttleInput;
    public float brakeInput;
    public float handbrakeInput;
    public bool smoothedSteer = true;

    /// <summary>
    /// Worked out at the first read of Order and then kept, so a later change of TrackPoint.Player
    /// doesn't move this driver.
    /// </summary>
    private int? order;

    public readonly NavigationAgent navigator = new();
    public readonly SphereCollider detector = new() { IsTrigger = true, Radius = DetectorMetres };

    /// <summary>
    /// Raised at each enabling, so a driver that is switched off and on again is announced twice.
    /// </summary>
    public static event Action<DVK_AICarController4QX>? OnDVKAISpawned;
    public static event Action<DVK_AICarController4QX>? OnDVKAIDestroyed;

    public DVK_CarControllerV34QX carController => field ??= Owner.Get<DVK_CarControllerV34QX>();

    private bool IsOnCircuit => World.Scene.Number == SceneNumbers.Circuit;

    private Vector3 FrontAxle =>
        Owner.Position + Owner.Forward * carController.FrontLeftWheelCollider.Owner.LocalPosition.Z;

    public void OnTriggerEntered(Collider other)
    {
        // The tag is tested on the root, and the root is listed once, however many of its
        // colliders enter.
        var root = other.Owner.Root;
        if (root.Tag == targetTag && !targetsInZone.Contains(root))
            targetsInZone.Add(root);
    }

    /// <summary>The player's car takes its inputs afresh every frame, so its driver has to step before it does.</summary>
    protected override int Order => order ??= Owner.Find<TrackPoint>() is { Player: true } ? -1 : 0;

    protected override void OnCreated()
    {
        _instance = this;
        waypointsContainer ??= RaceDirector.Current?.WayPointContainer;
        if (World.Scene.Number == SceneNumbers.Stunt)
            (nextWaypointPassDistance, useRaycasts) = (StuntPassMetres, false);
        // The navigator sits on a child of its own, so that OnFrame can move it to the front axle
        // without moving the car.
        Owner.AddChild(new SceneObject("Navigator").With(navigator));
        // DVK_Waypoint4QX compares against this name, so that the sphere doesn't count as a car.
        Owner.AddChild(new SceneObject(DetectorName) { Layer = PhysicsSystem.IgnoreRaycastLayer }.With(detector));
    }

    protected override void OnEnabled() => OnDVKAISpawned?.Invoke(this);

    protected override void OnDisabled() => OnDVKAIDestroyed?.Invoke(this);

    protected override void OnFrame()
    {
        if (!carController.canControl)
            return;
        navigator.Owner.Position = FrontAxle;
        ChooseTarget();
    }

    protected override void OnStep()
    {
        if (!carController.canControl)
            return;
        if (useRaycasts)
            LookForObstacles();
        Navigate();
        CheckIfStuck();
        // Has to come last: it hands over the inputs as the steps above leave them.
        FeedDVK();
    }

    private void ChooseTarget()
    {
        targetChase = null;
        float least = float.PositiveInfinity;
        // Runs backwards so that RemoveAt doesn't make the loop skip an entry. With a radius of 5,
        // a target 6 m away stays and one 6.3 m away is dropped.
        for (int i = targetsInZone.Count - 1; i >= 0; i--)
        {
            var target = targetsInZone[i];
            float distance = Vector3.Distance(target.Position, Owner.Position);
            if (!target.IsActive || distance > ForgettingFactor * detector.Radius)
                targetsInZone.RemoveAt(i);
            else if (distance <= least)
                (targetChase, least) = (target, distance);
        }
    }

    private void FeedDVK()
    {
        var car = carController;
        // Away from the circuit the player's own car gets only steering from here. In any
        // direction but 1 the brake input serves as throttle, so a brakeInput of 0.7 drives a
        // reversing car at 0.7.
        if (IsOnCircuit || Owner.Find<TrackPoint>() is not { Player: true })
            car.throttleInput =
                car.changingGear || car.cutGas ? 0 : Scalar.Clamp01(car.direction == 1 ? throttleInput : brakeInput);
        car.steerInput = smoothedSteer ? Scalar.Lerp(car.steerInput, steerInput, SteerRate * Clock.Delta) : steerInput;
    }
}
