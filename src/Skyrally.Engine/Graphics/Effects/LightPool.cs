namespace Skyrally.Engine.Graphics.Effects;

/// <summary>The patch that a cone of light along its object's +z throws on flat ground. It lights nothing else.</summary>
public sealed class LightPool(Material material) : Drawable
{
    /// <summary>A patch that widens would show the seam in its texture if it were one quad.</summary>
    private const int Strips = 6;

    /// <summary>Metres above the ground, to clear its bumps and the lean of a car.</summary>
    private const float Lift = 0.08f;

    private const float FaintestDrawn = 0.01f;

    private readonly QuadBatch quads = new();

    public Material Material { get; set; } = material;
    public Rgba Colour { get; set; } = Rgba.White;

    /// <summary>The cone's whole angle, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>In metres.</summary>
    public float Reach { get; set; } = 10;

    /// <summary>Metres from the ground up to the lamp.</summary>
    public float Height { get; set; } = 0.6f;

    /// <summary>Something that stands square on the ground, such as the lamp's car. Without it the ground is level.</summary>
    public SceneObject? Carrier { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var (near, far) = Span();
            var (first, last) = (EdgeAt(near, 1), EdgeAt(far, 0));
            return new Bounds(Owner.Position, Owner.Position)
                .Including(Bounds.Around(Owner.Position + first.Middle, 2 * Vector3.Abs(first.ToRight)))
                .Including(Bounds.Around(Owner.Position + last.Middle, 2 * Vector3.Abs(last.ToRight)));
        }
    }

    private Vector3 Up => Carrier.Alive()?.Up ?? Vectors.Up;

    public override void Collect(in Viewpoint view, List<DrawItem> items)
    {
        var (near, far) = Span();
        if (near >= far || MathF.Max(Colour.R, MathF.Max(Colour.G, Colour.B)) * Colour.A < FaintestDrawn)
            return;
        var previous = EdgeAt(near, 1);
        for (int i = 1; i <= Strips; i++)
        {
            float share = (float)i / Strips;
            var next = EdgeAt(Scalar.Lerp(near, far, share), 1 - share);
            quads.Add(previous, next);
            previous = next;
        }
        quads.Flush(Material, Owner.Position, items);
    }

    /// <summary>Where the cone's lower and upper edges meet the ground, in metres ahead of the lamp.</summary>
    private (float Near, float Far) Span()
    {
        float dip = Vectors.Angle(Up, Owner.Forward) - 90;
        return (Landing(dip + FieldOfView / 2), Landing(dip - FieldOfView / 2));
    }

    private float Landing(float dipDegrees) =>
        dipDegrees > 0 ? Scalar.Clamp(Height / MathF.Tan(dipDegrees * Scalar.ToRadians), -Reach, Reach) : Reach;

    private QuadEdge EdgeAt(float ahead, float v)
    {
        var right = Owner.Right.Across(Up).Normalized();
        float halfWidth = float.Hypot(ahead, Height) * MathF.Tan(FieldOfView / 2 * Scalar.ToRadians);
        return new(Vector3.Cross(right, Up) * ahead + Up * (Lift - Height), right * halfWidth, Colour, v);
    }
}
