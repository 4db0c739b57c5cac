/*
 * Holds four ready-made biomes, each a single shared instance: Green is built by the static
 * initialiser, the others when they are first read. Landscape takes its ground colours, draw
 * distance and soil from them. Soil must be one of Surfaces.Ground, because Landscape.Collider
 * looks up its index there. Anything left unset falls back to Biome's defaults, such as a
 * Visibility of 720. NightCity has empty mountain and plant lists and a cloud count of 0, so code
 * that reads a biome has to cope with none.
 */
using Skyrally.Content.Props;
using Skyrally.Content.Props.Desert;
using Skyrally.Content.Props.Winter;

namespace Skyrally.Content.Environments;

/// <summary>The kinds of country that the game visits.</summary>
public static class Biomes
{
    /// <summary>
    /// The trees run from dark conifers through green broadleaves to yellow and orange ones; as
    /// neighbours in the list tend to grow together, reordering them would change how the woods are
    /// mixed. The far range turns white above half of its 20 degrees, so from about 10 degrees up,
    /// while a SnowLine of 2 lies above the peaks and keeps the near range free of snow. The near
    /// range reaches only 9.5 degrees, which lets the far one show over it.
    /// </summary>
    public static Biome Green { get; } =
        new()
        {
            Zenith = Rgba.Hex(0x2E78E0),
            Horizon = Rgba.Hex(0xBFDCF5),
            Sunlight = Rgba.Hex(0xFFF0D6),
            SunIntensity = 1.05f,
            Sun = (Dip: 42, Heading: -58),
            AmbientSky = Rgba.Hex(0xB2C6E8),
            AmbientGround = Rgba.Hex(0xA3A882),
            Clouds = (Rgba.White, Rgba.Hex(0xBBD1F2), 13),
            Mountains =
            [
                new(20, 22, Rgba.Hex(0xA9B2CC), Rgba.Hex(0x46639F), SnowLine: 0.5f, Haze: 0.1f),
                new(9.5f, 16, Rgba.Hex(0x7DB48A), Rgba.Hex(0x37748A), SnowLine: 2, Haze: 0.2f),
            ],
            Ground = (Rgba.Hex(0x579A3C), Rgba.Hex(0x9CC24A), Rgba.Hex(0x8E8C7E)),
            Verge = Rgba.Hex(0xBBA57C),
            Soil = Surfaces.Grass,
            Trees =
            [
                Plants.Conifer(0x2A7A52, height: 15, seed: 1),
                Plants.Conifer(0x358A4E, height: 12, seed: 2),
                Plants.Conifer(0x459A50, height: 10, seed: 3),
                Plants.Broadleaf(0x5AAA40, height: 10, seed: 4),
                Plants.Broadleaf(0x7DB83A, height: 9, seed: 5),
                Plants.Broadleaf(0xB4C23A, height: 8.5f, seed: 6),
                Plants.Broadleaf(0xEE9F2E, height: 8, seed: 7),
            ],
            Undergrowth =
            [
                Plants.Bush(0x4C9C42, seed: 1),
                Plants.Bush(0x6FAE3A, seed: 2),
                Plants.Rock(0x9C9C9E, seed: 3),
            ],
            Tufts =
            [
                Plants.Tuft(0x6AA83C),
                Plants.Tuft(0x8FBF45),
                Plants.Flowers(0xFFD83A),
                Plants.Flowers(0xFFFFFF),
                Plants.Flowers(0xF0608E),
            ],
        };

    /// <summary>
    /// The sun is the lowest of the four: at a dip of 30 degrees, a shadow on level ground is about
    /// 1.7 times as long as its object is tall. Visibility is cut to 610, which brings both the
    /// haze and the limit for drawing scenery closer. Lush and dry ground are both nearly white, so
    /// the wandering between them shows only as a faint tint and it is the rock colour that marks
    /// steep slopes. Snow starts at 0.3 of 25 degrees on the far range, or 7.5 degrees.
    /// </summary>
    public static Biome Snow =>
        field ??= new()
        {
            Zenith = Rgba.Hex(0x3C74C8),
            Horizon = Rgba.Hex(0xD6E4F6),
            Sunlight = Rgba.Hex(0xFFF0D8),
            SunIntensity = 0.9f,
            Sun = (Dip: 30, Heading: 52),
            AmbientSky = Rgba.Hex(0xC4D8FC),
            AmbientGround = Rgba.Hex(0xC8D4EA),
            Visibility = 610,
            Clouds = (Rgba.White, Rgba.Hex(0xC0CEE8), 9),
            Mountains =
            [
                new(25, 20, Rgba.Hex(0x9CAAC8), Rgba.Hex(0x4C6498), SnowLine: 0.3f, Haze: 0.05f),
                new(11, 15, Rgba.Hex(0x7C98B0), Rgba.Hex(0x40608C), SnowLine: 0.55f, Haze: 0.15f),
            ],
            Ground = (Rgba.Hex(0xE2ECFC), Rgba.White, Rgba.Hex(0x8490A8)),
            Verge = Rgba.Hex(0xD0D8E6),
            Soil = Surfaces.Snow,
            Trees =
            [
                WinterProps.Fir(0x1E5A4C, height: 16, seed: 1),
                WinterProps.Fir(0x286A52, height: 12, seed: 2),
                WinterProps.Fir(0x34786A, height: 9, seed: 3),
            ],
            Undergrowth = [WinterProps.Boulder(seed: 1), WinterProps.Boulder(seed: 2), WinterProps.IceShards(seed: 3)],
            Tufts = [WinterProps.Drift(seed: 1), WinterProps.Drift(seed: 2)],
        };

