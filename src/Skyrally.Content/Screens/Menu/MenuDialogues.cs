/*
 * Builds the popups that ask whether to leave the game and whether to rate it. Their buttons go
 * through MenuFrame.Do, which looks up the director at the click, so the popups can be built
 * before the director exists.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Menu;

/// <summary>The menu's two small questions.</summary>
internal static class MenuDialogues
{
    public static SceneObject Exit(MenuFrame frame) =>
        Popup(
            "Exit",
            Icon(Icons.Power, 110).Tinted(UiTheme.Amber),
            Title("LEAVING SO SOON?"),
            Paragraph("Your cars, coins and levels are saved.", height: 60),
            Row(
                Button("STAY", frame.Do(menu => menu.QuitNo()), Icons.Back).Wide(340).WithKeyCap(Control.Back),
                MainButton("QUIT", frame.Do(menu => menu.QuitYes()), Icons.Power).Wide(340)
            )
        );

    /// <param name="buttons">To lock each other, as the panel stays for a moment after the link has opened.</param>
    public static SceneObject RateUs(MenuFrame frame, out UiButton[] buttons)
    {
        var later = Button("LATER", frame.Do(menu => menu.RateUsBack()), Icons.Back).Wide(340).WithKeyCap(Control.Back);
        var rate = MainButton("RATE NOW", icon: Icons.Star).Wide(380).Keep(out UiButton rateButton);
        // The action is attached afterwards because it hands the button itself to the director,
        // and the button exists only once Keep has returned it. The link opens between the two
        // MonkeyTestCase calls, so keep the three in this order.
        rateButton.Clicked += frame.Do(menu =>
        {
            menu.MonkeyTestCase(rateButton);
            menu.RateUsOpenLink();
            menu.MonkeyTestCaseRev();
        });
        buttons = [later.Get<UiButton>(), rateButton];
        // Stars count from 1, so the second argument of PopsIn grows from 0.07 for the first to
        // 0.35 for the fifth.
        return Popup(
            "Rate us",
            Row(
                Enumerable
                    .Range(1, 5)
                    .Select(star => Icon(Icons.Star, 100).Tinted(UiTheme.Amber).PopsIn(0.2f, 0.07f * star))
            ),
            Title("ENJOYING THE RIDE?"),
            Paragraph("A rating helps other drivers to find the game.", 760, 60),
            Row(later, rate)
        );
    }
}
