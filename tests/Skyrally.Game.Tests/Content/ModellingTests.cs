/*
 * Checks the mesh builder and the spline by geometry that can be worked out by hand. Each entry in
 * the table of solids pairs a build step with its exact volume, and one theory builds it under a
 * transform and measures the result. The remaining tests sample splines by distance and compare
 * position, curvature, bank and up direction with those of circles, straight lines and a loop.
 */
using Skyrally.Content.Modelling;

namespace Skyrally.Game.Tests.Content;

public class ModellingTests
{
    /// <summary>
    /// The area is 2 × 1 plus 1 × 1, which is 3, so an extrusion 2 deep has a volume of 6.
    /// </summary>
    private static readonly Vector2[] LShape = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Round solids are built from flat facets and so come out slightly under these volumes, which
    /// the 2% tolerance allows for. The swept ring's outline has four points at radius 1, a square
    /// of area 2, carried along a path of 2π × 10.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(new(1, 2, 3), new(1, 2, 3)), 6),
        ["cylinder"] = (mesh => mesh.Smooth().Cylinder(new(1, 0, 0), new(1, 2, 0), 1, 64), 2 * MathF.PI),
        ["cone"] = (mesh => mesh.Cone(default, new(3, 0, 0), 1, 64), MathF.PI),
        ["blob"] = (mesh => mesh.Blob(default, Vector3.One, 48, 32, roughness: 0), 4 * MathF.PI / 3),
        ["lathe"] = (mesh => mesh.Smooth().Lathe([new(0, 0), new(1, 0), new(1, 1), new(0, 1)], 64), MathF.PI),
        ["concave extrusion"] = (mesh => mesh.Extrude(LShape, 0, 2), 6),
        ["backward extrusion"] = (mesh => mesh.Extrude(LShape, 2, 0), 6),
        ["mirrored pair"] = (mesh => mesh.Mirrored(() => mesh.Extrude(LShape, 0, 1)), 6),
        ["swept ring"] = (
            mesh => mesh.Sweep(Circle(10).Frames(0, Circle(10).Length, 0.5f), Outlines.Circle(1, 4), closed: true),
            2 * MathF.Tau * 10
        ),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreWholeAndFaceOutward(string name)
    {
        var builder = new MeshBuilder();
        // The scale factors multiply to 1, so the expected volume still holds. The shift moves the
        // solid off the origin, and the uneven scale shows up normals that are not transformed
        // properly.
        using (builder.At(new(3, -2, 1), new(20, 30, 40), new(2, 0.5f, 1)))
            Solids[name].Add(builder);
        var mesh = builder.Build();

        float volume = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (
                mesh.Vertices[mesh.Indices[i]],
                mesh.Vertices[mesh.Indices[i + 1]],
                mesh.Vertices[mesh.Indices[i + 2]]
            );
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The winding must agree with the stored normal. Smoothed normals lean away from the
            // flat facet, hence the slack down to 0.9.
            Assert.InRange(Vector3.Dot(Vector3.Normalize(facing), a.Normal), 0.9f, 1.001f);
            // Each triangle adds the signed volume of the tetrahedron it forms with the origin.
            // Over a closed surface these sum to the enclosed volume, while a hole or a flipped
            // face upsets the total.
            volume += Vector3.Dot(a.Position, facing) / 6;
        }
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.02f);
    }

    [Fact]
    public void AClosedSplineIsMeasuredInMetresAndHasNoSeam()
    {
        var circle = Circle(50, bank: -10);
        Assert.Equal(MathF.Tau * 50, circle.Length, 0.2f);
        // The walk starts before zero and ends past the full length, so it crosses the seam at
        // both ends. The length is about 314, so distance -20 must be found again at about 294.
        for (float distance = -20; distance < circle.Length + 20; distance += 7)
        {
            var frame = circle.At(distance);
            Assert.Equal(1, Vector3.Distance(frame.Position, circle.At(distance + 1).Position), 0.01f);
            Assert.Equal(1 / 50f, circle.Curvature(distance), 0.001f);
            Assert.Equal(-MathF.Sin(10 * Scalar.ToRadians), frame.Right.Y, 0.001f);
            Assert.Equal(
                Scalar.Wrap(distance, circle.Length),
                circle.Nearest(circle.At(distance, 3, 1).Position),
                0.2f
            );
        }
    }

    [Fact]
    public void KnotsInARowStayStraightBetweenBends()
    {
        // Knots 1 to 3 lie on the Z axis while their neighbours lie off it, so any bend leaking
        // into the straight would show in X or Y.
        var path = new Spline([new(-50, 9, -50), new(0, 0, 0), new(0, 0, 100), new(0, 0, 900), new(60, 5, 950)]);
        foreach (var frame in path.Frames(path.DistanceOfKnot(1), path.DistanceOfKnot(3), 10))
            Assert.Equal(0, MathF.Abs(frame.Position.X) + MathF.Abs(frame.Position.Y), 0.001f);
        // A distance past the end of an open spline gives its last knot.
        Assert.Equal(0, Vector3.Distance(new(60, 5, 950), path.At(path.Length + 10).Position), 0.001f);
    }

    [Fact]
    public void FramesCarryOnOverALoop()
    {
        var loop = new Spline([new(0, 0, -20), new(0, 0, 0), new(0, 10, 10), new(0, 20, 0), new(0, 10, -10)]);
        // Knot 3 is the top of the loop, where a frame carried along the path hangs upside down.
        // Levelling each frame to the world's up would give +1.
        Assert.Equal(-1, loop.At(loop.DistanceOfKnot(3)).Up.Y, 0.001f);
    }

    private static Spline Circle(float radius, float bank = 0) =>
        new([.. Outlines.Circle(radius, 8).Select(point => new Knot(point.X, 0, point.Y, bank))], closed: true);
}
