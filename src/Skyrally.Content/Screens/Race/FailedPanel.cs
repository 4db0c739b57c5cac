using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Controls;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Race;

/// <summary>The panel of a loss.</summary>
public sealed class FailedPanel
{
    public readonly SceneObject Root;
    public readonly UiButton Home;
    public readonly UiButton Levels;
    public readonly UiButton Restart;

    public FailedPanel(string topic, string advice) =>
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
            Paragraph(advice, 780, 90),
            Divider(),
            Row(
                Button("HOME", icon: Icons.Home).Wide(250).Keep(out Home),
                Button("LEVELS", icon: Icons.Flag).Wide(280).Keep(out Levels),
                MainButton("RESTART", icon: Icons.Restart).Wide(350).Keep(out Restart)
            )
        );
}
