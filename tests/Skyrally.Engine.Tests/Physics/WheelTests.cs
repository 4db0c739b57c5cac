/*
 * Drives a four-wheeled car, built by Car, over floors, slopes, walls and a trailer hitch, and
 * checks the suspension, tyre slips, collisions and allocations. The wheels come as an array with
 * the front pair at 0 and 1 and the rear pair at 2 and 3, and the tests steer the first pair and
 * drive the second. Each test sets torques or speeds, runs the world for some seconds and compares
 * the outcome with a range or a hand-worked value. Ground reads a wheel's contact and fails the
 * test if the wheel is in the air.
 */
using Skyrally.Engine.Physics;

namespace Skyrally.Engine.Tests.Physics;

public sealed class WheelTests : Yard
{
    [Fact]
    public void ACarRestsWithoutJitterInTheMiddleOfItsTravel()
    {
        Floor();
        var (body, wheels) = Car(new(0, 0.5f, 0));
        // The centre of mass is 0.3 ahead of the middle, so the front wheels carry more. The car
        // must still stand level, with its origin at floor height.
        body.CentreOfMass = new(0, 0.45f, 0.3f);
        World.RunFor(5);
        var pose = body.Owner.Pose;
        for (int frame = 0; frame < 120; frame++)
        {
            World.RunFrame();
            AssertNear(pose.Position, body.Owner.Position, 1e-3f);
        }
        Assert.Equal(0, pose.Position.Y, 0.005f);
        AssertNear(Vectors.Up, pose.Up, 0.002f);
        // The floor is at 0, so a wheel that just touches it has its centre one radius up.
        Assert.All(wheels, wheel => Assert.Equal(wheel.Radius, wheel.WorldPose.Position.Y, 0.005f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void ABrakedCarHoldsOnASlope(float heading)
    {
        // A rise of 0.15 per unit is about 8.5 degrees. At heading 0 the brakes hold the car; at
        // 90 it stands across the slope and sideways grip has to do so.
        var slope = Rotations.FromAngles(MathF.Atan(0.15f) * Scalar.ToDegrees, 0, 0);
        Put(default, Sheet(-50, 50)).Rotation = slope;
        var (body, wheels) = Car(default);
        body.Owner.Rotation = slope * Rotations.Yaw(heading);
        Array.ForEach(wheels, wheel => wheel.BrakeTorque = 2000);
        World.RunFor(3);
        // Three seconds let the springs settle. After that, ten more may not shift the car by more
        // than 0.005, so a slow creep also fails.
        var start = body.Owner.Position;
        World.RunFor(10);
        AssertNear(start, body.Owner.Position, 0.005f);
    }

    [Fact]
    public void ACarAcceleratesCornersAndBrakesWithTheRightSlips()
    {
        Floor();
        var (body, wheels) = Car(default);
        wheels[2].MotorTorque = wheels[3].MotorTorque = 900;
        World.RunFor(5);
        Assert.InRange(body.Velocity.Z, 15, 20);
        // Forward slip is positive on a driven wheel, which turns faster than the ground passes,
        // and negative further down, where the brakes slow it.
        Assert.InRange(Ground(wheels[2]).ForwardSlip, 0.02f, 0.4f);
        // The front wheels are not driven and roll freely, so turns per second times the
        // circumference must equal the car's speed.
        Assert.Equal(body.Velocity.Z, wheels[0].Rpm / 60 * MathF.Tau * wheels[0].Radius, 0.2f);

        wheels[2].MotorTorque = wheels[3].MotorTorque = 0;
        wheels[0].SteerAngle = wheels[1].SteerAngle = 5;
        World.RunFor(1);
        // A positive steer angle turns the car right, which is a positive yaw rate, and gives a
        // negative sideways slip on all four wheels.
        Assert.InRange(body.AngularVelocity.Y, 0.3f, 0.7f);
        Assert.All(wheels, wheel => Assert.True(Ground(wheel).SidewaysSlip < 0));
        Assert.Equal(5, Vectors.SignedAngle(body.Owner.Right, wheels[0].WorldPose.Right, body.Owner.Up), 0.1f);

        Array.ForEach(wheels, wheel => wheel.BrakeTorque = 1200);
        World.RunFor(0.3f);
        Assert.All(wheels, wheel => Assert.True(Ground(wheel).ForwardSlip < -0.02f));
        World.RunFor(5);
        // The brakes stay on well past the stop, and the car must end at rest and not be pushed
        // backwards.
        AssertNear(default, body.Velocity);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoCarPassesThroughAThinWallAt250(bool isMesh)
    {
        Floor();
        // A pitch of -90 stands the flat piece upright with its upper side towards the oncoming
        // car.
        Put(new(0, 0, 20), isMesh ? Sheet(-20, 20) : new BoxCollider { Size = new(40, 0.02f, 40) }).Angles = new(
            -90,
            0,
            0
        );
        for (int run = 0; run < 20; run++)
        {
            // 250 km/h is 69.4 units a second, or 1.39 in a step of 0.02 s, against a wall 0.02
            // thick. Twenty starts 0.07 apart spread over one such step, so the wall is met at
            // many points within it.
            var (body, _) = Car(new(0, 0, 0.07f * run));
            body.Owner.Angles = new(0, 1.5f * run, 0);
            body.Velocity = body.Owner.Forward * 250 / 3.6f;
            var ear = body.Owner.Add(new Ear());
            World.RunFor(0.5f);
            // The origin must have come near the wall at z = 20 and still be in front of it.
            Assert.InRange(body.Owner.Position.Z, 10, 20);
            Assert.Contains("begin", ear.Heard);
            // Clears the track, so the next run does not hit this car.
            body.Owner.Hide();
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(10)]
    [InlineData(25)]
    public void ACarGlancesOffAWallOfBoxesAndScrapesOn(float heading)
    {
        Floor();
        // The boxes are 6 long and touch end to end, with their near faces in line at x = 3. A
        // joint between two of them must not catch the car as it scrapes along.
        for (int i = 0; i < 60; i++)
            Put(new(3.5f, 1, 6 * i), new BoxCollider { Size = new(1, 2, 6) });
        var (body, wheels) = Car(default);
        body.Owner.Angles = new(0, heading, 0);
        body.Velocity = body.Owner.Forward * 45;
        // A slight steer to the right keeps the car against the wall after the first glance.
        wheels[0].SteerAngle = wheels[1].SteerAngle = 0.5f;
        World.RunFor(4);
        Assert.InRange(body.Velocity.Z, 22, 45);
    }

    [Fact]
    public void ATrailerFollowsItsCarRoundABend()
    {
        Floor();
        var (car, wheels) = Car(default);
        var (trailer, trailerWheels) = Car(new(0, 0, -6));
        // The trailer rides on its rear wheels, and the hitch holds up the front.
        trailerWheels[0].Enabled = trailerWheels[1].Enabled = false;
        // The trailer starts at z = -6, so the hitch is at -6 + 3.5 = -2.5, the same spot as the
        // car's point (0, 0.5, -2.5) checked at the end.
        Vector3 hitch = new(0, 0.5f, 3.5f);
        // The hitch bends freely up, down and sideways, but roll is limited to 10 degrees, so the
        // car helps to keep the trailer upright.
        var modes = new JointModes
        {
            AngularX = JointMode.Free,
            AngularY = JointMode.Free,
            AngularZ = JointMode.Limited,
        };
        trailer.Owner.Add(
            new Joint
            {
                ConnectedBody = car,
                Anchor = hitch,
                Modes = modes,
                LowAngles = new(-10),
                HighAngles = new(10),
            }
        );
        wheels[2].MotorTorque = wheels[3].MotorTorque = 400;
        wheels[0].SteerAngle = wheels[1].SteerAngle = 10;
        World.RunFor(8);
        AssertNear(car.Owner.PointToWorld(new(0, 0.5f, -2.5f)), trailer.Owner.PointToWorld(hitch), 0.05f);
        // The angle is positive when the car points further right than the trailer, as it does
        // while the trailer trails behind in a right-hand bend.
        Assert.InRange(Vectors.SignedAngle(trailer.Owner.Forward, car.Owner.Forward, Vectors.Up), 15, 40);
    }

    [Fact]
    public void DrivingScrapingAndSensingAllocateNothing()
    {
        Put(default, Sheet(-50, 2000));
        // The rail's near face is at 1.39 - 0.5 = 0.89 and the car's side at 0.9, so they overlap
        // by 0.01 and scrape from the start.
        Put(new(1.39f, 0, 0), new BoxCollider { Size = new(1, 5, 4000), Surface = new("Rail", 0) });
        for (int z = 0; z < 1000; z += 10)
            Put(new(0, 1, z), new SphereCollider { IsTrigger = true });
        var (body, _) = Car(default);
        // Each step renews the forward speed and a small push into the rail, so scraping, wheel
        // contact, trigger passes and the ray all go on during the measurement.
        body.Owner.Add(
            new EveryStep(() =>
            {
                body.Velocity = new(0.2f, body.Velocity.Y, 30);
                World.Physics.CastRay(body.WorldCentreOfMass, Vectors.Forward, 40, out _);
            })
        );
        // The first ten seconds take in one-off costs such as compiling. The whole run covers
        // about 15 * 30 = 450 units, so triggers are still being passed at the end.
        World.RunFor(10);
        long before = Allocations.CountSoFar();
        World.RunFor(5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static GroundHit Ground(Wheel wheel)
    {
        Assert.True(wheel.TryGetGround(out var hit));
        return hit;
    }

    /// <summary>A saloon whose origin is on the ground at rest. The front wheels come first.</summary>
    private (Body Body, Wheel[] Wheels) Car(Vector3 position)
    {
        var body = new Body
        {
            Mass = 1300,
            AngularDrag = 1,
            CentreOfMass = new(0, 0.45f, 0),
        };
        // The box is 1 high around 0.75, so its underside is 0.25 above the ground and the wheels
        // carry the car.
        var car = Put(position, body, new BoxCollider { Centre = new(0, 0.75f, 0), Size = new(1.8f, 1, 4.2f) });
        // This order sets the array order: front left, front right, rear left, rear right. The
        // rear wheels get more sideways grip, 1.8 against 1.5.
        foreach (float z in new[] { 1.3f, -1.3f })
        foreach (float x in new[] { -0.8f, 0.8f })
            car.AddChild("Wheel", new(x, 0.43f, z))
                .Add(new Wheel { ForceHeight = 0.1f, SidewaysGrip = z < 0 ? 1.8f : 1.5f });
        return (body, [.. car.FindAllBelow<Wheel>()]);
    }
}
