using Skyrally.Content.Cars;
using Skyrally.Content.Courses;

namespace Skyrally.Content.Stunts;

/// <summary>Reckons how a car gathers speed and how it flies, which is what a course is cut to. Speeds are in m/s.</summary>
public sealed class Motion(CarSpec car)
{
    public const float KmhPerMetreASecond = 3.6f;

    /// <summary>The pieces' lengths are given for a car with this cap.</summary>
    private const float ReferenceKmh = 150;

    // Metres a second squared.
    private const float Gravity = 9.81f;
    private const float DownforceAtCap = 3;
    private const float Traction = 5;
    private const float Nitro = 10;

    // Shares of its speed that a car loses in a second.
    private const float RollingDrag = 0.02f;
    private const float AirDrag = 0.01f;

    private const float FlightStepSeconds = 0.02f;

    public float Cap { get; } = car.CapKmh / KmhPerMetreASecond;

    /// <summary>How much longer everything is than for the slowest car.</summary>
    public float Scale { get; } = car.CapKmh / ReferenceKmh;

    /// <summary>The newtons for each km/h with which every car, light or heavy, flies alike.</summary>
    public float Downforce => DownforceAtCap * car.Kilograms / car.CapKmh;

    /// <summary>The speed after some metres of slope, with the gas down until a limit is reached.</summary>
    public float Driven(float speed, float metres, float pitch, float limit, bool hasNitro = false)
    {
        float push = hasNitro ? Nitro : MathF.Min(Traction, Pace.WattsPerTorque * car.Torque / car.Kilograms / speed);
        float coasted = Coasted(speed, metres, pitch);
        return MathF.Max(coasted, MathF.Min(limit, Changed(speed, metres, push - Pull(pitch))));
    }

    /// <summary>The speed after rolling for some metres, or before it if they are negative.</summary>
    public static float Coasted(float speed, float metres, float pitch) =>
        Changed(speed, metres, -Pull(pitch) - RollingDrag * speed);

    /// <summary>The endless arc of a car that leaves a lip, as metres ahead of it and above it.</summary>
    public IEnumerable<Vector2> Flight(float speed, float pitch)
    {
        var (sin, cos) = MathF.SinCos(pitch * Scalar.ToRadians);
        var (place, velocity) = (Vector2.Zero, speed * new Vector2(cos, sin));
        while (true)
        {
            float fall = Gravity + DownforceAtCap * velocity.Length() / Cap;
            velocity -= (AirDrag * velocity + Vector2.UnitY * fall) * FlightStepSeconds;
            yield return place += velocity * FlightStepSeconds;
        }
    }

    private static float Pull(float pitch) => Gravity * MathF.Sin(pitch * Scalar.ToRadians);

    private static float Changed(float speed, float metres, float acceleration) =>
        MathF.Sqrt(MathF.Max(1, speed * speed + 2 * acceleration * metres));
}
