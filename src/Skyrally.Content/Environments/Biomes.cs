using Skyrally.Content.Props;

namespace Skyrally.Content.Environments;

/// <summary>The kinds of country that the game visits.</summary>
public static class Biomes
{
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
}
