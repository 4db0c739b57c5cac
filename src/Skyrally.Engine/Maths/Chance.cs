namespace Skyrally.Engine.Maths;

/// <summary>A seeded source of chance: the same seed always gives the same draws.</summary>
public sealed class Chance(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A number within 0..1.</summary>
    public float Fraction() => random.NextSingle();

    public float Between(float from, float to) => from + (to - from) * Fraction();

    /// <summary>A whole number from the first up to, but not including, the second; the first if there is none.</summary>
    public int Integer(int from, int below) => below > from ? random.Next(from, below) : from;

    public bool Happens(float probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Integer(0, choices.Count)];

    /// <summary>A point anywhere inside the ball of radius 1.</summary>
    public Vector3 InBall()
    {
        Vector3 point;
        do point = new(Between(-1, 1), Between(-1, 1), Between(-1, 1));
        while (point.LengthSquared() > 1);
        return point;
    }
}
