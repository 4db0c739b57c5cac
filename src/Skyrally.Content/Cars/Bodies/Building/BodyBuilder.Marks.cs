/*
 * Puts lamps, stripes, grilles and shut lines on the body by cutting pieces out of the skin's own
 * patches and drawing them slightly raised, so that they follow its curves. AddMarks groups the
 * patches by the view they face, clips them to each mark's prism and stacks overlapping marks in
 * list order, door marks first. It needs the skin with its arches already cut, and the roof
 * patches that AddCabin returns.
 */
using Skyrally.Content.Modelling;
using static Skyrally.Content.Cars.Bodies.Marking;

namespace Skyrally.Content.Cars.Bodies.Building;

internal sealed partial class BodyBuilder
{
    /// <summary>Metres between marks that lie over one another; coarse levels are seen from further off.</summary>
    private float LayerGap => detail.Pick(0.0018f, 0.003f, 0.008f);

    private void AddMarks(List<Patch> skin, List<Patch> roof)
    {
        // One patch may serve several views. Side marks get the skin without the cabin, which is
        // why a shut line drawn up to y = 2 ends at the top of the body.
        var seen = Enum.GetValues<MarkView>()
            .ToDictionary(
                view => view,
                view =>
                    (view is MarkView.Top or MarkView.Over ? skin.Concat(roof) : skin)
                        .Where(patch => IsSeen(patch, view))
                        .ToList()
            );
        List<(Bounds Reach, float Lift)> laid = [];
        foreach (var mark in DoorMarks().Concat(style.Marks).Where(mark => mark.Until >= detail))
        {
            var planes = Patch.Prism(mark.View, Thinned(mark.Outline));
            var pieces = Clipped(seen[mark.View], planes);
            if (pieces.Count == 0)
                continue;
            var first = pieces[0].Corners[0].Position;
            var reach = pieces
                .SelectMany(piece => piece.Corners)
                .Aggregate(new Bounds(first, first), (bounds, corner) => bounds.Including(corner.Position));
            // A mark goes one gap above the highest earlier mark whose bounds meet its own, or
            // above the bare skin if there is none. At full detail three overlapping marks lie at
            // 0.0018, 0.0036 and 0.0054, so the order of the list decides which one shows.
            float under = laid.Where(other => other.Reach.Overlaps(reach))
                .Select(other => other.Lift)
                .DefaultIfEmpty()
                .Max();
            float relief = detail == BodyDetail.Full ? mark.Relief : 0;
            float lift = under + LayerGap;
            laid.Add((reach, lift));
            // Lamp coats go to their own builders, and everything else joins the half shell.
            var mesh = lamps.GetValueOrDefault(mark.Coat, half);
            Patch.Draw(mesh, pieces, mark.Coat, lift + relief);
            if (relief > 0)
                AddWalls(mesh.Paint(mark.Coat), pieces, planes, lift + relief);
        }
    }

    /// <summary>Round outlines lose every other corner at the coarser levels.</summary>
    private Vector2[] Thinned(Vector2[] outline) =>
        outline.Length > 8 && detail != BodyDetail.Full ? [.. outline.Where((_, i) => i % 2 == 0)] : outline;

    private bool IsSeen(Patch patch, MarkView view)
    {
        var normal = (patch.Corners[0].Normal + patch.Corners[1].Normal + patch.Corners[2].Normal) / 3;
        var (z, cabin) = (patch.Corners[0].Position.Z, style.Cabin);
        // Skin hidden beneath the cabin must not take Top or Over marks. The height limit, 6 cm
        // above the belt, keeps the roof itself from being counted as hidden.
        bool isUnderCabin = patch.Corners.All(corner =>
            corner.Position.Z > cabin.Foot + 0.15f
            && corner.Position.Z < cabin.Cowl - 0.25f
            && corner.Position.X < 0.4f * style.Width
            && corner.Position.Y < shape.Belt(corner.Position.Z) + 0.06f
        );
        return view switch
        {
            MarkView.Front => z > shape.Axle && normal.Z > 0.05f,
            MarkView.Rear => z < -shape.Axle - 0.2f && normal.Z < -0.12f,
            MarkView.Side => normal.X > 0.2f,
            MarkView.Top => normal.Y > 0.1f && !isUnderCabin,
            _ => !isUnderCabin && patch.Corners.All(corner => corner.Position.Y > shape.Belt(corner.Position.Z) - 0.2f),
        };
    }

    /// <summary>Joins the edge of a raised mark to the skin.</summary>
    private static void AddWalls(MeshBuilder mesh, List<Patch> pieces, Plane[] planes, float height)
    {
        foreach (var corners in pieces.Select(piece => piece.Corners))
            for (int i = 0; i < corners.Length; i++)
            {
                var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
                var middle = (a.Position + b.Position) / 2;
                // Clipping also leaves edges where two skin patches meet inside the mark. An edge
                // whose middle lies on one of the prism's planes belongs to the outline, and only
                // such an edge gets a wall.
                if (planes.Any(plane => Plane.DotCoordinate(plane, middle) < 1e-4f))
                    mesh.Face(a.Position, b.Position, b.Position + b.Normal * height, a.Position + a.Normal * height);
            }
    }

    /// <summary>Shut lines and handles.</summary>
    private IEnumerable<Mark> DoorMarks()
    {
        const float Gap = 0.009f;
        // The front shut line stays at least 12 cm behind the wheel arch, even if the cowl reaches
        // further forward.
        float front = MathF.Min(style.Cabin.Cowl - 0.3f, shape.Axle - shape.ArchRadius - 0.12f);
        float sill = style.Clearance + 0.1f;
        yield return Side(Coats.ShadedPaint, Box(front, sill, front + Gap, 2)).Fine();
        // Each pillar stands for a door, with a shut line and a handle starting 7 cm ahead of it;
        // a cabin without pillars still gets one door.
        foreach (float z in style.Cabin.Pillars.DefaultIfEmpty(style.Cabin.WindowsEnd.Sill + 0.15f))
        {
            float y = shape.Belt(z) - 0.17f;
            yield return Side(Coats.ShadedPaint, Box(z, sill, z + Gap, 2)).Fine();
            yield return Side(Coats.Carbon, Box(z + 0.07f, y, z + 0.21f, y + 0.028f)).Fine();
        }
    }
}
