using Skyrally.Content.Cars;
using Skyrally.Content.Modelling;

namespace Skyrally.Content.Courses;

/// <summary>Reckons how fast a good driver takes a car round a circuit, which is what rivals are matched to.</summary>
public static class Pace
{
    private const float StepMetres = 10;
    private const float KmhPerMetreASecond = 3.6f;

    // Metres a second squared.
    private const float Cornering = 15;
    private const float Braking = 9;

    /// <summary>The watts that reach the road for each newton metre of the engine's peak.</summary>
    internal const float WattsPerTorque = 400;

    /// <summary>The mean km/h of a flying lap.</summary>
    public static float Of(CarSpec car, Spline lap)
    {
        int count = (int)(lap.Length / StepMetres);
        float cap = car.CapKmh / KmhPerMetreASecond;
        var speeds = new float[count];
        for (int i = 0; i < count; i++)
            speeds[i] = MathF.Min(cap, MathF.Sqrt(Cornering * car.Grip / MathF.Abs(lap.Curvature(i * StepMetres))));

        // Twice round, so that what the end of the lap does to its beginning is counted.
        for (int i = 0; i < 2 * count; i++)
        {
            float before = speeds[i % count];
            Limit((i + 1) % count, before, WattsPerTorque * car.Torque / car.Kilograms / before);
        }
        for (int i = 2 * count; i > 0; i--)
            Limit((i - 1) % count, speeds[i % count], Braking);
        return KmhPerMetreASecond / speeds.Average(speed => 1 / speed);

        void Limit(int at, float neighbour, float change) =>
            speeds[at] = MathF.Min(speeds[at], MathF.Sqrt(neighbour * neighbour + 2 * change * StepMetres));
    }
}
