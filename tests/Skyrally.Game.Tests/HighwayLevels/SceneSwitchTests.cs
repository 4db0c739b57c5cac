/*
 * Checks small scene components in isolation, in little scenes built by hand or on the real
 * highway. A test makes its objects, adds them in the callback given to TestGame.Start, advances
 * simulated time with RunFrame or RunFor, and then reads positions, flags or visibility. Expected
 * numbers are worked out from the same inputs the components are given, so a changed constant in a
 * component shows up here. CarStabilizer.Lerping is static and outlives a game, so the test that
 * reads it has to reset it first.
 */
using Skyrally.Content.Highway.Pickups;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Cameras;
using Skyrally.Game.Highway.Roads;
using Skyrally.Game.HighwayLevels.Boost;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Game.HighwayLevels.Police;
using Skyrally.Game.HighwayLevels.Rides;
using Skyrally.Game.HighwayLevels.Trucks;

namespace Skyrally.Game.Tests.HighwayLevels;

/// <summary>The small components that the levels' scenes hang on their objects.</summary>
public class SceneSwitchTests
{
    /// <summary>
    /// Names the component under test, because inline data must be constants and cannot carry a
    /// component instance.
    /// </summary>
    public enum Switch
    {
        Stabilizer,
        Aeroplane,
        Carrier,
    }

    /// <summary>
    /// The vehicle starts ten units short of a trigger, is put inside it, and is then put ten units
    /// beyond it, so a row covers both entering and leaving. A component appears once with the tag
    /// it answers and once with one it must ignore.
    /// </summary>
    [Theory]
    [InlineData(Switch.Stabilizer, Tags.Body, true)]
    [InlineData(Switch.Stabilizer, Tags.Player, false)]
    [InlineData(Switch.Aeroplane, Tags.Player, true)]
    [InlineData(Switch.Aeroplane, Tags.Body, false)]
    [InlineData(Switch.Carrier, Tags.CarrierRamp, true)]
    [InlineData(Switch.Carrier, Tags.Player, false)]
    public void ATriggerAnswersOnlyWhatCarriesItsTag(Switch kind, string tag, bool answers)
    {
        // Lerping is static, so a value left by an earlier case could otherwise decide this one.
        CarStabilizer.Lerping = false;
        var animator = new Animator(new KeyedClip { Length = 1 });
        Component listener = kind switch
        {
            Switch.Stabilizer => new CarStabilizer(),
            Switch.Aeroplane => new AeroPlaneActivator { AeroActivator = animator },
            _ => new TransferDuoTruck(),
        };
        var vehicle = new SceneObject("Vehicle") { Position = new(0, 0, -10) };
        // The tag and collider sit on a child, while the test moves and inspects the parent. For
        // the carrier this matters: the whole vehicle has to vanish, not just the part that
        // touched the ramp.
        vehicle
            .AddChild(new SceneObject("Visitor") { Tag = tag })
            .With(new Body { IsKinematic = true, UsesGravity = false }, new BoxCollider());
        using var game = TestGame.Start(scene =>
        {
            var volume = scene.Add(
                new SceneObject("Volume").With(new BoxCollider { IsTrigger = true, Size = new(4) }, listener)
            );
            if (kind == Switch.Aeroplane)
                volume.Add(animator);
            scene.Add(vehicle);
        });
        // The animator must be off once the scene has started. If it were already on, the check
        // after the visit would prove nothing.
        Assert.False(kind == Switch.Aeroplane && animator.Enabled);

        // Moving the parent carries the visitor to the volume's centre, and the 0.2 seconds give
        // the physics several frames to report the contact.
        vehicle.Position = Vector3.Zero;
        game.RunFor(0.2f);
        bool answered = kind switch
        {
            Switch.Stabilizer => CarStabilizer.Lerping,
            Switch.Aeroplane => animator.Enabled,
            _ => !vehicle.IsShown,
        };
        Assert.Equal(answers, answered);

        vehicle.Position = new(0, 0, 10);
        game.RunFor(0.2f);
        // For the stabilizer this shows that leaving undoes the switch; in the other rows the flag
        // must simply have stayed false.
        Assert.False(CarStabilizer.Lerping);
        // Once woken, the aeroplane's flight plays on.
        Assert.Equal(kind == Switch.Aeroplane && answers, kind == Switch.Aeroplane && animator.Enabled);
    }

