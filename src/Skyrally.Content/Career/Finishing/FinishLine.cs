/*
 * Builds the finish as one tree of objects under a line object whose trigger spans the road. Add
 * hangs the scenery, the confetti bursts, the ride-ending trigger and the finish camera on it,
 * then hands the bursts and the camera to a tri component and the finished tree to the scene and
 * the director's stage. Positions are relative to the line, so the whole finish moves with it.
 * TracksTheCar works the finish camera from frame to frame, and FinishSounds supplies the clips
 * that the cannons play.
 */
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Environments.Roads;
using Skyrally.Content.Highway;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Content.Sounds;
using Skyrally.Content.Sounds.Synthesis;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Cameras;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.HighwayLevels.Hazards;
using static Skyrally.Content.Sounds.Synthesis.Shapes;

namespace Skyrally.Content.Career.Finishing;

/// <summary>
/// The end of every career level: a chequered gantry over the road with confetti cannons at its feet, the line under it
/// that completes the level, the trigger before it that ends any ride, and a camera by the road that sees the car come in.
/// </summary>
public static class FinishLine
{
    /// <summary>Before the line, where a ride is ended so that the car crosses it on its own wheels.</summary>
    public const float RideEndMetres = 220;

    /// <summary>
    /// Distance from the road's middle to a pillar's centre. The triggers are 2 * PillarX + 6 wide,
    /// so they reach 3 m past each pillar's centre and a car cannot go round them inside the rails.
    /// </summary>
    private const float PillarX = HighwayLayout.RailOffset + 1.4f;
    private const float PillarWidth = 1.4f;
    private const float PillarHeight = 10.6f;
    /// <summary>
    /// Centre height. With BeamHeight the beam spans 7.6 to 10.0, below the pillar tops at 10.6.
    /// The board's backing, 3.0 high about BoardY, starts at exactly 10.0, so these heights have to
    /// change together.
    /// </summary>
    private const float BeamY = 8.8f;
    private const float BeamHeight = 2.4f;
    private const float BeamDepth = 1;
    /// <summary>
    /// Should divide BeamHeight evenly, as Gantry drops the remainder: 2.4 / 0.6 gives 4 full rows,
    /// while 0.7 would give 3 and leave a bare strip.
    /// </summary>
    private const float Square = 0.6f;
    private const float BoardY = 11.5f;
    private const float TriggerHeight = 80;
    private const float SeenFromMetres = 600;

    /// <summary>Beyond the line, over the hard shoulder, whence the finish camera looks back at the car.</summary>
    private static readonly Vector3 CameraPlace = new(HighwayLayout.HalfWidth + 0.3f, 3.2f, 48);

    private const uint Red = 0xE23B32;
    private const uint Ink = 0x15161A;

    public static void Add(CareerSet set)
    {
        var cameras = set.Views.Cameras;
        var line = new SceneObject("Finish line") { Layer = PhysicsSystem.IgnoreRaycastLayer }.With(
            new BoxCollider { IsTrigger = true, Size = new(2 * PillarX + 6, TriggerHeight, 2) }
        );
        // Lowered by FlagHeight because the scenery is modelled with the road at y = 0 while the
        // line's own origin stands that much higher. The triggers and the camera mount hang on the
        // line itself and do not get this shift.
        var look = line.AddChild("Look", Vectors.Up * -KT_GamePlayHandler.FlagHeight);
        foreach (var part in Gantry())
            look.AddChild("Gantry").Add(new Model(part.Near, part.Material) { DrawDistance = SeenFromMetres });
        // The square size is the road's full width over 28, so 28 columns reach from edge to edge
        // whatever HalfWidth is. The 2 cm lift keeps the marking from flickering against the road
        // surface.
        look.AddChild("Chequers", Vectors.Up * 0.02f)
            .Add(
                new Model(
                    new MeshBuilder().Chequers(28, rows: 3, size: 2 * HighwayLayout.HalfWidth / 28).Build(),
                    Materials.Marking
                )
                {
                    CastsShadow = false,
                }
            );
        AddFlags(look);

        var confetti = Cannons(look);
        // A child of the line, so the distance between the two triggers stays at RideEndMetres
        // wherever the line is put. It is told apart by its tag.
        line.AddChild(
                new SceneObject("Rides end") { Tag = Tags.BeforeFinish, Layer = PhysicsSystem.IgnoreRaycastLayer }
            )
            .With(new BoxCollider { IsTrigger = true, Size = new(2 * PillarX + 6, TriggerHeight, 4) })
            .LocalPosition = Vectors.Forward * -RideEndMetres;

        // The mount holds the place and the tag, while the camera is a child of its own.
        // TracksTheCar turns the camera only, so the mount's pose is left alone.
        var mount = line.AddChild(new SceneObject("Finish camera mount") { Tag = Tags.FinishCamera });
        mount.LocalPosition = CameraPlace;
        var camera = mount.AddChild(
            new SceneObject("Finish line camera") { IsShown = false }.With(
                new Camera
                {
                    Depth = 1,
                    FieldOfView = 40,
                    Far = KT_CarCamera.CruisingFar,
                },
                new SoundListener(),
                new TracksTheCar(cameras.CompleteCamera, cameras.HighwayCamera, cameras.SteringAndHandsview)
            )
        );
        cameras.FinishCamra = camera;

        line.Add(
            new tri
            {
                OpenConfetti = confetti,
                CameraLerper = cameras.HighwayCamera,
                completefinishcamera = camera,
            }
        );
        // Done last, so that the tree enters the scene with its triggers, camera and tri already
        // in place.
        set.Director.Stage.Flag = set.Scene.Add(line);
    }

