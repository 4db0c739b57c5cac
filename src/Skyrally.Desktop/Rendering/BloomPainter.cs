/*
 * Adds a glow to a picture in three stages, all of them run through Pass with one shader: extract
 * the bright parts into a small canvas, blur them between two such canvases, and blend the result
 * over the picture. The canvases are kept from one call to the next.
 */
using Silk.NET.OpenGL;
using Skyrally.Engine.Graphics;

namespace Skyrally.Desktop.Rendering;

/// <summary>Blurs the bright parts of a picture on a small copy, and adds them back.</summary>
internal sealed class BloomPainter(Gpu gpu)
{
    /// <summary>The height of the small copy. It is fixed, so that the glow looks alike in every window.</summary>
    private const int Rows = 270;

    private readonly GL gl = gpu.Gl;
    private readonly ShaderProgram program = new(gpu.Gl, "bloom");
    private Canvas? glow;
    private Canvas? spare;

    public void Draw(Bloom bloom, Canvas picture)
    {
        (int Width, int Height) size = (Math.Max(Rows * picture.Size.Width / picture.Size.Height, 1), Rows);
        // The width follows the picture's shape: 1920x1080 gives 480x270. Pictures of the same
        // shape share the canvases, and another shape replaces them.
        if (glow is null || spare is null || glow.Size != size)
        {
            glow?.Dispose();
            spare?.Dispose();
            (glow, spare) = (new(gpu, size, 0), new(gpu, size, 0));
        }
        var texel = new Vector2(1f / size.Width, 1f / size.Height);
        picture.Resolve();
        gl.Disable(EnableCap.DepthTest);
        program.Use();

        // A threshold of 0.75 gives a gain of 4. The floor of 0.01 caps the gain at 100 and avoids
        // a division by zero at a threshold of 1.
        Pass(picture, glow, texel / 4, bloom.Threshold, new(1 / MathF.Max(1 - bloom.Threshold, 0.01f)));
        for (int pass = 1; pass <= bloom.Passes; pass++)
        {
            // The stride widens with each pass. Blurring across into spare and down into glow
            // leaves the result in glow, whatever the number of passes.
            var stride = texel * bloom.Spread * pass;
            Pass(glow, spare, stride with { Y = 0 }, 0, Vector3.One);
            Pass(spare, glow, stride with { X = 0 }, 0, Vector3.One);
        }
        Pass(glow, picture, default, 0, bloom.Colour.ToVector().AsVector3() * bloom.Amount, blends: true);
        gl.Enable(EnableCap.DepthTest);
    }

    private void Pass(Canvas from, Canvas to, Vector2 stride, float threshold, Vector3 gain, bool blends = false)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, to.Framebuffer);
        gl.Viewport(0, 0, (uint)to.Size.Width, (uint)to.Size.Height);
        from.Texture.Bind();
        program.SetSurface(new(stride, threshold, 0), new Vector4(gain, 0));
        gpu.CoverPicture(blends);
    }
}
