/*
 * Works out the centre line of a circuit once, in its constructor, and then only hands out the
 * results. Round scales the sketch and replaces each corner with an arc, which gives the bends and
 * the pose at which each begins. SpotAt, HeightAt and BankAt then sample position, height and
 * banking at evenly spaced distances, and Eased smooths each series round the closed loop before
 * they are joined into the knots of a spline. The sampling needs the bends and entries from Round,
 * and the public bends need the finished spline, so the order of the steps matters.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;

namespace Skyrally.Content.Circuits;

/// <summary>The stretch of road that rounds a corner, between two distances.</summary>
/// <param name="Side">-1 for a left-hander and 1 for a right-hander.</param>
public readonly record struct Bend(float From, float To, float Radius, int Side)
{
    public float Apex => (From + To) / 2;
}

/// <summary>Turns a sketch of corners into a road of straights and arcs, with eased joints, hills and banking.</summary>
internal sealed class CircuitLayout
{
    /// <summary>A bend makes itself felt this far before it begins.</summary>
    public const float EaseMetres = 40;

    /// <summary>
    /// The least spacing of the knots: their number is rounded down, so the real step is a little
    /// longer. At 3350 metres there are 209 knots, about 16.03 metres apart. The easing works in
    /// knots, so a change here also changes how many metres it reaches.
    /// </summary>
    private const float KnotMetres = 16;

    /// <summary>A bend is banked by this many degrees over its radius in metres.</summary>
    private const float BankDegreeMetres = 380;

    /// <summary>
    /// Each pass carries a value one knot further both ways, so these counts set how far a change
    /// is felt: about 32 metres for the plan, 224 for heights and 128 for banking. More passes on
    /// the plan would cut the corners further and shorten the road.
    /// </summary>
    private const int PlanEasings = 2;
    private const int HeightEasings = 14;
    private const int BankEasings = 8;

    /// <summary>
    /// These distances run along the ideal line of straights and arcs, before easing. The public
    /// Bends hold the same corners in distances along the finished spline, so the two must not be
    /// mixed.
    /// </summary>
    private readonly Bend[] bends;
    /// <summary>
    /// Where each arc begins, facing along the straight that leads into it; the indices match those
    /// of the bends.
    /// </summary>
    private readonly Pose[] entries;

    public CircuitLayout(IReadOnlyList<Corner> corners, float metres)
    {
        (bends, entries) = Round(corners, metres);
        int count = (int)(metres / KnotMetres);
        // The last sample stops one step short of the full length, because the spline is closed
        // and distance 0 already stands for that point.
        float[] distances = [.. Enumerable.Range(0, count).Select(i => i * metres / count)];
        // The profile is held at zero for 180 metres either side of the start, 80 more than the
        // straight itself, because easing the heights draws the nearby hills in towards the line.
        // The profile must ascend in distance, so the first and last apexes have to lie outside
        // this stretch.
        float level = CircuitPlan.StartStraightMetres + 2 * EaseMetres;
        Vector2[] profile =
        [
            new(level, 0),
            .. bends.Select((bend, i) => new Vector2(bend.Apex, corners[i].Height)),
            new(metres - level, 0),
        ];
        var spots = Array.ConvertAll(distances, SpotAt);
        var xs = Eased([.. spots.Select(spot => spot.X)], PlanEasings);
        var zs = Eased([.. spots.Select(spot => spot.Z)], PlanEasings);
        var heights = Eased([.. distances.Select(at => HeightAt(profile, at))], HeightEasings);
        var banks = Eased(Array.ConvertAll(distances, BankAt), BankEasings);
        Path = new([.. xs.Select((x, i) => new Knot(x, heights[i], zs[i], banks[i]))], closed: true);
        Extent = new(new(xs.Min(), zs.Min()), new(xs.Max(), zs.Max()));
        // Easing pulls the knots towards the inside of the bends, so the spline's length differs
        // from the one asked for. The difference is spread evenly over the lap to bring the bends
        // into the spline's own distances; their radius and side stay as they were.
        float shrink = Path.Length / metres;
        Bends = [.. bends.Select(bend => bend with { From = bend.From * shrink, To = bend.To * shrink })];
    }

    public Spline Path { get; }
    public Plot Extent { get; }
    public IReadOnlyList<Bend> Bends { get; }

    /// <summary>Scales the sketch so that, with its corners rounded off, it has the given length.</summary>
    private static (Bend[] Bends, Pose[] Entries) Round(IReadOnlyList<Corner> corners, float metres)
    {
        int count = corners.Count;
        var indices = Enumerable.Range(0, count);
        // Rounding a corner drops two tangents from the straights and adds one arc. For a right
        // angle at a radius of 100 that is 200 metres out and about 157 in, so the scaled legs
        // must total some 43 metres more than the lap. Radii are in metres and angles do not
        // change with scale, so the sum can be solved in one step.
        float scale = (metres + indices.Sum(i => 2 * Tangent(i) - Arc(i))) / indices.Sum(i => Leg(i).Length());
        var (bends, entries) = (new Bend[count], new Pose[count]);
        // Distance from the start line to the sharp point of the corner at hand. The first is
        // measured straight from the origin, so the first corner must lie dead ahead on +z, and
        // the last on the same line behind.
        float along = Point(0).Length() * scale;
        for (int i = 0; i < count; i++)
        {
            float from = along - Tangent(i);
            bends[i] = new(from, from + Arc(i), corners[i].Radius, MathF.Sign(Turn(i)));
            entries[i] = new Pose(Point(i) * scale, Rotations.Facing(Leg(i))).Moved(Vectors.Forward * -Tangent(i));
            // The arc ends one tangent beyond the sharp point, so that much of the next leg is
            // already used up.
            along = bends[i].To - Tangent(i) + Leg(i + 1).Length() * scale;
        }
        return (bends, entries);

        // Indices wrap by one lap either way, so the leg into the first corner starts at the last
        // one, and the leg out of the last ends at the first.
        Vector3 Point(int i) => new(corners[(i + count) % count].X, 0, corners[(i + count) % count].Z);
        Vector3 Leg(int i) => Point(i) - Point(i - 1);
        // The signed angle between the legs in and out, in radians: positive turns from +z towards
        // +x, a right-hander.
        float Turn(int i) => MathF.Atan2(Vector3.Cross(Leg(i), Leg(i + 1)).Y, Vector3.Dot(Leg(i), Leg(i + 1)));
        float Tangent(int i) => corners[i].Radius * MathF.Tan(MathF.Abs(Turn(i)) / 2);
        float Arc(int i) => corners[i].Radius * MathF.Abs(Turn(i));
    }

    private static float HeightAt(Vector2[] profile, float at)
    {
        // Gives 0 before the first point of the profile, where the index is 0, and from the last
        // point on, where nothing is found and it is -1. Both ends of the lap are therefore level
        // and meet without a step.
        int next = Array.FindIndex(profile, point => point.X > at);
        if (next <= 0)
            return 0;
        var (from, to) = (profile[next - 1], profile[next]);
        return Scalar.Lerp(from.Y, to.Y, Scalar.InverseLerp(from.X, to.X, at));
    }

    private static float[] Eased(float[] ring, int passes)
    {
        for (int pass = 0; pass < passes; pass++)
        {
            // Every value becomes a quarter of each neighbour plus half of itself, so 0, 4, 0
            // among zeros becomes 1, 2, 1. A pass reads only the previous ring, never values it
            // has just changed, and the ends are neighbours. Evenly spaced points on a straight
            // stay where they are.
            var last = ring;
            ring =
            [
                .. last.Select(
                    (value, i) =>
                        (last[(i + last.Length - 1) % last.Length] + 2 * value + last[(i + 1) % last.Length]) / 4
                ),
            ];
        }
        return ring;
    }

    private Vector3 SpotAt(float at)
    {
        // Takes the last bend already begun, which relies on the bends being in order of distance.
        // Before the first one, the road simply runs along +z from the origin.
        int last = Array.FindLastIndex(bends, bend => bend.From <= at);
        if (last < 0)
            return Vectors.Forward * at;
        var bend = bends[last];
        // The angle stops growing at the end of the arc. Any distance left over is then laid off
        // along the direction in which the arc ended, so one formula serves both the bend and the
        // straight after it.
        var (sin, cos) = MathF.SinCos((MathF.Min(at, bend.To) - bend.From) / bend.Radius);
        var round = new Vector3(bend.Side * (1 - cos), 0, sin) * bend.Radius;
        return entries[last].PointToWorld(round + new Vector3(bend.Side * sin, 0, cos) * MathF.Max(at - bend.To, 0));
    }

    /// <summary>
    /// A right-hander gets a negative angle and a left-hander a positive one: at a radius of 95
    /// that is 4 degrees. Straights sum to 0, and the end of a bend is left out so that two that
    /// touch are not added together. The angle jumps at both ends of a bend until Eased turns the
    /// jumps into ramps.
    /// </summary>
    private float BankAt(float at) =>
        bends.Where(bend => bend.From <= at && at < bend.To).Sum(bend => -bend.Side * BankDegreeMetres / bend.Radius);
}
