using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Circuit;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.ComputerDrivers;

namespace Skyrally.Game.RaceModes.Progress;

/// <summary>How far a racing car has come: its last waypoint, its lap and the key by which it is ranked.</summary>
public sealed partial class TrackPoint : Component, ITriggerListener
{
    private const int KeysPerLap = 1000;
    private const float CutSceneSeconds = 10.5f;

    /// <summary>The record that started last.</summary>
    public static TrackPoint? _instance;

    public required RankingUI rankingUI;
    public bool Player;
    public SceneObject? trackPoint;

    /// <summary>The nitro flames.</summary>
    public SceneObject? Nos;

    /// <summary>Where the cockpit's wheel and hands are mounted.</summary>
    public SceneObject? PlayerTransformSteringAndHands;

    /// <summary>Outside the circuits, shown some time after the start.</summary>
    public SceneObject? TwoCutScene;

    public int activeWaypointIndex;
    public int lapNo;

    /// <summary>The ranking key: lap and waypoint as one number.</summary>
    public int CPI;

    /// <summary>The rank, from 1.</summary>
    public int CurrentPosition;

    /// <summary>Despite its name, waypoints count while this is set. It is cleared behind the start line.</summary>
    public bool CanNotChangePosition = true;
    public bool canChangeRanking = true;

    /// <summary>The waypoints that the player has reached in order.</summary>
    public int CompleteCounter;
    public int NextTrigger = 1;

    /// <summary>The car has done the race's distance.</summary>
    public bool GameFinish;

    /// <summary>The last waypoint that a rival passed.</summary>
    public SceneObject? CurrentIndex;

    /// <summary>Real seconds from a rival's finish until it is stopped.</summary>
    public float WaitAfterAICompleteCircuit;

    /// <summary>The ranking key as text.</summary>
    public string position => $"{lapNo}{activeWaypointIndex:000}";

    private static GameManager? Circuit => RaceDirector.Current as GameManager;

    public void IsHitWithWaypoint(int currentWayPointIndex)
    {
        if (CanNotChangePosition)
            activeWaypointIndex = currentWayPointIndex;
        if (Player)
        {
            if (CompleteCounter < NextTrigger)
                CompleteCounter++;
            NextTrigger = activeWaypointIndex + 1;
            if (Circuit is not null)
                Updater();
        }

        if (!canChangeRanking || !CanNotChangePosition)
            return;
        RankManager._instance.Alive()?.SetRank(new(Owner.Name, activeWaypointIndex, Owner));
        TrackPositionForVehicles();
    }

    public void TrackPositionForVehicles()
    {
        int scale = KeysPerLap;
        while (scale <= activeWaypointIndex)
            scale *= 10;
        CPI = lapNo * scale + activeWaypointIndex;
    }

    public void changeUIRanking() => canChangeRanking = true;

    public void OnTriggerEntered(Collider other)
    {
        var marker = other.Owner;
        if (Player)
            PassMarker(marker.Tag);
        else if (marker.Tag == Tags.AIComplete)
            (activeWaypointIndex, lapNo) = (0, lapNo + 1);
        else if (marker.Tag == Tags.Fails)
            Owner.Get<DVK_CarControllerV34QX>().ResetCarCustom();
        else if (marker.Find<DVK_Waypoint4QX>() is not null)
            CurrentIndex = marker;
    }

    protected override void OnStarted()
    {
        _instance = this;
        trackPoint = World.Scene.Add(new SceneObject($"TrackPoint_{Owner.Name}"));
        CanNotChangePosition = true;
        if (World.Scene.Number == SceneNumbers.Circuit)
            LapCounter?.Text = Laps.AreTwo(GameManager.LevelNO) ? "1/2" : "1/1";
        else
            StartRoutine(ShowCutSceneLater());
    }

    private IEnumerator<Wait> ShowCutSceneLater()
    {
        TwoCutScene?.Hide();
        yield return Wait.Seconds(CutSceneSeconds);
        TwoCutScene?.Show();
    }
}
