using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Progress;

namespace Skyrally.Game.RaceModes.Finish;

/// <summary>The finish line: it records who crosses and when, and decides the race when the player does.</summary>
public sealed class Finish_Multiplayer : Component, ITriggerListener
{
    public static Finish_Multiplayer? _instance;

    /// <summary>The wrong-way detectors that the lap rules switch on and off.</summary>
    public required SceneObject StartWrongWay;
    public required SceneObject EndWrongWay;

    /// <summary>The cars in the order in which they crossed.</summary>
    public readonly List<SceneObject> carRanks = [];

    /// <summary>The player has crossed; later rivals go unrecorded.</summary>
    public bool _isTrigger;

    /// <summary>The race is decided, and won.</summary>
    public bool levelCompleted;

    public void OnTriggerEntered(Collider other)
    {
        var car = other.Body?.Owner ?? other.Owner;
        if (_isTrigger || RaceDirector.Current is not { } director || carRanks.Contains(car) || !HasFinished(car))
            return;
        director.CaptureTime();
        carRanks.Add(car);
        if (car.Tag != Tags.Player)
            return;
        _isTrigger = true;
        StartRoutine(MakeDicision(director));
    }

    public IEnumerator<Wait> MakeDicision(RaceDirector director)
    {
        int finishers = carRanks.Count;
        director.EndRace();
        levelCompleted = director.IsWin(finishers);
        yield return Wait.For(StartRoutine(levelCompleted ? director.PlayVictory(finishers) : director.PlayDefeat()));
        if (levelCompleted)
            director.EnableDecisionpanel(levelCompleted, carRanks);
    }

    protected override void OnCreated() => _instance = this;

    private static bool HasFinished(SceneObject car) =>
        (car.Tag, car.Find<TrackPoint>()) switch
        {
            (Tags.Player, { GameFinish: true, GameFinishFalse: false }) => HalfTrack._instance.Alive()
                is not { WrongWay: true },
            (Tags.Rival, { GameFinish: true }) => true,
            _ => false,
        };
}
