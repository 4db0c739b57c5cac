using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Circuit;
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.RaceModes.Progress;

/// <summary>Ends a rival's race on its last lap, and parks it a little later.</summary>
public sealed class AIComplete : Component, ITriggerListener
{
    /// <summary>Long enough for the field to have left the start.</summary>
    internal const float ArmingSeconds = 40;

    public static AIComplete? _instance;

    public required BoxCollider bx;

    /// <summary>How often a rival has entered.</summary>
    public int Counter;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag != Tags.Rival || other.Owner.Find<TrackPoint>() is not { } rival)
            return;
        Counter++;
        int track = GameManager.LevelNO;
        if (Laps.IsTrack(track) && (!Laps.AreTwo(track) || rival.lapNo > 1))
            StartRoutine(StopCar(rival));
    }

    protected override void OnStarted()
    {
        _instance = this;
        bx.Enabled = false;
        CallLater(() => bx.Enabled = true, ArmingSeconds);
    }

    private static IEnumerator<Wait> StopCar(TrackPoint rival)
    {
        rival.GameFinish = true;
        yield return Wait.RealSeconds(rival.WaitAfterAICompleteCircuit);
        if (rival.Owner.Tag != Tags.Rival)
            yield break;
        var car = rival.Owner.Get<DVK_CarControllerV34QX>();
        (car.handbrakeInput, car.rigid.IsKinematic, rival.Owner.Tag) = (1, true, Tags.Untagged);
    }
}

/// <summary>Arms a box late, and not at all on the first two tracks. What the box does is up to its tag.</summary>
public sealed class ResetAIPosition : Component
{
    public required BoxCollider bx;

    protected override void OnStarted()
    {
        bx.Enabled = false;
        CallLater(() => bx.Enabled = GameManager.LevelNO > 1, AIComplete.ArmingSeconds);
    }
}
