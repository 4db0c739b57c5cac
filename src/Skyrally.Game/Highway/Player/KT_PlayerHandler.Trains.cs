using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.HighwayLevels.Boost;
using Skyrally.Game.HighwayLevels.Traffic;

namespace Skyrally.Game.Highway.Player;

// The triggers along the lane of the oncoming trains, which the road works share.
public sealed partial class KT_PlayerHandler
{
    /// <summary>Beside a train the car is hurried on up to this speed.</summary>
    public const float TrainPushBelowKmh = 150;

    /// <summary>After a train has gone by, the next is set up this far ahead of the car.</summary>
    public const float NextTrainMetres = 400;

    /// <summary>m/s² for each second of a step's length.</summary>
    private const float TrainPush = 600;

    private const float NextTrainSeconds = 5;
    private const float OneDrawSeconds = 3;
    private const float TrainResetSeconds = 5;

    /// <summary>A spawn point further right than this puts the next train's lane back across the road's middle.</summary>
    private const float CentredFromX = 0.05f;
    private const float CentreX = -0.03192742f;

    /// <summary>What was tagged as a spawn point when the car last left a train behind.</summary>
    public SceneObject[] FalseAll = [];

    /// <summary>The trigger that drew the last train, and when.</summary>
    private (SceneObject? Trigger, float Time) drawn;

    private static HardBrake? BrakePedal =>
        Director.Screens.ControlButtons.ElementAtOrDefault(1)?.Owner.Find<HardBrake>();

    private static TrainTrafficFalse? LaneOf(SceneObject trigger) => trigger.FindAbove<TrainTrafficFalse>();

    private void MeetTrainTrigger(SceneObject trigger)
    {
        switch (trigger.Tag)
        {
            case Tags.TrainSound when !Director.LevelComplete:
                TrainComesFromFront = true;
                LaneOf(trigger)?.Anim?.Enabled = true;
                Director.Events.TrainSound?.Enabled = true;
                Train = true;
                break;
            case Tags.TrainSoundOff:
                TrainComesFromFront = false;
                LaneOf(trigger)?.Anim?.Enabled = false;
                Train = true;
                Chase?.ChangeCameraBtn?.Show();
                break;
            case Tags.WarningOff:
                EndWarning();
                break;
            case Tags.TrainRandom when !IsDrawnAlready(trigger):
                drawn = (trigger, Clock.Time);
                LaneOf(trigger)?.RandomTrain();
                break;
        }
    }

    /// <summary>Each of the car's colliders meets the trigger, one after another, and the train is drawn once.</summary>
    private bool IsDrawnAlready(SceneObject trigger) =>
        drawn.Trigger == trigger && Clock.Time - drawn.Time < OneDrawSeconds;

    /// <summary>Past a train its warning ends, while at the road works each new site arms the danger alert again.</summary>
    private void EndWarning()
    {
        if (Director.levelSelected == KT_GamePlayHandler.TrainLevel)
        {
            Train = false;
            Director.Events.TrainSound?.Enabled = false;
        }
        else if (Director.levelSelected == KT_GamePlayHandler.RoadWorksLevel)
        {
            Train = true;
        }
    }

    /// <summary>Each of the car's colliders asks for this, and the push is given once a step.</summary>
    private void RushPastTrain()
    {
        if (!hasPushedThisStep)
            rigid.AddForce(Vectors.Forward * (TrainPush * Clock.Delta), ForceKind.Acceleration);
        hasPushedThisStep = true;
        rigid.Frozen |= Freeze.Rotation;
        BrakePedal?.Enabled = false;
        Director.ReleaseBrake();
        // A brake that is switched off while it is held never hears of the release.
        HardBrake.isPressed = false;
    }

    /// <summary>Frees the car, and a while later moves the trains' lane up the road for the next one.</summary>
    private IEnumerator<Wait> LeaveTrain()
    {
        Director.ReleaseBrake();
        if (Director.Screens.ControlButtons.ElementAtOrDefault(1) is { } brake)
            brake.Interactable = true;
        BrakePedal?.Enabled = true;
        rigid.Frozen = Freeze.None;
        FalseAll = [.. World.Objects().Where(thing => thing.Tag == Tags.SpawnPoint)];
        yield return Wait.Seconds(NextTrainSeconds);

        if (once)
            yield break;
        foreach (var point in FalseAll)
        {
            once = true;
            CallLater(ResetTrain, TrainResetSeconds);
            if (point.Parent is not { } lane)
                continue;
            var car = Owner.Position;
            lane.Hide();
            lane.Position = car with { Z = car.Z + NextTrainMetres };
            if (point.Position.X > CentredFromX)
                lane.Position = lane.Position with { X = CentreX };
            lane.Show();
        }
    }
}
