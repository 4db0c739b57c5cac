/*
 * Runs circuit races in a simulated game and checks what surrounds the driving: cameras, finish
 * panels, pay, unlocks, reward cars, pausing, nitro, skids, wall contact and resets. A typical
 * test starts the scene with saved values, calls StartRace, then works the controls or ends the
 * race with FinishAs and a place, and waits with RunUntil for a panel or a flag. Results are read
 * from the panels, the saved keys and the static GameManager.LevelNO, which tells which track is
 * chosen, counted from 0.
 */
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Input;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Menu;
using Skyrally.Game.RaceModes.Circuit;
using Skyrally.Game.RaceModes.Finish;
using Skyrally.Game.RaceModes.Hud;
using Skyrally.Game.RaceModes.Progress;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Skids;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.RaceModes;

public class CircuitDirectorTests
{
    /// <summary>
    /// The saved count of completions that leads to reward cars. A first win adds one, while a
    /// replay, a loss and a win on track 9 leave it as it was.
    /// </summary>
    private const string Completions = "CarRewardAfterThreeLevels";

    [Fact]
    public void TheTracksideBoardFacesTheCameraOnlyWhileRacingFromOutsideAndTheTelevisionCameraFollowsThePlayer()
    {
        using var game = TestGame.Start(SceneNames.Circuit, new() { ["CircuitLevel"] = 2 });
        var (board, lens) = (game.Get<LockAtCamera>().Owner, game.Get<LookAtCamera>().Owner);
        var player = game.Circuit.PlayerCar.Owner;
        // A dot product above 0.999 allows an error of about 2.5 degrees between the forward
        // direction and the line to the other object.
        bool Faces(SceneObject thing, SceneObject seen) =>
            Vector3.Dot(thing.Forward, Vector3.Normalize(seen.Position - thing.Position)) > 0.999f;

        game.RunFor(1);
        Assert.Equal(Quaternion.Identity, board.Rotation);
        Assert.True(Faces(lens, player));

        game.StartRace().RunFor(0.5f);
        var camera = game.World.Graphics.MainCamera!.Owner;
        Assert.True(Faces(board, camera));
        Assert.True(Faces(lens, player));

        // With this flag set the board must keep its last rotation. Holding the gas moves the car
        // meanwhile, so an unchanged board has stopped turning and did not merely lack a reason to
        // turn.
        game.Circuit.IkCamera4QX = true;
        var turned = board.Rotation;
        game.Hold(Control.Gas).RunFor(1);
        Assert.Equal(turned, board.Rotation);
        Assert.True(Faces(lens, player));
    }

    [Fact]
    public void AFirstWinPaysUnlocksAndPreviewsACarAndAReplayOnlyPays()
    {
        using var game = TestGame.Start(SceneNames.Circuit, new() { ["CircuitLevel"] = 2, ["Cash"] = 50 });
        var screens = game.StartRace().FinishAs(3).Circuit.Screens;

        game.RunUntil(() => screens.decisionPanel.IsActive);
        var rows = game.Get<RaceFinishDecision>().rankingPrefabs;
        var names = game.Circuit.carsDriverNames;
        // The player finished third, so GUEST stands after the first two driver names and the
        // others move down one row.
        Assert.Equal([.. names[..2], "GUEST", .. names[2..]], rows.Select(row => row.driverNameText.Text));
        float[] times = [.. rows.Select(row => float.Parse(row.timeText.Text))];
        // Rows count from 0, so these are places four to six, behind the player. Each must come in
        // 2 to 6 seconds after the row above it.
        Assert.All([3, 4, 5], row => Assert.InRange(times[row] - times[row - 1], 2, 6));
        var cockpit = game.Circuit.IkCameras[0];
        // The cockpit camera is switched on by hand to prove that the ranking sequence switches it
        // off again while the rows appear.
        cockpit.Show();
        game.RunFor(1.9f);
        Assert.All(rows, row => Assert.True(row.Owner.Children[0].IsActive));
        Assert.False(cockpit.IsShown);

        game.RunUntil(() => screens.Rewards.RewardedCar[0].IsActive);
        Assert.False(screens.Rewards.RewardedCarGetIt.IsActive);
        game.RunUntil(() => game.World.Clock.Scale == 0);
        // The starting 50 plus 1000 for the win gives 1050. Winning track 2 also unlocks track 3
        // and counts one completion.
        Assert.Equal((1050, 1, 1), (game.Saved("Cash"), game.Saved("CircuitLevel3unlock"), game.Saved(Completions)));

        // The restart replays the same track, so another 1000 is paid but the completion count
        // stays at 1.
        game.Tap("RESTART").StartRace().FinishAs(1);
        game.RunUntil(() => game.Circuit.Screens.GameCompletePanel.IsActive, limitSeconds: 7);
        Assert.Equal((2050, 1), (game.Saved("Cash"), game.Saved(Completions)));
    }

