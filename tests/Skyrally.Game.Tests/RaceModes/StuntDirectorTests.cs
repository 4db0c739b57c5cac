/*
 * Plays the stunt mode from its first screen to the return to the menu, and checks lives, videos,
 * rewards, unlocked levels, the race clock and the controls. Start loads the scene with a chosen
 * level and amount of memory; StartStunt then takes the game into the race, except where the intro
 * itself is under test. The calls on the game are chained and run in order, each advancing or
 * steering the same world. A destroyed director is the sign that the scene has been left, so a
 * test keeps its own reference before tapping the button that leads on.
 */
using Skyrally.Engine.Input;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Menu;
using Skyrally.Game.Frontend.Tallies;
using Skyrally.Game.RaceModes.Finish;
using Skyrally.Game.RaceModes.Stunt;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.RaceModes;

public class StuntDirectorTests
{
    /// <summary>
    /// Stored counter that stands at 1 after a first win and equally after a first skipped level.
    /// </summary>
    private const string Completions = "CarRewardAfterThreeLevels";
    /// <summary>
    /// Memory in megabytes. With this little no video is offered, while the default of Start is
    /// enough for one.
    /// </summary>
    private const int WithoutAds = 1024;

    [Fact]
    public void LivesRunOutAndOnlyAWholeVideoRevivesOrSkips()
    {
        using var game = Start(level: 2).StartStunt();
        var (director, screens) = (game.Stunt, game.Stunt.Screens);

        // A second collider meets the zone a moment after the hull.
        director.PlayerCar.Owner.Add(new SphereCollider { IsTrigger = true, Centre = new(0, 2, 0) });
        // Each fall may cost one life only, so the count goes to 2 and then 1; a second charge for
        // the extra collider would show here as a lower number. The two seconds let the car settle
        // on its wheels.
        foreach (int left in (int[])[2, 1])
        {
            game.Fall().RunUntil(() => screens.GamePlay.IsActive).RunFor(2);
            Assert.Equal((left, left), (director.NoOfRespawn, screens.Lifes.Count(life => life.IsActive)));
            Assert.True(director.PlayerCar.isGrounded);
        }

        // Closing the video early earns nothing: the panel is still up, and the count stays at 1
        // even though the last life is lost. The next one is left to run for eight seconds and
        // does bring the car back.
        CloseEarly(game.Fall().RunFor(0.5f).Tap("REVIVE"));
        Assert.Equal((true, 1), (screens.RevivePanel.IsActive, director.NoOfRespawn));
        game.Tap("REVIVE").RunFor(8);
        Assert.True(screens.GamePlay.IsActive && director.PlayerCar.isGrounded);

        // This time the world is suspended without a button being tapped, so Back has to clear
        // that before SKIP LEVEL can be reached.
        CloseEarly(game.Fall().RunUntil(() => game.World.IsSuspended).Press(Control.Back).RunFor(1).Tap("SKIP LEVEL"));
        Assert.Equal((true, 0), (screens.LevelFailed.IsActive, game.Saved("StuntLevel3unlock")));
        game.Tap("SKIP LEVEL").RunUntil(() => director.IsDestroyed).RunFor(0.5f);
        Assert.True(game.Get<MM_Manager>().StuntLevelSelection.IsActive);
        // A skip opens the next level and counts as a completion, but pays no coins.
        Assert.Equal((1, 1, 0), (game.Saved("StuntLevel3unlock"), game.Saved(Completions), game.Saved("Coins")));
        Assert.Equal((1f, false), (game.World.Clock.Scale, game.World.Audio.IsListenerPaused));

        static void CloseEarly(TestGame game)
        {
            Assert.True(game.RunFor(3).World.IsSuspended);
            game.Press(Control.Back).RunFor(3);
        }
    }

    [Fact]
    public void AFallJustAfterAResetStillBringsTheCarBack()
    {
        using var game = Start(level: 0).StartStunt().RunFor(0.5f).Press(Control.Reset);
        var car = game.Stunt.PlayerCar;
        // The flag is checked before the fall to make sure that the reset has left its mark on the
        // car; without it this would be an ordinary fall. One life is still the whole price, which
        // leaves 2.
        car.rigid.Velocity = -Vectors.Up * 40;
        Assert.True(car.height);
        game.Fall().RunFor(3);
        Assert.Equal((true, 2), (car.isGrounded, game.Stunt.NoOfRespawn));
    }