    private static IEnumerable<Prop> Gantry()
    {
        // Shapes in the mirrored block are given for positive x and come out on both sides. Shapes
        // after it are drawn once, centred on the road.
        var mesh = new MeshBuilder();
        mesh.Mirrored(() =>
        {
            mesh.Paint(Coat.Glossy(Red, gloss: 0.5f))
                .Box(new(PillarX, PillarHeight / 2, 0), new(PillarWidth, PillarHeight, PillarWidth));
            // Centred on the pillar's inner face, so half of its 0.2 m width stands out towards
            // the road. It runs from 1.0 up to 7.6, where the beam's underside begins.
            mesh.Paint(Coat.Glowing(Signs.Amber)).Box(new(PillarX - PillarWidth / 2, 4.3f, 0), new(0.2f, 6.6f, 0.5f));
            // The bands are 0.1 wider than the pillar, so they stand 5 cm proud on each side
            // instead of sharing its faces.
            mesh.Paint(Coat.Glossy(0xF4F4F0, gloss: 0.4f))
                .Box(new(PillarX, 1.6f, 0), new(PillarWidth + 0.1f, 0.5f, PillarWidth + 0.1f))
                .Box(new(PillarX, 2.5f, 0), new(PillarWidth + 0.1f, 0.5f, PillarWidth + 0.1f));
            mesh.Paint(Coats.Steel).Box(new(PillarX, 0.25f, 0), new(2.2f, 0.5f, 2.2f));
        });
        var beamSize = new Vector3(2 * PillarX + PillarWidth, BeamHeight, BeamDepth);
        mesh.Paint(Ink).Box(Vectors.Up * BeamY, beamSize);
        // The cast truncates, so the chequers never overhang the beam; any width left over is
        // split between both ends, as the squares are centred.
        int columns = (int)(beamSize.X / Square);
        int rows = (int)(BeamHeight / Square);
        mesh.Paint(new Coat(Rgba.White, Finish.Of(glow: 0.35f)));
        // One pass for each face of the beam. Only the light squares are drawn, 1 cm in front of
        // the dark beam, which shows through as the others. Starting at column % 2 staggers them:
        // column 0 fills rows 0 and 2, column 1 rows 1 and 3. Row centres run from -0.9 to 0.9
        // about BeamY.
        foreach (float yaw in (ReadOnlySpan<float>)[0, 180])
            using (mesh.At(new Pose(Vectors.Up * BeamY, yaw)))
                for (int column = 0; column < columns; column++)
                for (int row = column % 2; row < rows; row += 2)
                    mesh.Picture(
                        new(
                            (column - (columns - 1) / 2f) * Square,
                            (row - (rows - 1) / 2f) * Square,
                            -BeamDepth / 2 - 0.01f
                        ),
                        new(Square),
                        default,
                        default
                    );
        var boardSize = new Vector2(11, 2.6f);
        // The two posts span 9.75 to 11.15, so they overlap both the beam's top at 10.0 and the
        // board's lower part, and no gap shows between them.
        mesh.Paint(Signs.Navy)
            .Box(Vectors.Up * BoardY, new(boardSize.X + 0.4f, boardSize.Y + 0.4f, 0.5f))
            .Box(new(-3.5f, (BeamY + BoardY) / 2 + 0.3f, 0), new(0.3f, 1.4f, 0.3f))
            .Box(new(3.5f, (BeamY + BoardY) / 2 + 0.3f, 0), new(0.3f, 1.4f, 0.3f));
        // Thirteen lamps from x = -8.1 to 8.1, hanging right under the beam at its approach side.
        // The test is for 0 because in C# an odd negative number gives -1, not 1.
        for (int lamp = -6; lamp <= 6; lamp++)
            mesh.Paint(Coat.Glowing(lamp % 2 == 0 ? Signs.Amber : 0xF4F7FF))
                .Box(new(lamp * 1.35f, BeamY - BeamHeight / 2 - 0.12f, -BeamDepth / 2 + 0.1f), new(0.5f, 0.24f, 0.24f));
        var legend = new Legend("FINISH", Red);
        var board = Vectors.Up * BoardY;
        // The backing is 0.5 deep, so its faces lie at 0.25 and the signs sit 2 cm off them. The
        // far sign is turned round so that it reads correctly from behind.
        return
        [
            new(mesh.Build()),
            Signs.Face(legend, board - Vectors.Forward * 0.27f, boardSize),
            Signs.Face(legend, board + Vectors.Forward * 0.27f, boardSize, yawDegrees: 180),
        ];
    }

