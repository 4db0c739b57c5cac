using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;

namespace Skyrally.Content.Effects;

/// <summary>What cars give off. Each call makes a new effect; those with a direction point along +z.</summary>
public static class CarEffects
{
    public static readonly Rgba GrassDust = Rgba.Hex(0x9C8F68, 0.45f);
    public static readonly Rgba SandDust = Rgba.Hex(0xE2C08A, 0.5f);
    public static readonly Rgba SnowDust = Rgba.Hex(0xF4F8FF, 0.6f);

    private static readonly Curve Swelling = Curve.Through((0, 0.3f), (0.3f, 0.7f), (1, 1));
    private static readonly Curve Thinning = Curve.Linear((0, 0.3f), (0.1f, 1), (0.5f, 0.45f), (1, 0));
    private static readonly Curve Dying = Curve.Linear((0, 1), (0.6f, 0.9f), (1, 0));

    /// <summary>Silent until <see cref="ParticleEmitter.IsEmitting"/> is set.</summary>
    public static ParticleEmitter TyreSmoke() => Dust(Rgba.Hex(0xEEEEF0, 0.45f));

    /// <inheritdoc cref="TyreSmoke"/>
    public static ParticleEmitter Dust(Rgba colour) =>
        new(EffectMaterials.Puff)
        {
            IsEmitting = false,
            IsThinnedInSoftware = true,
            Rate = 30,
            Capacity = 32,
            Lifetime = 1,
            Spread = 180,
            StartSpeed = 1.2f,
            StartSize = 1.9f,
            StartColour = colour,
            InheritedVelocity = 0.55f,
            Gravity = new(0, 2.2f, 0),
            Drag = 2.2f,
            Lift = 0.25f,
            Spin = 70,
            SizeOverLife = Swelling,
            AlphaOverLife = Thinning,
        };

    /// <summary>An exhaust sets start sizes of 2.5 to 5, which the size curve brings down to a wisp.</summary>
    public static ParticleEmitter ExhaustSmoke() =>
        new(EffectMaterials.Puff)
        {
            IsThinnedInSoftware = true,
            Rate = 5,
            Capacity = 32,
            Lifetime = 0.6f,
            Spread = 12,
            StartSpeed = 0.5f,
            StartSize = 2.5f,
            StartColour = Rgba.Hex(0xC4C8D0, 0.3f),
            InheritedVelocity = 0.6f,
            Gravity = new(0, 1.5f, 0),
            Drag = 4,
            Spin = 90,
            SizeOverLife = Curve.Linear((0, 0.04f), (1, 0.17f)),
            AlphaOverLife = Thinning,
        };

    /// <summary>A cloud that bursts from under a car as it comes down on its wheels, each time that it is shown.</summary>
    public static ParticleEmitter LandingDust() =>
        new(EffectMaterials.Puff)
        {
            // It goes along with the car, which would otherwise leave it behind the camera at once.
            IsLocal = true,
            Loops = false,
            Duration = 0.2f,
            Bursts = [new(0, 26)],
            Capacity = 32,
            Box = new(2.2f, 0.2f, 4.2f),
            Lifetime = 1.1f,
            Spread = 180,
            StartSpeed = 5,
            StartSize = 2.1f,
            StartColour = Rgba.Hex(0xE8E0D0, 0.7f),
            Drift = new(0, 0, -7),
            Gravity = new(0, 0.8f, 0),
            Drag = 2.6f,
            Spin = 60,
            SizeOverLife = Swelling,
            AlphaOverLife = Thinning,
        };

    /// <summary>One shower for each <see cref="ParticleEmitter.Play"/>.</summary>
    public static ParticleEmitter Sparks() =>
        new(EffectMaterials.Dot)
        {
            PlaysWhenShown = false,
            Loops = false,
            Duration = 0.15f,
            Bursts = [new(0, 24)],
            Rate = 120,
            Lifetime = 0.55f,
            Variety = 0.6f,
            Spread = 180,
            StartSpeed = 9,
            StartSize = 0.06f,
            StartColour = Rgba.Hex(0xFFF0A0),
            EndTint = new(1, 0.35f, 0.05f),
            InheritedVelocity = 0.7f,
            Gravity = new(0, -9.8f, 0),
            Drag = 1,
            Stretch = 0.05f,
            AlphaOverLife = Dying,
        };

    /// <summary>A cyan jet with a white core, which burns for as long as it is shown.</summary>
    public static SceneObject NitroFlame(float length = 1.4f) =>
        new SceneObject("Nitro flame").With(
            Jet(EffectMaterials.Dot, length, width: 0.3f, Rgba.Hex(0x35D5FF, 0.7f), new(0.5f, 0.25f, 1)),
            Jet(EffectMaterials.Glow, length / 2, width: 0.4f, Rgba.Hex(0xD8F6FF), new(0.3f, 0.8f, 1)),
            LampEffects.Glow(Rgba.Hex(0x30B8FF, 0.6f), size: 0.9f)
        );

    private static ParticleEmitter Jet(Material material, float length, float width, Rgba colour, Rgba tip)
    {
        const float lifetime = 0.14f;
        return new(material)
        {
            IsLocal = true,
            Rate = 90,
            Lifetime = lifetime,
            Spread = 3,
            StartSpeed = length / lifetime,
            StartSize = width,
            StartColour = colour,
            EndTint = tip,
            Stretch = 0.02f,
            SizeOverLife = Curve.Through((0, 0.6f), (0.25f, 1), (1, 0.25f)),
            AlphaOverLife = Dying,
        };
    }

    /// <summary>A burst of gold that keeps up with the car, played for every coin that it takes.</summary>
    public static ParticleEmitter CoinGlitter() =>
        new(EffectMaterials.Glow)
        {
            PlaysWhenShown = false,
            Loops = false,
            IsLocal = true,
            Duration = 0.1f,
            Bursts = [new(0, 12)],
            Spread = 180,
            StartSpeed = 5,
            StartSize = 0.4f,
            Lifetime = 0.35f,
            StartColour = Rgba.Hex(0xFFC229),
            SizeOverLife = Curve.Linear((0, 1), (1, 0)),
        };
}
