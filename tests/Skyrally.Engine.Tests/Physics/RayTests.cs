/*
 * Casts rays and lines through World.Physics and compares the hits with positions worked out by
 * hand. The tests cover scaled and moved shapes, choice by layer and trigger, and agreement
 * between a terrain's HeightAt and the rays that strike it.
 */
using Skyrally.Engine.Physics;

namespace Skyrally.Engine.Tests.Physics;

public sealed class RayTests : Yard
{
    /// <summary>
    /// The second value is the height of the shape's top above its centre under scale (-3, 2, 1).
    /// The box gives 0.5 * 2 = 1 and the capsule 1 * 2 = 2. The sphere stays round and takes the
    /// largest scale, 0.5 * 3 = 1.5. The flat sheet gives 0.
    /// </summary>
    [Theory]
    [InlineData("box", 1)]
    [InlineData("sphere", 1.5f)]
    [InlineData("capsule", 2)]
    [InlineData("mesh", 0)]
    public void RaysMeetScaledAndMovedShapes(string shape, float top)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => Sheet(-1, 1),
        };
        var thing = Put(default, collider);
        // The shape is first simulated at its old pose. No frame runs after the move below, so the
        // cast itself has to take account of the new pose.
        World.RunFrames(2);
        (thing.Position, thing.LocalScale, thing.Angles) = (new(500, 1, 0), new(-3, 2, 1), new(0, 40, 0));
        Assert.True(World.Physics.CastRay(new(500, 10, 0), -Vectors.Up, float.PositiveInfinity, out var hit));
        Assert.Same(collider, hit.Collider);
        AssertNear(new(500, 1 + top, 0), hit.Point);
        AssertNear(Vectors.Up, hit.Normal);
        // The top is 9 - top below the start, so this ray ends 0.1 short of it.
        Assert.False(World.Physics.CastRay(new(500, 10, 0), -Vectors.Up, 8.9f - top, out _));
        // This ray starts inside the solid shapes and just under the sheet. Neither leaving a
        // shape nor meeting the sheet's underside counts as a hit.
        Assert.False(World.Physics.CastRay(new(500, 0.9f, 0), Vectors.Up, 9, out _));
    }

    [Fact]
    public void RaysChooseByLayerAndTrigger()
    {
        Put(new(0, 0, 2), new BoxCollider()).Layer = PhysicsSystem.IgnoreRaycastLayer;
        Put(new(0, 0, 4), new BoxCollider { IsTrigger = true });
        Put(new(0, 0, 6), new BoxCollider());
        Put(new(0, 0, 8), new BoxCollider()).Layer = 8;
        // The near faces are at 1.5, 3.5, 5.5 and 7.5, so the distance tells which box was met.
        // All includes the ignore layer, null passes over it, refusing triggers reaches the third
        // box and layer 8 alone the last.
        float[] distances = [Reach(LayerSet.All), Reach(null), Reach(null, hitTriggers: false), Reach(LayerSet.Of(8))];
        Assert.Equal([1.5f, 3.5f, 5.5f, 7.5f], distances);

        float Reach(LayerSet? layers, bool hitTriggers = true) =>
            World.Physics.CastLine(default, new(0, 0, 20), out var hit, layers, hitTriggers) ? hit.Distance : 0;
    }

    [Fact]
    public void RaysAgreeWithTheActiveTerrainsHeights()
    {
        // The first index runs along Z and the second along X. The 9 by 17 samples span 40 by 64
        // units, so they are 5 apart in Z and 4 apart in X.
        var heights = new float[9, 17];
        for (int i = 0; i < heights.Length; i++)
            heights[i / 17, i % 17] = World.Chance.Fraction();
        var terrain = Put(
                new(-10, 3, 5),
                new Terrain
                {
                    Heights = heights,
                    Width = 64,
                    Length = 40,
                }
            )
            .Get<Terrain>();
        Assert.Same(terrain, World.Physics.ActiveTerrain);
        // Sample [2, 3] is at x = -10 + 3 * 4 = 2 and z = 5 + 2 * 5 = 15, and the object's own
        // height of 3 is added.
        Assert.Equal(3 + heights[2, 3], terrain.HeightAt(new(2, 0, 15)), 1e-4f);
        for (int i = 0; i < 200; i++)
        {
            // Whole numbers put many of the rays exactly on edges.
            Vector3 target = new(World.Chance.Integer(-9, 50), 0, World.Chance.Integer(6, 44));
            target.Y = terrain.HeightAt(target);
            // Half of the rays drop straight down from one unit above. The others slant in from
            // high up outside the terrain and cross many cells on the way.
            var from = i % 2 == 0 ? target + Vectors.Up : new(-30, 60, -20);
            Assert.True(World.Physics.CastRay(from, target - from, 500, out var hit));
            AssertNear(target, hit.Point);
        }
        terrain.Owner.Hide();
        Assert.Null(World.Physics.ActiveTerrain);
    }
}
