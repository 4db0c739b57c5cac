/*
 * Builds the rails and fences that keep cars in. Rail and Fence each work in two halves: AddWall
 * sweeps one tall collider for the whole run into the scenery's solid mesh for Surfaces.Barrier,
 * and then the visible posts and beams are added as props, one for each of Road.Stretches. Both
 * write into the Scenery they are given, so they must be called before its Build.
 */
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Environments.Roads;

/// <summary>Guard rails and fences. Each is backed by a smooth, unseen wall that no car can jump.</summary>
public static class Barriers
{
    private const float RailSetBack = 1.3f;
    private const float RailPostSpacing = 5;
    private const float FencePostSpacing = 6;
    private const float WallTop = 80;
    private const uint Whitewash = 0xF2EEE2;

    internal static readonly Coat Steel = Coat.Glossy(0xD2D8E0, gloss: 0.25f);
    private static readonly Vector2[] Wall =
    [
        new(0.25f, WallTop),
        new(0.25f, -30),
        new(-0.25f, -30),
        new(-0.25f, WallTop),
    ];
    internal static readonly Vector2[] Beam = Outlines.Symmetric(
        new(0, 0.86f),
        new(0.12f, 0.76f),
        new(0.05f, 0.63f),
        new(0.12f, 0.5f),
        new(0, 0.42f)
    );
    /// <summary>
    /// Spans the same heights as Beam, 0.42 to 0.86, so the rail keeps its height when the mesh
    /// changes.
    /// </summary>
    internal static readonly Vector2[] FarBeam = [new(-0.1f, 0.42f), new(0, 0.86f), new(0.1f, 0.42f)];

    /// <summary>How far from the middle of a road its rails stand.</summary>
    public static float RailOffset(Road road) => road.HalfWidth + RailSetBack;

    /// <param name="side">-1 for the left and 1 for the right.</param>
    public static void Rail(Scenery scenery, Road road, int side, float from, float to)
    {
        float right = side * RailOffset(road);
        var post = Post(0x7C8490, radius: 0.1f, height: 0.7f);
        AddWall(scenery, road.Frames(from, to, right));
        foreach (var (start, end) in Road.Stretches(from, to))
        {
            var frames = road.Frames(start, end, right);
            var posts = new MeshBuilder();
            // The end is left out because the next stretch starts with a post there. A run of 250
            // m has three stretches of 83.3 m, with posts at 0, 5 and so on to 80, and then at
            // 83.3.
            for (float at = start; at < end; at += RailPostSpacing)
                using (posts.At(road.At(at, right + side * 0.1f)))
                    posts.Append(post);
            var postMesh = posts.Build();
            var near = posts.Paint(Steel).Sweep(frames, Beam, closed: true).Build();
            var simple = new MeshBuilder().Paint(Steel).Smooth(20).Sweep(frames, FarBeam);
            // Built before the posts are appended, so the far mesh is the beam alone.
            var far = simple.Build();
            scenery.Add(new(near, simple.Append(postMesh).Build(), far));
        }
    }

    /// <summary>A white paddock fence from corner to corner over the ground.</summary>
    public static void Fence(Scenery scenery, IReadOnlyList<Vector2> corners)
    {
        var stake = Post(Whitewash, radius: 0.12f, height: 1.45f);
        // Corners are joined in pairs and the last is not joined to the first; repeat the first to
        // close the fence.
        for (int i = 1; i < corners.Count; i++)
        {
            var line = new Spline([new(corners[i - 1].AtHeight(0)), new(corners[i].AtHeight(0))]);
            // The line runs straight at height 0, so two frames are enough. The wall reaches from
            // 30 below to 80 above it, which covers the rise and fall of the ground.
            AddWall(scenery, [line.At(0), line.At(line.Length)]);
            foreach (var (from, to) in Road.Stretches(0, line.Length))
            {
                Pose[] posts =
                [
                    .. line.Frames(from, to, FencePostSpacing)
                        .Select(post => post with { Position = scenery.Land.Ground(post.Position.Plan()) }),
                ];
                var mesh = new MeshBuilder().Paint(Whitewash);
                foreach (float top in (ReadOnlySpan<float>)[0.7f, 1.25f])
                    mesh.Sweep(posts, [new(0, top), new(0, top - 0.2f)], closed: true);
                foreach (var post in posts)
                    using (mesh.At(post))
                        mesh.Append(stake);
                var fence = mesh.Build();
                // The null is the far mesh, which SceneryBatch.Merge skips, so a distant fence is
                // not drawn.
                scenery.Add(new(fence, fence, null));
            }
        }
    }

    private static Mesh Post(uint colour, float radius, float height) =>
        new MeshBuilder().Paint(colour).Smooth(180).Lathe([new(radius, -0.4f), new(radius, height)], 3).Build();

    /// <summary>
    /// Turns each frame to its level heading, so that the wall stands upright even where the road
    /// climbs or banks.
    /// </summary>
    private static void AddWall(Scenery scenery, Pose[] frames) =>
        scenery
            .Solid(Surfaces.Barrier)
            .Sweep(
                [.. frames.Select(frame => frame with { Rotation = Rotations.Facing(frame.Forward with { Y = 0 }) })],
                Wall,
                capped: true,
                painter: (_, face) => face == 1 ? null : Steel
            );
}