    /// <summary>Flags along both verges, before the line and after it, and one on each pillar.</summary>
    private static void AddFlags(SceneObject look)
    {
        uint[] colours = [Red, Signs.Amber, 0x2A78F0, 0x30C070];
        // Counts through both loops, so the sides draw on different colours: the left flags take
        // entries 0 and 2, the right ones 1 and 3.
        int index = 0;
        foreach (float z in (ReadOnlySpan<float>)[-36, -20, 18, 34, 50])
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            Place(
                Roadside.Flag(colours[index++ % colours.Length]),
                new(side * (HighwayLayout.RailOffset + 1.2f), 0, z),
                side
            );
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            Place(Roadside.Flag(Signs.Amber), new(side * PillarX, PillarHeight, 0), side, scale: 0.5f);

        // Flags on the right are turned half round, so that the two sides mirror each other.
        void Place(Prop flag, Vector3 at, int side, float scale = 1)
        {
            var placed = look.AddChild("Flag", at);
            (placed.LocalRotation, placed.LocalScale) = (Rotations.Yaw(side > 0 ? 180 : 0), new(scale));
            placed.Add(new Model(flag.Near, flag.Material) { DrawDistance = SeenFromMetres });
        }
    }

    /// <summary>Eight cannons, two by two: at the pillars' feet, on their tops, and by the road past the line.</summary>
    private static SceneObject[] Cannons(SceneObject look)
    {
        (Vector3 At, Vector3 Aim)[] places =
        [
            (new(PillarX - 1.3f, 0.5f, -1.4f), new(-0.55f, 1, -0.1f)),
            (new(PillarX, PillarHeight + 0.2f, 0), new(-0.2f, 1, -0.25f)),
            (new(HighwayLayout.RailOffset + 0.9f, 0.5f, 16), new(-0.45f, 1, -0.3f)),
            (new(HighwayLayout.RailOffset + 0.9f, 0.5f, 30), new(-0.45f, 1, -0.3f)),
        ];
        // Indexed by pair, so it needs at least as many entries as places.
        uint[] colours = [0x28D0FF, Signs.Amber, 0xFF4068, 0x60E060];
        List<SceneObject> confetti = [];
        // The order matters to the horn below: pairs run outermost and the left side comes first,
        // which makes entry 0 the left cannon at a pillar's foot.
        for (int pair = 0; pair < places.Length; pair++)
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                var (at, aim) = places[pair];
                var cannon = look.AddChild("Confetti cannon", at with { X = side * at.X });
                // Places are written for the right side with aims that lean to negative x.
                // Multiplying both by side makes the left cannon lean to positive x, so both fire
                // inward over the road.
                cannon.LocalRotation = Rotations.Facing(aim with { X = side * aim.X });
                var tube = new MeshBuilder()
                    .Paint(Coats.Steel)
                    .Box(Vectors.Forward * -0.15f, new(0.6f, 0.6f, 0.3f))
                    .Paint(Coat.Glossy(colours[pair], gloss: 0.6f))
                    .Cylinder(Vector3.Zero, Vectors.Forward * 1.1f, 0.22f, 8)
                    .Paint(Coat.Glossy(0xF4F4F0))
                    .Cylinder(Vectors.Forward * 1.0f, Vectors.Forward * 1.15f, 0.26f, 8, capped: false);
                cannon.Add(new Model(tube.Build(), Materials.Plain) { DrawDistance = SeenFromMetres });
                // Starts just past the tube's mouth, which ends at 1.15, so the paper does not
                // appear inside the metal.
                var burst = cannon.AddChild("Confetti", Vectors.Forward * 1.2f).With(AirEffects.ConfettiCannon());
                // One pop for each pair: eight bursts share four sounds.
                if (side < 0)
                    burst.WithSound(FinishSounds.ConfettiPop, 0.8f, fullWithin: 90);
                confetti.Add(burst);
            }
        // The first burst carries the horn besides its pop, so the horn goes off with the confetti
        // and needs no trigger of its own.
        confetti[0].WithSound(FinishSounds.Horn, 0.7f, fullWithin: 120);
        return [.. confetti];
    }
}

