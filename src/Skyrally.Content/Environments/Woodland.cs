/*
 * Walks a landscape in square cells and sets at most one tree or piece of undergrowth in each,
 * with tufts near roads and level areas. The clearance from those areas decides what may grow,
 * while noise gathers the trees into clumps. Plant puts each item into the scenery with its own
 * turn, size and brightness. The random draws come from one Chance, so an added or skipped draw
 * changes what follows it.
 */
using Skyrally.Content.Props;

namespace Skyrally.Content.Environments;

/// <summary>Grows a biome's plants over a landscape: thickly where a driver passes, and thinly further out.</summary>
public static class Woodland
{
    private const float TreeSpacing = 11;
    private const float TreeClearance = 7;
    private const float WoodMetres = 130;

    /// <summary>Trees further than this from any road or level area are only ever seen from a distance.</summary>
    private const float BackdropClearance = 70;

    private const float TuftClearance = 2.6f;
    private const float TuftBandMetres = 9;
    private const int TuftsPerCell = 3;

    /// <param name="isInReach">Where cars can go, and trunks and rocks have to be solid.</param>
    public static void Grow(Scenery scenery, Func<Vector2, bool> isInReach, int seed = 0)
    {
        var (land, biome) = (scenery.Land, scenery.Biome);
        var chance = new Chance(seed);
        // Keeps the order of biome.Trees, so that one index picks either a tree or its backdrop
        // version.
        Prop[] backdrop = [.. biome.Trees.Select(tree => new Prop(tree.Middle ?? tree.Near, tree.Middle, tree.Far))];
        for (float z = 0; z < land.Size.Y - TreeSpacing; z += TreeSpacing)
        for (float x = 0; x < land.Size.X - TreeSpacing; x += TreeSpacing)
        {
            var cell = land.Min + new Vector2(x, z);
            var spot = Within(cell);
            float clearance = land.ClearanceAt(spot);
            // The reach is 2.6 + 9 + 11 = 22.6 m: a cell whose own spot lies outside the tuft
            // band, which ends at 11.6 m, can still have other spots inside it.
            if (clearance < TuftClearance + TuftBandMetres + TreeSpacing)
                AddTufts(cell);
            if (clearance < TreeClearance)
                continue;

            float nearness = Scalar.InverseLerp(BackdropClearance * 1.5f, 25, clearance);
            // Dividing by the density makes draw < 1 as likely as that density, and the same
            // number is then held against the noise.
            float draw = chance.Fraction() / Scalar.Lerp(0.15f, 0.72f, nearness);
            if (
                draw < 1
                && draw < 0.4f + 1.5f * Noise.At(spot.X / WoodMetres, spot.Y / WoodMetres, seed) + 0.2f * nearness
            )
            {
                float kind = 0.42f + 0.55f * Noise.At(spot.X / 90, spot.Y / 90, seed + 1) + chance.Between(-0.3f, 0.3f);
                int tree = Scalar.Clamp((int)(kind * biome.Trees.Count), 0, biome.Trees.Count - 1);
                bool isBackdrop = clearance > BackdropClearance && !isInReach(spot);
                Plant(isBackdrop ? backdrop[tree] : biome.Trees[tree], spot, 1.25f - 0.25f * nearness);
            }
            else if (clearance < BackdropClearance / 2 && chance.Happens(0.35f))
                Plant(chance.Pick(biome.Undergrowth), spot, 1);
        }

        // At most 9.9 m of an 11 m cell is used, which leaves at least 1.1 m between the spots of
        // neighbouring cells.
        Vector2 Within(Vector2 cell) => cell + new Vector2(chance.Fraction(), chance.Fraction()) * TreeSpacing * 0.9f;

        void AddTufts(Vector2 cell)
        {
            var kind = chance.Pick(biome.Tufts);
            for (int i = 0; i < TuftsPerCell; i++)
                if (Within(cell) is var spot && land.ClearanceAt(spot) - TuftClearance is > 0 and < TuftBandMetres)
                    Plant(kind, spot, 1.3f);
        }

        void Plant(Prop prop, Vector2 spot, float size) =>
            scenery.Place(
                prop,
                new(land.Ground(spot), chance.Between(0, 360)),
                size * chance.Between(0.75f, 1.25f),
                brightness: chance.Between(0.86f, 1),
                isSolid: prop.Solid is not null && isInReach(spot)
            );
    }
}
