/*
 * Drives the stunt levels with simulated pedals to show that they can be finished, and that a
 * wrong speed misses a landing. Each test makes its own StuntPlan for the same level and car as
 * the game, and uses it to turn positions into distances along the path. The driving hangs on
 * FrameEnded, so Drive sets the pedals afresh after each frame while RunUntil waits for the
 * outcome.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Scenes;
using Skyrally.Content.Stunts;
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.Tests.Content;

public sealed class StuntCourseTests
{
    private const int LevelWithHop = 11;
    private const float LimitSeconds = 180;

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, StuntLevels.All.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryCarReachesTheFinishFromRestAtEveryCheckpoint(int level)
    {
        // The remainder spreads the garage's cars over the levels, starting again from the first
        // when there are more levels than cars.
        var plan = new StuntPlan(level, Garage.At(level % Garage.Cars.Count));
        using var game = Start(level, level % Garage.Cars.Count);
        var player = game.Stunt.PlayerCar;
        // Each car has its own queue of checkpoints, as the rivals and the player reach them at
        // different times.
        var ahead = game
            .Stunt.AICars.Select(rival => rival.Get<DVK_CarControllerV34QX>())
            .Append(player)
            .ToDictionary(car => car, _ => new Queue<float>(plan.Checkpoints));
        game.FrameEnded += () =>
        {
            Drive(game, plan.LimitKmh(Metres(player)));
            // A checkpoint at 200 is acted on once the car is past 210. The reset must bring it
            // back to within 1 of 200, and it has to go on from there. Dequeuing keeps this to
            // once for each checkpoint.
            foreach (var (car, checkpoints) in ahead)
                if (checkpoints.TryPeek(out float next) && Metres(car) > next + 10)
                {
                    car.ResetCarCustom();
                    Assert.Equal(checkpoints.Dequeue(), Metres(car), tolerance: 1);
                }
        };

        game.RunUntil(() => ahead.Keys.All(car => Metres(car) > plan.FinishDistance - 20), LimitSeconds);

        // The forced resets cost no lives, so a lower count would mean that the player had failed
        // on the way.
        Assert.Equal(StuntScene.Lives, game.Stunt.NoOfRespawn);

        float Metres(DVK_CarControllerV34QX car) => plan.Path.Nearest(car.Owner.Position);
    }

    [Theory]
    [InlineData(0, 0, 0.5f, 0)]
    [InlineData(LevelWithHop, 0, 1, 1)]
    [InlineData(LevelWithHop, 7, 1, 1)]
    public void TooSlowOrTooFastMissesALanding(int level, int car, float shareOfCap, int missedGap)
    {
        var plan = new StuntPlan(level, Garage.At(car));
        using var game = Start(level, car);
        float furthest = 0;
        game.FrameEnded += () =>
        {
            Drive(game, shareOfCap * plan.Car.CapKmh);
            // The maximum is kept because a respawn sets the car back along the path.
            furthest = MathF.Max(furthest, plan.Path.Nearest(game.Stunt.PlayerCar.Owner.Position));
        };

        game.RunUntil(() => game.Stunt.Screens.TakeOneMoreChance.IsShown, LimitSeconds);

        // The car must have come as far as the gap it should miss, but not to the start of the one
        // after.
        Assert.InRange(furthest, plan.Gaps[missedGap].From, plan.Gaps[missedGap + 1].From);
    }

    private static TestGame Start(int level, int car) =>
        TestGame
            .Start(SceneNames.Stunt, new() { [StoredKeys.StuntLevel] = level, [StoredKeys.CurrentlySelected] = car })
            .StartStunt();

    private static void Drive(TestGame game, float kmh)
    {
        // For a target of 100 the gas is held below 100, the brake above 105, and neither in
        // between. The brake is left alone in the air.
        var car = game.Stunt.PlayerCar;
        game.Hold(Control.Gas, car.speed < kmh).Hold(Control.Brake, car.isGrounded && car.speed > kmh + 5);
    }
}
