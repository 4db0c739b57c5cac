/*
 * Paints a landscape from five colours and two small drawings, one for the skyline and one for the
 * roadside. Draw works from back to front: sky, sun, far shapes, ground, road, then roadside
 * things that grow towards the viewer. The ready-made vistas differ only in the values they pass,
 * while the seed varies positions and sizes. Callers draw their own emblem on top afterwards.
 */
namespace Skyrally.Content.Screens.Menu.Art;

/// <summary>A drawn landscape with a road that runs to the horizon, as the backdrop of a level's card.</summary>
/// <param name="Far">Draws one hill or tower, which stands on its origin.</param>
/// <param name="Near">Draws one thing at the roadside, which stands on its origin.</param>
internal sealed record Vista(
    uint Zenith,
    uint Haze,
    uint Sun,
    uint FarGround,
    uint NearGround,
    Action<Sketch> Far,
    Action<Sketch> Near
)
{
    /// <summary>
    /// The sky ends and the ground begins at this height, and the far shapes stand on it. The road
    /// is 112 deep, so it ends at 244, just past the bottom of a card 240 high.
    /// </summary>
    public const float Horizon = 132;

    private const float FarSpacing = 74;

    public static Vista Green { get; } =
        new(
            0x2F86E0,
            0xC4E9FF,
            0xFFF6C4,
            0x8CCB5E,
            0x3F9440,
            hill =>
                hill.Fill("M-95 0Q-40 -78 4 -52Q45 -40 95 0Z", 0x5FA878)
                    .Fill("M4 -52Q45 -40 95 0H20Q26 -30 4 -52Z", 0x4C9470),
            tree => tree.Box(-4, -30, 8, 30, 0x6B4426).Disc(0, -52, 27, 0x27783A).Disc(-8, -58, 18, 0x4FAA48)
        );

    public static Vista Snow { get; } =
        new(
            0x4A74C8,
            0xDCEBFF,
            0xFFFFFF,
            0xF4F8FF,
            0xB9D0F0,
            peak =>
                peak.Fill("M-80 0L0 -80L80 0Z", 0x8FA6D2)
                    .Fill("M0 -80L80 0H16Z", 0x6B83B8)
                    .Fill("M0 -80L30 -50L14 -55L4 -42L-10 -54L-32 -48Z", 0xFFFFFF),
            fir =>
                fir.Box(-3, -12, 6, 12, 0x54402E)
                    .Fill("M-25 -10L-12 -38H-18L0 -84L18 -38H12L25 -10Z", 0x1F5C54)
                    .Fill("M0 -84L12 -54L0 -60L-12 -54Z", 0xFFFFFF)
        );

    public static Vista Desert { get; } =
        new(
            0xE8734A,
            0xFFE0A0,
            0xFFF8DC,
            0xF4C878,
            0xD98E3E,
            mesa =>
                mesa.Fill("M-52 0L-32 -20L-26 -54H20L27 -22L52 0Z", 0xC8643C)
                    .Fill("M4 -54H20L27 -22L52 0H12Z", 0xA04A34),
            cactus => cactus.Line("M0 -4V-66M-17 -50V-38Q-17 -28 0 -28M17 -58V-46Q17 -38 0 -38", 0x3B7F45, 10)
        );

    public static Vista NightCity { get; } =
        new(
            0x0D1040,
            0xA8409C,
            0xF2EEFF,
            0x2A2160,
            0x120F30,
            Towers,
            lamp => lamp.Line("M0 0V-78", 0x6A74B0, 4).Disc(0, -80, 16, 0xFFD98A, 0.25f).Disc(0, -80, 7, 0xFFEDBE)
        );

    /// <param name="roadX">Where the road meets the horizon.</param>
    /// <param name="seed">Varies the skyline.</param>
    public void Draw(Sketch sketch, float roadX, int seed)
    {
        // The values are drawn in a fixed order, sun first, so an extra call here would shift the
        // skyline and roadside of every seed.
        var chance = new Chance(seed + 1);
        sketch.Wash(0, Horizon, Zenith, Haze);
        float sunX = chance.Between(110, sketch.Width - 40);
        sketch.Disc(sunX, 44, 32, Sun, 0.22f).Disc(sunX, 44, 19, Sun);
        // Starts up to 30 left of the card and runs one spacing past its right edge, so that the
        // skyline has no bare end.
        for (float x = chance.Between(-30f, 0); x < sketch.Width + FarSpacing; x += FarSpacing)
            sketch.Put(Far, x, Horizon, chance.Between(0.55f, 1.15f));
        sketch.Wash(Horizon, sketch.Height, FarGround, NearGround).Put(Road, roadX, Horizon);
        // Goes from far to near, so closer things cover those behind. At 0.14 a thing stands about
        // 16 below the horizon at scale 0.24, at 0.56 about 63 below at 0.95. There its offset is
        // at least 162, clear of the road's half width of about 110.
        foreach (float near in (float[])[0.14f, 0.3f, 0.56f])
        foreach (int side in (int[])[-1, 1])
            sketch.Put(Near, roadX + side * (22 + near * chance.Between(250f, 310)), Horizon + near * 112, near * 1.7f);
    }

    /// <summary>
    /// The dashes lengthen and widen downwards to give depth, and only the white edge lines are
    /// mirrored.
    /// </summary>
    private static void Road(Sketch road) =>
        road.Fill("M-9 0H9L190 112H-190Z", 0x3A4056)
            .Twice(side => side.Fill("M7 0H8L178 112H169Z", 0xF4F7FF))
            .Fill("M-.5 4H.5L1 14H-1ZM-1.3 24H1.3L2 44H-2ZM-2.7 62H2.7L4 102H-4Z", 0xFFD23E);

    private static void Towers(Sketch block)
    {
        block
            .Box(-52, -58, 40, 58, 0x2C2468)
            .Box(22, -70, 30, 70, 0x251E5C)
            .Box(-18, -98, 42, 98, 0x181545)
            .Box(-18, -98, 42, 3, 0x35D6FF);
        // Fills a grid of three columns and eight rows on the middle tower. The remainder repeats
        // every five windows as 0, 2, 4, 1, 3, so the third and fifth of each five stay dark. The
        // pattern is fixed, so it is the same on each block.
        for (int window = 0; window < 24; window++)
            if (window * 7 % 5 < 3)
                block.Box(-12 + window % 3 * 12, -88 + window / 3 * 10, 6, 5, 0xFFD98A);
    }
}
