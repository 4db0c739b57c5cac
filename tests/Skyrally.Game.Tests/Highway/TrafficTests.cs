/*
 * Checks the pooled traffic: when cars are repositioned, how they brake, change lanes and signal,
 * and how they react to barriers, pickups and blinking. The constructor builds a scene with a
 * camera and the highway traffic, then runs one frame before fetching the pool. Tests take cars
 * from the pool by index and place them with Put, or call AnimateTraffic directly to reposition
 * them. The camera stands at the origin until a test moves it, so placements can be read as
 * distances from it.
 */
using Skyrally.Content.Highway;
using Skyrally.Content.Highway.Traffic;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Traffic;
using static Skyrally.Game.Highway.Traffic.KT_TrafficCar;

namespace Skyrally.Game.Tests.Highway;

public sealed class TrafficTests : IDisposable
{
    private readonly TestGame game;
    private readonly SceneObject eye = new SceneObject("Camera").With(new Camera());
    private readonly KT_TrafficPooling pool;

    public TrafficTests()
    {
        game = TestGame.Start(scene =>
        {
            scene.Add(eye);
            HighwayTraffic.Add(scene);
        });
        pool = game.RunFrame().Get<KT_TrafficPooling>();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With the camera at 0, the cases bracket the range from both sides: a car is left alone
    /// between 14.5 behind and 324.5 ahead, and moved at 15.5 behind or 325.5 ahead.
    /// </summary>
    [Theory]
    [InlineData(-15.5f, true)]
    [InlineData(-14.5f, false)]
    [InlineData(324.5f, false)]
    [InlineData(325.5f, true)]
    public void OnlyCarsOutOfRangeAreMoved(float z, bool isMoved)
    {
        var car = Put(0, lane: 1, z);
        pool.AnimateTraffic();
        Assert.Equal(isMoved, car.Owner.Position.Z != z);
    }

    [Fact]
    public void PassingTrafficNeverOverlapsNorAppearsNearByAndSeldomBlocksTheRoad()
    {
        // The camera advances at 45 metres a second for 120 seconds, 5400 metres in all.
        const float MetresPerFrame = 45f / Clock.FramesPerSecond;
        const int Frames = 120 * Clock.FramesPerSecond;
        pool.AnimateTraffic();
        Assert.All(pool._trafficCars, car => Assert.InRange(car.Owner.Position.Z, 50, 599));
        game.RunUntil(() => game.Saved(StoredKeys.TrafficSpawn) == 1);

        int passed = 0,
            blockedFrames = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            eye.Position += Vectors.Forward * MetresPerFrame;
            // Taken after the camera has moved and before the pool acts, so any difference in
            // distance comes from AnimateTraffic alone.
            var before = pool._trafficCars.ToDictionary(car => car, car => (Ahead: Ahead(car), car.Owner.IsShown));
            pool.AnimateTraffic();
            foreach (var car in pool._trafficCars.Where(car => Ahead(car) != before[car].Ahead))
            {
                // A moved car must land far ahead, where it does not pop up in front of the
                // player.
                Assert.InRange(Ahead(car), 179.9f, 800);
                // Counts a car as passed if it was visible and behind the camera before being
                // moved; hidden cars and those too far ahead are left out.
                passed += before[car] is (< 0, true) ? 1 : 0;
            }
            game.RunFrame();

            var cars = pool._trafficCars.FindAll(car => car.Owner.IsShown);
            foreach (var (car, other) in cars.SelectMany(car => cars.Where(o => o != car).Select(o => (car, o))))
                Assert.False(car.bodyCollider.Bounds.Overlaps(other.bodyCollider.Bounds));
            // Reduced to one car per lane, so the count equals the number of lanes just when each
            // lane is taken in the stretch from 10 to 30 ahead.
            var abreast = cars.Where(car => Ahead(car) is > 10 and < 30).DistinctBy(car => car.currentLine);
            blockedFrames += abreast.Count() == HighwayLayout.Lanes ? 1 : 0;
        }
        Assert.InRange(passed, 120, 300);
        // The road may be fully blocked in at most one frame in a hundred.
        Assert.InRange(blockedFrames, 0, Frames / 100);

        float Ahead(KT_TrafficCar car) => car.Owner.Position.Z - eye.Position.Z;
    }

    [Fact]
    public void AFasterCarBrakesBehindASlowerOneAndDrivesOnWhenTheRoadClears()
    {
        var (fast, slow) = (Put(0, lane: 2, z: 0), Put(1, lane: 2, z: 40));
        (fast.maximumSpeed, slow.maximumSpeed) = (20, 2);
        game.RunFor(0.1f);
        // On an open stretch the car aims for 16 with a maximum of 20, and the slower car 40 ahead
        // does not hold it back yet.
        Assert.Equal(16, fast.desiredSpeed, 0.01f);

        // Waits for the brake light to show that the slower car was noticed, then allows 8 seconds
        // for the gap to settle.
        game.RunUntil(() => fast.brakeLights[0].Intensity > 0.9f).RunFor(8);
        Assert.True(slow.bodyCollider.Bounds.Min.Z > fast.bodyCollider.Bounds.Max.Z + 1);
        slow.Owner.Hide();
        // Once the car in front is hidden, the fast one must aim for its former speed again within
        // 1.1.
        game.RunUntil(() => fast.desiredSpeed > 15.9f, 1.1f);
    }