    /// <summary>
    /// Both ranges have a SnowLine of 2, above their own tops, so neither turns white. The
    /// tableland stands in front with little haze and reaches 12 degrees, leaving at most 3 degrees
    /// of the paler range behind it in view. The two hoodoos sit at opposite ends of the tree list
    /// with the cacti between them in falling height; since neighbours tend to grow together, that
    /// order keeps the tall and the short rocks apart.
    /// </summary>
    public static Biome Desert =>
        field ??= new()
        {
            Zenith = Rgba.Hex(0x1F7FD8),
            Horizon = Rgba.Hex(0xFADFBC),
            Sunlight = Rgba.Hex(0xFFEBC8),
            SunIntensity = 1.05f,
            Sun = (Dip: 36, Heading: -48),
            AmbientSky = Rgba.Hex(0xBCBEDC),
            AmbientGround = Rgba.Hex(0xD2AC8C),
            Clouds = (Rgba.Hex(0xFFFAF0), Rgba.Hex(0xF0D2CC), 7),
            Mountains =
            [
                new(15, 20, Rgba.Hex(0xE0A08C), Rgba.Hex(0x96709C), SnowLine: 2, Haze: 0.25f),
                new(12, 17, Rgba.Hex(0xF08A4C), Rgba.Hex(0xA44A44), SnowLine: 2, Haze: 0.05f) { IsTableland = true },
            ],
            Ground = (Rgba.Hex(0xE0A05A), Rgba.Hex(0xF4CC84), Rgba.Hex(0xC0643C)),
            Verge = Rgba.Hex(0xD8B488),
            Soil = Surfaces.Sand,
            Trees =
            [
                DesertProps.Hoodoo(height: 9, seed: 1),
                DesertProps.Saguaro(0x3F8F52, height: 8, arms: 3),
                DesertProps.Saguaro(0x549E4E, height: 6, arms: 2),
                DesertProps.Saguaro(0x488A58, height: 4.5f, arms: 1),
                DesertProps.Hoodoo(height: 5, seed: 2),
            ],
            Undergrowth =
            [
                Plants.Rock(0xC4703F, seed: 1),
                Plants.Rock(0xD89058, seed: 2),
                Plants.Bush(0x9AA058, seed: 3),
                DesertProps.Agave(),
            ],
            Tufts = [Plants.Tuft(0xB89A48), Plants.Tuft(0x9CA050), Plants.Flowers(0xF0508A)],
        };

    /// <summary>Its sun is the moon, helped by the glow of the streets so that paint keeps its colour.</summary>
    public static Biome NightCity =>
        field ??= new()
        {
            Zenith = Rgba.Hex(0x0A1040),
            Horizon = Rgba.Hex(0x9A4AA0),
            Sunlight = Rgba.Hex(0xE4E4FF),
            SunIntensity = 0.42f,
            SunGlow = 0,
            Sun = (Dip: 58, Heading: -25),
            AmbientSky = Rgba.Hex(0xA0A4D8),
            AmbientGround = Rgba.Hex(0xB094A4),
            Visibility = 580,
            Clouds = (Rgba.Clear, Rgba.Clear, 0),
            Mountains = [],
            Ground = (Rgba.Hex(0x3C3C58), Rgba.Hex(0x484662), Rgba.Hex(0x3C3C58)),
            Verge = Rgba.Hex(0x7C7494),
            Soil = Surfaces.Asphalt,
            Trees = [],
            Undergrowth = [],
            Tufts = [],
        };
}
