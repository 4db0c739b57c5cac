/*
 * Tests the garage of the menu: buying and browsing cars, the money shown, and the cameras that
 * look at the car. Most tests enter through InGarage, which walks from Home over the circuit list
 * to the garage, and then read the result from the save and from the labels. The figures on the
 * cars are checked by driving each one in a CarTrial, and the tap-or-drag test runs in a small
 * scene of its own.
 */
using Skyrally.Content.Cars;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Input;
using Skyrally.Engine.Storage;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Cameras;
using Skyrally.Game.Frontend.Menu;
using Skyrally.Game.Frontend.Shop;
using Skyrally.Rig;
using Skyrally.Rig.Trials;

namespace Skyrally.Game.Tests.Frontend;

public sealed class ShopTests
{
    /// <summary>
    /// Looks the static instance up at each use, so it works only after the test has started a
    /// menu.
    /// </summary>
    private static MM_Manager Menu => MM_Manager._instance!;

    /// <summary>
    /// The car costs 1500. Cash is tried first; with 1499 it falls short, so coins pay the whole
    /// price and the cash is not touched. TempCash then holds 1500, but 0 after a cash purchase.
    /// </summary>
    [Theory]
    [InlineData(1500, 4000, 0, 4000, 0)]
    [InlineData(1499, 1500, 1499, 0, 1500)]
    public void ACarIsPaidForOnceInCashOrElseInCoins(int cash, int coins, int cashLeft, int coinsLeft, int changed)
    {
        using var game = InGarage(new() { ["Cash"] = cash, ["Coins"] = coins });
        game.Press(Key.D).Press(Key.Enter).RunUntil(() => game.IsShown("CONGRATULATIONS!"));
        // Buys once more without the button, which must not charge for a car that is already
        // owned.
        game.Get<StoreHandlerV3>().Buy();

        Assert.Equal((cashLeft, coinsLeft, changed), (game.Saved("Cash"), game.Saved("Coins"), game.Saved("TempCash")));
        Assert.Equal((1, 1), (game.Saved("CurrentlySelected"), game.Saved("PlayerActive")));
        Assert.Equal("Purchased", game.World.Preferences.GetString("Car2"));
        Assert.All(
            [Menu.GarageCash, Menu.CircuitCash, Menu.StuntCash],
            label => Assert.Equal($"{cashLeft}", label.Text)
        );
        Assert.All([Menu.GarageCoins, Menu.EndlessCoins], label => Assert.Equal($"{coinsLeft}", label.Text));
        game.RunUntil(() => !game.IsShown("CONGRATULATIONS!"));
        Assert.True(game.CanTap("NEXT") && !game.IsShown("BUY") && game.IsShown("OWNED"));
    }

    [Fact]
    public void TooLittleMoneyBuysNothingAndTheBackKeyRetracesItsSteps()
    {
        // One short in each currency: the two together would cover the price, but they must not be
        // added up.
        using var game = InGarage(new() { ["Cash"] = 1499, ["Coins"] = 1499 });
        game.Tap("Next car").Tap("BUY").RunUntil(() => game.CanTap("OK"));
        Assert.Equal(MenuState.LessCash, Menu.a);
        Assert.False(game.CanTap("Back"));
        Assert.Equal((1499, 1499, 0), (game.Saved("Cash"), game.Saved("Coins"), game.Saved("CurrentlySelected")));

        // The first Escape closes the message and the second leaves the close look, so the car on
        // offer is still there. The third leaves the garage, which puts the owned Car1 back.
        game.Press(Key.Escape).Tap("Look closer").Press(Key.Escape);
        Assert.True(Menu.a == MenuState.CircuitGarage && game.CanTap("BUY"));
        game.Press(Key.Escape);
        Assert.Equal((MenuState.CircuitList, "Car1"), (Menu.a, game.Get<PurchaseAbleItem>().Owner.Name));
    }

