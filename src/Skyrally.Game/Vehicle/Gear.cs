/*
 * Describes a forward gear by its ratio, top speed and shift-up speed, and builds a whole gearbox
 * of them through Table, which fills each new gear with SetGear.
 */
namespace Skyrally.Game.Vehicle;

/// <summary>One forward gear. Speeds are in km/h.</summary>
public sealed class Gear
{
    /// <summary>
    /// The gear count picks the row, so row n must hold n ratios; the empty first row keeps the
    /// index equal to the count.
    /// </summary>
    private static readonly float[][] RatiosByCount =
    [
        [],
        [1],
        [2, 1],
        [2, 1.5f, 1],
        [2.86f, 1.62f, 1, 0.72f],
        [4.23f, 2.52f, 1.66f, 1.22f, 1],
        [4.35f, 2.5f, 1.66f, 1.23f, 1, 0.85f],
        [4.5f, 2.5f, 1.66f, 1.23f, 1, 0.9f, 0.8f],
        [4.6f, 2.5f, 1.86f, 1.43f, 1.23f, 1.05f, 0.9f, 0.72f],
    ];

    public float maxRatio;
    public int maxSpeed;
    public int targetSpeedForNextGear;

    /// <summary>Gears that share a top speed out evenly. There are ratios for up to eight.</summary>
    public static Gear[] Table(int count, float topSpeed, float shiftThreshold)
    {
        var gears = new Gear[count];
        for (int i = 0; i < count; i++)
        {
            gears[i] = new();
            // Speeds are cut to whole numbers. With 5 gears, a top speed of 200 and a threshold of
            // 0.8, the third gear gets 200 / 5 × 3 = 120 and a shift target of 160 × 3 / 5 = 96. A
            // count beyond the table gets a ratio of 0.
            gears[i]
                .SetGear(
                    count < RatiosByCount.Length ? RatiosByCount[count][i] : 0,
                    (int)(topSpeed / count * (i + 1)),
                    (int)(topSpeed * shiftThreshold * (i + 1) / count)
                );
        }
        return gears;
    }

    public void SetGear(float ratio, int speed, int targetSpeed) =>
        (maxRatio, maxSpeed, targetSpeedForNextGear) = (ratio, speed, targetSpeed);
}
