/*
 * Tests a highway run as a whole: how it starts, crashes, revives, pauses, ends and pays out. Cash
 * and coins picked up in a run are held in static counters and must reach the saved wallet exactly
 * once, whichever way the run ends. The tests set those counters through PickUp, after the run has
 * started, and compare the preferences through Wallet. Start gives a run that is past its
 * countdown, Leave checks the move to the next scene, and AssertDrivesOn proves that play really
 * continues.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.Highway;

public class HighwayDirectorTests
{
    /// <summary>
    /// Used as the memory size in place of Start's 8192 by tests that tap through a menu or a pause
    /// without first having to close something that suspends the world.
    /// </summary>
    private const int WithoutAds = 1024;

    [Fact]
    public void AnEmptySaveGivesAnEndlessRunThatCanBeDriven()
    {
        // Seven and a half seconds in, the countdown still holds the car, so the defaults can be
        // read before control is given.
        using var game = TestGame.Start(SceneNames.Highway).RunFor(7.5f);
        var (director, car) = (game.Highway, game.Get<DVK_CarControllerV3>());
        Assert.Equal(
            (PlayMode.Endless, 15, false),
            (director.SelectModeNumber, director.levelSelected, car.canControl)
        );

        game.StartHighway().Hold(Control.Gas).RunUntil(() => car.speed > 90);
        Assert.Contains(game.Get<KT_TrafficPooling>()._trafficCars, other => other.Owner.IsActive);
        Assert.InRange(game.HighwayPlayer.distance, 0, 0.2f);
    }

    [Fact]
    public void AnEndlessRunPutsItsFinishLineOutOfReachAndOutOfSight()
    {
        var flag = new SceneObject("Flag");
        using var game = TestGame.Start(
            SceneNames.Highway,
            options: new()
            {
                Prepare = rig => rig.World.SceneLoaded += scene => rig.Highway.Stage.Flag = scene.Add(flag),
            }
        );
        game.StartHighway().Hold(Control.Gas).RunFor(3);
        Assert.True(flag is { IsShown: false, Position.Z: > 100_000 });
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void TheMenusChoiceOfTrafficAndCarReachesTheRoad()
    {
        using var game = TestGame.Start(
            SceneNames.Menu,
            new()
            {
                [StoredKeys.PlayerName] = "ROBIN",
                [StoredKeys.CurrentlySelected] = 2,
                [StoredKeys.CarOwned(2)] = StoredKeys.Purchased,
            },
            new() { MemoryMegabytes = WithoutAds }
        );
        foreach (string button in (string[])["RACE", "ENDLESS", "TWO WAY"])
            game.RunFor(1.2f).Tap(button);
        game.RunFor(1.2f).Press(Control.Main);
        var director = game.RunUntil(() => game.World.Scene.Name == SceneNames.Highway).StartHighway().Highway;
        Assert.Equal((KT_GamePlayHandler.Mode.TwoWay, 2), (director.mode, director.selectedCarIndex));
        AssertDrivesOn(game);
    }

    [Theory]
    [InlineData(false, "HOME")]
    [InlineData(false, "RESTART")]
    [InlineData(true, "HOME")]
    [InlineData(true, "RESTART")]
    public void ADeclinedReviveBanksOnceAndLeavesTheNextSceneRunning(bool intoBarrier, string button)
    {
        using var game = Start(coins: 100).Wreck(intoBarrier);
        PickUp(cash: 35, coins: 20);
        game.RunUntil(() => game.CanTap("GIVE UP")).Wreck(!intoBarrier).Tap("GIVE UP").Wreck(!intoBarrier);
        game.RunUntil(() => game.World.IsSuspended).Press(Control.Back).RunFor(2);
        Assert.Equal((35, 120), Wallet(game));

        Leave(game, button);
        Assert.Equal((35, 120), Wallet(game));
    }

    [Theory]
    [InlineData("HOME")]
    [InlineData("RESTART")]
    public void LeavingFromThePauseBanksOnce(string button)
    {
        using var game = Start(memory: WithoutAds);
        PickUp(cash: 35, coins: 20);

        // Paused in mid-flicker, while the car passes through traffic.
        game.HighwayPlayer.StartRoutine(game.HighwayPlayer.Crashed());
        Leave(game.Press(Control.Back), button);
        Assert.Equal((35, 20), Wallet(game));
        Assert.False(game.World.Physics.IsLayerPairIgnored(Layers.Traffic, Layers.HighwayPlayer));
    }

    [Fact]
    public void ARunThatIsReloadedOrClosedInMidDriveBanks()
    {
        using var game = Start();
        PickUp(cash: 35, coins: 20);
        game.Press(Key.R).RunFor(1);
        Assert.Equal((35, 20), Wallet(game));

        PickUp(cash: 5, coins: 10);
        game.World.NoteClosing();
        Assert.Equal((40, 30), Wallet(game));
    }

    [Fact]
    public void AGameOverThatIsCutShortStillBanks()
    {
        using var game = Start().Wreck();
        PickUp(cash: 35, coins: 20);
        game.Tap("GIVE UP").Press(Key.R).RunFor(1);
        Assert.Equal((35, 20), Wallet(game));
    }

    [Theory]
    [InlineData(60, 70, 10, 70)]
    [InlineData(45, 70, 45, 20)]
    public void TheReviveCostsFiftyOfTheRunsCoinsOrElseOfTheSavedOnes(int run, int saved, int runLeft, int savedLeft)
    {
        using var game = Start(saved).Wreck(intoBarrier: true);
        PickUp(cash: 0, run);
        game.Tap("50 COINS").Highway.ResetCar();
        Assert.Equal((runLeft, savedLeft), (CoinsHandler.CoinCounter, game.Saved(StoredKeys.Coins)));
        AssertDrivesOn(game);
    }

    [Fact]
    public void TooFewCoinsBuyNothing()
    {
        using var game = Start(coins: 45).Wreck();
        PickUp(cash: 0, coins: 45);
        game.RunUntil(() => game.Highway.ReviveCar).Highway.ResetCar();
        Assert.Equal((true, 45, 45), (game.CanTap("GIVE UP"), CoinsHandler.CoinCounter, game.Saved(StoredKeys.Coins)));
    }

    [Fact]
    public void OnlyAWholeVideoRevives_AndNoneAdvancesTheCareer()
    {
        using var game = Start().Wreck();
        game.Tap("VIDEO").RunFor(2).Press(Control.Back).RunFor(2);
        Assert.True(game.Highway.ReviveCar);
        game.Tap("VIDEO").RunUntil(() => !game.Highway.ReviveCar);
        AssertDrivesOn(game);

        game.Wreck().RunUntil(() => game.World.IsSuspended).Press(Control.Back).RunFor(1);
        var before = game.World.Preferences.Snapshot();
        game.Highway.WatchVideo();
        Assert.True(game.RunFor(1).World.IsSuspended);
        Assert.True(game.RunFor(8).CanTap("RESTART"));
        Assert.Equal(before, game.World.Preferences.Snapshot());
    }

    [Fact]
    public void ThePauseHoldsTheRunEvenWhenTheSteeringIsChanged()
    {
        using var game = Start(memory: WithoutAds).Press(Control.Back);
        var (director, at) = (game.Highway, Metres(game));
        game.RunFor(0.5f).Tap("TILT").RunFor(1);
        Assert.Equal((at, false), (Metres(game), director.Sounds.gameplaymusic.IsPlaying));
        Assert.Equal(MobileController.Gyro, DVK_Settings.Instance.mobileController);
        AssertDrivesOn(game.Press(Control.Back));
    }

    private static TestGame Start(int coins = 0, int memory = 8192) =>
        TestGame
            .Start(SceneNames.Highway, new() { [StoredKeys.Coins] = coins }, new() { MemoryMegabytes = memory })
            .StartHighway();

    private static void PickUp(int cash, int coins) =>
        (CashHandler.CashCounter, CoinsHandler.CoinCounter) = (cash, coins);

    private static (int Cash, int Coins) Wallet(TestGame game) =>
        (game.Saved(StoredKeys.Cash), game.Saved(StoredKeys.Coins));

    private static float Metres(TestGame game) => game.HighwayPlayer.Owner.Position.Z;

    private static void AssertDrivesOn(TestGame game)
    {
        var (director, from) = (game.Highway, Metres(game));
        game.Hold(Control.Gas).RunFor(2).Hold(Control.Gas, false);
        Assert.InRange(Metres(game) - from, 20, 100);
        Assert.True(director.Sounds.gameplaymusic.IsPlaying && director.Sounds.CarSounds.IsActive);
        Assert.False(game.World.Audio.IsListenerPaused || director.Screens.CrashImage.IsShown);
    }

    private static void Leave(TestGame game, string button)
    {
        var director = game.Highway;
        game.Tap(button).RunUntil(() => director.IsDestroyed).RunFor(0.5f);
        Assert.Equal((1f, false), (game.World.Clock.Scale, game.World.Audio.IsListenerPaused));
        Assert.Equal(button == "HOME" ? SceneNames.Menu : SceneNames.Highway, game.World.Scene.Name);
        if (button == "HOME")
            return;
        Assert.Equal((0, 0), (CashHandler.CashCounter, CoinsHandler.CoinCounter));
        AssertDrivesOn(game.StartHighway());
    }
}
