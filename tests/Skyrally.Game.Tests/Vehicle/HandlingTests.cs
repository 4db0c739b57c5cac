/*
 * Drives a spawned car and checks its handling: steering, stability control, tyre grip, skid
 * marks, presets and recovery from a roll. Floor, Grounds, Settings and Game are shared with the
 * car, so what a test changes there takes effect as Game runs. RunUntil waits for a state that
 * must come; TryRunUntil is asserted false for one that must not come within the time.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Input;
using Skyrally.Engine.Physics;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Skids;

namespace Skyrally.Game.Tests.Vehicle;

public sealed class HandlingTests : CarYard
{
    [Theory]
    [InlineData(Key.D, 1, 60)]
    [InlineData(Key.A, -1, 170)]
    public void Full_lock_turns_the_car_without_rolling_or_spinning_it(Key key, int side, float kmh)
    {
        var car = Spawn();
        Game.World.Input.FeedKey(Key.W, true);
        Game.RunUntil(() => car.speed > kmh, 60);
        Game.World.Input.FeedKey(key, true);

        // Four seconds of full lock must pass with the nose within 25 degrees of the direction of
        // travel. An Up.Y of 0.9 is a lean of about 26 degrees.
        Assert.False(
            Game.TryRunUntil(
                () => car.Owner.Up.Y < 0.9f || Vectors.Angle(car.Owner.Forward, car.rigid.Velocity) > 25,
                4
            )
        );
        Assert.True(car.rigid.AngularVelocity.Y * side > 0.2f);
        // The wheel inside the bend turns more sharply: 46.12 / 36.84 is about 1.25, so 10 degrees
        // outside goes with 12.5 inside. Picking the pair by side keeps the ratio above one for
        // either lock.
        var (inner, outer) = side > 0 ? (car.FrontRight, car.FrontLeft) : (car.FrontLeft, car.FrontRight);
        Assert.Equal(46.12f / 36.84f, inner.wheelCollider.SteerAngle / outer.wheelCollider.SteerAngle, 0.01f);
    }

    [Fact]
    public void Switching_stability_control_off_in_a_slide_lets_the_brakes_go()
    {
        var car = Spawn();
        car.rigid.Velocity = new(15, 0, 15);
        Game.RunUntil(() => car.ESPAct && car.allWheelColliders.Any(wheel => wheel.wheelCollider.BrakeTorque > 0));
        car.ESP = false;
        Game.RunFor(0.1f);
        Assert.All(car.allWheelColliders, wheel => Assert.Equal(0, wheel.wheelCollider.BrakeTorque));
    }

    [Fact]
    public void Tyres_take_their_grip_from_the_surface()
    {
        var wheel = Spawn().FrontLeft.wheelCollider;
        Assert.Equal(1.5f, wheel.ForwardFriction.Stiffness);
        Floor.Surface = Grounds.frictions[Ice].groundMaterial;
        Game.RunFor(0.1f);
        Assert.Equal(0.3f, wheel.ForwardFriction.Stiffness);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(15, Ice)]
    [InlineData(-50, 0)]
    [InlineData(50, Ice)]
    public void Terrain_layers_give_the_ground_and_beyond_the_edge_the_nearest_cell_does(float x, int ground)
    {
        Floor.Surface = new("Field");
        Grounds.terrainFrictions =
        [
            new() { groundMaterial = Floor.Surface, splatmapIndexes = [new(), new() { index = Ice }] },
        ];
        // Indexed by row, column and layer: one row of two cells, each 10 wide. The second cell
        // holds 0.9 of layer 0 and 0.1 of layer 1 and still counts as Ice, so the heavier layer
        // does not decide. At x = 50 the lookup stays on that cell, at -50 on the first.
        var weights = new float[1, 2, 2];
        (weights[0, 0, 0], weights[0, 1, 0], weights[0, 1, 1]) = (1, 0.9f, 0.1f);
        Game.World.Scene.Add(
            new Terrain
            {
                Heights = new float[2, 2],
                Width = 20,
                Length = 20,
                LayerWeights = weights,
                Surface = Floor.Surface,
            }
        );

        Assert.Equal(ground, Spawn(at: new(x, 0, 10)).FrontLeftWheelCollider.groundIndex);
    }

    [Fact]
    public void A_skid_mark_ends_when_the_wheel_leaves_the_ground()
    {
        Settings.skidmarksManager = new(() => new SceneObject("Skids").With(new DVK_SkidmarksManager4QX()));
        Grounds.frictions[0].skidmark = new(() =>
            new SceneObject("Marks").With(new Model(new(), new()), new DVK_Skidmarks4QX())
        );
        var car = Spawn();
        var wheel = car.RearLeftWheelCollider;
        Game.FrameEnded += wheel.SkidMarks;
        car.rigid.Velocity = new(0, 0, 20);
        Game.RunFor(0.5f);
        Assert.True(wheel.lastSkidmark > 0);

        car.rigid.Velocity += new Vector3(0, 5, 0);
        Game.RunUntil(() => !wheel.isGrounded, 1);
        Assert.Equal(-1, wheel.lastSkidmark);
    }

    [Fact]
    public void A_preset_chosen_in_play_reaches_the_car_and_its_tyres()
    {
        Settings.behaviorTypes = [new(), new() { sidewaysExtremumValue = 2 }];
        var car = Spawn();
        // Chosen after the car exists, so the preset has to reach a car already in play: its own
        // fields and the friction curve of its tyres.
        DVK4QX.SetBehavior(1);
        Game.RunFor(0.1f);
        Assert.Equal((20, false), (car.highspeedsteerAngle, car.ABS));
        Assert.Equal(2, car.RearLeft.wheelCollider.SidewaysFriction.ExtremumValue);
    }

    [Fact]
    public void An_overturned_car_is_put_back_on_its_wheels()
    {
        var car = Spawn();
        DVK4QX.Transport(new(0, 1.15f, 0), Rotations.FromAngles(0, 40, 180));
        // The car must stay overturned for at least 2.9 seconds, then be down on its wheels within
        // three more, still heading 40 degrees.
        Assert.False(Game.TryRunUntil(() => car.Owner.Up.Y > 0, 2.9f));
        Game.RunUntil(() => car.isGrounded, 3);
        Assert.Equal(40, car.Owner.Angles.Y, 2f);
    }

    [Fact]
    public void Only_the_players_cars_announce_themselves()
    {
        List<DVK_CarControllerV34QX> announced = [];
        DVK_CarControllerV34QX.OnDVKPlayerSpawned += announced.Add;
        Spawn(car => car.externalController = true, new(10, 0, 0));
        var player = Spawn();
        Assert.Equal([player], announced);
    }

    [Fact]
    public void Cruising_allocates_nothing()
    {
        var car = Spawn(car => car.useTurbo = car.useNOS = true);
        Game.World.Input.FeedKey(Key.W, true);
        // Five seconds past 175 km/h let one-off allocations happen before the count is taken;
        // turbo and NOS are on so that they are measured too.
        Game.RunUntil(() => car.speed > 175, 60).RunFor(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.RunFor(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
