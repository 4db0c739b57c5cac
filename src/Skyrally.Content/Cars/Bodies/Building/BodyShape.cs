namespace Skyrally.Content.Cars.Bodies.Building;

/// <summary>The right half of a style's surfaces, as sections from tail to nose.</summary>
internal sealed partial class BodyShape
{
    /// <summary>The gap between a tyre and its arch, in metres.</summary>
    private const float ArchGap = 0.04f;

    /// <summary>A line along the body, from the middle of the bonnet round to the sill.</summary>
    /// <param name="Across">As a fraction of the half width.</param>
    /// <param name="Crown">Its share of the bonnet's or boot's crown.</param>
    /// <param name="Drop">Metres below the belt.</param>
    /// <param name="Down">The fraction of the rest of the way to the floor.</param>
    /// <param name="Setback">Its share of the rake of the nose and tail.</param>
    private readonly record struct Line(
        float Across,
        float Crown,
        float Drop,
        float Down,
        float Setback,
        BodyDetail Until
    );

    private static readonly Line[] Lines =
    [
        new(0, 1, 0, 0, 1, BodyDetail.Far),
        new(0.28f, 0.9f, 0, 0, 1, BodyDetail.Full),
        new(0.52f, 0.55f, 0, 0, 1, BodyDetail.Medium),
        new(0.7f, 0.12f, 0, 0, 1, BodyDetail.Full),
        new(0.82f, 0, 0.004f, 0, 1, BodyDetail.Far),
        new(0.91f, 0, 0.028f, 0, 0.9f, BodyDetail.Medium),
        new(0.968f, 0, 0.07f, 0, 0.76f, BodyDetail.Full),
        new(1, 0, 0.125f, 0, 0.62f, BodyDetail.Far),
        new(0.994f, 0, 0.14f, 0.03f, 0.58f, BodyDetail.Full),
        new(0.98f, 0, 0.14f, 0.34f, 0.42f, BodyDetail.Medium),
        new(0.976f, 0, 0.14f, 0.44f, 0.04f, BodyDetail.Medium),
        new(0.966f, 0, 0.14f, 0.72f, 0, BodyDetail.Full),
        new(0.982f, 0, 0.14f, 0.88f, 0.08f, BodyDetail.Full),
        new(0.972f, 0, 0.14f, 1, 0.25f, BodyDetail.Far),
    ];

    private readonly BodyStyle style;
    private readonly Curve belt,
        crown,
        floor,
        halfWidth;

    public BodyShape(BodyStyle style)
    {
        this.style = style;
        (TailZ, NoseZ, Axle) = (style.Belt[0].Z, style.Belt[^1].Z, style.Wheelbase / 2);
        float half = style.Width / 2;
        belt = Curve.Through(style.Belt);
        crown = Curve.Through((TailZ, 0.025f), (0, 0.035f), (Axle, style.BonnetCrown), (NoseZ - 0.1f, 0.02f));
        floor = Curve.Through(
            (TailZ, style.Clearance + 0.07f),
            (-Axle, style.Clearance),
            (Axle, style.Clearance),
            (NoseZ, style.Clearance + 0.01f)
        );
        halfWidth = Curve.Through(
            (TailZ, half * style.Tail.Taper),
            (-Axle, half),
            (0.1f, half * style.Waist),
            (Axle, half),
            (NoseZ, half * style.Nose.Taper)
        );
    }

    public float TailZ { get; }
    public float NoseZ { get; }

    /// <summary>How far each axle is from the origin.</summary>
    public float Axle { get; }
    public float ArchRadius => style.WheelRadius + ArchGap;

    public float Belt(float z) => belt.At(z);

    public float Floor(float z) => floor.At(z);

    public float HalfWidth(float z) => halfWidth.At(z);

    /// <summary>The height of the bonnet, boot or shoulder.</summary>
    public float Deck(float x, float z)
    {
        int next = 1;
        while (Lines[next].Across < 1 && Lines[next].Across * HalfWidth(z) < x)
            next++;
        var (inner, outer) = (Point(Lines[next - 1], z), Point(Lines[next], z));
        return Scalar.Lerp(inner.Y, outer.Y, Scalar.InverseLerp(inner.X, outer.X, x));
    }

    /// <summary>Where the rear bumper is along z.</summary>
    public float Bumper(float x) => Swept(new(x, 0, TailZ), setback: style.Tail.Rake < 0 ? 0.5f : 0).Z;

    public List<Vector3[]> Sections(BodyDetail detail)
    {
        Line[] lines = [.. Lines.Where(line => line.Until >= detail)];
        var (from, to) = (TailZ + style.Tail.Rounding, NoseZ - style.Nose.Rounding);
        int steps = detail.Pick(26, 14, 6);

        // How far round the edge each section of an end is, in radians, and how much of its width is left.
        var end = detail.Pick<(float Turn, float Width)[]>(
            [(0.5f, 1), (1.05f, 1), (1.57f, 1), (1.57f, 0.8f), (1.57f, 0.45f), (1.57f, 0)],
            [(1.3f, 1), (1.57f, 0.62f), (1.57f, 0)],
            [(1.57f, 0.8f), (1.57f, 0)]
        );
        return
        [
            .. Enumerable.Reverse(end).Select(ring => Section(from, -style.Tail.Rounding, ring.Turn, ring.Width)),
            .. Enumerable.Range(0, steps + 1).Select(step => Section(Scalar.Lerp(from, to, (float)step / steps))),
            .. end.Select(ring => Section(to, style.Nose.Rounding, ring.Turn, ring.Width)),
        ];

        Vector3[] Section(float z, float rounding = 0, float turn = 0, float width = 1)
        {
            float inset = MathF.Abs(rounding) * (1 - MathF.Cos(turn));
            var (middle, halfHeight) = ((Belt(z) + Floor(z)) / 2, (Belt(z) - Floor(z)) / 2);
            return
            [
                .. lines.Select(line =>
                {
                    var point = Point(line, z);
                    float x = point.X * width * (1 - 1.5f * inset / HalfWidth(z));
                    float y = point.Y - (point.Y - middle) / halfHeight * inset * (point.Y > middle ? 0.8f : 0.2f);
                    return Swept(new(x, y, z + rounding * MathF.Sin(turn)), line.Setback);
                }),
            ];
        }
    }

    private Vector2 Point(Line line, float z) =>
        new(
            line.Across * HalfWidth(z),
            Scalar.Lerp(Belt(z) + line.Crown * crown.At(z) - line.Drop, Floor(z), line.Down)
        );

    /// <summary>Bends the overhangs: their corners and upper edges fall back toward the middle of the car.</summary>
    private Vector3 Swept(Vector3 point, float setback)
    {
        var (end, tip) = point.Z > 0 ? (style.Nose, NoseZ) : (style.Tail, -TailZ);
        float reach = Scalar.InverseLerp(Axle - 0.3f, tip, MathF.Abs(point.Z));
        float across = point.X / (style.Width / 2 * end.Taper);
        float back = end.Bow * MathF.Pow(MathF.Min(across, 1.1f), 2.4f) + end.Rake * setback;
        return point with { Z = point.Z - MathF.Sign(point.Z) * back * reach * MathF.Sqrt(reach) };
    }
}
