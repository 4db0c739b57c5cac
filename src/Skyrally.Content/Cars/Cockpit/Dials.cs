/*
 * Builds each dial as a flat textured face with a separate needle object, which it returns for the
 * cockpit rules to turn. Both public methods go through Add, which has Draw paint the scale and
 * then shapes the needle so that its unturned pose points at zero. SweepDegrees ties the painted
 * marks, the needle's rest and the limit set in CockpitModel.Fit together, so they agree only
 * while all of them use it.
 */
using SkiaSharp;
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Graphics;
using Skyrally.Game.RaceModes.Cockpit;

namespace Skyrally.Content.Cars.Cockpit;

/// <summary>The lit faces and the needles of the rev counter and the speedometer.</summary>
internal static class Dials
{
    public const float Radius = 0.062f;
    /// <summary>
    /// From the middle of the pair to each dial's centre. It exceeds Radius by 0.007, which leaves
    /// a gap of 0.014 between the faces.
    /// </summary>
    public const float Offset = 0.069f;
    public const float SweepDegrees = 270;

    /// <summary>
    /// Letter sizes and line widths in Draw are in pixels, so they don't scale with this.
    /// </summary>
    private const int Pixels = 256;
    private const int Divisions = 6;

    public static Pose Place => new(new(Interior.SeatX, -0.245f, 0.625f), Rotations.FromAngles(16, 0, 0));

    /// <summary>Adds one dial and returns its needle.</summary>
    public static SceneObject AddRevCounter(SceneObject cabin) => Add(cabin, -Offset, "RPM", 2, redFrom: 5);

    /// <inheritdoc cref="AddRevCounter"/>
    /// <param name="cabin">What holds it.</param>
    /// <param name="flattery">How many times the true speed it reads, to agree with the screen's.</param>
    public static SceneObject AddSpeedometer(SceneObject cabin, float flattery) =>
        Add(cabin, Offset, "KM/H", flattery * SweepDegrees / CockpitGearBox.DegreesPerKmh / Divisions, Divisions + 1);

    /// <summary>
    /// redFrom counts divisions, not units: 5 on the rev counter starts the red at the mark
    /// labelled 10. The speedometer passes Divisions + 1, which lies past the last mark, so nothing
    /// on it turns red.
    /// </summary>
    private static SceneObject Add(SceneObject cabin, float x, string unit, float perDivision, int redFrom)
    {
        var face = new MeshBuilder()
            .Paint(Rgba.White)
            .Picture(Vector3.Zero, new(2 * Radius), Vector2.Zero, Vector2.One);
        var picture = new Texture(Pixels, Pixels).Paint(canvas => Draw(canvas, unit, perDivision, redFrom));
        var dial = cabin.AddChild(unit, Place.PointToWorld(Vectors.Right * x));
        dial.LocalRotation = Place.Rotation;
        dial.Add(
            new Model(
                face.Build(),
                new()
                {
                    Texture = picture,
                    IsLit = false,
                    Blend = Blend.Alpha,
                }
            )
        );

        // The rules turn a needle about its x axis, with a quarter turn of yaw that the mesh takes back.
        var needle = new MeshBuilder();
        // The yaw of 90 cancels the pointer's -90 below. The inner turn leans the needle 135
        // degrees from upright, onto the zero mark.
        using (needle.At(Vector3.Zero, new(0, 90, 0)))
        using (needle.At(Vector3.Zero, new(0, 0, SweepDegrees / 2)))
        {
            // The slightly negative Z lifts the needle off the face, which lies at 0.
            needle
                .Paint(Coat.Glowing(0xFF4A1E))
                .Extrude([new(-0.0028f, -0.012f), new(0, Radius * 0.92f), new(0.0028f, -0.012f)], -0.004f, -0.003f);
            needle.Paint(Interior.Trim(0x4A505C)).Cylinder(new(0, 0, -0.006f), new(0, 0, -0.001f), 0.007f, 10);
        }
        var pointer = dial.AddChild("Needle").With(new Model(needle.Build(), Materials.Plain));
        pointer.LocalRotation = Rotations.Yaw(-90);
        return pointer;
    }

    private static void Draw(SKCanvas canvas, string unit, float perDivision, int redFrom)
    {
        const float edge = Pixels / 2;
        const int ticksEach = 4;
        using var ink = new SKPaint { Color = new(0xFF0A1224), IsAntialias = true };
        canvas.Translate(edge, edge);
        canvas.DrawCircle(0, 0, edge, ink);
        // Both ends are included, so 6 divisions of 4 ticks draw 25 marks, 11.25 degrees apart.
        for (int tick = 0; tick <= Divisions * ticksEach; tick++)
        {
            bool isNumbered = tick % ticksEach == 0;
            // Angles are measured from straight up: tick 0 is at -135 degrees, 12 at 0 and 24 at
            // 135. The canvas's Y axis points down, hence the minus before cos.
            var (sin, cos) = MathF.SinCos(
                (tick / (float)(Divisions * ticksEach) - 0.5f) * SweepDegrees * Scalar.ToRadians
            );
            var way = new Vector2(sin, -cos) * edge;
            var (from, to) = (way * (isNumbered ? 0.82f : 0.88f), way * 0.96f);
            (ink.Color, ink.StrokeWidth) = (
                new(tick >= redFrom * ticksEach ? 0xFFFF4030 : 0xFF40D0F8),
                isNumbered ? 7 : 4
            );
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, ink);
            ink.Color = SKColors.White;
            if (isNumbered)
                Letter((perDivision * tick / ticksEach).ToText("0"), way * 0.61f, 34);
        }
        ink.Color = new(0xFFFFB31A);
        // The unit sits in the 90 degrees at the bottom that the sweep leaves free.
        Letter(unit, new(0, edge * 0.74f), 30);

        // Draws in the ink's current colour, so set that first. Centring uses the outline's tight
        // bounds, so digits of any width sit squarely on their point.
        void Letter(string text, Vector2 centre, float size)
        {
            using var words = UiTheme.Heading.Shape(text, size);
            words.Transform(
                SKMatrix.CreateTranslation(centre.X - words.TightBounds.MidX, centre.Y - words.TightBounds.MidY)
            );
            canvas.DrawPath(words, ink);
        }
    }
}
