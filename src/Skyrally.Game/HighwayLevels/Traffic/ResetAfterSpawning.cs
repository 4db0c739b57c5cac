using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Traffic;

namespace Skyrally.Game.HighwayLevels.Traffic;

/// <summary>Each time that the traffic brings its car back, makes the car whole again if it was smashed, and sets it on the road.</summary>
public sealed class ResetAfterSpawning : Component
{
    /// <summary>Below this, while trucks come from the front, the car is given time before it is set down.</summary>
    public const float SlowKmh = 50;
    public const float SlowSeconds = 4.01f;

    /// <summary>The height of the road.</summary>
    public float Value;

    public required KT_TrafficCar HRT;

    protected override void OnEnabled()
    {
        if (HRT.BodyCollides?.Find<pushCar>() is { Job: true } smashed)
            smashed.resetcar();
        ResetCar();
    }

    /// <summary>Sets the car down on the road, after a while if the player is slow and trucks come from the front.</summary>
    public void ResetCar() => StartRoutine(SetDown());

    private IEnumerator<Wait> SetDown()
    {
        bool isSlow = DVK_CarControllerV3.Instance.Alive() is { speed: < SlowKmh };
        if (isSlow && KT_GamePlayHandler.Instance is { RespawnTrucksFromFront: true })
            yield return Wait.Seconds(SlowSeconds);
        Owner.Position = Owner.Position with { Y = Value };
    }
}
