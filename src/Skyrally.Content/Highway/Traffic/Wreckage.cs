using Skyrally.Content.Effects;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics.Effects;

namespace Skyrally.Content.Highway.Traffic;

/// <summary>What goes off when a traffic car is smashed: a blast that rides up with the car, and one that stays behind.</summary>
internal static class Wreckage
{
    /// <summary>By then the smoke has cleared.</summary>
    public const float Seconds = 3.2f;

    private static readonly Rgba[] Pieces =
    [
        .. new uint[] { 0x2A2B30, 0x2A2B30, 0x4A4F57, 0x6E747C, 0xFF8A20 }.Select(rgb => Rgba.Hex(rgb)),
    ];

    /// <summary>Stays where the car was hit: the blast, pieces of the car and smoke that hangs a while. It removes itself.</summary>
    public static Template Left =>
        field ??= new(() =>
        {
            var blast = Explosion.Build(1.2f).With(new Expiring(Seconds));
            blast.AddChild("Upward", Vectors.Up * 0.7f).With(Debris(), Plume()).LocalAngles = new(-90, 0, 0);
            return blast;
        });

    /// <summary>Rides up with the car, without a boom of its own, and goes off every time that it is shown.</summary>
    public static SceneObject Riding()
    {
        var blast = Explosion.Hidden();
        blast.Get<SoundSource>().Enabled = false;
        return blast;
    }

    private static ParticleEmitter Debris() =>
        new(EffectMaterials.Paper)
        {
            Loops = false,
            Duration = 0.1f,
            // Thrown no higher than the roof, so that the chasing camera, which drives on through the spot, passes
            // over the pieces rather than through them, where one would fill a corner of the picture.
            Bursts = [new(0, 30)],
            Box = new(1.6f),
            Spread = 70,
            StartSpeed = 6.5f,
            Variety = 0.5f,
            Lifetime = 1.3f,
            StartSize = 0.17f,
            Palette = Pieces,
            Gravity = Vectors.Up * -16,
            Drag = 0.8f,
            Spin = 720,
            Tumbles = true,
            AlphaOverLife = Curve.Linear((0.8f, 1), (1, 0)),
        };

    private static ParticleEmitter Plume() =>
        new(EffectMaterials.Puff)
        {
            IsThinnedInSoftware = true,
            Loops = false,
            Duration = 1.4f,
            Rate = 16,
            Box = new(1.6f),
            Spread = 25,
            StartSpeed = 2,
            Variety = 0.4f,
            Lifetime = 1.8f,
            StartSize = 2.2f,
            StartColour = Rgba.Hex(0x3A383E, 0.6f),
            EndTint = new(1.6f, 1.6f, 1.7f),
            Gravity = Vectors.Up * 3,
            Drag = 1.2f,
            Spin = 40,
            SizeOverLife = Curve.Linear((0, 0.5f), (1, 1.8f)),
            AlphaOverLife = Curve.Linear((0, 0), (0.15f, 1), (1, 0)),
        };
}
