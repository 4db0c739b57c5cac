/*
 * Checks how progress in a race is measured: waypoints, laps, the wrong-way sign, ranks and the
 * finish, and also how rivals recover and fade. Several tests use CarriedRace, which makes the
 * player's body kinematic and sets it on the route frame by frame, so distance and speed are
 * exact. Its distance is not wrapped at the line: it grows past one lap and falls when the car
 * goes backwards. Follow checks the sign on each frame while it calls Carry, which does the
 * moving.
 */
using Skyrally.Content.Circuits;
using Skyrally.Content.Courses;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Finish;
using Skyrally.Game.RaceModes.Progress;
using Skyrally.Game.RaceModes.TrackHelpers;
using Skyrally.Game.VehicleSupport.ComputerDrivers;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.RaceModes;

public class RaceProgressTests
{
    private const int TwoLapTrack = 8;

    [Fact]
    public void EveryLapHasWaypointsEnoughToArmItsLineAndTooFewToOverflowTheKey()
    {
        // The lower bound leaves 50 waypoints to spare beyond the lap threshold, and the upper one
        // keeps the count to three digits.
        foreach (var (track, plan) in CircuitPlans.All.Index())
            Assert.InRange(new RaceCourse(plan).Waypoints.waypoints.Count, Laps.Thresholds[track].LapLine + 50, 999);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(60)]
    public void TheSignFollowsEveryChangeOfDirectionInBothLapsAndTheRaceStillEnds(float metresASecond)
    {
        using var race = new CarriedRace(TwoLapTrack);
        foreach (float line in new[] { 0, race.Lap })
        {
            race.Follow(line + 60, 60);
            // From 60 the car goes to -60, 60, -25 and 60 around the line, so each of the four
            // turns crosses it. The later set near 1500 does the same far away from the line.
            foreach (float turn in new[] { -60, 60, -25, 60 })
                race.Follow(line + turn, metresASecond);
            race.Follow(line + 1500, 60);
            foreach (float turn in new[] { 1450, 1490, 1400, 1520 })
                race.Follow(line + turn, metresASecond);
            Assert.False(race.Game.Circuit.GameComplete);
        }
        race.Follow(2 * race.Lap - 20, 60);
        Assert.False(race.Game.Circuit.GameComplete);
        race.Follow(2 * race.Lap, 60);
        Assert.True(race.Game.Circuit.GameComplete);
    }

    [Fact]
    public void ALapDrivenBackwardsDoesNotCount()
    {
        using var race = new CarriedRace(track: 0);
        race.Follow(1000, 60);
        // The car backs over the line at 0 and again at -Lap, then crosses it forwards. That last
        // crossing looks like a finish but must not count as one.
        race.Carry(-race.Lap - 100, 60);
        race.Carry(-race.Lap + 100, 60);
        Assert.False(race.Game.Circuit.GameComplete);
    }

    [Theory]
    [InlineData(3, 0, 40, 1)]
    [InlineData(TwoLapTrack, 7, 47, 1)]
    [InlineData(TwoLapTrack, 0, 30, 6)]
    public void RivalsKeepTheirLanesAndTheRanksMatchTheRoadToTheFlag(int track, int car, float speed, int place)
    {
        using var race = new CarriedRace(track, car);
        var (director, route) = (race.Game.Circuit, race.Route);
        var done = director.PositionsOfVehicles.ToDictionary(one => one, one => route.DistanceOf(one.Owner.Position));
        float flag = race.Lap * CircuitPlans.At(track).Laps;
        race.Game.FrameEnded += () =>
        {
            foreach (var (one, before) in done)
            {
                float along = route.DistanceOf(one.Owner.Position);
                // DistanceOf gives a place within one lap, so whole laps are added to come nearest
                // to the value before. With a lap of 1000, going from 990 to 5 gives Round(0.985)
                // = 1 and therefore 1005.
                done[one] = along + race.Lap * MathF.Round((before - along) / race.Lap);
                Assert.InRange(route.At(along).PointToLocal(one.Owner.Position).X, -7.5f, 7.5f);
            }
            // A rank is known to a waypoint, and is up to a tenth of a second old.
            foreach (var (ahead, behind) in director.PositionsOfVehicles.Zip(director.PositionsOfVehicles.Skip(1)))
                Assert.True(
                    director.time < 4 || MathF.Min(done[behind], flag) < done[ahead] + 25,
                    $"{behind} at {done[behind]}"
                );
        };
        race.Follow(flag, speed);

        Assert.Equal(place, race.Game.Get<Finish_Multiplayer>().carRanks.Count);
        Assert.Equal($"{place}.GUEST", race.Game.Get<RankManager>().txtRanks[place - 1].Text);
    }

