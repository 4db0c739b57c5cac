namespace Skyrally.Engine.Maths;

/// <summary>Directions and vector helpers. Space is left-handed: +x right, +y up, +z forward.</summary>
public static class Vectors
{
    private const float TinyLength = 1e-5f;

    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The direction of a vector; zero for a zero vector.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is var length and > TinyLength ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is var length and > TinyLength ? vector / length : Vector2.Zero;

    public static bool IsFinite(this Vector3 vector) =>
        float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    public static Vector3 LimitedTo(this Vector3 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

    /// <summary>What is left of a vector once its share along <paramref name="normal"/> is taken out.</summary>
    public static Vector3 Across(this Vector3 vector, Vector3 normal)
    {
        var unit = normal.Normalized();
        return vector - unit * Vector3.Dot(vector, unit);
    }

    /// <summary>Some unit vector at right angles to this one.</summary>
    public static Vector3 AnyPerpendicular(this Vector3 vector) =>
        Vector3.Cross(MathF.Abs(vector.Normalized().Y) < 0.99f ? Up : Forward, vector).Normalized();

    /// <summary>Blends with the fraction clamped to 0..1. A coordinate that both ends share is kept exactly.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) =>
        new(Lerp(from.AsVector2(), to.AsVector2(), fraction), Scalar.Lerp(from.Z, to.Z, fraction));

    /// <inheritdoc cref="Lerp(Vector3, Vector3, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float fraction) =>
        new(Scalar.Lerp(from.X, to.X, fraction), Scalar.Lerp(from.Y, to.Y, fraction));

    /// <summary>Turns one vector toward the other about the origin, and blends their lengths.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float fraction)
    {
        float fromLength = from.Length();
        float toLength = to.Length();
        if (fromLength <= TinyLength || toLength <= TinyLength)
            return Lerp(from, to, fraction);
        var turn = Rotations.Slerp(Quaternion.Identity, Rotations.Between(from, to), fraction);
        return turn.Turn(from / fromLength) * Scalar.Lerp(fromLength, toLength, fraction);
    }

    public static Vector3 MoveTowards(Vector3 point, Vector3 target, float maxDistance) =>
        Vector3.Distance(point, target) <= maxDistance ? target : point + (target - point).Normalized() * maxDistance;

    /// <inheritdoc cref="Scalar.Spring"/>
    public static Vector3 Spring(
        Vector3 point,
        Vector3 target,
        ref Vector3 velocity,
        float settleSeconds,
        float elapsed
    ) =>
        new(
            Scalar.Spring(point.X, target.X, ref velocity.X, settleSeconds, elapsed),
            Scalar.Spring(point.Y, target.Y, ref velocity.Y, settleSeconds, elapsed),
            Scalar.Spring(point.Z, target.Z, ref velocity.Z, settleSeconds, elapsed)
        );

    /// <summary>Degrees between two directions, 0..180; 0 when either is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        from == Vector3.Zero || to == Vector3.Zero
            ? 0
            : MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Scalar.ToDegrees;

    /// <summary>Degrees between two directions, negative when the turn goes against <paramref name="axis"/>.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
}
