namespace Skyrally.Engine.Physics.Detection;

/// <summary>A ray being cast. Each hit shortens its reach, so the nearest one is left.</summary>
internal struct Ray(Vector3 origin, Vector3 direction, float reach)
{
    /// <summary>Triangles count as this share larger, so that no ray slips through an edge that two of them share.</summary>
    private const float EdgeTolerance = 1e-4f;

    public readonly Vector3 Origin = origin;
    public readonly Vector3 Direction = direction;
    public float Reach = reach;
    public Vector3 Normal;

    // The nudge keeps the products below clear of zero times infinity.
    private readonly Vector3 inverse = Vector3.One / (direction + new Vector3(1e-20f));

    public readonly Vector3 At(float distance) => Origin + Direction * distance;

    public readonly bool Crosses(Bounds box, out float enter, out float leave)
    {
        var (a, b) = ((box.Min - Origin) * inverse, (box.Max - Origin) * inverse);
        var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
        enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        leave = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, Reach));
        return enter <= leave;
    }

    public bool Stop(float distance, Vector3 normal)
    {
        if (!(distance >= 0 && distance <= Reach))
            return false;
        (Reach, Normal) = (distance, normal);
        return true;
    }

    public bool Hit(in Triangle triangle)
    {
        var (ab, ac, offset) = (triangle.B - triangle.A, triangle.C - triangle.A, Origin - triangle.A);
        var face = Vector3.Cross(ab, ac);
        float approach = -Vector3.Dot(Direction, face);
        if (approach <= 0)
            return false;
        var turn = Vector3.Cross(offset, Direction);
        float u = Vector3.Dot(ac, turn) / approach;
        float v = -Vector3.Dot(ab, turn) / approach;
        return u >= -EdgeTolerance
            && v >= -EdgeTolerance
            && u + v <= 1 + EdgeTolerance
            && Stop(Vector3.Dot(offset, face) / approach, face);
    }
}
