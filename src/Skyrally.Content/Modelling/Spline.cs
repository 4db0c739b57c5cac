namespace Skyrally.Content.Modelling;

/// <summary>A point that a <see cref="Spline"/> passes through.</summary>
/// <param name="Bank">Degrees by which the right side is lifted.</param>
public readonly record struct Knot(Vector3 Position, float Bank = 0)
{
    public Knot(float x, float y, float z, float bank = 0)
        : this(new Vector3(x, y, z), bank) { }
}

/// <summary>
/// A smooth path through knots, measured in metres along its length. Three knots in a row make a true straight, and it
/// never dips below or climbs above two level knots. Its frames stay upright apart from their banking; where the path
/// passes the vertical, as in a loop, they carry on over.
/// </summary>
public sealed class Spline
{
    private const float SampleMetres = 2;

    /// <summary>The search for the nearest point first looks at one sample in this many.</summary>
    private const int SearchStride = 16;

    private readonly Pose[] samples;
    private readonly float[] distances;
    private readonly float[] knotDistances;

    public Spline(IReadOnlyList<Knot> knots, bool closed = false)
    {
        IsClosed = closed;
        int spans = closed ? knots.Count : knots.Count - 1;
        List<Pose> poses = [];
        List<float> along = [];
        knotDistances = new float[spans + 1];
        var right = Vector3.Zero;
        for (int span = 0; span < spans; span++)
        {
            var (from, to) = (KnotAt(span), KnotAt(span + 1));
            float chord = Vector3.Distance(from.Position, to.Position);
            var (leave, arrive) = (Heading(span), Heading(span + 1));
            // Handles this long make a circular arc where the two headings allow one.
            float handle = chord / Scalar.Lerp(1, MathF.Cos(Vectors.Angle(leave, arrive) * Scalar.ToRadians / 2), 0.5f);
            (leave, arrive) = (leave * handle, arrive * handle);
            var travel = to.Position - from.Position;
            var (square, cube) = (3 * travel - 2 * leave - arrive, leave + arrive - 2 * travel);
            int steps = Math.Max(8, (int)(chord / SampleMetres));
            for (int step = span == 0 ? 0 : 1; step <= steps; step++)
            {
                float t = step / (float)steps;
                var position = from.Position + t * (leave + t * (square + t * cube));
                var forward = leave + t * (2 * square + 3 * t * cube);
                var level = Vector3.Cross(Vectors.Up, forward).Normalized();
                if (level != Vector3.Zero)
                    right = Vector3.Dot(level, right) < 0 ? -level : level;
                float bank = Scalar.Lerp(from.Bank, to.Bank, Scalar.SmoothStep(0, 1, t));
                along.Add(poses.Count == 0 ? 0 : along[^1] + Vector3.Distance(poses[^1].Position, position));
                poses.Add(
                    new(
                        position,
                        Rotations.Facing(forward, Vector3.Cross(forward, right)) * Rotations.FromAngles(0, 0, bank)
                    )
                );
            }
            knotDistances[span + 1] = along[^1];
        }
        (samples, distances) = ([.. poses], [.. along]);

        Knot KnotAt(int i) => knots[closed ? (i + knots.Count) % knots.Count : Scalar.Clamp(i, 0, knots.Count - 1)];

        Vector3 Chord(int i) => KnotAt(i + 1).Position - KnotAt(i).Position;

        bool AreInLine(int i) => Vector3.Dot(Chord(i - 1).Normalized(), Chord(i).Normalized()) > 0.999999f;

        Vector3 Heading(int i)
        {
            var (before, after) = (Chord(i - 1), Chord(i));
            if (before == Vector3.Zero || AreInLine(i + 1))
                return after.Normalized();
            if (after == Vector3.Zero || AreInLine(i - 1))
                return before.Normalized();
            var heading = before.Normalized() * after.Length() + after.Normalized() * before.Length();
            return (before.Y * after.Y > 0 ? heading : heading with { Y = 0 }).Normalized();
        }
    }

    public bool IsClosed { get; }
    public float Length => distances[^1];

