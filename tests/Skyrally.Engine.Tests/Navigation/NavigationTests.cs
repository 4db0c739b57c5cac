/*
 * Lays strips of navigation mesh along curves and checks the paths and velocities that a
 * NavigationAgent gives on them. Lay turns a function of 0 to 1 into a mesh and adds it to the
 * scene; the test then sets the agent's position and destination and reads Path or
 * DesiredVelocity. The usable strip reaches HalfWidth to each side of the line, which is where the
 * expected lengths and corners come from.
 */
using Skyrally.Engine.Navigation;

namespace Skyrally.Engine.Tests.Navigation;

public sealed class NavigationTests
{
    private const float HalfWidth = 5;

    private readonly World world = TestWorld.Create();
    private readonly NavigationAgent agent;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each one starts with its own world and an
    /// agent with no destination.
    /// </summary>
    public NavigationTests() => agent = world.Scene.Add(new SceneObject("Agent")).Add(new NavigationAgent());

    [Theory]
    [InlineData(0.1f, 0.35f, 0.25f)]
    [InlineData(0.9f, 0.2f, 0.3f)]
    [InlineData(0.2f, 0.9f, 0.3f)]
    public void APathTakesTheShortWayRoundALoopAndHugsTheInside(float from, float to, float share)
    {
        Lay(Loop, isClosed: true);
        (agent.Owner.Position, agent.Destination) = (Loop(from), Loop(to));
        // Dividing length by angle gives the radius walked. The loop's radius is 50 and its inner
        // edge is at 50 - 5 = 45, so a path hugging the inside lands just above 45. Going from 0.9
        // to 0.2 must cross the join of the loop to cover a share of 0.3 and not 0.7.
        Assert.InRange(agent.Path.Length / (MathF.Tau * share), 45, 47);
        Assert.All(agent.Path.Corners.Skip(1).SkipLast(1), corner => Assert.Equal(45, corner.Length(), 0.1f));
    }

    [Fact]
    public void ABridgeIsNotJoinedToTheRoadBelowIt()
    {
        Lay(Eight, isClosed: true);
        agent.Destination = Eight(0.02f);
        // At the crossing the upper strip is at height 8 and the lower at 0. From height 7 the
        // agent belongs to the bridge, close to its destination; from height 1 it belongs to the
        // road below and has to go round half the figure.
        agent.Owner.Position = new(0, 7, 0);
        Assert.InRange(agent.Path.Length, 10, 25);
        agent.Owner.Position = new(0, 1, 0);
        Assert.InRange(agent.Path.Length, 200, 310);
        Assert.Equal(0, agent.Path.Corners[0].Y, 0.1f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void FollowingTheDesiredVelocityTakesEveryTurnOfASpiralWithoutAllocating(float from, float to)
    {
        Lay(Spiral, isClosed: false);
        (agent.Owner.Position, agent.Destination) = (Spiral(from), Spiral(to));
        float length = agent.Path.Length;
        Assert.InRange(length / (3 * MathF.Tau), 45, 47);
        Assert.Equal(length, Walk(), 15f);
        // The first walk also compiles the loop; only the second one is measured.
        agent.Owner.Position = Spiral(from);
        // Reads the path once after the jump back to the start, so that the cost of this first
        // read falls outside the measurement.
        _ = agent.Path.Length;
        long allocated = Allocations.CountSoFar();
        int metres = Walk();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(length, metres, 15f);

        // Moves by one DesiredVelocity a pass and returns the number of passes. Comparing that
        // with the path's length relies on a velocity about one unit long. The cap of 2000 ends
        // the loop if the agent gets stuck.
        int Walk()
        {
            int metres = 0;
            for (; agent.Path.Length > 1 && metres < 2000; metres++)
                agent.Owner.Position += agent.DesiredVelocity;
            return metres;
        }
    }

    [Fact]
    public void APointOffTheMeshSnapsToItAndAHiddenSurfaceGivesNoPath()
    {
        var surface = Lay(along => new(0, 0, 100 * along), isClosed: false);
        Assert.False(agent.HasPath);
        (agent.Owner.Position, agent.Destination) = (new(30, 4, 10), new(-30, 0, 200));
        // Both points are off the strip: x is brought in from 30 and -30 to the edges at 5 and -5,
        // and z = 200 to the strip's end at 100. Nothing bends between them, so the path has just
        // two corners.
        Assert.Equal([new(5, 0, 10), new(-5, 0, 100)], agent.Path.Corners.Select(corner => Vector3.Round(corner)));
        surface.Hide();
        Assert.Equal((false, false, Vector3.Zero), (agent.IsOnMesh, agent.HasPath, agent.DesiredVelocity));
    }

    private static Vector3 Loop(float along) => Rotations.Yaw(360 * along).Turn(new(0, 0, 50));

    /// <summary>
    /// Three turns of the loop that climb 24 in all, so neighbouring turns lie 8 apart in height
    /// directly above each other.
    /// </summary>
    private static Vector3 Spiral(float along) => Loop(3 * along) with { Y = 24 * along };

    /// <summary>
    /// Passes over the origin twice, at height 4 + 4 = 8 when along is 0 and at 4 - 4 = 0 when it
    /// is 0.5.
    /// </summary>
    private static Vector3 Eight(float along)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * along);
        return new(100 * sin, 4 + 4 * cos, 100 * sin * cos);
    }

    private SceneObject Lay(Func<float, Vector3> line, bool isClosed)
    {
        const int Pieces = 200;
        // Shifts each point sideways, at right angles to the direction towards a point slightly
        // further along. A closed line leaves out the last point, which would repeat the first.
        Vector3[] Edge(float offset) =>
            [
                .. Enumerable
                    .Range(0, isClosed ? Pieces : Pieces + 1)
                    .Select(i => (float)i / Pieces)
                    .Select(at =>
                        line(at) + Vector3.Cross(Vectors.Up, line(at + 0.001f) - line(at)).Normalized() * offset
                    ),
            ];
        // The edges are laid one unit too wide and the margin takes that unit off again, which
        // leaves HalfWidth on each side.
        var mesh = new NavigationMeshBuilder()
            .Strip(Edge(-HalfWidth - 1), Edge(HalfWidth + 1), isClosed, margin: 1)
            .Build();
        return world.Scene.Add(new SceneObject("Track").With(new NavigationSurface(mesh)));
    }
}