    /// <summary>
    /// Place 6 is the last. On track 1 it still wins and leads to track 2; on track 2 it loses and
    /// the button gives track 2 again. A win on track 9, the last one, wraps round to track 0.
    /// </summary>
    [Theory]
    [InlineData(1, 6, true, 2)]
    [InlineData(2, 6, false, 2)]
    [InlineData(9, 5, true, 0)]
    public void OnlyLastPlaceFromTheThirdTrackLosesAndTheMainButtonLeadsOn(int track, int place, bool wins, int next)
    {
        using var game = TestGame.Start(SceneNames.Circuit, new() { ["CircuitLevel"] = track });
        var director = game.StartRace().FinishAs(place).Circuit;
        game.RunUntil(() => (wins ? director.Screens.GameCompletePanel : director.Screens.GameFailedPanel).IsActive);
        Assert.Equal(wins ? 1000 : 0, game.Saved("Cash"));
        Assert.Equal(wins && track < 9 ? 1 : 0, game.Saved(Completions));

        // The second and later presses close an advertisement, if there is one.
        for (int presses = 0; presses < 20 && !director.IsDestroyed; presses++)
            game.RunFor(1).Press(Control.Main);
        Assert.True(director.IsDestroyed);
        Assert.Equal(next, GameManager.LevelNO);
    }

    [Fact]
    public void HomeBrieflyLocksTheOtherWaysOutAndLeadsToTheMenu()
    {
        using var game = TestGame.Start(SceneNames.Circuit).StartRace();
        var director = game.Hold(Control.Nitro).RunFor(0.5f).FinishAs(1).Circuit;
        game.RunUntil(() => game.IsShown("NEXT")).RunFor(1);
        // Nitro is still held when the race ends, so its sound must be stopped by the finish and
        // not by a release.
        Assert.False(director.Sounds.NitroSound.Enabled);

        game.Tap("HOME");
        // Right after the tap a single button may still react, which keeps a second tap from
        // starting another way out. All of them work again within 0.4 seconds.
        Assert.Single(director.Screens.buttonsForMonkeyTest, button => button.Interactable);
        game.RunFor(0.4f);
        Assert.All(director.Screens.buttonsForMonkeyTest, button => Assert.True(button.Interactable));
        game.RunUntil(() => game.World.Scene.Name == SceneNames.Menu);
    }

