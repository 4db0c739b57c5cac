using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Highway;
using Skyrally.Content.Highway.Pickups;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Content.Screens.Career;
using Skyrally.Content.Screens.Highway;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Player;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Career.Works;

/// <summary>
/// Sites of road works along the level, each closing one or two lanes on one side behind cones, a barrier wall and an
/// arrow board, with machines at work inside. The lanes before a site warn of it, and running into it is a barrier crash.
/// </summary>
internal static class RoadWorks
{
    private const float FirstZ = 420;
    private const float EveryMetres = 650;

    /// <summary>Before the finish line, which has the road to itself.</summary>
    private const float LastBeforeFinishMetres = 320;

    // Along a site, from the foot of its first cones.
    private const float TaperMetres = 32;
    private const float WorkMetres = 96;
    private const float EndMetres = TaperMetres + WorkMetres + 20;
    private const float DangerMetres = 110;
    private const float WarningOffZ = -160;
    private const float SignZ = -230;
    private const float NoticeFromMetres = 260,
        NoticeToMetres = 200;

    /// <summary>How far before a site traffic is kept out of its lanes, so that none is there to run into it.</summary>
    private const float TrafficLeadMetres = 550;
    private const float PickupLeadMetres = 160;
    private const float DrawMetres = 330;

    /// <summary>The lanes closed by each site in turn, counted from the left.</summary>
    private static readonly int[][] Closures =
    [
        [0],
        [2, 3],
        [3],
        [0, 1],
        [3],
        [0],
    ];

    public static void Add(CareerSet set)
    {
        var root = set.Scene.Add(new SceneObject("Road works"));
        List<float> sites = [];
        for (float start = FirstZ; start < set.FinishZ - LastBeforeFinishMetres; start += EveryMetres)
        {
            var lanes = Closures[sites.Count % Closures.Length];
            var site = root.AddChild(Site(lanes));
            site.Position = Vectors.Forward * start;
            site.Hide();
            set.Director.Events.SiteWorks.Add(site);
            sites.Add(start);
            var (from, to, z) = (Span(lanes).From, Span(lanes).To, start);
            set.Traffic.Closures.Add((x, at) => x > from && x < to && at > z - TrafficLeadMetres && at < z + EndMetres);
            set.Pickups.Closures.Add((x, at) => x > from && x < to && at > z - PickupLeadMetres && at < z + EndMetres);
        }
        root.Add(new GivingWay());
        AddNotice(set, sites);
    }

    /// <summary>From the left edge of the closed lanes to their right edge.</summary>
    private static (float From, float To) Span(int[] lanes) =>
        (
            HighwayLayout.LaneX(lanes.Min()) - HighwayLayout.LaneWidth / 2,
            HighwayLayout.LaneX(lanes.Max()) + HighwayLayout.LaneWidth / 2
        );

