/*
 * Builds the panel shown after a wreck and decides which of its buttons to offer. The constructor
 * lays out every button that could be needed, and Wire must then connect them to the director,
 * since pay and both video buttons do nothing before that. Each time the root is shown, Offer
 * reads the coins and the video's availability again and sets the buttons and the text to match.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Race;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Game.RaceModes.Stunt;
using Skyrally.Game.Services;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Highway;

/// <summary>Offers the revive in whichever ways the player can have it, and always a way on.</summary>
internal sealed class RevivePanel
{
    private const int Price = KT_GamePlayHandler.ReviveCoins;

    public readonly SceneObject Root;

    private readonly UiText offer;
    private readonly UiButton giveUp;
    private readonly UiButton watch;
    private readonly UiButton pay;

    // These take the main button's place when the player cannot pay.
    private readonly UiButton watchInstead;
    private readonly UiButton moveOn;

    public RevivePanel()
    {
        // One handler serves both ways out and is also attached to the panel, so GIVE UP and
        // CONTINUE reach the same object.
        var rule = new ReviveHandler();
        Root = Popup(
                "Revive panel",
                Header("ONE MORE CHANCE", "WRECKED"),
                Box(
                    "Heart",
                    170,
                    170,
                    Halo(UiTheme.Red.WithAlpha(0.4f), 380, 300),
                    Icon(Icons.Heart, 160).Tinted(UiTheme.Red).Throbs(0.8f, 1.12f)
                ),
                Paragraph("", 800, 90).Keep(out offer),
                Divider(),
                Row(
                    Button("GIVE UP", rule.Updater, Icons.Close).Wide(290).BoundTo(Control.Back).Keep(out giveUp),
                    Button("VIDEO", icon: Icons.Play).Wide(270).Keep(out watch),
                    MainButton($"{Price} COINS", icon: Icons.Heart).Wide(360).Keep(out pay),
                    MainButton("VIDEO", icon: Icons.Play).Wide(320).Keep(out watchInstead),
                    MainButton("CONTINUE", rule.Updater, Icons.Skip).Keep(out moveOn)
                )
            )
            .With(rule);
    }

    /// <summary>
    /// Call this once for each panel, because a second call would add every handler again and one
    /// click would then act twice.
    /// </summary>
    public void Wire(KT_GamePlayHandler director)
    {
        pay.Clicked += director.ResetCar;
        watch.Clicked += director.WatchVideo;
        watchInstead.Clicked += director.WatchVideo;
        Root.WhenShown(() => Offer(director));
    }

    private void Offer(KT_GamePlayHandler director)
    {
        // Four cases follow. With both ways open, pay, watch and giveUp show; with coins only, pay
        // and giveUp; with video only, watchInstead and giveUp; with neither, moveOn stands alone.
        bool canPay = director.CanPayForRevive;
        bool canWatch = AdsCallingManager.isGoodDevice;
        (pay.Owner.IsShown, watch.Owner.IsShown) = (canPay, canPay && canWatch);
        (watchInstead.Owner.IsShown, giveUp.Owner.IsShown) = (!canPay && canWatch, canPay || canWatch);
        moveOn.Owner.IsShown = !giveUp.Owner.IsShown;

        // The saved coins only feed the text, and CanPayForRevive alone decides whether paying is
        // offered.
        int saved = director.World.Preferences.GetInt(StoredKeys.Coins);
        string ways = (canPay, canWatch) switch
        {
            (true, true) => $"Drive on for {Price} coins, or for a short video.",
            (true, false) => $"Drive on for {Price} coins.",
            (false, true) => $"Watch a short video to drive on. Otherwise it takes {Price} coins.",
            _ => $"It takes {Price} coins to drive on.",
        };
        offer.Text = $"{ways}\nYou have {CoinsHandler.CoinCounter} from this run and {saved} saved.";
    }
}
