/*
 * Builds the interface of one career level from its LevelRules and sorts the parts by where they
 * belong: canvas, driving screen, pause panel and an object for the speakers. The constructor
 * makes everything, mostly hidden, and gathers in Screens the references through which the game's
 * rules fill and switch the parts. ObjectiveCard and FinishPanels supply what comes before and
 * after the drive. Wire then connects the buttons, once the director, the options and the pause
 * panel exist.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Race;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Frontend.LoadingPanels;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.HighwayLevels.Hazards;
using Skyrally.Game.HighwayLevels.Levels;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Career;

/// <summary>
/// The panels that only a career level has. Their parts go to the highway's canvas, its driving screen and its pause
/// panel; <see cref="Screens"/> goes to the director.
/// </summary>
public sealed class CareerPanels
{
    private const float LineWidth = 440;
    private const float LineHeight = 56;
    private const float ProgressWidth = 520;
    private const float AchievedSeconds = 3.5f;

    /// <summary>
    /// Line places the icon by these two, and the constructor works out the tick's position from
    /// them, so the tick follows when they change.
    /// </summary>
    private const float IconSize = 38;
    private const float IconLeft = 26;

    public readonly CareerScreens Screens;

    /// <summary>For the canvas, in drawing order.</summary>
    public readonly SceneObject[] Panels;

    /// <summary>For the driving screen.</summary>
    public readonly SceneObject[] Hud;

    /// <summary>For the pause panel.</summary>
    public readonly SceneObject Progress;

    /// <summary>Belong on an object that is always active.</summary>
    public readonly SoundSource[] Speakers;

    public readonly TallyList Tallies;

    private readonly ObjectiveCard objective;
    private readonly FinishPanels finish;

    /// <param name="level">Counted from 0.</param>
    public CareerPanels(World world, int level)
    {
        // An index outside the table throws here. Texts for the player show level + 1.
        var rules = LevelRules.All[level];
        objective = new(world, rules);
        finish = new(world, level, rules);
        Tallies = finish.Tallies;
        var speaker = new SoundSource { Group = SoundGroups.Of(world).Sounds, IgnoresListenerPause = true };
        Speakers = [speaker, finish.Speaker, finish.StarSound];

        // Every level needs at least one task. The pattern below matches exactly two; with any
        // other number the second line gets the amber clock.
        var first = rules.Tasks[0];
        var (firstIcon, firstColour) = TaskLines.IconOf(first.Kind);
        var (secondIcon, secondColour) = rules.Tasks is [_, var second]
            ? TaskLines.IconOf(second.Kind)
            : (Icons.Clock, UiTheme.Amber);
        // The rules move and scale the tick for some tasks; as it is built it stands where they put it for near misses.
        var (tickScale, tickX) = CareerScreens.NearMissTick;
        var tick = Box("Tick", 16, 16, Icon(Icons.Check, 10).Tinted(UiTheme.Ink))
            .With(new UiImage { Sprite = Shapes.Disc, Colour = UiTheme.Green })
            .At(Anchor.Centre, tickX)
            .Hidden();
        tick.LocalScale = new(tickScale);
        // The tick is tickX away from this empty box, so the box is set back by as much. With the
        // icon's middle at 26 + 38 / 2 = 45, the box goes to 45 - tickX and the tick lands on 45.
        var tickPlace = Box("Tick place", 0, 0, tick).At(Anchor.Left, IconLeft + IconSize / 2 - tickX);
        var tasks = Column(
                Line("Task 1", firstIcon, firstColour, out var task1, tickPlace),
                Line("Task 2", secondIcon, secondColour, out var task2),
                Line("Task 3", Icons.Flag, Rgba.White, out var task3)
            )
            .Spaced(6)
            .Aligned(Anchor.Left)
            .At(Anchor.Left, RaceHud.Margin, 60)
            .Hidden();

        var achieved = Plate(
                "Task complete",
                LineWidth,
                96,
                Stripe(UiTheme.Green),
                Icon(Icons.Check, 52).Tinted(UiTheme.Green).At(Anchor.Left, 30),
                Heading("TASK COMPLETE", 40).Tinted(UiTheme.Green).Aligned(Anchor.Left).Stretched(96, 44, 20, 6),
                Caption("", 28).Aligned(Anchor.Left).Stretched(96, 8, 20, 52).Keep(out UiText achievedText)
            )
            .At(Anchor.Left, RaceHud.Margin, -130)
            .PopsIn(1.4f)
            .Hidden();
        // Showing the plate starts both the sound and the 3.5 seconds after which it is put away.
        // The speaker is not on the plate, so hiding the plate does not cut the sound short.
        achieved.With(
            new DeactiveItSelf { dummyLoading = achieved, timer = AchievedSeconds },
            new Cue(speaker, RewardSounds.StarPop)
        );

        // Near misses and driving without a collision share one row. If any task of the level is
        // NoCollision, the row is built for that, otherwise for near misses.
        var progress = new LevelProgress
        {
            LiveCoinPause = TaskLines.Progress(TaskKind.Coins, ProgressWidth),
            LiveCashPause = TaskLines.Progress(TaskKind.Cash, ProgressWidth),
            Live2xBooster = TaskLines.Progress(TaskKind.Doublers, ProgressWidth),
            LiveMagnetPause = TaskLines.Progress(TaskKind.Magnets, ProgressWidth),
            LiveNosPause = TaskLines.Progress(TaskKind.Nitros, ProgressWidth),
            LiveNearMissPause = TaskLines.Progress(
                rules.Tasks.Any(task => task.Kind == TaskKind.NoCollision) ? TaskKind.NoCollision : TaskKind.NearMisses,
                ProgressWidth
            ),
            LiveTimePause = TaskLines.Fixed(Icons.Clock, TaskLines.TimeText, ProgressWidth, TaskLines.Ring()),
            LiveFinishLinePause = TaskLines.Fixed(Icons.Flag, TaskLines.FinishText, ProgressWidth, TaskLines.Ring()),
        };
        // The text object is made even for a level without a barrier target, with an empty string,
        // so Screens and Hud get a real object either way.
        var barriers = Heading(BarrierText(level), 30).Hidden().Get<UiText>();
        Progress = Column(
                Caption($"LEVEL {level + 1} TASKS", 34).Tinted(UiTheme.Amber),
                Heading(rules.EventName, 52).Wide(ProgressWidth),
                Column(
                        progress.LiveCoinPause.Root,
                        progress.LiveCashPause.Root,
                        progress.Live2xBooster.Root,
                        progress.LiveMagnetPause.Root,
                        progress.LiveNosPause.Root,
                        progress.LiveNearMissPause.Root,
                        progress.LiveTimePause,
                        progress.LiveFinishLinePause
                    )
                    .Spaced(12)
            )
            .Spaced(16)
            .Hidden();

        Screens = new()
        {
            ObjectivePanel = objective.Root,
            Objectives = objective.Objectives,
            objectiveTyper = objective.Typer,
            levelno = objective.LevelNumber,
            LevelImage = objective.Pictures,
            LiveGamePlayData = tasks,
            Task1 = task1,
            Task2 = task2,
            Task3 = task3,
            Task1Completed = tick,
            TargetAchiveLive = achieved,
            TargetTextOnGamePlay = achievedText,
            destroy_Barrier_Objectives = barriers,
            LiveTargetsOnPause = Progress,
            Progress = progress,
            LevelNoOnFinish = finish.LevelNumber,
            Result = finish.Result,
        };
        // The finish panels come after the objective card and are drawn over it. The order inside
        // Roots matters too.
        Panels = [objective.Root, .. finish.Roots];
        Hud = [tasks, achieved, barriers.Owner];
    }

    /// <summary>Connects the career's buttons, and makes the pause panel's rows come and go with it.</summary>
    public void Wire(KT_GamePlayHandler director, KT_OptionsHandler options, SceneObject pausePanel)
    {
        // Call Wire once for each set of panels. The handlers are added, not replaced, so a second
        // call would run every action twice for one click.
        objective.Continue.Clicked += director.Continue;
        objective.Home.Clicked += options.MainMenu;
        finish.Reward.Claim.Clicked += director.RewardCarPanelClose;
        finish.Next.Clicked += options.NextBtn;
        finish.Restart.Clicked += options.LevelCompleteRestart;
        finish.Home.Clicked += options.MainMenu;
        // Progress is not a child that the pause panel switches by itself here; it is built hidden
        // and copies the panel's state at each switch.
        pausePanel.WhenSwitched(isShown => Progress.IsShown = isShown);
    }

    /// <summary>The buttons of which only one may be pressed at a time.</summary>
    public UiButton[] WaysOut => [objective.Home, objective.Continue, finish.Home, finish.Restart, finish.Next];

    /// <summary>
    /// A target of 5 gives "SMASH 5 BARRIERS", and a null target gives the empty text.
    /// </summary>
    private static string BarrierText(int level) =>
        DestroyHurdle.TargetLevel(level) is { } target ? $"SMASH {target} BARRIERS" : "";

    /// <summary>
    /// The text starts at 26 + 38 + 16 = 80, clear of the icon. Extras come last and so are drawn
    /// over both, as the tick on the first line has to be.
    /// </summary>
    private static SceneObject Line(
        string name,
        Sprite icon,
        Rgba colour,
        out UiText text,
        params SceneObject[] extra
    ) =>
        Plate(
            name,
            LineWidth,
            LineHeight,
            [
                Icon(icon, IconSize).Tinted(colour).At(Anchor.Left, IconLeft),
                Heading("", 30).Aligned(Anchor.Left).Stretched(IconLeft + IconSize + 16, 4, 18, 4).Keep(out text),
                .. extra,
            ]
        );
}
