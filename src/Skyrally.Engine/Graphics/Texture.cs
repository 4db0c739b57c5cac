using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skyrally.Engine.Graphics;

/// <summary>A picture in sRGB with premultiplied alpha, stored in rows from the top.</summary>
public class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whether coordinates outside 0..1 tile the picture; otherwise they take its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are made for when it is seen from afar. Atlases do without.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Writable; follow a change with <see cref="Commit"/>.</summary>
    public PackedRgba[] Pixels => field ??= new PackedRgba[Width * Height];

    /// <summary>Rises with every change, so the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    public void Commit() => Version++;

    /// <summary>Sets every pixel from its coordinates within 0..1, and returns this texture.</summary>
    public Texture Fill(Func<Vector2, Rgba> colourAt)
    {
        var pixels = Pixels;
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
        {
            var colour = colourAt(new((x + 0.5f) / Width, (y + 0.5f) / Height));
            pixels[y * Width + x] = colour * colour.A;
        }
        Commit();
        return this;
    }

    /// <summary>Draws over the picture, in pixels from the top left, and returns this texture.</summary>
    public Texture Paint(Action<SKCanvas> paint)
    {
        using var pinned = new PinnedGCHandle<PackedRgba[]>(Pixels);
        var layout = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(layout, Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0)))
            paint(surface.Canvas);
        Commit();
        return this;
    }
}

/// <summary>A texture that a <see cref="Camera"/> draws into. Its pixels exist only in the renderer.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height);
