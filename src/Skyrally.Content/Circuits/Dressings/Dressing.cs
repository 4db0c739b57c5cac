using Skyrally.Content.Environments;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Circuits.Dressings;

/// <summary>The colours of what every circuit has: road, kerbs and barriers.</summary>
/// <param name="RunOff">The strip between the road and the barrier.</param>
/// <param name="Trim">The band along the top of the barrier.</param>
/// <param name="Glow">How much that band and the paint on the road shine by themselves, 0..1.</param>
public sealed record Livery(uint Asphalt, uint RunOff, uint Kerb, uint Barrier, uint Trim, float Glow = 0);

/// <summary>The world that a theme puts round a circuit.</summary>
public abstract class Dressing
{
    /// <summary>Its ambient colours are those that are to be seen; they are dimmed to allow for the intensity.</summary>
    public abstract Biome Biome { get; }

    public abstract Livery Livery { get; }

    /// <summary>What the race sets the ambient intensity to.</summary>
    public virtual float AmbientIntensity => 2.5f;

    public static Dressing Of(CircuitPlan plan) =>
        plan.Theme switch
        {
            CircuitTheme.NightCity => new CityDressing(plan.District ?? District.Boulevard),
            CircuitTheme.Snow => new SnowDressing(),
            _ => new GreenDressing(),
        };

    /// <summary>Gives the scene its atmosphere, and returns its sun or moon.</summary>
    public virtual Light AddSky(Scene scene, int seed) => Skies.Add(scene, Biome, seed);

    /// <summary>The ground before the road was cut into it. The road lies between 0 and about 25 m.</summary>
    /// <param name="outside">Metres beyond the circuit's extent; the map ends at <see cref="CircuitSite.Margin"/>.</param>
    public virtual float HeightAt(Vector2 spot, float outside, int seed) =>
        14
        + 24 * Noise.Layered(spot.X / 260, spot.Y / 260, layers: 3, seed)
        + 34 * Scalar.SmoothStep(CircuitSite.Margin / 3, CircuitSite.Margin, outside);

    /// <summary>Adds all that stands beyond the barriers. The land's clearance says where there is room.</summary>
    public abstract void Dress(CircuitSite site);
}