    /// <summary>
    /// A purchase lifts the counter to a floor and never lowers it: SCREE RX to at least 3,
    /// MERIDIAN to at least 6. LARKSPUR leaves it alone.
    /// </summary>
    [Theory]
    [InlineData("SCREE RX", 1, 3)]
    [InlineData("SCREE RX", 7, 7)]
    [InlineData("MERIDIAN", 0, 6)]
    [InlineData("LARKSPUR", 2, 2)]
    public void BuyingARewardCarNeverLosesProgressTowardTheNext(string car, int before, int after)
    {
        using var game = InGarage(new() { ["Cash"] = 9000, ["CarRewardAfterThreeLevels"] = before });
        game.Tap(car).Tap("BUY");
        Assert.Equal(after, game.Saved("CarRewardAfterThreeLevels"));
    }

    /// <summary>
    /// The stored index counts from zero, so 3 is Car4, which is owned. Car 5 is shown but not
    /// owned, so the selection goes to 3 instead; 99 is no car at all, and the first one is shown
    /// and selected.
    /// </summary>
    [Theory]
    [InlineData(3, "LARKSPUR", 3)]
    [InlineData(5, "SOVEREIGN GT", 3)]
    [InlineData(99, "PIPPIN", 0)]
    public void TheShopOpensOnTheStoredCarAndSelectsOnlyWhatIsOwned(int stored, string name, int selected)
    {
        using var game = TestGame.Start(
            SceneNames.Menu,
            new() { ["CurrentlySelected"] = stored, ["Car4"] = "Purchased" }
        );
        game.RunFor(0.1f);
        Assert.Equal((name, selected), (Menu.CarName.Text, game.Saved("CurrentlySelected")));
    }

    [Fact]
    public void BrowsingWrapsBothWays()
    {
        using var game = InGarage(new() { ["Car8"] = "Purchased" });
        game.Press(Key.Left);
        Assert.Equal(("ZENITH", 7), (Menu.CarName.Text, game.Saved("CurrentlySelected")));
        game.Press(Key.Right).Press(Key.Right);
        // SCREE RX is on show but not owned, so the selection stays on car 0, passed on the way.
        Assert.Equal(("SCREE RX", 0), (Menu.CarName.Text, game.Saved("CurrentlySelected")));
        // Browsing must remove the previous car, or they would pile up in the garage.
        Assert.Single(game.World.FindAll<PurchaseAbleItem>());
    }

    [Fact]
    public void TheCircuitsAndStuntsWithTwoReplaysPayForEveryCarThatIsNotWon()
    {
        // Makes 10000 in cash and 11880 in coins. A price is never split between the two, so both
        // the sums and the order of buying decide whether the last car can be paid for.
        using var game = InGarage(new() { ["Cash"] = 10 * 1000, ["Coins"] = (20 + 2) * 540 });
        // Nothing is asserted here: the test passes if NEXT can be tapped after each purchase,
        // from the fifth car on.
        foreach (var car in Garage.Cars.Skip(4))
            game.Tap(car.Name.ToUpperInvariant()).Tap("BUY").RunUntil(() => game.CanTap("NEXT"));
    }

    [Fact]
    public void TheFiguresOnShowAreThoseThatTheCarsAchieve()
    {
        foreach (var (index, car) in Garage.Cars.Index())
        {
            // Each car gets a trial of its own, which ends before the next begins.
            using var trial = new CarTrial(index);
            var measured = trial.Measure();
            Assert.Equal(car.SprintSeconds, measured.ZeroToHundredSeconds, tolerance: 0.15f);
            Assert.Equal(car.CapKmh, measured.TopSpeedKmh, tolerance: 1f);
        }
    }

