using Skyrally.Content.Modelling;

namespace Skyrally.Content.Scenes.TestGround;

/// <summary>Carries a camera along a road at the height of one that chases a car.</summary>
public sealed class RoadGlide : Component
{
    private const float MetresPerSecond = 28;
    private const float EyeHeight = 2.6f;
    private const float LookAheadMetres = 40;

    public required Spline Path { get; init; }

    /// <summary>Metres along the path.</summary>
    public float Distance { get; set; }

    protected override void OnEnabled() => Place();

    protected override void OnFrame()
    {
        Distance = Scalar.Wrap(Distance + MetresPerSecond * Clock.Delta, Path.Length);
        Place();
    }

    private void Place()
    {
        Owner.Position = Path.At(Distance, 0.8f, EyeHeight).Position;
        Owner.Face(Path.At(Distance + LookAheadMetres, 0.8f, EyeHeight).Position);
    }
}
