/*
 * Builds the hidden cover that fills the screen while one scene gives way to the next. Build makes
 * the progress box first, because it yields the percentage text, the bar's fill and the tip text
 * that the rest is wired to. The caller's rule and the filling animation both go on the fill's
 * object, and a tips handler on the root gets the tips and the text to show them in. The whole
 * starts hidden, fades in when shown and blocks what lies beneath.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Frontend.LoadingPanels;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Race;

/// <summary>Covers the screen between two scenes with the player's car, a tip and a bar.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// The bar runs on this fixed time and not on real loading progress, so it also sets how soon
    /// the bar is full.
    /// </summary>
    private const float FillSeconds = 1.8f;
    private const float BarWidth = 1200;

    /// <summary>
    /// These lines repeat rules kept elsewhere. The one about earning cars has to change along with
    /// RewardCars.LevelsPerCar and RewardCars.CarCount, or the tip will mislead.
    /// </summary>
    public static readonly string[] RaceTips =
    [
        "Brake before a bend, then power out of it",
        "Hold nitro on the straights to pass your rivals",
        "Stuck or facing the wrong way? Reset your car",
        "Scraping the walls costs speed",
        "Watch the map to see the next bend coming",
        "Every third new level you win earns a car, up to three",
        "Lifting off the gas slows you quickly",
        "The slower you go, the tighter you can turn",
        "Change the way you steer on the pause screen",
    ];

    /// <param name="rule">Makes what moves on when the bar is full, given the text for the percentage.</param>
    public static SceneObject Build(CarSpec car, string[] tips, Func<UiText, LoadingPanel> rule)
    {
        // The percentage is right-aligned in a fixed width of 240, so its right edge stays put as
        // it grows from 0% to 100%.
        var foot = Box(
            "Progress",
            BarWidth,
            200,
            Heading("LOADING", 64).At(Anchor.TopLeft),
            Heading("0%", 64)
                .Tinted(UiTheme.Amber)
                .Aligned(Anchor.Right)
                .Wide(240)
                .At(Anchor.TopRight)
                .Keep(out UiText percent),
            Bar("Bar", UiTheme.Amber, out var fill).Sized(BarWidth, 38),
            Caption("", 38).Wide(BarWidth).At(Anchor.Bottom).Keep(out UiText tip)
        );
        // The rule is made here, once the percentage text exists, and shares an object with the
        // clip that moves Fill from 0 to 1. A rule that looks for the bar on its own object
        // depends on this placing.
        fill.Owner.With(rule(percent))
            .Plays(new KeyedClip().Number(share => fill.Fill = share, (0, 0), (FillSeconds, 1, Ease.InOut)));
        return Group(
                "Loading",
                Halo(UiTheme.Steel, 2000, 1100).At(Anchor.Centre, 0, 110),
                Streak(UiTheme.Steel.WithAlpha(0.45f), 2600, 46).At(Anchor.Centre, 0, -78),
                Streak(UiTheme.Cyan.WithAlpha(0.8f), 520, 16).At(Anchor.Centre, 660, 190),
                Streak(UiTheme.Amber.WithAlpha(0.85f), 380, 12).At(Anchor.Centre, 780, 100),
                Streak(UiTheme.Cyan.WithAlpha(0.5f), 300, 10).At(Anchor.Centre, 650, 20),
                Icon(CarPortraits.Of(car.Style)).Sized(1100, 550).At(Anchor.Centre, 0, 94).SlidesIn(300),
                foot.At(Anchor.Centre, 0, -310)
            )
            .With(
                new UiImage { Colour = UiTheme.Navy, Shade = new(0.3f, 0.3f, 0.4f) },
                new TipsHandlerQX { RandomTipsText = tips, TipText = tip }
            )
            .Blocking()
            .FadesIn()
            .Hidden();
    }

    /// <summary>A slanted band: the stage that the car stands on, or a streak that it leaves behind.</summary>
    private static SceneObject Streak(Rgba colour, float width, float height) =>
        Box("Streak", width, height).With(new UiImage { Colour = colour, Slant = UiTheme.Slant });
}
