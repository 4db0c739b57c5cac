using Skyrally.Content.Scenes.TestGround;
using Skyrally.Engine.Input;

namespace Skyrally.Rig.Trials;

/// <summary>The worst that a car did in a manoeuvre, in degrees.</summary>
/// <param name="Lean">Between its up and the world's.</param>
/// <param name="Slide">Between where it pointed and where it went.</param>
public readonly record struct Composure(float Lean, float Slide);

// Corners and jumps.
public sealed partial class CarTrial
{
    /// <summary>Below this a car's direction of travel says little.</summary>
    private const float CrawlKmh = 15;
    private const float CommittedMetres = 40;

    /// <summary>Holds some keys for a time, on top of those that are down, and lets them go.</summary>
    public Composure Manoeuvre(float seconds, params Control[] keys)
    {
        Composure worst = default;
        foreach (var key in keys)
            Game.Hold(key);
        for (float end = Game.Seconds + seconds; Game.Seconds < end; Game.RunFrame())
        {
            float slide =
                Car.speed < CrawlKmh
                    ? 0
                    : Vectors.Angle(Car.Owner.Forward.Across(Vectors.Up), Body.Velocity.Across(Vectors.Up));
            worst = new(MathF.Max(worst.Lean, Vectors.Angle(Car.Owner.Up, Vectors.Up)), MathF.Max(worst.Slide, slide));
        }
        foreach (var key in keys)
            Game.Hold(key, false);
        return worst;
    }

    /// <summary>Drives at a ramp, feathering the gas to hold a speed, and gives the speed at its foot, gas held.</summary>
    public float RunAt(Approach ramp, float kmh)
    {
        StandAt(ramp.RunUp);
        Game.RunUntil(
            () =>
            {
                // Lifting off slows a car sharply, so the last stretch is taken flat out.
                Game.Hold(Control.Gas, Car.speed < kmh || ramp.Foot.Z - Car.Owner.Position.Z < CommittedMetres);
                return Car.Owner.Position.Z >= ramp.Foot.Z;
            },
            RunUpSeconds,
            "the ramp"
        );
        return Car.speed;
    }
}