    /// <summary>
    /// The ground's top is at 0.5. The feeler reaches 0.8 from the crate's centre and the box 0.5,
    /// so the feeler touches first, with the centre near 1.3. A held crate therefore stops above 1,
    /// which is where an unheld one comes to rest.
    /// </summary>
    [Theory]
    [InlineData(Layers.Road, true)]
    [InlineData(0, false)]
    public void AFallingBodyIsHeldWhereItFirstTouchesTheRoad(int layer, bool isHeld)
    {
        var body = new Body();
        var crate = new SceneObject("Crate") { Position = new(0, 3, 0) }.With(new BoxCollider(), body);
        crate
            .AddChild("Feeler")
            .With(new SphereCollider { IsTrigger = true, Radius = 0.8f }, new RoadDetection { rb = body });
        using var game = TestGame.Start(scene =>
        {
            scene.Add(new SceneObject("Ground") { Layer = layer }.With(new BoxCollider { Size = new(20, 1, 20) }));
            scene.Add(crate);
        });
        game.RunFor(2);
        Assert.Equal(isHeld ? Freeze.All : Freeze.None, body.Frozen);
        // Neither crate may sink into the ground; the next check is the one that tells a held
        // crate from a resting one.
        Assert.True(crate.Position.Y > 0.5f);
        Assert.Equal(isHeld, crate.Position.Y > 1.01f);
    }

    /// <param name="tag">What the wall is tagged.</param>
    /// <param name="whileScraping">What the body is held in while it presses on the wall.</param>
    [Theory]
    [InlineData(Tags.SideWalls, Freeze.PositionY)]
    [InlineData(Tags.Untagged, Freeze.None)]
    public void ABodyIsHeldWhileItScrapesASideWallAndFreedAsItLeaves(string tag, Freeze whileScraping)
    {
        var body = new Body { UsesGravity = false };
        var car = new SceneObject("Car").With(body, new BoxCollider());
        // The guard reaches 0.6 from the car's centre against 0.5 for the car's own box. With the
        // wall's near face at x 1.5, the guard meets it first, when the car is at x 0.9.
        car.AddChild("Guard").With(new BoxCollider { Size = new(1.2f, 1, 1) }, new AutoAdjustRotation());
        using var game = TestGame.Start(scene =>
        {
            scene.Add(new SceneObject("Wall") { Tag = tag, Position = new(2, 0, 0) }.With(new BoxCollider()));
            scene.Add(car);
        });
        // Two metres a second for 1.5 seconds would cover 3 metres, so the car arrives after about
        // half a second and is still pressing on the wall when checked.
        Push(2, 1.5f);
        Assert.Equal(whileScraping, body.Frozen);
        // Three metres back takes the guard well clear, which must release the hold.
        Push(-3, 1);
        Assert.Equal(Freeze.None, body.Frozen);

        void Push(float metresPerSecond, float seconds)
        {
            // The velocity is set again before each frame because contact with the wall can take
            // it away.
            for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
            {
                body.Velocity = new(metresPerSecond, 0, 0);
                game.RunFrame();
            }
        }
    }

