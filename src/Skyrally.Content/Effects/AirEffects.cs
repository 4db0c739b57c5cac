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

    /// <summary>Lines of wind that rush back past the camera that it is put on, around the edges of its view.</summary>
    public static SceneObject Wind()
    {
        var wind = new SceneObject("Wind") { IsShown = false, LocalRotation = Rotations.Yaw(180) };
        return wind.With(
            Sheet(new(-5, 0, -16), new(3, 7, 10)),
            Sheet(new(5, 0, -16), new(3, 7, 10)),
            Sheet(new(0, 3.6f, -16), new(10, 1.5f, 10)),
            Sheet(new(0, -3.4f, -16), new(10, 1.5f, 10))
        );

        static ParticleEmitter Sheet(Vector3 centre, Vector3 size) =>
            new(EffectMaterials.Dot)
            {
                IsLocal = true,
                Rate = 40,
                Capacity = 20,
                Lifetime = 0.45f,
                BoxCentre = centre,
                Box = size,
                StartSpeed = 55,
                StartSize = 0.05f,
                Stretch = 0.08f,
                StartColour = Rgba.Hex(0xF2FAFF, 0.6f),
                AlphaOverLife = Curve.Linear((0, 0), (0.3f, 1), (1, 1)),
            };
    }

    /// <summary>Wisps of cloud that stream past below and beside the camera that it is put on.</summary>
    public static SceneObject Cloud()
    {
        var cloud = new SceneObject("Cloud") { IsShown = false, LocalRotation = Rotations.Yaw(180) };
        return cloud.With(
            Wisps(new(-13, -3, -30), new(8, 6, 20)),
            Wisps(new(13, -3, -30), new(8, 6, 20)),
            Wisps(new(0, -9, -30), new(18, 3, 20))
        );

        static ParticleEmitter Wisps(Vector3 centre, Vector3 size) =>
            new(EffectMaterials.Puff)
            {
                IsLocal = true,
                IsThinnedInSoftware = true,
                Rate = 5,
                Capacity = 10,
                Lifetime = 1.6f,
                BoxCentre = centre,
                Box = size,
                StartSpeed = 30,
                StartSize = 7,
                Variety = 0.5f,
                Spin = 20,
                StartColour = Rgba.Hex(0xFFFFFF, 0.32f),
                AlphaOverLife = ComingAndGoing,
            };
    }

    /// <summary>Bursts along +z when it is shown, and again every few seconds, paused or not.</summary>
    public static ParticleEmitter ConfettiCannon()
    {
        var cannon = Confetti();
        (cannon.Duration, cannon.Bursts, cannon.Rate) = (3, [new(0, 150)], 12);
        (cannon.StartSpeed, cannon.Spread, cannon.StartSize) = (26, 22, 0.2f);
        return cannon;
    }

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
