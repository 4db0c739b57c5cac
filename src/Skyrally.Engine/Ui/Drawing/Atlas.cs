using SkiaSharp;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Ui.Layout;

namespace Skyrally.Engine.Ui.Drawing;

/// <summary>Where a picture lies in a texture, and the rectangle that it covers in pixels from its own origin.</summary>
internal readonly record struct AtlasEntry(Texture Texture, UiArea Uv, UiArea Pixels);

/// <summary>Letters and drawings, each made at the size at which it is first seen and packed into shared textures.</summary>
internal sealed class Atlas
{
    private const int PageSize = 1024;
    private const int PageLimit = 16;

    /// <summary>Clear pixels round each picture, so that filtering never picks up a neighbour.</summary>
    private const int Gutter = 2;

    private const int LargestSide = PageSize - 2 * Gutter;
    private const int LargestLetter = 400;

    /// <summary>Up to here every whole size has its own picture. Above, sizes go in steps that the eye cannot tell.</summary>
    public const int ExactSizes = 40;
    private const float StepsPerDoubling = 6;

    private readonly Dictionary<(object Source, char Letter, int Size, int Outline), AtlasEntry> entries = [];
    private readonly List<Texture> pages = [];
    private readonly List<Shelf> shelves = [];
    private readonly Sprite white = new(8, 8, static canvas => canvas.DrawColor(SKColors.White));
    private int pagesInUse;
    private int pageFilledTo;

    /// <summary>A spot of plain white, for images without a sprite.</summary>
    public AtlasEntry Solid
    {
        get
        {
            var entry = Of(white, 1);
            return entry with { Uv = new(entry.Uv.Centre, entry.Uv.Centre) };
        }
    }

    public static int LetterSize(float pixels) => Math.Min(Stepped(pixels), LargestLetter);

    /// <summary>Starts afresh once old sizes have piled up. Only between pictures, which refer to the pages.</summary>
    public void Trim()
    {
        if (pagesInUse <= PageLimit)
            return;
        entries.Clear();
        shelves.Clear();
        pagesInUse = 0;
        foreach (var page in pages)
            Array.Clear(page.Pixels);
    }

    public AtlasEntry Of(Sprite sprite, float pixelsPerUnit)
    {
        if (sprite.Texture is { } texture)
            return new(texture, new(Anchor.TopLeft, Anchor.BottomRight), default);
        int size = Math.Min(Stepped(MathF.Max(sprite.Size.X, sprite.Size.Y) * pixelsPerUnit), LargestSide);
        var key = (sprite, '\0', size, 0);
        return entries.TryGetValue(key, out var entry) ? entry : entries[key] = Rasterise(sprite, size);
    }

    /// <summary>A letter, thickened all round by <paramref name="outline"/> quarters of a pixel.</summary>
    public AtlasEntry Of(Typeface face, char letter, int size, int outline)
    {
        var key = (face, letter, size, outline);
        return entries.TryGetValue(key, out var entry)
            ? entry
            : entries[key] = Rasterise(face, letter, size, outline / 4f);
    }

    private static int Stepped(float pixels) =>
        (int)
            MathF.Round(
                pixels <= ExactSizes
                    ? MathF.Max(pixels, 1)
                    : float.Exp2(
                        MathF.Ceiling(MathF.Log2(MathF.Min(pixels, PageSize)) * StepsPerDoubling) / StepsPerDoubling
                    )
            );

    private AtlasEntry Rasterise(Sprite sprite, int longSide)
    {
        var size = Vector2.Round(sprite.Size * longSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
        return Add(
            new(0, 0, (int)size.X, (int)size.Y),
            canvas =>
            {
                canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
                sprite.Draw?.Invoke(canvas);
            }
        );
    }

    private AtlasEntry Rasterise(Typeface face, char letter, int size, float outline)
    {
        using var shape = face.Shape(letter.ToString(), size);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var bounds = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, outline + 1, outline + 1), outwards: true);
        return Add(bounds, canvas => canvas.DrawPath(shape, paint));
    }

    private AtlasEntry Add(SKRectI bounds, Action<SKCanvas> draw)
    {
        int width = bounds.Width + Gutter;
        var shelf = ShelfFor(width, bounds.Height + Gutter);
        var corner = new Vector2(shelf.FilledTo, shelf.Top);
        shelf.FilledTo += width;
        shelf.Page.Paint(canvas =>
        {
            canvas.Translate(corner.X - bounds.Left, corner.Y - bounds.Top);
            canvas.ClipRect(bounds);
            draw(canvas);
        });
        return new(
            shelf.Page,
            new(
                (corner + new Vector2(0, bounds.Height)) / PageSize,
                (corner + new Vector2(bounds.Width, 0)) / PageSize
            ),
            new(new(bounds.Left, -bounds.Bottom), new(bounds.Right, -bounds.Top))
        );
    }

    private Shelf ShelfFor(int width, int height)
    {
        foreach (var shelf in shelves)
            if (height <= shelf.Height && shelf.Height <= height * 1.5f + 4 && shelf.FilledTo + width <= PageSize)
                return shelf;
        if (pagesInUse == 0 || pageFilledTo + height > PageSize)
        {
            if (pagesInUse++ == pages.Count)
                pages.Add(new(PageSize, PageSize) { HasMipmaps = false });
            pageFilledTo = Gutter;
        }
        shelves.Add(new(pages[pagesInUse - 1], pageFilledTo, height));
        pageFilledTo += height;
        return shelves[^1];
    }

    /// <summary>A strip of a page that holds pictures of about one height.</summary>
    private sealed record Shelf(Texture Page, int Top, int Height)
    {
        public int FilledTo { get; set; } = Gutter;
    }
}
