/*
 * Measures the car's distance to the current waypoint each frame, leaving height out, and sets the
 * warning text by comparing it with earlier distances. Entering a trigger whose object bears the
 * waypoint's name, or coming within nextWaypointPassRadius, leads to Advance, which moves the
 * target on and counts laps. Without a container or waypoints no new distance is measured.
 */
using Skyrally.Engine.Physics;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.VehicleSupport.ComputerDrivers;

namespace Skyrally.Game.RaceModes.Progress;

/// <summary>Warns in a text while its car draws away from the next waypoint.</summary>
public sealed class WrongTurnAlert : Component, ITriggerListener
{
    public required UiText wrongway;
    public DVK_AIWaypointsContainer4QX? waypointsContainer;
    public int currentWaypoint;
    public int lap;
    public int totalWaypointPassed;

    // In metres.
    public int nextWaypointPassRadius = 500;

    /// <summary>There is no warning this near to the waypoint.</summary>
    public float WorngWayValue = 10;

    /// <summary>The distance to the waypoint.</summary>
    public float WrongWayCounter;

    // Earlier distances, to compare with.
    public float Diff;
    public float againDiff;

    private SceneObject? Next =>
        waypointsContainer is { waypoints.Count: > 0 } track ? track.waypoints[currentWaypoint].Owner : null;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Name == Next?.Name)
            Advance();
    }

    protected override void OnStarted() => waypointsContainer ??= World.Find<DVK_AIWaypointsContainer4QX>();

    protected override void OnFrame()
    {
        // Judges the distance measured in the previous frame, since the new one is only taken
        // below.
        Check();
        if (Next is not { } waypoint)
            return;
        WrongWayCounter = Owner.PointToLocal(waypoint.Position with { Y = Owner.Position.Y }).Length();
        if (WrongWayCounter < nextWaypointPassRadius)
            Advance();
    }

    private void Check()
    {
        bool isReceding = WrongWayCounter > WorngWayValue && WrongWayCounter > Diff;
        if (isReceding)
            againDiff = Diff = WrongWayCounter;
        wrongway.Text = isReceding ? "Wrong Way!" : "";
        // While the car closes in, againDiff follows the distance down and Diff holds; the first
        // frame that is no closer lowers Diff to againDiff. With both at 800, readings of 790,
        // 780, 785 and 790 warn only at the last.
        if (againDiff > WrongWayCounter)
            againDiff = WrongWayCounter;
        else
            Diff = againDiff;
    }

    private void Advance()
    {
        Diff = 0;
        totalWaypointPassed++;
        if (++currentWaypoint == waypointsContainer?.waypoints.Count)
            (currentWaypoint, lap) = (0, lap + 1);
    }
}
