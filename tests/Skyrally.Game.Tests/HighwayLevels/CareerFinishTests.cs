/*
 * Checks how a career run ends: at the line, by the clock, or in the middle of a ride, and what is
 * then shown, saved and loaded. Most tests enter a level through Start, set the static coin and
 * crash counters, and move the finish line close instead of driving the whole road. AssertResult
 * then waits for the result screen, and Leave follows one of its buttons into the next scene. The
 * counters are set after the start, on an empty road that adds nothing to them.
 */
using Skyrally.Content.Career.Finishing;
using Skyrally.Content.Highway.Pickups;
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.HighwayLevels.Levels;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Game.HighwayLevels.Traffic;
using Skyrally.Game.HighwayLevels.Trucks;
using Skyrally.Rig;
using Timer = Skyrally.Game.Highway.Timing.Timer;

namespace Skyrally.Game.Tests.HighwayLevels;

public class CareerFinishTests
{
    [Fact]
    public void TheFirstCarFlatOutReachesTheLineInAboutTwoMinutes_AndNextLeadsOn()
    {
        using var game = Start(level: 0);
        var director = game.Highway;
        // The full drive is made here, without moving the line. The limit is the level's own time,
        // so a car too slow to finish fails the wait.
        game.RunUntil(() => director.LevelComplete, LevelRules.Seconds);
        // Time driven is the level's allowance less what is left on the clock, so this asks for
        // 100 to 150 seconds.
        Assert.InRange(LevelRules.Seconds - game.Get<Timer>().timeRemaining, 100, 150);

        // No coins were laid, so their star is lost.
        AssertResult(game, stars: 2);
        Assert.True(director.Career!.Result.ObjectiveCoinsComplete is { Undone.IsShown: true, Done.IsShown: false });
        // Finishing level 0 unlocks key 1, moves the stored level to 1 and counts one completion
        // toward a reward car.
        Assert.Equal(
            (1, 1, 1),
            (
                game.Saved(StoredKeys.GreenUnlocked(1)),
                game.Saved(StoredKeys.Levels),
                game.Saved(StoredKeys.CarRewardAfterThreeLevels)
            )
        );

        Leave(game, "NEXT");
        Assert.Equal(SceneNames.Highway, game.World.Scene.Name);
        game.RunUntil(() => game.Highway is { levelSelected: 1, Career.ObjectivePanel.IsActive: true });
    }

    /// <summary>
    /// Stars are three less one for each task missed. Level 7 has two tasks that can be missed
    /// here: 150 coins and one crash miss both and leave 1 star. The pair 350 and 349 on level 14
    /// shows that the exact number of coins is enough.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0, 3)]
    [InlineData(0, 95, 0, 2)]
    [InlineData(6, 0, 0, 3)]
    [InlineData(6, 0, 1, 2)]
    [InlineData(7, 250, 0, 3)]
    [InlineData(7, 150, 0, 2)]
    [InlineData(7, 250, 1, 2)]
    [InlineData(7, 150, 1, 1)]
    [InlineData(14, 350, 0, 3)]
    [InlineData(14, 349, 0, 2)]
    public void EachMissedTaskCostsItsStar(int level, int coins, int crashes, int stars)
    {
        using var game = Start(level);
        CoinsHandler.CoinCounter = coins;
        CollideInTraffic(crashes);
        BringTheLine(game, metres: 150);
        AssertResult(game, stars);

        var result = game.Highway.Career!.Result;
        foreach (var task in LevelRules.All[level].Tasks)
        {
            // The result has one row for coins, and a task of any other kind is looked up in the
            // near-miss row.
            var row = task.Kind == TaskKind.Coins ? result.ObjectiveCoinsComplete : result.CompleteObjectiveNearMiss;
            Assert.Equal(task.IsDone, row.Done.IsShown);
        }
    }

