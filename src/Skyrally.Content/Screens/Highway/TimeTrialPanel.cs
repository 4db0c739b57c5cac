/*
 * Lays out the results of a time trial and exposes the texts and buttons for its holder to fill
 * and wire. The longest run is the exception: the panel keeps that text to itself and writes it
 * from the stored preferences whenever the root is shown. The other figures hold their starting
 * text until somebody sets them.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Race;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Common;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Highway;

/// <summary>The end of a time trial, with its records.</summary>
public sealed class TimeTrialPanel
{
    private const float Width = TallyList.Width;

    public readonly SceneObject Root;
    public readonly UiText TimeDriven;

    /// <summary>The most time that the player has ever had on the clock.</summary>
    public readonly UiText HighestClock;
    public readonly SceneObject NewRecord;
    public readonly UiText Cash;
    public readonly UiText Coins;
    public readonly UiButton Home;
    public readonly UiButton Restart;

    public TimeTrialPanel()
    {
        // Starts hidden and hangs on the row of the player's own time, so showing the badge is
        // left to the holder of NewRecord.
        NewRecord = Plate("New record", 220, 52, Caption("NEW RECORD", 32).Tinted(UiTheme.Ink))
            .Tinted(UiTheme.Amber)
            .Set<UiImage>(plate => plate.Shade = UiTheme.WarmShade)
            .At(Anchor.Centre, 50)
            .Throbs()
            .Hidden();
        Root = Popup(
            "Time-trial panel",
            Header("TIME TRIAL", "TIME UP"),
            GameOverPanel.RunFigures(),
            Column(
                    Fact(Icons.Clock, "YOUR TIME", Value("00:00", out TimeDriven), Width).WithChildren(NewRecord),
                    Fact(Icons.Trophy, "LONGEST RUN", Value("00:00", out var longest), Width),
                    Fact(Icons.Star, "MOST TIME IN HAND", Value("01:00", out HighestClock), Width),
                    Fact(Icons.Cash, "CASH", Value("0", out Cash), Width, Rgba.White),
                    Fact(Icons.Coin, "COINS", Value("0", out Coins), Width, Rgba.White)
                )
                .Spaced(8),
            Row(
                Button("HOME", icon: Icons.Home).Wide(280).Keep(out Home),
                MainButton("RESTART", icon: Icons.Restart).Wide(380).Keep(out Restart)
            )
        );
        // Reads the record at each showing rather than once here, so a record stored after the
        // panel was built still appears.
        Root.WhenShown(() =>
        {
            // Rounded up, as the clock is.
            int record = (int)longest.World.Preferences.GetFloat(StoredKeys.HighestTimeT) + 1;
            // For a stored 125.3 the cast gives 125 and the added second 126, written as 02:06.
            longest.Write($"{record / 60:00}:{record % 60:00}");
        });
    }

    private static SceneObject Value(string text, out UiText value) => Heading(text, 50).Keep(out value);
}
