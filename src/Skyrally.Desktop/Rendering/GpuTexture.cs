using Silk.NET.OpenGL;
using Skyrally.Engine.Graphics;
using Texture = Skyrally.Engine.Graphics.Texture;

namespace Skyrally.Desktop.Rendering;

/// <summary>The driver's copy of a texture.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;
    private const float Anisotropy = 8;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly Texture texture;
    private int? version;
    private long bytes;

    public GpuTexture(Gpu gpu, Texture texture)
    {
        (this.gpu, gl, this.texture) = (gpu, gpu.Gl, texture);
        gl.BindTexture(Flat, Handle = gl.GenTexture());
        gpu.Count(buffers: 0, textures: 1, bytes: 0);
        var shrinking =
            !texture.HasMipmaps ? GLEnum.Linear
            : gpu.Profile == GraphicsProfile.Software ? GLEnum.LinearMipmapNearest
            : GLEnum.LinearMipmapLinear;
        gl.SetSampling(Flat, shrinking, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (texture.HasMipmaps && gpu.FiltersAnisotropically)
            gl.TexParameter(Flat, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        Bind();
    }

    public uint Handle { get; }

    /// <summary>Makes this the texture to draw with, uploading it first if it has changed.</summary>
    public void Bind()
    {
        gl.BindTexture(Flat, Handle);
        if (version == texture.Version)
            return;
        version = texture.Version;
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        fixed (PackedRgba* pixels = texture.Pixels)
            gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        if (texture.HasMipmaps)
            gl.GenerateMipmap(Flat);
        // The smaller levels of a mipmap take a third more.
        long filled = (long)width * height * sizeof(PackedRgba) * (texture.HasMipmaps ? 4 : 3) / 3;
        gpu.Count(buffers: 0, textures: 0, bytes: filled - bytes);
        bytes = filled;
    }

    public void Dispose()
    {
        gl.DeleteTexture(Handle);
        gpu.Count(buffers: 0, textures: -1, bytes: -bytes);
    }
}
