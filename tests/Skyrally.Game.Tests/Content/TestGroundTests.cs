/*
 * Checks the test ground scene against the numbers of its own layout by casting lines through the
 * physics world. xUnit builds a new instance of the class for each test, so each one starts its
 * own game and Dispose ends it. The ground checks rest on Below, which finds the first hit under a
 * point: AssertGround compares that hit's surface and height, Steepness its normal, and
 * AssertClearRun repeats AssertGround along a straight.
 */
using Skyrally.Content.Environments;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;
using Skyrally.Rig;
using static Skyrally.Content.Scenes.TestGround.TestGroundLayout;

namespace Skyrally.Game.Tests.Content;

public sealed class TestGroundTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(SceneNames.TestGround);

    /// <summary>
    /// The car is hidden before a ray is cast, so that the checks measure the scene and not a
    /// vehicle standing in it.
    /// </summary>
    public TestGroundTests() => game.Get<DVK_CarControllerV34QX>().Owner.Hide();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheGroundIsWhatTheLayoutSays()
    {
        foreach (var frame in Loop.Frames(0, Loop.Length, 7))
        foreach (float right in (float[])[-8.5f, 0.1f, 8.5f])
            AssertGround(frame.PointToWorld(new(right, 0, 0)), Surfaces.Asphalt, tolerance: 0.1f);

        AssertClearRun(StraightStart.Position, StraightMetres);
        // The run ends 0.1 short of the foot, because the level ray in AssertClearRun would
        // otherwise strike the obstacle itself.
        foreach (var (runUp, foot) in new[] { Ramp10, Ramp20, Slope, Wall })
            AssertClearRun(runUp.Position, foot.Z - runUp.Position.Z - 0.1f);
        Assert.Equal(10, Steepness(Ramp10.Foot + Vectors.Forward * 11), 0.01f);
        Assert.Equal(20, Steepness(Ramp20.Foot + Vectors.Forward * 12), 0.01f);
        // The grade is rise over run, so the measured angle goes through the tangent: a grade of
        // 0.25 would be about 14 degrees.
        Assert.Equal(SlopeGrade, MathF.Tan(Steepness(Slope.Foot + Vectors.Forward * 21) * Scalar.ToRadians), 0.001f);
        // This ray ends 0.1 beyond the foot and must hit, while the clear run above stopped 0.1
        // before it, which pins the wall's face between the two.
        Assert.True(
            game.World.Physics.CastLine(Wall.RunUp.Position + Vectors.Up, Wall.Foot + new Vector3(0, 1, 0.1f), out _)
        );

        AssertGround(SkidPadCentre + Vectors.Right * (SkidPadRadius - 1), Surfaces.Asphalt);
        AssertGround(GrassPatch.Centre, Surfaces.Grass);
        AssertGround(SandPatch.Centre, Surfaces.Sand);
        AssertGround(SnowPatch.Centre, Surfaces.Snow);
    }

    [Fact]
    public void ThereIsNoWayOutEvenThroughTheAir()
    {
        Vector3[] places = [Start.Position, SkidPadCentre, SandPatch.Centre, Ramp10.RunUp.Position];
        // Each place sends out 180 level rays, at 0.3°, 2.3° and so on to 358.3°, from 50 up.
        foreach (var place in places.Concat(Loop.Frames(0, Loop.Length, 150).Select(frame => frame.Position)))
            for (float heading = 0.3f; heading < 360; heading += 2)
            {
                var eye = place + Vectors.Up * 50;
                var far = eye + Rotations.Yaw(heading).Turn(Vectors.Forward) * 3000;
                Assert.True(game.World.Physics.CastLine(eye, far, out _), $"Open from {place} at {heading}°");
            }
    }

    [Fact]
    public void LoosePropsStayWhereTheyWerePut()
    {
        // ToList takes the positions before the run; a lazy query would read them afterwards and
        // compare each prop with itself.
        var props = game.World.FindNamed("Obstacles")!.Children.Select(prop => (prop, prop.Position)).ToList();
        game.RunFor(3);
        Assert.All(props, put => Assert.InRange(Vector3.Distance(put.Position, put.prop.Position), 0, 0.05f));
    }

    private RayHit Below(Vector3 point)
    {
        // The ray starts 5 above the point and ends 1 below, so ground that lies deeper counts as
        // a hole, and anything hanging lower than 5 above is hit first.
        Assert.True(
            game.World.Physics.CastLine(point + Vectors.Up * 5, point - Vectors.Up, out var hit),
            $"A hole at {point}"
        );
        return hit;
    }

    private float Steepness(Vector3 point) => Vectors.Angle(Below(point).Normal, Vectors.Up);

    private void AssertGround(Vector3 point, Surface surface, float tolerance = 0.001f)
    {
        var hit = Below(point);
        Assert.True(
            hit.Collider.Surface == surface && MathF.Abs(hit.Point.Y - point.Y) <= tolerance,
            $"{hit} at {point}"
        );
    }

    private void AssertClearRun(Vector3 from, float metres)
    {
        for (float along = 0; along < metres; along += 3)
            foreach (float right in (float[])[-2, 2])
                AssertGround(from + new Vector3(right, 0, along), Surfaces.Asphalt);
        // The samples above find holes and wrong surfaces; this ray at half height finds obstacles
        // standing between them.
        Assert.False(game.World.Physics.CastLine(from + Vectors.Up / 2, from + new Vector3(0, 0.5f, metres), out _));
    }
}