    [Fact]
    public void ARivalThatFallsOffTheWorldIsPutBackAndRacesOn()
    {
        using var game = TestGame.Start(SceneNames.Circuit).StartRace().RunFor(8);
        var rival = game.Circuit.AICars[0].Get<TrackPoint>();
        int reached = rival.activeWaypointIndex;
        rival.Owner.Position += new Vector3(-40, -5, 0);
        // More than 30 further waypoints show that the rival is racing again and was not just
        // lifted back. The height check rules out progress made below the road.
        game.RunUntil(() => rival.activeWaypointIndex > reached + 30 && rival.Owner.Position.Y > -1, limitSeconds: 20);
    }

    [Fact]
    public void ARivalIsSeeThroughOnlyWhileThePlayerIsInsideIt()
    {
        using var race = new CarriedRace(track: 0);
        var (rival, player) = (race.Game.Circuit.AICars[0], race.Game.Circuit.PlayerCar.Owner);
        var looks = rival.FindAllBelow<AICar_Transparent>().Single();
        var second = rival.FindAllBelow<AICar_Transparent_Extra>().Single().meshRenderer[1];
        bool IsSeeThrough() => looks.meshRenderer[0].Material.Colour.A < 1 && second.Material.Colour.A < 1;
        race.Game.RunFor(1);
        // The kinematic player stays where it is put while the rival drives on, so the overlap
        // ends by itself and both materials must return to full opacity.
        player.Position = rival.Position;
        race.Game.RunUntil(IsSeeThrough, limitSeconds: 0.2f);
        race.Game.RunUntil(
            () => looks.meshRenderer[0].Material.Colour.A == 1 && second.Material.Colour.A == 1,
            limitSeconds: 3
        );
    }

    [Fact]
    public void NumberingSkipsAChildWithNoNumberAndSaysSo()
    {
        string[] names = ["Waypoint 12", "Waypoint twelve", "Waypoint 3"];
        var holder = new SceneObject("Waypoints")
            .WithChildren(names.Select(name => new SceneObject(name).With(new DVK_Waypoint4QX())))
            .Add(new AssignWayPointindex());
        using var game = TestGame.Start(scene => scene.Add(holder.Owner));
        holder.AsssignWaypoints();
        // Numbers come from the names and not from the order of the children. The name without
        // digits leaves its index at 0.
        Assert.Equal([12, 0, 3], holder.Owner.FindAllBelow<DVK_Waypoint4QX>().Select(one => one.currentWaypointIndex));
        Assert.Contains(game.Messages, message => message.Contains("Waypoint twelve"));
    }

    /// <summary>A race in which the player's car is carried along the middle of the road.</summary>
    private sealed class CarriedRace : IDisposable
    {
        /// <summary>The sign may be wrong for this long a stretch: two waypoints, or the gap at the line.</summary>
        private const float SignLagMetres = 18;

        /// <summary>
        /// Distance along the route without wrapping, so it may be negative or exceed one lap.
        /// </summary>
        private float along;

        public CarriedRace(int track, int car = 0)
        {
            var plan = CircuitPlans.At(track);
            Game = TestGame.Start(SceneNames.Circuit, new() { ["CircuitLevel"] = track, ["CurrentlySelected"] = car });
            // A kinematic body is not moved by forces or gravity, so the car stays on the pose
            // given for each frame.
            Game.StartRace().Circuit.PlayerCar.Owner.Get<Body>().IsKinematic = true;
            Route = new(plan.Path, plan.WallOffset, RaceCourse.FinishDistance);
            along = Route.DistanceOf(Game.Circuit.PlayerCar.Owner.Position);
        }

        public TestGame Game { get; }
        public Route Route { get; }
        public float Lap => Route.Length;

        /// <summary>Carries the car, and expects the wrong-way sign for just as long as it goes backwards.</summary>
        public void Follow(float to, float metresASecond)
        {
            var (sign, isBackwards, rightAt) = (Game.Circuit.WrongWay, to < along, along);
            Carry(
                to,
                metresASecond,
                () =>
                {
                    // Holds the last distance at which the sign was right. It starts at the
                    // turning point, so after each turn the sign has 18 metres to change before
                    // the check fails.
                    rightAt = sign.IsShown == isBackwards ? along : rightAt;
                    Assert.True(
                        MathF.Abs(along - rightAt) < SignLagMetres,
                        $"The sign is wrong from {rightAt} toward {to}."
                    );
                }
            );
        }

        public void Carry(float to, float metresASecond, Action? check = null)
        {
            var car = Game.Circuit.PlayerCar.Owner;
            // MoveTowards ends exactly on its target, which makes this comparison of floats safe
            // to loop on. The speed must be above zero or the loop would never end.
            while (along != to)
            {
                along = Scalar.MoveTowards(along, to, metresASecond * Clock.FrameLength);
                car.Pose = Route.At(along).Moved(Vectors.Up * 0.6f);
                Game.RunFrame();
                check?.Invoke();
            }
        }

        public void Dispose() => Game.Dispose();
    }
}
