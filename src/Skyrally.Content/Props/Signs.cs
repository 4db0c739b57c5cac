/*
 * Makes lettered signs: the board and its supports are plain geometry, and the words are a texture
 * on a separate face. Board and Gantry build their supports, take that mesh as the Solid, then add
 * the boards and attach the output of Face. Face asks Sheet for a texture of its own proportions,
 * and Sheet has Letter draw each legend in turn. Since a Prop holds one material, the face has to
 * be an Attachment and not part of the main mesh.
 */
using SkiaSharp;
using Skyrally.Content.Modelling;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Props;

/// <summary>What a sign says, and in which colours.</summary>
public readonly record struct Legend(string Text, uint Background = Signs.Navy, uint Ink = 0xFFFFFF);

/// <summary>Lettered boards and what holds them up. All are read by someone who travels along +z.</summary>
public static class Signs
{
    public const uint Navy = 0x16264A;
    public const uint Amber = 0xFFB31A;
    public const uint Green = 0x14805A;

    private const int FacePixels = 96;
    private const float BoardDepth = 0.16f;
    private const float GantryClearance = 6.4f;

    private static readonly Coat Frame = Coat.Glossy(0x9AA3B0, gloss: 0.2f);

    /// <summary>The lettered face alone, to attach to something else.</summary>
    public static Prop Face(Legend legend, Vector3 centre, Vector2 size, float yawDegrees = 0)
    {
        // Some glow keeps a sign legible on its shaded side.
        var mesh = new MeshBuilder().Paint(new Coat(Rgba.White, Finish.Of(glow: 0.45f)));
        using (mesh.At(new Pose(centre, yawDegrees)))
            mesh.Picture(Vector3.Zero, size, Vector2.Zero, Vector2.One);
        return new(mesh.Build())
        {
            Material = new() { Texture = Sheet(size.X / size.Y, legend), IsDecal = true },
        };
    }

    /// <summary>A board on two posts.</summary>
    public static Prop Board(Legend legend, float width, float height, float legs = 1.8f)
    {
        // The board's lower edge is at the height of legs, where the posts end.
        var (centre, size) = (Vectors.Up * (legs + height / 2), new Vector3(width, height, BoardDepth));
        var posts = new MeshBuilder().Paint(Frame);
        posts.Mirrored(() =>
            posts.Cylinder(new(width * 0.36f, -0.5f, 0), new(width * 0.36f, legs, 0), 0.11f, 4, capped: false)
        );
        // Built before the board is added, so a car runs into the posts but not the board.
        var solid = posts.Build();
        return new(posts.Box(centre, size).Build())
        {
            Attachment = Face(legend, centre - Vectors.Forward * BoardDepth * 0.6f, new(width, height)),
            Shadows = [Prop.CornersOf(centre, size)],
            Solid = solid,
        };
    }

