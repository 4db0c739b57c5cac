/*
 * Turns a course plan into its invisible physics: one floor mesh, one wall mesh, and trigger boxes
 * for push-up stretches and for falls. Of samples every deck at shared stations along the path and
 * lofts floor and rails from the same cuts, so they meet. The triggers only carry a tag, and all
 * of them are made by Zone.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Content.Stunts.Look;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;

namespace Skyrally.Content.Stunts;

/// <summary>What cars meet and nobody sees: the driving surface, the walls along its rails, and the zones round it.</summary>
internal static class Solids
{
    private const float WallHeight = 2.5f;

    // The zones that catch a fall follow the course down, this far under the lowest deck near them.
    private const float FallMetres = 9;
    /// <summary>
    /// Serves as the width and depth of a zone and as the search radius for the lowest deck; zones
    /// are spaced at half of it, so neighbours overlap.
    /// </summary>
    private const float ZoneMetres = 80;
    private const float AbyssMetres = 1500;

    private const float PushUpHeight = 6;

    public static IEnumerable<SceneObject> Of(StuntPlan plan)
    {
        var (floor, walls) = (new MeshBuilder(), new MeshBuilder());
        float[] stations = plan.Path.Stations(pitchDegrees: 0.7f, maxSpacing: 16);
        foreach (var deck in plan.Decks)
        {
            // The exact ends replace stations within a metre of them, which avoids sliver faces:
            // for a deck from 100 to 140, a station at 100.5 is dropped.
            float[] cuts = [deck.From, .. stations.Where(at => at > deck.From + 1 && at < deck.To - 1), deck.To];
            floor.Loft([.. cuts.Select(at => new[] { deck.Point(at, -1), deck.Point(at, 0), deck.Point(at, 1) })]);
            // The walls are 2.5 high whatever the rail's height. The left one is listed downwards
            // and the right one upwards, continuing the floor's left-to-right order, so all three
            // face into the trough.
            if (deck.RailHeight > 0)
                walls
                    .Loft([.. cuts.Select(at => new[] { deck.Point(at, -1, WallHeight), deck.Point(at, -1, -1) })])
                    .Loft([.. cuts.Select(at => new[] { deck.Point(at, 1, -1), deck.Point(at, 1, WallHeight) })]);
        }
        // Each box is 2 deep and centred 1 beyond the path's end, so its near face closes the
        // course exactly there.
        foreach (var (distance, outwards) in (ReadOnlySpan<(float, int)>)[(0, -1), (plan.Path.Length, 1)])
            using (walls.At(plan.Path.At(distance).Matrix))
                walls.Box(Vectors.Forward * outwards, new(2 * plan.HalfWidth(distance), 2 * WallHeight, 2));
        return
        [
            new SceneObject("Deck").With(new MeshCollider(floor.Build()) { Surface = Surfaces.Asphalt }),
            new SceneObject("Walls") { Layer = Layers.UnseenWalls }.With(
                new MeshCollider(walls.Build()) { Surface = Surfaces.Barrier }
            ),
            .. plan.Decks.Where(deck => deck.Pattern == DeckPattern.PushUp).Select(PushUp),
            .. FailZones(plan.Path),
        ];
    }

    private static SceneObject PushUp(DeckStretch deck)
    {
        // The box is placed by the frame at the middle and cannot bend, so it fits only a straight
        // stretch. Half its height lies below the surface.
        float middle = (deck.From + deck.To) / 2;
        Vector3 size = new(2 * deck.HalfWidth(middle), PushUpHeight, deck.To - deck.From);
        return Zone("Push-up", Tags.PushUp, deck.Frame(middle), size);
    }

    private static IEnumerable<SceneObject> FailZones(Spline path)
    {
        var way = Array.ConvertAll(path.Frames(0, path.Length, 8), frame => frame.Position);
        foreach (var frame in path.Frames(0, path.Length, ZoneMetres / 2))
        {
            var centre = frame.Position;
            // The radius covers the whole square zone, corners included, so where the course
            // crosses over itself the zone stays beneath the lower deck.
            float lowest = way.Where(point => ((point - centre) with { Y = 0 }).Length() < ZoneMetres)
                .Min(point => point.Y);
            yield return Below(centre with { Y = lowest }, ZoneMetres);
        }
        var extent = way.Aggregate(new Bounds(way[0], way[0]), (all, point) => all.Including(point));
        // One wide slab under the lowest point of the course catches cars that fly clear of the
        // row of zones.
        yield return Below(extent.Centre with { Y = extent.Min.Y }, extent.Size.Length() + AbyssMetres);

        // Puts the top, not the centre, 9 under the given point: for a deck at 30 the zone spans
        // 21 down to -59.
        static SceneObject Below(Vector3 deck, float width) =>
            Zone(
                "Fail zone",
                Tags.Fails,
                new(deck - Vectors.Up * (FallMetres + ZoneMetres / 2)),
                new(width, ZoneMetres, width)
            );
    }

    private static SceneObject Zone(string name, string tag, Pose pose, Vector3 size) =>
        new SceneObject(name)
        {
            Pose = pose,
            Tag = tag,
            Layer = PhysicsSystem.IgnoreRaycastLayer,
        }.With(new BoxCollider { IsTrigger = true, Size = size });
}
