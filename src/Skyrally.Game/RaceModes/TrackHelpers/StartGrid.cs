using Skyrally.Engine.Storage;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Progress;

namespace Skyrally.Game.RaceModes.TrackHelpers;

/// <summary>Shuffles cars among their places on the grid, and turns them on the tracks that start another way.</summary>
public sealed class RotateTrafficCars : Component
{
    public static RotateTrafficCars? _instance;

    public List<SceneObject> Positions = [];
    public SceneObject[] Cars = [];

    /// <summary>Degrees of yaw.</summary>
    public float Rotation;

    public void Shuffle(SceneObject[] cars)
    {
        foreach (var car in cars)
        {
            var other = Chance.Pick(cars);
            (car.Position, other.Position) = (other.Position, car.Position);
        }
    }

    public void Player_Car_Rotate()
    {
        foreach (var car in Positions)
            if (car.Find<TrackPoint>() is { Player: true })
                TurnOnTurnedGrid(car, Rotation, World.Preferences);
    }

    internal static void TurnOnTurnedGrid(SceneObject thing, float yaw, Preferences preferences)
    {
        if (preferences.GetInt(StoredKeys.CircuitLevel) is >= 3 and <= 5)
            thing.Rotation = Rotations.Yaw(yaw);
    }

    protected override void OnCreated() => Shuffle(Cars);

    protected override void OnStarted() => _instance = this;

    protected override void OnEnabled()
    {
        foreach (var car in Positions)
            TurnOnTurnedGrid(car, Rotation, World.Preferences);
    }
}

/// <summary>Turns its own object on the tracks that start another way.</summary>
public sealed class TestRotation : Component
{
    /// <summary>Degrees of yaw.</summary>
    public float Rotation;

    protected override void OnEnabled() => RotateTrafficCars.TurnOnTurnedGrid(Owner, Rotation, World.Preferences);
}

/// <summary>Marks a computer car whose speed the track sets by hand.</summary>
public sealed class AI_Speed_Controller : Component;

/// <summary>Marks the finish box of a cut-scene.</summary>
public sealed class ActiveComplete : Component;
