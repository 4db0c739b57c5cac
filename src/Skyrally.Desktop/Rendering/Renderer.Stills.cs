/*
 * Takes the overlay's pending still pictures by drawing each one's camera on a temporary canvas
 * and reading the pixels back.
 */
using Silk.NET.OpenGL;
using Skyrally.Engine.Graphics;

namespace Skyrally.Desktop.Rendering;

// Still pictures.
internal sealed partial class Renderer
{
    private void TakeNewStills(World world)
    {
        foreach (var batch in world.Graphics.Overlay.Batches)
            if (batch.Texture is StillPicture { IsTaken: false } still)
                still.Take(world, Shoot);
    }

    private PackedRgba[] Shoot(Camera camera)
    {
        var (width, height) = camera.PictureSize;
        // Has no multisampling, because ReadPixels cannot read a multisampled framebuffer.
        using var film = new Canvas(gpu, (width, height), samples: 0);
        DrawCamera(camera, film.Framebuffer);
        var pixels = new PackedRgba[width * height];
        // Reads the framebuffer that DrawCamera left bound.
        gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        return pixels;
    }
}