    [Fact]
    public void TheSixthCompletionWaitsForAClaimThatGrantsEveryCarEarned()
    {
        using var game = TestGame.Start(SceneNames.Circuit, new() { [Completions] = 5 });
        var screens = game.StartRace().FinishAs(1).Circuit.Screens;
        // This win raises the count from 5 to 6. The extra 6 seconds show that the reward waits
        // for a claim and does not pass on to the completion panel by itself.
        game.RunUntil(() => screens.Rewards.RewardedCarGetIt.IsActive).RunFor(6);
        Assert.Equal([false, true, false], screens.Rewards.RewardedCar.Select(car => car.IsActive));
        Assert.False(screens.GameCompletePanel.IsActive);

        game.Press(Control.Main).RunUntil(() => screens.GameCompletePanel.IsActive, limitSeconds: 4);
        string[] cars = ["Car2", "Car3", "Car4"];
        // Car2 was not yet owned at the start, so one claim has to grant both it and Car3. Car4
        // stays unbought, and the selected index 2 means Car3 because index 0 is Car1.
        Assert.Equal(["Purchased", "Purchased", ""], cars.Select(car => game.World.Preferences.GetString(car)));
        Assert.Equal((1, 1, 2), (game.Saved("CarReward"), game.Saved("CarReward2"), game.Saved("CurrentlySelected")));
    }

    [Fact]
    public void ARewardCarThatWasBoughtIsNotOffered()
    {
        using var game = TestGame.Start(SceneNames.Circuit, new() { [Completions] = 2, ["Car2"] = "Purchased" });
        // The third completion would offer Car2, but it is already owned. The completion panel
        // must therefore come up without any claim being pressed, and CarReward stays 0.
        game.StartRace().FinishAs(1).RunUntil(() => game.Circuit.Screens.GameCompletePanel.IsActive, limitSeconds: 7);
        Assert.Equal((3, 0), (game.Saved(Completions), game.Saved("CarReward")));
    }

    [Fact]
    public void TheLineIgnoresAPlayerWhoHasNotDoneTheDistance()
    {
        using var game = TestGame.Start(SceneNames.Circuit).StartRace();
        var (line, progress) = (game.Get<Finish_Multiplayer>(), game.Circuit.PlayerProgress);
        // Each case blocks the finish for its own reason: the distance is not done, it is done but
        // revoked by GameFinishFalse, or it is done while the car goes the wrong way. The trigger
        // is called directly, so no driving is needed.
        foreach (var flags in new[] { (false, false, false), (true, true, false), (true, false, true) })
        {
            (progress.GameFinish, progress.GameFinishFalse, game.Get<HalfTrack>().WrongWay) = flags;
            line.OnTriggerEntered(progress.Owner.Get<MeshCollider>());
            Assert.False(game.Circuit.GameComplete);
        }
    }

    [Theory]
    [InlineData(1024)]
    [InlineData(8192)]
    public void TheBackKeyPausesAndResumesOnceForEachPress(int megabytes)
    {
        using var game = TestGame.Start(SceneNames.Circuit, options: new() { MemoryMegabytes = megabytes });
        var director = game.StartRace().Hold(Control.Gas).RunFor(1).Hold(Control.Gas, false).Circuit;
        game.Press(Control.Back).RunFor(1);
        // Where the first press also leaves the world suspended, one more press is needed before
        // the pause itself can be checked.
        if (game.World.IsSuspended)
            game.Press(Control.Back);
        var (place, time) = (director.PlayerCar.Owner.Position, director.time);
        game.RunFor(1);
        Assert.True(director.Screens.PausedPanel.IsActive);
        // Both values were taken after the pause began, so equality after another second shows
        // that car and race clock stand still.
        Assert.Equal((place, time), (director.PlayerCar.Owner.Position, director.time));

        director.Screens.MusicSlider.Value = 0;
        Assert.Equal(SoundGroup.MinDecibels, director.Sounds.MusicMixer.Decibels);

        game.Press(Control.Back).RunFor(1);
        Assert.True(director.Screens.GameplayPanel.IsActive);
        // Only the second since the resume may be added. The time spent paused must not count.
        Assert.Equal(time + 1, director.time, tolerance: 0.1f);
    }

