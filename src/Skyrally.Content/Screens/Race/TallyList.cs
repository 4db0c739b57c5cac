/*
 * Stacks four labelled lines, each a Fact whose value text carries a NumberCounter. The counters
 * are public so that ResultPanel can hand them to its updater, and TallyTicks on the column gets
 * the same four.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Frontend.Tallies;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Race;

/// <summary>The four lines of a result, which tick while they count up.</summary>
public sealed class TallyList
{
    public const float Width = 760;

    public readonly SceneObject Root;
    public readonly NumberCounter Cash = new();
    public readonly NumberCounter Coins = new();
    public readonly NumberCounter Score = new();
    public readonly NumberCounter Total = new();

    public TallyList()
    {
        Root = Column(
                Tally(Icons.Cash, "CASH", Rgba.White, Cash),
                Tally(Icons.Coin, "COINS", Rgba.White, Coins),
                Tally(Icons.Flag, "SCORE", UiTheme.Paper, Score),
                Tally(Icons.Trophy, "TOTAL", UiTheme.Amber, Total).WithChildren(Stripe(UiTheme.Amber))
            )
            .Spaced(8)
            .With(new TallyTicks(Cash, Coins, Score, Total));
        // Has to come after the rows are built, because Total has an owner only once Tally has
        // attached it to a heading. The size rises from the 50 that Tally gives to 60.
        Total.Owner.Tinted(UiTheme.Amber).Set<UiText>(text => text.Size = 60);
    }

    private static SceneObject Tally(Sprite icon, string label, Rgba iconColour, NumberCounter counter) =>
        Fact(icon, label, Heading("0", 50).With(counter), Width, iconColour);
}
