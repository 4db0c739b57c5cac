/*
 * Checks which trigger events reach an Ear and how often, for moving bodies, child colliders,
 * kinematic sensors, fast passes, jumps and hidden objects. The tests set up a trigger and a
 * mover, run the world and compare the Ear's Heard list in order. Where a pass may be too short
 * for a stay, the stays are filtered out and the enter and exit alone are compared.
 */
using Skyrally.Engine.Physics;

namespace Skyrally.Engine.Tests.Physics;

public sealed class TriggerTests : Yard
{
    [Fact]
    public void BothSidesHearOnTheirCollidersAndBodiesEvenWhenDisabled()
    {
        // The three ears sit on the trigger, on the moving body and on the child that holds the
        // body's collider. Two are disabled and must hear the events all the same.
        Ear[] ears = [new() { Enabled = false }, new(), new() { Enabled = false }];
        Put(new(0, 0, 3), new BoxCollider { IsTrigger = true }, ears[0]);
        var mover = Put(default, new Body { UsesGravity = false, Velocity = new(0, 0, 5) }, ears[1]);
        mover.AddChild("Hull").With(new SphereCollider(), ears[2]);
        // The sphere needs about 2 / 5 = 0.4 s to cross the box, which is many steps, yet Heard
        // holds a single stay.
        World.RunFor(2);
        Assert.All(ears, ear => Assert.Equal(["enter", "stay", "exit"], ear.Heard));
    }

    [Fact]
    public void AKinematicSensorIsCarriedByTheBodyAboveIt()
    {
        Put(new(3, 0, 5), new BoxCollider());
        var sensor = Crate(default, new(0, 0, 10)).Owner.AddChild("Sensor", new(3, 0, 0));
        // The sensor has a body of its own but nothing moves it directly. It must meet the box
        // through the motion of its parent while its local position stays put.
        sensor.With(new BoxCollider { IsTrigger = true }, new Body { IsKinematic = true }, new Ear());
        World.RunFor(1);
        Assert.Equal(["enter", "stay", "exit"], sensor.Get<Ear>().Heard);
        AssertNear(new(3, 0, 0), sensor.LocalPosition);
    }

    [Fact]
    public void NoThinTriggerIsSkippedAtSpeedButATeleportPassesNone()
    {
        var ears = Enumerable.Range(0, 20).Select(_ => new Ear()).ToList();
        // The triggers are 0.01 thick and 2.3 apart, while the crate covers 150 * 0.02 = 3 in a
        // step. Testing the end positions alone would miss many of them, so the path between has
        // to count.
        foreach (var (i, ear) in ears.Index())
            Put(new(0, 0, 5 + 2.3f * i), new BoxCollider { IsTrigger = true, Size = new(5, 5, 0.01f) }, ear);
        var crate = Crate(default, new(0, 0, 150));
        World.RunFor(1);
        // The jump back crosses the whole row again. It must add no events, and the few frames
        // after it are too short to reach the row at z = 5.
        crate.Owner.Position = new(0, 0, -100);
        World.RunFrames(5);
        Assert.All(ears, ear => Assert.Equal(["enter", "exit"], ear.Heard.Where(heard => heard != "stay")));
    }

    [Fact]
    public void AKinematicBodyMovedByHandSkipsNoThinTriggerUnlessItJumps()
    {
        var ear = Put(new(0, 0, 10), new BoxCollider { IsTrigger = true, Size = new(5, 5, 0.01f) }).Add(new Ear());
        var mover = Put(default, new BoxCollider(), new Body { IsKinematic = true });
        // The unit box goes from 8 to 12 over the trigger at 10 and touches it at neither stop. A
        // move of 4 counts as travel and is swept; the last one, from 16 to -50, counts as a jump
        // and is not.
        foreach (float z in new[] { 0, 4, 8, 12, 16, -50 })
        {
            mover.Position = new(0, 0, z);
            // Three frames are 0.05 s, so at least two physics steps see each position.
            World.RunFrames(3);
        }
        Assert.Equal(["enter", "exit"], ear.Heard.Where(heard => heard != "stay"));
    }

    [Fact]
    public void APickupThatHidesItselfIsCountedOnceWithNoExitAndAgainWhenShown()
    {
        var pickup = Put(default, new SphereCollider { IsTrigger = true });
        pickup.Add(new Ear { OnEntry = pickup.Hide });
        // The crate gets a second collider, and both overlap the pickup, yet its ear must hear one
        // enter. The pickup hides itself during that event, so no exit follows.
        var ear = Crate(default).Owner.With(new SphereCollider()).Add(new Ear());
        World.RunFor(2);
        Assert.Equal(["enter"], ear.Heard);
        // Showing the pickup makes it new to the overlap, so it is entered again and hides again.
        pickup.Show();
        World.RunFrames(5);
        Assert.Equal(["enter", "enter"], ear.Heard);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void AMovedTriggerMeetsAnotherOnlyWithABodyAndUnignoredLayers(bool hasBody, bool isIgnored, bool meets)
    {
        // Both sides are triggers and the mover has no body, so the one added here decides whether
        // they can meet at all.
        var ear = Put(default, new BoxCollider { IsTrigger = true }).Add(new Ear());
        if (hasBody)
            ear.Owner.Add(new Body { IsKinematic = true });
        var mover = Put(new(9, 0, 0), new CapsuleCollider { IsTrigger = true });
        // The two are run apart first, so a meeting must come from the change of position and
        // layer.
        World.RunFor(1);
        World.Physics.IgnoreLayerPair(8, 0, isIgnored);
        (mover.Layer, mover.Position) = (8, default);
        World.RunFor(1);
        Assert.Equal(meets ? ["enter", "stay"] : [], ear.Heard);
    }
}
