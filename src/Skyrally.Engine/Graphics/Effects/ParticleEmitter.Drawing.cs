namespace Skyrally.Engine.Graphics.Effects;

// How particles move, change and are drawn.
public sealed partial class ParticleEmitter
{
    /// <summary>
    /// A particle fades out as the eye comes from the second to the first of these distances, in its own widths.
    /// Any closer and it would blind the player, and fill the screen at great cost.
    /// </summary>
    private const float GoneWithin = 1.5f;
    private const float WholeBeyond = 3;

    private QuadBatch Quads => field ??= new();

    /// <summary>In m/s², in the space that the particles live in.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>How fast particles lose their speed, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Multiplies the size over a life that runs from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies the alpha over a life that runs from 0 to 1.</summary>
    public Curve? AlphaOverLife { get; set; }

    /// <summary>What the colour is multiplied by at the end of life.</summary>
    public Rgba EndTint { get; set; } = Rgba.White;

    /// <summary>The fastest that a particle turns, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Whether particles also turn edge-on as they spin, like scraps of paper.</summary>
    public bool Tumbles { get; set; }

    /// <summary>Draws each particle out along the way that it covers in this many seconds, as seen from the object.</summary>
    public float Stretch { get; set; }

    /// <summary>Raises each particle by this share of its size, so that the ground does not slice through smoke.</summary>
    public float Lift { get; set; }

    /// <summary>Whether the software profile draws only every other particle, and those more densely.</summary>
    public bool IsThinnedInSoftware { get; set; }

    public override Bounds Bounds
    {
        get
        {
            Bounds? all = null;
            foreach (var particle in particles)
            {
                var (position, velocity, life) = Follow(particle);
                var own = Bounds.Around(position, new(2 * SizeOf(particle, life) + velocity.Length() * Stretch));
                all = all?.Including(own) ?? own;
            }
            return all ?? new(Owner.Position, Owner.Position);
        }
    }

    public override void Collect(in Viewpoint view, List<DrawItem> items)
    {
        if (particles.Count == 0)
            return;
        bool isThinned = IsThinnedInSoftware && view.Profile == GraphicsProfile.Software;
        var origin = Owner.Position;
        foreach (var particle in particles)
            if (!isThinned || particle.Number % 2 == 0)
                Draw(particle, view.Eye, origin, isThinned);
        Quads.Flush(Material, origin, items);
    }

    private void Draw(in Particle particle, in Pose eye, Vector3 origin, bool standsForTwo)
    {
        var (position, velocity, life) = Follow(particle);
        float size = SizeOf(particle, life);
        var fromEye = position - eye.Position;
        float depth = Vector3.Dot(fromEye, eye.Forward);
        if (life >= 1 || depth <= GoneWithin * size)
            return;

        var colour = particle.Colour * Rgba.Lerp(Rgba.White, EndTint, life);
        float alpha = Scalar.Clamp01(colour.A * (AlphaOverLife?.At(life) ?? 1));
        alpha *= Scalar.InverseLerp(GoneWithin * size, WholeBeyond * size, depth);
        PackedRgba packed = colour.WithAlpha(standsForTwo ? alpha * (2 - alpha) : alpha);

        var (right, up) =
            Stretch > 0 ? Stretched(size, velocity, fromEye, eye) : Spun(size, particle, life * particle.Lifetime, eye);
        var middle = position - origin;
        Quads.Add(new(middle - up / 2, right / 2, packed, 1), new(middle + up / 2, right / 2, packed, 0));
    }

    private (Vector3 Right, Vector3 Up) Stretched(float size, Vector3 velocity, Vector3 fromEye, in Pose eye)
    {
        var across = QuadBatch.Across(velocity, fromEye);
        if (across == Vector3.Zero)
            return (eye.Right * size, eye.Up * size);
        // Seen end-on the streak has no length, so it keeps its size across the line of sight as well.
        return (across * size, QuadBatch.Across(fromEye, across) * size + velocity * Stretch);
    }

    private (Vector3 Right, Vector3 Up) Spun(float size, in Particle particle, float age, in Pose eye)
    {
        float angle = particle.Luck * (Spin * age * Scalar.ToRadians + 10 * MathF.Tau);
        var (sine, cosine) = MathF.SinCos(angle);
        float height = Tumbles ? size * MathF.Abs(MathF.Cos(1.7f * angle)) : size;
        return ((eye.Right * cosine + eye.Up * sine) * size, (eye.Up * cosine - eye.Right * sine) * height);
    }

    private float SizeOf(in Particle particle, float life) => particle.Size * (SizeOverLife?.At(life) ?? 1);

    /// <summary>Where a particle is in the world by now, how it moves past the object, and how much of its life is spent.</summary>
    private (Vector3 Position, Vector3 Velocity, float Life) Follow(in Particle particle)
    {
        float age = (float)(now - particle.Born);
        Vector3 travel;
        Vector3 velocity;
        if (Drag > 0)
        {
            var terminal = Gravity / Drag;
            velocity = terminal + (particle.Velocity - terminal) * MathF.Exp(-Drag * age);
            travel = terminal * age + (particle.Velocity - velocity) / Drag;
        }
        else
        {
            velocity = particle.Velocity + Gravity * age;
            travel = (particle.Velocity + velocity) / 2 * age;
        }
        var (position, life) = (particle.Position + travel, age / particle.Lifetime);
        position.Y += Lift * SizeOf(particle, life);
        return IsLocal
            ? (Owner.Pose.PointToWorld(position), Owner.DirectionToWorld(velocity), life)
            : (position, velocity - ownVelocity, life);
    }
}
