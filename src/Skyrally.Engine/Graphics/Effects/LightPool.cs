namespace Skyrally.Engine.Graphics.Effects;

/// <summary>
/// The patch that a cone of light along its object's +z throws on flat ground. It lights nothing else. The patch is
/// the rectangle around what the cone reaches; its shape is in the texture, whose top is the far end.
/// </summary>
public sealed class LightPool(Material material) : Drawable
{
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
            var (first, last) = Edges();
            return new Bounds(Owner.Position, Owner.Position)
                .Including(Bounds.Around(Owner.Position + first.Middle, 2 * Vector3.Abs(first.ToRight)))
                .Including(Bounds.Around(Owner.Position + last.Middle, 2 * Vector3.Abs(last.ToRight)));
        }
    }

    private Vector3 Up => Carrier.Alive()?.Up ?? Vectors.Up;

    public override void Collect(in Viewpoint view, List<DrawItem> items)
    {
        var (near, far) = Edges();
        if (near.Middle == far.Middle || MathF.Max(Colour.R, MathF.Max(Colour.G, Colour.B)) * Colour.A < FaintestDrawn)
            return;
        quads.Add(near, far);
        quads.Flush(Material, Owner.Position, items);
    }

    /// <summary>Where the cone's lower and upper edges meet the ground, measured from the lamp.</summary>
    private (QuadEdge Near, QuadEdge Far) Edges()
    {
        float dip = Vectors.Angle(Up, Owner.Forward) - 90;
        var (near, far) = (Landing(dip + FieldOfView / 2), Landing(dip - FieldOfView / 2));
        var right = Owner.Right.Across(Up).Normalized();
        var (ahead, below) = (Vector3.Cross(right, Up), Up * (Lift - Height));
        right *= float.Hypot(far, Height) * MathF.Sin(FieldOfView / 2 * Scalar.ToRadians);
        return (new(below + ahead * near, right, Colour, 1), new(below + ahead * far, right, Colour, 0));
    }

    private float Landing(float dipDegrees) =>
        dipDegrees > 0 ? Scalar.Clamp(Height / MathF.Tan(dipDegrees * Scalar.ToRadians), -Reach, Reach) : Reach;
}
