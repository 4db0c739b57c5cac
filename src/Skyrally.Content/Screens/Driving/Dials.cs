/*
 * Builds round dials from nested interface objects. Large and Small both start from Face, which
 * lays a rim over a glass disc, and finish with Needle; Large adds ticks and numbers in between.
 * Angles are bearings in degrees clockwise from the top, and a scale is centred there, so it runs
 * from -sweep / 2 to sweep / 2. Callers receive the needle through an out argument and turn it
 * from zero.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Driving;

/// <summary>Round instruments with needles. A needle is at rest unturned, and the rules turn it clockwise.</summary>
internal static class Dials
{
    private const float LargeSize = 280;
    private const float SmallSize = 92;
    private const float SmallSweep = 270;

    private static readonly Sprite Pointer = new(
        14,
        56,
        canvas =>
        {
            // The outline is 3 wide at the tip and 12 at the tail, whose curve reaches down to 55,
            // so it stays inside the 14 by 56 canvas.
            using var shape = SkiaSharp.SKPath.ParseSvgPathData("M5.5 0H8.5L13 52Q7 58 1 52Z");
            using var paint = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.White, IsAntialias = true };
            canvas.DrawPath(shape, paint);
        }
    );

    /// <summary>A dial numbered from 0 in equal steps, with room for a reading in its middle.</summary>
    /// <param name="sweep">Degrees from the first number to the last.</param>
    /// <param name="band">The rim, which takes the HUD's tint.</param>
    public static SceneObject Large(
        string name,
        int step,
        int last,
        float sweep,
        out SceneObject needle,
        out UiImage band
    )
    {
        // Counts half steps, so that a plain tick falls between two numbers: 2 * 300 / 50 gives 12
        // gaps and 13 ticks. The division drops a remainder, so last should be a multiple of step.
        int marks = 2 * last / step;
        var dial = Face(name, LargeSize, sweep, UiTheme.Amber, out band);
        for (int mark = 0; mark <= marks; mark++)
        {
            // The cast keeps the fraction, which integer division would cut to 0 before the last
            // tick. With a sweep of 300 and 12 gaps, mark 0 lies at -150, mark 6 at 0 and mark 12
            // at 150.
            float bearing = sweep * ((float)mark / marks - 0.5f);
            bool isNumbered = mark % 2 == 0;
            dial.AddChild(Turned(bearing, Tick(isNumbered ? 14 : 8)));
            // SinCos returns the sine first, so x is the sine and y the cosine: bearing 0 points
            // straight up and 90 to the right. Numbers are moved to their place and not turned,
            // which keeps them upright.
            var (x, y) = MathF.SinCos(bearing * Scalar.ToRadians);
            if (isNumbered)
                dial.AddChild(Caption($"{mark / 2 * step}", 24).At(Anchor.Centre, x * 92, y * 95));
        }
        return dial.WithChildren(Needle(sweep, 16, 62, inset: 8, out needle));
    }

    /// <summary>A dial with an icon, from empty to full.</summary>
    public static SceneObject Small(string name, Sprite icon, Rgba colour, out SceneObject needle) =>
        Face(name, SmallSize, SmallSweep, colour, out _)
            .WithChildren(Icon(icon, 34).Tinted(colour), Needle(SmallSweep, 10, 26, inset: 2, out needle));

    /// <summary>
    /// The rim's arc covers the same range as the needle. The exact float comparison holds because
    /// callers pass the size constants themselves; a size other than LargeSize gets the thick ring.
    /// </summary>
    private static SceneObject Face(string name, float size, float sweep, Rgba colour, out UiImage band) =>
        Box(
                name,
                size,
                size,
                RingMeter(colour, out band)
                    .Stretched(size * 0.03f, size * 0.03f)
                    .Set<UiImage>(ring =>
                        (ring.Sprite, ring.FillArc) = (
                            size == LargeSize ? Shapes.ThinRing : Shapes.ThickRing,
                            (-sweep / 2, sweep)
                        )
                    )
            )
            .With(
                new UiImage
                {
                    Sprite = Shapes.Disc,
                    Colour = UiTheme.Glass,
                    Shade = UiTheme.CoolShade,
                }
            );

    private static SceneObject Tick(float length) =>
        Box("Tick", 4, length)
            .With(new UiImage { Sprite = Shapes.Plate, Colour = UiTheme.Paper })
            .At(Anchor.Top, 0, -18);

    /// <summary>
    /// Two layers are needed: the outer holder keeps the turn to the first number, and the inner
    /// object is handed out unturned. With one layer, setting the needle's angle would wipe out its
    /// rest position.
    /// </summary>
    private static SceneObject Needle(float sweep, float width, float length, float inset, out SceneObject needle)
    {
        var blade = Box("Blade", width, length).With(new UiImage { Sprite = Pointer, Colour = UiTheme.Red });
        return Turned(-sweep / 2, needle = Group("Needle", blade.At(Anchor.Top, 0, -inset)));
    }

    private static SceneObject Turned(float bearing, SceneObject part)
    {
        var holder = Group("Bearing", part);
        // Positive angles about z run anticlockwise, so a clockwise bearing is negated.
        holder.LocalAngles = new(0, 0, -bearing);
        return holder;
    }
}