/// <summary>A fixed camera that keeps the player's car in sight, and gives way to the closing shot once that is shown.</summary>
/// <param name="closingShot">Whose camera is seen over this one.</param>
/// <param name="drivingViews">What it puts away.</param>
internal sealed class TracksTheCar(SceneObject closingShot, params SceneObject[] drivingViews) : Component
{
    private const float AimHeight = 0.8f;

    protected override void OnLateFrame()
    {
        // Repeated every late frame and not done once, so a driving view that something shows
        // during the frame is put away again.
        foreach (var view in drivingViews)
            view.Hide();
        bool isSeen = !closingShot.IsActive;
        // Picture and hearing are switched together, so sound is heard from where the picture is
        // taken. This component stays enabled itself and can therefore switch them back on if the
        // closing shot goes inactive.
        Owner.Get<Camera>().Enabled = Owner.Get<SoundListener>().Enabled = isSeen;
        // Without a player the camera keeps its last direction. The aim is raised above the car's
        // origin to look at the body and not the ground.
        if (isSeen && KT_GamePlayHandler.Instance?.player is { } car)
            Owner.Face(car.Position + Vectors.Up * AimHeight);
    }
}

/// <summary>The sounds of the finish line.</summary>
internal static class FinishSounds
{
    /// <summary>A cannon's thump, and the paper that flutters out of it.</summary>
    public static readonly SoundClip ConfettiPop = Synth.Effect("confetti pop", 1.4f, 0.75f, Pop);

    /// <summary>A stadium's horn, as the car crosses the line.</summary>
    public static readonly SoundClip Horn = Synth.Effect("finish horn", 1.8f, 0.65f, Blare);

    /// <summary>
    /// The tone sliding from 170 down to 52 Hz and the short noise make the thump; the grains enter
    /// 0.06 s later as the paper.
    /// </summary>
    private static Signal Pop(Signal signal) =>
        signal
            .Tone(Strike(1.4f, 0.06f), Slide(170, 52, 0.05f))
            .Noise(Strike(1.1f, 0.04f), 1900, 0.6f)
            .Grains(Strike(0.45f, 0.5f, at: 0.06f), perSecond: 140, 2600, 7500, decay: 0.005f, sharpness: 2)
            .Reverb(0.2f, 0.8f);

    /// <summary>
    /// The three saw tones, 466, 587 and 698 Hz, form a B flat major chord, with the higher notes
    /// quieter. The reverb follows the envelope, so its tail rings on after the release; put before
    /// it, the tail would be cut off.
    /// </summary>
    private static Signal Blare(Signal signal) =>
        signal
            .Tone(Steady(1), 466, Waveform.Saw)
            .Tone(Steady(0.8f), 587, Waveform.Saw)
            .Tone(Steady(0.5f), 698, Waveform.Saw)
            .LowPass(2800)
            .Shaped(Held(1, 1.3f, attack: 0.03f, release: 0.3f))
            .Reverb(0.25f, 0.9f);
}