    /// <summary>Each frame's bank is a share of the turn; it is clamped, and turns the body about one axis only.</summary>
    [Theory]
    [InlineData(false, 360)]
    [InlineData(false, 2)]
    [InlineData(true, 360)]
    [InlineData(true, 2)]
    public void ABankingBodyTipsAboutItsOwnAxisOnlyAndNoFurtherThanTheClamp(bool swingsNose, float clamp)
    {
        var body = new SceneObject("Body");
        Banking banking = swingsNose ? new FakeBehave1 { carBody = body } : new FakeBehave { carBody = body };
        (banking.yaw, banking.bank_angle_clamp) = (300, clamp);
        using var game = TestGame.Start(scene => scene.Add(new SceneObject("Mount").With(banking).WithChildren(body)));
        game.RunFor(2);

        // A vector along the axis of a rotation does not move, so the kept one must stay at angle
        // 0: up for FakeBehave1, forward for FakeBehave. Right is square to both axes and so turns
        // by the full bank.
        var kept = swingsNose ? Vectors.Up : Vectors.Forward;
        // The bank is four times the yaw times the length of a frame, and does not build up over
        // the two seconds. At 60 frames a second, for example, it would be 300 * 4 / 60 = 20
        // degrees: a clamp of 360 leaves that alone and a clamp of 2 cuts it to 2.
        float expected = MathF.Min(clamp, 300 * 4 / Clock.FramesPerSecond);
        Assert.Equal(0, Vectors.Angle(body.Rotation.Turn(kept), kept), 0.01f);
        Assert.Equal(expected, Vectors.Angle(body.Rotation.Turn(Vectors.Right), Vectors.Right), 0.1f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void TheStartLampsGoOutOnTheLevelsOfMinesAndOfTheTankInFront(int level, bool isLit)
    {
        using var game = TestGame.Start(SceneNames.Highway, HighwaySteps.CareerSave(level)).StartHighway();
        // The lamps have to be found even when they are out, so hidden objects are included in the
        // search.
        Assert.Equal(isLit, game.World.FindNamed("Start lamps", includeHidden: true)!.IsShown);
    }

    /// <summary>
    /// Only the row that has both environment 2 and the carrier expects the barrier hidden; the
    /// others drop one of the two conditions and must leave it standing.
    /// </summary>
    [Theory]
    [InlineData(2, true, false)]
    [InlineData(2, false, true)]
    [InlineData(1, true, true)]
    [InlineData(3, true, true)]
    public void NoBarrierIsLaidInTheWayOfTheCarrierOnTheDesertsRoad(int environment, bool drivesCarrier, bool isLaid)
    {
        // The environment and vehicle are set on the running game before the barrier is laid, so
        // its components find them in place on their first frame.
        using var game = TestGame.Start(SceneNames.Highway, HighwaySteps.CareerSave(11)).StartHighway();
        (game.Highway.SelectMode, game.HighwayPlayer.DuoTruck) = (environment, drivesCarrier);
        var barrier = game.Lay(RoadItems.Barrier(), ahead: 120);
        game.RunFrame();
        Assert.Equal(isLaid, barrier.IsShown);
    }

    [Fact]
    public void TheStartBoardComesWithTheCarAndIsSetDownOnTheRoadBehindTheStart()
    {
        using var game = TestGame.Start(SceneNames.Highway, HighwaySteps.CareerSave(4)).StartHighway();
        var board = game.World.FindNamed("Start board")!;
        // With no parent the board stays where it was set down while the car drives on: the car is
        // past z 0 and the board remains at -16.58.
        Assert.Null(board.Parent);
        Assert.Equal(new Vector3(3, 0.4698151f, -16.58f), board.Position);
        Assert.True(game.HighwayPlayer.Owner.Position.Z > 0);
    }

    [Fact]
    public void CoinsGoBackOnTheirHoldersAfterTwoSecondsAndHeldCoinsKeepTheCarsHeight()
    {
        var holders = new[] { new SceneObject("Holder"), new SceneObject("Holder") };
        var coins = new[] { new SceneObject("Coin"), new SceneObject("Coin"), new SceneObject("Spare coin") };
        // Zip stops at the shorter list, so the first two coins hang 2 above their holders and the
        // spare, at the same height, belongs to none.
        foreach (var (holder, coin) in holders.Zip(coins))
            holder.AddChild(coin).LocalPosition = new(0, 2, 0);
        coins[2].Position = new(0, 2, 0);
        var held = new SceneObject("Held coin") { Position = new(3, 5, 7) }.With(new SpawnCoinsOnFlying());
        using var game = TestGame.Start(scene =>
        {
            scene.Add(new SceneObject("Row").With(new CoinsReallign { coinspositions = holders, MyCoins = coins }));
            foreach (var thing in holders.Append(coins[2]).Append(held))
                scene.Add(thing);
        });
        // This stops just short of two seconds and the next run ends just past it, at 2.1, so the
        // two checks bracket the moment of return.
        game.RunFor(1.9f);
        Assert.All(coins, coin => Assert.Equal(2, coin.Position.Y));

        game.RunFor(0.2f);
        // The first two coins drop to their holders' height of 0. The spare has no holder at its
        // index and must keep its 2 without causing a failure.
        Assert.Equal([0, 0, 2], coins.Select(coin => coin.Position.Y));
        Assert.Equal(new(3, SpawnCoinsOnFlying.DrivingHeight, 7), held.Position);
    }

    [Fact]
    public void TheCoinOnTheScreenStandsAShareOfTheWayBetweenItsPointsAtZeroDepth()
    {
        var (start, finish) = (new SceneObject("Start") { Position = new(0, 0, 5) }, new SceneObject("Finish"));
        finish.Position = new(10, 4, 5);
        var coin = new SceneObject("Coin") { Position = new(0, 0, 9) };
        using var game = TestGame.Start(scene =>
        {
            scene.Add(start);
            scene.Add(finish);
            scene.Add(
                coin.With(
                    new coinLerper
                    {
                        StartPosition = start,
                        FinishPosition = finish,
                        time = Clock.FramesPerSecond / 2,
                    }
                )
            );
        });
        // The share is time multiplied by the length of a frame, so half the frame rate gives 0.5:
        // halfway from (0, 0) to (10, 4) is (5, 2). Depth becomes 0 although both points are at 5
        // and the coin began at 9.
        game.RunFrame();
        Assert.Equal(new(5, 2, 0), coin.Position);
        // This makes a share far above 1, which must be held at 1 so that the coin stops on the
        // finish and does not overshoot.
        coin.Get<coinLerper>().time = 1000;
        game.RunFrame();
        Assert.Equal(new(10, 4, 0), coin.Position);
    }

    [Fact]
    public void TheFollowerLeansFromThePoliceCarsXTowardsItsOwnHeight()
    {
        var follower = new SceneObject("Follower") { Position = new(0, 2.5f, 3) }.With(new SetPositonToPlayerX());
        using var game = TestGame.Start(scene => scene.Add(follower));
        game.RunFrame();
        // With no police car in the scene the follower logs this message and carries on.
        Assert.Contains("Yo dawg Where'd the Player Ship go!?", game.Messages);

        // The car arrives in mid-run, so the follower must search again after its first failure.
        game.World.Scene.Add(new SceneObject("Police car") { Tag = Tags.PoliceCar, Position = new(10, 0, 40) });
        game.RunFrame().RunFrame();
        // The lean starts from the car's x and goes a fifth of the way to the follower's height
        // plus 1.5: 10 + (4 - 10) * 0.2 = 8.8. The follower's own height and depth stay as they
        // were.
        Assert.Equal(new(10 + (2.5f + 1.5f - 10) * 0.2f, 2.5f, 3), follower.Position);
    }

    [Fact]
    public void ThePoliceCarCreepsBetweenItsMarkersByTheLengthOfTheFrame()
    {
        var (start, end) = (new SceneObject("Start"), new SceneObject("End") { Position = new(0, 0, 10) });
        var police = new SceneObject("Police car").With(
            new PoliceCarLerping
            {
                startMarker = start,
                endMarker = end,
                speed = 5,
            }
        );
        using var game = TestGame.Start(scene =>
        {
            scene.Add(start);
            scene.Add(end);
            scene.Add(police);
        });
        var lerping = police.Get<PoliceCarLerping>();
        game.RunFor(2);
        // Time is counted from the component's own startTime, which need not be zero.
        float elapsed = game.World.Clock.Time - lerping.startTime;
        // Distance covered over the 10 between the markers gives a share, which is scaled again by
        // the length of a frame. After 2 seconds at 60 frames a second, for example, z would be 2
        // * 5 / 10 / 60 * 10, about 0.17.
        Assert.Equal(elapsed * 5 / 10 / Clock.FramesPerSecond * 10, police.Position.Z, 0.05f);
        // Setting the start back makes the share pass 1, and the car must then rest exactly on the
        // end marker.
        lerping.startTime -= 1000;
        game.RunFrame();
        Assert.Equal(end.Position, police.Position);
    }

    [Fact]
    public void TheFailCameraFliesOnDownTheRoadUntilItIsReset()
    {
        var camera = new SceneObject("Camera") { Position = new(1, 2, 3) };
        var flyer = camera.Add(new LevelFailedTransform());
        using var game = TestGame.Start(scene => scene.Add(camera));
        game.RunFor(1);
        Assert.Equal(new(1, 2, 3), camera.Position);

        flyer.transformcamera();
        game.RunFor(1);
        // One second takes the camera from z 3 to about 53, which is 50 a second; the tolerance
        // covers a frame or so of difference.
        Assert.Equal(53, camera.Position.Z, 1f);

        flyer.Resetcamera();
        game.RunFor(1);
        // A reset ends the flight by disabling the component. It does not take the camera back to
        // where it began.
        Assert.False(flyer.Enabled);
        Assert.Equal(53, camera.Position.Z, 1f);
    }

    [Fact]
    public void ShufflingTheirPlacesLosesNoPlace()
    {
        var cubes = Enumerable
            .Range(0, 6)
            .Select(i => new SceneObject($"Cube {i}") { Position = new(i, 0, 0) })
            .ToArray();
        var shuffler = new RandomGeneratesPoints { cube = cubes };
        using var game = TestGame.Start(scene =>
        {
            foreach (var cube in cubes)
                scene.Add(cube);
            scene.Add(new SceneObject("Shuffler").With(shuffler));
        });
        bool moved = false;
        for (int i = 0; i < 10; i++)
        {
            shuffler.Starter();
            // Sorted, the places must still be 0 to 5. A faulty swap that wrote one place over
            // another would double one number and lose another.
            Assert.Equal([0, 1, 2, 3, 4, 5], cubes.Select(cube => cube.Position.X).Order());
            // A single shuffle may by chance leave the cubes in order, so movement is gathered
            // over ten rounds.
            moved |= cubes.Where((cube, index) => cube.Position.X != index).Any();
        }
        Assert.True(moved);
    }
}
