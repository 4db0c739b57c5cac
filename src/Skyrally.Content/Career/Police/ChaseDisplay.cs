/*
 * Lays out two plates under one hidden root: the chase plate at the top, with health and advice,
 * and a distance marker at the bottom. The constructor keeps hold of the parts that change. Health
 * and Hit go to the police car's controller, so the display must exist before the car, and Track
 * is called once the car is built. The Tracker it adds then reads the car's lead on each late
 * frame and rewrites the advice, the marker and the siren's volume.
 */
using Skyrally.Content.Highway;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Police;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Career.Police;

/// <summary>What is on screen during a chase: the police car's health, what to do about it, and where it is behind.</summary>
internal sealed class ChaseDisplay
{
    private const float Width = 620;

    public readonly SceneObject Root;
    /// <summary>
    /// Driven from outside: the police controller gets it as its HealthBar, and PoliceChase reads
    /// its Fill to tell a wreck from an escape.
    /// </summary>
    public readonly UiImage Health;

    /// <summary>Lights the health bar up.</summary>
    public readonly SceneObject Hit;
    /// <summary>
    /// Sits on the root and starts at volume 0, so it is silent until the Tracker first sets its
    /// volume.
    /// </summary>
    public readonly SoundSource Siren;

    private readonly UiText advice;
    private readonly UiText metres;
    private readonly UiRect marker;

    public ChaseDisplay(SoundGroups sounds)
    {
        Siren = sounds.AmbienceSource(PoliceSounds.SirenLoop, volume: 0);
        Root = Group(
                "Police chase",
                Plate(
                        "Pursuit",
                        Width,
                        128,
                        Beacons(Width - 40, 70).At(Anchor.Top, 0, 4),
                        Heading("POLICE", 48).At(Anchor.TopLeft, 44, -16),
                        Bar("Police health", UiTheme.Red, out Health)
                            .Sized(380, 34)
                            .At(Anchor.TopRight, -36, -24)
                            .WithChildren(
                                Image("Hit", Shapes.Frame, UiTheme.Paper).Stretched(-6, -6).Hidden().Keep(out Hit)
                            ),
                        Heading("", 36).Wide(Width - 70).At(Anchor.Bottom, -4, 16).Keep(out advice)
                    )
                    .At(Anchor.Top, 0, -118)
                    .PopsIn(1.5f),
                Plate(
                        "Police behind",
                        270,
                        84,
                        Beacons(250, 190).At(Anchor.Top, 0, 4),
                        Icon(Icons.Down, 52).At(Anchor.Left, 24),
                        Heading("0", 62).Aligned(Anchor.Right).Stretched(80, 6, 84, 6).Keep(out metres),
                        Caption("M", 40).At(Anchor.Right, -42, -6)
                    )
                    .At(Anchor.Bottom, 0, 26)
                    .Keep(out marker)
            )
            .With(Siren)
            .Hidden();
    }

    /// <summary>
    /// Needs calling once per display, since each call adds another Tracker writing to the same
    /// texts and siren.
    /// </summary>
    public void Track(PoliceCarController police) => Root.Add(new Tracker(this, police));

    /// <summary>A light bar, flashing like the car's.</summary>
    private static SceneObject Beacons(float width, float glowHeight)
    {
        // The clip switches the first child of each lamp, which is its halo, so the coloured
        // strips stay lit and only the glow flashes. A lamp must therefore keep its halo as its
        // first child.
        var (red, blue) = (Lamp(Anchor.Left, PoliceCar.Red), Lamp(Anchor.Right, PoliceCar.Blue));
        return Box("Beacons", width, 10, red, blue).Plays(PoliceCar.Flashing(red.Children[0], blue.Children[0]));

        // Each lamp takes half the bar less 4, so a bar of 250 has two lamps of 121 with a gap of
        // 8 between them.
        SceneObject Lamp(Vector2 side, Rgba colour) =>
            Image("Lamp", Shapes.Plate, colour)
                .At(side)
                .Sized(width / 2 - 4, 12)
                .WithChildren(Halo(colour.WithAlpha(0.85f), width * 0.6f + glowHeight, glowHeight));
    }

    private sealed class Tracker(ChaseDisplay display, PoliceCarController police) : Component
    {
        /// <summary>Nearer than this, the chase camera shows the car itself.</summary>
        private const float OutOfSightMetres = 3;
        /// <summary>
        /// Compared with a negative lead, so it counts metres by which the police car is in front
        /// of the player.
        /// </summary>
        private const float GettingAwayMetres = 55;
        private const float MarkerTravel = 260;
        private const float LoudestVolume = 0.5f;

        /// <summary>
        /// Works in the late frame, and without a living player leaves everything as it last stood.
        /// </summary>
        protected override void OnLateFrame()
        {
            if (KT_PlayerHandler._instance.Alive() is not { } player)
                return;
            // Positive while the police car is behind the player and negative while it is in
            // front. A lead of -60 gives the warning to speed up, and one of 10 the advice to ram.
            float lead = police.DistanceFromPlayer;
            (display.advice.Text, display.advice.Colour) = lead switch
            {
                >= PoliceCarController.EscapeMetres => ("GRAB NITRO NOW TO ESCAPE!", UiTheme.Cyan),
                < -GettingAwayMetres => ("SPEED UP OR BE BUSTED!", UiTheme.Red),
                _ => ("RAM THEM, OR PULL AWAY ON NITRO", UiTheme.Mist),
            };

            // How far the police car is to the side of the player, in half-widths of the road.
            // Half of one to the right gives 0.5 and moves the marker 130 to the right; beyond a
            // whole one it stops at 260.
            float aside = (police.Owner.Position.X - player.Owner.Position.X) / HighwayLayout.HalfWidth;
            display.marker.Owner.IsShown = lead > OutOfSightMetres;
            display.marker.Offset = display.marker.Offset with { X = Scalar.Clamp(aside, -1, 1) * MarkerTravel };
            // The cast drops the fraction, so 3.9 reads as 3. The marker is hidden at 3 or less,
            // so no smaller number is seen.
            display.metres.SetNumber((int)lead);

            // The offer of a revive silences the siren, and nothing else would bring it back.
            display.Siren.Enabled |= Clock.Scale > 0;
            // Loudest when the cars are level, at 0.5, and falling with distance either way to
            // 0.125 at BustedMetres.
            display.Siren.Volume =
                LoudestVolume * Scalar.Lerp(1, 0.25f, MathF.Abs(lead) / PoliceCarController.BustedMetres);
        }
    }
}
