using Skyrally.Engine.Graphics.Effects;

namespace Skyrally.Content.Effects;

/// <summary>What falls through the air.</summary>
public static class AirEffects
{
    private static readonly Curve ComingAndGoing = Curve.Linear((0, 0), (0.15f, 1), (0.8f, 1), (1, 0));

    /// <summary>Shoots along +z every two seconds while it is shown, paused or not.</summary>
    public static ParticleEmitter Confetti() =>
        new(EffectMaterials.Paper)
        {
            UsesRealTime = true,
            Duration = 2,
            Bursts = [new(0, 120)],
            Rate = 30,
            Capacity = 360,
            Lifetime = 4.5f,
            Variety = 0.5f,
            Spread = 35,
            StartSpeed = 20,
            StartSize = 0.16f,
            Palette =
            [
                .. new uint[] { 0xFFB020, 0x28D0FF, 0xFF4068, 0x60E060, 0xB070FF, 0xFFFFFF }.Select(rgb =>
                    Rgba.Hex(rgb)
                ),
            ],
            Gravity = new(0, -4, 0),
            Drag = 2.5f,
            Spin = 500,
            Tumbles = true,
            AlphaOverLife = Curve.Linear((0.85f, 1), (1, 0)),
        };

    /// <summary>Fills the air ahead of the camera or car that it is put on.</summary>
    public static ParticleEmitter Rain()
    {
        var rain = Weather(rate: 1600, lifetime: 0.6f, size: 0.05f, Rgba.Hex(0xDCE8F8, 0.5f), fall: 16);
        rain.Stretch = 0.07f;
        return rain;
    }

    /// <inheritdoc cref="Rain"/>
    public static ParticleEmitter Snow() => Weather(rate: 700, lifetime: 1.4f, size: 0.14f, Rgba.White, fall: 2.5f);

    /// <inheritdoc cref="Rain"/>
    public static ParticleEmitter Dust()
    {
        var dust = Weather(rate: 260, lifetime: 1.2f, size: 0.07f, Rgba.Hex(0xF4D098, 0.6f), fall: 0);
        (dust.Drift, dust.Stretch) = (new(7, 0.3f, 0), 0.02f);
        return dust;
    }

    /// <summary>Drops keep some of their carrier's speed, or a fast car would outrun its weather.</summary>
    private static ParticleEmitter Weather(float rate, float lifetime, float size, Rgba colour, float fall) =>
        new(EffectMaterials.Dot)
        {
            IsThinnedInSoftware = true,
            Rate = rate,
            Capacity = (int)(rate * lifetime),
            Lifetime = lifetime,
            Box = new(24, 12, 28),
            BoxCentre = new(0, 3, 14),
            Spread = 180,
            StartSpeed = 0.8f,
            StartSize = size,
            StartColour = colour,
            Drift = new(0.1f * fall, -fall, 0),
            InheritedVelocity = 0.7f,
            AlphaOverLife = ComingAndGoing,
        };
}
