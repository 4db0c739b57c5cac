using Silk.NET.OpenGL;
using Skyrally.Engine.Graphics;

namespace Skyrally.Desktop.Rendering;

/// <summary>Softens the steps along edges in a finished picture, at a fraction of what multisampling costs.</summary>
internal sealed class EdgeSmoother(Gpu gpu)
{
    /// <summary>In software the pass is left out when each processor core would have more pixels than this.</summary>
    private const int MostPixelsPerCore = 240_000;

    private readonly GL gl = gpu.Gl;
    private readonly ShaderProgram program = new(gpu.Gl, "smoothing");

    public bool IsAffordable((int Width, int Height) size) =>
        gpu.Profile == GraphicsProfile.Full
        || size.Width * size.Height <= MostPixelsPerCore * Environment.ProcessorCount;

    /// <summary>Copies a picture into the open framebuffer.</summary>
    public void Draw(Canvas picture)
    {
        gl.Disable(EnableCap.DepthTest);
        picture.Texture.Bind();
        program.Use();
        program.SetSurface(new Vector4(1f / picture.Size.Width, 1f / picture.Size.Height, 0, 0));
        gpu.CoverPicture();
        gl.Enable(EnableCap.DepthTest);
    }
}