    /// <summary>A lattice bridge over a road, with boards side by side.</summary>
    public static Prop Gantry(float span, float boardWidth, params Legend[] legends)
    {
        const float depth = 1.5f;
        float half = span / 2;
        var mesh = new MeshBuilder().Paint(Frame);
        // The legs run from 0.5 below the ground to 0.5 above the upper rail: 8.9 tall, centred at
        // 3.95.
        var (leg, legSize) = (
            new Vector3(half, (GantryClearance + depth) / 2, 0),
            new Vector3(0.55f, GantryClearance + depth + 1, 0.55f)
        );
        // Holds the two legs alone, since the rails, braces and boards come after it.
        var solid = mesh.Mirrored(() => mesh.Box(leg, legSize)).Build();
        foreach (float height in (ReadOnlySpan<float>)[GantryClearance, GantryClearance + depth])
            mesh.Cylinder(new(-half, height, 0), new(half, height, 0), 0.16f, 4, capped: false);
        // Doubling a whole number keeps the count even, so the zigzag begins and ends on the lower
        // rail. A span of 20 gives 12 braces, each covering 1.67 m, close to the 1.5 m between the
        // rails. A span under 3 gives none.
        int braces = 2 * (int)(half / depth);
        for (int i = 0; i < braces; i++)
            mesh.Cylinder(Joint(i), Joint(i + 1), 0.08f, 3, capped: false);

        // The faces form a chain, each new one holding the last as its Attachment, because a Prop
        // has room for just one. With no legends it stays null.
        Prop? faces = null;
        for (int i = 0; i < legends.Length; i++)
        {
            // Centres the row on the road with gaps of 0.7. Three boards 4 wide are at x = -4.7, 0
            // and 4.7, with the first legend on the left.
            var centre = new Vector3(
                (i - (legends.Length - 1) / 2f) * (boardWidth + 0.7f),
                GantryClearance + depth / 2,
                -0.3f
            );
            var size = new Vector2(boardWidth, 2.5f);
            mesh.Box(centre, new(size, BoardDepth));
            // Six tenths of the depth is 0.096, against 0.08 from the board's centre to its
            // surface, so the face lies 0.016 clear.
            faces = Face(legends[i], centre - Vectors.Forward * BoardDepth * 0.6f, size) with { Attachment = faces };
        }
        return new(mesh.Build())
        {
            Attachment = faces,
            Solid = solid,
            Shadows =
            [
                Prop.CornersOf(Vectors.Up * (GantryClearance + depth / 2), new(span, depth * 0.7f, 0.4f)),
                Prop.CornersOf(leg, legSize),
                Prop.CornersOf(leg with { X = -half }, legSize),
            ],
        };

        // Even joints are on the lower rail at 6.4 and odd ones on the upper at 7.9.
        Vector3 Joint(int i) => new(-half + span * i / braces, GantryClearance + i % 2 * depth, 0);
    }

    /// <summary>Faces of one shape, one below the other on a single texture.</summary>
    public static Texture Sheet(float aspect, params Legend[] legends) =>
        new Texture((int)(FacePixels * aspect), FacePixels * legends.Length).Paint(canvas =>
        {
            foreach (var legend in legends)
            {
                Letter(canvas, legend, aspect);
                // Moves the origin down one strip, so Letter can draw as if each legend were the
                // only one.
                canvas.Translate(0, FacePixels);
            }
        });

    private static void Letter(SKCanvas canvas, Legend legend, float aspect)
    {
        const float margin = FacePixels * 0.07f;
        var area = SKRect.Create(FacePixels * aspect, FacePixels);
        // The colours have no alpha in their top byte, which SKColor would read as fully
        // transparent, so it is set here.
        using var ground = new SKPaint { Color = new SKColor(legend.Background).WithAlpha(255) };
        canvas.DrawRect(area, ground);
        using var ink = new SKPaint { Color = new SKColor(legend.Ink).WithAlpha(255), IsAntialias = true };
        using var words = UiTheme.Heading.Shape(legend.Text, FacePixels);
        var bounds = words.TightBounds;
        // The smaller ratio wins, so the words fit both ways and keep their shape. At an aspect of
        // 4 there is room for 350.4 by 51.84: words of 400 by 70 could scale by 0.876 or 0.74, and
        // 0.74 is used.
        float scale = MathF.Min((area.Width - 5 * margin) / bounds.Width, area.Height * 0.54f / bounds.Height);
        // Scales the outline about the origin, then shifts the middle of its bounds to the middle
        // of the strip.
        words.Transform(
            SKMatrix.CreateScaleTranslation(
                scale,
                scale,
                area.MidX - bounds.MidX * scale,
                area.MidY - bounds.MidY * scale
            )
        );
        // The words have to be filled before the same paint is switched to strokes for the border.
        canvas.DrawPath(words, ink);
        (ink.Style, ink.StrokeWidth) = (SKPaintStyle.Stroke, margin / 2);
        canvas.DrawRoundRect(SKRect.Inflate(area, -margin, -margin), margin, margin, ink);
    }
}
