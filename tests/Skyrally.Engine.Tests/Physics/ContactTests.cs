/*
 * Checks what happens when solid shapes meet: the impact reported to each side, how begin and end
 * are counted, sliding over seams, resting, sleeping and waking. Each test builds a small scene
 * with Yard's helpers, runs the world for a while and then looks at positions, velocities or what
 * an Ear heard. An empty Physics.Awake list is the sign that the bodies have gone to sleep.
 */
using Skyrally.Engine.Physics;

namespace Skyrally.Engine.Tests.Physics;

public sealed class ContactTests : Yard
{
    [Theory]
    [InlineData(3)]
    [InlineData(60)]
    public void BothSidesHearTheVelocityFromBeforeTheImpactAndMomentumIsKept(float speed)
    {
        // The unit boxes start with a gap of 2. Speed 3 closes it in about 0.67 s, within the run;
        // speed 60 moves 1.2 in a step of 0.02 s, more than a box's length, so the hit must not be
        // skipped.
        var (struck, striker) = (Crate(new(0, 0, 3)), Crate(default, new(0, 0, speed)));
        var (front, back) = (struck.Owner.Add(new Ear()), striker.Owner.Add(new Ear()));
        World.RunFor(0.8f);
        // Each side hears the other's velocity relative to its own, taken before the impact
        // changed either, so the two have opposite signs.
        AssertNear(new(0, 0, speed), front.Impact.Velocity);
        AssertNear(new(0, 0, -speed), back.Impact.Velocity);
        AssertNear(Vectors.Forward, front.Impact.Point.Normal);
        AssertNear(-Vectors.Forward, back.Impact.Point.Normal);
        // The crates have equal mass, so the sum of their velocities stands for the momentum.
        AssertNear(new(0, 0, speed), struck.Velocity + striker.Velocity);
        Assert.InRange(struck.Velocity.Z, 0.45f * speed, 0.6f * speed);
    }

    [Fact]
    public void ASlideOverManyTrianglesIsOneContact()
    {
        // 41 samples over 40 units make cells of one unit, so the 2 by 3 crate lies on several
        // triangles and keeps changing them as it slides.
        Put(
            new(-20, 0, -20),
            new Terrain
            {
                Heights = new float[41, 41],
                Width = 40,
                Length = 40,
            }
        );
        var crate = Put(
            new(0.3f, 0.55f, -15),
            new BoxCollider { Size = new(2, 1, 3) },
            new Body { Velocity = new(0, 0, 12) },
            new Ear()
        );
        World.RunFor(4);
        Assert.InRange(crate.Position.Z, -4, -2);
        // Lifting the crate clear ends the contact. Heard then shows whether any triangle had
        // started a contact of its own.
        crate.Position += new Vector3(0, 20, 0);
        World.RunFor(0.5f);
        Assert.Equal(["begin", "end"], crate.Get<Ear>().Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASlidingChassisIsNotCaughtBySeams(bool isMesh)
    {
        var ice = new Surface("Ice", friction: 0);
        // The pieces are 5 long and laid end to end from -5 to 300, while the body travels 41.3 *
        // 6, about 248. There is no friction, so a loss of speed or a hop can be put down to the
        // seams.
        for (int i = -1; i < 60; i++)
        {
            Collider piece = isMesh
                ? Sheet(0, 5)
                : new BoxCollider { Centre = new(0, -0.5f, 2.5f), Size = new(40, 1, 5) };
            Put(new(0, 0, 5 * i), piece);
            piece.Surface = ice;
        }
        var hull = new BoxCollider { Size = new(1.8f, 1, 4), Surface = ice };
        var body = Put(new(0, 0.5f, 0), hull, new Body { Mass = 1300, Velocity = new(0, 0, 41.3f) }).Get<Body>();
        World.RunFor(6);
        AssertNear(new(0, 0, 41.3f), body.Velocity, 0.5f);
        Assert.InRange(body.Owner.Position.Y, 0.45f, 0.55f);
    }

    [Theory]
    [InlineData("hide")]
    [InlineData("destroy")]
    [InlineData("move")]
    [InlineData("layer")]
    [InlineData("ignore")]
    public void ASleepingCrateFallsWhenItsFloorGoes(string how)
    {
        var floor = Floor();
        var crate = Put(new(0, 1, 0), new BoxCollider(), new Body());
        // Layers 0 and 9 ignore each other from the start, so in the "layer" case the floor's
        // change of layer is what removes the support.
        World.Physics.IgnoreLayerPair(0, 9);
        World.RunFor(2);
        // The crate has to be asleep first; an awake one would fall without showing that losing
        // the floor wakes it.
        Assert.Empty(World.Physics.Awake);
        AssertNear(new(0, 0.5f, 0), crate.Position);
        Action remove = how switch
        {
            "hide" => floor.Hide,
            "destroy" => () => floor.Destroy(),
            "move" => () => floor.Position -= new Vector3(0, 50, 0),
            "layer" => () => floor.Layer = 9,
            _ => () => World.Physics.IgnoreLayerPair(0, 0),
        };
        remove();
        World.RunFor(1);
        Assert.True(crate.Position.Y < -3);
    }

    [Fact]
    public void APileWhoseCratesLandAtDifferentTimesStandsAndSleeps()
    {
        Floor();
        // The lowest crate starts on the floor, the next has 0.4 to fall and the third 0.8, so
        // each landing disturbs crates that have begun to settle.
        var crates = Enumerable
            .Range(0, 3)
            .Select(i => Put(new(0.1f * i, 0.5f + 1.4f * i, 0), new BoxCollider(), new Body()))
            .ToList();
        World.RunFor(5);
        AssertNear(new(0.2f, 2.5f, 0), crates[2].Position, 0.08f);
        Assert.Empty(World.Physics.Awake);
    }

    [Fact]
    public void ABodyHeldAtItsHeightGlidesThoughItDipsIntoTheFloor()
    {
        Floor();
        // A unit crate at height 0.4 is 0.1 deep in the floor, and the frozen Y keeps the contact
        // from lifting it out. That unsolvable overlap must not turn into drag on the forward
        // speed.
        var body = Crate(new(0, 0.4f, 0), new(0, 0, 20));
        (body.UsesGravity, body.Frozen) = (true, Freeze.PositionY | Freeze.RotationX | Freeze.RotationZ);
        World.RunFor(2);
        AssertNear(new(0, 0, 20), body.Velocity);
    }

    [Fact]
    public void ASleepingHullIsKnockedAwayAndComesToRestAgain()
    {
        Put(default, Sheet(-50, 50));
        // The collider gets corner points and an empty triangle list. The base is at y = 0, so the
        // prop's origin is at floor height when it rests upright.
        Vector3[] pyramid = [new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1), new(0, 1, 0)];
        var prop = Put(default, new MeshCollider(pyramid, []), new Body());
        World.RunFor(2);
        var ram = Crate(new(0, 0.6f, -5), new(0, 0, 10));
        (ram.Mass, ram.Frozen) = (100, Freeze.PositionY | Freeze.Rotation);
        World.RunFor(0.6f);
        // Taking the ram away leaves the prop to tumble and settle by itself.
        ram.Owner.Destroy();
        World.RunFor(8);
        Assert.InRange(prop.Position.Z, 2, 30);
        Assert.InRange(prop.Position.Y, -0.05f, 1);
        Assert.Empty(World.Physics.Awake);
    }
}
