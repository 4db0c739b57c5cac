/*
 * Builds all that is shown after the finish line, and hands it to LevelResult, whose rules decide
 * what appears when. The constructor makes a celebration, a reward panel and a result card, with
 * the parts of the card hidden one by one so that they can come up in turn. Sounds go through two
 * speakers kept apart from the panels, so they do not depend on which panel is showing. Only the
 * finish time is worked out later, as its plate appears.
 */
using Skyrally.Content.Screens.Highway;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Race;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Frontend.Tallies;
using Skyrally.Game.Highway.Timing;
using Skyrally.Game.HighwayLevels.Levels;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Career;

/// <summary>What follows the finish line: the celebration, the reward car and the result with its stars and tallies.</summary>
internal sealed class FinishPanels
{
    private const float RowWidth = TallyList.Width;
    /// <summary>
    /// Fixed, so that the card keeps its size while its contents change.
    /// </summary>
    private const float OutcomeHeight = 510;

    /// <summary>In drawing order, for the canvas.</summary>
    public readonly SceneObject[] Roots;
    public readonly LevelResult Result;

    /// <summary>Says which level has been completed, over the result.</summary>
    public readonly UiText LevelNumber;

    /// <summary>Belongs on an object that is always active.</summary>
    public readonly SoundSource Speaker;
    /// <summary>
    /// Has its clip set, since the star controller is given only the source. Speaker has none,
    /// because each Cue brings its own.
    /// </summary>
    public readonly SoundSource StarSound;
    public readonly TallyList Tallies = new();
    public readonly RewardCarPanel Reward = new();
    public readonly UiButton Home;
    public readonly UiButton Restart;
    public readonly UiButton Next;

