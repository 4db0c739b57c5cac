/*
 * Paints one texture of 1920 by 768 pixels and puts pieces of it on walls. The left 1536 pixels
 * hold windows, 16 bays for each style; the strip to their right holds the adverts, then two rows
 * of shops. Windows, Shops and Advert each choose a rectangle in pixels with the help of chance,
 * and Show turns it into texture coordinates. Finish attaches the shared Material that those
 * coordinates refer to.
 */
using SkiaSharp;
using Skyrally.Content.Modelling;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Props.City;

/// <summary>
/// One picture of all the city's lit windows, shop fronts and signs, so that a whole block is a single draw call. Its
/// corners are white, and so shapes without texture coordinates keep their own colour.
/// </summary>
public static class Facades
{
    /// <summary>
    /// Has to match the length of Looks, which is indexed by style.
    /// </summary>
    public const int Styles = 4;

    private const float BayMetres = 3;
    private const float FloorMetres = 3.4f;
    private const int Cell = 24;
    private const int Bays = 16;
    private const int Floors = 32;
    private const int SignWidth = 384;
    private const int SignHeight = 64;
    private const int BoardWidth = 256;
    private const int SignsLeft = Styles * Bays * Cell;
    private const int Width = SignsLeft + SignWidth;
    /// <summary>
    /// The 768 pixels also make 12 rows of SignHeight, which ten adverts and two rows of shops fill
    /// exactly. An eleventh advert would push the last shops off the picture unless Floors grew as
    /// well.
    /// </summary>
    private const int Height = Floors * Cell;

    /// <summary>Margins are pixels of wall round a window; the share is of the windows that are lit.</summary>
    private static readonly (uint Wall, uint Dark, uint[] Lights, int MarginX, int MarginY, float Share)[] Looks =
    [
        (0x3A3560, 0x1B1C3C, [0xFFD98A, 0xFFC060, 0xFFF0C8], 6, 5, 0.5f),
        (0x1A2850, 0x223C70, [0x9FE4FF, 0xDDF6FF, 0x5FB4F0], 1, 6, 0.45f),
        (0x54385A, 0x241A38, [0xFFB870, 0xFFE0A8, 0xFF9AB8], 4, 7, 0.45f),
        (0x20304A, 0x16203A, [0xFFF2D0, 0xA8F0E8, 0xFFD890], 7, 1, 0.55f),
    ];

    private static readonly Legend[] Adverts =
    [
        new("SKYRALLY", 0x14205A, 0xFFC53A),
        new("VOLTA FIZZ", 0xD81E6A, 0xFFFFFF),
        new("NOODLE OWL", 0x1A0E30, 0xFF6AD0),
        new("HOTEL LUNA", 0x0C1438, 0x5CEBFF),
        new("KOI GARDEN", 0xFFC01E, 0x161430),
        new("ARCADE 88", 0x180C34, 0x8CFF6A),
        new("RADIO COMET", 0x1668E8, 0xFFFFFF),
        new("JAZZ CELLAR", 0x200C24, 0xFF8A3C),
        new("CINEMA", 0x7A24D8, 0xFFF0A0),
        new("ALL NIGHT", 0x08222E, 0x4CFFD0),
    ];

    private static readonly uint[] ShopLights = [0xFFD890, 0x8AE6FF, 0xFFB0D8, 0xFFF2CC, 0xFFB868, 0xB8FFD8];

    /// <summary>
    /// Static initialisers run in the order they are written, so Looks, Adverts and ShopLights have
    /// to stay above this one: if Paint calls Draw at once, it needs them filled.
    /// </summary>
    public static Material Material { get; } =
        new() { IsLit = false, Texture = new Texture(Width, Height) { Repeats = true }.Paint(Draw) };

    /// <summary>A wall of windows facing -z, given the middle of its foot. It is brightest at street level.</summary>
    public static void Windows(MeshBuilder mesh, Vector3 foot, Vector2 size, int style, Rgba tint, Chance chance)
    {
        // A 20 m wall gets 6 bays, each stretched to 3.33 m. From 48 m upward the count stays at
        // 16, so a wall never reads beyond its own style.
        int bays = Scalar.Clamp((int)(size.X / BayMetres), 1, Bays);
        var cells = new Vector2(bays, MathF.Max(MathF.Round(size.Y / FloorMetres), 1));
        // The first bay leaves room for the others: with 6 bays it is 0 to 10 within the style.
        // The first floor can be any, so a wall may run past the bottom edge and carry on from the
        // top, which needs both Repeats and a Height of whole floors.
        var first = new Vector2(style * Bays + chance.Integer(0, Bays - bays + 1), chance.Integer(0, Floors));
        Show(mesh.Paint(tint), foot + Vectors.Up * size.Y / 2, size, first * Cell, cells * Cell);
    }

    /// <summary>A row of shop windows facing -z.</summary>
    public static void Shops(MeshBuilder mesh, Vector3 centre, Vector2 size, Chance chance)
    {
        // Either of the two rows below the adverts. A wall shows all six shops of the row, however
        // wide it is.
        var corner = new Vector2(SignsLeft, (Adverts.Length + chance.Integer(0, 2)) * SignHeight + 1);
        Show(mesh.Paint(Rgba.White), centre, size, corner, new(SignWidth - 2, SignHeight - 2));
    }

