/*
 * Checks the parts that hang on the highway car, such as the caliper, shadow, dials and dashboard
 * lights, and also the push and the road bend. The car tests use a LaneYard: they attach a part to
 * the spawned car, bring it up to speed, and compare the part's pose or light with live values
 * read from the car. The bend needs no car and runs in a bare scene. Rotations are compared
 * through Same, which allows a small angle of error.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Input;
using Skyrally.Game.Highway.Dashboard;
using Skyrally.Game.Highway.Driving.Parts;
using Skyrally.Game.Highway.Roads;
using Skyrally.Game.HighwayLevels.Boost;
using Skyrally.Game.VehicleSupport.Dashboard;

namespace Skyrally.Game.Tests.Highway;

/// <summary>What hangs on the highway car, and what helps it along.</summary>
public sealed class OlderCarPartTests
{
    [Fact]
    public void TheCaliperSteersWithTheWheelAndTakesOnlyTheHeightOfItsModel()
    {
        using var yard = new LaneYard();
        var wheel = yard.Car.FrontLeftWheelCollider;
        // Set off from the wheel's centre on purpose: the pivot must take its height from the
        // wheel model, not from the caliper.
        var caliper = yard.Car.Owner.AddChild(
            new SceneObject("Caliper") { Position = wheel.Owner.Position + new Vector3(0.1f, 0, -0.2f) }
        );
        caliper.Add(new DVK_Caliper { wheelCollider = wheel });
        var shadow = yard.Car.Owner.AddChild(new SceneObject("Shadow")).With(new DVK_ShadowRotConst());

        yard.SpeedUpTo(40);
        yard.Game.Hold(Control.SteerLeft).RunFor(0.3f);
        // The part puts a pivot of its own between caliper and wheel, so the caliper's parent is
        // no longer the car.
        var pivot = caliper.Parent!;
        Assert.Equal("Pivot_Caliper", pivot.Name);
        Assert.Same(wheel.Owner, pivot.Parent);
        Assert.Equal(wheel.wheelModel!.Position.Y, pivot.Position.Y, 0.001f);
        // Without this check, a wheel that had not steered would let the next comparison pass with
        // two unturned rotations.
        Assert.NotEqual(0, wheel.wheelCollider.SteerAngle);
        Assert.True(Same(Rotations.Yaw(wheel.wheelCollider.SteerAngle), pivot.LocalRotation));
        Assert.Equal(90, shadow.Angles.X, 0.01f);
        Assert.Equal(yard.Car.Owner.Angles.Y, shadow.Angles.Y, 0.01f);
    }

    [Fact]
    public void TheDialsTurnByTheirValuesAndTheLightsGlowWithTheHeadlights()
    {
        using var yard = new LaneYard();
        var needles = Enumerable.Range(0, 4).Select(i => yard.Car.Owner.AddChild($"Needle {i}")).ToArray();
        var glow = yard.Car.Owner.AddChild("Glow").Add(new Light());
        var dials = yard
            .Car.Owner.AddChild("Dials")
            .Add(
                new DVK_DashboardObjects
                {
                    RPMMeterDial = new() { dial = needles[0], multiplier = 0.05f },
                    speedOMeterDial = new() { dial = needles[1] },
                    engineHeatDial = new() { dial = needles[2], multiplier = 0.5f },
                    fuelDial = new() { dial = needles[3], multiplier = 2 },
                    dashboardLights = [glow],
                    lightIntensity = 3,
                }
            );
        yard.SpeedUpTo(30);
        // The needles and the values they follow are read after the same frame, so they describe
        // the same moment.
        yard.Game.RunFrame();
        var car = yard.Car;
        float[] expected = [0.05f * car.engineRPM, car.speed, 0.5f * car.engineHeat, 2 * car.fuelTank];
        // A positive reading turns the needle by a negative angle about the forward axis: 1000 rpm
        // at 0.05 gives -50 degrees.
        foreach (var (needle, degrees) in needles.Zip(expected))
            Assert.True(Same(Rotations.About(Vectors.Forward, -degrees), needle.LocalRotation));
        Assert.Equal(0, glow.Intensity);

        car.lowBeamHeadLightsOn = true;
        yard.Game.RunFrame();
        Assert.Equal(3, glow.Intensity);
        Assert.True(dials.Enabled);
    }

    /// <param name="push">Whether the push is switched on.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePushHelpsTheCarAlongOnlyWhileSwitchedOn(bool push)
    {
        using var yard = new LaneYard();
        yard.SpeedUpTo(40);
        float before = yard.Car.speed;
        // Added once the car is at speed, so both cases begin alike and differ in the switch
        // alone.
        yard.Game.World.Scene.Add(new SceneObject("Push").With(new CustomPush { push = push, force = 3000 }));
        yard.Game.Hold(Control.Gas).RunFor(1);
        float gained = yard.Car.speed - before;
        // The force per frame is turned from metres per second into km/h by 3.6 and then halved.
        // At 60 frames a second that makes 3000 / 60 x 3.6 x 0.5 = 90 km/h, which must be beaten
        // with the push and not without it.
        Assert.Equal(push, gained > 3000 / Clock.FramesPerSecond * 3.6f * 0.5f);
    }

    /// <param name="unit">What the curvature is divided by; 0 leaves it as it is.</param>
    [Theory]
    [InlineData(1000, 0.5f)]
    [InlineData(0, 500)]
    public void TheBendTakesTheCurvatureOverItsUnit(float unit, float upDown)
    {
        // Both cases fit 0.5 x 1000 / unit, with a unit of 0 acting as 1: 0.5 for 1000 and 500 for
        // 0.
        var bend = new RoadBend();
        using var game = TestGame.Start(scene =>
            scene.Add(
                new SceneObject("Bend").With(
                    bend,
                    new CurvedWorld
                    {
                        Curvature = new(0, 0.5f, 0),
                        CurvatureScaleUnit = unit,
                        Distance = 7,
                    }
                )
            )
        );
        game.RunFrame();
        Assert.Equal(0, bend.LeftRight);
        // The tolerance scales with the expected value, because the two cases lie a thousandfold
        // apart.
        Assert.Equal(upDown, bend.UpDown, upDown / 1e5f);
        Assert.Equal(7, bend.StraightMetres);
    }

    /// <summary>
    /// A quaternion and its negative describe the same rotation, hence the absolute value. The
    /// limit lets through rotations up to about 5 degrees apart.
    /// </summary>
    private static bool Same(Quaternion expected, Quaternion actual) =>
        1 - MathF.Abs(Quaternion.Dot(expected, actual)) < 1e-3f;
}
