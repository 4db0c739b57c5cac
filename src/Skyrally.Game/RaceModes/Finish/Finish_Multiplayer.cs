using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Progress;
using Skyrally.Game.RaceModes.Stunt;
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.RaceModes.Finish;

/// <summary>The finish line: it records who crosses and when, and decides the race.</summary>
public sealed class Finish_Multiplayer : Component, ITriggerListener
{
    private const float BrakeSeconds = 0.5f;

    public static Finish_Multiplayer? _instance;

    /// <summary>The wrong-way detectors that a circuit's lap rules switch on and off.</summary>
    public SceneObject? StartWrongWay;
    public SceneObject? EndWrongWay;

    /// <summary>The cars in the order in which they crossed.</summary>
    public readonly List<SceneObject> carRanks = [];

    /// <summary>The player has crossed; later rivals go unrecorded.</summary>
    public bool _isTrigger;

    /// <summary>The race is decided, and won.</summary>
    public bool levelCompleted;

    public void OnTriggerEntered(Collider other)
    {
        var car = other.Body?.Owner ?? other.Owner;
        if (_isTrigger || RaceDirector.Current is not { } director || carRanks.Contains(car))
            return;
        if (director is STGameManager ? car.Tag is not (Tags.Player or Tags.Rival) : !HasDoneLaps(car))
            return;
        director.CaptureTime();
        carRanks.Add(car);
        _isTrigger = car.Tag == Tags.Player;

        // A stunt level has been decided already, at its win flag.
        if (_isTrigger)
            StartRoutine(director is STGameManager stunt ? Brake(stunt) : MakeDicision(director));
        else if (director is STGameManager)
            Park(car.Get<DVK_CarControllerV34QX>());
    }

    public static void Park(DVK_CarControllerV34QX rival)
    {
        rival.KillEngine();
        (rival.handbrakeInput, rival.canControl) = (1, false);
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

    private static IEnumerator<Wait> Brake(STGameManager director)
    {
        yield return Wait.Seconds(BrakeSeconds);
        (director.BrakeOnComplete, director.PlayerCar.canControl) = (true, false);
    }

    private static bool HasDoneLaps(SceneObject car) =>
        (car.Tag, car.Find<TrackPoint>()) switch
        {
            (Tags.Player, { GameFinish: true, GameFinishFalse: false }) => HalfTrack._instance.Alive()
                is not { WrongWay: true },
            (Tags.Rival, { GameFinish: true }) => true,
            _ => false,
        };
}
