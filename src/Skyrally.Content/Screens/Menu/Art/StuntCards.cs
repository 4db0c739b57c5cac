/*
 * Makes a list entry for each stunt level, with a picture that is worked out only when its sprite
 * is drawn. The sky goes down first, then the course, then a car in the level's paint. The course
 * is sampled from the level's real path, flattened by Projection and drawn as SVG lines, so a
 * change to a course shows on its card. The level's index chooses the realm, the seed, the plan
 * and the paint alike.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Screens.Menu.Lists;
using Skyrally.Content.Stunts;
using Skyrally.Content.Stunts.Look;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Content.Screens.Menu.Art;

/// <summary>The cards of the stunt levels: each course from the side and above, in its own paint and sky.</summary>
internal static class StuntCards
{
    private const float StepMetres = 14;

    /// <summary>Metres cut from either side of a gap, which the lines' round ends would otherwise close.</summary>
    private const float GapMargin = 18;

    /// <summary>Heights are stretched and depths shrunk, so that ramps show as well as bends.</summary>
    private const float HeightGain = 2.4f;
    private const float DepthGain = 0.45f;

    private static readonly Vector2 Size = new(404, 240);
    /// <summary>
    /// Leaves room for the finish flag, which stands 30 above its point and reaches 18 to the
    /// right: a finish at 378 puts the flag's edge at 396 of the 404.
    /// </summary>
    private static readonly (Vector2 From, Vector2 To) CourseArea = (new(26, 84), new(378, 190));

    public static IReadOnlyList<LevelEntry> All { get; } =
    [.. StuntLevels.All.Select((entry, level) => new LevelEntry(entry.Name, "", Picture(level)))];

    private static Sprite Picture(int level) =>
        Sketch.Of(
            Size,
            sketch =>
            {
                DrawSky(sketch, Realms.Of(level), new Chance(level + 1));
                DrawCourse(sketch, new(level, Garage.At(0)), Realms.DeckOf(level));
                sketch.Put(Emblems.CarFromSide(Emblems.PaintFor(level)), 316, 50, 0.95f, turn: -12);
            }
        );

    /// <summary>
    /// The calls on chance are made in a fixed order, so adding or moving one changes the values
    /// that later shapes get.
    /// </summary>
    private static void DrawSky(Sketch sketch, Realm realm, Chance chance)
    {
        const float horizon = 150;
        var biome = realm.Biome;
        sketch
            .Wash(0, horizon, Hex(biome.Zenith), Hex(biome.Horizon))
            .Wash(horizon, sketch.Height, Hex(biome.Horizon), realm.Water.Deep)
            .Disc(chance.Between(130f, 220), 36, 16, 0xFFF6DC, 0.9f);
        // Ovals lower on the card are thicker, as if nearer: a height of 176 gives a radius of
        // about 5, and 216 gives about 13.
        for (float x = 0; x < sketch.Width + 40; x += 58)
        {
            float y = chance.Between(176f, 216);
            sketch.Oval(x, y, chance.Between(34f, 60), (y - horizon) / 5, chance.Pick(realm.Fields), 0.75f);
        }
        // The centres lie at or below the card's bottom edge of 240, so only the tops of the
        // clouds show. Discs 44 apart with a radius of 30 overlap into a bank, and the loop runs
        // 40 past the edge because the lit ones sit 20 to the left.
        for (float x = 0; x < sketch.Width + 40; x += 44)
            sketch
                .Disc(x, chance.Between(240f, 256), 30, Hex(biome.Clouds.Shaded))
                .Disc(x - 20, chance.Between(248f, 262), 28, Hex(biome.Clouds.Lit));
    }

    private static void DrawCourse(Sketch sketch, StuntPlan plan, DeckColours colours)
    {
        var project = Projection(plan);
        foreach (var gap in plan.Gaps)
            sketch.Line(Trace(gap.From, gap.To), 0xFFFFFF, 1.5f, 0.8f);
        // The dark undersides are drawn for the whole course before any deck, so that none of them
        // covers a neighbouring deck.
        foreach (var deck in plan.Decks)
            sketch.Put(under => under.Line(Slab(deck), 0x141C3C, 11), 0, 2);
        foreach (var deck in plan.Decks)
        {
            var (colour, width) = deck.Pattern switch
            {
                DeckPattern.Tunnel => (colours.Trim, 13),
                DeckPattern.PushUp => (0x35D6FFu, 7),
                DeckPattern.Bridge or DeckPattern.Platform => (0xFFFFFFu, 5),
                _ => (Hex(Rgba.Hex(colours.Road) * 1.25f), 7),
            };
            sketch.Line(Slab(deck), colour, width);
        }
        // The ring is an ellipse that stops at .1, short of its start, since an SVG arc with
        // coinciding ends draws nothing.
        foreach (var at in plan.Rings.Select(ring => project(ring.Position)))
            sketch.Put(ring => ring.Line("M0 -14A4 13 0 1 0 .1 -14", colours.Lamp, 2.5f), at.X, at.Y);
        var finish = project(plan.Path.At(plan.Path.Length).Position);
        sketch.Put(
            flag =>
                flag.Line("M0 0V-30", 0xFFFFFF, 2.5f)
                    .Box(0, -30, 18, 14, 0xFFFFFF)
                    .Fill("M0 -30h6v14h6v-14h6v7h-18Z", 0x141C3C),
            finish.X,
            finish.Y
        );

        // Shortens only the ends that face a jump: a take-off deck from 100 to 200 is drawn to
        // 182, and a landing deck from 260 is drawn from 278.
        string Slab(DeckStretch deck) =>
            Trace(
                deck.From + (deck.Pattern == DeckPattern.Landing ? GapMargin : 0),
                deck.To - (deck.Pattern == DeckPattern.TakeOff ? GapMargin : 0)
            );

        // The invariant culture keeps a point as the decimal sign. With a comma, 12.5 would be
        // read in path data as the two numbers 12 and 5.
        string Trace(float from, float to) =>
            "M"
            + string.Join(
                'L',
                plan.Path.Frames(from, to, StepMetres)
                    .Select(frame => project(frame.Position))
                    .Select(point => FormattableString.Invariant($"{point.X:F1} {point.Y:F1}"))
            );
    }

    /// <summary>Lays a course from left to right over the card.</summary>
    private static Func<Vector3, Vector2> Projection(StuntPlan plan)
    {
        // The card's horizontal axis is the level direction from the world's origin to the finish,
        // so the finish must not lie straight above or below that origin.
        var along = (plan.Path.At(plan.Path.Length).Position with { Y = 0 }).Normalized();
        var towards = Vector3.Cross(Vectors.Up, along);
        Vector2[] points = [.. plan.Path.Frames(0, plan.Path.Length, StepMetres).Select(frame => Flat(frame.Position))];
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        // Each axis is scaled by itself to fill CourseArea, so the course needs some extent in
        // both. A point halfway on both axes lands at (202, 137).
        return point => Vector2.Lerp(CourseArea.From, CourseArea.To, (Flat(point) - min) / (max - min));

        // Height is subtracted because y runs down on the card: 10 metres up moves a point by -24
        // before scaling, 10 metres of depth by only 4.5.
        Vector2 Flat(Vector3 point) =>
            new(Vector3.Dot(point, along), DepthGain * Vector3.Dot(point, towards) - HeightGain * point.Y);
    }

    /// <summary>
    /// Packs the channels as 0xRRGGBB and drops alpha, so 255, 128, 0 becomes 0xFF8000.
    /// </summary>
    private static uint Hex(PackedRgba colour) => (uint)(colour.R << 16 | colour.G << 8 | colour.B);
}
