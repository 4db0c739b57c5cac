/*
 * Builds the gantry over the start of the track once and then drives its signals frame by frame.
 * Build() makes one mesh for the frame, hangs a cross and an arrow at the same spot over each
 * lane, adds four lamp glows to the posts, and hands these to a Portal component on the root
 * object. From then on OnFrame() only shows, hides or dims them: the position of the line object
 * decides which lane gets the cross, and a flag on the player decides whether anything flashes.
 * Sign() is separate and has no moving parts.
 */
using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Highway;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Game.Highway.Player;
using static Skyrally.Content.Cars.Bodies.Coats;

namespace Skyrally.Content.Career.Trains;

/// <summary>
/// The gantry where the track begins, with a signal over each lane: a red cross over the train's, a green arrow over the
/// others. While a train comes, the cross and the lamps on the posts flash.
/// </summary>
internal sealed class Portal(SceneObject line, Portal.Signal[] signals, Flare[] lamps) : Component
{
    private const float Clearance = 6.6f;
    private const float PostX = HighwayLayout.RailOffset + 0.6f;
    /// <summary>
    /// The face plates are 2.1 m high, so at 5.35 m they reach from 4.3 m to 6.4 m and just enter
    /// the main beam, whose underside is at 6.375 m.
    /// </summary>
    private const float SignalHeight = Clearance - 1.25f;
    private const float FlashSeconds = 0.5f;

    private static readonly Coat Frame = Own(0xE8EAEE, gloss: 0.3f, metal: 0.2f);
    private static readonly Coat Face = Own(0x16203A, gloss: 0.5f);
    private static readonly Coat Red = Own(0xFF2A20, glow: 1);
    private static readonly Coat Green = Own(0x30F070, glow: 1);
    private static readonly Coat Crossbuck = Own(0xF6F6F2, gloss: 0.4f, glow: 0.2f);
    private static readonly Coat Border = Own(0xD8202A, gloss: 0.4f, glow: 0.2f);
    private static readonly Coat Lens = Own(0x8A1410, gloss: 0.8f, glow: 0.3f);
    private static readonly Coat Hazard = Own(0xFFC21A, gloss: 0.5f);

    /// <param name="line">The lane of the trains, which the signals follow.</param>
    public static SceneObject Build(SceneObject line)
    {
        var root = new SceneObject("Portal").With(new Model(Gantry(), Materials.Plain));
        var signals = new Signal[HighwayLayout.Lanes];
        for (int lane = 0; lane < signals.Length; lane++)
        {
            // The plates' front is at z = -0.14, so -0.16 puts the signs on the side a driver
            // coming along +z sees.
            var at = new Vector3(HighwayLayout.LaneX(lane), SignalHeight, -0.16f);
            var cross = root.AddChild("Cross", at).With(new Model(Cross(), Materials.Plain));
            // OnFrame() finds this glow as Children[0], so it has to stay the first child of the
            // cross.
            cross.AddChild("Glow", new Vector3(0, 0, -0.1f)).Add(LampEffects.Glow(Rgba.Hex(0xFF3020), size: 4.5f));
            var arrow = root.AddChild("Arrow", at).With(new Model(Arrow(), Materials.Plain));
            signals[lane] = new(HighwayLayout.LaneX(lane), cross, arrow);
        }
        // The order is left post, then right post, two lamps each. Even and odd indices therefore
        // sit side by side on one post, which is what makes each pair flash in turn.
        Flare[] lamps =
        [
            .. new[] { -1, 1 }.SelectMany(side =>
                new[] { -0.42f, 0.42f }.Select(offset =>
                    root.AddChild("Lamp", new(side * PostX + offset, 3.1f, -0.46f))
                        .Add(LampEffects.Glow(Rgba.Hex(0xFF2A18), size: 2.6f))
                )
            ),
        ];
        return root.With(new Portal(line, signals, lamps));
    }

    /// <summary>A board by the road well before the track.</summary>
    public static SceneObject Sign()
    {
        var board = Signs.Board(new("TRAIN LANE AHEAD", Signs.Amber, Signs.Navy), 5.6f, 2, legs: 2.4f);
        return new SceneObject("Train lane ahead")
            .With(new Model(board.Near, board.Material))
            .WithChildren(new SceneObject("Face").With(new Model(board.Attachment!.Near, board.Attachment.Material)));
    }

