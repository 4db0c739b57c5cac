/*
 * Assembles the snow country in the same shape as the green one: a biome, named stretches with a
 * slope for each side, two crossings, and the colours of water and rock. Chalets, signs and the
 * gantry are built once in Make and captured by the dressing callbacks, while landmarks are built
 * inside the callback that places them. Stretches without a callback of their own pass the Poles
 * method instead, which therefore has to keep its single StretchBuilder parameter.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Highway.Roads;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Content.Props.Winter;
using static Skyrally.Content.Highway.Roads.Slope;

namespace Skyrally.Content.Highway.Countries;

/// <summary>Fir woods, frozen lakes and ski resorts.</summary>
internal static class SnowCountry
{
    public static Country Make()
    {
        Prop[] chalets =
        [
            WinterProps.Chalet(WinterProps.Timber),
            WinterProps.Chalet(0xB8402C),
            WinterProps.Chalet(0x3C6C9C),
        ];
        var gantry = Dressing.Gantry("FROST PEAK", "SKI LIFTS");
        var billboard = Dressing.Billboard("HOT COCOA", 0xB8402C);
        var village = Dressing.RoadSign("PINEHOLM", 0x1C56B0);
        var warning = Dressing.RoadSign("ICE", 0xD8601C);
        return new(
            Biomes.Snow,
            new("snowfields", 21, new(Rolling, Rolling), Poles) { Woods = (0.35f, 0.3f) },
            new(
                "avenue",
                22,
                new(Hillside, Rolling),
                stretch =>
                {
                    stretch.Lamps();
                    stretch.Sign(billboard, 19, 170);
                }
            )
            {
                Woods = (0.65f, 0.55f),
            },
            new(
                "frozen-lake",
                23,
                new(Hillside, Lake),
                stretch =>
                {
                    stretch.Sign(warning, 11.5f, 30);
                    // The right side is the lake here, so the spires stand on that side. Their
                    // Pose sets y to -2, which puts their origin below road level, and the scale
                    // cuts them to 0.28 of full size.
                    stretch.Place(WinterLandmarks.IceSpires(), new Pose(new(58, -2, 130)), scale: 0.28f);
                }
            )
            {
                Woods = (0.7f, 0.4f),
            },
            new("forest", 24, new(Rolling, Hillside), Poles) { Woods = (0.85f, 0.85f) },
            new(
                "village",
                25,
                new(Level, Level),
                stretch =>
                {
                    stretch.Lamps();
                    stretch.Sign(village, 13, 22);
                    stretch.Village(-1, chalets);
                    stretch.Village(1, chalets);
                    // To move the church across the road, flip the sign of both x and yaw; here
                    // both are negative, for the left side.
                    stretch.Place(RuralProps.Church(0xB8402C), -24, 182, -40, room: 12);
                }
            )
            {
                Woods = (0.35f, 0.35f),
            },
            new(
                "gantry",
                26,
                new(Rolling, Rolling),
                stretch =>
                {
                    stretch.Lamps();
                    stretch.Place(gantry, 0, 120);
                }
            )
            {
                Woods = (0.6f, 0.7f),
                SpansRoad = true,
            },
            new(
                "cable-car",
                27,
                new(Rolling, Level),
                stretch =>
                {
                    stretch.Place(WinterLandmarks.CableCar(), 46, 125, scale: 0.42f, room: 30);
                    // The two rows are staggered by 10 m, so flags alternate from side to side:
                    // nine on the right at z = 20 to 180, and eight on the left at 30 to 170,
                    // since the next would fall at 190.
                    stretch.Row(Roadside.Flag(0xE0342C), 12, 20, 180, 20);
                    stretch.Row(Roadside.Flag(0x2C74C8), -12, 30, 180, 20);
                }
            )
            {
                Woods = (0.5f, 0.2f),
            },
            new(
                "ice-arches",
                28,
                new(Level, Level),
                stretch =>
                {
                    // The arches stand over the middle of the road at z = 65, 110 and 155, which
                    // is why the stretch sets SpansRoad.
                    for (int i = 0; i < 3; i++)
                        stretch.Place(WinterLandmarks.IceArch(10, i), 0, 65 + 45 * i);
                    // The cleared area is set about the middle arch, at z = 110, and its 120 m
                    // length is chosen to take in the whole row. Moving or adding arches means
                    // changing it too.
                    stretch.Clear(new(0, 110), new(50, 120));
                }
            )
            {
                SpansRoad = true,
            },
            new(
                "ledge",
                29,
                new(Lake, Cliff),
                stretch => stretch.Place(WinterLandmarks.IceSpires(), new Pose(new(-48, -2, 110), 30), scale: 0.2f)
            ),
            new(
                "observatory",
                30,
                new(Level, Rolling),
                stretch =>
                {
                    // The observatory goes on the left because that is the Level side, and the
                    // fence runs between it and the road at 12.5 m.
                    stretch.Place(WinterLandmarks.Observatory(), -46, 125, scale: 0.42f, room: 30);
                    stretch.Fence(-1, WinterProps.Timber);
                }
            )
            {
                Woods = (0.2f, 0.6f),
            },
            Crossings.Bridge(31, 0xF0A020, woods: 0.5f),
            Crossings.Overpass(32, 0xC8382C, new("WINTER RALLY"), woods: 0.55f)
        )
        {
            Water = Coat.Glossy(0x84CCF0, 0.4f),
            Strata = [0x909CB4, 0xB0BCD0, 0x8490A8],
        };
    }

    private static void Poles(StretchBuilder stretch)
    {
        // Ten poles a side stand at z = 10, 30 and on to 190, which Row includes. Both rows share
        // the same z values, so the poles face each other in pairs.
        stretch.Row(WinterProps.MarkerPole(), 9.2f, 10, 190, 20);
        stretch.Row(WinterProps.MarkerPole(), -9.2f, 10, 190, 20);
    }
}