    /// <param name="level">Counted from 0.</param>
    public FinishPanels(World world, int level, LevelRules rules)
    {
        var sounds = SoundGroups.Of(world).Sounds;
        var speaker = Speaker = new SoundSource { Group = sounds, IgnoresListenerPause = true };
        StarSound = new SoundSource
        {
            Group = sounds,
            Clip = RewardSounds.StarPop,
            IgnoresListenerPause = true,
        };
        var celebration = Group(
                "Level complete",
                Box(
                        "Trophy",
                        360,
                        360,
                        Halo(UiTheme.Amber.WithAlpha(0.6f), 620, 540),
                        Icon(Icons.Trophy, 260)
                            .Tinted(UiTheme.Amber)
                            .Set<UiImage>(image => image.Shade = UiTheme.WarmShade)
                    )
                    .At(Anchor.Centre, 0, 230)
                    .PopsIn(0.2f),
                Box(
                        "Words",
                        1500,
                        170,
                        Band(UiTheme.Amber, 170, Shout($"LEVEL {level + 1} COMPLETE", 120).SlidesIn(-500, 0.15f))
                    )
                    .At(Anchor.Bottom, 0, 30)
                    .FadesIn()
            )
            .With(new Cue(speaker, RaceSounds.Win))
            .Hidden();

        // One row serves both kinds of task; NoCollision wins if any task asks for it, as on the
        // pause panel.
        bool isCollision = rules.Tasks.Any(task => task.Kind == TaskKind.NoCollision);
        // The first task alone decides: Cash gives a cash row, and every other kind gives a coins
        // row.
        var money = TaskLines.Result(rules.Tasks[0].Kind is TaskKind.Cash ? TaskKind.Cash : TaskKind.Coins, RowWidth);
        var nearMiss = TaskLines.Result(isCollision ? TaskKind.NoCollision : TaskKind.NearMisses, RowWidth);
        var doublers = TaskLines.Result(TaskKind.Doublers, RowWidth);
        var magnets = TaskLines.Result(TaskKind.Magnets, RowWidth);
        var nitros = TaskLines.Result(TaskKind.Nitros, RowWidth);
        var time = TaskLines.Fixed(Icons.Clock, TaskLines.TimeText, RowWidth, TaskLines.Tick());
        var finish = TaskLines.Fixed(Icons.Flag, TaskLines.FinishText, RowWidth, TaskLines.Tick());
        var objectives = Column(money.Root, nearMiss.Root, doublers.Root, magnets.Root, nitros.Root, time, finish)
            .Spaced(12)
            .Hidden();

        var finishTime = Plate(
                "Finish time",
                RowWidth,
                96,
                Stripe(UiTheme.Amber),
                Icon(Icons.Clock, 52).Tinted(UiTheme.Amber).At(Anchor.Left, 40),
                Caption("FINISHED IN", 36).At(Anchor.Left, 112),
                Heading("0:00", 64)
                    .Tinted(UiTheme.Amber)
                    .Aligned(Anchor.Right)
                    .Wide(200)
                    .At(Anchor.Right, -40)
                    .Keep(out UiText taken)
            )
            .PopsIn()
            .Hidden();
        // Read at the moment of showing. The panel is built before the drive, when there is no
        // time to report yet.
        finishTime.WhenShown(() => taken.Text = TimeTaken());

        // The array given to the controller runs from left to right. The middle star is larger,
        // and aligning at the bottom puts all three on one base line.
        var stars = Row(
                ResultPanel.Star(120, out var left),
                ResultPanel.Star(156, out var middle),
                ResultPanel.Star(120, out var right)
            )
            .Aligned(Anchor.Bottom)
            .With(new starFxController { starFX = [left, middle, right], StarAudio = StarSound })
            .Hidden();
        var tallies = Tallies.Root.Hidden();
        // The buttons get no action here; CareerPanels.Wire adds it through the kept fields.
        var buttons = Row(
                Button("HOME", icon: Icons.Home).Wide(250).Keep(out Home),
                Button("RESTART", icon: Icons.Restart).Wide(300).Keep(out Restart),
                MainButton("NEXT", icon: Icons.Skip).Wide(320).Keep(out Next)
            )
            .PopsIn()
            .Hidden();
        // Both columns float over the same centre of the Outcome box. The objectives with the
        // finish time and the stars with the tallies would overlap if shown together, which is why
        // each part starts hidden.
        var card = Popup(
            "Level result",
            Column(Caption("", 34).Tinted(UiTheme.Amber).Wide(900).Keep(out LevelNumber), Heading(rules.EventName, 84))
                .Spaced(2),
            Box(
                "Outcome",
                RowWidth,
                OutcomeHeight,
                Column(objectives, finishTime).Spaced(36).Floating().At(Anchor.Centre),
                Column(stars, tallies).Spaced(24).Floating().At(Anchor.Centre)
            ),
            Box("Buttons", 910, 92, buttons)
        );
        // The card itself stays switched on. From here only the group round it is hidden and
        // shown, so showing the group is enough to bring up the card.
        card.Show();
        // The buttons stay hidden until this animator is enabled, and its clip then shows them at
        // time 0. It runs on real time, so a stopped game clock does not hold them back.
        var complete = Group("Result panel", card)
            .With(new Animator(new KeyedClip().At(0, buttons.Show)) { UsesRealTime = true, Enabled = false })
            .Hidden();

        Result = new()
        {
            GameFinishAnimation = celebration,
            GameFinishBG = Image("Glow", HighwayArt.Vignette, UiTheme.Amber.WithAlpha(0.5f)).FadesIn().Hidden(),
            completeconfettiesUI = Confetti.Build().Hidden(),
            bgforcomplete = Image("Shade", HighwayArt.Vignette, UiTheme.Ink).FadesIn().Hidden(),
            FinishTimeObjective = finishTime,
            Rewards = Reward.Rules,
            GameCompleteCanvas = complete,
            LevelCompleteObjectiveData = objectives,
            ObjectiveCoinsComplete = money,
            CompleteObjectiveNearMiss = nearMiss,
            LevelCompleteObjective2xBooster = doublers,
            CompleteObjectiveMagnet = magnets,
            CompleteObjectiveNos = nitros,
            LevelCompleteObjectiveTime = time,
            LevelCompleteObjectiveFinishLine = finish,
            GameCompleteDate = tallies,
            StarsAnim = stars,
        };
        // The cue joins the reward's confetti, so the fanfare sounds when that is shown, through
        // the speaker shared with the celebration.
        Reward.Rules.RewardedCarConfetties.Add(new Cue(speaker, RewardSounds.Fanfare));
        // Later entries cover earlier ones: the two backgrounds are at the bottom, the reward car
        // is over the celebration, and the result is on top.
        Roots =
        [
            Result.GameFinishBG,
            Result.bgforcomplete,
            celebration,
            Result.completeconfettiesUI,
            Reward.Root,
            complete,
        ];
    }

    private static string TimeTaken()
    {
        // Time taken is the level's allowance less what remains. Without a live timer the full
        // allowance counts as remaining, and the result is 0:00.
        float seconds = LevelRules.Seconds - (Timer.instance.Alive()?.timeRemaining ?? LevelRules.Seconds);
        // The cast drops the fraction, so 65.9 seconds become 1 minute and 5 seconds, written
        // "1:05".
        var (minutes, rest) = Math.DivRem((int)seconds, 60);
        return $"{minutes}:{rest:00}";
    }
}