    [Theory]
    [InlineData(0, "RESTART", SceneNames.Stunt)]
    [InlineData(0, "HOME", SceneNames.Menu)]
    [InlineData(1, "SKIP LEVEL", SceneNames.Menu)]
    public void WithoutAdsNoVideoIsOfferedAndEveryPanelLeadsOn(int nextIsOpen, string button, string scene)
    {
        using var game = Start(level: 0, WithoutAds);
        game.World.Preferences.SetInt("StuntLevel1unlock", nextIsOpen);
        var director = game.StartStunt().Stunt;
        // With one life left, the next fall is the last and leads straight to the panel under
        // test.
        director.NoOfRespawn = 1;
        Assert.False(game.Fall().RunFor(0.5f).IsShown("REVIVE"));
        game.Press(Control.Main).RunFor(0.5f);
        // Without a video to earn it, skipping is offered only when the next level is already
        // open.
        Assert.Equal(nextIsOpen == 1, game.IsShown("SKIP LEVEL"));

        game.Tap(button).RunUntil(() => director.IsDestroyed).RunFor(0.3f);
        Assert.Equal((scene, 1f), (game.World.Scene.Name, game.World.Clock.Scale));
        Assert.False(game.World.Audio.IsListenerPaused);
    }

    [Fact]
    public void AWinPaysTheCoinsPickedUpAndListsThePlayerInPlace()
    {
        using var game = Start(level: 0).StartStunt();
        var director = game.Stunt;
        // The coin lies exactly where the car stands, so the contact comes within the next 0.2
        // seconds.
        var coin = new SceneObject("Coin") { Tag = Tags.Coin, Pose = director.PlayerCar.Owner.Pose };
        game.World.Scene.Add(coin.With(new SphereCollider { IsTrigger = true }));
        game.RunFor(0.2f).FinishStuntAs(3).RunUntil(() => director.Screens.decisionPanel.IsActive);
        // Third place is row 2, as the rows count from zero.
        Assert.Equal("GUEST", game.Get<RaceFinishDecision>().rankingPrefabs[2].driverNameText.Text);

        int coins = PlayerNosHandler.coins;
        game.RunUntil(() => game.IsShown("NEXT"));
        Assert.False(coin.IsShown || coins == 0);
        Assert.Equal(
            (500 + coins, 1, 1),
            (game.Saved("Coins"), game.Saved("StuntLevel1unlock"), game.Saved(Completions))
        );
        // The counter ends 100 above what is stored as coins: 600 against 500, each with the coins
        // picked up on top.
        Assert.Equal(600 + coins, game.Get<NumberCounterUpdater>().NumberCounterTotal?.Value);
    }

    [Fact]
    public void WithNoCarOverTheLineTheRivalsTimesFollowTheRaceClock()
    {
        using var game = Start(level: 0).StartStunt().RunFor(8);
        var director = game.Stunt;
        var flag = director.Stage.Level.Subtree().First(part => part.Tag == Tags.WinFlag);
        // The handler is called directly with the flag's collider, so the race ends without a
        // finishing time recorded for any car, and the rows hold the rivals alone.
        game.Get<PlayerNosHandler>().OnTriggerEntered(flag.Get<Collider>());
        game.RunUntil(() => director.Screens.decisionPanel.IsActive);

        var rows = game.Get<RaceFinishDecision>().rankingPrefabs;
        Assert.Equal((0, director.AICars.Count), (director.rankingtime.Count, rows.Count));
        float[] times = [director.time, .. rows.Select(row => float.Parse(row.timeText.Text))];
        // Each time is paired with the one after it, beginning with the race clock. Every gap must
        // be 2 to 6 seconds, so the times also rise down the list.
        Assert.All(times.Zip(times[1..]), pair => Assert.InRange(pair.Second - pair.First, 2, 6));
    }

