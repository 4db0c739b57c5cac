using Skyrally.Content.Environments;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Highway.Roads;

/// <summary>What sets one stretch of the highway apart.</summary>
/// <param name="Dress">Adds its buildings and signs, before anything grows.</param>
public sealed record StretchPlan(string Name, int Seed, Landform Land, Action<StretchBuilder>? Dress = null)
{
    /// <summary>How thickly trees stand on the left and on the right, 0..1.</summary>
    public (float Left, float Right) Woods { get; init; } = (0.5f, 0.5f);

    /// <summary>Whether anything of it is above the lanes.</summary>
    public bool SpansRoad { get; init; }
}

/// <summary>A length of highway with the land on both sides. Its meshes are made once, when first needed.</summary>
public sealed class Stretch(Country country, StretchPlan plan)
{
    private readonly Lazy<StretchLayer[][]> parts = new(() => new StretchBuilder(country, plan).Build());

    public Country Country => country;
    public StretchPlan Plan => plan;

    public StretchLayer[][] Parts => parts.Value;
}

/// <summary>All of one material in one part of a stretch.</summary>
public sealed record StretchLayer(Material Material, Mesh Near, Mesh Middle, Mesh Far)
{
    /// <summary>Metres at which meshes change. The software profile changes sooner.</summary>
    private const float MiddleFrom = 150;
    private const float FarFrom = 520;

    public bool IsPaintedShadow => Material == Materials.Shadow;

    public Mesh MeshAt(float distance) =>
        distance switch
        {
            < MiddleFrom => Near,
            < FarFrom => Middle,
            _ => Far,
        };
}
