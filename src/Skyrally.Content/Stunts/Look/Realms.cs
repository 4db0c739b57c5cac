/*
 * Holds the table of looks for the stunt levels: five realms of four levels each, chosen by
 * dividing the level number and starting over after the twentieth. Of gives the realm and DeckOf
 * the paint of one level within it. Each realm takes a stock biome and replaces some of its
 * values, then adds the colours and sea level from which FarLand draws the country below.
 * FarLand's material is unlit, so those colours must already suit the hour; a biome's sunlight
 * does not tint them.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Props;

namespace Skyrally.Content.Stunts.Look;

/// <summary>The skies that the stunt levels pass through, from morning to night.</summary>
public static class Realms
{
    /// <summary>
    /// Each realm's Decks needs at least this many entries, since DeckOf indexes them with the
    /// remainder.
    /// </summary>
    private const int LevelsEach = 4;

    /// <summary>
    /// Built once and shared by all callers, tree meshes included. The order is the order of play:
    /// level 7 gives 7 / 4 = 1, the lagoon, with deck 3, and level 20 comes back to the morning
    /// with deck 0.
    /// </summary>
    private static readonly Realm[] All = [Morning(), Lagoon(), Glacier(), Sunset(), Twilight()];

    /// <param name="level">From 0.</param>
    public static Realm Of(int level) => All[level / LevelsEach % All.Length];

    /// <inheritdoc cref="Of"/>
    public static DeckColours DeckOf(int level) => Of(level).Decks[level % LevelsEach];

    /// <summary>
    /// Fixes the number of peaks and the haze for all realms, so that they differ only in angle,
    /// colours and snow line.
    /// </summary>
    private static MountainRange Range(float degrees, uint lit, uint shaded, float snowLine) =>
        new(degrees, Peaks: 20, Rgba.Hex(lit), Rgba.Hex(shaded), snowLine, Haze: 0.15f);

    /// <summary>
    /// FarLand subtracts SeaLevel from its noise, so -0.14 lifts the land: away from the middle of
    /// the disc, noise above -0.118 already clears the beach at 0.022.
    /// </summary>
    private static Realm Morning() =>
        new()
        {
            Biome = Biomes.Green with
            {
                AmbientGround = Rgba.Hex(0xB4BCC4),
                Mountains = [Range(11, 0xA9B2CC, 0x46639F, snowLine: 0.55f)],
            },
            Water = (0x2B84D8, 0x55B8EA, 0xD8D49A),
            Fields = [0x6DB548, 0x8CC84E, 0x58A444, 0xD9CC5C, 0x7ABE4A, 0xAED056, 0x3F8F48],
            Hills = (0x3E8A4C, 0xB4BCA8),
            SeaLevel = -0.14f,
            Decks =
            [
                new(0xF2761C, 0x1F5FD0, 0xFFDC50),
                new(0x2672E0, 0xFFB31A, 0x9CF4FF),
                new(0xDC3A40, 0x22356E, 0xFFE070),
                new(0x7C4CDC, 0xFF8A2A, 0xFFD0F4),
            ],
        };

    /// <summary>
    /// The highest sea of the five: noise must pass 0.152 to clear the beach and 0.37 to become a
    /// hill, which leaves scattered islands. FarLand fades its disc fully into Horizon at the rim,
    /// so changing that colour also changes the distant sea.
    /// </summary>
    private static Realm Lagoon() =>
        new()
        {
            Biome = Biomes.Green with
            {
                Zenith = Rgba.Hex(0x0C7CE4),
                Horizon = Rgba.Hex(0xB8EEF6),
                Sun = (Dip: 62, Heading: 35),
                AmbientGround = Rgba.Hex(0x9CC8D0),
                Mountains = [Range(6, 0x62C09A, 0x2884A0, snowLine: 2)],
                Ground = (Rgba.Hex(0x4CB84A), Rgba.Hex(0xF2DFA0), Rgba.Hex(0xC8A878)),
                Trees = [SkyProps.Palm(seed: 1), SkyProps.Palm(seed: 2), SkyProps.Palm(seed: 3)],
            },
            Water = (0x0E8CD4, 0x3CDCD8, 0xFBEDB8),
            Fields = [0x3CB054, 0x52C058, 0x2E9C52],
            Hills = (0x268A50, 0x6C9460),
            SeaLevel = 0.13f,
            Decks =
            [
                new(0xEC4888, 0xFFC829, 0x60F4FF),
                new(0xF0AC14, 0xE0384C, 0xFFF070),
                new(0x34447C, 0xFF6A3C, 0x7CFFE0),
                new(0xF0603C, 0x0FA89C, 0xFFF2B0),
            ],
        };

    /// <summary>
    /// Only the mountains depart from the stock snow biome. FarLand picks a field colour for each
    /// grid cell, so the white that is listed twice turns up more often than the others.
    /// </summary>
    private static Realm Glacier() =>
        new()
        {
            Biome = Biomes.Snow with { Mountains = [Range(15, 0x9CAAC8, 0x4C6498, snowLine: 0.3f)] },
            Water = (0x2462AC, 0x6CC4EC, 0xD4F0FC),
            Fields = [0xF4F8FF, 0xE2ECFC, 0xEAF2FF, 0xD8E6FA, 0xF4F8FF, 0x6C9CA4],
            Hills = (0x94A6C8, 0xFFFFFF),
            SeaLevel = -0.04f,
            Decks =
            [
                new(0xD8323C, 0x1C3C8C, 0xFFD040),
                new(0x109C88, 0xFF7A1F, 0xE0FFB0),
                new(0x2C50C8, 0xF0407C, 0x9CF4FF),
                new(0x3A4058, 0xFFB31A, 0xFFE070),
            ],
        };

    /// <summary>
    /// The sun dips only 15 degrees, against 62 in the lagoon. FarLand shades slopes by the sun's
    /// direction but leaves level ground at its listed colour, so the evening tint of the fields
    /// has to be in Fields itself.
    /// </summary>
    private static Realm Sunset() =>
        new()
        {
            Biome = Biomes.Green with
            {
                Zenith = Rgba.Hex(0x5450B8),
                Horizon = Rgba.Hex(0xFFB884),
                Sunlight = Rgba.Hex(0xFFD8A8),
                SunIntensity = 1.25f,
                Sun = (Dip: 15, Heading: 205),
                AmbientSky = Rgba.Hex(0xE4D0EC),
                AmbientGround = Rgba.Hex(0xE0B0A0),
                Clouds = (Rgba.Hex(0xFFE8C8), Rgba.Hex(0xD884A0), 13),
                Mountains = [Range(8, 0xE0846C, 0x84487C, snowLine: 2)],
                Ground = (Rgba.Hex(0xD8A050), Rgba.Hex(0xE8BC68), Rgba.Hex(0xC06848)),
                Trees = [Plants.Broadleaf(0xE8642C, 9, seed: 1), Plants.Broadleaf(0xF4A82C, 10, seed: 2)],
            },
            Water = (0x5C58AC, 0xA078BC, 0xFFD0A0),
            Fields = [0xDC8C50, 0xE8A45C, 0xCC7848, 0xD89854],
            Hills = (0xB85840, 0xF0A870),
            SeaLevel = -0.17f,
            Decks =
            [
                new(0x14A4B4, 0xFFD040, 0x70FFE8),
                new(0x5A3CB8, 0xFF8A2A, 0xFFE070),
                new(0x2468DC, 0xF04868, 0xB0F8FF),
                new(0x38A058, 0x3A2C6C, 0xFFF2B0),
            ],
        };

    /// <summary>
    /// The only dark realm, so the only one where FarLand lights lamps. They go where the ground is
    /// between 0.022 and 0.12 above the sea; with this SeaLevel that is noise from -0.058 to 0.04,
    /// so moving the sea moves the towns too.
    /// </summary>
    private static Realm Twilight() =>
        new()
        {
            Biome = Biomes.Green with
            {
                Zenith = Rgba.Hex(0x0A1048),
                Horizon = Rgba.Hex(0x8858B8),
                Sunlight = Rgba.Hex(0xE0E0FF),
                SunIntensity = 0.6f,
                SunGlow = 0,
                AmbientSky = Rgba.Hex(0xA8ACE4),
                AmbientGround = Rgba.Hex(0xA08CC0),
                Clouds = (Rgba.Hex(0xC0A4EC), Rgba.Hex(0x54449C), 0),
                Mountains = [Range(9, 0x5C50A8, 0x241E68, snowLine: 2)],
                Ground = (Rgba.Hex(0x2C8C8C), Rgba.Hex(0x48A8A0), Rgba.Hex(0x645C94)),
                Trees = [Plants.Broadleaf(0xF078C8, 9, seed: 1), Plants.Conifer(0x38A8B8, 13, seed: 2)],
            },
            Water = (0x1A2070, 0x2C48A0, 0x5868B8),
            Fields = [0x1E2C58, 0x24386A, 0x1A2450, 0x2A3068],
            Hills = (0x2C2C6C, 0x6860B0),
            SeaLevel = -0.08f,
            IsDark = true,
            Decks =
            [
                new(0x2C3C94, 0xF040B0, 0x40F0FF),
                new(0x8A2C94, 0x20B8E0, 0xFFD040),
                new(0x14707C, 0xFF7A2A, 0xA0FF60),
                new(0x34344C, 0xF0B428, 0xFF5070),
            ],
        };
}