    /// <summary>A sign facing -z, a third as high as it is wide.</summary>
    public static void Advert(MeshBuilder mesh, Vector3 centre, float width, Chance chance)
    {
        // One pixel is left out on each side, so that filtering at the edge does not draw in the
        // neighbouring board.
        var corner = new Vector2(SignsLeft + 1, chance.Integer(0, Adverts.Length) * SignHeight + 1);
        Show(mesh.Paint(Rgba.White), centre, new(width, width / 3), corner, new(BoardWidth - 2, SignHeight - 2));
    }

    /// <summary>Finishes a mesh of these pictures and of plain colours, none of which takes any light.</summary>
    public static Prop Finish(MeshBuilder mesh) => new(mesh.Build()) { Material = Material };

    private static void Show(MeshBuilder mesh, Vector3 centre, Vector2 size, Vector2 corner, Vector2 pixels) =>
        mesh.Picture(centre, size, corner / new Vector2(Width, Height), (corner + pixels) / new Vector2(Width, Height));

    private static void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint();
        for (int style = 0; style < Styles; style++)
            DrawWindows(style);
        for (int row = 0; row < Adverts.Length; row++)
            DrawAdvert(Adverts[row], SKRect.Create(SignsLeft, row * SignHeight, BoardWidth, SignHeight));
        for (int shop = 0; shop < 2 * ShopLights.Length; shop++)
            DrawShop(shop);
        // These come last, or the walls and shops would cover them. All four are needed: a
        // filtered sample at (0, 0) of a repeating texture blends the corner pixels from opposite
        // edges.
        foreach (int x in (ReadOnlySpan<int>)[0, Width - 1])
        foreach (int y in (ReadOnlySpan<int>)[0, Height - 1])
            Fill(0xFFFFFF, x, y, 1, 1);

        void Fill(uint colour, float x, float y, float width, float height, float alpha = 1)
        {
            // The colours carry no alpha of their own, so it is set here. The clamp matters for
            // lit panes, whose 0.6 + 0.5 * speckle can exceed 1 and would overflow the byte.
            paint.Color = new SKColor(colour).WithAlpha((byte)(255 * Scalar.Clamp01(alpha)));
            canvas.DrawRect(x, y, width, height, paint);
        }

        void DrawWindows(int style)
        {
            var (wall, dark, lights, marginX, marginY, share) = Looks[style];
            Fill(wall, style * Bays * Cell, 0, Bays * Cell, Height);
            // The test below averages a value shared by four bays with the window's own. At a
            // share of 0.5, values of 0.2 and 0.7 average 0.45 and the window is lit; 0.9 and 0.7
            // average 0.8 and it stays dark.
            for (int floor = 0; floor < Floors; floor++)
            for (int bay = style * Bays; bay < (style + 1) * Bays; bay++)
            {
                var (x, y) = (bay * Cell + marginX, floor * Cell + marginY);
                var (width, height) = (Cell - 2 * marginX, Cell - 2 * marginY);
                Fill(dark, x, y, width, height);
                // Neighbours on a floor tend to be lit together.
                if ((Noise.Speckle(bay / 4, floor, 1) + Noise.Speckle(bay, floor, 2)) / 2 > share)
                    continue;
                // Halving the bay gives both windows of a pair the same colour.
                uint light = lights[(int)(Noise.Speckle(bay / 2, floor, 3) * 99) % lights.Length];
                // A faint patch, 2 pixels larger on every side, spills the light onto the wall
                // around the pane.
                Fill(light, x - 2, y - 2, width + 4, height + 4, 0.14f);
                Fill(light, x, y, width, height, 0.6f + 0.5f * Noise.Speckle(bay, floor, 4));
            }
        }

        void DrawShop(int shop)
        {
            int count = ShopLights.Length;
            // Shops 0 to 5 fill the first row and 6 to 11 the second: shop 7 is in column 1 of row
            // 11, at (1600, 704).
            var (x, y) = (SignsLeft + shop % count * SignHeight, (Adverts.Length + shop / count) * SignHeight);
            Fill(0x262244, x, y, SignHeight, SignHeight);
            Fill(Adverts[shop % Adverts.Length].Ink, x + 8, y + 6, 48, 7);
            // The middle pane reaches 10 pixels lower than the others. The second row takes its
            // lights two places further on, so it does not repeat the first.
            for (int pane = 0; pane < 3; pane++)
                Fill(ShopLights[(shop + shop / count * 2) % count], x + 6 + pane * 18, y + 20, 16, pane == 1 ? 42 : 32);
        }

        void DrawAdvert(Legend legend, SKRect area)
        {
            Fill(legend.Background, area.Left, area.Top, area.Width, area.Height);
            using var ink = new SKPaint { Color = new SKColor(legend.Ink).WithAlpha(255), IsAntialias = true };
            using var words = UiTheme.Heading.Shape(legend.Text, SignHeight);
            var bounds = words.TightBounds;
            // Width and height scale separately, so a short name and a long one both fill about
            // 215 by 33 pixels. The text must leave some outline, as its bounds are divisors here.
            var (wide, high) = (area.Width * 0.84f / bounds.Width, area.Height * 0.52f / bounds.Height);
            words.Transform(
                SKMatrix.CreateScaleTranslation(
                    wide,
                    high,
                    area.MidX - bounds.MidX * wide,
                    area.MidY - bounds.MidY * high
                )
            );
            // The words have to be filled before the same ink is switched to a stroke for the
            // frame.
            canvas.DrawPath(words, ink);
            (ink.Style, ink.StrokeWidth) = (SKPaintStyle.Stroke, 3);
            canvas.DrawRoundRect(SKRect.Inflate(area, -5, -5), 7, 7, ink);
        }
    }
}