    [Fact]
    public void ADragSwingsTheGarageCameraRoundTheWheelZoomsAndTheWayBackStaysClearOfTheCar()
    {
        using var game = InGarage([]);
        var mover = game.Get<NewGarageLerper>();
        var orbit = game.Get<SmoothOrbitCam>();
        // Despite its name, CurrentPosition is the camera's own object, so its position follows
        // the camera as it moves.
        var camera = mover.CurrentPosition;
        game.RunUntil(() => orbit.Enabled).RunFor(0.5f);
        float before = orbit.rotationYAxis;
        game.Point(PointerPhase.Down, new(640, 420));
        // The drag covers 200 in 20 small moves, as a real pointer would, and not in one jump.
        for (int step = 1; step <= 20; step++)
            game.Point(PointerPhase.Move, new(640 + 10 * step, 420));
        game.Point(PointerPhase.Up, new(840, 420)).RunFor(1);
        Assert.InRange(orbit.rotationYAxis - before, 30, 180);

        float far = orbit.distance;
        game.World.Input.FeedWheel(3);
        game.RunFor(1);
        Assert.True(orbit.distance < far - 1, $"{orbit.distance} after {far}");

        game.Tap("Back").RunFrame();
        Assert.False(orbit.Enabled);
        // Checks for two seconds of the way back that the camera does not come within 4 of the
        // origin, where the car is. The same two seconds must also suffice for it to arrive.
        Assert.False(game.TryRunUntil(() => camera.Position.Length() < 4, 2));
        Assert.True(Vector3.Distance(camera.Position, mover.MainMenuPosition.Position) < 0.01f);
    }

    [Fact]
    public void TheCloseLookNarrowsTheLensAndTheGarageWidensItAgain()
    {
        using var game = InGarage([]);
        var lens = game.Get<NewGarageLerper>().CurrentPosition.Get<Camera>();
        var longLens = game.Get<Platformer_Rotator>();
        game.Tap("Look closer").RunUntil(() => longLens.Enabled).RunFor(4);
        Assert.InRange(lens.FieldOfView, 20, 30);
        Assert.True(game.Get<MM_Manager>().OnGarageCameraRotate);

        game.Tap("Back").RunFor(3);
        Assert.False(longLens.Enabled);
        Assert.InRange(lens.FieldOfView, 55, 60);
    }

    [Fact]
    public void TheFreeOrbitCameraRestsWhileTheGarageIsCovered()
    {
        using var game = InGarage([]);
        var orbit = game.World.Scene.Add(
            new SmoothOrbitCam { target = game.Get<StoreHandlerV3>().Owner, enableAutomaticOrbiting = true }
        );
        // No money is saved, so BUY brings up a message that covers the garage. The orbit has to
        // be turning first, or standing still afterwards would prove nothing.
        game.RunUntil(() => orbit.rotationYAxis > 5).Tap("Next car").Tap("BUY");
        var resting = orbit.Owner.Position;
        Assert.False(game.TryRunUntil(() => orbit.Owner.Position != resting, 0.5f));
        game.Tap("OK").RunUntil(() => orbit.Owner.Position != resting);
    }

    /// <summary>
    /// The pointer always moves 40 along the other axis; only the sideways part, 3 or 30, decides
    /// whether it was a drag.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(30, true)]
    public void AMoveAlongOneAxisAloneEndsAsATap(float sideways, bool isDrag)
    {
        using var game = TestGame.Start(scene =>
            scene.Add(new DragMouseOrbit { target = scene.Add(new SceneObject("Car")) })
        );
        var end = new Vector2(100 + sideways, 60);
        game.RunFrame().Point(PointerPhase.Down, new(100, 100)).Point(PointerPhase.Move, end);
        bool wasDrag = false;
        // The counter may be above zero for only a few frames, so it is watched after each one
        // from before the release. The static isDrag must be false again at the end in both cases.
        game.FrameEnded += () => wasDrag |= game.Get<DragMouseOrbit>().counter > 0;
        game.Point(PointerPhase.Up, end).RunFor(0.2f);
        Assert.Equal((isDrag, false), (wasDrag, DragMouseOrbit.isDrag));
    }

    /// <summary>
    /// Adds the player's name to the caller's dictionary. The main control takes the highlighted
    /// track and leads to the garage, and the wait lasts until its buttons react.
    /// </summary>
    private static TestGame InGarage(Dictionary<string, StoredValue> save)
    {
        save[StoredKeys.PlayerName] = "ROBIN";
        var game = TestGame.Start(SceneNames.Menu, save);
        return game.Tap("RACE").Tap("CIRCUIT").RunFor(0.5f).Press(Control.Main).RunUntil(() => game.CanTap("Next car"));
    }
}
