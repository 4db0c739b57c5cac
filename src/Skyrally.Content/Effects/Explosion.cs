/*
 * Builds an explosion as one scene object that carries four particle emitters and a sound. Build
 * assembles it, Fleeting caches a template whose objects also destroy themselves after Seconds,
 * and Hidden returns an instance that stays with its caller for reuse. The emitters share the two
 * curves below and take the same size factor. Seconds has to outlast the slowest of them: the
 * smoke bursts at 0.1 s and lives 1.5 s, so it is gone by about 1.6 s.
 */
using Skyrally.Content.Sounds;
using Skyrally.Engine.Graphics.Effects;

namespace Skyrally.Content.Effects;

/// <summary>A flash, a fireball, sparks, smoke and a boom. It all moves with its object, so it can keep up with a car.</summary>
public static class Explosion
{
    /// <summary>By then there is nothing left to see or hear.</summary>
    public const float Seconds = 1.8f;

    /// <summary>
    /// A fireball particle with a lifetime of 0.85 s grows from 35% to 85% of its size in the first
    /// 0.21 s, then creeps to full size.
    /// </summary>
    private static readonly Curve Swelling = Curve.Through((0, 0.35f), (0.25f, 0.85f), (1, 1));
    private static readonly Curve Dying = Curve.Linear((0, 1), (0.55f, 0.9f), (1, 0));

    /// <summary>Goes off when it is spawned, and removes itself.</summary>
    public static Template Fleeting => field ??= new(() => Build().With(new Expiring(Seconds)));

    /// <summary>Starts hidden, and goes off every time that it is shown.</summary>
    /// <inheritdoc cref="Build" path="/param"/>
    public static SceneObject Hidden(float size = 1)
    {
        // No Expiring is added here, since an object that destroyed itself could not be shown a
        // second time.
        var explosion = Build(size);
        explosion.Hide();
        return explosion;
    }

    /// <param name="size">1 engulfs a car.</param>
    public static SceneObject Build(float size = 1) =>
        new SceneObject("Explosion")
            .With(Smoke(size), Fireball(size), Flash(size), Embers(size))
            .WithSound(BattleSounds.Explosion, volume: 0.9f, fullWithin: 25);

    /// <summary>
    /// Five glows scattered through a box, with no speed set; they are the first to vanish, after
    /// 0.35 s.
    /// </summary>
    private static ParticleEmitter Flash(float size) =>
        new(EffectMaterials.Glow)
        {
            IsLocal = true,
            Loops = false,
            Duration = 0.05f,
            Bursts = [new(0, 5)],
            Box = new(1.6f * size),
            Lifetime = 0.35f,
            StartSize = 3.4f * size,
            StartColour = Rgba.Hex(0xFFE090),
            AlphaOverLife = Dying,
        };

    /// <summary>
    /// The second burst follows 0.08 s after the first, so Duration must stay longer than that.
    /// Gravity points upwards here: once drag has checked the outward rush, the flames climb.
    /// </summary>
    private static ParticleEmitter Fireball(float size) =>
        new(EffectMaterials.Fire)
        {
            IsLocal = true,
            Loops = false,
            Duration = 0.15f,
            Bursts = [new(0, 14), new(0.08f, 8)],
            Spread = 180,
            StartSpeed = 11 * size,
            Variety = 0.5f,
            Lifetime = 0.85f,
            StartSize = 2.6f * size,
            Palette = [Rgba.Hex(0xFFE060), Rgba.Hex(0xFFA020), Rgba.Hex(0xFF6810)],
            EndTint = new(0.6f, 0.12f, 0.05f),
            Gravity = Vectors.Up * 8 * size,
            Drag = 6,
            Lift = 0.25f,
            Spin = 120,
            SizeOverLife = Swelling,
            AlphaOverLife = Dying,
        };

    /// <summary>
    /// Starts 0.1 s late and takes a quarter of its life to fade in, so it is thickest at about
    /// 0.48 s, when the flash is already over.
    /// </summary>
    private static ParticleEmitter Smoke(float size) =>
        new(EffectMaterials.Puff)
        {
            IsLocal = true,
            IsThinnedInSoftware = true,
            Loops = false,
            Duration = 0.2f,
            Bursts = [new(0.1f, 12)],
            Spread = 180,
            StartSpeed = 8 * size,
            Lifetime = 1.5f,
            StartSize = 2.8f * size,
            StartColour = Rgba.Hex(0x38343A, 0.7f),
            Gravity = Vectors.Up * 11 * size,
            Drag = 4,
            Lift = 0.4f,
            Spin = 60,
            SizeOverLife = Swelling,
            AlphaOverLife = Curve.Linear((0, 0), (0.25f, 1), (1, 0)),
        };

    /// <summary>
    /// Only the speed scales with size, so a bigger explosion throws its sparks faster without
    /// making them larger.
    /// </summary>
    private static ParticleEmitter Embers(float size) =>
        new(EffectMaterials.Dot)
        {
            IsLocal = true,
            Loops = false,
            Duration = 0.05f,
            Bursts = [new(0, 30)],
            Spread = 180,
            StartSpeed = 17 * size,
            Drift = Vectors.Up * 5,
            Variety = 0.6f,
            Lifetime = 0.9f,
            StartSize = 0.12f,
            StartColour = Rgba.Hex(0xFFF0A0),
            EndTint = new(1, 0.3f, 0.05f),
            Gravity = Vectors.Up * -9.8f,
            Drag = 1.5f,
            Stretch = 0.05f,
            AlphaOverLife = Dying,
        };
}
