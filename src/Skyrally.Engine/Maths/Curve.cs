namespace Skyrally.Engine.Maths;

/// <summary>A point on a <see cref="Curve"/>, with the slopes by which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>A function that is cubic between its keys and flat beyond its ends. With no keys it is zero.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>A smooth curve through the points that never overshoots them.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        Joining(
            points,
            (before, after) => before * after > 0 ? new(2 * before * after / (before + after)) : Vector2.Zero
        );

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        Joining(points, (before, after) => new(before, after));

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    public float At(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (!(time > keys[0].Time))
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        int next = 1;
        while (keys[next].Time <= time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1 - t;
        return from.Value
            + (to.Value - from.Value) * t * t * (3 - 2 * t)
            + span * t * rest * (from.SlopeOut * rest - to.SlopeIn * t);
    }

    /// <param name="slopes">A key's slopes in and out, from those of the straight lines before and after it.</param>
    private static Curve Joining((float Time, float Value)[] points, Func<float, float, Vector2> slopes)
    {
        return new(
            points.Select(
                (point, i) =>
                {
                    var slope = slopes(Chord(i - 1), Chord(i));
                    return new CurveKey(point.Time, point.Value, slope.X, slope.Y);
                }
            )
        );

        float Chord(int first)
        {
            if (points.Length < 2)
                return 0;
            first = Scalar.Clamp(first, 0, points.Length - 2);
            float span = points[first + 1].Time - points[first].Time;
            return span > 0 ? (points[first + 1].Value - points[first].Value) / span : 0;
        }
    }
}
