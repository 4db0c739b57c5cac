namespace Skyrally.Engine.Maths;

/// <summary>
/// Rotations, with angles in degrees. Positive x dips the nose, positive y turns right and positive z lifts the right
/// side; they apply z first, then x, then y. In a product <c>a * b</c>, b applies first.
/// </summary>
public static class Rotations
{
    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => About(Vectors.Up, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        axis.Normalized() is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.ToRadians)
            : Quaternion.Identity;

    /// <summary>The rotation that faces along <paramref name="forward"/>; none for a zero direction.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up ?? Vectors.Up, z).Normalized();
        if (x == Vector3.Zero)
            return Between(Vectors.Forward, z);
        var y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.CreateFromRotationMatrix(basis).Normalized();
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        return About(axis == Vector3.Zero ? from.AnyPerpendicular() : axis, Vectors.Angle(from, to));
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>The same rotation at unit length; no rotation for a zero or broken quaternion.</summary>
    public static Quaternion Normalized(this Quaternion rotation) =>
        rotation.LengthSquared() is > 1e-10f and < float.PositiveInfinity
            ? Quaternion.Normalize(rotation)
            : Quaternion.Identity;

    /// <summary>The three angles, each within 0..360. Rounding noise is removed, so a yaw set to 180 reads 180.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        double x = rotation.X,
            y = rotation.Y,
            z = rotation.Z,
            w = rotation.W;
        double norm = x * x + y * y + z * z + w * w;
        if (norm == 0)
            return Vector3.Zero;
        double sinPitch = 2 * (w * x - y * z) / norm;
        // Straight up or down, yaw and roll are the same axis: report it all as yaw.
        if (Math.Abs(sinPitch) > 1 - 1e-10)
            return new(Degrees(Math.CopySign(Math.PI / 2, sinPitch)), Degrees(2 * Math.Atan2(y, w)), 0);
        return new(
            Degrees(Math.Asin(sinPitch)),
            Degrees(Math.Atan2(2 * (w * y + x * z), norm - 2 * (x * x + y * y))),
            Degrees(Math.Atan2(2 * (w * z + x * y), norm - 2 * (x * x + z * z)))
        );

        static float Degrees(double radians) => (float)((Math.Round(radians * 180 / Math.PI, 4) + 720) % 360);
    }

    /// <summary>Degrees between two rotations, 0..180.</summary>
    public static float Angle(Quaternion from, Quaternion to)
    {
        var turn = from.Inverse() * to;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.ToDegrees;
    }

    /// <summary>A cheap blend, with the fraction clamped to 0..1.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Lerp(from, to, Scalar.Clamp01(fraction)).Normalized();

    /// <summary>A blend at an even turning rate, with the fraction clamped to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Slerp(from, to, Scalar.Clamp01(fraction)).Normalized();
}
