using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Circuit;
using Skyrally.Game.RaceModes.Finish;
using Skyrally.Game.VehicleSupport.ComputerDrivers;

namespace Skyrally.Game.RaceModes.Progress;

// The player's laps of a circuit, and the markers that guard them.
public sealed partial class TrackPoint
{
    private const float BannerSeconds = 4;

    public UiText? LapCounter;

    // Those of the track being raced.
    public SceneObject? Complete;
    public SceneObject? RoadBarriers;
    public SceneObject? LapCounterCollider;

    /// <summary>The lap line has been counted and is not yet armed again.</summary>
    public bool IsTrigger;

    /// <summary>The first of two laps has been counted, and the second is not yet well under way.</summary>
    public bool lapcount;

    /// <summary>The player has been far enough round for the lap line to count.</summary>
    public bool FinishPointActive;

    /// <summary>The start was taken the wrong way, so a finish is refused.</summary>
    public bool GameFinishFalse;

    private static int Track => GameManager.LevelNO;

    /// <summary>Arms the lap line and lifts the barrier once enough waypoints have been passed.</summary>
    public void Updater()
    {
        if (!Laps.IsTrack(Track))
            return;
        var (lapLine, barrier) = Laps.Thresholds[Track];
        if (CompleteCounter >= lapLine && !(Laps.AreTwo(Track) && lapcount))
            LapCounterCollider?.Show();
        if (CompleteCounter >= barrier)
            RoadBarriers?.Hide();
    }

    protected override void OnFrame()
    {
        if (Player && lapNo > 1 && Laps.AreTwo(Track) && Circuit is { WrongWay.IsShown: true })
            ShowDetectors(start: false, end: true);
    }

    private static void ShowDetectors(bool start, bool end)
    {
        var finish = Finish_Multiplayer._instance.Alive();
        finish?.StartWrongWay?.IsShown = start;
        finish?.EndWrongWay?.IsShown = end;
    }

    private void PassMarker(string tag)
    {
        if (Circuit is not { } director)
            return;
        switch (tag)
        {
            case Tags.FinishPointActive:
                FinishPointActive = true;
                break;
            case Tags.WrongWayDetection when DVK_Waypoint4QX._instance is { currentWaypointIndex: not 0 }:
                BeginAfresh(director, isPastLine: false);
                break;
            case Tags.WrongWayDetectionOn:
                BeginAfresh(director, isPastLine: true);
                Finish_Multiplayer._instance.Alive()?.EndWrongWay?.LocalPosition = Vector3.Zero;
                break;
            case Tags.FalseWrongWayOnStart:
                GameFinishFalse = director.WrongWay.IsShown;
                break;
            case Tags.LapCounter when !IsTrigger && FinishPointActive:
                if (Laps.IsTrack(Track))
                    CountLap(director);
                IsTrigger = true;
                break;
        }
    }

    private void BeginAfresh(GameManager director, bool isPastLine)
    {
        CanNotChangePosition = isPastLine;
        director.WrongWay.Hide();
        ShowDetectors(start: !isPastLine, end: isPastLine);
        director.WayPointContainer?.ClearLatches();
    }

    private void CountLap(GameManager director)
    {
        if (Laps.AreTwo(Track) && lapNo == 0)
        {
            LapCounter?.Text = "1/2";
            StartRoutine(TurnOffLapCounter(director.LapCompleted));
            return;
        }
        LapCounter?.Text = Laps.AreTwo(Track) ? "2/2" : "1/1";
        Complete?.Show();
        GameFinish = true;
    }

    private IEnumerator<Wait> TurnOffLapCounter(SceneObject banner)
    {
        LapCounterCollider?.Hide();
        lapNo += 2;
        ShowDetectors(start: true, end: true);
        banner.Show();
        lapcount = true;
        yield return Wait.Seconds(BannerSeconds);
        banner.Hide();
        IsTrigger = false;
    }
}
