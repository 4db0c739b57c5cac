/*
 * Assembles the display seen during a race: position and progress at the top left with the ranks
 * below, clock and round buttons at the top right, a speed gauge at the bottom right, and the
 * driving controls. The constructor builds the tree under Root and keeps the parts that change
 * during play. Components attached here run the speed arc and the position text; the clock, gear
 * and rank rows are left for other code to write.
 */
using Skyrally.Content.Screens.Driving;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.RaceModes.Hud;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Race;

/// <summary>What is on screen while racing. The top centre is left to the banner.</summary>
public sealed class RaceHud
{
    public const int FieldSize = 6;
    public const float Margin = 40;
    /// <summary>
    /// Offsets grow upwards, so a negative value hangs an element below the top edge.
    /// </summary>
    public const float Top = -26;

    private const float RankRowHeight = 46;
    private const float GaugeSize = 260;
    /// <summary>
    /// The speed at which the arc is full. The curve is a straight line from 0, so 110 km/h fills
    /// half of it.
    /// </summary>
    private const float FullArcKmh = 220;

    public readonly SceneObject Root;
    public readonly DrivingControls Controls = new();

    /// <summary>Hidden rows, the leader's first, whose first child is their text.</summary>
    public readonly SceneObject[] RankRows = [.. Enumerable.Range(0, FieldSize).Select(RankRow)];
    public readonly UiText Clock;
    public readonly UiText Speed;
    public readonly UiText Gear;
    public readonly SceneObject GearFlash;
    public readonly SceneObject GearGlow;
    public readonly UiImage NitroFill;
    public readonly UiButton View;
    public readonly UiButton Reset;
    public readonly UiButton Pause;

    /// <param name="progress">The mode's own readout, such as the lap, which goes beside the position.</param>
    public RaceHud(SceneObject progress)
    {
        // Controls is ready by now because field initialisers run before the constructor's body.
        // The ring goes in as the button's first child, ahead of those already there.
        Controls.Nitro.AddChild(RingMeter(UiTheme.Cyan, out NitroFill).Hidden()).MoveToIndex(0);
        GearFlash = Image("Gear flash", Shapes.ThinRing, UiTheme.Cyan).Flashes(0.6f, 1.3f).Hidden();
        GearGlow = Halo(UiTheme.Paper.WithAlpha(0.5f), 130, 110).At(Anchor.Bottom, 0, -14).Flashes(0.6f).Hidden();
        // The gauge hands out its arc, which is passed straight to the component that fills it, so
        // the arc needs no field.
        var gauge = Gauge("Speed", "KM/H", out Speed, out var arc, GaugeSize)
            .WithChildren(
                GearFlash,
                GearGlow,
                Heading("1", 46).Tinted(UiTheme.Cyan).Wide(60).At(Anchor.Bottom, 0, 16).Keep(out Gear)
            )
            .With(new KMHMeterFillBar4QX { fillBar = arc, KMHMeterFillBarUI = Curve.Linear((0, 0), (FullArcKmh, 1)) });
        Root = Group(
                "Race screen",
                Row(Readout("POS", out var position, 230), progress).Spaced(6).At(Anchor.TopLeft, Margin, Top),
                Group("Ranks", RankRows),
                Row(
                        Counter("Clock", Icons.Clock, out Clock, 260),
                        RoundButton("View", Icons.Camera, size: 88).WithKey(Control.Camera).Keep(out View),
                        RoundButton("Reset", Icons.Reset, size: 88).WithKey(Control.Reset).Keep(out Reset),
                        // The directors read the back key themselves.
                        RoundButton("Pause", Icons.Pause, size: 88).WithKeyCap(Control.Back).Keep(out Pause)
                    )
                    .Spaced(16)
                    .At(Anchor.TopRight, -Margin, Top + 5),
                gauge.At(Anchor.BottomRight, -420, 36),
                Controls.Root
            )
            .FadesIn()
            .Hidden();
        // Gives the clock a reading to show until something else writes the time.
        Clock.Text = "00:00";
        // The readout writes to the text of the object it sits on, so it has to go on the position
        // text's own object.
        position.Owner.Tinted(UiTheme.Amber).With(new PositionReadout());
    }

    /// <summary>
    /// Each row sits 48 below the last, its height plus a gap of 2: index 2 lands at -26 - 88 - 96
    /// = -210. The text starts empty and the row hidden, so a row must be both filled and shown to
    /// appear.
    /// </summary>
    private static SceneObject RankRow(int index) =>
        Plate($"Rank {index + 1}", 226, RankRowHeight, Heading("", 32).Aligned(Anchor.Left).Stretched(22, 3))
            .At(Anchor.TopLeft, Margin - 8, Top - 88 - index * (RankRowHeight + 2))
            .Hidden();
}