    [Fact]
    public void HomeLeavesAPausedRaceWithTimeAndSoundRunning()
    {
        using var game = TestGame.Start(SceneNames.Circuit, options: new() { MemoryMegabytes = 1024 });
        game.StartRace().Press(Control.Back).Tap("HOME").RunUntil(() => game.World.Scene.Name != SceneNames.Circuit);
        game.RunFor(0.5f);
        Assert.True(game.Get<MM_Manager>().ModeSelection.IsActive);
        // The pause touches clock and sound for the whole world, not just for the race scene. Were
        // they not restored on leaving, the menu would come up frozen or silent.
        Assert.Equal((1f, false), (game.World.Clock.Scale, game.World.Audio.IsListenerPaused));
    }

    [Fact]
    public void TheLevelListCanBeReachedWhileTheFirstPanelHoldsTheClock()
    {
        // StartRace is left out on purpose, because the first panel with its stopped clock is what
        // the tap has to get past.
        using var game = TestGame.Start(SceneNames.Circuit).Tap("LEVELS").RunFor(0.5f);
        Assert.Equal((1f, true), (game.World.Clock.Scale, game.Get<MM_Manager>().CircuitLevelSelection.IsActive));
    }

    [Fact]
    public void NitroWorksTheGasAndTheGasOutlastsIt()
    {
        using var game = TestGame.Start(SceneNames.Circuit).StartRace();
        var (gas, flames) = (game.Circuit.Screens.GasBtn, game.Circuit.PlayerProgress.Nos);
        game.Hold(Control.Nitro).RunFor(0.5f);
        Assert.True(gas.pressing && flames is { IsActive: true });
        // Gas is pressed while nitro is still held, so releasing nitro must put out the flames but
        // leave the gas down. Only the release of both lets the gas go.
        game.Hold(Control.Gas).RunFor(0.1f).Hold(Control.Nitro, false).RunFor(0.1f);
        Assert.True(gas.pressing && flames is { IsActive: false });
        game.Hold(Control.Gas, false).RunFor(0.1f);
        Assert.False(gas.pressing);
    }

    [Fact]
    public void SkippingTheIntroKeepsTheControlsAndStartsTheRivals()
    {
        using var game = TestGame.Start(SceneNames.Circuit, new() { ["FirstTimeControlsTask"] = 1 });
        // The key is pressed 0.8 seconds into the intro. The 3 seconds after it give the rivals
        // time to pass a speed of 10.
        game.StartIntro().RunFor(0.8f).Press(Key.Q).RunFor(3);
        Assert.True(game.Circuit.Screens.GameplayPanel.IsActive);
        Assert.Equal([game.Circuit.DVKCamera.thisCam], game.World.Graphics.Cameras);
        Assert.All(game.Circuit.AICars, car => Assert.True(car.Get<DVK_CarControllerV34QX>().speed > 10));
    }

