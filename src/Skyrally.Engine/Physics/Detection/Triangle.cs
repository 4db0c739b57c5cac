using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skyrally.Engine.Physics.Detection;

internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    /// <summary>Tells the triangle from the others of its source from step to step.</summary>
    public int Id { get; init; }

    /// <summary>Points out of the front, and is as long as twice the area.</summary>
    public Vector3 Face => Vector3.Cross(B - A, C - A);

    public Bounds Bounds =>
        new(Vector3.MinNative(A, Vector3.MinNative(B, C)), Vector3.MaxNative(A, Vector3.MaxNative(B, C)));

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result =
            a >= b && a >= c ? A
            : b >= c ? B
            : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;
}

/// <summary>The triangles of a concave collider, in its object's space.</summary>
internal interface ITriangleSource
{
    void Collect(Bounds region, List<Triangle> found);

    /// <summary>Shortens a ray to the first front face that it meets.</summary>
    bool Cast(ref Ray ray);
}
