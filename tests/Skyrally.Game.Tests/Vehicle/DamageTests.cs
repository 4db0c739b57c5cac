/*
 * Drives a car into a block, or drops it, and checks the dents, the wheel damage, the repair and a
 * part that comes off. The constructor sets up the block and counts the collisions the car
 * reports. Crash repeats the same run-up each time, so only the speed and the car's settings
 * differ.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.Tests.Vehicle;

public sealed class DamageTests : CarYard
{
    private int collisions;

    public DamageTests()
    {
        // Stands on the floor with its near face at Z = 3, one metre ahead of the nose of a car at
        // the origin.
        Game.World.Scene.Add(new BoxCollider { Size = new(0.6f, 2, 1) }).Owner.Position = new(0, 1, 3.5f);
        DVK_CarControllerV34QX.OnDVKPlayerCollision += (_, _) => collisions++;
    }

    [Fact]
    public void A_crash_dents_only_this_cars_nose_and_a_repair_undoes_it()
    {
        var car = Spawn(car =>
            (car.useWheelDamage, car.wheelDamageRadius, car.damageRadius, car.maximumDamage) = (true, 2, 1, 0.1f)
        );
        var body = car.Owner.Get<Model>();
        Crash(car, 25);

        Assert.True(collisions > 0);
        // The nose starts at 2 and maximumDamage is 0.1, so it can go back to 1.9 at most; the
        // range leaves a little for rounding.
        Assert.InRange(body.Mesh.Vertices[0].Position.Z, 1.899f, 1.95f);
        Assert.Equal(-2, body.Mesh.Vertices[2].Position.Z);
        // The mesh is shared by all cars, so the dent must be made in a copy.
        Assert.Equal(2, Bodywork.Vertices[0].Position.Z);
        Assert.NotEqual(0, car.FrontLeftWheelCollider.damagedToe);
        // The rear wheels, at Z = -1.3, lie outside the wheel damage radius of 2 around a hit on
        // the nose.
        Assert.Equal(0, car.RearLeftWheelCollider.damagedToe);

        car.repairNow = true;
        Game.RunUntil(() => !car.repairNow, 5);
        Assert.True(car.repaired);
        Assert.Equal((2, 0), (body.Mesh.Vertices[0].Position.Z, car.FrontLeftWheelCollider.damagedToe));
    }

    [Fact]
    public void A_nudge_and_a_hard_flat_landing_do_no_damage()
    {
        var car = Spawn();
        // At 4 metres a second the car still reaches the block, but the touch is too soft to be
        // reported.
        Crash(car, 4);
        Assert.Equal(0, collisions);

        // Lands to the side of the block, so the reported collision comes from the floor.
        DVK4QX.Transport(new(20, 15, 0), Quaternion.Identity);
        Game.RunUntil(() => collisions > 0, 3);
        Assert.True(car.repaired);
    }

    [Fact]
    public void A_part_works_loose_then_falls_off()
    {
        var hinge = JointModes.All(JointMode.Limited);
        var joint = new Joint { Modes = hinge };
        // The first crash must cross 99 and so loosen the part, while -1 keeps it from falling off
        // yet.
        var part = new DVK_DetachablePart4QX { loosePoint = 99, detachPoint = -1 };
        var car = Spawn(car =>
        {
            joint.ConnectedBody = car.rigid;
            car.Owner.AddChild("Bonnet", new(0, 1.3f, 1.2f))
                .With(new Body { Mass = 10 }, new BoxCollider { Size = new(0.2f) }, joint, part);
        });
        Assert.Equal(JointModes.All(JointMode.Locked), joint.Modes);

        Crash(car, 15);
        Assert.Equal((hinge, false), (joint.Modes, part.broken));

        // Raising the point to the strength that is left makes the next crash tear the part off.
        part.detachPoint = (int)part.strength;
        Crash(car, 15);
        Assert.Null(part.Owner.Parent);
        Game.RunUntil(() => part.IsDestroyed, 3);
        // With the part destroyed, one more crash must still run through without an error.
        Crash(car, 15);
    }

    private void Crash(DVK_CarControllerV34QX car, float metresASecond)
    {
        // Starts from the origin at rest, with half a second to settle, so earlier crashes do not
        // affect the run-up.
        DVK4QX.Transport(Vector3.Zero, Quaternion.Identity);
        Game.RunFor(0.5f);
        car.rigid.Velocity = Vectors.Forward * metresASecond;
        Game.RunFor(0.6f);
    }
}