    [Fact]
    public void OnlySteeringHardMarksTheRoadAndEachSkidEndsWithIt()
    {
        using var game = TestGame.Start(SceneNames.Circuit).StartRace();
        var car = game.Circuit.PlayerCar;
        var ribbons = game.World.FindAll<DVK_Skidmarks4QX>();
        game.Hold(Control.Gas).RunUntil(() => car.speed > 50);

        float mostSteering = 0;
        // Steering rises and falls within a single tap, so its peak is gathered after each frame
        // and not read between the taps.
        game.FrameEnded += () => mostSteering = MathF.Max(mostSteering, MathF.Abs(car.steerInput));
        // The taps go left, right, right, left, so the turns cancel out and the car stays near its
        // line. The peak of 0.3 to 0.7 proves that it did steer, yet without marking the road.
        foreach (var side in new[] { Control.SteerLeft, Control.SteerRight, Control.SteerRight, Control.SteerLeft })
            game.Hold(side).RunFor(0.1f).Hold(side, false).RunFor(0.3f);
        Assert.Equal(0, ribbons.Sum(ribbon => ribbon.numMarks));
        Assert.InRange(mostSteering, 0.3f, 0.7f);

        game.Hold(Control.SteerRight).RunFor(0.4f);
        Assert.True(ribbons.Sum(ribbon => ribbon.numMarks) > 10);
        game.Hold(Control.SteerRight, false).RunFor(1);
        Assert.DoesNotContain(
            car.allWheelColliders,
            wheel => wheel.allWheelParticles.Exists(smoke => smoke is { IsEmitting: true })
        );

        // A second skid is a streak of its own, with no piece reaching back to the first.
        game.Hold(Control.SteerLeft).RunFor(0.4f);
        float longest = 0;
        foreach (var ribbon in ribbons)
        {
            var corners = ribbon.Owner.Get<Model>().Mesh.Vertices;
            // Vertices come in fours, one set for each piece, and corners 0 and 2 give its extent.
            // A piece joining the two skids would be longer than 1, and the lower bound of 0.1
            // proves that there were pieces to measure.
            for (int quad = 0; quad < corners.Length; quad += 4)
                longest = MathF.Max(longest, Vector3.Distance(corners[quad].Position, corners[quad + 2].Position));
        }
        Assert.InRange(longest, 0.1f, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGrazedWallKeepsTheCarFromRollingUntilItIsLeft(bool isDecidedAtTheWall)
    {
        using var game = TestGame.Start(SceneNames.Circuit).StartRace();
        var car = game.Circuit.PlayerCar;
        float kilograms = car.rigid.Mass;
        game.Hold(Control.Gas).RunUntil(() => car.speed > 90);
        game.Hold(Control.SteerRight).RunFor(0.35f).Hold(Control.SteerRight, false);
        // At the wall the car is held against rolling and made heavier. Both must be undone once
        // it steers away.
        game.RunUntil(() => car.rigid.Frozen == Freeze.RotationZ, limitSeconds: 2);
        Assert.True(car.rigid.Mass > kilograms);

        // A race decided along the wall must not leave the car pinned to its height.
        game.Circuit.GameComplete = isDecidedAtTheWall;
        game.Hold(Control.SteerLeft).RunFor(0.3f).Hold(Control.SteerLeft, false);
        game.RunUntil(() => car.rigid.Frozen == Freeze.None, limitSeconds: 3);
        Assert.Equal(1000, car.rigid.Mass);
    }

    [Fact]
    public void ReverseIsCappedAndAResetIgnoresASecondRequest()
    {
        using var game = TestGame.Start(SceneNames.Circuit).StartRace();
        var car = game.Circuit.PlayerCar;
        // Braking on from a standstill turns into reverse, where the top speed drops to 50.
        // Driving forward must bring back the full limit.
        game.Hold(Control.Brake).RunUntil(() => car.maxspeed == 50).Hold(Control.Brake, false);
        game.Hold(Control.Gas).RunUntil(() => car.speed > 60);
        Assert.Equal(game.Circuit.PlayerMaxSpeed, car.maxspeed);

        var checkpoint = game.Get<TriggerHandler>().CurrentIndex.Position;
        game.Circuit.ResetCar();
        Assert.Equal(checkpoint + Vectors.Up * 2, car.Owner.Position);
        // Gas is still held from before, so the car gathers speed after the reset. A second reset
        // that was obeyed would stop it and fail the check on speed.
        game.RunFor(2.5f).Press(Control.Reset);
        Assert.True(car.speed > 10);
    }

    /// <summary>
    /// The values lie just past the last track and car, or below zero. Either way both fall back to
    /// index 0.
    /// </summary>
    [Theory]
    [InlineData(10, 8)]
    [InlineData(-1, -1)]
    public void StoredIndicesOutOfRangeGiveTheFirstTrackAndCar(int track, int car)
    {
        using var game = TestGame.Start(
            SceneNames.Circuit,
            new() { ["CircuitLevel"] = track, ["CurrentlySelected"] = car }
        );
        game.StartRace();
        Assert.Equal((0, 0, "Car1"), (GameManager.LevelNO, game.Circuit.PlayerNo, game.Circuit.PlayerCar.Owner.Name));
    }
}
