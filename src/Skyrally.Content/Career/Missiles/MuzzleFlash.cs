using Skyrally.Content.Effects;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Graphics.Effects;

namespace Skyrally.Content.Career.Missiles;

/// <summary>The fire and noise of a launch.</summary>
internal static class MuzzleFlash
{
    /// <summary>Goes off along +z every time that it is shown.</summary>
    public static SceneObject Hidden(float size = 1, float volume = 0.8f) =>
        new SceneObject("Muzzle flash") { IsShown = false }
            .With(
                new ParticleEmitter(EffectMaterials.Fire)
                {
                    IsLocal = true,
                    Loops = false,
                    Duration = 0.05f,
                    Bursts = [new(0, 8)],
                    Spread = 50,
                    StartSpeed = 7 * size,
                    Drag = 6,
                    Lifetime = 0.3f,
                    StartSize = 1.5f * size,
                    StartColour = Rgba.Hex(0xFFD860),
                    EndTint = new(1, 0.3f, 0.1f),
                    AlphaOverLife = Curve.Linear((0.5f, 1), (1, 0)),
                }
            )
            .WithSound(BattleSounds.Launch, volume, fullWithin: 30);
}
