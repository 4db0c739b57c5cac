/*
 * Turns a finished StuntPlan into scene objects. Decks, portals, signs, rings and supports are all
 * gathered in one CourseLook, which is built last into a single object; coins and hurdles become
 * objects of their own, since each is touched separately. Distances are metres along the plan's
 * path, and the plan must hold at least one deck, as the portals stand on the first and last.
 */
using Skyrally.Content.Props;
using Skyrally.Content.Stunts.Look;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes;

namespace Skyrally.Content.Stunts;

/// <summary>All that is seen along a course, with the coins and the hurdles.</summary>
internal static class Furniture
{
    private const float SupportMetres = 170;
    private const float RingRadius = 11;

    /// <summary>A ring on the usual flight grows until the slowest one passes this far inside it too.</summary>
    private const float RingClearance = 3;

    /// <summary>The player does not steer, so a coin is taken from well to its side.</summary>
    private static readonly Vector3 CoinReach = new(6, 5, 3);

    public static List<SceneObject> Of(StuntPlan plan)
    {
        var path = plan.Path;
        var look = new CourseLook(plan.Level, path.Frames(0, path.Length, 10));
        foreach (var deck in plan.Decks)
            look.AddDeck(deck);
        look.AddPortal(plan.Decks[0], StuntPlan.StartDistance, "START");
        look.AddPortal(plan.Decks[^1], plan.FinishDistance, "FINISH");
        foreach (float distance in plan.Checkpoints)
            look.AddCheckpoint(path.At(distance), plan.HalfWidth(distance));
        // The shown speed is cut down to a whole ten, so 187 reads 180.
        foreach (var (distance, kmh) in plan.SpeedSigns)
            look.AddSpeedLimit(
                path.At(distance),
                plan.HalfWidth(distance),
                (int)(kmh * RaceDirector.ShownSpeedFactor / 10) * 10
            );
        foreach (var ring in plan.Rings)
        {
            // How far the ring hangs from the path: at 5 metres the usual radius of 11 will do, at
            // 10 it grows to 13.
            float aside = Vector3.Distance(ring.Position, path.At(path.Nearest(ring.Position)).Position);
            look.AddRing(ring, MathF.Max(RingRadius, aside + RingClearance));
        }
        // Supports go only where a deck lies overhead, so none stands in a gap.
        foreach (float distance in StuntCourse.Every(SupportMetres, StuntPlan.StartDistance / 2, path.Length))
            if (plan.Decks.Any(deck => distance > deck.From && distance < deck.To))
                look.AddSupport(path.At(distance), plan.HalfWidth(distance));

        // Hurdles is lazy and builds as it is read, so it is read just once, into this list.
        List<SceneObject> things = [.. plan.Hurdles.SelectMany(row => Hurdles(path.At(row.Distance), row.Kind))];
        foreach (var row in plan.CoinRows)
        {
            // Every coin faces along the line from first to last, so a row needs two separate
            // places.
            var facing = Rotations.Facing(row[^1] - row[0]);
            var coins = Array.ConvertAll(row, place => Coin(new(place, facing)));
            look.AddCoins(coins);
            things.AddRange(coins);
        }
        return [look.Build(), .. things];
    }

    private static SceneObject Coin(Pose pose) =>
        new SceneObject("Coin")
        {
            Pose = pose,
            Tag = Tags.Coin,
            Layer = PhysicsSystem.IgnoreRaycastLayer,
        }.With(new BoxCollider { IsTrigger = true, Size = CoinReach });

    /// <summary>They are loose from the start: one that stood fast would stop a rival dead.</summary>
    private static IEnumerable<SceneObject> Hurdles(Pose middle, Hurdle kind)
    {
        var template = kind switch
        {
            Hurdle.Skittles => LooseProps.Skittle,
            Hurdle.Crates => LooseProps.Crate,
            _ => LooseProps.Barrel,
        };
        // Six in a triangle, in rows of 1, 2 and 3 centred on the path: the last row stands at
        // -1.3, 0 and 1.3.
        for (int row = 0; row < 3; row++)
        for (int i = 0; i <= row; i++)
        {
            var hurdle = template.Build();
            (hurdle.Tag, hurdle.Pose) = (Tags.Hurdle, middle.Moved(new(1.3f * (i - row / 2f), 0.02f, 1.5f * row)));
            yield return hurdle.With(new Scatter());
        }
    }
}
