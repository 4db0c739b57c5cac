/*
 * Builds the catalogue of menu, loading-panel and device exhibits. Each entry pairs a title and a
 * caption with a function that lays out a plate of controls, attaches the game component on show
 * and wraps the plate with PlotScreen.Exhibit. Controls that a component must drive are caught in
 * out variables during layout, then handed to it through its fields. Where a component needs
 * something to react to, small private components supply it: one scrolls and hides lists, another
 * sets down a run's cash. Two more poll their subject each frame and write its state on the panel.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Screens;
using Skyrally.Content.Screens.Ads;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Frontend.LoadingPanels;
using Skyrally.Game.Frontend.Menu;
using Skyrally.Game.Frontend.Tallies;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Game.Services;
using Skyrally.Game.Services.Device;
using Skyrally.Game.Services.Utilities;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Scenes.Exhibits;

/// <summary>Pieces of the menus and loading panels, and the device's services, each on a panel of its own.</summary>
internal static class ScreenExhibits
{
    /// <summary>
    /// Shared by the bars, wide headings, readouts and scroll windows, so that they line up down a
    /// panel; it is 120 narrower than the plot's screen.
    /// </summary>
    private const float BarWidth = PlotScreen.Width - 120;

    /// <summary>The cash of a made-up highway run, for the loading panel to count up.</summary>
    private const int SampleRunCash = 2450;

    /// <summary>
    /// Reading this builds the entries but no scene objects: those are made when an entry's
    /// function is called. The functions that need the world, for the guide or the platform's
    /// settings, take the scene, and the others ignore it.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
        [
            new("FpsCounter", "Shows how many pictures are drawn each second", _ => Fps()),
            new(
                "ContinebuttonTrue",
                "Swaps the loading bar for the continue button after four seconds",
                scene => Continue(scene)
            ),
            new(
                "LoadingMainMenu",
                "Writes how full its bar is; when full, it opens the race that you chose (held back here)",
                _ => MenuLoading()
            ),
            new(
                "LoadingRewardCounter",
                "Counts the cash of your last highway run up on the loading panel",
                _ => Reward()
            ),
            new("coinsActivator", "Counts your coins up by the daily reward, as its coins appear", _ => Coins()),
            new(
                "ModeSelectorBar · StoreScrollerReset",
                "Each time that the list is shown again, it is back at its start",
                _ => Rewinding()
            ),
            new(
                "SnowSelector · DesertSelector",
                "Open the snow and desert lists at your furthest level, once you are past the third",
                _ => Careers()
            ),
            new("ShareAndRate", "Shares the game's link, or opens its page in the store", _ => Sharing()),
            new(
                "deviceinfo",
                "Grades this computer by its memory, and picks a graphics quality to suit",
                _ => Device()
            ),
            new(
                "AppOpenAdManager",
                "Loads one ad for the moment that the game opens, and shows it when asked",
                scene => OpeningAd(scene)
            ),
            new("ReloadScene", "Press R, or its button, to start this yard again from the first plot", _ => Reload()),
        ];

    /// <summary>
    /// The heading starts empty; FpsCounter gets hold of it through _fpsText and supplies the
    /// figure.
    /// </summary>
    private static SceneObject Fps()
    {
        var panel = PlotScreen.Plate(
            "Rate",
            300,
            Caption("PICTURES A SECOND", 30).Tinted(UiTheme.Amber),
            Heading("", 110).Wide(BarWidth).Keep(out UiText rate)
        );
        return PlotScreen.Exhibit("Frame rate", panel.With(new FpsCounter { _fpsText = rate }));
    }

    private static SceneObject Continue(Scene scene)
    {
        var bar = Bar("Loading bar", UiTheme.Amber, out var fill).Sized(BarWidth, 38);
        // Keys are pairs of seconds and share, so the fill goes from 0 at the start to 1 at four
        // seconds, the wait that the exhibit's caption promises. The clip moves the fill alone;
        // the swap to the button is left to ContinebuttonTrue, so change the two times together.
        fill.Owner.Plays(new KeyedClip().Number(share => fill.Fill = share, (0, 0), (4, 1)));
        // Hidden until the swap. The guide is looked up at the click, not while building, so it
        // need not exist yet; if none is found, the click does nothing.
        var button = MainButton("CONTINUE", () => scene.World.Find<YardGuide>()?.Again()).Hidden();
        var panel = PlotScreen.Plate("Loading", 320, Heading("LOADING", 64), bar, button);
        return PlotScreen.Exhibit(
            "Continue",
            panel.With(new ContinebuttonTrue { ContinueBtn = button, LoadingBar = bar })
        );
    }

    private static SceneObject MenuLoading()
    {
        var bar = Bar("Loading bar", UiTheme.Amber, out var fill).Sized(BarWidth, 38);
        var panel = PlotScreen.Plate(
            "Loading",
            320,
            Heading("0%", 96).Tinted(UiTheme.Amber).Keep(out UiText percent),
            bar,
            Caption("THE RACE IS NOT OPENED IN THE YARD", 26)
        );
        // Unlike most exhibits here, the component sits on the fill's own object and not on the
        // panel. It is given the text to write but no reference to the bar, and the clip beside it
        // moves that same fill from 0 to 1 in three seconds.
        fill.Owner.With(new LoadingMainMenu { loading_text = percent, LoadNextLevel = true })
            .Plays(new KeyedClip().Number(share => fill.Fill = share, (0, 0), (3, 1, Ease.InOut)));
        return PlotScreen.Exhibit("Menu loading", panel);
    }

    private static SceneObject Reward()
    {
        var counter = Counter("Cash", Icons.Cash, out var cash, width: 420);
        // Must come before the panel is assembled, because the initialiser below fetches this
        // NumberCounter from the same object to hand it to LoadingRewardCounter.
        cash.Owner.Add(new NumberCounter { Duration = 2 });
        var panel = PlotScreen.Plate("Reward", 300, Heading("LOADING", 64), counter);
        return PlotScreen.Exhibit(
            "Run cash",
            panel.With(
                new LoadingRewardCounter { NumberCounterCash = cash.Owner.Get<NumberCounter>() },
                new SampleRun()
            )
        );
    }

    private static SceneObject Coins()
    {
        // ToArray makes the six icons once, so that the row and coinsActivator share the same
        // objects. A lazy query would create a new set each time it was walked, and the component
        // would then reveal icons that are not on the panel.
        var icons = Enumerable.Range(0, 6).Select(_ => Icon(Icons.Coin, 72).Tinted(UiTheme.Amber).Hidden()).ToArray();
        var panel = PlotScreen.Plate(
            "Daily reward",
            340,
            Heading("DAILY REWARD", 64),
            Counter("Coins", Icons.Coin, out var total, width: 420),
            Row(icons).Spaced(14)
        );
        return PlotScreen.Exhibit("Coins", panel.With(new coinsActivator { CoinsTxt = total, coins = icons }));
    }

    private static SceneObject Rewinding()
    {
        var modes = List(
            "Modes",
            [Icons.Road, Icons.Clock, Icons.Flag, Icons.Trophy, Icons.Car, Icons.Star, Icons.Gift],
            out var modeBar,
            out var modeCards
        );
        var cars = Shelf(out var carBar, out var carCards);
        var panel = PlotScreen.Plate(
            "Lists",
            560,
            Caption("MODES", 30).Tinted(UiTheme.Amber),
            modes,
            Caption("SHOP", 30).Tinted(UiTheme.Amber),
            cars
        );
        // Both resetting components go on the rows, since the rows are what Browser hides and
        // shows. On the panel, which stays visible, they would not be shown again with their list.
        modeCards.Add(new ModeSelectorBar { SelectionBar = modeBar });
        carCards.Add(new StoreScrollerReset { SR = carBar });
        return PlotScreen.Exhibit(
            "Lists",
            panel.With(new Browser { Lists = [(modeCards, modeBar), (carCards, carBar)] })
        );
    }

    private static SceneObject Careers()
    {
        // The locks only set the number of cards, fifteen; with numbered set, List draws each
        // card's number in place of its icon.
        var levels = Enumerable.Range(0, 15).Select(_ => Icons.Lock).ToArray();
        var snow = List("Snow levels", levels, out var snowBar, out _, numbered: true);
        var desert = List("Desert levels", levels, out var desertBar, out _, numbered: true);
        var panel = PlotScreen.Plate(
            "Careers",
            560,
            Caption("SNOW", 30).Tinted(UiTheme.Amber),
            snow,
            Caption("DESERT", 30).Tinted(UiTheme.Amber),
            desert
        );
        return PlotScreen.Exhibit(
            "Careers",
            panel.With(
                new SnowSelector { SnowLevelSelectionBar = snowBar },
                new DesertSelector { DesertLevelSelectionBar = desertBar }
            )
        );
    }

    private static SceneObject Sharing()
    {
        // Made before the panel because the buttons take its methods as their click handlers; the
        // same instance is then attached to the panel.
        var share = new ShareAndRate();
        var panel = PlotScreen.Plate(
            "Share",
            460,
            Button("SHARE", share.OnAndroidTextSharingClick, Icons.Share),
            Button("RATE US", share.RateUs, Icons.Star),
            Button("MORE GAMES", share.More, Icons.Car)
        );
        return PlotScreen.Exhibit("Share", panel.With(share));
    }

    private static SceneObject Device()
    {
        var panel = PlotScreen.Plate(
            "Device",
            420,
            Readout("MEMORY", out var memory, width: BarWidth),
            Readout("DEVICE LEVEL", out var level, width: BarWidth),
            Readout("QUALITY", out var quality, width: BarWidth),
            Readout("VIDEO ADS", out var video, width: BarWidth)
        );
        var grade = new deviceinfo();
        var keeper = new YardSettings();
        // The texts are matched by position in DeviceReadout, so keep them in the order memory,
        // level, quality, video. The grade picks a graphics quality, and the keeper beside it
        // provides the PutBack that is hooked up below.
        panel.With(keeper, grade, new DeviceReadout { Grade = grade, Texts = [memory, level, quality, video] });
        var exhibit = PlotScreen.Exhibit("Device", panel);
        // Set after Exhibit returns, as the PlotScreen is found on the object it builds.
        exhibit.Get<PlotScreen>().Left = keeper.PutBack;
        return exhibit;
    }

    private static SceneObject OpeningAd(Scene scene)
    {
        // One overlay serves both sides: LocalAds is built on it, and it joins the exhibit on an
        // object of its own, apart from the panel, so that IgnoresSuspension applies to it and not
        // to the panel's controls.
        var overlay = new Overlay();
        var manager = new AppOpenAdManager
        {
            Ads = new LocalAds(overlay),
            AppOpenAdId = scene.World.Platform.Settings.InterstitialAdUnit,
        };
        var panel = PlotScreen.Plate(
            "Opening ad",
            440,
            Heading("", 56).Wide(BarWidth).Keep(out UiText state),
            Button("LOAD AN AD", manager.LoadAd, Icons.Play),
            Button("SHOW IT", manager.ShowAdIfAvailable, Icons.Skip)
        );
        return PlotScreen.Exhibit(
            "Opening ad",
            panel.With(manager, new AdReadout { State = state }),
            new SceneObject("Overlay") { IgnoresSuspension = true }.With(overlay)
        );
    }

    private static SceneObject Reload()
    {
        // The button has no click handler of its own; ReloadScene receives its UiButton and
        // answers to both it and the R key.
        var button = Button("Reload", icon: Icons.Restart);
        var panel = PlotScreen.Plate("Reload", 260, button, Caption("OR PRESS R", 30).Tinted(UiTheme.Amber));
        return PlotScreen.Exhibit("Reload", panel.With(new ReloadScene { Button = button.Get<UiButton>() }));
    }

    /// <summary>A row of cards in a window that scrolls sideways.</summary>
    private static SceneObject List(
        string name,
        Sprite[] icons,
        out UiScrollBar bar,
        out SceneObject row,
        bool numbered = false
    )
    {
        // The index counts from 0 but names and numbers from 1: index 0 gives "Card 1" on steel,
        // index 1 "Card 2" on navy, and so on by turns.
        var cards = icons.Select(
            (icon, i) =>
                Box(
                    $"Card {i + 1}",
                    120,
                    120,
                    Image("Face", Shapes.Plate, i % 2 == 0 ? UiTheme.Steel : UiTheme.Navy).Stretched(),
                    numbered ? Heading($"{i + 1}", 54) : Icon(icon, 64)
                )
        );
        row = Row(cards).Spaced(16);
        return ScrollView(name, UiAxis.Horizontal, BarWidth, 170, row).Keep(out bar);
    }

    /// <summary>The shop's cars in a window that scrolls sideways.</summary>
    private static SceneObject Shelf(out UiScrollBar bar, out SceneObject row)
    {
        // Portraits are 120 high, like the cards in List, so both kinds of row fit the same window
        // height of 170.
        row = Row(Garage.Cars.Select(car => Icon(CarPortraits.Of(car.Style), 150).Sized(220, 120))).Spaced(16);
        return ScrollView("Cars", UiAxis.Horizontal, BarWidth, 170, row).Keep(out bar);
    }

    /// <summary>Scrolls each list along, as a player would, then empties it and fills it again.</summary>
    private sealed class Browser : Component
    {
        /// <summary>
        /// One full round takes about 2 + 0.4 + 1.5 = 3.9 seconds.
        /// </summary>
        private const float ScrollSeconds = 2;
        private const float ShutSeconds = 0.4f;
        private const float StaySeconds = 1.5f;

        /// <summary>
        /// View is the row of cards that gets hidden and shown; Bar scrolls the window round it.
        /// </summary>
        public required (SceneObject View, UiScrollBar Bar)[] Lists;

        protected override void OnStarted() => StartRoutine(Browse());

        private IEnumerator<Wait> Browse()
        {
            // Runs without end, which is harmless to the frame because each stage yields.
            while (true)
            {
                // Moves by real time, as the waits below do. At 1 second the bars stand at 0.5;
                // the loop stops once time reaches 2, so they end just short of 1.
                for (float time = 0; time < ScrollSeconds; time += Clock.RealDelta)
                {
                    foreach (var (_, bar) in Lists)
                        bar.Value = time / ScrollSeconds;
                    yield return Wait.Frame;
                }
                // The bars are left near their far end here. Nothing in this routine rewinds them
                // on showing, so the jump back to the start is the work of the components on the
                // rows.
                foreach (var (view, _) in Lists)
                    view.Hide();
                yield return Wait.RealSeconds(ShutSeconds);
                foreach (var (view, _) in Lists)
                    view.Show();
                // Leaves the rewound lists in view for a while; without it the next round would
                // set the bars to 0 at once and mask the reset.
                yield return Wait.RealSeconds(StaySeconds);
            }
        }
    }

    /// <summary>Sets down a highway run's cash, and has the panel count it.</summary>
    private sealed class SampleRun : Component
    {
        protected override void OnStarted()
        {
            // The cash has to be in place before the call below, which sets off the count.
            // CashCounter is shared through the class, so this replaces whatever figure it held.
            CashHandler.CashCounter = SampleRunCash;
            Owner.Get<LoadingRewardCounter>().SetDailyRewardCoins();
        }
    }

    /// <summary>
    /// Rewrites all four texts each frame, so a grade that arrives after the panel is built still
    /// appears.
    /// </summary>
    private sealed class DeviceReadout : Component
    {
        public required deviceinfo Grade;
        public required UiText[] Texts;

        protected override void OnFrame()
        {
            Texts[0].Text = $"{World.Platform.Device.MemoryMegabytes} MB";
            // The level is read from the class and the quality from the attached instance, which
            // is why Grade is needed.
            Texts[1].SetNumber(deviceinfo.deviceLevel);
            Texts[2].SetNumber(Grade.qualityLevel);
            Texts[3].Text = Grade.okForVideoAd() ? "YES" : "NO";
        }
    }

    private sealed class AdReadout : Component
    {
        public required UiText State;

        protected override void OnFrame()
        {
            // Looked up on the same object, so this must be attached to the panel that carries the
            // manager.
            var manager = Owner.Get<AppOpenAdManager>();
            // Showing is tested first, so it wins if an ad also counts as available at that
            // moment.
            State.Text =
                manager.isShowingAd ? "SHOWING"
                : manager.IsAdAvailable ? "AN AD IS READY"
                : "NO AD YET";
        }
    }
}
