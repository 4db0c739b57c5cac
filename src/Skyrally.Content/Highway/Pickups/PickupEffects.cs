/*
 * Makes the particle effects of the highway's pickups, barriers and cars out of fixed settings.
 * Sparkle and Splinters return a bare emitter, which the caller must put on an object, while
 * SpeedStreaks and RailSparks return an object that already holds its emitters and stays hidden
 * until the caller shows it. No emitter is shared between calls, so a caller may change what it
 * gets.
 */
using Skyrally.Content.Effects;
using Skyrally.Engine.Graphics.Effects;

namespace Skyrally.Content.Highway.Pickups;

/// <summary>The particles of pickups, barriers and the boost. Each call makes a new effect.</summary>
internal static class PickupEffects
{
    /// <summary>
    /// Size holds at nine tenths until 60% of a particle's life and then falls in a straight line
    /// to nothing, so that it dwindles instead of blinking out: at 80% it is 0.45.
    /// </summary>
    private static readonly Curve Shrinking = Curve.Linear((0, 1), (0.6f, 0.9f), (1, 0));

    /// <summary>Motes that hang about a power-up.</summary>
    public static ParticleEmitter Sparkle(uint colour) =>
        new(EffectMaterials.Glow)
        {
            IsLocal = true,
            Rate = 14,
            Capacity = 16,
            Lifetime = 0.8f,
            Box = new(2.6f, 2.2f, 0.5f),
            Gravity = Vectors.Up * 3,
            StartSize = 0.5f,
            StartColour = Rgba.Hex(colour),
            SizeOverLife = Shrinking,
            DrawDistance = 90,
        };

    /// <summary>Pieces of striped board.</summary>
    public static ParticleEmitter Splinters() =>
        new(EffectMaterials.Paper)
        {
            Loops = false,
            Duration = 0.1f,
            Bursts = [new(0, 36)],
            Box = new(PickupModels.BarrierWidth, 1, 0.3f),
            Spread = 180,
            StartSpeed = 7,
            StartSize = 0.5f,
            Variety = 0.6f,
            Lifetime = 1.3f,
            Palette = [Rgba.Hex(0xF02818), Rgba.White, Rgba.Hex(PickupModels.Orange)],
            Gravity = Vectors.Up * -9.8f,
            Drag = 0.3f,
            Spin = 600,
            Tumbles = true,
            SizeOverLife = Shrinking,
        };

    /// <summary>Lines of air that rush past a car, on both sides and overhead.</summary>
    public static SceneObject SpeedStreaks()
    {
        // The half turn flips x and z, so boxes centred at z -14 lie 14 ahead of the parent.
        var streaks = new SceneObject("Speed streaks") { IsShown = false, LocalRotation = Rotations.Yaw(180) };
        return streaks.With(
            Sheet(new(-3.6f, 1.4f, -14), new(3, 3.4f, 8)),
            Sheet(new(3.6f, 1.4f, -14), new(3, 3.4f, 8)),
            Sheet(new(0, 4.2f, -14), new(8, 1.2f, 8))
        );

        // At 50 a second and 0.4 s of life, about 20 streaks live at once, within the capacity of
        // 24. Each covers 60 * 0.4 = 24 metres.
        static ParticleEmitter Sheet(Vector3 centre, Vector3 size) =>
            new(EffectMaterials.Dot)
            {
                IsLocal = true,
                Rate = 50,
                Capacity = 24,
                Lifetime = 0.4f,
                BoxCentre = centre,
                Box = size,
                StartSpeed = 60,
                StartSize = 0.06f,
                Stretch = 0.07f,
                StartColour = Rgba.Hex(0xDDF6FF, 0.7f),
                AlphaOverLife = Curve.Linear((0, 0), (0.3f, 1), (1, 1)),
            };
    }

    /// <summary>A shower for as long as it is shown, where a car scrapes a rail.</summary>
    public static SceneObject RailSparks(Vector3 at)
    {
        // Looping keeps the shower going through a long scrape, and playing when shown makes the
        // object's visibility its one switch.
        var sparks = CarEffects.Sparks();
        (sparks.PlaysWhenShown, sparks.Loops, sparks.Bursts) = (true, true, []);
        return new SceneObject("Rail sparks") { LocalPosition = at, IsShown = false }.With(sparks);
    }
}
