namespace Skyrally.Engine.Graphics.Effects;

/// <summary>The glow around a lamp: a patch of light that faces the camera and grows with its brightness.</summary>
public sealed class Flare(Material material) : Drawable
{
    /// <summary>The most of the distance to the eye that a glow may span, so that it never floods the screen.</summary>
    private const float WidestShare = 0.4f;

    private const float FaintestDrawn = 0.005f;

    private readonly QuadBatch quads = new();
    private float shown;
    private long shownInFrame;

    public Material Material { get; set; } = material;
    public Rgba Colour { get; set; } = Rgba.White;
    public float Brightness { get; set; } = 1;

    /// <summary>How fast what is seen follows the brightness, per second.</summary>
    public float FadeSpeed { get; set; } = 20;

    /// <summary>Metres across at brightness 1.</summary>
    public float Size { get; set; } = 1;

    /// <summary>
    /// Makes the size one for each metre from the eye. It is for rules that lower the brightness with the distance
    /// themselves.
    /// </summary>
    public bool KeepsSizeOnScreen { get; set; }

    public override Bounds Bounds => Bounds.Around(Owner.Position, new(KeepsSizeOnScreen ? 1 : Size * Brightness));

    public override void Collect(in Viewpoint view, List<DrawItem> items)
    {
        float elapsed = (Clock.Frame - shownInFrame) * Clock.FrameLength;
        (shown, shownInFrame) = (Scalar.Lerp(shown, Brightness, FadeSpeed * elapsed), Clock.Frame);
        if (shown < FaintestDrawn)
            return;

        var toEye = view.Eye.Position - Owner.Position;
        float distance = toEye.Length();
        float half = MathF.Min(Size * shown * (KeepsSizeOnScreen ? distance : 1), WidestShare * distance) / 2;
        // Drawn a little toward the eye, or the lamp's own housing would cut it in two.
        var middle = toEye.Normalized() * half;
        var (right, up) = (view.Eye.Right * half, view.Eye.Up * half);
        quads.Add(new(middle - up, right, Colour, 1), new(middle + up, right, Colour, 0));
        quads.Flush(Material, Owner.Position, items);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        (shown, shownInFrame) = (Brightness, Clock.Frame);
    }
}