    protected override void OnFrame()
    {
        // Without a living player the pattern does not match, so the portal falls back to its
        // resting state: the cross shown without glow, and the lamps dark.
        bool isComing = KT_PlayerHandler._instance.Alive() is { TrainComesFromFront: true };
        bool isLit = !isComing || Clock.Time % (2 * FlashSeconds) < FlashSeconds;
        // Signal.X is measured from the portal, so the line's world position is brought into the
        // same frame before the two are compared.
        float x = line.Position.X - Owner.Position.X;
        foreach (var signal in signals)
        {
            // Half a lane either way picks the one lane whose middle is nearest, without relying
            // on the floats being equal.
            bool isTrainLane = MathF.Abs(signal.X - x) < HighwayLayout.LaneWidth / 2;
            signal.Cross.IsShown = isTrainLane;
            signal.Arrow.IsShown = !isTrainLane;
            signal.Cross.Children[0].IsShown = isTrainLane && isLit && isComing;
        }
        // While a train comes, even lamps are bright in the first half of each second and odd ones
        // in the second half. The resting lamp of a pair keeps a faint 0.05 rather than going out.
        for (int i = 0; i < lamps.Length; i++)
            lamps[i].Brightness = isComing ? (i % 2 == 0 == isLit ? 1 : 0.05f) : 0;
    }

    private static Mesh Gantry()
    {
        var mesh = new MeshBuilder().Paint(Frame);
        mesh.Box(new(0, Clearance, 0), new(2 * PostX + 0.4f, 0.45f, 0.5f));
        mesh.Box(new(0, Clearance - 0.55f, 0.1f), new(2 * PostX, 0.12f, 0.12f));
        for (int lane = 0; lane < HighwayLayout.Lanes; lane++)
        {
            var at = new Vector3(HighwayLayout.LaneX(lane), SignalHeight, 0);
            mesh.Paint(Face).Box(at, new(2.1f, 2.1f, 0.28f));
            mesh.Paint(Frame).Box(at + Vectors.Up * 1.1f, new(0.12f, 0.2f, 0.12f));
        }
        mesh.Mirrored(() =>
        {
            // The posts start half a metre below the road, so no gap shows at their foot.
            mesh.Paint(Frame).Cylinder(new(PostX, -0.5f, 0), new(PostX, Clearance + 0.2f, 0), 0.2f, 8);
            for (int band = 0; band < 4; band++)
                mesh.Paint(band % 2 == 0 ? Hazard : Face)
                    .Cylinder(new(PostX, band * 0.35f, 0), new(PostX, (band + 1) * 0.35f, 0), 0.24f, 8, capped: false);

            // The lamps' black plate, and a cross of white boards above it.
            mesh.Paint(Face).Box(new(PostX, 3.1f, -0.3f), new(1.55f, 0.72f, 0.12f));
            foreach (float offset in (ReadOnlySpan<float>)[-0.42f, 0.42f])
            {
                // The plate's front is at z = -0.36. The lens stands 1 cm before it, and the hood
                // runs on to -0.56, around the glow that Build() places at -0.46.
                var lens = new Vector3(PostX + offset, 3.1f, -0.37f);
                mesh.Paint(Carbon).Cylinder(lens, lens with { Z = -0.56f }, 0.28f, 10, 0.3f, capped: false);
                mesh.Paint(Lens).Cylinder(lens with { Z = -0.36f }, lens, 0.25f, 10);
            }
            foreach (float turn in (ReadOnlySpan<float>)[35, -35])
                using (mesh.At(new Vector3(PostX, 4.35f, -0.32f), new(0, 0, turn)))
                {
                    mesh.Paint(Border).Box(Vector3.Zero, new(2.3f, 0.36f, 0.06f));
                    // The white board is smaller than the red one and stands 1.5 cm before it,
                    // which leaves a red edge of 6 to 7 cm.
                    mesh.Paint(Crossbuck).Box(new(0, 0, -0.035f), new(2.16f, 0.24f, 0.02f));
                }
        });
        return mesh.Build();
    }

    private static Mesh Cross()
    {
        var mesh = new MeshBuilder().Paint(Red);
        foreach (float turn in (ReadOnlySpan<float>)[45, -45])
            using (mesh.At(Vector3.Zero, new(0, 0, turn)))
                mesh.Box(Vector3.Zero, new(1.75f, 0.3f, 0.04f));
        return mesh.Build();
    }

    /// <summary>
    /// The outline starts at its tip, below the middle, so the arrow points down at its lane.
    /// </summary>
    private static Mesh Arrow() =>
        new MeshBuilder()
            .Paint(Green)
            .Extrude(
                Outlines.Symmetric(new(0, -0.78f), new(0.62f, -0.08f), new(0.22f, -0.08f), new(0.22f, 0.72f)),
                -0.04f,
                0.02f
            )
            .Build();

    internal readonly record struct Signal(float X, SceneObject Cross, SceneObject Arrow);
}
