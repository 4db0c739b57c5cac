/*
 * Turns a course's frames into scenery in the shared batch, in two phases. Support builds
 * trestles, testing only the way, and records each island in the list of taken spheres; Fill then
 * scatters the rest and checks that list, so the supports must come first. One seeded source of
 * chance feeds both, so a course looks the same each time, but an added, dropped or reordered draw
 * changes what follows it.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;

namespace Skyrally.Content.Stunts.Look;

/// <summary>Fills the air round a course with clouds, islands, balloons and airships, all clear of the cars' way.</summary>
/// <param name="way">Frames a few metres apart along the whole course, gaps included.</param>
internal sealed class Airspace(SceneryBatch batch, Realm realm, DeckColours colours, IReadOnlyList<Pose> way, int seed)
{
    /// <summary>Metres kept free on every side of the way; a jump or the intro's camera goes well above it.</summary>
    private const float Margin = 24;
    private const float Headroom = 45;

    /// <summary>Metres by which the scatter goes on before the start and past the finish.</summary>
    private const float Overrun = 300;
    private const float CloudRadius = 2.4f;

    private static readonly uint[] Festive = [0xE8403A, 0xFFB31A, 0x2CC4E8, 0xF0608E, 0x52C860, 0x8A5CE8];

    private readonly Chance chance = new(seed);
    /// <summary>
    /// Spheres already claimed by support islands and scattered pieces; Scatter both tests against
    /// these and adds to them.
    /// </summary>
    private readonly List<(Vector3 Centre, float Radius)> taken = [];
    private readonly Prop[] islands = [.. Enumerable.Range(0, 4).Select(i => SkyProps.Island(realm.Biome, i))];

    /// <summary>Stands a trestle under the deck on an island of its own, unless the course passes below.</summary>
    public void Support(Pose deck, float halfWidth)
    {
        // Drawn before the test below, so a refused support still uses up one number.
        float height = chance.Between(30, 46);
        var foot = deck.Position - Vectors.Up * height;
        // Gives up if a frame lies more than 10 m below the deck, no deeper than 90 m under the
        // foot, and within 48 m of it sideways.
        if (way.Any(frame => IsUnder(frame.Position)))
            return;
        var mesh = new MeshBuilder().Paint(colours.Trim);
        // Flattened, so that the feet stand level even where the deck is banked.
        var across = (deck.Right with { Y = 0 }).Normalized();
        const int bays = 4;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            mesh.Paint(colours.Trim).Cylinder(Joint(side, 0), Joint(side, bays), 0.9f, 4, 1.3f, capped: false);
            // Runs from one leg to the other a bay lower; as both sides do this, each bay gets a
            // cross.
            for (int bay = 0; bay < bays; bay++)
                mesh.Paint(0xE8ECF4).Cylinder(Joint(side, bay), Joint(-side, bay + 1), 0.35f, 3, capped: false);
        }
        batch.Add(new(mesh.Build()), Matrix4x4.Identity);
        taken.Add((foot, SkyProps.IslandRadius));
        AddIsland(foot, scale: 1.15f);

        bool IsUnder(Vector3 point) =>
            point.Y < deck.Position.Y - 10
            && point.Y > foot.Y - 2 * Headroom
            && ((point - foot) with { Y = 0 }).Length() < 2 * Margin;

        // Bay 0 is 2 m under the deck and bay 4 is sunk 1 m into the island. With a half width of
        // 9 the legs spread from 4.95 m off the middle to 8 m.
        Vector3 Joint(int side, int bay) =>
            Vectors.Lerp(
                deck.PointToWorld(new(side * halfWidth * 0.55f, -2, 0)),
                foot + across * side * 8 - Vectors.Up,
                bay / (float)bays
            );
    }

    public void Fill()
    {
        Prop[] clouds = [.. Enumerable.Range(0, 4).Select(i => SkyProps.Cloud(realm.Biome, seed + i))];
        Prop[] balloons = [.. Festive.Select(colour => Landmarks.Balloon(colour, 0xFFF6E4))];
        var airship = SkyProps.Airship(colours.Trim);
        // The order ranks the kinds, since earlier ones claim their places first. Airships,
        // islands and balloons start further aside than radius plus Margin, so a straight stretch
        // never refuses them. Clouds need 57.6 m, so one only 30 m aside must hang about 49 m
        // below.
        Scatter(every: 520, aside: (70, 130), up: (25, 60), radius: 30, at => Place(airship, at, 1.3f));
        Scatter(every: 150, aside: (65, 190), up: (-55, 12), radius: 38, at => AddIsland(at, chance.Between(1, 1.8f)));
        Scatter(
            every: 115,
            aside: (42, 150),
            up: (-15, 50),
            radius: 16,
            at => Place(chance.Pick(balloons), at - Vectors.Up * 10, chance.Between(0.9f, 1.2f))
        );
        Scatter(
            every: 75,
            aside: (30, 240),
            up: (-95, -12),
            radius: 14 * CloudRadius,
            at => Place(chance.Pick(clouds), at, chance.Between(8, 16))
        );
    }

    /// <summary>Tries for a free place every so many metres, on alternate sides.</summary>
    private void Scatter(
        float every,
        (float From, float To) aside,
        (float From, float To) up,
        float radius,
        Action<Vector3> add
    )
    {
        // Taken from the first two frames alone, so the way needs at least two, evenly spaced.
        float spacing = Vector3.Distance(way[0].Position, way[1].Position);
        int side = 1;
        // The side flips in the loop header, so it alternates even when a place is refused.
        for (float metres = -Overrun; metres < way.Count * spacing + Overrun; metres += every, side = -side)
        {
            // Beyond either end the nearest end frame is extended in a straight line: at -300 m
            // the index is 0 and the offset below is -300.
            int index = Scalar.Clamp((int)(metres / spacing), 0, way.Count - 1);
            var forward = (way[index].Forward with { Y = 0 }).Normalized();
            var at =
                way[index].Position
                + forward * (metres - index * spacing)
                + Vector3.Cross(Vectors.Up, forward) * side * chance.Between(aside.From, aside.To)
                + Vectors.Up * chance.Between(up.From, up.To);
            if (!IsFree(at, radius))
                continue;
            taken.Add((at, radius));
            add(at);
        }
    }

    /// <summary>
    /// Neighbours may overlap by a fifth of their summed radii; the way allows no overlap.
    /// </summary>
    private bool IsFree(Vector3 centre, float radius) =>
        taken.TrueForAll(other => Vector3.Distance(other.Centre, centre) > (other.Radius + radius) * 0.8f)
        && way.All(frame =>
        {
            var offset = centre - frame.Position;
            // Measures from the nearest point of a 45 m column above the frame: something 60 m up
            // counts as 15 m up, while depth below the frame counts in full.
            offset.Y -= Scalar.Clamp(offset.Y, 0, Headroom);
            return offset.Length() > radius + Margin;
        });

    private void AddIsland(Vector3 top, float scale)
    {
        Place(chance.Pick(islands), top, scale);
        // Gives three trees at scale 1, four at 1.15 and six at 1.8. Steps of 137 degrees keep
        // their directions apart.
        for (int i = 0; i < 3 * scale; i++)
        {
            float reach = SkyProps.IslandRadius * scale * chance.Between(0.25f, 0.62f);
            var offset = Rotations.FromAngles(0, 137 * i, 0).Turn(Vectors.Forward) * reach;
            Place(chance.Pick(realm.Biome.Trees), top + offset, chance.Between(0.9f, 1.4f));
        }
    }

    /// <summary>
    /// Scales before posing, so the position itself is not scaled.
    /// </summary>
    private void Place(Prop prop, Vector3 at, float scale) =>
        batch.Add(prop, Matrix4x4.CreateScale(scale) * new Pose(at, chance.Between(0, 360)).Matrix);
}
