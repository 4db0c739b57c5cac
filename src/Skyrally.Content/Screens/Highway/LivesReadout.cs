/*
 * Builds the two life plates of the highway screen and keeps them in step with the player. Build
 * makes the hearts and the barrier number, then hands those same objects to the component that it
 * attaches to the row. From then on OnLateFrame rewrites them from the player's crash counters.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Stunt;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Highway.Player;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Highway;

/// <summary>How many more crashes into traffic, and how many into barriers, will stop the run.</summary>
internal sealed class LivesReadout(SceneObject[] hearts, UiText barriers) : Component
{
    private const float Height = 60;

    public static SceneObject Build() =>
        Row(
                Plate(
                    "Lives",
                    330,
                    Height,
                    LifePanels.Hearts(KT_PlayerHandler.ForgivenTrafficCrashes + 1, 40, out var hearts)
                ),
                Plate(
                    "Barrier lives",
                    140,
                    Height,
                    Icon(Icons.Barrier, 40).Tinted(UiTheme.Red).At(Anchor.Left, 24),
                    Heading("0", 42).Stretched(68, 4, 20, 4).Keep(out UiText barriers)
                )
            )
            .Spaced(6)
            .With(new LivesReadout(hearts, barriers));

    protected override void OnLateFrame()
    {
        if (KT_PlayerHandler._instance.Alive() is not { } player)
            return;
        // The last hearts go first: with 3 hearts and a CrashCounter of 1, indexes 0 and 1 stay. A
        // wrecked player shows none, whatever the counter says.
        for (int i = 0; i < hearts.Length; i++)
            hearts[i].IsShown = !player.IsWrecked && i < hearts.Length - player.CrashCounter;
        barriers.SetNumber(KT_PlayerHandler.ForgivenBarrierCrashes + 1 - player.BarrierCrashCounter);
    }
}
