/*
 * Builds the driving view as one tree of readouts, meters and controls, and hands its parts to the
 * game components that update them. The constructor makes the controls, gauge and power-up meters
 * first, then the tree, and last the Reader, Display and Hud, which need the texts and images the
 * earlier steps hand out. Lines in the right-hand column start hidden, and those made by Tally and
 * Streak register a condition in a shared list that decides when they show. That list is attached
 * to the column once the tree is complete.
 */
using Skyrally.Content.Screens.Driving;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Race;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Frontend.LoadingPanels;
using Skyrally.Game.Highway.Dashboard;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.Highway.Timing;
using Skyrally.Game.HighwayLevels.Hazards;
using Skyrally.Game.HighwayLevels.Levels;
using Skyrally.Game.VehicleSupport.Dashboard;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Highway;

/// <summary>What is on screen while driving. The top centre is left to the banner, and the left to a level's tasks.</summary>
public sealed class DrivingScreen
{
    private const float Margin = RaceHud.Margin;
    private const float Top = RaceHud.Top;
    /// <summary>
    /// Tallies, power-up meters and streaks share this width and height, so the mixed lines of the
    /// side column match.
    /// </summary>
    private const float SideWidth = 300;
    private const float SideHeight = 58;
    /// <summary>
    /// The speed at which the gauge's arc is full.
    /// </summary>
    private const float FullArcKmh = 260;
    private const float AlertDrop = 146;
    /// <summary>
    /// Used for both the flash of the time bonus and the timer that switches it off, so that the
    /// two stay in step.
    /// </summary>
    private const float BonusSeconds = 0.9f;

    /// <summary>The rev needle's degrees for each revolution a minute.</summary>
    private const float RevScale = 270f / 8000;

    public readonly SceneObject Root;
    public readonly HighwayControls Controls;
    public readonly HighwayHud Hud;
    public readonly UiText Clock;
    public readonly UiButton View;
    public readonly UiButton Pause;

    /// <summary>The display and its reader belong on an object that is always active.</summary>
    public readonly DVK_UIDashboardDisplay Display;
    /// <summary>
    /// Made here but not attached to Root: HighwayPanels puts both on the canvas itself, so hiding
    /// the driving view does not stop them.
    /// </summary>
    public readonly DVK_DashboardInputs Reader;

    /// <summary>
    /// Filled by Tally and Streak while the constructor builds the tree, then handed to the side
    /// column. The conditions sit on the column and not on the lines, because a line that is hidden
    /// could not bring itself back.
    /// </summary>
    private readonly List<ShownWhile> watchers = [];

