/*
 * Builds two exhibits, a row of glowing tubes seen through a second camera with bloom, and a
 * gamepad model that shakes in time with a vibration pattern. Each puts its working component on a
 * hidden holder and hands that holder to a PlotScreen, while the models stay outside it and so
 * remain in view. LensCopier keeps the second camera in line with the main one and switches the
 * bloom. PatternShaker starts the vibration and runs a routine over the same Pattern array, which
 * sets the flag that its frame method reads.
 */
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;
using Skyrally.Game.Services.Device;
using Skyrally.Game.Services.Utilities;

namespace Skyrally.Content.Scenes.Exhibits;

/// <summary>What the device does beyond drawing the game: the picture's glow, and the buzz in the hand.</summary>
internal static class DeviceExhibits
{
    /// <summary>Milliseconds of rest and of buzzing by turns, from the start again once it ends.</summary>
    private static readonly long[] Pattern = [600, 150, 150, 150, 150, 500];

    public static IEnumerable<Exhibit> All =>
        [
            new(
                "MobileBloom",
                "Makes the bright parts of the picture glow; here it is switched on and off by turns",
                _ => Glow()
            ),
            new(
                "CustomVibration · PatternPlayer",
                "Buzzes a gamepad in a pattern of short and long pulses, over and over",
                _ => Buzzer()
            ),
        ];

    private static SceneObject Glow()
    {
        // The query is lazy and makes new objects on each pass, so it must be run through once
        // only, as the spread into the children below does.
        var tubes = new (float X, uint Colour)[]
        {
            (-4.5f, 0xFF3D6E),
            (-1.5f, 0xFFC229),
            (1.5f, 0x2CC4E8),
            (4.5f, 0x7CFF6B),
        }.Select(tube =>
            new SceneObject("Tube").With(
                new Model(
                    new MeshBuilder().Cylinder(new(tube.X, 0.4f, 2), new(tube.X, 4.6f, 2), 0.28f, 12).Build(),
                    new Material { Emission = Rgba.Hex(tube.Colour) }
                )
                {
                    CastsShadow = false,
                }
            )
        );
        var frame = new MeshBuilder()
            .Paint(0x20242C)
            .Box(new(0, 0.2f, 2), new(11, 0.4f, 1.2f))
            .Box(new(0, 4.8f, 2.3f), new(11, 0.4f, 0.6f));
        // CanBeMain is off because LensCopier copies from the main camera; were this lens the main
        // one, it would have no other view to follow.
        var lens = new SceneObject("Glowing lens").With(
            new Camera
            {
                Depth = 1,
                CanBeMain = false,
                Far = 400,
            },
            new MobileBloom
            {
                BloomThreshold = 0.95f,
                BloomAmount = 1.5f,
                BloomColor = Rgba.Hex(0xFFE2B0),
            },
            new LensCopier()
        );
        var holder = new SceneObject("Lens holder").WithChildren(lens);
        holder.IsShown = false;
        return new SceneObject("Glow")
            .With(new PlotScreen { Screen = holder })
            .WithChildren([holder, new SceneObject("Frame").With(new Model(frame.Build(), new Material())), .. tubes]);
    }

    private static SceneObject Buzzer()
    {
        var stand = new MeshBuilder()
            .Paint(0x5A6272)
            .Box(new(0, 0.6f, 0), new(1.4f, 1.2f, 1.4f))
            .Paint(0xFFC229)
            .Box(new(0, 1.22f, 0), new(1.5f, 0.04f, 1.5f));
        var pad = new MeshBuilder()
            .Paint(0x20242C)
            .Box(new(0, 0, 0), new(2.2f, 0.35f, 1.1f))
            .Blob(new(-0.95f, -0.05f, -0.35f), new(0.45f, 0.25f, 0.6f), 12, 6, roughness: 0)
            .Blob(new(0.95f, -0.05f, -0.35f), new(0.45f, 0.25f, 0.6f), 12, 6, roughness: 0)
            .Paint(0xE23B32)
            .Cylinder(new(0.6f, 0.17f, 0.1f), new(0.6f, 0.25f, 0.1f), 0.13f, 10)
            .Paint(0x2CC4E8)
            .Cylinder(new(-0.6f, 0.17f, 0.1f), new(-0.6f, 0.25f, 0.1f), 0.18f, 10);
        var gamepad = new SceneObject("Gamepad")
        {
            LocalPosition = new(0, 1.9f, 0),
            LocalAngles = new(-35, 0, 0),
            LocalScale = new(1.8f),
        }.With(new Model(pad.Build(), new Material()));
        // The shaker sits on the hidden holder but moves the gamepad, which is the holder's
        // sibling. Made a child of the holder, the gamepad would be hidden along with it.
        var holder = new SceneObject("Buzz").With(new PatternShaker { Shaken = gamepad });
        holder.IsShown = false;
        // The pattern repeats without end, so leaving the plot has to cancel it.
        var screen = new PlotScreen { Screen = holder, Left = CustomVibration.Cancel };
        return new SceneObject("Buzzer")
            .With(new Model(stand.Build(), new Material()), screen)
            .WithChildren(holder, gamepad);
    }

    /// <summary>Stands where the yard's camera stands, and sees what it sees.</summary>
    private sealed class LensCopier : Component
    {
        /// <summary>
        /// The first switch comes after 4 seconds and the later ones 2 seconds apart: at 4, 6, 8
        /// and so on.
        /// </summary>
        private const float FirstSeconds = 4;
        private const float SwitchSeconds = 2;

        protected override void OnStarted() =>
            CallRepeatedly(() => Owner.Get<MobileBloom>().Enabled ^= true, FirstSeconds, SwitchSeconds);

        protected override void OnLateFrame()
        {
            // With no main camera, the lens keeps its last pose and field of view.
            if (World.Graphics.MainCamera is { } main && main.Owner != Owner)
            {
                Owner.Pose = main.Owner.Pose;
                Owner.Get<Camera>().FieldOfView = main.FieldOfView;
            }
        }
    }

    /// <summary>Plays the pattern, and shakes the model in time with it for the visitor without a gamepad.</summary>
    private sealed class PatternShaker : Component
    {
        private const float ShakeMetres = 0.05f;

        public required SceneObject Shaken;

        /// <summary>
        /// The gamepad's place before any shaking. Each shake is an offset from here and not from
        /// the last frame's place, so the model can't wander off.
        /// </summary>
        private Vector3 rest;
        private bool isBuzzing;

        protected override void OnStarted()
        {
            // Must be read before the first shake, or the offset would become part of the resting
            // place. The vibration and the routine then start together, which is what keeps them
            // in step.
            rest = Shaken.LocalPosition;
            CustomVibration.Vibrate(Pattern, 0);
            StartRoutine(Follow());
        }

        protected override void OnFrame() =>
            Shaken.LocalPosition = isBuzzing ? rest + Chance.InBall() * ShakeMetres : rest;

        protected override void OnDisabled() => Shaken.LocalPosition = rest;

        /// <summary>
        /// Even entries are rests and odd ones buzzes, so Pattern needs an even length to keep that
        /// order when the index wraps. One round rests 600, buzzes 150, rests 150, buzzes 150,
        /// rests 150 and buzzes 500, 1.7 seconds in all. The division is by a float because
        /// whole-number division would turn 150 ms into 0.
        /// </summary>
        private IEnumerator<Wait> Follow()
        {
            for (int i = 0; ; i = (i + 1) % Pattern.Length)
            {
                isBuzzing = i % 2 == 1;
                yield return Wait.RealSeconds(Pattern[i] / 1000f);
            }
        }
    }
}