    /// <summary>
    /// Both buttons are tried after the same finish, because the last level has no next one: NEXT
    /// must load the menu, while RESTART must load the highway with level 14 again.
    /// </summary>
    [Theory]
    [InlineData("NEXT", SceneNames.Menu)]
    [InlineData("RESTART", SceneNames.Highway)]
    public void TheLastLevelOpensTheFifteenthKey_AndItsNextGoesBackToTheMenu(string button, string scene)
    {
        using var game = Start(level: 14);
        BringTheLine(game, metres: 150);
        AssertResult(game, stars: 2);
        // Key 15 is unlocked although the levels count from 0 to 14, and the stored level reads 14
        // and does not go on to 15.
        Assert.Equal(
            (1, 1, 14),
            (
                game.Saved(StoredKeys.GreenUnlocked(15)),
                game.Saved(StoredKeys.AllLevelsCompleted),
                game.Saved(StoredKeys.Levels)
            )
        );

        Leave(game, button);
        Assert.Equal(scene, game.World.Scene.Name);
        if (scene == SceneNames.Highway)
            game.RunUntil(() => game.Highway is { levelSelected: 14, Career.ObjectivePanel.IsActive: true });
    }

    [Fact]
    public void ThePauseListsTheTasks_AndTicksOneOnceItIsDone()
    {
        using var game = Start(level: 0);
        var career = game.Highway.Career!;
        var rows = career.Progress;
        Assert.Equal(["COLLECT 100 COINS", "FINISH IN 3 MINUTES", "REACH FINISH LINE"], Shown(career));
        Assert.True(
            Paused(
                game,
                () =>
                    rows
                        is {
                            // The cash row must be hidden, as this level sets no cash task. The
                            // check runs while the game is paused, so the rows have been filled in
                            // by then.
                            LiveCoinPause: { Root.IsActive: true, Undone.IsShown: true },
                            LiveTimePause.IsActive: true
                        }
                    && !rows.LiveCashPause.Root.IsActive
            )
        );

        // Starting at 95 leaves five coins to collect, so the task is completed by a real pickup
        // in the run and the live banner is set off by it.
        CoinsHandler.CoinCounter = 95;
        game.Lay(RoadItems.CoinRow(), ahead: 30);
        game.RunUntil(() => career.TargetAchiveLive.IsActive, 3);
        Assert.True(career.Task1Completed.IsActive && career.TargetTextOnGamePlay.Text == "COLLECT 100 COINS");
        // The second pause shows that the tick survives resuming and is not undone when the list
        // is filled in again.
        for (int pause = 0; pause < 2; pause++)
            Assert.True(
                Paused(
                    game,
                    () =>
                        rows
                            is {
                                LiveCoinPause: { Done.IsActive: true, Undone.IsShown: false },
                                LiveFinishLinePause.IsActive: true
                            }
                )
            );
    }

    [Fact]
    public void TheRunEndsWithTheFailurePanelWhenTheClockRunsOut()
    {
        // Start is not used, because the clock has to be read while the objective panel is still
        // up, when no time may have been taken off. It would also hold the accelerator, and this
        // run must not reach the line.
        using var game = TestGame.Start(SceneNames.Highway, HighwaySteps.CareerSave(1));
        game.RunUntil(() => game.IsShown("Objective panel"));
        Assert.Equal(LevelRules.Seconds, game.Get<Timer>().timeRemaining);
        game.StartHighway()
            .EmptyHighway()
            .RunUntil(() => game.Highway.Screens.gameoverCanvas.IsActive, LevelRules.Seconds + 1);
        game.RunFor(1.5f);
        // The advertisement may or may not come up, so it is closed only when its button can be
        // tapped.
        if (game.CanTap("Close ad"))
            game.Tap("Close ad");
        Assert.True(game.IsShown("TIME UP") && game.CanTap("RESTART"));
        Assert.False(game.Highway.LevelComplete || game.Highway.Career!.Result.GameCompleteCanvas.IsActive);
    }

