/*
 * Walks a running game along the yard of exhibits and checks the highway parts on show there while
 * they work. The field starts a fresh game on the exhibits scene for each test, and Dispose closes
 * it. A test first calls WalkTo, which taps from the first plot to the one wanted. It then runs
 * the clock and compares live objects with figures worked out from their own fields. Two tests
 * also walk one plot further, to see that what an exhibit changed for the whole game has been put
 * back.
 */
using Skyrally.Content.Scenes.Exhibits;
using Skyrally.Game.Common;
using Skyrally.Game.Highway;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Driving.Parts;
using Skyrally.Game.Highway.Driving.Tuning;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.Content;

/// <summary>The yard's exhibits of the highway's parts, each watched from its own plot.</summary>
public sealed class HighwayExhibitTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(SceneNames.Exhibits).RunFor(0.5f);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTrailerStaysHungBehindTheLappingCarAndIsDrivenByATenthOfItsTorque()
    {
        WalkTo("DVK_TruckTrailer");
        var trailer = game.Get<DVK_TruckTrailer>();
        var car = trailer.Owner.FindAbove<DVK_CarControllerV3>()!;
        Assert.Equal(car.antiRollFrontHorizontal, trailer.antiRoll);
        float lapStart = car.Owner.LocalPosition.Z;
        // This flag latches once a sample finds the car's local Z below one past its starting
        // value. The 24 samples, a quarter of a second apart, cover six seconds of the lap.
        bool hasLapped = false;
        for (int sample = 0; sample < 24; sample++)
        {
            game.RunFor(0.25f);
            hasLapped |= car.Owner.LocalPosition.Z < lapStart + 1;
            // The trailer is read in the car's own frame, so negative Z is behind it and the
            // limits hold whichever way the car is heading.
            var behind = car.Owner.PointToLocal(trailer.Owner.Position);
            Assert.InRange(behind.Z, -6.8f, -5.4f);
            Assert.InRange(MathF.Abs(behind.X), 0, 2.5f);
            Assert.All(
                trailer.wheelColliders,
                wheel => Assert.Equal(car._gasInput * car.engineTorque / 10, wheel.MotorTorque, 0.01f)
            );
        }
        Assert.True(hasLapped);
    }

    [Fact]
    public void TheCoinIsHeldOnTheLineBetweenItsPosts()
    {
        WalkTo("coinLerper");
        game.RunFor(0.5f);
        var lerper = game.Get<coinLerper>();
        var (start, finish, coin) = (
            lerper.StartPosition.Position,
            lerper.FinishPosition.Position,
            lerper.Owner.Position
        );
        // The lerper sets the coin on z = 0 of the world, so its posts must stand there too.
        Assert.Equal((0f, 0f), (start.Z, coin.Z));
        // This is the share of the way from start to finish, measured on X alone. With posts at X
        // 2 and 6 and the coin at 3 it is 0.25, so the coin's height must also be a quarter of the
        // way between the posts. The range leaves out both ends.
        float along = (coin.X - start.X) / (finish.X - start.X);
        Assert.InRange(along, 0.1f, 0.9f);
        Assert.Equal(start.Y + along * (finish.Y - start.Y), coin.Y, 0.01f);
    }

    [Fact]
    public void TheTuningMenuChangesTheLappingCarAndTheGearboxIsPutBackOnWalkingOn()
    {
        WalkTo("DVK_CustomizerExample");
        var menu = game.Get<DVK_CustomizerExample>();
        var car = DVK_SceneManager.Instance.activePlayerVehicle!;
        // The menu and the car that the registry has as the player's stand on the same plot.
        Assert.Same(car.Owner.Parent, menu.Owner.Parent!.Parent);
        // The settings are reached through a static Instance rather than the plot, so the old
        // value is kept to prove the change is undone. Setting the opposite makes the change
        // visible whichever value it started from.
        bool automatic = DVK_Settings.Instance.useAutomaticGear;

        menu.frontCamber.Value = 6;
        menu.transmission.IsOn = !automatic;
        game.RunFor(0.2f);
        Assert.Equal((6f, !automatic), (car.FrontLeft.camber, DVK_Settings.Instance.useAutomaticGear));

        game.Tap("Next exhibit").RunFor(0.2f);
        Assert.Equal(automatic, DVK_Settings.Instance.useAutomaticGear);
    }

    [Fact]
    public void TheRunEndsShowsItsResultPaysIntoTheGarageAndLeavesTheRestOfTheSaveAsItWas()
    {
        // Stopping one plot early lets the known balance and the snapshot be stored before the
        // run's exhibit is entered.
        WalkTo("KT_GameOverPanel", stopShort: true);
        game.World.Preferences.SetInt(StoredKeys.Currency, 40);
        var stored = game.World.Preferences.Snapshot();
        game.Tap("Next exhibit").RunFor(0.3f);
        var panel = game.Get<KT_GameOverPanel>();
        game.RunUntil(() => panel.content.IsShown, 8);
        var player = KT_PlayerHandler._instance!;
        Assert.True(player.gameOver);
        // The pay is added to the 40 stored above. If the near miss value were 10, any balance
        // from 70 to 75 would pass.
        int pay = 3 * KT_CorvessaProperties.Instance._totalNearMissMoneyMP;
        Assert.InRange(game.World.Preferences.GetInt(StoredKeys.Currency), 40 + pay, 40 + pay + 5);
        game.RunFor(3);
        Assert.Equal(0, game.World.Clock.Scale);

        game.Tap("Next exhibit").RunFor(0.5f);
        var after = game.World.Preferences.Snapshot();
        // The balance is meant to differ, so it is taken out of both copies before they are
        // compared. Remove returns false for a missing key, so this also proves that both held
        // one.
        Assert.True(after.Remove(StoredKeys.Currency) && stored.Remove(StoredKeys.Currency));
        Assert.Equal(stored, after);
        Assert.Equal((1f, false), (game.World.Clock.Scale, game.World.Audio.IsListenerPaused));
        Assert.Null(KT_PlayerHandler._instance.Alive());
    }

    private void WalkTo(string label, bool stopShort = false)
    {
        // The index equals the number of taps from the first plot, so this works only in a game
        // that has not walked yet. A label at index 4 takes four taps, or three when stopping
        // short. An unknown label gives -1 and no tap.
        int plot = ExhibitsScene.All.ToList().FindIndex(exhibit => exhibit.Label == label) - (stopShort ? 1 : 0);
        for (int step = 0; step < plot; step++)
            game.Tap("Next exhibit").RunFor(0.05f);
        game.RunFor(0.3f);
    }
}
