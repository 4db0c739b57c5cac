/*
 * Holds the icons of the interface as sprites that draw themselves from SVG path data with
 * SkiaSharp. Line and Solid each wrap a path in a Stroke, and Icon gathers strokes into a sprite
 * whose callback draws them in the order given, so later ones cover earlier ones. Coordinates run
 * from 0 to 24, with y growing downwards. Lettering makes sprites from text instead and keeps them
 * in a shared dictionary.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Content.Screens.Kit;

/// <summary>The icons, as SVG path data on a grid of 24. All but the money are white, to be tinted.</summary>
public static class Icons
{
    private const float Grid = 24;
    /// <summary>
    /// Colours here are plain RGB with no alpha; Stroke.Draw makes them opaque.
    /// </summary>
    private const uint White = 0xFFFFFF;
    /// <summary>
    /// Shared by Sound and Muted, so the speaker stays in place when one icon replaces the other.
    /// </summary>
    private const string Speaker = "M3 9.5H7L12 5V19L7 14.5H3Z";
    private const string StarShape =
        "M12 2.8L14.8 8.9L21.4 9.7L16.5 14.2L17.8 20.7L12 17.5L6.2 20.7L7.5 14.2L2.6 9.7L9.2 8.9Z";

    public static Sprite Left { get; } = Icon(Line("M15 4.5L7.5 12L15 19.5", 3.4f));
    /// <summary>
    /// Mirrors Left about x = 12, turning 15 into 9 and 7.5 into 16.5. Change the two together, as
    /// with Up and Down, or TurnLeft and TurnRight.
    /// </summary>
    public static Sprite Right { get; } = Icon(Line("M9 4.5L16.5 12L9 19.5", 3.4f));
    public static Sprite Up { get; } = Icon(Line("M4.5 15L12 7.5L19.5 15", 3.4f));
    public static Sprite Down { get; } = Icon(Line("M4.5 9L12 16.5L19.5 9", 3.4f));
    public static Sprite Back { get; } = Icon(Line("M11 5L4 12L11 19M5 12H20", 3));
    public static Sprite Gas { get; } = Icon(Line("M5 11.5L12 4.5L19 11.5M5 19.5L12 12.5L19 19.5", 3.2f));

    /// <summary>
    /// The inner circle lies within the outer one in the same path, so it is cut out and leaves a
    /// ring between two arcs.
    /// </summary>
    public static Sprite Brake { get; } =
        Icon(
            Solid(Circle(12, 12, 6.3f) + Circle(12, 12, 2.4f)),
            Line("M5 5.5A9.6 9.6 0 0 0 5 18.5M19 5.5A9.6 9.6 0 0 1 19 18.5")
        );

    public static Sprite Nitro { get; } = Icon(Solid("M14.5 2L5 13.5H11L9.5 22L19 10.2H13Z"));
    public static Sprite Pause { get; } = Icon(Solid("M6 4.5H9.7V19.5H6ZM14.3 4.5H18V19.5H14.3Z"));
    public static Sprite Play { get; } = Icon(Solid("M7 4L20 12L7 20Z"));
    public static Sprite Skip { get; } = Icon(Solid("M3.5 6L12 12L3.5 18ZM13 6L21.5 12L13 18Z"));
    public static Sprite Camera { get; } = Icon(Solid("M2.5 7H15V17H2.5ZM17.5 10.5L21.5 7.5V16.5L17.5 13.5Z"));
    public static Sprite Restart { get; } =
        Icon(Line("M19.3 14.5A7.7 7.7 0 1 1 17 6.2", 2.8f), Solid("M20.5 3.5V10H14Z"));

    public static Sprite Reset { get; } =
        Icon(
            Line("M4.3 10A8 8 0 0 1 17.5 6.2M19.7 14A8 8 0 0 1 6.5 17.8", 2.6f),
            Solid("M20.5 4V9.5H15ZM3.5 20V14.5H9Z")
        );

    public static Sprite Home { get; } = Icon(Solid("M12 3L21.5 11.5H18.5V20.5H14.5V14.5H9.5V20.5H5.5V11.5H2.5Z"));

    public static Sprite Heart { get; } =
        Icon(
            Solid(
                "M12 20.5C5 15.5 2.5 12 2.5 8.7C2.5 3.5 9.5 2 12 7.3C14.5 2 21.5 3.5 21.5 8.7C21.5 12 19 15.5 12 20.5Z"
            )
        );

    /// <summary>
    /// The ring is a stroke 4 wide on a radius of 5.6, so it covers radii 3.6 to 7.6. The six short
    /// strokes start inside that edge and stick out as teeth; the top one reaches y 1.7 with its
    /// round cap.
    /// </summary>
    public static Sprite Gear { get; } =
        Icon(
            Line(Circle(12, 12, 5.6f), 4),
            Line("M12 3.8V5M12 19V20.2M4.9 7.9L5.9 8.5M18.1 15.5L19.1 16.1M4.9 16.1L5.9 15.5M18.1 8.5L19.1 7.9", 4.2f)
        );

    /// <summary>
    /// The order matters: the dark disc comes first and sits 1 unit lower, so only its bottom edge
    /// shows beneath the bright one. These colours are part of the picture, so a tint other than
    /// white would alter them.
    /// </summary>
    public static Sprite Coin { get; } =
        Icon(
            Solid(Circle(12, 12.6f, 10), 0xC97A08),
            Solid(Circle(12, 11.6f, 10), 0xFFD23E),
            Solid(Circle(12, 11.6f, 7), 0xF5A313),
            Solid("M12 7.3L13.3 10.1L16.3 10.5L14 12.5L14.6 15.5L12 14L9.4 15.5L10 12.5L7.7 10.5L10.7 10.1Z", 0xFFF0A8)
        );

    /// <summary>
    /// The dark note is painted first, down and to the right, and shows as a second one behind. The
    /// three circles do not overlap, so all of them are filled.
    /// </summary>
    public static Sprite Cash { get; } =
        Icon(
            Solid("M4 9H22.3V19.5H4Z", 0x1E8F4A),
            Solid("M1.7 5.5H20V16H1.7Z", 0x52E07C),
            Solid(Circle(10.85f, 10.75f, 2.8f) + Circle(4.7f, 10.75f, 0.4f) + Circle(17, 10.75f, 0.4f), 0x1E8F4A)
        );

    public static Sprite Star { get; } = Icon(Solid(StarShape));
    public static Sprite Lock { get; } =
        Icon(Solid("M5 11H19V21H5Z" + Circle(12, 16, 2.3f)), Line("M8 11V7.5A4 4 0 0 1 16 7.5V11"));
    public static Sprite Check { get; } = Icon(Line("M4.5 12.5L9.8 18L19.5 6.5", 3.6f));
    public static Sprite Close { get; } = Icon(Line("M5.5 5.5L18.5 18.5M18.5 5.5L5.5 18.5", 3.4f));
    public static Sprite Plus { get; } = Icon(Line("M12 4.5V19.5M4.5 12H19.5", 3.4f));
    public static Sprite Minus { get; } = Icon(Line("M4.5 12H19.5", 3.4f));
    public static Sprite Lamp { get; } =
        Icon(Solid("M12 6C24.5 5.5 24.5 18.5 12 18Z"), Line("M2.5 7H8.5M2.5 12H8.5M2.5 17H8.5"));

    public static Sprite Horn { get; } =
        Icon(
            Solid("M2.5 9H4.5V10H12Q18 10 21.5 5V17Q18 12 12 12H4.5V13H2.5Z"),
            Line("M7 12V15A2.5 2.5 0 0 0 9.5 17.5H11.5A2.5 2.5 0 0 0 14 15V12", 1.8f)
        );

    public static Sprite Flag { get; } =
        Icon(
            Line("M4.5 21.5V3.5H20.5V15.5H4.5", 1.6f),
            Solid("M5 4H8V7H5ZM13 4H16V7H13ZM9 8H12V11H9ZM17 8H20V11H17ZM5 12H8V15H5ZM13 12H16V15H13Z")
        );

    public static Sprite Wrench { get; } =
        Icon(
            Line("M4.8 19.2L12.5 11.5", 4.2f),
            Solid("M17.2 3.2L13.6 6.8L14.2 9.8L17.2 10.4L20.8 6.8A5.6 5.6 0 1 1 17.2 3.2Z")
        );

    public static Sprite Sound { get; } =
        Icon(Solid(Speaker), Line("M15.5 9A4.2 4.2 0 0 1 15.5 15M18.5 6A8.5 8.5 0 0 1 18.5 18", 2));
    public static Sprite Muted { get; } = Icon(Solid(Speaker), Line("M16 9.2L21.5 14.8M21.5 9.2L16 14.8", 2));
    /// <summary>
    /// The stems are a stroke of their own because they overlap the note heads: the left stem is at
    /// x 8.6 and its head reaches 9. Within the Solid path such an overlap would become a hole.
    /// </summary>
    public static Sprite Music { get; } =
        Icon(
            Solid(Circle(6.3f, 18, 2.7f) + Circle(16.8f, 16, 2.7f) + "M9 5.5L19 3.5V6.5L9 8.5Z"),
            Line("M8.6 18V6M19.1 16V4", 2)
        );

    public static Sprite SteeringWheel { get; } =
        Icon(
            Line(Circle(12, 12, 9.8f), 2.4f),
            Solid("M3 10.6Q12 8 21 10.6V12.4Q14 12.6 13 17V21H11V17Q10 12.6 3 12.4Z" + Circle(12, 12, 1.7f))
        );

    public static Sprite Tilt { get; } =
        Icon(Line("M3.5 11.5L17.5 6L20.5 13.5L6.5 19Z", 2), Line("M4 6.5Q7 3 12 3M20 18Q17 21.5 12 21.5", 1.6f));

    public static Sprite Arrows { get; } = Icon(Solid("M9.5 6.5V17.5L2 12ZM14.5 6.5V17.5L22 12Z"));
    public static Sprite Clock { get; } = Icon(Line(Circle(12, 13.3f, 8) + "M12 9V13.3L15 15M9.5 2.3H14.5"));
    public static Sprite Speed { get; } =
        Icon(Line("M5 19A9.3 9.3 0 1 1 19 19M12 13.5L16 8.5"), Solid(Circle(12, 13.5f, 1.8f)));
    /// <summary>
    /// The last segment is only 0.1 long, but its round caps turn it into a dot about 2.1 across,
    /// the point of the exclamation mark.
    /// </summary>
    public static Sprite Warning { get; } = Icon(Line("M12 3.5L21.7 20H2.3ZM12 10V13.5M12 16.8V16.9", 2.1f));
    public static Sprite Power { get; } = Icon(Line("M7 6.5A8 8 0 1 0 17 6.5M12 3V11.5", 2.8f));

    public static Sprite Trophy { get; } =
        Icon(
            Solid("M7 3.5H17V9A5 5 0 0 1 7 9ZM8 19H16V20.7H8Z"),
            Line("M12 14V19M7 5.5H3.3Q3.3 11 8 11.5M17 5.5H20.7Q20.7 11 16 11.5", 1.8f)
        );

    /// <summary>
    /// The bow's control points at y -1 lie off the grid, but the curves themselves climb only to
    /// about y 3.8, so nothing is cut off.
    /// </summary>
    public static Sprite Gift { get; } =
        Icon(
            Solid("M3.5 8.5H10.5V11H3.5ZM13.5 8.5H20.5V11H13.5ZM5 13.5H10.5V20.5H5ZM13.5 13.5H19V20.5H13.5Z"),
            Line("M12 7.5C4 8 7.5 -1 12 7.5C16.5 -1 20 8 12 7.5", 1.6f)
        );

    public static Sprite Car { get; } =
        Icon(
            Solid("M2.5 11.5H21.5V19H18.5V17H5.5V19H2.5Z" + Circle(6.3f, 14.2f, 1.8f) + Circle(17.7f, 14.2f, 1.8f)),
            Line("M4.5 11L7 5.5H17L19.5 11", 2)
        );

    public static Sprite Share { get; } =
        Icon(
            Solid(Circle(5.5f, 12, 2.6f) + Circle(18, 5.3f, 2.6f) + Circle(18, 18.7f, 2.6f)),
            Line("M18 5.3L5.5 12L18 18.7", 1.8f)
        );

    public static Sprite TurnLeft { get; } = Icon(Solid("M2.5 12L11.5 4V9H21V15H11.5V20Z"));
    public static Sprite TurnRight { get; } = Icon(Solid("M21.5 12L12.5 4V9H3V15H12.5V20Z"));
    public static Sprite Record { get; } = Icon(Solid(Circle(12, 12, 7.5f)));
    public static Sprite Stop { get; } = Icon(Solid("M5.5 5.5H18.5V18.5H5.5Z"));

    /// <summary>
    /// The second rectangle lies inside the first and so becomes the window of the pump.
    /// </summary>
    public static Sprite Fuel { get; } =
        Icon(
            Solid("M4.5 3.5H14V20.5H4.5ZM6.5 5.5H12V11H6.5Z"),
            Line("M14 13H16.5V18A1.8 1.8 0 0 0 20 18V9L17 6", 1.8f)
        );

    public static Sprite Heat { get; } =
        Icon(Line("M11 3.5V15", 3.4f), Solid(Circle(11, 17.5f, 3.8f)), Line("M15 5H18.5M15 9H18.5", 1.8f));

    public static Sprite Turbo { get; } =
        Icon(Line("M21 4.5H11A8 8 0 1 0 18.3 9.2H21V4.5", 2.1f), Solid(Circle(11, 12.5f, 3)));

    public static Sprite Road { get; } = Icon(Line("M8 3.5L3 20.5M16 3.5L21 20.5M12 4V6M12 10.5V13M12 17.5V20.5"));

    public static Sprite Magnet { get; } =
        Icon(Solid("M4 9H8.5V13A3.5 3.5 0 0 0 15.5 13V9H20V13A8 8 0 0 1 4 13ZM4 3H8.5V6.3H4ZM15.5 3H20V6.3H15.5Z"));

    /// <summary>Two cars from above, one close past the other.</summary>
    public static Sprite NearMiss { get; } =
        Icon(Solid("M4 3.5H10V12.5H4ZM14 11.5H20V20.5H14Z"), Line("M7 15.5V20.5M17 3.5V8.5M11.8 6V18", 1.8f));

    public static Sprite Barrier { get; } =
        Icon(Line("M2.5 6H21.5V14H2.5ZM6.5 14V20.5M17.5 14V20.5M6 14L11 6M13 14L18 6", 2.1f));

    /// <summary>A land mine on the ground, with its prongs.</summary>
    public static Sprite Mine { get; } =
        Icon(
            Solid("M4.5 17.5A7.5 6 0 0 1 19.5 17.5Z" + Circle(12, 10.2f, 1.6f)),
            Line("M2.5 20H21.5M12 6V3M6.6 8.2L4.8 6.2M17.4 8.2L19.2 6.2", 2.1f)
        );

    /// <summary>A locomotive from the front, on its rails.</summary>
    public static Sprite Train { get; } =
        Icon(
            Solid(
                "M7 2.5H17A2.5 2.5 0 0 1 19.5 5V16.5H4.5V5A2.5 2.5 0 0 1 7 2.5ZM7 5H17V9.5H7Z"
                    + Circle(8.2f, 13.2f, 1.3f)
                    + Circle(15.8f, 13.2f, 1.3f)
            ),
            Line("M7.5 18.5L5.5 21.5M16.5 18.5L18.5 21.5", 1.8f)
        );

    /// <summary>
    /// A few capitals as a picture, for a lamp that is tinted like an icon. One sprite serves each text, so that a screen built again draws into the pictures
    /// that the last one made, rather than into new ones.
    /// </summary>
    public static Sprite Lettering(string letters) => Letterings.GetOrAdd(letters, NewLettering);

    /// <summary>
    /// Static initialisers run from top to bottom, so this is still null while the sprites above
    /// are being made. None of them may call Lettering in its initialiser.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Letterings = new();

    /// <summary>
    /// Runs when a text is first asked for. Under simultaneous first calls it may run more than
    /// once, but GetOrAdd keeps one sprite and returns that one to all callers.
    /// </summary>
    private static Sprite NewLettering(string letters) =>
        new(
            Grid,
            Grid,
            canvas =>
            {
                // A single letter gets the full 24, and longer texts get 0.64 of it, 15.36, to
                // leave room for their width.
                using var shape = UiTheme.Heading.Shape(letters, Grid * (letters.Length > 1 ? 0.64f : 1));
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                // Moves the middle of the drawn outline to (12, 12). Using the tight bounds
                // centres the visible ink rather than the font's line box.
                canvas.Translate(Grid / 2 - shape.TightBounds.MidX, Grid / 2 - shape.TightBounds.MidY);
                canvas.DrawPath(shape, paint);
            }
        );

    /// <summary>
    /// Returns a closed circle as path text, ready to be joined to other paths since it starts with
    /// an absolute move. It takes two half turns because an SVG arc that ends where it starts draws
    /// nothing: Circle(11, 12.5f, 3) gives "M8 12.5a3 3 0 1 0 6 0a3 3 0 1 0 -6 0Z". The invariant
    /// format keeps the decimal point in cultures that write a comma, which would break the path.
    /// </summary>
    private static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant(
            $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z"
        );

    /// <summary>
    /// An open or closed outline with no filling, so shapes within each other leave no holes here.
    /// </summary>
    private static Stroke Line(string path, float width = 2.3f) => new(path, width, IsFilled: false, White);

    /// <summary>A shape with softened corners. A shape within it is a hole.</summary>
    private static Stroke Solid(string path, uint colour = White) => new(path, 1.1f, IsFilled: true, colour);

    /// <summary>
    /// Only captures the strokes. Parsing and painting wait until the sprite runs its callback.
    /// </summary>
    private static Sprite Icon(params Stroke[] strokes) =>
        new(Grid, Grid, canvas => Array.ForEach(strokes, stroke => stroke.Draw(canvas)));

    /// <summary>
    /// One layer of an icon. It makes and disposes its own path and paint in each Draw, so it can
    /// be drawn repeatedly.
    /// </summary>
    private sealed record Stroke(string Path, float Width, bool IsFilled, uint Colour)
    {
        public void Draw(SKCanvas canvas)
        {
            using var path = SKPath.ParseSvgPathData(Path);
            // With even-odd filling, an area enclosed twice is left empty whichever way its
            // outlines run. The default winding rule would fill the holes of shapes drawn in the
            // same direction.
            path.FillType = SKPathFillType.EvenOdd;
            using var paint = new SKPaint
            {
                Color = new SKColor(Colour).WithAlpha(255),
                IsAntialias = true,
                StrokeWidth = Width,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };
            if (IsFilled)
                canvas.DrawPath(path, paint);
            // Filled shapes are outlined as well: the 1.1 stroke with round joins softens the
            // corners and adds 0.55 all round. It narrows holes by as much, so Brake's hole of
            // radius 2.4 ends near 1.85.
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(path, paint);
        }
    }
}
