namespace Skyrally.Engine.Graphics.Effects;

/// <summary>A ribbon along the way that its object has come, which faces the camera and tapers away with age.</summary>
public sealed class Trail(Material material) : Drawable
{
    /// <summary>Metres in one frame beyond which the object is taken to have been put there, not to have moved.</summary>
    private const float LongestStride = 10;

    private readonly List<Point> points = [];
    private readonly QuadBatch quads = new();
    private bool isUnbroken;

    public Material Material { get; set; } = material;

    /// <summary>While off, the ribbon is not added to.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>In seconds of scaled time.</summary>
    public float Lifetime { get; set; } = 0.3f;

    /// <summary>In metres, at the object.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>The least distance between the ribbon's joints, in metres.</summary>
    public float Spacing { get; set; } = 0.5f;

    /// <summary>The colour at the object, from which the ribbon fades out.</summary>
    public Rgba StartColour { get; set; } = Rgba.White;

    /// <summary>In m/s: the whole ribbon is carried along at this.</summary>
    public Vector3 Drift { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Owner.Position, Owner.Position);
            foreach (var point in points)
                bounds = bounds.Including(point.Position);
            return bounds.Grown(Width);
        }
    }

    public override void Collect(in Viewpoint view, List<DrawItem> items)
    {
        for (int i = 1; i < points.Count; i++)
            if (points[i].IsJoined)
                quads.Add(EdgeAt(i - 1, view.Eye.Position), EdgeAt(i, view.Eye.Position));
        quads.Flush(Material, Owner.Position, items);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        points.Clear();
    }

    protected override void OnLateFrame()
    {
        // A joint is kept until the next has faded too, so that the tail shrinks smoothly.
        while (points.Count > 0 && LifeOf(points[Math.Min(1, points.Count - 1)]) >= 1)
            points.RemoveAt(0);
        for (int i = 0; i < points.Count; i++)
            points[i] = points[i] with { Position = points[i].Position + Drift * Clock.Delta };
        if (IsEmitting)
            Extend(Owner.Position);
        isUnbroken = IsEmitting;
    }

    private void Extend(Vector3 position)
    {
        bool isJoined =
            isUnbroken && points is [.., var last] && Vector3.Distance(last.Position, position) < LongestStride;
        // The newest point follows the object until it is far enough from the one before to stay.
        if (
            isJoined
            && points is [.., var before, { IsJoined: true } newest]
            && Vector3.Distance(before.Position, newest.Position) < Spacing
        )
            points.RemoveAt(points.Count - 1);
        points.Add(new(position, Clock.ExactTime, isJoined));
    }

    private float LifeOf(Point point) => Scalar.Clamp01((float)(Clock.ExactTime - point.Born) / Lifetime);

    private QuadEdge EdgeAt(int index, Vector3 eye)
    {
        var point = points[index];
        var behind = index > 0 && point.IsJoined ? points[index - 1] : point;
        var ahead = index + 1 < points.Count && points[index + 1].IsJoined ? points[index + 1] : point;
        var across = QuadBatch.Across(ahead.Position - behind.Position, point.Position - eye);
        float left = 1 - LifeOf(point);
        var colour = StartColour.WithAlpha(StartColour.A * left);
        return new(point.Position - Owner.Position, across * (Width * left / 2), colour, 0.5f);
    }

    private readonly record struct Point(Vector3 Position, double Born, bool IsJoined);
}