    private static SceneObject Site(int[] lanes)
    {
        var (from, to) = Span(lanes);
        bool isLeft = from < 0;
        int open = isLeft ? 1 : -1;
        float edge = isLeft ? from : to;
        float inner = isLeft ? to : from;
        float middle = (from + to) / 2;
        var mesh = new MeshBuilder();
        List<Vector3> lamps = [];

        // Cones lead in from the road's edge to the line between closed and open lanes, and back out at the end.
        for (int i = 0; i <= 8; i++)
        {
            float share = i / 8f;
            WorksModels.Cone(mesh, new(Scalar.Lerp(edge, inner - open * 0.3f, share), 0, share * TaperMetres));
            WorksModels.Cone(mesh, new(Scalar.Lerp(inner - open * 0.3f, edge, share), 0, EndMetres - 20 + share * 20));
        }
        int blocks = (int)(WorkMetres / WorksModels.BlockMetres);
        for (int i = 0; i < blocks; i++)
        {
            var at = new Vector3(inner - open * 0.45f, 0, TaperMetres + (i + 0.5f) * WorksModels.BlockMetres);
            WorksModels.Block(mesh, at, i % 2 == 0);
            if (i % 6 == 3)
                lamps.Add(at + Vectors.Up * 1.1f);
        }

        // The first thing in the closed lanes: the arrow board, and a barrier across each lane behind it.
        WorksModels.ArrowTrailer(mesh, new(middle, 0, -6));
        foreach (int lane in lanes)
        foreach (float z in (ReadOnlySpan<float>)[3, TaperMetres + 1.5f])
            using (mesh.At(new Vector3(HighwayLayout.LaneX(lane), 0, z)))
                mesh.Append(PickupModels.Barrier);

        WorksModels.Digger(mesh, new(middle + open * 0.2f, 0, TaperMetres + 24), isLeft ? 20 : -20);
        WorksModels.Roller(mesh, new(middle, 0, TaperMetres + 62), 180);
        WorksModels.Heap(mesh, new(middle - open * 0.3f, 0, TaperMetres + 40), lanes.Length > 1 ? 1.2f : 0.8f);

        var site = new SceneObject("Site").With(new Model(mesh.Build(), Materials.Plain) { DrawDistance = DrawMetres });
        var chevrons = new MeshBuilder();
        WorksModels.Chevrons(chevrons, open);
        var board = site.AddChild(
                "Arrow",
                new Vector3(middle, 0, -6) + WorksModels.BoardCentre - Vectors.Forward * 0.08f
            )
            .With(new Model(chevrons.Build(), Materials.Plain));
        var glow = board.AddChild("Glow").With(LampEffects.Glow(Rgba.Hex(0xFFB020), size: 4));
        Flare[] flares =
        [
            .. lamps.Select(at => site.AddChild("Lamp", at).Add(LampEffects.Glow(Rgba.Hex(0xFFA010), size: 1.6f))),
        ];
        site.Add(new Blinking(glow, flares));

        var sign = Signs.Board(new("ROAD WORKS", Signs.Amber, Signs.Navy), 3.6f, 1.4f, legs: 2);
        site.AddChild(
                "Sign",
                new(isLeft ? -HighwayLayout.RailOffset - 1.5f : HighwayLayout.RailOffset + 1.5f, 0, SignZ)
            )
            .With(new Model(sign.Near, sign.Material))
            .AddChild("Face")
            .Add(new Model(sign.Attachment!.Near, sign.Attachment.Material));

        float width = to - from;
        site.AddChild(
            Volume(
                Tags.Hurdle,
                Layers.Obstacles,
                new(middle, 1.5f, (EndMetres - 14) / 2),
                new(width - 0.6f, 3, EndMetres + 2)
            )
        );
        site.AddChild(
            Volume(
                Tags.Danger,
                PhysicsSystem.IgnoreRaycastLayer,
                new(middle, 1, -7 - DangerMetres / 2),
                new(width - 0.4f, 2, DangerMetres)
            )
        );
        site.AddChild(
            Volume(
                Tags.WarningOff,
                PhysicsSystem.IgnoreRaycastLayer,
                new(0, 3, WarningOffZ),
                new(2 * HighwayLayout.RailOffset + 4, 6, 4)
            )
        );
        return site;
    }

    private static SceneObject Volume(string tag, int layer, Vector3 centre, Vector3 size) =>
        new SceneObject(tag) { Tag = tag, Layer = layer }.With(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = centre,
                Size = size,
            }
        );

    private static void AddNotice(CareerSet set, List<float> sites)
    {
        var banner = EventBanner.Warning(set.World, "ROAD WORKS", "Lanes are closed ahead", Icons.Barrier, seconds: 3);
        set.Panels.Driving.Root.AddChild(
            Group("Road works notice", banner)
                .With(
                    new ShownWhile(
                        banner,
                        () =>
                            KT_PlayerHandler._instance.Alive()?.Owner.Position.Z is { } z
                            && sites.Exists(site => site - z is > NoticeToMetres and < NoticeFromMetres)
                    )
                )
        );
    }

    /// <summary>Flashes the arrow board's glow, and the lamps along the barrier wall.</summary>
    private sealed class Blinking(SceneObject glow, Flare[] lamps) : Component
    {
        private const float CycleSeconds = 0.8f;

        protected override void OnFrame()
        {
            glow.IsShown = Clock.Time % CycleSeconds < CycleSeconds * 0.6f;
            for (int i = 0; i < lamps.Length; i++)
                lamps[i].Brightness = (Clock.Time / CycleSeconds + i * 0.25f) % 1 < 0.5f ? 1 : 0.15f;
        }
    }
}