    public float DistanceOfKnot(int index) => knotDistances[index];

    /// <summary>The frame at a distance, which wraps round a closed path and stops at the ends of an open one.</summary>
    public Pose At(float distance)
    {
        distance = IsClosed ? Scalar.Wrap(distance, Length) : Scalar.Clamp(distance, 0, Length);
        return Between(samples, distances, distance);
    }

    /// <summary>The frame at a distance, moved some metres to its right and up.</summary>
    public Pose At(float distance, float right, float up = 0) => At(distance).Moved(new(right, up, 0));

    /// <summary>One over the radius of the bend at a distance; positive to the right.</summary>
    public float Curvature(float distance) =>
        Vector3.Dot(At(distance + SampleMetres).Forward - At(distance - SampleMetres).Forward, At(distance).Right)
        / (2 * SampleMetres);

    /// <summary>Evenly spaced frames between two distances, both included, at most <paramref name="spacing"/> apart.</summary>
    public Pose[] Frames(float from, float to, float spacing)
    {
        var frames = new Pose[Math.Max(1, (int)MathF.Ceiling((to - from) / spacing)) + 1];
        for (int i = 0; i < frames.Length; i++)
            frames[i] = At(Scalar.Lerp(from, to, i / (frames.Length - 1f)));
        return frames;
    }

    /// <summary>
    /// The distances at which to cut the path into straight pieces, from end to end: close together in bends, and
    /// closer still over crests, dips and twists, where a wheel would feel the joints.
    /// </summary>
    public float[] Stations(float turnDegrees = 3, float pitchDegrees = 0.5f, float maxSpacing = 50)
    {
        List<int> cuts = [0];
        for (int i = 1; i < samples.Length - 1; i++)
        {
            var (last, here) = (samples[cuts[^1]], samples[i]);
            if (
                distances[i] - distances[cuts[^1]] >= maxSpacing
                || Rotations.Angle(last.Rotation, here.Rotation) >= turnDegrees
                || MathF.Abs(here.Forward.Y - last.Forward.Y) >= pitchDegrees * Scalar.ToRadians
                || MathF.Abs(here.Right.Y - last.Right.Y) >= pitchDegrees * Scalar.ToRadians
            )
                cuts.Add(i);
        }
        return [.. cuts.Select(i => distances[i]), Length];
    }

    /// <summary>The distance along the path at which it comes nearest to a point.</summary>
    public float Nearest(Vector3 point)
    {
        var (bestGap, best) = (float.MaxValue, 0f);
        for (int i = 0; i < samples.Length; i += SearchStride)
            if (Vector3.Distance(samples[i].Position, point) is var gap && gap < bestGap)
                (bestGap, best) = (gap, distances[i]);
        for (int first = 0; first < samples.Length - 1; first += SearchStride)
        {
            int last = Math.Min(first + SearchStride, samples.Length - 1);
            if (Vector3.Distance(samples[first].Position, point) - (distances[last] - distances[first]) > bestGap)
                continue;
            for (int i = first; i < last; i++)
            {
                var (start, step) = (samples[i].Position, samples[i + 1].Position - samples[i].Position);
                float fraction = Scalar.Clamp01(Vector3.Dot(point - start, step) / step.LengthSquared());
                if (Vector3.Distance(start + step * fraction, point) is var gap && gap < bestGap)
                    (bestGap, best) = (gap, Scalar.Lerp(distances[i], distances[i + 1], fraction));
            }
        }
        return best;
    }

    /// <summary>Blends the two frames on either side of a distance, given the rising distances of them all.</summary>
    internal static Pose Between(Pose[] frames, float[] at, float distance)
    {
        int found = at.AsSpan().BinarySearch(distance);
        int next = Scalar.Clamp(found < 0 ? ~found : found, 1, frames.Length - 1);
        float fraction = Scalar.InverseLerp(at[next - 1], at[next], distance);
        var (from, to) = (frames[next - 1], frames[next]);
        return new(
            Vectors.Lerp(from.Position, to.Position, fraction),
            Rotations.Lerp(from.Rotation, to.Rotation, fraction)
        );
    }
}
