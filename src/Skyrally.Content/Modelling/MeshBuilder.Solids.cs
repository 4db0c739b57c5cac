namespace Skyrally.Content.Modelling;

public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 centre, Vector3 size)
    {
        for (int axis = 0; axis < 3; axis++)
        for (int sign = -1; sign <= 1; sign += 2)
        {
            var middle = centre + Half(axis) * sign;
            var u = Half((axis + 1) % 3) * sign;
            var v = Half((axis + 2) % 3);
            Face(middle - u - v, middle + u - v, middle + u + v, middle - u + v);
        }
        return this;

        Vector3 Half(int axis) => Vector3.Zero.WithElement(axis, size[axis] / 2);
    }

    /// <summary>A rod between two points that may taper. With four sides it is a square beam.</summary>
    public MeshBuilder Cylinder(
        Vector3 from,
        Vector3 to,
        float radius,
        int sides = 8,
        float? endRadius = null,
        bool capped = true
    )
    {
        var (start, end) = (Outlines.Circle(radius, sides), Outlines.Circle(endRadius ?? radius, sides));
        float length = Vector3.Distance(from, to);
        using (At(new Pose(from, Rotations.Facing(to - from))))
        {
            Vector3[] near = [.. start.Select(point => new Vector3(point, 0))];
            Vector3[] far = [.. end.Select(point => new Vector3(point, length))];
            Loft([near, far], closed: true);
            if (capped)
                Face(near).Face([.. Enumerable.Reverse(far)]);
        }
        return this;
    }

    public MeshBuilder Cone(Vector3 foot, Vector3 tip, float radius, int sides = 8, bool capped = true) =>
        Cylinder(foot, tip, radius, sides, endRadius: 0, capped);

    /// <summary>A lumpy, faceted ball, for foliage, rocks and clouds. It has 2 × sides × rings triangles.</summary>
    /// <param name="roughness">How far its corners stray, as a fraction of the radius.</param>
    public MeshBuilder Blob(Vector3 centre, Vector3 radii, int sides, int rings, float roughness = 0.15f, int seed = 0)
    {
        for (int ring = 0; ring <= rings; ring++)
        for (int side = 0; side < sides; side++)
        {
            if (ring > 0)
                Triangle(Point(ring, side), Point(ring + 1, side), Point(ring, side + 1));
            if (ring < rings)
                Triangle(Point(ring, side + 1), Point(ring + 1, side), Point(ring + 1, side + 1));
        }
        return this;

        // Each ring is turned half a side from the one below, so the facets are near equilateral.
        Vector3 Point(int ring, int side)
        {
            side = ring == 0 || ring > rings ? 0 : side % sides;
            var (across, down) = MathF.SinCos(MathF.PI * ring / (rings + 1));
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side + ring / 2f) / sides + seed);
            float reach = 1 + roughness * (2 * Noise.Speckle(ring, side, seed) - 1);
            return centre + new Vector3(cos * across, -down, sin * across) * radii * reach;
        }
    }
}
