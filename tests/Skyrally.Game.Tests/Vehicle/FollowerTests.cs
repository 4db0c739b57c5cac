/*
 * Checks the parts that move with a car without driving it: a brake caliper, a suspension arm and
 * an animated driver. A test hangs the part on a car in the callback given to Spawn, works the car
 * through held controls or by writing its pose and velocity, lets Game run, and compares the part
 * with what it follows. The loose caliper is tried with no car.
 */
using Skyrally.Engine.Animation;
using Skyrally.Engine.Input;
using Skyrally.Engine.Physics;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Followers;

namespace Skyrally.Game.Tests.Vehicle;

public sealed class FollowerTests : CarYard
{
    [Fact]
    public void ACaliperRidesAndSteersWithItsWheelButDoesNotSpin()
    {
        DVK_Caliper4QX? caliper = null;
        var car = Spawn(car =>
            caliper = car
                .Owner.AddChild("Caliper", car.FrontLeftWheelCollider.Owner.LocalPosition)
                .Add(new DVK_Caliper4QX { wheelCollider = car.FrontLeftWheelCollider })
        );
        Game.Hold(Control.Gas).Hold(Control.SteerLeft).RunFor(1);

        var wheel = car.FrontLeftWheelCollider;
        // Taking the car's own rotation out leaves the caliper's turn relative to the body, which
        // must be the steering yaw alone; any spin from the rolling wheel would show up here.
        var held = car.Owner.Rotation.Inverse() * caliper!.Owner.Rotation;
        Assert.InRange(Vector3.Distance(caliper.Owner.Position, wheel.wheelModel!.Position), 0, 0.01f);
        Assert.True(wheel.wheelCollider.SteerAngle < -5);
        Assert.InRange(Quaternion.Dot(held, Rotations.Yaw(wheel.wheelCollider.SteerAngle)), 0.9999f, 1.0001f);
    }

    [Fact]
    public void ACaliperWithoutAWheelSaysSoAndStandsStill()
    {
        var caliper = Game.World.Scene.Add(new SceneObject("Loose")).Add(new DVK_Caliper4QX());
        Game.RunFrame();
        Assert.Contains("WheelCollider is not selected for this caliper named Loose", Game.Messages);
        Assert.False(caliper.Enabled);
        Assert.Null(caliper.newPivot);
    }

    [Theory]
    [InlineData(SuspensionType.Position, Axis.Y)]
    [InlineData(SuspensionType.Rotation, Axis.X)]
    public void ASuspensionArmFollowsItsWheelUpAndDown(SuspensionType type, Axis axis)
    {
        DVK_SuspensionArm4QX? arm = null;
        var car = Spawn(car =>
            arm = car
                .Owner.AddChild("Arm", new(-0.5f, 0.4f, 1.3f))
                .Add(
                    new DVK_SuspensionArm4QX
                    {
                        wheelcollider = car.FrontLeftWheelCollider,
                        suspensionType = type,
                        axis = axis,
                    }
                )
        );
        // Lifted off the ground, the wheel drops to the end of its travel.
        car.Owner.Position += Vectors.Up * 2;
        car.rigid.Velocity = Vector3.Zero;
        Game.RunFor(0.15f);

        // Negative once the wheel hangs: the present distance less the one stored as the total.
        // With orgPos.Y at 0.4, a rise of -0.1 must put the arm at 0.3.
        float rise = arm!.GetSuspensionDistance() - arm.totalSuspensionDistance;
        Assert.True(rise < -0.05f, $"{rise}");
        if (type == SuspensionType.Position)
            Assert.Equal(arm!.orgPos.Y + rise, arm.Owner.LocalPosition.Y, 0.001f);
        else
        {
            // The swing is applied after the resting rotation, so it goes about the arm's own X
            // axis.
            var swung =
                Rotations.FromAngles(arm.orgRot)
                * Rotations.About(Vectors.Right, rise * arm.angleFactor - arm.offsetAngle);
            Assert.InRange(MathF.Abs(Quaternion.Dot(swung, arm.Owner.LocalRotation)), 0.9999f, 1.0001f);
        }
    }

    [Fact]
    public void TheDriverLooksBackOnlyWhenReallyReversingAndFlinchesAtAKnock()
    {
        var animator = new Animator();
        DVK_CharacterController4QX? driver = null;
        var car = Spawn(car =>
            driver = car.Owner.Add(new DVK_CharacterController4QX { carController = car, animator = animator })
        );
        // The speeds run in this order because -1.5 has two answers: still looking ahead on the
        // way to -2.5, still looking back on the way down from it. Shuffling the rows would break
        // the test.
        foreach (var (speed, expected) in new[] { (-1.5f, false), (-2.5f, true), (-1.5f, true), (-0.5f, false) })
        {
            car.rigid.Velocity = car.Owner.Forward * speed;
            Game.RunFrame();
            Assert.True(
                expected == animator.Flag(driver!.driverReversingParameter),
                $"{speed}: {driver.directionInput}"
            );
        }

        var wall = Game.World.Scene.Add(new BoxCollider { Size = new(4, 2, 0.4f) }).Owner;
        wall.Position = car.Owner.Position + car.Owner.Forward * 4 + Vectors.Up;
        car.rigid.Velocity = car.Owner.Forward * 6;
        // The flag has to rise within two seconds and be down again 0.3 seconds later, so the
        // flinch is a brief one.
        Game.RunUntil(() => animator.Flag(driver!.driverDangerParameter), 2);
        Game.RunFor(0.3f);
        Assert.False(animator.Flag(driver!.driverDangerParameter));
    }
}