    /// <summary>
    /// Sixth place wins on level 4 but not on 5, fifth on 9 but not on 10, and fourth is too low on
    /// 15. A win moves on by one, except that 19 returns to 0; a failure keeps the level.
    /// </summary>
    [Theory]
    [InlineData(4, 6, true, 5)]
    [InlineData(5, 6, false, 5)]
    [InlineData(9, 5, true, 10)]
    [InlineData(10, 5, false, 10)]
    [InlineData(15, 4, false, 15)]
    [InlineData(15, 6, false, 15)]
    [InlineData(19, 3, true, 0)]
    public void LaterLevelsAskForABetterPlaceAndTheMainButtonLeadsOn(int level, int place, bool wins, int next)
    {
        using var game = Start(level, WithoutAds);
        var director = game.StartStunt().FinishStuntAs(place).Stunt;
        game.RunUntil(() => game.IsShown(wins ? "NEXT" : "Failed panel")).RunFor(0.5f);
        Assert.Equal(wins ? 1 : 0, game.Saved($"StuntLevel{level + 1}unlock"));

        game.Press(Control.Main).RunUntil(() => director.IsDestroyed).RunUntil(() => game.IsShown("START"));
        Assert.Equal(next, STGameManager.StuntLevelNo);
    }

    [Fact]
    public void NobodyMovesBeforeTheStartSignalEvenIfTheIntroIsSkipped()
    {
        using var game = Start(level: 0).Hold(Control.Gas);
        var director = game.RunFor(0.5f).Stunt;
        // Places are noted before the intro, with the gas already held. The later tolerance of 0.3
        // metres leaves room for settling but not for driving off.
        var grid = director.PositionsOfVehicles.ToDictionary(car => car, car => car.Owner.Position);
        game.RunUntil(() => game.IsShown("START")).RunFor(0.5f).Tap("START").RunFor(1).Tap("SKIP");
        game.RunUntil(() => game.IsShown("LET'S RACE"), limitSeconds: 1.5f).RunFor(3);
        Assert.All(grid, car => Assert.InRange(Vector3.Distance(car.Value, car.Key.Owner.Position), 0, 0.3f));

        game.Tap("LET'S RACE").RunFor(3);
        Assert.Equal(3, director.time, tolerance: 0.1f);
        Assert.All(grid, car => Assert.True(Vector3.Distance(car.Value, car.Key.Owner.Position) > 3));
    }

    [Fact]
    public void AJumpKeepsItsSpeedAndAHeldKeyTakesHoldOnLanding()
    {
        using var game = Start(level: 0).StartStunt().Hold(Control.Gas).RunFor(1.5f);
        var car = game.Stunt.PlayerCar;
        float speed = car.rigid.Velocity.Z;
        car.rigid.Velocity += Vectors.Up * 6;
        game.RunFor(0.8f);
        // In the air the held key must not count as a pressed button, and the reset is not on
        // offer.
        Assert.False(game.Stunt.Screens.GasBtn.pressing || game.CanTap("Reset"));
        Assert.InRange(car.rigid.Velocity.Z / speed, 0.95f, 1.1f);

        game.RunUntil(() => car.isGrounded).RunUntil(() => car.throttleInput == 1, limitSeconds: 1.5f);
    }

    [Theory]
    [InlineData(WithoutAds)]
    [InlineData(8192)]
    public void TheBackKeyPausesAndResumesOnceForEachPress(int megabytes)
    {
        using var game = Start(level: 0, megabytes)
            .StartStunt()
            .Hold(Control.Nitro)
            .RunFor(1)
            .Press(Control.Back)
            .RunFor(1);
        // The press may leave the world suspended as well as paused; a second Back clears the
        // suspension, and the game has to be still paused afterwards.
        if (game.World.IsSuspended)
            game.Press(Control.Back);
        float time = game.Stunt.time;
        // Time stands still for a whole second and the nitro is off, although its key is held
        // throughout.
        Assert.Equal((time, false), (game.RunFor(1).Stunt.time, game.Stunt.Pushup));

        game.Press(Control.Back).RunFor(1);
        Assert.Equal(time + 1, game.Stunt.time, tolerance: 0.1f);
        Assert.True(game.Stunt.Pushup);
    }

    private static TestGame Start(int level, int megabytes = 8192) =>
        TestGame.Start(
            SceneNames.Stunt,
            new() { ["StuntLevel"] = level, [StoredKeys.FirstTimeInstall] = 1 },
            new() { MemoryMegabytes = megabytes }
        );
}
