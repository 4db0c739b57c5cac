using Silk.NET.OpenGL;
using SkiaSharp;
using Skyrally.Desktop.Windowing;
using Skyrally.Engine.Graphics;

namespace Skyrally.Desktop.Rendering;

/// <summary>The game's renderer without a display, for pictures and measurements. Use it from one thread.</summary>
public sealed unsafe class OffscreenScreen : IDisposable
{
    private readonly GlWindow window;
    private readonly Gpu gpu;
    private readonly Renderer renderer;
    private readonly Canvas canvas;

    public OffscreenScreen(int width, int height, GraphicsProfile profile)
    {
        window = GlWindow.OpenOffscreen();
        gpu = new(window.Gl, profile);
        renderer = new(gpu);
        canvas = new(gpu, (width, height), samples: 0);
    }

    /// <summary>Of the last picture.</summary>
    public DrawStatistics Statistics => gpu.Statistics;

    /// <summary>What the renderer holds in graphics memory just now.</summary>
    public GpuMemory Memory => gpu.Memory;

    /// <summary>False during the first few dozen pictures, which also prepare shaders and so should not be timed.</summary>
    public bool IsWarm => renderer.IsWarm;

    /// <summary>Tells a world the screen's size and profile. Do so before its first frame, for the UI's layout.</summary>
    public void Attach(World world) => (world.Graphics.ScreenSize, world.Graphics.Profile) = (canvas.Size, gpu.Profile);

    /// <summary>Draws a picture and waits until it is finished. Call it as the draw step of a frame.</summary>
    public void Draw(World world)
    {
        Attach(world);
        renderer.Draw(world, canvas.Framebuffer);
        gpu.Gl.Finish();
        if (gpu.Gl.GetError() is var error and not GLEnum.NoError)
            throw new InvalidOperationException($"OpenGL reports {error}.");
    }

    /// <summary>Writes the last picture, making its folder if need be.</summary>
    public void SavePng(string path)
    {
        var (width, height) = canvas.Size;
        using var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        gpu.Gl.BindFramebuffer(GLEnum.Framebuffer, canvas.Framebuffer);
        for (int row = 0; row < height; row++)
            gpu.Gl.ReadPixels(
                0,
                height - 1 - row,
                (uint)width,
                1,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                (void*)picture.GetAddress(0, row)
            );

        new FileInfo(path).Directory?.Create();
        using var file = File.Create(path);
        if (!picture.Encode(file, SKEncodedImageFormat.Png, 100))
            throw new IOException($"The picture could not be written to {path}.");
    }

    public void Dispose() => window.Dispose();
}
