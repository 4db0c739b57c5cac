/*
 * Checks that no scenery stands where cars drive on any circuit. It first maps the roadway into
 * square cells with their heights, then builds the track in a game, collects the meshes of its
 * scenery chunks and walks triangle edges through the map. Cell serves both halves, so road and
 * scenery share one grid.
 */
using Skyrally.Content.Circuits;
using Skyrally.Content.Environments;
using Skyrally.Engine.Graphics;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.Content;

public sealed class DressingTests
{
    private const float CellMetres = 2;

    /// <summary>Scenery has no colliders, so cars would drive through whatever strayed onto the road.</summary>
    [Theory, MemberData(nameof(CircuitTests.Tracks), MemberType = typeof(CircuitTests))]
    public void NoSceneryStandsInTheRoadway(int number)
    {
        var plan = CircuitPlans.At(number);
        Dictionary<(int, int), float> floor = [];
        foreach (var frame in plan.Path.Frames(0, plan.Length, 1))
            for (float right = CellMetres - plan.HalfWidth; right <= plan.HalfWidth - CellMetres; right++)
            {
                var point = frame.PointToWorld(new(right, 0, 0));
                floor[Cell(point)] = point.Y;
            }

        var track = Circuit.Build(plan).Track;
        var stage = new SceneDefinition(int.MaxValue, "Track", scene => scene.Add(track));
        using var game = TestGame.Start("Track", null, new() { Prepare = made => made.World.Catalogue.Add(stage) });
        List<DrawItem> drawn = [];
        foreach (var chunk in track.FindAllBelow<SceneryChunk>())
            chunk.Collect(new(new(chunk.Bounds.NearestPoint(default)), 0, GraphicsProfile.Full), drawn);
        Assert.NotEmpty(drawn);
        foreach (var (mesh, _, _) in drawn)
            for (int i = 0; i < mesh.Indices.Length; i += 3)
                CheckEdge(mesh.Vertices[mesh.Indices[i]].Position, mesh.Vertices[mesh.Indices[i + 2]].Position);

        void CheckEdge(Vector3 from, Vector3 to)
        {
            // An edge of 5 m gets 1 + 2 = 3 steps of 1.67 m. The added 1 keeps steps under a cell
            // long and avoids dividing by zero.
            int steps = 1 + (int)(Vector3.Distance(from, to) / CellMetres);
            for (int step = 0; step <= steps; step++)
            {
                var point = Vector3.Lerp(from, to, step / (float)steps);
                // Whatever is within 0.6 m of the road, or 4.5 m and more above it, is let pass.
                if (floor.TryGetValue(Cell(point), out float height) && point.Y - height is > 0.6f and < 4.5f)
                    Assert.Fail($"Something stands at {point}, {plan.Path.Nearest(point):F0} m into {plan.Name}");
            }
        }
    }

    /// <summary>
    /// Floor keeps cells equal across zero: -1 m falls in cell -1, where a plain cast would put it
    /// in cell 0.
    /// </summary>
    private static (int, int) Cell(Vector3 point) =>
        ((int)MathF.Floor(point.X / CellMetres), (int)MathF.Floor(point.Z / CellMetres));
}
