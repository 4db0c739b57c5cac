/*
 * Checks each garage body at three levels of detail for its triangle budget, unit normals, lamps
 * that have triangles, and wheel spaces that no shell vertex enters.
 */
using Skyrally.Content.Cars.Bodies;

namespace Skyrally.Game.Tests.Content;

public class CarBodyTests
{
    [Theory]
    [InlineData(BodyDetail.Full, 9000)]
    [InlineData(BodyDetail.Medium, 3000)]
    [InlineData(BodyDetail.Far, 800)]
    public void EveryBodyIsSoundAndWithinItsBudget(BodyDetail detail, int triangles) =>
        Assert.All(
            BodyStyles.Garage.Select(CarBody.Of),
            body =>
            {
                var whole = CarDisplay.Merged(body, detail);
                Assert.True(whole.TriangleCount <= triangles, $"{body.Style.Name} has {whole.TriangleCount} triangles");
                // Normals are looked up through the indices, so only vertices that a triangle uses
                // are checked.
                Assert.All(
                    whole.Indices.ToArray(),
                    corner => Assert.Equal(1, whole.Vertices[corner].Normal.Length(), 0.01f)
                );
                if (detail == BodyDetail.Far)
                    return;

                var meshes = body.Meshes(detail);
                Assert.All(meshes.Lamps, lamp => Assert.NotEqual(0, lamp.TriangleCount));
                // The wheel is a cylinder along X. Dropping X from the offset leaves the distance
                // from the axle, so a vertex fails only if it is within both half the width and
                // the radius.
                foreach (var wheel in body.WheelCentres)
                    Assert.DoesNotContain(
                        meshes.Shell.Vertices.ToArray().Select(vertex => vertex.Position - wheel),
                        offset =>
                            MathF.Abs(offset.X) < body.WheelWidth / 2
                            && (offset with { X = 0 }).Length() < body.WheelRadius
                    );
            }
        );
}
