/*
 * Checks which models a camera lists for drawing and in what order. Place puts a small model at an
 * offset from the eye, and Listed refills the one shared list and returns the materials in drawing
 * order, by which the tests recognise the models. All of it happens 100 km from the origin, where
 * single precision has steps of almost a centimetre, so culling that loses accuracy far out would
 * fail.
 */
using Skyrally.Engine.Graphics;

namespace Skyrally.Engine.Tests.Graphics;

public class DrawListTests
{
    /// <summary>As far from the origin as a long endless drive gets.</summary>
    private static readonly Vector3 Eye = new(0, 0, 100_000);

    private readonly World world = TestWorld.Create();
    private readonly DrawList list = new();
    private readonly Camera camera = new() { FieldOfView = 90, Far = 100 };

    public DrawListTests() => world.Scene.Add(camera).Owner.Position = Eye;

    /// <summary>
    /// The model reaches 1 m each way, so at z = 10 its far side is at 11, where the view extends
    /// 11 up and 11 * 16 / 9 = 19.6 sideways. At x = -20 its edge at -19 is inside, at -21 its edge
    /// at -20 is not. In depth, 100.5 still reaches back to 99.5, within Far.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(0, 0, 0, true)]
    [InlineData(0, 0, -2, false)]
    [InlineData(0, 0, 100.5f, true)]
    [InlineData(0, 0, 102, false)]
    [InlineData(-20, 0, 10, true)]
    [InlineData(-21, 0, 10, false)]
    [InlineData(21, 0, 10, false)]
    [InlineData(0, 11.5f, 10, true)]
    [InlineData(0, 12.5f, 10, false)]
    [InlineData(0, -12.5f, 10, false)]
    public void OnlyWhatReachesIntoTheViewIsListed(float x, float y, float z, bool isSeen)
    {
        var model = Place(new(x, y, z));
        Assert.Equal((isSeen, isSeen), (Listed().Count == 1, model.IsInView));
    }

    [Fact]
    public void LayersDistanceHidingAndAClosedFarPlaneKeepThingsOut()
    {
        var shown = Place(new(0, 0, 10));
        // These stand where the shown model stands, so nothing but the setting changed below can
        // keep one out.
        Model[] unseen = [Place(new(0, 0, 10)), Place(new(0, 0, 10)), Place(new(0, 0, 10))];
        (unseen[0].Owner.Layer, camera.Layers) = (7, LayerSet.All.Without(7));
        unseen[1].DrawDistance = 8;
        unseen[2].Owner.Hide();
        Place(new(0, 0, 10)).OnlyIn = GraphicsProfile.Software;

        Assert.Equal([shown.Material], Listed());
        Assert.DoesNotContain(unseen, model => model.IsInView);

        // Leaves the view no depth. The model was in view a moment ago, so its mark has to be
        // cleared and not just left alone.
        camera.Far = camera.Near;
        Assert.Empty(Listed());
        Assert.False(shown.IsInView);
    }

    [Fact]
    public void SolidsGoNearToFarThenDecalsThenTheRestFarToNear()
    {
        var nearGlass = Place(new(0, 0, 5), new() { Blend = Blend.Alpha });
        var farWall = Place(new(0, 0, 50));
        var skidMark = Place(new(0, 0, 3), new() { Blend = Blend.Alpha, IsDecal = true });
        var farGlow = Place(new(0, 0, 60), new() { Blend = Blend.Additive });
        var roadLine = Place(new(0, 0, 2), new() { IsDecal = true });
        var nearWall = Place(new(0, 0, 20));

        // Walls at 20 and 50, decals at 2 and 3 although they are nearest, then glow at 60 before
        // glass at 5, since blended things must be laid over what is behind them.
        Model[] expected = [nearWall, farWall, roadLine, skidMark, farGlow, nearGlass];
        Assert.Equal(expected.Select(model => model.Material), Listed());
        // Just the walls: the road line is not blended, but as a decal it is not counted.
        Assert.Equal(2, list.SolidCount);
    }

    private Model Place(Vector3 offset, Material? material = null)
    {
        // The three corners span a cube of 2 m, which is what the culling cases reckon with.
        Vertex Corner(float x, float y, float z) => new(new(x, y, z), Vectors.Up, Rgba.White);
        var model = new Model(
            new([Corner(-1, -1, -1), Corner(1, 1, 1), Corner(1, -1, 1)], [0, 1, 2]),
            material ?? new()
        );
        world.Scene.Add(model).Owner.Position = Eye + offset;
        return model;
    }

    private List<Material> Listed()
    {
        // Filling replaces what the list held, so a test may call this repeatedly.
        list.Fill(camera);
        return [.. Enumerable.Range(0, list.Count).Select(index => list[index].Material)];
    }
}
