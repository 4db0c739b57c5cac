/*
 * Builds the options panel from two cards: the graphics switches, and the best scores that a
 * button on the first card brings up. Options returns the hidden group together with the four
 * score labels, which Build passes to KT_MainMenuHandler as bestScoreTexts. The labels are also
 * the source of the total: the button calls the handler, then Score reads each number back out of
 * its label's text.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Highway.Garage;
using Skyrally.Game.Highway.SceneParts;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Scenes.HighwayGarage;

/// <summary>The options panel, with the best score of each highway mode.</summary>
internal static partial class GarageScreen
{
    private static (SceneObject Root, UiText[] BestScores) Options()
    {
        // Keep fills a slot as each column of the grid is made, so the entries are null until the
        // Select has been run through. The same i picks the caption and the slot: best[2] belongs
        // to TIME ATTACK, and the handler gets the labels in this order.
        UiText[] best = new UiText[4];
        string[] modes = ["ONE WAY", "TWO WAY", "TIME ATTACK", "BOMB"];
        var scores = Card(
                Heading("BEST SCORES", 40).Tinted(UiTheme.Amber),
                Grid(
                    4,
                    new(210, 70),
                    Enumerable
                        .Range(0, 4)
                        .Select(i =>
                            Column(
                                    Caption(modes[i], 22).Wide(200),
                                    Caption("BEST SCORE\n0", 24).Wide(200).Tinted(UiTheme.Paper).Keep(out best[i])
                                )
                                .Spaced(0)
                        )
                ),
                Row(
                        Caption("ALL FOUR", 28),
                        Heading("0", 40)
                            .Wide(160)
                            .Tinted(UiTheme.Cyan)
                            .Keep(out UiText total)
                            .With(new KT_CountAnimation())
                    )
                    .Spaced(16)
            )
            .Spaced(10)
            .Named("Best scores")
            .At(Anchor.TopRight, -40, -130)
            .With(new KT_ButtonSlideAnimation { animateFrom = KT_ButtonSlideAnimation.SlideFrom.Buttom })
            .Hidden();
        // The animation sits on the same object as the total's text, so the button below can reach
        // both through it.
        var counter = total.Owner.Get<KT_CountAnimation>();
        var switches = Card(
                Heading("OPTIONS", 48).Tinted(UiTheme.Amber),
                Caption("Each switch is lit green while it is on.", 26),
                Row(
                        Button("MOTION BLUR").Sized(260, 64).With(new KT_ImageEffects_MotionBlur()),
                        Button("BLOOM").Sized(260, 64).With(new KT_ImageEffects_Bloom())
                    )
                    .Spaced(12),
                Row(
                        Button("SHADING").Sized(260, 64).With(new KT_ImageEffects_AO()),
                        Button("HQ LIGHTS").Sized(260, 64).With(new KT_ImageEffects_HQLights())
                    )
                    .Spaced(12),
                Caption("HQ LIGHTS is the hall's sun, with its shadows.", 24),
                Caption("GRAPHICS", 28),
                Row(
                        Button("LOW").Sized(170, 64).With(new KT_GraphicsLevel { level = KT_GraphicsLevel.Level.Low }),
                        Button("MEDIUM")
                            .Sized(170, 64)
                            .With(new KT_GraphicsLevel { level = KT_GraphicsLevel.Level.Medium }),
                        Button("HIGH").Sized(170, 64).With(new KT_GraphicsLevel { level = KT_GraphicsLevel.Level.High })
                    )
                    .Spaced(12),
                MainButton(
                    "BEST SCORES",
                    () =>
                    {
                        Garage?.BestScores();
                        // The handler is called before this because the sum takes what the labels
                        // say at this moment. "BEST SCORE\n250" counts as 250. Without a line
                        // break LastIndexOf gives -1, so the whole text is parsed from 0, and text
                        // that is no number counts as 0.
                        counter.Owner.Get<UiText>().SetNumber(best.Sum(Score));
                        counter.GetNumber();
                        scores.Show();
                    }
                )
            )
            .Spaced(14)
            .Named("Switches")
            .At(Anchor.BottomLeft, 40, 30);
        // The score card is hidden in its own right as well as through the group, so the first
        // showing of the group brings up the switches alone.
        var root = Group("Options", switches, scores).Hidden().With(new KT_ImageEffects());
        return (root, best);
    }

    /// <summary>The number that follows "BEST SCORE" on a best-score line.</summary>
    private static int Score(UiText line) =>
        int.TryParse(line.Text.AsSpan(line.Text.LastIndexOf('\n') + 1), out int score) ? score : 0;
}
