/*
 * Cuts convex pieces of skin along planes, so that marks can be let into the bodywork. Of turns a
 * mesh into patches and Prism turns a flat outline into planes; Within then gives the part of a
 * patch inside those planes, and Without the parts outside. Both rest on Before, which cuts by one
 * plane and builds a new patch instead of changing the old one. Draw puts the resulting patches
 * into a mesh.
 */
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Cars.Bodies.Building;

/// <summary>A flat, convex piece of a car's skin, which can be cut by planes without losing its smooth normals.</summary>
internal sealed class Patch(Vertex[] corners)
{
    /// <summary>
    /// Tolerance in metres. It is compared with plane distances, which are true distances only if
    /// the plane's normal has unit length, as those from Prism do.
    /// </summary>
    private const float Hair = 1e-5f;

    public Vertex[] Corners => corners;

    /// <summary>The triangles of a right half, made smooth across the centre line.</summary>
    public static List<Patch> Of(Mesh half)
    {
        // Writes into the given mesh. Normals on the centre line lose their sideways part, so
        // (0.6, 0.8, 0) becomes (0, 1, 0) and agrees with its mirror image. One that points
        // straight along x is kept, since nothing would remain to normalise.
        foreach (ref var vertex in half.Vertices)
            if (vertex.Position.X < Hair && vertex.Normal with { X = 0 } is var level && level != default)
                vertex.Normal = level.Normalized();
        List<Patch> patches = [];
        for (int i = 0; i < half.Indices.Length; i += 3)
            patches.Add(
                new([
                    half.Vertices[half.Indices[i]],
                    half.Vertices[half.Indices[i + 1]],
                    half.Vertices[half.Indices[i + 2]],
                ])
            );
        return patches;
    }

    /// <summary>The part in front of all the planes, if there is one.</summary>
    public Patch? Within(Plane[] planes)
    {
        // Rejects a patch that lies wholly behind one plane before any cutting is done.
        foreach (var plane in planes)
            if (IsBehind(plane))
                return null;
        var rest = this;
        foreach (var plane in planes)
            rest = rest?.Before(plane);
        return rest;
    }

    /// <summary>What is left when the part in front of all the planes is taken away.</summary>
    public IEnumerable<Patch> Without(Plane[] planes)
    {
        if (Within(planes) is not { } hole)
            return [this];
        List<Patch> pieces = [];
        var rest = this;
        // Planes that do not border the hole are skipped, as cutting along them would only split
        // the remainder into needless pieces.
        foreach (var plane in planes.Where(hole.Touches))
        {
            // The part behind this plane is finished, and only the part in front goes on to the
            // next, so pieces never overlap. What remains at the end is the hole itself, which is
            // dropped.
            if (rest?.Before(new(-plane.Normal, -plane.D)) is { } piece)
                pieces.Add(piece);
            rest = rest?.Before(plane);
        }
        return pieces;
    }

    /// <summary>
    /// Looser than Hair, to allow for rounding in corners that were themselves made by a cut.
    /// </summary>
    private bool Touches(Plane plane) => corners.Any(corner => Plane.DotCoordinate(plane, corner.Position) < 10 * Hair);

    private bool IsBehind(Plane plane)
    {
        foreach (ref var corner in corners.AsSpan())
            if (Plane.DotCoordinate(plane, corner.Position) > Hair)
                return false;
        return true;
    }

    /// <summary>
    /// Gives null if nothing is in front and the same patch if nothing is behind. Otherwise it
    /// walks round the edges, which keeps the corners in order and the piece convex.
    /// </summary>
    private Patch? Before(Plane plane)
    {
        if (IsBehind(plane))
            return null;
        if (IsBehind(new(-plane.Normal, -plane.D)))
            return this;
        List<Vertex> kept = [];
        for (int i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            var (from, to) = (Plane.DotCoordinate(plane, a.Position), Plane.DotCoordinate(plane, b.Position));
            if (from >= 0)
                kept.Add(a);
            // Only an edge that truly crosses gets a new corner; one on the plane gives a product
            // of 0 and is not doubled. Distances of 0.3 and -0.1 put the cut at 0.3 / 0.4, or 0.75
            // of the way.
            if (from * to < 0)
                kept.Add(
                    a with
                    {
                        Position = Vectors.Lerp(a.Position, b.Position, from / (from - to)),
                        Normal = Vectors.Lerp(a.Normal, b.Normal, from / (from - to)),
                    }
                );
        }
        return new([.. kept]);
    }

    /// <summary>Adds patches, lifted off the skin by some metres, sharing the vertices that they have in common.</summary>
    public static void Draw(MeshBuilder mesh, IEnumerable<Patch> patches, Coat coat, float lift = 0)
    {
        // Sharing needs exactly equal position and normal, and reaches no further than one call.
        Dictionary<(Vector3, Vector3), int> added = [];
        foreach (var patch in patches)
            for (int i = 2; i < patch.Corners.Length; i++)
                mesh.AddTriangle(Index(patch.Corners[0]), Index(patch.Corners[i - 1]), Index(patch.Corners[i]));

        int Index(Vertex corner)
        {
            var key = (corner.Position, corner.Normal);
            if (!added.TryGetValue(key, out int index))
                added[key] = index = mesh.AddVertex(corner.Position + corner.Normal * lift, corner.Normal, coat);
            return index;
        }
    }

    /// <summary>The planes, facing inward, of a convex outline cast from a direction.</summary>
    public static Plane[] Prism(MarkView view, Vector2[] outline)
    {
        // The planes do not limit the direction of view, so Front and Rear give the same prism,
        // which passes through both ends of the car.
        var (across, up) = view switch
        {
            MarkView.Front or MarkView.Rear => (Vector3.UnitX, Vector3.UnitY),
            MarkView.Side => (Vector3.UnitZ, Vector3.UnitY),
            _ => (Vector3.UnitX, Vector3.UnitZ),
        };
        float turn = Scalar.Sign(Outlines.Area(outline));
        var planes = new Plane[outline.Length];
        for (int i = 0; i < planes.Length; i++)
        {
            var edge = Vector2.Normalize(outline[(i + 1) % outline.Length] - outline[i]) * turn;
            // A quarter turn to the left of the edge. Along the bottom of a box, edge (1, 0) gives
            // (0, 1), and with the corner at y = 0.5 a point at y = 0.7 is 0.2 inside.
            var inward = new Vector2(-edge.Y, edge.X);
            planes[i] = new(across * inward.X + up * inward.Y, -Vector2.Dot(inward, outline[i]));
        }
        return planes;
    }
}
