/*
 * Shows a rank and a name on a card above a car. The race's rules write into a RankingUI, whose
 * texts serve as storage, and the tag compares them with what it last painted each time a view
 * collects it. Only a change redraws the texture; size and direction are worked out afresh for
 * each view. Fit makes the label and, for cars that should show one, the tag that reads it.
 */
using SkiaSharp;
using Skyrally.Content.Modelling;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.RaceModes.Progress;

namespace Skyrally.Content.Cars.Rivals;

/// <summary>Draws a car's rank and driver over its roof, facing whichever camera looks at it.</summary>
public sealed class NameTag : Drawable
{
    /// <summary>
    /// The texture's size in pixels. The plate takes the top 70 rows, and the pointer under it uses
    /// the rest.
    /// </summary>
    private const int Width = 256;
    private const int Height = 96;
    private const float PlateHeight = 70;
    private const float RankWidth = 74;
    /// <summary>
    /// How far the plate's slanted ends shift sideways between bottom and top, in pixels.
    /// </summary>
    private const float Lean = PlateHeight * UiTheme.Slant;
    private const float OverRoofMetres = 0.25f;

    /// <summary>Nearer than this it would fill the view.</summary>
    private const float NearestMetres = 4.5f;
    private const float FurthestMetres = 130;

    /// <summary>Its height in metres close up, and for each metre further off, so that it stays legible.</summary>
    private const float LeastMetres = 0.25f;
    /// <summary>
    /// At 20 metres the tag is 0.25 + 0.03 * 20 = 0.85 metres high.
    /// </summary>
    private const float Growth = 0.03f;

    /// <summary>
    /// One unit high and raised by half, so its lower edge, where the pointer ends, stays at the
    /// tag's position while the card grows upwards. All tags share it.
    /// </summary>
    private static readonly Mesh Card = new MeshBuilder()
        .Picture(Vectors.Up / 2, new(Width / (float)Height, 1), Vector2.Zero, Vector2.One)
        .Build();

    /// <summary>
    /// One for each tag, unlike the card, because the texture holds this car's own text.
    /// </summary>
    private readonly Material material = new()
    {
        Texture = new(Width, Height),
        Blend = Blend.Alpha,
        IsLit = false,
        IsFogged = false,
    };

    /// <summary>
    /// What the texture shows now. It starts with null strings, so the first real texts count as a
    /// change and get painted.
    /// </summary>
    private (string Rank, string Name, Rgba Colour) painted;

    public required RankingUI Label { get; init; }

    public override Bounds Bounds => Bounds.Around(Owner.Position, Vector3.One);

    /// <summary>Gives a car the label that the rules write to. The player's own is kept out of sight.</summary>
    public static RankingUI Fit(SceneObject car, CarSpec spec, bool isSeen)
    {
        var holder = car.AddChild("Label", Chassis.OnCar(Vectors.Up * (spec.Body.Bounds.Max.Y + OverRoofMetres)));
        var canvas = holder.AddChild("Tag");
        var label = holder.Add(
            new RankingUI
            {
                carName = spec.Name.ToUpperInvariant(),
                canvas = canvas,
                name = canvas.AddChild("Name").Add(new UiText(UiTheme.Heading)),
                rank = canvas.AddChild("Rank").Add(new UiText(UiTheme.Heading)),
            }
        );
        // An unseen label still exists and is returned, so the rules can write to it as to any
        // other.
        if (isSeen)
            canvas.Add(new NameTag { Label = label, DrawDistance = FurthestMetres });
        return label;
    }

    public override void Collect(in Viewpoint view, List<DrawItem> items)
    {
        if (view.Distance < NearestMetres)
            return;
        var wanted = (Label.rank.Text, Label.name.Text, Label.name.Colour);
        if (wanted != painted)
        {
            // Set before painting, since Draw reads its texts and colour from here.
            painted = wanted;
            material.Texture?.Paint(Draw);
        }
        // The scale comes first in the product, so the card grows about its own lower edge before
        // it is moved. Taking the eye's rotation keeps it parallel to the screen.
        var size = Matrix4x4.CreateScale(LeastMetres + Growth * view.Distance);
        items.Add(new(Card, material, size * new Pose(Owner.Position, view.Eye.Rotation).Matrix));
    }

    /// <summary>
    /// Takes over the shape and disposes of it, so pass a new path each time and don't use it
    /// afterwards.
    /// </summary>
    private static void Fill(SKCanvas canvas, SKPath shape, Rgba colour)
    {
        using var paint = new SKPaint { ColorF = new(colour.R, colour.G, colour.B, colour.A), IsAntialias = true };
        using (shape)
            canvas.DrawPath(shape, paint);
    }

    private static SKPath Polygon(params SKPoint[] corners)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly(corners);
        return outline.Detach();
    }

    private static SKPath Plate(float left, float right) =>
        Polygon(new(left + Lean, 2), new(right, 2), new(right - Lean, PlateHeight), new(left, PlateHeight));

    /// <summary>
    /// Fits the text between two slanted ends by leaving one lean free on each side. It only ever
    /// shrinks: a text of no width makes the quotient infinite, and the scale stays 1. The shift
    /// puts the middle of the visible glyphs on the plate's: with a middle at 100, a scale of 0.5
    /// and a target of 128, it is 78.
    /// </summary>
    private static SKPath Words(string text, float left, float right)
    {
        var words = UiTheme.Heading.Shape(text, PlateHeight * 0.8f);
        var bounds = words.TightBounds;
        float scale = MathF.Min(1, (right - left - 2 * Lean) / bounds.Width);
        var centre = new SKPoint((left + right) / 2 - bounds.MidX * scale, PlateHeight / 2 - bounds.MidY * scale);
        words.Transform(SKMatrix.CreateScaleTranslation(scale, scale, centre.X, centre.Y));
        return words;
    }

    private void Draw(SKCanvas canvas)
    {
        const float middle = Width / 2;
        // Without a rank the name is centred on the whole plate. Otherwise its space starts one
        // lean early, which Words leaves free again, so the letters begin no further left than 74.
        float nameFrom = painted.Rank is "" ? 0 : RankWidth - Lean;
        // The texture is used again, so the previous text has to go first.
        canvas.Clear();
        Fill(canvas, Plate(2, Width - 2), UiTheme.Glass);
        Fill(canvas, Words(painted.Name, nameFrom, Width), painted.Colour);
        Fill(
            canvas,
            Polygon(new(middle - 16, PlateHeight + 4), new(middle + 16, PlateHeight + 4), new(middle, Height - 2)),
            UiTheme.Amber
        );
        if (painted.Rank is "")
            return;
        // Drawn last, so that it covers the left end of the glass plate.
        Fill(canvas, Plate(2, RankWidth), UiTheme.Amber);
        Fill(canvas, Words(painted.Rank, 2, RankWidth), UiTheme.Ink);
    }
}
