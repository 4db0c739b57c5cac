using Skyrally.Content.Cars;
using Skyrally.Content.Courses;
using Skyrally.Content.Modelling;
using Skyrally.Content.Stunts.Look;

namespace Skyrally.Content.Stunts;

/// <summary>
/// A stunt level laid out for one car, so that its gaps ask as much of the fastest car as of the slowest. Places are
/// metres along <see cref="Path"/>.
/// </summary>
public sealed class StuntPlan
{
    public const float StartDistance = Layout.StartMetres - 12;

    private const float RailHeight = 1.1f;
    private const float CoinMetres = 9;
    private const float CoinHeight = 1.1f;
    private const int MostCoinsInLine = 8;

    // From the first level to the last.
    private static readonly (float First, float Last) RivalsPaces = (0.82f, 0.87f);
    private static readonly (float First, float Last) Demands = (0.84f, 0.91f);

    private readonly Layout layout;
    private readonly float[] distances;
    private readonly float[] limits;

    /// <param name="level">From 0.</param>
    public StuntPlan(int level, CarSpec car)
    {
        level = Scalar.Clamp(level, 0, StuntLevels.All.Count - 1);
        float difficulty = level / (StuntLevels.All.Count - 1f);
        (Level, Car, Motion) = (level, car, new(car));
        RivalsPace = Scalar.Lerp(RivalsPaces.First, RivalsPaces.Last, difficulty);
        layout = new(Motion, RivalsPace) { Demand = Scalar.Lerp(Demands.First, Demands.Last, difficulty) };
        StuntLevels.All[level].Pieces(layout.Start()).Finish();
        Path = new([.. layout.Rungs.Select(rung => rung.Knot)]);
        distances = [.. Enumerable.Range(0, layout.Rungs.Count).Select(Path.DistanceOfKnot)];
        limits = CoastingLimits();
        Decks = [.. FindDecks()];
        Gaps = [.. Decks.Zip(Decks.Skip(1), (a, b) => new Stretch(a.To, b.From)).Where(gap => gap.Metres > 0)];
        Checkpoints = [.. layout.Checkpoints.Select(rung => distances[rung])];
    }

    public int Level { get; }
    public string Name => StuntLevels.All[Level].Name;
    public CarSpec Car { get; }
    public Motion Motion { get; }

    /// <summary>The share of the cap at which the slowest rival drives.</summary>
    public float RivalsPace { get; }

    /// <summary>The middle of the deck, and over each gap the flight that only just clears it.</summary>
    public Spline Path { get; }
    public IReadOnlyList<DeckStretch> Decks { get; }
    public IReadOnlyList<Stretch> Gaps { get; }
    public IReadOnlyList<float> Checkpoints { get; }
    public float FinishDistance => Path.Length - Layout.RunOutMetres;
    public IReadOnlyList<Pose> Rings => layout.Rings;

    public IEnumerable<(float Distance, float Kmh)> SpeedSigns =>
        layout.SpeedSigns.Select(sign => (distances[sign.At], sign.Limit * Motion.KmhPerMetreASecond));

    public IEnumerable<(float Distance, Hurdle Kind)> Hurdles =>
        layout.HurdleRows.Select(row => (distances[row.At], row.Kind));

    public IEnumerable<Vector3[]> CoinRows =>
        layout
            .CoinLines.Select(line => CoinLine(new(distances[line.From], distances[line.To])))
            .Concat(layout.CoinArcs);

    /// <summary>Two abreast, from the front.</summary>
    public Pose GridPose(int place) => Path.At(StartDistance - 7 - 4.5f * place, place % 2 == 0 ? -3 : 3);

    public float HalfWidth(float distance)
    {
        int next = NextRung(distance);
        float fraction = Scalar.InverseLerp(distances[next - 1], distances[next], distance);
        return Scalar.Lerp(layout.Rungs[next - 1].HalfWidth, layout.Rungs[next].HalfWidth, fraction);
    }

    /// <summary>The km/h that a car must keep to if it is not to fly over a landing; infinite for most of the way.</summary>
    public float LimitKmh(float distance) => layout.Rungs[NextRung(distance)].Limit * Motion.KmhPerMetreASecond;

    /// <summary>The same for a driver who never brakes, and so must lift off long before.</summary>
    public float CoastingLimitKmh(float distance) => limits[NextRung(distance)] * Motion.KmhPerMetreASecond;

    private int NextRung(float distance)
    {
        int found = Array.BinarySearch(distances, distance);
        return Scalar.Clamp(found < 0 ? ~found : found, 1, distances.Length - 1);
    }

    private float[] CoastingLimits()
    {
        float[] speeds = [.. layout.Rungs.Select(rung => rung.Limit)];
        for (int i = speeds.Length - 1; i > 0; i--)
        {
            if (float.IsInfinity(speeds[i]) || float.IsFinite(speeds[i - 1]))
                continue;
            float metres = distances[i] - distances[i - 1];
            float rise = layout.Rungs[i].Knot.Position.Y - layout.Rungs[i - 1].Knot.Position.Y;
            float before = Motion.Coasted(speeds[i], -metres, MathF.Asin(rise / metres) * Scalar.ToDegrees);
            speeds[i - 1] = before > speeds[i] && before < Motion.Cap ? before : float.PositiveInfinity;
        }
        return speeds;
    }

    private IEnumerable<DeckStretch> FindDecks()
    {
        var rungs = layout.Rungs;
        for (int first = 1, last = 1; last < rungs.Count; last++)
        {
            var (pattern, hasRails) = (rungs[last].Pattern, rungs[last].HasRails);
            if (last + 1 < rungs.Count && (rungs[last + 1].Pattern, rungs[last + 1].HasRails) == (pattern, hasRails))
                continue;
            if (pattern is { } solid)
                yield return new(
                    distances[first - 1],
                    distances[last],
                    Path.At,
                    HalfWidth,
                    solid,
                    hasRails ? RailHeight : 0
                );
            first = last + 1;
        }
    }

    private Vector3[] CoinLine(Stretch stretch)
    {
        int count = Math.Min(MostCoinsInLine, (int)(stretch.Metres / CoinMetres));
        float from = stretch.Middle - CoinMetres * (count - 1) / 2;
        return [.. Enumerable.Range(0, count).Select(i => Path.At(from + i * CoinMetres, 0, CoinHeight).Position)];
    }
}