    /// <summary>
    /// In the outermost lanes a change towards the edge has nowhere to go, so the target equals the
    /// starting lane and no lamp may light.
    /// </summary>
    [Theory]
    [InlineData(0, ChangingLines.Left, 0)]
    [InlineData(3, ChangingLines.Right, 3)]
    [InlineData(2, ChangingLines.Left, 1)]
    [InlineData(2, ChangingLines.Right, 3)]
    public void ALaneChangeIsSignalledAndStaysOnTheRoad(int from, ChangingLines change, int to)
    {
        var car = Put(0, from, z: 0);
        car.changingLines = change;
        game.RunFor(0.2f);
        // The lamps are ordered left, right. From lane 2 to 1 gives true, false; from lane 0 to 0
        // gives false for both.
        Assert.Equal([to < from, to > from], car.signalLights.Select(lamp => lamp.Intensity > 0));

        game.RunUntil(() => car.changingLines == ChangingLines.Straight).RunFor(1);
        Assert.Equal((to, SignalsOn.Off), (car.currentLine, car.signalsOn));
        Assert.Equal(HighwayLayout.LaneX(to), car.Owner.Position.X, 0.15f);
    }

    [Fact]
    public void NoCarIsSeenToDriveThroughABarrier()
    {
        var (near, far) = (Put(0, lane: 0, z: 20), Put(1, lane: 0, z: 200));
        game.RunFor(0.1f);
        // One barrier for each car, 40 ahead of the near one and 100 ahead of the far one.
        foreach (float z in (float[])[60, 300])
            game.World.Scene.Add(
                new SceneObject("Barrier")
                {
                    Tag = Tags.Hurdle,
                    Layer = Layers.Obstacles,
                    Position = new(HighwayLayout.LaneX(0), 0.5f, z),
                }.With(new BoxCollider { IsTrigger = true, Size = new(3, 1, 0.5f) })
            );
        // From 30 the near car is 10 behind the camera, still inside the range where the pool
        // leaves cars alone.
        eye.Position = Vectors.Forward * 30;
        game.RunFor(8);
        // The near car stays visible and stops short of its barrier, whose near face is at 59.75;
        // the far one is hidden instead.
        Assert.Equal((true, false), (near.Owner.IsShown, far.Owner.IsShown));
        Assert.InRange(near.bodyCollider.Bounds.Max.Z, 45, 59);
    }

    /// <summary>
    /// Giving way means that the car is hidden. Boost and untagged objects do not cause it, and the
    /// last case shows that setting use to true turns the reaction off, even for a coin.
    /// </summary>
    [Theory]
    [InlineData(Tags.Coin, false, false)]
    [InlineData(Tags.Cash, false, false)]
    [InlineData(Tags.Magnet, false, false)]
    [InlineData(Tags.Doubler, false, false)]
    [InlineData(Tags.Danger, false, false)]
    [InlineData(Tags.Hurdle, false, false)]
    [InlineData(Tags.Train, false, false)]
    [InlineData(Tags.Boost, false, true)]
    [InlineData(Tags.Untagged, false, true)]
    [InlineData(Tags.Coin, true, true)]
    public void ACarGivesWayToThePickupsAndHazardsThatItMeets(string tag, bool isOff, bool staysOnTheRoad)
    {
        var car = Put(0, lane: 1, z: 40);
        car.BodyCollides!.Get<TransferTraffic>().use = isOff;
        game.RunFor(0.1f);
        game.World.Scene.Add(
            new SceneObject("Thing") { Tag = tag, Position = car.Owner.Position + Vectors.Up }.With(
                new SphereCollider { IsTrigger = true, Radius = 0.9f }
            )
        );
        game.RunFor(0.1f);
        Assert.Equal(staysOnTheRoad, car.Owner.IsShown);
    }

    /// <summary>
    /// Hiding a car in the middle of a blink leaves its body and mesh switched off, so
    /// ReAlignTraffic has to restore both, or the car would return invisible or without a collider.
    /// </summary>
    [Fact]
    public void ACarPutAwayWhileItBlinksComesBackWhole()
    {
        var car = Put(0, lane: 0, z: 0);
        car.StartFlicking();
        Assert.False(car.bodyCollider.Owner.IsShown || car.MeshRenderer.IsShown);
        car.Owner.Hide();
        pool.ReAlignTraffic(car);
        Assert.True(car.bodyCollider.Owner.IsActive && car.MeshRenderer.IsActive);
    }

    private KT_TrafficCar Put(int index, int lane, float z)
    {
        // Lane number and sideways position are set together, because a mismatch would have the
        // car steer towards another lane.
        var car = pool._trafficCars[index];
        (car.currentLine, car.Owner.Position) = (lane, new(HighwayLayout.LaneX(lane), 0, z));
        car.Owner.Show();
        return car;
    }
}
