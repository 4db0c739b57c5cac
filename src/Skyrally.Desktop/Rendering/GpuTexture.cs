/*
 * Keeps an OpenGL texture in step with an engine texture. The constructor creates the texture
 * object, sets its sampling once and makes the first upload through Bind. Later calls to Bind
 * compare version numbers and send the pixels again only when they differ. The smaller levels are
 * worked out on the CPU, each from the one before, in a pooled buffer. The size last reported to
 * Gpu is kept, so that its totals can be corrected on a new upload or on disposal.
 */
using System.Buffers;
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
    /// <summary>
    /// Null until the first upload, so it matches no version and the constructor's Bind uploads.
    /// </summary>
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
        // Comes before the version check because uploads go to whichever texture is bound.
        gl.BindTexture(Flat, Handle);
        if (version == texture.Version)
            return;
        version = texture.Version;
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        Upload(0, texture.Pixels, texture.Width, texture.Height);
        if (texture.HasMipmaps)
            UploadSmallerLevels();
        // The smaller levels of a mipmap take a third more.
        long filled = (long)width * height * sizeof(PackedRgba) * (texture.HasMipmaps ? 4 : 3) / 3;
        // Only the change is reported, so a new upload is not counted twice. A mipmapped 256 by
        // 256 texture fills 262144 * 4 / 3 = 349525 bytes.
        gpu.Count(buffers: 0, textures: 0, bytes: filled - bytes);
        bytes = filled;
    }

    private void UploadSmallerLevels()
    {
        var (width, height) = (texture.Width, texture.Height);
        var (firstWidth, firstHeight) = Mipmaps.Below(width, height);
        // An 8 by 4 texture needs 2 * 4 * 2 = 16 pixels. Rent may give a longer array, so the
        // halves are measured from its real length.
        var scratch = ArrayPool<PackedRgba>.Shared.Rent(2 * firstWidth * firstHeight);
        try
        {
            // Two halves of the scratch take turns as the larger and the smaller level.
            int half = scratch.Length / 2;
            ReadOnlySpan<PackedRgba> larger = texture.Pixels;
            // Runs until both sides are one pixel: 8 by 4 gives 4 by 2, 2 by 1 and 1 by 1.
            for (int level = 1; width > 1 || height > 1; level++)
            {
                var (smallWidth, smallHeight) = Mipmaps.Below(width, height);
                // Odd levels go in the upper half and even ones in the lower, so Halve does not
                // overwrite the level it is reading.
                var smaller = scratch.AsSpan(level % 2 * half, smallWidth * smallHeight);
                Mipmaps.Halve(larger, width, height, smaller);
                Upload(level, smaller, smallWidth, smallHeight);
                larger = smaller;
                (width, height) = (smallWidth, smallHeight);
            }
        }
        finally
        {
            ArrayPool<PackedRgba>.Shared.Return(scratch);
        }
    }

    private void Upload(int level, ReadOnlySpan<PackedRgba> pixels, int width, int height)
    {
        // OpenGL has copied the pixels when the call returns, so the pin can end and the scratch
        // be used again.
        fixed (PackedRgba* start = pixels)
            gl.TexImage2D(
                Flat,
                level,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                start
            );
    }

    public void Dispose()
    {
        gl.DeleteTexture(Handle);
        gpu.Count(buffers: 0, textures: -1, bytes: -bytes);
    }
}
