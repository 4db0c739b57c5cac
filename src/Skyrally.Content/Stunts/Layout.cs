using Skyrally.Content.Modelling;
using Skyrally.Content.Stunts.Look;

namespace Skyrally.Content.Stunts;

/// <summary>One cut across a course, and what leads up to it from the one before.</summary>
/// <param name="Pattern">None over a gap.</param>
/// <param name="Limit">The m/s above which a car would miss the landing ahead.</param>
internal readonly record struct Rung(Knot Knot, float HalfWidth, DeckPattern? Pattern, bool HasRails, float Limit);

/// <summary>Lays a course piece by piece, from the origin along +z, keeping track of how fast cars will be going.</summary>
public sealed partial class Layout
{
    private const float RungMetres = 8;
    private const float RoadHalfWidth = 9;

    /// <summary>Metres by which an edge may move in or out for each metre of road.</summary>
    private const float Taper = 0.09f;

    // Metres a second squared that a car feels over a crest and through a dip.
    private const float CrestLift = 8;
    private const float DipLoad = 22;

    private readonly Motion motion;
    private readonly float rivalsPace;

    private Vector3 place;

    // In degrees: to the right, upwards, and with the right side lifted.
    private float heading;
    private float pitch;
    private float bank;

    private float halfWidth = PlatformHalfWidth;
    private (DeckPattern? Pattern, float HalfWidth, bool HasRails) deck;
    private float limit = float.PositiveInfinity;

    /// <summary>The slowest rival's since a reset, that of a driver who holds the gas, and the most that nitro gives.</summary>
    private (float Least, float Usual, float Most) speed;

    /// <param name="rivalsPace">The share of the cap at which the slowest rival drives.</param>
    internal Layout(Motion motion, float rivalsPace)
    {
        (this.motion, this.rivalsPace) = (motion, rivalsPace);
        Use(DeckPattern.Platform, PlatformHalfWidth);
        AddRung();
    }

    internal List<Rung> Rungs { get; } = [];

    // Places are the numbers of rungs.
    internal List<int> Checkpoints { get; } = [];
    internal List<(int At, float Limit)> SpeedSigns { get; } = [];
    internal List<(int At, Hurdle Kind)> HurdleRows { get; } = [];
    internal List<(int From, int To)> CoinLines { get; } = [];
    internal List<Vector3[]> CoinArcs { get; } = [];
    internal List<Pose> Rings { get; } = [];

    private int Here => Rungs.Count - 1;

    /// <summary>Faster cars get gentler slopes, or their crests would be endless.</summary>
    private float Eased(float degrees) => degrees / MathF.Sqrt(motion.Scale);

    private void Use(DeckPattern? pattern, float halfWidth = RoadHalfWidth, bool hasRails = true) =>
        deck = (pattern, halfWidth, hasRails);

    /// <summary>Goes on for what are so many metres to the slowest car.</summary>
    private void Run(float metres) => Advance(metres * motion.Scale, pitch);

    /// <summary>Curves up or down to a slope, gently enough for the wheels to stay on the deck.</summary>
    private void Tilt(float degrees)
    {
        float radius = speed.Most * speed.Most / (degrees < pitch ? CrestLift : DipLoad);
        Advance(radius * MathF.Abs(degrees - pitch) * Scalar.ToRadians, degrees);
    }

    private void Advance(float metres, float toPitch, float turn = 0, float toBank = 0)
    {
        int count = (int)MathF.Ceiling(metres / RungMetres);
        var (step, rise, fromBank) = (metres / count, (toPitch - pitch) / count, bank);
        for (int i = 1; i <= count; i++)
        {
            float slope = pitch + rise / 2;
            place += Direction(heading + turn / count / 2, slope) * step;
            (heading, pitch) = (heading + turn / count, pitch + rise);
            bank = Scalar.Lerp(fromBank, toBank, Scalar.SmoothStep(0, 1, i / (float)count));
            halfWidth += Scalar.Clamp(deck.HalfWidth - halfWidth, -Taper * step, Taper * step);
            speed = (
                motion.Driven(speed.Least, step, slope, MathF.Min(limit, rivalsPace * motion.Cap)),
                motion.Driven(speed.Usual, step, slope, motion.Cap),
                motion.Driven(speed.Most, step, slope, motion.Cap, hasNitro: true)
            );
            AddRung();
        }
        pitch = toPitch;
    }

    private void AddRung() => Rungs.Add(new(new(place, bank), halfWidth, deck.Pattern, deck.HasRails, limit));

    /// <summary>A car that falls further on starts again from here, at rest.</summary>
    private void Checkpoint()
    {
        Use(DeckPattern.Road);
        Advance(RungMetres, pitch);
        Checkpoints.Add(Here);
        speed.Least = 0;
        Advance(RungMetres, pitch);
    }

    private static Vector3 Direction(float heading, float pitch)
    {
        var (sin, cos) = MathF.SinCos(pitch * Scalar.ToRadians);
        return Rotations.Yaw(heading).Turn(new(0, sin, cos));
    }
}
