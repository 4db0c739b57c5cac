/*
 * Takes a 2 by 2 picture of a set holding one camera, and checks the averaging and that the world
 * gains no camera.
 */
using Skyrally.Engine.Graphics;

namespace Skyrally.Engine.Tests.Graphics;

public sealed class StillPictureTests
{
    [Fact]
    public void ASetStaysOutOfTheGameAndItsEdgesAreAveraged()
    {
        var world = TestWorld.Create();
        var still = new StillPicture(2, 2, set => set.Add(new Camera()));
        still.Take(
            world,
            camera =>
            {
                var (width, height) = camera.PictureSize;
                var pixels = new PackedRgba[width * height];
                // The lower output row covers the second half, of which a third is white: 255 / 3
                // = 85.
                pixels.AsSpan(0, pixels.Length * 2 / 3).Fill(Rgba.White);
                return pixels;
            }
        );
        Assert.Equal([255, 255, 85, 85], still.Pixels.Select(pixel => (int)pixel.A));
        Assert.Empty(world.Graphics.Cameras);
    }
}
