using Skyrally.Content.Screens.Menu.Lists;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Content.Screens.Menu.Art;

/// <summary>The cards of the stunt levels: a car in the air between two ramps, above the clouds.</summary>
internal static class StuntCards
{
    private const int Count = 20;
    private const int LevelsPerGrade = 5;

    private static readonly (string Name, uint Zenith, uint Haze, uint Cloud)[] Grades =
    [
        ("ROOKIE", 0x2478DC, 0xBFE8FF, 0xFFFFFF),
        ("DAREDEVIL", 0x1C9AB8, 0xFFF0C0, 0xFFFBEA),
        ("ACE", 0x7A48B8, 0xFFAE6A, 0xFFDCC4),
        ("LEGEND", 0x101650, 0x7A58C8, 0xA898E4),
    ];

    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V"];
    private static readonly uint[] Decks = [0xFF8A2A, 0x35D6FF, 0xFF4F8B, 0x52E07C, 0xFFC229];

    public static IReadOnlyList<LevelEntry> All { get; } =
    [
        .. Enumerable
            .Range(0, Count)
            .Select(level => new LevelEntry(
                $"{Grades[level / LevelsPerGrade].Name} {Numerals[level % LevelsPerGrade]}",
                "",
                Picture(level)
            )),
    ];

    private static Sprite Picture(int level) =>
        Sketch.Of(
            new(404, 240),
            sketch =>
            {
                var (_, zenith, haze, cloud) = Grades[level / LevelsPerGrade];
                var chance = new Chance(level + 1);
                uint deck = Decks[level % Decks.Length];
                float rise = chance.Between(128f, 160);
                sketch.Wash(0, sketch.Height, zenith, haze).Disc(chance.Between(290f, 370), 46, 20, cloud, 0.9f);
                for (float x = 0; x < sketch.Width + 40; x += 44)
                    sketch
                        .Disc(x, chance.Between(214f, 240), 40, cloud, 0.55f)
                        .Disc(x - 20, chance.Between(238f, 256), 34, cloud);
                Ramp(sketch, FormattableString.Invariant($"M-10 200Q80 204 138 {rise}"), deck, 40, 194, 104, rise + 30);
                Ramp(sketch, "M296 160Q350 190 414 188", deck, 318, 174, 378, 190);
                float carX = chance.Between(190f, 236);
                if (level % 2 == 1)
                    sketch.Put(ring => ring.Line("M0 -58A20 58 0 1 0 .1 -58", 0xFFD23E, 8), carX + 44, 82);
                sketch.Put(Emblems.CarFromSide(Emblems.PaintFor(level)), carX, 88, 1.1f, turn: (carX - 222) * 0.7f);
            }
        );

    private static void Ramp(
        Sketch sketch,
        string curve,
        uint deck,
        float firstLeg,
        float firstTop,
        float secondLeg,
        float secondTop
    ) =>
        sketch
            .Box(firstLeg, firstTop, 8, 120, 0x2A3868)
            .Box(secondLeg, secondTop, 8, 120, 0x2A3868)
            .Put(under => under.Line(curve, 0x1B2A55, 16), 2, 7)
            .Line(curve, deck, 12)
            .Put(rail => rail.Line(curve, 0xFFFFFF, 3), -1, -5);
}
