/*
 * Models the road itself for one part of a stretch: asphalt and verges, painted lines, and rails
 * on posts. AddRoad is the way in; it sweeps the surface along a row of poses, then calls
 * AddMarkings and AddRails for the same part. Verges, lines and rails are modelled at positive x
 * and mirrored to the other side.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Environments.Roads;
using Skyrally.Content.Modelling;
using static Skyrally.Content.Highway.HighwayLayout;

namespace Skyrally.Content.Highway.Roads;

public sealed partial class StretchBuilder
{
    private const float AsphaltEdge = RailOffset + 0.3f;
    private const float DashMetres = 4;
    private const float PostSpacing = 5;

    /// <summary>Poses along the middle of the road, one for each row.</summary>
    public static Pose[] Rows(float from, float to, float x = 0) =>
        [
            .. Enumerable
                .Range(0, (int)MathF.Round((to - from) / RowMetres) + 1)
                .Select(row => new Pose(new Vector3(x, 0, from + row * RowMetres))),
        ];

    private void AddRoad(float from)
    {
        // Fifty metres give six poses. The last lies where the next part's first one does, so the
        // surfaces meet.
        var rows = Rows(from, from + Route.PartMetres);
        List<(float, Rgba)> across = [(-AsphaltEdge, Paving.Asphalt * 1.08f)];
        for (int lane = 0; lane < Lanes; lane++)
            across.AddRange((LaneX(lane), Paving.Asphalt * 0.86f), (LaneX(lane) + LaneWidth / 2, Paving.Asphalt));
        // Each lane adds its middle and a point half a lane further on. The last such point gives
        // way to the edge of the asphalt.
        across[^1] = (AsphaltEdge, Paving.Asphalt * 1.08f);
        var asphalt = new MeshBuilder().Tiled(Paving.GritMetres).Smooth().Paint(Biome.Verge);
        Road.AddAsphalt(asphalt, rows, [.. across]);
        asphalt.Mirrored(() => asphalt.Sweep(rows, [new(AsphaltEdge, 0), new(Landform.VergeEdge, 0)]));
        Add(from, new(asphalt.Build()) { Material = Materials.Paving });
        AddMarkings(from, rows);
        AddRails(from);
    }

    private void AddMarkings(float from, Pose[] rows)
    {
        var paint = new MeshBuilder().Smooth().Paint(Markings.White);
        paint.Mirrored(() =>
        {
            // White is set again in here so that a repeated run would not start with the yellow
            // that the last step leaves behind.
            paint.Paint(Markings.White).Sweep(rows, [new(HalfWidth - 0.1f, 0), new(HalfWidth + 0.1f, 0)]);
            for (float z = from; z < from + Route.PartMetres; z += RowMetres)
                paint.Patch(new(LaneWidth, 0, z + RowMetres / 2), 0.18f, DashMetres);
            paint.Paint(Markings.Yellow).Sweep(rows, [new(0.07f, 0), new(0.19f, 0)]);
        });
        Add(from, new(paint.Build()) { Material = Materials.Marking });
    }

    private void AddRails(float from)
    {
        var beams = new MeshBuilder().Paint(Barriers.Steel);
        var simple = new MeshBuilder().Paint(Barriers.Steel);
        var posts = new MeshBuilder().Paint(0x7C8490);
        var lines = Rows(from, from + Route.PartMetres, RailOffset + 0.1f);
        beams.Mirrored(() => beams.Sweep(lines, Barriers.Beam, closed: true));
        simple.Mirrored(() => simple.Sweep(lines, Barriers.FarBeam));
        posts.Mirrored(() =>
        {
            for (float z = from; z < from + Route.PartMetres; z += PostSpacing)
                posts
                    .Paint(0x7C8490)
                    .Cylinder(new(RailOffset + 0.25f, 0, z), new(RailOffset + 0.25f, 0.75f, z), 0.1f, 3, capped: false);
            for (float z = from; z < from + Route.PartMetres; z += Route.PartMetres / 2)
                posts
                    .Paint(Coat.Glowing(0xE08A20))
                    .Picture(new(RailOffset + 0.12f, 0.96f, z), new(0.14f, 0.2f), default, default);
        });
        // The far mesh is the simple beam alone, so it is built before the posts are appended.
        // Near gets the full beam with posts, and the middle distance the simple beam with posts.
        var (far, upright) = (simple.Build(), posts.Build());
        Add(from, new(beams.Append(upright).Build(), simple.Append(upright).Build(), far));
    }
}