    public DrivingScreen(SoundGroups sounds)
    {
        // Comes first, as the tree takes the layout's root and the Hud takes the nitro button and
        // its fill.
        Controls = new(sounds.Sounds);
        var gauge = Gauge("Speed", "", out var speed, out var arc)
            .WithChildren(
                Image("Gear flash", Shapes.ThinRing, UiTheme.Cyan).Flashes(0.6f, 1.3f).Hidden().Keep(out var gearFlash),
                Halo(UiTheme.Paper.WithAlpha(0.5f), 130, 110)
                    .At(Anchor.Bottom, 0, -14)
                    .Flashes(0.6f)
                    .Hidden()
                    .Keep(out var gearGlow),
                Heading("1", 46).Tinted(UiTheme.Cyan).Wide(60).At(Anchor.Bottom, 0, 16).Keep(out UiText gear),
                Dials.Small("Revs", Icons.Lettering("RPM"), UiTheme.Cyan, out var revNeedle).At(Anchor.TopRight, 16, 70)
            );
        // The curve turns km/h into a fill from 0 to 1, so 130 fills half the arc and 260 all of
        // it.
        gauge.Add(new KMHMeterFillBar { fillBar = arc, KMHMeterFillBarUI = Curve.Linear((0, 0), (FullArcKmh, 1)) });
        speed.Owner.Sized(140, 130).At(Anchor.Centre, -2, 0);
        speed.LaterLineScale = 0.32f;

        var magnet = PowerUp("Magnet", Icons.Magnet, UiTheme.Red, out var magnetBar);
        // Widens the bar's right inset from PowerUp's 26 to 84, to make room for the seconds: they
        // are 56 wide and start 22 from the edge, so they reach 78.
        magnetBar.Owner.Parent?.Stretched(80, 16, 84, 16);
        magnet.AddChild(Heading("10", 40).Wide(56).At(Anchor.Right, -22).Keep(out UiText magnetSeconds));
        var doubler = PowerUp("Double rewards", Icons.Lettering("2X"), UiTheme.Green, out var doublerBar);
        var magnetOff = StandIn(magnet, "Magnet off", Icons.Magnet, UiTheme.Red);
        var doublerOff = StandIn(doubler, "Double rewards off", Icons.Lettering("2X"), UiTheme.Green);
        // Hidden until the Hud shows it as TimerPlus5. Its own timer then hides it again after
        // BonusSeconds.
        var bonus = Shout("+5 SEC", 52).Tinted(UiTheme.Green).Named("Time bonus").Flashes(BonusSeconds).Hidden();
        bonus
            .At(Anchor.TopRight, -524, Top - 14)
            .With(new DeactiveItSelf { dummyLoading = bonus, timer = BonusSeconds });

        Root = Group(
                "Highway screen",
                Image("Danger", HighwayArt.Vignette, UiTheme.Red.WithAlpha(0.6f))
                    .FadesIn()
                    .Hidden()
                    .Keep(out var danger),
                Column(
                        Row(Readout("SCORE", out var score, 330), Distance(out var distance)).Spaced(6),
                        LivesReadout.Build()
                    )
                    .Spaced(8)
                    .Aligned(Anchor.Left)
                    .At(Anchor.TopLeft, Margin, Top),
                Row(
                        Counter("Clock", Icons.Clock, out Clock, 260),
                        RoundButton("View", Icons.Camera, size: 88).WithKey(Control.Camera).Keep(out View),
                        // The options handler reads the back key itself.
                        RoundButton("Pause", Icons.Pause, size: 88).WithKeyCap(Control.Back).Keep(out Pause)
                    )
                    .Spaced(16)
                    .At(Anchor.TopRight, -Margin, Top + 5),
                Column(
                        Row(Small("Coins", Icons.Coin, out var coins), Small("Cash", Icons.Cash, out var cash))
                            .Spaced(6),
                        Tally("Smashed", Icons.Car, UiTheme.Red, CountsSmashes, out var smashed),
                        Tally("Broken", Icons.Barrier, UiTheme.Amber, BreaksBarriersUnasked, out var broken),
                        magnetOff,
                        magnet,
                        doublerOff,
                        doubler,
                        Streak("NEAR MISSES", UiTheme.Paper, run => run.nearMisses > 0, out var nearMisses),
                        Streak("HIGH SPEED", UiTheme.Cyan, run => run.highSpeedCurrent > 0, out var highSpeed),
                        Streak("ONCOMING", UiTheme.Red, run => run.opposideDirectionCurrent > 0, out var oncoming),
                        Streak("COMBO", UiTheme.Amber, run => run.combo > 1, out var combo)
                    )
                    .Spaced(6)
                    .Aligned(Anchor.Right)
                    .At(Anchor.TopRight, -Margin, Top - 128)
                    .Keep(out var side),
                bonus,
                Announcements.Warning("Danger alert", "DANGER", AlertDrop).Keep(out var alert),
                gauge.At(Anchor.BottomRight, -420, 36),
                Controls.Layout.Root
            )
            .FadesIn();
        // Has to follow the tree, because the count it reads is the text made by the near-miss
        // streak line.
        Root.AddChild(NearMissPopUps(nearMisses, sounds.Sounds));
        // The source sits on the alert itself, so the warning sound belongs to the object that the
        // Hud switches as DangerAlertUI.
        alert.Add(sounds.AmbienceSource(RaceSounds.WrongWayLoop, volume: 0.7f));
        // Spreads the list as it stands now. A tally or streak made after this line would have no
        // condition running and would stay hidden.
        side.With([.. watchers]);
        Clock.Text = "00:00";
        score.Owner.Tinted(UiTheme.Amber);

        // RevScale is degrees for each revolution and RevsPerDegree the inverse kind of unit, so
        // their product is a plain ratio. By RevScale, 8000 revolutions a minute span 270 degrees
        // and 4000 span 135.
        Reader = new() { RPMNeedle = revNeedle, RPMControl = RevScale * DashboardReader.RevsPerDegree };
        // Takes the texts that change with the run. The near-miss count is not among them, as it
        // goes to the pop-ups instead.
        Display = new()
        {
            score = score,
            combo = combo,
            distance = distance,
            highSpeed = highSpeed,
            oppositeDirection = oncoming,
            KMHLabel = speed,
        };
        Hud = new()
        {
            gearcounter = gear,
            gearanim = gearFlash,
            WhiteGlow = gearGlow,
            coins = coins,
            PlayerCash = cash,
            Nos = Controls.NitroFill,
            Nosbtn = Controls.Layout.Nitro,
            NosMeterImage = Controls.NitroFill.Owner,
            Magnet = magnetBar,
            MagnetObj = magnet,
            MagnetFilledBar = magnetBar,
            magnetui = magnetSeconds,
            Activex2Image = doublerBar,
            Meter2X = doubler,
            MagnetOff = magnetOff,
            Meter2XOff = doublerOff,
            TimerPlus5 = bonus,
            danger = danger,
            DangerAlertUI = alert,
            DestroyCounter = smashed,
            BarrierCounter = broken,
        };
    }

    /// <summary>
    /// Builds the object that announces near misses. The score text is passed as a function that
    /// builds a new one at each call, not as a single finished text, and one sound source serves
    /// both as a component here and as the displayer's voice.
    /// </summary>
    private static SceneObject NearMissPopUps(UiText count, SoundGroup sounds)
    {
        var voice = new SoundSource { Group = sounds };
        return Group("Near misses")
            .With(
                voice,
                new KT_DynamicScoreDisplayer
                {
                    scoreText = new(() => Shout("+100", 84).Wide(260).At(Anchor.Centre, 0, 60)),
                    nearmisscounter = count,
                    a_source = voice,
                    NearMissVoices = RaceSounds.NearMissStingers,
                }
            );
    }

