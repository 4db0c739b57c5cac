/*
 * Runs particle emitters, trails and light pools on one moving object and checks the geometry they
 * produce. Corners collects an effect's meshes in world space and checks them against its bounds,
 * and Quads reduces them to the centre of each quad, which is where a particle or a piece of trail
 * is. Drive moves the object 1 m to the right before each frame, so after n frames it stands n
 * metres further on.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;

namespace Skyrally.Engine.Tests.Graphics;

public class EffectTests
{
    private static readonly Viewpoint View = new(new Pose(new Vector3(0, 3, -50)), 50, GraphicsProfile.Full);

    private readonly World world = TestWorld.Create();
    private readonly SceneObject thing;

    public EffectTests() => thing = world.Scene.Add(new SceneObject("Thing"));

    [Fact]
    public void AShowerPlaysUntilItsLastParticleDiesInGameTimeAndThenRemovesItself()
    {
        var shower = thing.Add(Shower(count: 20));
        shower.RemovesItself = true;
        world.RunFor(0.9f);
        world.Clock.Scale = 0;
        world.RunFor(5);
        // Five seconds of stopped game time must not age the particles, which are near their end
        // at 0.9 s.
        Assert.Equal((true, 20), (shower.IsPlaying, Quads(shower).Length));

        world.Clock.Scale = 1;
        world.RunFor(0.2f);
        Assert.True(thing.IsDestroyed);
        // A fresh test world draws the same first number, so the shower has taken none from the
        // world's own chance.
        Assert.Equal(TestWorld.Create().Chance.Fraction(), world.Chance.Fraction());
    }

    /// <summary>
    /// After 0.5 s at speed 4 without drag, z = 2 and y = -10 * 0.25 / 2 = -1.25. With drag 2, z =
    /// 4 * (1 - e^-1) / 2 = 1.264, and y falls to -0.92. A local particle also follows its object
    /// to x = 5.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, -1.25f, 2)]
    [InlineData(2, false, 0, -0.92f, 1.264f)]
    [InlineData(0, true, 5, -1.25f, 2)]
    public void AParticleFliesUnderGravityAndDrag(float drag, bool isLocal, float x, float y, float z)
    {
        var shower = thing.Add(Shower(count: 1, isLocal));
        (shower.StartSpeed, shower.Gravity, shower.Drag) = (4, new(0, -10, 0), drag);
        // Lets the particle start at the origin before the object is moved away.
        world.RunFrame();
        thing.Position = new(5, 0, 0);
        world.RunFor(0.5f);
        Assert.InRange(Vector3.Distance(new(x, y, z), Quads(shower).Single()), 0, 0.01f);
    }

    [Fact]
    public void AFastEmitterLaysItsParticlesEvenlyAndOnlyWhileEmitting()
    {
        // 240 a second is 4 a frame, and at 1 m a frame that is one every 0.25 m. Ten frames make
        // 40, of which the newest 30 fit.
        var smoke = thing.Add(new ParticleEmitter(new()) { Rate = 240, Capacity = 30 });
        Drive(frames: 10);
        smoke.IsEmitting = false;
        Drive(frames: 10);
        var places = Quads(smoke);
        Assert.Equal(30, places.Length);
        // The newest lies near x = 10, where emitting stopped, although the object has gone on to
        // 20.
        Assert.InRange(places[^1].X, 9.7f, 10.01f);
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(0.25f, pair.Second.X - pair.First.X, 0.01f));
    }

    [Fact]
    public void ATrailFollowsItsObjectBreaksAtAJumpAndFadesAway()
    {
        var trail = thing.Add(new Trail(new()) { Lifetime = 0.5f });
        Drive(frames: 5);
        thing.Position += new Vector3(100, 0, 0);
        Drive(frames: 5);
        // Five points at 1 to 5 make four pieces centred between them. The jump leads to 106 to
        // 110, and no piece may join 5 to 106.
        Assert.Equal([1.5f, 2.5f, 3.5f, 4.5f, 106.5f, 107.5f, 108.5f, 109.5f], Quads(trail).Select(at => at.X));

        trail.IsEmitting = false;
        world.RunFor(0.6f);
        Assert.Empty(Quads(trail));
    }

    /// <summary>
    /// Half of 53.13 degrees has a tangent of 0.5. Level at height 1, the lower edge lands at 1 /
    /// 0.5 = 2, and the pool is cut off at 10. Straight down from height 2 it spans 2 * 0.5 = 1
    /// each way. Pointing up it draws nothing, and DefaultIfEmpty turns that into 0.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 10)]
    [InlineData(90, -1, 1)]
    [InlineData(-60, 0, 0)]
    public void ALightPoolLiesWhereItsConeMeetsTheGround(float dip, float near, float far)
    {
        float height = dip == 0 ? 1 : 2;
        (thing.Position, thing.Angles) = (new(0, height, 0), new(dip, 0, 0));
        var corners = Corners(thing.Add(new LightPool(new()) { Height = height, FieldOfView = 53.13f }));
        Assert.All(corners, corner => Assert.InRange(corner.Y, 0, 0.1f));
        Assert.Equal(near, corners.DefaultIfEmpty().Min(corner => corner.Z), 0.01f);
        Assert.Equal(far, corners.DefaultIfEmpty().Max(corner => corner.Z), 0.01f);
    }

    [Fact]
    public void RunningEffectsAllocateNothing()
    {
        Drawable[] effects =
        [
            new ParticleEmitter(new()) { Rate = 120, Stretch = 0.1f },
            new Trail(new()),
            new Flare(new()),
            new LightPool(new()),
        ];
        thing.With(effects);
        List<DrawItem> items = [];
        long before = 0;
        for (int frame = 0; frame < 200; frame++)
        {
            // The first 100 frames let buffers grow to their lasting size before the count starts.
            if (frame == 100)
                before = Allocations.CountSoFar();
            Drive(frames: 1);
            items.Clear();
            foreach (var effect in effects)
                effect.Collect(View with { Distance = effect.Bounds.Size.X }, items);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against a zero that comes from drawing nothing.
        Assert.Equal(effects.Length, items.Count);
    }

    /// <summary>
    /// A single burst at time 0 without variety makes the flight predictable by hand.
    /// </summary>
    private static ParticleEmitter Shower(int count, bool isLocal = false) =>
        new(new())
        {
            Loops = false,
            Duration = 0.1f,
            Bursts = [new(0, count)],
            Variety = 0,
            IsLocal = isLocal,
        };

    /// <summary>The corners drawn, in the world. All must lie within the effect's bounds.</summary>
    private static Vector3[] Corners(Drawable effect)
    {
        List<DrawItem> items = [];
        effect.Collect(View, items);
        var corners = items
            .SelectMany(item => item.Mesh.Vertices.ToArray().Select(at => Vector3.Transform(at.Position, item.Matrix)))
            .ToArray();
        // The millimetre allows for rounding.
        Assert.All(corners, corner => Assert.True(effect.Bounds.Grown(0.001f).Contains(corner)));
        return corners;
    }

    /// <summary>
    /// Relies on the effect writing the four corners of each quad one after another.
    /// </summary>
    private static Vector3[] Quads(Drawable effect) =>
        [.. Corners(effect).Chunk(4).Select(quad => (quad[0] + quad[1] + quad[2] + quad[3]) / 4)];

    private void Drive(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            thing.Position += Vectors.Right;
            world.RunFrame();
        }
    }
}
