/*
 * Takes the train level through its cycle: a train is set up, announced, goes by or hits the
 * player, and the railway then moves up the road for the next one. MeetTrain drives in or out of
 * the train's lane until a condition holds, so the tests advance by events more than by fixed
 * times. Further tests check that traffic and pickups are cleared from the lane, and that a pause
 * silences the sounds. Start empties the highway, so the traffic test opens its own game.
 */
using Skyrally.Content.Highway.Pickups;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Input;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Cameras;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Traffic;
using Skyrally.Rig;
using static Skyrally.Game.Tests.HighwayLevels.TruckRideTests;

namespace Skyrally.Game.Tests.HighwayLevels;

public class TrainTests
{
    private const int Level = KT_GamePlayHandler.TrainLevel;

    [Fact]
    public void ATrainIsAnnouncedWellAheadGoesByAndTheNextIsSetUpFurtherOn()
    {
        using var game = Start();
        var (player, events) = (game.HighwayPlayer, game.Highway.Events);
        game.MeetTrain(inItsLane: false, () => game.Train is not null);
        var train = game.Train!;
        var waiting = train.Position;
        // A train that has been set up waits: a second later it has neither moved nor made a
        // sound.
        game.RunFor(1);
        Assert.Equal(waiting, train.Position);
        Assert.False(events.TrainSound!.IsPlaying);

        game.MeetTrain(inItsLane: false, () => player.TrainComesFromFront);
        float warned = game.Seconds;
        Assert.True(player.Train && events.TrainSound.IsPlaying && game.IsShown("TRAIN COMING"));
        // The distance turns negative once the train has passed the player, so the time since the
        // warning is how long there was to react, and it must exceed 3.5 seconds.
        game.MeetTrain(inItsLane: false, () => game.MetresToTrain < 0);
        Assert.True(game.Seconds - warned > 3.5f);
        Assert.True(train.Position.Z < waiting.Z - 100);
        Assert.Equal(0, player.BarrierCrashCounter);

        game.RunUntil(() => !player.Train, 5);
        Assert.False(player.TrainComesFromFront || events.TrainSound.IsPlaying || game.TrainLine.Anim!.Enabled);
        var railway = game.TrainLine.Owner.Parent!;
        float stretch = railway.Position.Z;
        // The railway jumps in one step, so any change in its z marks the moment the next stretch
        // is laid. Its distance is measured from where the player is then.
        game.RunUntil(() => railway.Position.Z != stretch, 7);
        Assert.Equal(KT_PlayerHandler.NextTrainMetres, railway.Position.Z - player.Owner.Position.Z, 5);
        Assert.Equal(0, railway.Position.X, 0.05f);
        Assert.Equal(0, railway.Position.Y, 0.01f);
        Assert.True(player.once);
        // The once flag outlasts the move and must clear within 5.5 seconds before the test goes
        // on to the next train.
        game.RunUntil(() => !player.once, 5.5f);

        game.MeetTrain(inItsLane: false, () => player.TrainComesFromFront);
        Assert.True(game.Train is { IsShown: true } && game.MetresToTrain > 300);
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InItsLaneTheDangerAlertComesInTimeAndTheTrainIsABarrierCrash(bool isInCockpit)
    {
        using var game = Start();
        var (player, hud) = (game.HighwayPlayer, game.Highway.Hud);
        var viewButton = game.Get<KT_CarCamera>().ChangeCameraBtn!;
        if (isInCockpit)
            game.Highway.ChangeCamera();
        game.MeetTrain(inItsLane: true, () => hud.DangerAlertUI.IsShown);
        // The alert has to leave room to change lane, so it must come with at least 100 metres to
        // go.
        Assert.InRange(game.MetresToTrain, 100, 145);

        game.MeetTrain(inItsLane: true, () => player.BarrierCrashCounter > 0);
        Assert.False(player.Train || player.IsWrecked);
        // In the cockpit run the crash switches to the outside view and hides the view button
        // until the train has gone; from the outside view the button stays.
        Assert.Equal(isInCockpit, !viewButton.IsShown);
        Assert.False(game.Highway.IKCamera);
        game.RunFor(0.5f);
        Assert.False(hud.DangerAlertUI.IsShown);
        // The crash does not stop the car, which is still doing over 100 half a second later.
        Assert.True(player.speed > 100);

        game.RunUntil(() => !player.TrainComesFromFront, 3);
        Assert.True(viewButton.IsShown);
        // The whole train goes by in the player's lane, yet it must count as one crash.
        Assert.Equal(1, player.BarrierCrashCounter);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void TrafficIsKeptOutOfTheTrainsWayAndWhatIsInItGivesWay()
    {
        using var game = TestGame.Start(SceneNames.Highway, HighwaySteps.CareerSave(Level)).StartHighway();
        var (pool, player) = (game.Get<KT_TrafficPooling>(), game.HighwayPlayer.Owner);
        var (inTheWay, inTheTrain) = (0, 0);
        // The tallies are taken at the end of every frame, so a single frame of overlap anywhere
        // in the run fails the final check.
        game.FrameEnded += () =>
        {
            if (game.Train is null || !game.HighwayPlayer.TrainComesFromFront)
                return;
            var (body, lane) = (game.TrainBody, game.TrainLine.Owner.Position.X);
            foreach (var car in pool._trafficCars.Where(car => car.Owner.IsActive))
            {
                var at = car.Owner.Position;
                // A car that the player has smashed flies where it will.
                bool isDriving = car.BodyCollides?.Find<pushCar>() is not { Job: true };
                // The car's height is swapped for that of the train's centre, so only its place on
                // the road decides whether it is inside the train.
                inTheTrain += isDriving && body.Contains(at with { Y = body.Centre.Y }) ? 1 : 0;
                // Only cars more than 160 metres ahead of the player and short of the train's near
                // end are counted. With the player at z 1000 and that end at 1400, that is 1160 to
                // 1400.
                bool isAhead = at.Z - player.Position.Z > 160 && at.Z < body.Min.Z;
                inTheWay += MathF.Abs(at.X - lane) < 1 && isAhead ? 1 : 0;
            }
        };
        game.MeetTrain(inItsLane: false, () => game.MetresToTrain < 110);
        var car = pool._trafficCars.First(car => car.Owner.IsActive && car.Owner.Position.Z > player.Position.Z + 20);
        // This car is put 15 metres before the train, on the player's side, and must vanish within
        // a second, while the train is still more than 60 metres away.
        car.Owner.Position = game.Train!.Position with { Y = car.Owner.Position.Y } - Vectors.Forward * 15;
        game.RunUntil(() => !car.Owner.IsShown, 1);
        Assert.True(game.MetresToTrain > 60);

        // Going a full train length below zero lets the last of the train pass the player before
        // the tallies are read.
        game.MeetTrain(inItsLane: false, () => game.MetresToTrain < -game.TrainBody.Size.Z);
        Assert.Equal((0, 0), (inTheWay, inTheTrain));
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData(Tags.Magnet, true)]
    [InlineData(Tags.Doubler, true)]
    [InlineData(Tags.Boost, false)]
    public void APickupInTheTrainsLaneIsMovedUpTheRoad(string tag, bool isMoved)
    {
        using var game = Start();
        var lane = game.TrainLine.Owner;
        var item = tag switch
        {
            Tags.Magnet => RoadItems.Magnet(),
            Tags.Doubler => RoadItems.Doubler(),
            _ => RoadItems.Nitro(),
        };
        // The tag and collider sit on a child of the item, so it is this child that is followed.
        var pickup = item.FindBelow<BoxCollider>()!.Owner;
        Assert.Equal(tag, pickup.Tag);
        item.Position = lane.Position + Vectors.Forward * 320;
        game.World.Scene.Add(item);
        var laid = pickup.Position;

        game.RunFor(0.5f);
        // Magnets and doublers are shifted by exactly this much along the road; a boost must stay
        // where it was laid.
        float moved = isMoved ? TrainTrafficFalse.ClearAheadMetres : 0;
        Assert.Equal(laid + Vectors.Forward * moved, pickup.Position);
    }

    [Fact]
    public void APauseSilencesTheTrainAndItsAlarmAndResumingBringsThemBack()
    {
        using var game = Start(new() { MemoryMegabytes = 2048 });
        var (train, alarm) = (game.Highway.Events.TrainSound!, game.Highway.Hud.DangerAlertUI.Get<SoundSource>());
        game.MeetTrain(inItsLane: true, () => game.Highway.Hud.DangerAlertUI.IsShown).RunFor(0.2f);
        Assert.True(train.IsPlaying && alarm.Enabled);

        // Paused is a toggle: this call pauses and the second one resumes. Staying in the train's
        // lane has brought up the alert, so both sounds are on when the pause comes.
        game.Highway.Paused();
        game.RunFor(0.2f);
        Assert.False(train.IsPlaying || alarm.Enabled);
        game.Highway.Paused();
        game.RunFor(0.2f);
        Assert.True(train.IsPlaying && alarm.Enabled);
    }

    private static TestGame Start(RigOptions? options = null) =>
        TestGame
            .Start(SceneNames.Highway, HighwaySteps.CareerSave(Level), options)
            .StartHighway()
            .EmptyHighway()
            .Hold(Control.Gas);
}
