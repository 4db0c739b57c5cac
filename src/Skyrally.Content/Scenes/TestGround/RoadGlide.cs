using Skyrally.Content.Modelling;

namespace Skyrally.Content.Scenes.TestGround;

/// <summary>Carries a camera along a road at the height of one that chases a car.</summary>
public sealed class RoadGlide : Component
{
    public const float CruiseSpeed = 28;
    private const float LookAheadMetres = 40;

    public required Spline Path { get; init; }

    /// <summary>Metres along the path.</summary>
    public float Distance { get; set; }

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = CruiseSpeed;

    /// <summary>Metres to the right of the path.</summary>
    public float Sideways { get; set; } = 0.8f;

    public float EyeHeight { get; set; } = 2.6f;

    protected override void OnEnabled() => Place();

    protected override void OnFrame()
    {
        Distance = Scalar.Wrap(Distance + Speed * Clock.Delta, Path.Length);
        Place();
    }

    private void Place()
    {
        Owner.Position = Path.At(Distance, Sideways, EyeHeight).Position;
        Owner.Face(Path.At(Distance + LookAheadMetres, Sideways, EyeHeight).Position);
    }
}