    /// <summary>
    /// The number is aligned right with an inset of 74, which keeps its last digit clear of the KM
    /// caption.
    /// </summary>
    private static SceneObject Distance(out UiText value) =>
        Plate(
            "Distance",
            220,
            78,
            Heading("0.00", 54).Aligned(Anchor.Right).Stretched(22, 6, 74, 6).Keep(out value),
            Caption("KM").At(Anchor.Right, -26, -8)
        );

    /// <summary>
    /// A count of what the car has smashed so far, in a career level that asks for it: the cars in a level whose task
    /// is to smash none, and the barriers in one that announces a number of them.
    /// </summary>
    private SceneObject Tally(
        string label,
        Sprite icon,
        Rgba colour,
        Func<KT_GamePlayHandler, bool> isCounted,
        out UiText value
    )
    {
        // The label does double duty, as the object's name and, in capitals, as the caption.
        var line = Plate(
            label,
            SideWidth,
            SideHeight,
            Stripe(colour),
            Icon(icon, 40).Tinted(colour).At(Anchor.Left, 28),
            Caption(label.ToUpperInvariant(), 28).At(Anchor.Left, 80),
            Heading("0", 44).Tinted(colour).Aligned(Anchor.Right).Wide(96).At(Anchor.Right, -24).Keep(out value)
        );
        // Reads the director anew at each check. With no director, or outside a career, the
        // pattern fails before isCounted is called, and the line is hidden.
        watchers.Add(
            new(line, () => KT_GamePlayHandler.Instance is { IsCareer: true } director && isCounted(director))
        );
        // Starts hidden, so that nothing shows before the condition is first checked.
        return line.Hidden();
    }

    /// <summary>
    /// The levels that keep a count of broken barriers name no such task, so the count is shown once the car has
    /// broken one rather than from the start, where it would read as a task.
    /// </summary>
    private static bool BreaksBarriersUnasked(KT_GamePlayHandler director) =>
        DestroyHurdle.TargetLevel(director.levelSelected) is not null && DestroyHurdle.CrashCounter > 0;

    /// <summary>
    /// A level without rules gives null, which counts as false, so its smashes are not shown.
    /// </summary>
    private static bool CountsSmashes(KT_GamePlayHandler director) =>
        LevelRules.Of(director.levelSelected)?.Tasks.Any(task => task.Kind == TaskKind.NoCollision) ?? false;

    /// <summary>
    /// A narrower, lower counter: two of 210 fit side by side in the row for coins and cash.
    /// </summary>
    private static SceneObject Small(string name, Sprite icon, out UiText value) =>
        Counter(name, icon, out value, 210).Sized(210, 68);

    /// <summary>
    /// The object returned is the switch for the whole power-up, and the bar handed out is the part
    /// that shows the time left. The bar starts 80 from the left to clear the icon.
    /// </summary>
    private static SceneObject PowerUp(string name, Sprite icon, Rgba colour, out UiImage bar) =>
        Plate(
                name,
                SideWidth,
                SideHeight,
                Icon(icon, 46).Tinted(colour).At(Anchor.Left, 22),
                Bar("Time left", colour, out bar).Stretched(80, 16, 26, 16)
            )
            .PopsIn(1.4f)
            .Hidden();

    /// <summary>The meter of a power-up that is off, which gives way to the meter itself while that is shown.</summary>
    private static SceneObject StandIn(SceneObject meter, string name, Sprite icon, Rgba colour)
    {
        // Laid out with the same size and insets as PowerUp, so that swapping the two changes only
        // the brightness and the fill. A change to one layout needs the same change in the other.
        var standIn = Plate(
                name,
                SideWidth,
                SideHeight,
                Icon(icon, 46).Tinted(colour.WithAlpha(0.45f)).At(Anchor.Left, 22),
                Bar("Time left", colour, out var empty).Stretched(80, 16, 26, 16)
            )
            .Hidden();
        // The bar is not handed out, so it stays empty for good.
        empty.Fill = 0;
        meter.Add(new GivesWay(standIn));
        return standIn;
    }

    /// <summary>A line that is there only while the player is keeping something up.</summary>
    private SceneObject Streak(string label, Rgba colour, Func<KT_PlayerHandler, bool> isKeptUp, out UiText value)
    {
        var line = Plate(
            label,
            SideWidth,
            SideHeight,
            Stripe(colour),
            Caption(label, 28).At(Anchor.Left, 30),
            Heading("0", 44).Tinted(colour).Aligned(Anchor.Right).Wide(96).At(Anchor.Right, -24).Keep(out value)
        );
        // Looks the player up at each check, so a replaced car is followed. With no live player
        // the line is hidden. The caller sets the threshold: a combo shows from 2, the other
        // streaks from anything above 0.
        watchers.Add(new(line, () => KT_PlayerHandler._instance.Alive() is { } run && isKeptUp(run)));
        return line.PopsIn(1.3f).Hidden();
    }
}
