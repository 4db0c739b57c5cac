/*
 * Pins down the sign conventions and edge cases of the maths helpers: rotations built from angles
 * and read back, directions, scalar and vector blends, number text and curves. Several checks
 * compare exactly, without a tolerance, because callers can then rely on end values and shared
 * coordinates coming through unchanged.
 */
namespace Skyrally.Engine.Tests.Maths;

public class MathsTests
{
    [Fact]
    public void PositiveAnglesDipTheNoseTurnRightAndLiftTheRightSide()
    {
        Assert.True(Rotations.FromAngles(10, 0, 0).Turn(Vectors.Forward).Y < 0);
        Assert.True(Rotations.FromAngles(0, 10, 0).Turn(Vectors.Forward).X > 0);
        Assert.True(Rotations.FromAngles(0, 0, 10).Turn(Vectors.Right).Y > 0);

        // FromAngles equals yaw times pitch times roll, so roll is applied first and yaw last.
        // Another order would give a different pose for the same three angles.
        var composed = Rotations.Yaw(40) * Rotations.FromAngles(20, 0, 0) * Rotations.FromAngles(0, 0, 70);
        Assert.Equal(0, Rotations.Angle(composed, Rotations.FromAngles(20, 40, 70)), 1e-3f);
    }

    /// <summary>
    /// Angles read back from 0 up to but not including 360: -10 becomes 350, -90 becomes 270 and
    /// 360 becomes 0. The row with a pitch of 90 is the case where yaw and roll turn about the same
    /// axis, and it must still keep its yaw of 45.
    /// </summary>
    [Theory]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(-10, -90, 300, 350, 270, 300)]
    [InlineData(0, 360, 60, 0, 0, 60)]
    [InlineData(90, 45, 0, 90, 45, 0)]
    public void AnglesReadBackExactlyWithinAFullTurn(
        float x,
        float y,
        float z,
        float readX,
        float readY,
        float readZ
    ) => Assert.Equal(new Vector3(readX, readY, readZ), Rotations.FromAngles(x, y, z).ToAngles());

    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 0, -1)]
    [InlineData(0, -1, 0)]
    public void FacingLooksAlongItsDirection(float x, float y, float z) =>
        Assert.Equal(0, Vectors.Angle(new(x, y, z), Rotations.Facing(new(x, y, z)).Turn(Vectors.Forward)), 1e-3f);

    [Fact]
    public void OddInputGivesNumbersAndNeverNaN()
    {
        // The lower bound wins when the bounds are crossed.
        Assert.Equal(1.2f, Scalar.Clamp(1, 1.2f, 0.75f));
        Assert.Equal(5, Scalar.Lerp(0, 5, float.PositiveInfinity));
        // Plain arithmetic would multiply infinity by 0 and give NaN, so a share of 0 has to
        // return the start itself. A share of NaN counts as 0.
        Assert.Equal(1, Scalar.Lerp(1, float.PositiveInfinity, 0));
        Assert.Equal(1, Scalar.Lerp(1, 2, float.NaN));
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized());
        // Opposite directions have no single plane to turn in, yet the length must still blend:
        // halfway between 1 and 3 is 2.
        Assert.Equal(2, Vectors.Slerp(Vectors.Up, -3 * Vectors.Up, 0.5f).Length(), 1e-4f);
        // A negative number that rounds to zero loses its minus sign.
        Assert.Equal(("0", "0.00", "-0.3"), ((-0.3f).ToText("F0"), (-0.001f).ToText("F2"), (-0.3f).ToText()));
    }

    [Fact]
    public void VectorBlendsKeepSharedCoordinatesAndLetInfinityPass()
    {
        Vector3 far = new(3.5f, 0.45f, 100_003.7f);

        // Weighting and adding two equal large numbers can round to a neighbouring value, so
        // equality is checked at a hundred shares.
        Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(far, Vectors.Lerp(far, far, i / 100f)));
        Assert.Equal(far, Vectors.Lerp(far, Vector3.PositiveInfinity, 0));
        Assert.Equal(far, Vectors.Lerp(Vector3.PositiveInfinity, far, 1));
    }

    [Fact]
    public void CurvesPassThroughTheirKeysAndAreFlatBeyondThem()
    {
        float[] times = [-5, 0, 5, 10, 20, 30, 99];

        Assert.Equal([1, 1, 2, 3, 2, 1, 1], times.Select(Curve.Linear((0, 1), (10, 3), (30, 1)).At));
        // The keys are given in reverse order and must still be read by time.
        Assert.Equal([0, 0, 0.5f, 1, 1, 1, 1], times.Select(new Curve(new CurveKey(10, 1), new CurveKey(0, 0)).At));
        // The curve is level between the keys at 1 and 9, so the rise before them must not carry
        // it above 1.
        Assert.Equal(1, Curve.Through((0, 0), (1, 1), (9, 1)).At(1.5f));
    }
}
