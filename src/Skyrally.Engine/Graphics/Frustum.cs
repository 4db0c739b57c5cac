namespace Skyrally.Engine.Graphics;

/// <summary>The space that a projection shows.</summary>
/// <param name="origin">The world point that the projection measures from, which keeps it exact far from home.</param>
/// <param name="projection">From offsets to clip space, with depth running from 0 to w.</param>
/// <param name="bend">How things are displaced before they are projected.</param>
public readonly struct Frustum(Vector3 origin, in Matrix4x4 projection, ViewBend bend = default)
{
    private readonly Matrix4x4 axes = Matrix4x4.Transpose(projection);

    /// <summary>False only if the box is wholly outside; one that just misses a corner may still count.</summary>
    public bool Touches(in Bounds bounds)
    {
        var (offset, reach) = (bounds.Centre - origin, bounds.HalfSize);
        if (bend.Drift != Vector3.Zero)
            bend.Apply(ref offset, ref reach);
        var (centre, half) = (new Vector4(offset, 1), new Vector4(reach, 0));
        return Reaches(axes.Z)
            && Reaches(axes.W - axes.Z)
            && Reaches(axes.W + axes.X)
            && Reaches(axes.W - axes.X)
            && Reaches(axes.W + axes.Y)
            && Reaches(axes.W - axes.Y);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
