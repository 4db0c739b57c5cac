/*
 * Checks the look of the stunt courses by reading the meshes that would be drawn, without a
 * picture. Drawn collects a drawable's items, and the tests then examine their bounds or
 * triangles. Stage starts a game with a scene built on the spot, for the coins and the sky; the
 * scenery test needs no game and builds each course directly. Covers decides whether a line of
 * sight from the origin meets a mesh.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Environments;
using Skyrally.Content.Props;
using Skyrally.Content.Stunts;
using Skyrally.Content.Stunts.Look;
using Skyrally.Engine.Graphics;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.Content;

public sealed class CourseLookTests
{
    [Fact]
    public void ARowOfCoinsIsOneDrawThatLeavesOutWhatWasTaken()
    {
        SceneObject[] coins =
        [
            .. Enumerable.Range(0, 3).Select(i => new SceneObject("Coin") { Pose = new(new(0, 0, 10 * i)) }),
        ];
        var row = new CoinRow(coins);
        using var game = Stage(scene =>
        {
            Array.ForEach(coins, coin => scene.Add(coin));
            scene.Add(new SceneObject("Row").With(row));
        });

        // The third argument is a tolerance: a coin reaches up to its radius before its centre.
        // Single also proves that the whole row is one item.
        Assert.Equal(0, Assert.Single(Drawn(row)).Mesh.Bounds.Min.Z, Coins.Radius);
        coins[0].Hide();
        Assert.Equal(10, Assert.Single(Drawn(row)).Mesh.Bounds.Min.Z, Coins.Radius);
        Array.ForEach(coins, coin => coin.Hide());
        Assert.Empty(Drawn(row));
    }

    /// <summary>A hole, or a facet wound the wrong way, would show the bare sky under the course.</summary>
    [Theory, InlineData(0), InlineData(5), InlineData(19)]
    public void EveryLookDownMeetsTheLand(int level)
    {
        using var game = Stage(scene => CourseLook.AddSky(scene, level));
        var layers = game.World.Scene.Atmosphere.Sky.Layers;
        for (float dip = 89.5f; dip > 0; dip -= 8)
        for (float heading = 1; heading < 360; heading += 23)
        {
            var sight = Rotations.FromAngles(dip, heading, 0).Turn(Vectors.Forward);
            Assert.True(layers.Any(layer => Covers(layer.Mesh, sight)), $"Nothing {dip}° down on heading {heading}°");
        }
    }

    /// <summary>Islands, clouds and trestles have no colliders, and a spiral passes under its own supports.</summary>
    [Theory, InlineData(0), InlineData(7)]
    public void NoSceneryStandsInTheWayOfACar(int car)
    {
        // Space is cut into cells of this size. The way of the car is the set of cells 4 m above
        // the path, taken every metre, so no cell along it is stepped over by much.
        const float cellMetres = 1.5f;
        for (int level = 0; level < StuntLevels.All.Count; level++)
        {
            var course = new StuntCourse(level, Garage.At(car));
            var path = course.Plan.Path;
            var way = path.Frames(0, path.Length, 1)
                .Select(frame => Cell(frame.PointToWorld(Vectors.Up * 4)))
                .ToHashSet();
            var meshes = course.Root.FindAllBelow<SceneryChunk>().SelectMany(Drawn).Select(item => item.Mesh).ToList();
            // Without this, a course that yielded no scenery would pass with nothing checked.
            Assert.NotEmpty(meshes);
            foreach (var mesh in meshes)
                for (int i = 0; i < mesh.Indices.Length; i += 3)
                {
                    var (from, to) = (
                        mesh.Vertices[mesh.Indices[i]].Position,
                        mesh.Vertices[mesh.Indices[i + 2]].Position
                    );
                    float length = Vector3.Distance(from, to);
                    // Each triangle is sampled along one edge, from its first corner to its third,
                    // a cell's length at a time. An edge of no length skips the loop, so nothing
                    // is divided by zero.
                    for (float along = 0; along < length; along += cellMetres)
                        if (Vector3.Lerp(from, to, along / length) is var point && way.Contains(Cell(point)))
                            Assert.Fail($"Something stands {path.Nearest(point):F0} m into {course.Plan.Name}");
                }
        }

        static Vector3 Cell(Vector3 point) => Vector3.Round(point / cellMetres);
    }

    /// <summary>
    /// Each pair of corners spans a plane through the origin, and the sight must lie on the same
    /// side of all three. A triangle wound the other way flips the signs and covers nothing, and a
    /// sight exactly on an edge does not count.
    /// </summary>
    private static bool Covers(Mesh mesh, Vector3 sight)
    {
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            if (IsInside(i, i + 1) && IsInside(i + 1, i + 2) && IsInside(i + 2, i))
                return true;
        return false;

        bool IsInside(int from, int to) => Vector3.Dot(Vector3.Cross(Corner(from), Corner(to)), sight) < 0;

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    private static List<DrawItem> Drawn(Drawable drawable)
    {
        List<DrawItem> items = [];
        // The view is placed at the middle of the drawable's own bounds, so its distance from the
        // course's origin plays no part.
        drawable.Collect(new(new(drawable.Bounds.Centre), 0, GraphicsProfile.Full), items);
        return items;
    }

    private static TestGame Stage(Action<Scene> build)
    {
        var stage = new SceneDefinition(int.MaxValue, "Stage", build);
        return TestGame.Start("Stage", null, new() { Prepare = made => made.World.Catalogue.Add(stage) });
    }
}
