/*
 * Shapes the land round the test road, then dresses it. Shape makes the hills and levels them
 * under the road, the facilities and the houses; Add lays the road and places rails, fences,
 * lamps, signs, houses, balloons and trees. Both work from the same Road and the same house table,
 * so they must be given the same road for things to stand on their clearings. Most positions are
 * distances along the road with an offset to its right, negative for the left.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Environments.Roads;
using Skyrally.Content.Props;
using static Skyrally.Content.Scenes.TestGround.TestGroundLayout;

namespace Skyrally.Content.Scenes.TestGround;

/// <summary>The test ground's hills, and its road with all that lines it.</summary>
internal static class Countryside
{
    private const float LampSpacing = 44;
    private const float MarkerSpacing = 22;

    /// <summary>Bends tighter than this many metres are marked with arrows.</summary>
    private const float MarkedRadius = 190;

    /// <summary>The ground rises over this many metres to a ridge all round, behind which the map ends.</summary>
    private const float RimMetres = 170;

    private static readonly Plot Map = new(new(-600, -720), new(540, 2800));

    /// <summary>Each as a distance along the road, and metres to its right.</summary>
    private static readonly Vector2[] Houses =
    [
        new(700, 42),
        new(730, 60),
        new(1380, -40),
        new(2050, 44),
        new(3300, 40),
        new(4250, -42),
        new(4280, -58),
        new(5330, 38),
    ];

    /// <summary>
    /// These are world positions with absolute heights, so unlike the houses they stay put when the
    /// road's course changes.
    /// </summary>
    private static readonly (Vector3 Position, uint Colour)[] Balloons =
    [
        (new(70, 62, 330), 0x2477E0),
        (new(-90, 85, 470), 0xFFB31A),
        (new(-40, 70, 1500), 0x2477E0),
        (new(70, 52, -20), 0xE23B32),
    ];

    public static Landscape Shape(Road road)
    {
        var land = new Landscape(Map.Min, Map.Max, HeightAt);
        land.Clear(road.Path, road.HalfWidth);
        foreach (var plot in Facilities.Plots)
            land.Clear(plot);
        // Add finds each house by the same sum, so moving an entry in the table moves the house
        // and its clearing together.
        foreach (var house in Houses)
            land.Clear(Plot.Disc(road.At(house.X, house.Y).Position, 9));
        return land;
    }

    public static void Add(Scenery scenery, Road road)
    {
        road.Pave(scenery);
        Markings.Paint(scenery, road);
        Enclose(scenery, road);
        Furnish(scenery, road);

        Prop[] houses = [Landmarks.House(0xF3EBD8, 0xC4503A), Landmarks.House(0xB8402F, 0x4A505C)];
        // The two models take turns, and each house is turned 50 degrees further than the last, so
        // that neighbours do not look alike.
        for (int i = 0; i < Houses.Length; i++)
            scenery.Place(houses[i % 2], new(road.At(Houses[i].X, Houses[i].Y).Position, 50 * i));
        foreach (var (position, colour) in Balloons)
            scenery.Place(Landmarks.Balloon(colour, 0xFFF6E4), new(position));
        Woodland.Grow(scenery, spot => Field.DistanceTo(spot) < 0 || Paddock.DistanceTo(spot) < 0);
    }

    /// <summary>
    /// Distances to a plot are negative inside it. The last term is therefore 0 from 170 m inside
    /// the map's edge, 15 at 85 m and the full 30 at the edge itself. The fixed seed gives the same
    /// hills each time.
    /// </summary>
    private static float HeightAt(Vector2 spot) =>
        16
        + 26 * Noise.Layered(spot.X / 260, spot.Y / 260, layers: 3, seed: 3)
        + 30 * Scalar.SmoothStep(-RimMetres, 0, Map.DistanceTo(spot));

    /// <summary>Rails line the road, and where they leave off, fences run round the fields and back to them.</summary>
    private static void Enclose(Scenery scenery, Road road)
    {
        float rail = Barriers.RailOffset(road);
        float first = StraightStart.Position.Z;
        // Taking away the straight's starting Z turns a world Z into a distance along the road.
        // The paddock's near end lies behind the start, so it is counted back from the road's
        // length: 40 m behind means a rail that stops 40 m before the end.
        Barriers.Rail(scenery, road, -1, Paddock.Max.Y - first, road.Length + Paddock.Min.Y - first);
        Barriers.Fence(
            scenery,
            [
                Paddock.Min with
                {
                    X = -rail,
                },
                Paddock.Min,
                Paddock.Max with
                {
                    X = Paddock.Min.X,
                },
                Paddock.Max with
                {
                    X = -rail,
                },
            ]
        );
        Barriers.Rail(scenery, road, 1, Field.Max.Y - first, road.Length);
        // Begins where the right-hand rail ends, at the start of the straight, follows the road to
        // the field, and goes round its three outer sides to meet the rail again.
        Barriers.Fence(
            scenery,
            [
                new(rail, first),
                Field.Min with
                {
                    X = rail,
                },
                Field.Min with
                {
                    X = Field.Max.X,
                },
                Field.Max,
                Field.Max with
                {
                    X = rail,
                },
            ]
        );
    }

    private static void Furnish(Scenery scenery, Road road)
    {
        float edge = Barriers.RailOffset(road) + 0.9f;
        var lamp = Roadside.LampPost();
        // Stops a spacing early, so the last lamp does not crowd the first where the road closes.
        // On 5600 m the last would stand at 5544.
        for (int i = 0; i * LampSpacing < road.Length - LampSpacing; i++)
        {
            int side = i % 2 == 0 ? 1 : -1;
            var pose = road.At(i * LampSpacing, side * edge);
            // Lamps on the left are turned half round to mirror those on the right. Flattening the
            // heading keeps posts upright on a slope.
            if (Facilities.Plots.All(plot => plot.DistanceTo(pose.Position.Plan()) > 6))
                scenery.Place(lamp, pose with { Rotation = Rotations.Facing(pose.Forward with { Y = 0 } * side) });
        }

        var (left, right) = (Roadside.BendMarker(-1), Roadside.BendMarker(1));
        // Curvature is one over the radius: a 150 m bend gives 190/150, about 1.27, and is marked,
        // while a 250 m bend gives 0.76 and is not. The reversed sign puts the arrow on the
        // outside of the bend.
        for (float at = 0; at < road.Length; at += MarkerSpacing)
            if (road.Path.Curvature(at) is var curvature && MathF.Abs(curvature) * MarkedRadius > 1)
                scenery.Place(curvature < 0 ? left : right, road.At(at, -Scalar.Sign(curvature) * edge));

        foreach (
            var (at, legend) in (ReadOnlySpan<(float, Legend)>)
                [
                    (1000, new("1 KM", Signs.Green)),
                    (2000, new("2 KM", Signs.Green)),
                    (StraightMetres - 250, new("BRAKE", 0xE23B32)),
                    (3900, new("HILL ROAD", Signs.Green)),
                    (road.Length - 85, new("TEST GROUND", Signs.Green)),
                ]
        )
            scenery.Place(Signs.Gantry(2 * edge, 10, legend), road.At(at));
    }
}
