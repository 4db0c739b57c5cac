using Skyrally.Content.Environments;
using Skyrally.Content.Environments.Roads;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;
using Skyrally.Game.Common;

namespace Skyrally.Content.Circuits.Trackside;

/// <summary>The barriers all round a circuit, and the smooth, unseen walls that carry on far above them.</summary>
internal static class Walls
{
    public const float Height = 1;
    public const float Thickness = 0.5f;

    private const float UnseenHeight = 40;

    /// <summary>Deep enough to meet the ground on the high side of a banked bend.</summary>
    private const float Footing = 3;

    private const float TrimHeight = 0.22f;
    private const float PanelMetres = 8;

    public static void Raise(CircuitSite site)
    {
        var road = site.Road;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            float right = side * site.Plan.WallOffset;
            var upright = Array.ConvertAll(
                road.Frames(0, road.Length, right),
                frame => frame with { Rotation = Rotations.Facing(frame.Forward with { Y = 0 }) }
            );
            site.Scenery.Solid(Surfaces.Wall).Sweep(upright, Facing(side, new(0, -Footing), new(0, UnseenHeight)));
            foreach (var (from, to) in Road.Stretches(0, road.Length))
                AddBarrier(site, side, from, to);
        }
    }

    /// <summary>Once the scenery is built, has the player's car hold on to the road where it meets the walls.</summary>
    public static void Mark(SceneObject scenery) => scenery.FindChild(Surfaces.Wall.Name)!.Tag = Tags.SideWalls;

    /// <summary>A profile that was drawn for the right of the road, as it is on either side.</summary>
    public static Vector2[] Facing(int side, params Vector2[] profile) =>
        side > 0 ? profile : [.. Enumerable.Reverse(profile).Select(point => point with { X = -point.X })];

    private static void AddBarrier(CircuitSite site, int side, float from, float to)
    {
        var (road, livery) = (site.Road, site.Dressing.Livery);
        float right = side * site.Plan.WallOffset;
        var frames = road.Frames(from, to, right);
        var (concrete, trim) = (
            Rgba.Hex(livery.Barrier),
            new Coat(Rgba.Hex(livery.Trim), Finish.Of(glow: livery.Glow))
        );
        var (foot, band, top) = (Vector2.Zero, new Vector2(0.1f, Height - TrimHeight), new Vector2(0.12f, Height));
        var (back, ground) = (new Vector2(Thickness, Height), new Vector2(Thickness, -Footing));

        var far = new MeshBuilder().Smooth(20).Paint(concrete).Sweep(frames, Facing(side, foot, top, ground));
        var near = new MeshBuilder().Smooth(20).Paint(trim).Sweep(frames, Facing(side, band, top, back));
        near.Paint(concrete).Sweep(frames, Facing(side, back, ground));
        var middle = new MeshBuilder().Smooth(20).Append(near.Build());
        middle.Paint(concrete).Sweep(frames, Facing(side, foot, band));
        int panels = 2 * (int)((to - from) / PanelMetres / 2);
        for (int i = 0; i < panels; i++)
            near.Paint(concrete * (i % 2 == 0 ? 1 : 0.88f))
                .Sweep(road.Frames(Joint(i), Joint(i + 1), right), Facing(side, foot, band));
        site.Scenery.Add(new(near.Build(), middle.Build(), far.Build()));

        float Joint(int i) => Scalar.Lerp(from, to, i / (float)panels);
    }
}
