/*
 * Exercises the small helpers around a race, such as signs, sounds, typed text, grid turning,
 * reset boxes, camera shake and cut-scene props. Most tests build a tiny scene with just the
 * component and what it refers to, then advance time to either side of the moment when something
 * should change. Those about the car's height, the grid camera and the outer walls load a whole
 * race scene instead, with the level chosen through stored values. Levels and tracks are counted
 * from zero throughout.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Circuits;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Physics;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes;
using Skyrally.Game.RaceModes.Circuit;
using Skyrally.Game.RaceModes.Cockpit.Extras;
using Skyrally.Game.RaceModes.Progress;
using Skyrally.Game.RaceModes.TextEffects;
using Skyrally.Game.RaceModes.TrackHelpers;
using Skyrally.Game.VehicleSupport.Cameras;
using Skyrally.Game.VehicleSupport.ComputerDrivers;

namespace Skyrally.Game.Tests.RaceModes;

public class TrackHelperTests
{
    /// <summary>
    /// The track keeps its default rotation, so the yaw is the angle between car and track. The
    /// limit lies between 126 and 127 degrees.
    /// </summary>
    [Theory]
    [InlineData(180, true)]
    [InlineData(127, true)]
    [InlineData(126, false)]
    [InlineData(0, false)]
    public void TheWrongWaySignGoesUpOnlyAfterFacingAgainstTheTrackForAMoment(float yaw, bool isShown)
    {
        var (track, sign) = (new SceneObject("Track"), new SceneObject("Sign"));
        var car = new SceneObject("Car") { Rotation = Rotations.Yaw(yaw) }.With(
            new WrongWayLogic { WrongWayCheckPointTransform = track, WrongWay = sign }
        );
        using var game = TestGame.Start(scene => scene.Add(new SceneObject("Place").WithChildren(track, sign, car)));
        sign.Hide();

        // At 1.3 seconds the sign must still be down, even for a car facing fully backwards; by
        // 1.7 it has to be up.
        game.RunFor(1.3f);
        Assert.False(sign.IsShown);
        game.RunFor(0.4f);
        Assert.Equal(isShown, sign.IsShown);

        // Calls that are still waiting may put it up once more, but only for a frame.
        car.Rotation = Quaternion.Identity;
        game.RunFor(1.6f);
        Assert.False(sign.IsShown);
    }

    /// <summary>
    /// Of the four speeds, 50 falls in the middle band and 150 above the top bound. The 100 lies in
    /// a silent gap between them, and 20 is too gentle.
    /// </summary>
    [Theory]
    [InlineData(20, null)]
    [InlineData(50, "middle")]
    [InlineData(100, null)]
    [InlineData(150, "great")]
    public void OnlyKnocksBetweenTheBoundsOrAboveTheTopAreHeard(float metresASecond, string? heard)
    {
        var (middle, great) = (VehicleSounds.Crashes[0], BattleSounds.Explosion);
        var knocks = new collisionSound
        {
            masterMixer = new SoundGroup("Master"),
            middleSound = [middle],
            greatSound = [great],
            intervalRand = 0,
        };
        using var game = TestGame.Start(scene => scene.Add(new SceneObject("Crate").With(knocks)));
        game.RunFrame();
        knocks.sumImpactVelocity = new(0, metresASecond, 0);
        game.RunFor(0.2f);

        var source = knocks.Owner.Get<SoundSource>();
        string? played =
            !source.IsPlaying ? null
            : source.Clip == great ? "great"
            : "middle";
        Assert.Equal(heard, played);
        // The sum has to be cleared even when the knock was silent, or it would add to the next
        // one.
        Assert.Equal(Vector3.Zero, knocks.sumImpactVelocity);
    }

    [Fact]
    public void TheTypewriterWaitsLongestAfterTheStops()
    {
        var text = new UiText(UiTheme.Body);
        var typer = new EventController
        {
            logTextBox = text,
            actualEvent = new("a, b."),
            pauseInfo = new(dotPause: 1, commaPause: 0.5f, spacePause: 0.2f, normalPause: 0.1f),
        };
        using var game = TestGame.Start(scene => scene.Add(new SceneObject("Log").With(text, typer)));

        (float Seconds, string Shown)[] expected = [(0.05f, "a"), (0.1f, "a,"), (0.5f, "a, "), (0.2f, "a, b")];
        foreach (var (seconds, shown) in expected)
        {
            game.RunFor(seconds);
            Assert.Equal(shown, text.Text);
        }
        game.RunFor(0.1f);
        Assert.Equal("a, b.", text.Text);
        // Two more seconds must not push the index past the five characters.
        game.RunFor(2);
        Assert.Equal((5, "a, b."), (typer.index, text.Text));
    }

    [Fact]
    public void TheGridShuffleOnlyEverSwapsPlaces()
    {
        var cars = Enumerable
            .Range(1, 3)
            .Select(x => new SceneObject($"Car {x}") { Position = new(x, 0, 0) })
            .ToArray();
        var grid = new RotateTrafficCars { Cars = cars };
        using var game = TestGame.Start(scene => scene.Add(new SceneObject("Grid").With(grid).WithChildren(cars)));

        // A single shuffle may leave the order as it was, so one changed round out of forty is
        // enough.
        bool hasMoved = false;
        for (int round = 0; round < 40; round++)
        {
            grid.Shuffle(cars);
            var places = cars.Select(car => car.Position.X).ToArray();
            // Sorting the places shows that none is lost or shared, whatever the order of the
            // cars.
            Assert.Equal([1, 2, 3], places.Order());
            hasMoved |= !places.SequenceEqual([1, 2, 3]);
        }
        Assert.True(hasMoved);
    }

    /// <summary>
    /// The cases sit on both edges of the range: 3 and 5 are turned, 2 and 6 are not.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 90)]
    [InlineData(5, 90)]
    [InlineData(6, 0)]
    public void OnlyTheTracksThatStartTheOtherWayTurnTheGrid(int circuitLevel, float yaw)
    {
        var slot = new SceneObject("Slot").With(new TestRotation { Rotation = 90 });
        using var game = TestGame.Start(scene => scene.Add(slot), new() { ["CircuitLevel"] = circuitLevel });
        Assert.Equal(yaw, slot.Angles.Y, 0.01f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(9, true)]
    public void TheLateResetBoxIsArmedAfterFortySecondsFromTheThirdTrack(int track, bool isArmed)
    {
        var zone = new SceneObject("Reset box").With(new BoxCollider { IsTrigger = true });
        zone.Add(new ResetAIPosition { bx = zone.Get<BoxCollider>() });
        using var game = TestGame.Start(scene =>
        {
            // The level is static, so it is set before the box joins the scene and its component
            // can read it.
            GameManager.LevelNO = track;
            scene.Add(zone);
        });
        // The checks at 39.5 and 40.5 seconds enclose the moment of arming. On the first two
        // tracks the box stays off at both.
        game.RunFor(39.5f);
        Assert.False(zone.Get<BoxCollider>().Enabled);
        game.RunFor(1);
        Assert.Equal(isArmed, zone.Get<BoxCollider>().Enabled);
    }

    [Theory]
    [InlineData(SceneNames.Circuit, StoredKeys.CircuitLevel, 0, true)]
    [InlineData(SceneNames.Circuit, StoredKeys.CircuitLevel, 9, true)]
    [InlineData(SceneNames.Circuit, StoredKeys.CircuitLevel, 1, false)]
    [InlineData(SceneNames.Stunt, StoredKeys.StuntLevel, 5, true)]
    [InlineData(SceneNames.Stunt, StoredKeys.StuntLevel, 4, false)]
    public void ThePlayersCarSitsLowerInTheCityAndOnTheBridges(string scene, string key, int level, bool isLowered)
    {
        using var game = TestGame.Start(scene, new() { [key] = level });
        game.RunFor(0.5f);
        var car = RaceDirector.Current!.PlayerCar.Owner;
        var body = car.FindChild(CarLook.RootName)!;
        // The usual height of the body less its actual one, so a lowered car gives a positive
        // number.
        float drop = Chassis.OnCar(Vector3.Zero).Y - body.LocalPosition.Y;
        Assert.Equal(isLowered ? PlayerEntry.LoweredMetres : 0, drop, 0.001f);
    }

    [Theory]
    [InlineData(0, 90)]
    [InlineData(3, 150)]
    [InlineData(5, 150)]
    [InlineData(6, 90)]
    public void TheGridCameraLooksBackAlongTheGridOnTheMiddleThreeCircuits(int track, float yaw)
    {
        using var game = TestGame.Start(SceneNames.Circuit, new() { [StoredKeys.CircuitLevel] = track });
        // The scene's TestRotation sits on the camera, which is how it is found here.
        var camera = game.World.Find<TestRotation>()!.Owner;
        Assert.Equal(yaw, camera.Angles.Y, 0.01f);
    }

    [Fact]
    public void ARivalThrownUpTheOuterWallOfATightBendIsPutBackAtItsWaypointOnceTheFieldHasSpreadOut()
    {
        const int track = 4;
        using var game = TestGame.Start(SceneNames.Circuit, new() { [StoredKeys.CircuitLevel] = track }).StartRace();
        var plan = CircuitPlans.At(track);
        var catchers = game.World.FindAll<ResetAIPosition>();
        Assert.NotEmpty(catchers);
        foreach (var catcher in catchers)
        {
            var place = catcher.Owner.Position;
            // The nearest point of the path gives the road's own axes, in which X is the distance
            // to the side. Single also demands that exactly one bend contains the place.
            var road = plan.Path.At(plan.Path.Nearest(place));
            var bend = plan.Bends.Single(bend =>
                bend.From <= plan.Path.Nearest(place) && plan.Path.Nearest(place) <= bend.To
            );
            // Against the wall, on the outside of its bend, and clear of a car on its wheels.
            Assert.Equal(-bend.Side * (plan.WallOffset - 0.6f), road.PointToLocal(place).X, 0.1f);
            Assert.Equal(0, road.PointToLocal(place).Y, 0.1f);
            // The lower face of the box is its centre less half its height, and must be 1.8 metres
            // up.
            Assert.Equal(1.8f, catcher.bx.Centre.Y - catcher.bx.Size.Y / 2, 0.01f);
            Assert.Equal(Tags.Fails, catcher.Owner.Tag);
        }

        var (rival, wall) = (game.Circuit.AICars[0], catchers[^1]);
        // Twenty seconds into the race the box is still off, so the thrown car is left close to
        // the wall. The same throw is repeated once the box is on, and only then is the car moved.
        game.RunFor(20);
        Assert.False(wall.bx.Enabled);
        Throw(rival, wall.Owner);
        Assert.InRange(Vector3.Distance(wall.Owner.Position, rival.Position), 0, 5);

        game.RunUntil(() => wall.bx.Enabled, 30);
        Throw(rival, wall.Owner);
        // It is back on the road, at the waypoint that it met last: the one beside the wall.
        var waypoint = rival.Get<TrackPoint>().CurrentIndex!;
        Assert.InRange(Vector3.Distance(waypoint.Position, rival.Position), 0, 2.5f);
        Assert.True(Vector3.Distance(rival.Position, wall.Owner.Position) > plan.WallOffset - 2);

        // Drops the car from 4 metres above the given object. Its velocity is cleared, as its
        // racing speed could carry it out of the box before the 0.2 seconds are over.
        void Throw(SceneObject car, SceneObject to)
        {
            (car.Position, car.Get<Body>().Velocity) = (to.PointToWorld(Vectors.Up * 4), Vector3.Zero);
            game.RunFor(0.2f);
        }
    }

    [Fact]
    public void TheDemonstrationCarMovesByItsButtonsFrameByFrame()
    {
        var pad = new PlayerController();
        using var game = TestGame.Start(scene =>
        {
            // A slowed clock is set beforehand to show that the controller puts it back to 1 when
            // it starts.
            scene.World.Clock.Scale = 0.5f;
            scene.Add(new SceneObject("Cart").With(pad));
        });
        game.RunFrame();
        Assert.Equal(1, game.World.Clock.Scale);

        // Each steering button is held for one frame, left and then right, so the sideways steps
        // cancel and X ends at 0. The brake acts only in the third frame, and the speed is still
        // negative after it.
        pad.Race();
        pad.Race();
        pad.LeftDown();
        game.RunFrame();
        pad.LeftUp();
        pad.RightDown();
        game.RunFrame();
        pad.RightUp();
        pad.Brake();
        game.RunFrame();

        Assert.Equal(-0.8f, pad.speed, 0.001f);
        var (x, z) = (pad.Owner.Position.X, pad.Owner.Position.Z);
        Assert.Equal((0, -0.4f), (MathF.Round(x, 3), MathF.Round(z, 3)));
    }

    [Fact]
    public void AShakenCameraComesBackToRest()
    {
        var rest = new Vector3(0, 2, 0);
        var shaker = new ShakeCamera { actualShakeTimer = 0.5f, resetPos = rest };
        using var game = TestGame.Start(scene => scene.Add(new SceneObject("Lens") { Position = rest }.With(shaker)));
        shaker.Shake(1, 1, 1);
        // A quarter of a second is halfway through the 0.5 second shake. At 0.75 it is over, and
        // the place must equal the resting one exactly, with no drift left.
        game.RunFor(0.25f);
        Assert.NotEqual(rest, shaker.Owner.LocalPosition);
        game.RunFor(0.5f);
        Assert.Equal(rest, shaker.Owner.LocalPosition);
    }

    [Fact]
    public void RaysPassThroughBrakeZonesButNotThroughOtherBoxes()
    {
        var zone = new SceneObject("Zone") { Position = new(5, 0, 0) }.With(new BoxCollider { Size = new(2) });
        var wall = new SceneObject("Wall") { Position = new(10, 0, 0) }.With(new BoxCollider { Size = new(2) });
        // Both boxes are made alike, so being listed here is the only thing that lets the ray
        // through the first. Its near face is at X = 4, well before the wall's at 9.
        var zones = new DVK_AIBrakeZonesContainer4QX { brakeZones = { zone } };
        using var game = TestGame.Start(scene =>
            scene.Add(new SceneObject("Zones").With(zones).WithChildren(zone, wall))
        );
        game.RunFrame();
        Assert.True(game.World.Physics.CastLine(Vector3.Zero, new(20, 0, 0), out var hit));
        Assert.Same(wall, hit.Collider.Owner);
    }

    [Fact]
    public void CutScenePropsLetGoSwapAndTakeTheirPlacesOnTime()
    {
        var (real, fake) = (new SceneObject("Real") { IsShown = false }, new SceneObject("Fake"));
        var holder = new SceneObject("Holder") { Position = new(3, 0, 0) };
        var rider = holder.AddChild("Rider").With(new UnChildCharacter());
        var model = new SceneObject("Model") { Position = new(7, 1, 2), Rotation = Rotations.Yaw(40) };
        var copy = new SceneObject("Copy").With(new PositionReset { TagName = "Model" });
        // Switched off until the end, so that the copy does not take the model's place before the
        // test asks for it.
        copy.Get<PositionReset>().Enabled = false;
        var swap = new cutscenebody
        {
            bodyoriginal = real,
            bodyfake = fake,
            activebodytime = 0.5f,
        };
        using var game = TestGame.Start(scene =>
            scene.Add(new SceneObject("Set").With(swap).WithChildren(real, fake, holder, model, copy))
        );

        // The rider is still held at 0.08 seconds and free at 0.16. It keeps its place in the
        // world, X = 3, although the holder that gave it that place is gone.
        game.RunFor(0.08f);
        Assert.Same(holder, rider.Parent);
        game.RunFor(0.08f);
        Assert.Null(rider.Parent);
        Assert.Equal(3, rider.Position.X);

        // The clock now stands at 0.46 seconds, just short of the swap at 0.5; the next step
        // passes it, and the component then switches itself off.
        game.RunFor(0.3f);
        Assert.Equal((false, true), (real.IsShown, fake.IsShown));
        game.RunFor(0.1f);
        Assert.Equal((true, false, false), (real.IsShown, fake.IsShown, swap.Enabled));

        // Enabling copies position and rotation at once: no frame is run before the comparison.
        copy.Get<PositionReset>().Enabled = true;
        Assert.Equal(model.Pose, copy.Pose);
    }
}
