/*
 * Checks how a Body moves its object, takes forces, shares colliders with the object tree and is
 * held by a Joint. The expected numbers depend on the timing: physics advances in steps of 0.02 s
 * while frames last 1/60 s, so a frame may fall between two steps. World, Crate, Floor, Put and
 * AssertNear come from the base class Yard.
 */
using Skyrally.Engine.Physics;

namespace Skyrally.Engine.Tests.Physics;

public sealed class BodyTests : Yard
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FramesSeeEvenTravelAndStepsTheTruePoseWhoeverWritesTheRotation(bool inSteps)
    {
        var body = Crate(default, new(0, 0, 30));
        List<float> seen = [];
        body.Owner.Add(
            new EveryStep(() =>
            {
                seen.Add(body.Owner.Position.Z);
                if (inSteps)
                    body.Owner.Angles = new(0, seen.Count, 0);
            })
        );
        World.RunFrames(5);
        for (int frame = 0; frame < 30; frame++)
        {
            float before = body.Owner.Position.Z;
            if (!inSteps)
                body.Owner.Angles = new(0, frame, 0);
            World.RunFrame();
            // At 30 units a second a frame covers 30 / 60 = 0.5. Frames see a blended position,
            // because the raw steps would give uneven jumps of 0 or 0.6.
            Assert.Equal(0.5f, body.Owner.Position.Z - before, 0.002f);
        }
        Assert.InRange(body.Owner.Angles.Y, 27, 30);
        // Inside a step the object must stand at its true pose, 30 * 0.02 = 0.6 further each time,
        // with no trace of the blending done for frames.
        Assert.All(seen, (z, step) => Assert.Equal(0.6f * step, z, 0.002f));
    }

    [Fact]
    public void ForcesAddUpUntilTheNextStepAndBadOnesAreRefused()
    {
        List<string> errors = [];
        World.Log.Written += (_, message) => errors.Add(message);
        var body = Crate(default);
        (body.Mass, body.Frozen, body.Owner.Angles) = (10, Freeze.PositionY, new(0, 90, 0));
        body.AddForce(new(0, 500, 500));
        body.AddForce(new(0, 0, 50), ForceKind.Acceleration);
        body.AddLocalForce(new(0, 0, 3), ForceKind.VelocityChange);
        body.AddForce(new(float.NaN));
        body.Velocity = new(float.PositiveInfinity);
        World.RunFor(1);
        // Yaw 90 turns the local push of 3 to +X. Along Z the force adds 500 / 10 * 0.02 = 1 and
        // the acceleration 50 * 0.02 = 1. Y is frozen. The sum holds after a whole second because
        // forces are dropped once a step has used them.
        AssertNear(new(3, 0, 2), body.Velocity, 1e-3f);
        // The NaN force and the infinite velocity are logged and leave the body's motion as it
        // was.
        Assert.Equal(2, errors.Count);
    }

    [Fact]
    public void AColliderFollowsItsObjectToAnotherBody()
    {
        Floor();
        var (first, second) = (Put(new(0, 1, 0), new Body()), Put(new(0, 1, 0), new Body { IsKinematic = true }));
        var hull = first.AddChild("Hull").With(new BoxCollider());
        World.RunFor(0.5f);
        // Keeping the local pose puts the hull at the centre of the second object. The first has
        // already dropped to 0.5, so keeping the world pose would leave the hull half a unit low.
        hull.SetParent(second, keepWorldPose: false);
        second.Get<Body>().IsKinematic = false;
        World.RunFor(1);
        Assert.True(first.Position.Y < -3);
        AssertNear(new(0, 0.5f, 0), second.Position);
    }

    [Fact]
    public void AJoinedPartRidesAlongDanglesToItsLimitAndFallsOff()
    {
        var car = Crate(default, new(0, 0, 20));
        (car.Mass, car.Frozen) = (1000, Freeze.PositionY | Freeze.Rotation);
        // The anchor is at the rear edge of the part, so the part swings about that edge. The
        // angle limits have no effect on the pose until an axis is set to Limited.
        var joint = new Joint
        {
            ConnectedBody = car,
            Anchor = new(0, 0, -0.5f),
            LowAngles = new(-5),
            HighAngles = new(30),
        };
        var part = car
            .Owner.AddChild("Bonnet", new(0, 0, 0.8f))
            .With(new BoxCollider(), new Body { Mass = 10, Velocity = car.Velocity }, joint);
        World.RunFor(1);
        // The car is moved by hand; the part is its child and must arrive with it, without the
        // joint tugging at either.
        car.Owner.Position = new(100, 0, 0);
        World.RunFrames(61);
        AssertNear(new(0, 0, 0.8f), part.LocalPosition);
        AssertNear(new(0, 0, 20), car.Velocity, 0.1f);

        // A positive X angle dips the front, so gravity swings the part down until it meets the
        // high limit of 30.
        joint.Modes = joint.Modes with { AngularX = JointMode.Limited };
        World.RunFor(2);
        Assert.Equal(30, part.LocalAngles.X, 2f);
        // Locking again draws the part back to its starting rotation and does not freeze it where
        // it hangs.
        joint.Modes = JointModes.All(JointMode.Locked);
        World.RunFor(1);
        Assert.True(Rotations.Angle(Quaternion.Identity, part.LocalRotation) < 2);

        joint.Destroy();
        part.SetParent(null);
        World.RunFor(1.5f);
        Assert.True(part.Position.Y < -3);
    }
}
