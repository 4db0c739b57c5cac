/*
 * Owns the framebuffers, texture and render buffers of one picture of fixed size. Without
 * multisampling a single framebuffer draws straight into the texture. With it, drawing goes to a
 * second framebuffer, and Resolve must run before the texture shows what was drawn; CopyTo does
 * that itself. The render buffers are reported to the Gpu when made and again when freed.
 */
using Silk.NET.OpenGL;

namespace Skyrally.Desktop.Rendering;

/// <summary>A picture with depth that can be drawn into, and then used as a texture or copied.</summary>
internal sealed class Canvas : IDisposable
{
    private readonly Gpu gpu;
    private readonly GL gl;
    /// <summary>
    /// The framebuffer that has the texture as its colour. It equals Framebuffer when there is no
    /// multisampling, which is how Resolve knows that it has nothing to do.
    /// </summary>
    private readonly uint finished;
    private readonly List<uint> buffers = [];

    public Canvas(Gpu gpu, (int Width, int Height) size, int samples)
    {
        (this.gpu, gl, Size, Samples) = (gpu, gpu.Gl, size, samples);
        Texture = new(gpu, new(size.Width, size.Height) { HasMipmaps = false });
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer = finished = gl.GenFramebuffer());
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture.Handle, 0);
        if (samples > 0)
        {
            gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer = gl.GenFramebuffer());
            Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
        }
        // Attach works on the framebuffer bound last, which at this point is the one to draw into
        // in either case.
        Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, samples);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>What to draw into.</summary>
    public uint Framebuffer { get; }

    /// <summary>Holds the picture after <see cref="Resolve"/>.</summary>
    public GpuTexture Texture { get; }

    public (int Width, int Height) Size { get; }

    /// <summary>Of one of its render buffers, colour or depth, at four bytes a sample.</summary>
    private long RenderBufferBytes => 4L * Size.Width * Size.Height * Math.Max(Samples, 1);

    /// <summary>Per pixel; 0 without multisampling.</summary>
    public int Samples { get; }

    /// <summary>Merges the samples of each pixel, if there are several.</summary>
    public void Resolve()
    {
        if (Framebuffer != finished)
            Copy(Framebuffer, finished);
    }

    public void CopyTo(uint framebuffer)
    {
        Resolve();
        Copy(finished, framebuffer);
    }

    public void Dispose()
    {
        // Without multisampling both names are the same. OpenGL ignores the second, as it does any
        // name that is no longer in use.
        gl.DeleteFramebuffers([finished, Framebuffer]);
        foreach (uint buffer in buffers)
            gl.DeleteRenderbuffer(buffer);
        // This has to mirror what Attach counted. At 1280x720 with 4 samples, each buffer took 4 *
        // 1280 * 720 * 4 = 14,745,600 bytes, and there are two.
        gpu.Count(buffers: 0, textures: -buffers.Count, bytes: -buffers.Count * RenderBufferBytes);
        Texture.Dispose();
    }

    private void Attach(GLEnum attachment, GLEnum format, int samples)
    {
        uint buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gpu.Count(buffers: 0, textures: 1, bytes: RenderBufferBytes);
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // With 0 samples this gives ordinary storage, so one call serves both kinds of canvas.
        gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer,
            (uint)samples,
            format,
            (uint)Size.Width,
            (uint)Size.Height
        );
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }

    private void Copy(uint from, uint to)
    {
        var (width, height) = Size;
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, to);
        // Copying from a multisampled framebuffer to a plain one is what merges the samples, and
        // both rectangles must then be equal in size. Only colour is copied, not depth, and both
        // framebuffers stay bound afterwards.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }
}