    [Fact]
    public void ARideThatTheLineEndsLeavesTheFinishAlone()
    {
        using var game = TestGame
            .Start(SceneNames.Highway, HighwaySteps.CareerSave(HideDuoTruck.CarrierLevel))
            .StartHighway()
            .EmptyHighway();
        var (director, player) = (game.Highway, game.HighwayPlayer);
        game.ChaseRide(() => player.DuoTruck).RunFor(2);
        // The line is put 40 metres beyond the distance at which it ends a ride, so the ride is
        // still on when the line is moved and the car has to drive into that distance.
        BringTheLine(game, metres: FinishLine.RideEndMetres + 40);
        game.RunUntil(() => director.Career!.Result.GameCompleteCanvas.IsActive, 15);

        // The ride must be over and the driving controls dead, with the finish camera and the
        // result still up: ending the ride may not hand control back to the player.
        Assert.False(player.DuoTruck || director.Screens.gameplayCanvas.IsShown);
        Assert.All(director.Screens.ControlButtons, button => Assert.False(button.Interactable));
        Assert.True(director.Cameras.CompleteCamera.IsActive && director.Career!.Result.GameCompleteCanvas.IsActive);
        Assert.Empty(game.Faults);
    }

    /// <summary>Into a level with nothing on the road, with the accelerator held.</summary>
    private static TestGame Start(int level) =>
        TestGame
            .Start(SceneNames.Highway, HighwaySteps.CareerSave(level))
            .StartHighway()
            .EmptyHighway()
            .Hold(Control.Gas)
            .RunFor(1);

    /// <summary>
    /// Only Z changes, so the line stays at its place across the road. The line must be crossed
    /// within 10 seconds, which for 150 metres means an average of at least 15 metres a second.
    /// </summary>
    private static void BringTheLine(TestGame game, float metres)
    {
        var line = game.Highway.Stage.Flag!;
        line.Position = line.Position with { Z = game.HighwayPlayer.Owner.Position.Z + metres };
        game.Hold(Control.Gas).RunUntil(() => game.Highway.LevelComplete, 10);
    }

    /// <summary>Waits for the result's buttons, by which time its stars have all been lit.</summary>
    private static void AssertResult(TestGame game, int stars)
    {
        var result = game.Highway.Career!.Result;
        game.RunUntil(() => game.CanTap("NEXT"), 20).RunFor(1.5f);
        Assert.True(result.StarsAnim.IsActive && result.GameCompleteDate.IsActive);
        // The lit stars are counted by name in the result's object tree and compared along with
        // the director's own figure, so a right score with wrong stars on screen fails too.
        int lit = result.StarsAnim.Subtree().Count(part => part.Name == "Star");
        Assert.Equal((stars, stars), (game.Highway.CompleteStarsValue, lit));
        Assert.Empty(game.Faults);
    }

    private static void Leave(TestGame game, string button)
    {
        // The director is taken before the tap, because its destruction is the sign that the old
        // scene has gone. Asking the game for it afterwards could give the new scene's director.
        var director = game.Highway;
        game.Tap(button).RunFor(0.5f);
        if (game.CanTap("Close ad"))
            game.Tap("Close ad");
        game.RunUntil(() => director.IsDestroyed, 10).RunFor(0.5f);
    }

    /// <summary>Stands for cars smashed by the player; the smashing itself is tested on its own.</summary>
    private static void CollideInTraffic(int crashes) => pushCar.CrashhitCounter = crashes;

    /// <summary>
    /// Evaluates the condition while the game is paused and resumes before returning, so the
    /// caller's run goes on whether or not it held. The result is kept in a variable because
    /// resuming changes what is on screen.
    /// </summary>
    private static bool Paused(TestGame game, Func<bool> holds)
    {
        game.Press(Control.Back).RunFor(0.3f);
        if (game.CanTap("Close ad"))
            game.Tap("Close ad");
        bool held = holds();
        game.Tap("RESUME").RunFor(0.3f);
        return held;
    }

    private static string[] Shown(CareerScreens career) => [career.Task1.Text, career.Task2.Text, career.Task3.Text];
}
