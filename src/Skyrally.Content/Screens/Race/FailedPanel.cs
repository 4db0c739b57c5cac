/*
 * Builds the popup for a lost race, with a header, a red flag, a line of advice and a row of three
 * buttons. The constructor makes it all at once and keeps the parts a mode must reach later; it
 * attaches no actions to the buttons itself.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Race;

/// <summary>The panel of a loss.</summary>
public sealed class FailedPanel
{
    public readonly SceneObject Root;
    /// <summary>
    /// Starts with the constructor's advice and is kept so that the text can be changed later,
    /// within a paragraph laid out at 780 by 90.
    /// </summary>
    public readonly UiText Advice;
    public readonly UiButton Home;
    /// <summary>
    /// Found on the object passed in as other, which must therefore carry a UiButton.
    /// </summary>
    public readonly UiButton Other;
    public readonly UiButton Restart;

    /// <param name="other">The mode's own way out, which stands between the two that every mode has.</param>
    public FailedPanel(string topic, string advice, SceneObject other) =>
        Root = Popup(
            "Failed panel",
            Header(topic, "RACE LOST"),
            Box(
                "Flag",
                170,
                170,
                Halo(UiTheme.Red.WithAlpha(0.4f), 380, 300),
                Icon(Icons.Flag, 160).Tinted(UiTheme.Red)
            ),
            Paragraph(advice, 780, 90).Keep(out Advice),
            Divider(),
            Row(
                Button("HOME", icon: Icons.Home).Wide(250).Keep(out Home),
                other.Keep(out Other),
                MainButton("RESTART", icon: Icons.Restart).Wide(350).Keep(out Restart)
            )
        );
}
