/*
 * Runs short career levels to see when a reward car is offered and when a near-miss task is marked
 * as done. Start merges the test's own saved values into a career save, and that save decides how
 * many completions came before and how far the player has got. The reward tests bring the finish
 * line close and follow the reward panel to the result. The near-miss test stages its overtakes
 * one at a time with PassClose.
 */
using Skyrally.Content.Highway;
using Skyrally.Engine.Input;
using Skyrally.Engine.Storage;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Levels;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.HighwayLevels;

/// <summary>What a career level gives besides its stars: the reward car, and the mark of a task done.</summary>
public class CareerRewardTests
{
    /// <summary>
    /// The argument is the number of completions already saved. With 2 this finish is the third and
    /// offers the car; with 0, 1 and 4 it is the first, second and fifth, and only shows progress.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void EveryThirdFirstCompletionHoldsTheResultUntilItsCarIsClaimed(int earlier, bool offers)
    {
        using var game = Start(level: 3, new() { [StoredKeys.CarRewardAfterThreeLevels] = earlier });
        var (director, rewards) = (game.Highway, game.Highway.Career!.Result.Rewards);
        BringTheLine(game);
        game.RunUntil(() => rewards.CarRewardPanel.IsActive, 10);
        // Integer division gives the car being worked toward, counted from 1. At three levels to a
        // car, 0, 1 and 2 earlier completions give car 1, and 4 gives (4 + 3) / 3 = 2.
        int car = (earlier + RewardCars.LevelsPerCar) / RewardCars.LevelsPerCar;
        // Compares the whole row of cars, so exactly the expected one may be showing.
        Assert.Equal(
            Enumerable.Range(1, RewardCars.CarCount).Select(index => index == car),
            rewards.RewardedCar.Select(shown => shown.IsActive)
        );

        if (offers)
        {
            // Eight seconds is longer than the panel needs when there is nothing to claim, yet it
            // must still be waiting, with the game's clock stopped, until the button is tapped.
            game.RunFor(8);
            Assert.True(rewards.RewardedCarGetIt.IsActive && game.World.Clock.Scale == 0);
            Assert.False(director.Career!.Result.GameCompleteCanvas.IsActive);
            game.Tap("GET IT");
            Assert.Equal(
                (StoredKeys.Purchased, car, car),
                (
                    game.World.Preferences.GetString(StoredKeys.CarOwned(car)),
                    game.Saved(StoredKeys.CurrentlySelected),
                    game.Saved(StoredKeys.PlayerActive)
                )
            );
        }
        else
        {
            Assert.False(rewards.RewardedCarGetIt.IsActive);
            // With nothing to claim the panel leaves by itself: still up after 4 seconds, and
            // replaced by the result within the next 6.
            game.RunFor(4);
            Assert.True(rewards.CarRewardPanel.IsActive);
        }
        game.RunUntil(() => director.Career!.Result.GameCompleteCanvas.IsActive, 6);
        Assert.False(rewards.CarRewardPanel.IsActive);
        // The clock must run again after the claim, and the count goes up by one whether or not a
        // car was offered.
        Assert.Equal((1f, earlier + 1), (game.World.Clock.Scale, game.Saved(StoredKeys.CarRewardAfterThreeLevels)));
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void ALevelBelowTheFurthestCountsTowardNoCar()
    {
        // A saved count of 2 would make this finish the third, but progress stands at 6 and level
        // 3 is replayed, so neither number may move.
        using var game = Start(
            level: 3,
            new() { [StoredKeys.CarRewardAfterThreeLevels] = 2, [StoredKeys.GreenProgress] = 6 }
        );
        BringTheLine(game);
        game.RunUntil(() => game.Highway.Career!.Result.GameCompleteCanvas.IsActive, 15);
        Assert.Equal((2, 6), (game.Saved(StoredKeys.CarRewardAfterThreeLevels), game.Saved(StoredKeys.GreenProgress)));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(8, true)]
    [InlineData(12, true)]
    [InlineData(6, false)]
    [InlineData(14, false)]
    [InlineData(0, false)]
    public void TheFifthNearMissMarksItsTaskDoneOnce_InTheLevelsWhoseTaskItIs(int level, bool marks)
    {
        using var game = Start(level, []);
        var career = game.Highway.Career!;
        // Four passes come first to show that the mark is tied to the fifth and does not come
        // early.
        for (int pass = 0; pass < 4; pass++)
            PassClose(game);
        Assert.Equal(4, game.HighwayPlayer.nearMisses);
        Assert.False(career.TargetAchiveLive.IsActive || career.Task1Completed.IsActive);

        PassClose(game);
        Assert.Equal(5, game.HighwayPlayer.nearMisses);
        Assert.Equal(marks, career.TargetAchiveLive.IsActive && career.Task1Completed.IsActive);
        if (!marks)
            return;
        Assert.Equal(
            ("DO 5 NEAR MISS", new Vector3(-49.5f, 0, 0), new Vector3(3)),
            (career.TargetTextOnGamePlay.Text, career.Task1Completed.LocalPosition, career.Task1Completed.LocalScale)
        );

        // The banner is hidden by hand so that a sixth near miss would be seen if it set the
        // banner off again.
        career.TargetAchiveLive.Hide();
        PassClose(game);
        Assert.False(career.TargetAchiveLive.IsActive);
    }

    private static TestGame Start(int level, Dictionary<string, StoredValue> save)
    {
        var saved = HighwaySteps.CareerSave(level);
        foreach (var (key, value) in save)
            saved[key] = value;
        // Progress defaults to the level being played, which makes it a first completion. A value
        // already in the save wins, as TryAdd does not overwrite.
        saved.TryAdd(StoredKeys.GreenProgress, level);
        return TestGame.Start(SceneNames.Highway, saved).StartHighway().EmptyHighway().Hold(Control.Gas).RunFor(1);
    }

    private static void BringTheLine(TestGame game)
    {
        var line = game.Highway.Stage.Flag!;
        line.Position = line.Position with { Z = game.HighwayPlayer.Owner.Position.Z + 150 };
        game.RunUntil(() => game.Highway.LevelComplete, 10);
    }

    /// <summary>Overtakes a slow car in the next lane with half a metre between their sides.</summary>
    private static void PassClose(TestGame game)
    {
        const float Gap = 0.5f,
            PlayerHalfWidth = 0.9f;
        var player = game.HighwayPlayer;
        var other = game.Get<KT_TrafficPooling>()._trafficCars[0];
        // The distance between the two centres: for a car 1.8 wide it is 0.5 + 0.9 + 0.9 = 2.3.
        float aside = Gap + PlayerHalfWidth + other.bodyCollider.Size.X / 2;
        player.Owner.Position = player.Owner.Position with { X = HighwayLayout.LaneX(1) };
        // The speed is given in km/h and divided by 3.6, so the player goes at about 33.3 metres a
        // second and soon makes up the 12 metres to the slower car.
        player.rigid.Velocity = Vectors.Forward * 120 / 3.6f;
        other.Owner.Pose = new((player.Owner.Position + new Vector3(aside, 0, 12)) with { Y = 0 }, Quaternion.Identity);
        (other.maximumSpeed, other.spawnProtection, other.Owner.IsShown) = (5, 1, true);
        // The pass counts as finished once the player is 3 metres beyond the other car's front.
        // That car is then hidden, so the next pass can use it again.
        game.RunUntil(() => player.Owner.Position.Z > other.bodyCollider.Bounds.Max.Z + 3, 3);
        other.Owner.Hide();
        game.RunFor(0.2f);
    }
}
