/*
 * Keeps one daily reward screen for scenes to share. Add reuses the living instance or has Build
 * make one, then replaces the callbacks in WayOut, so that the buttons lead back into the current
 * scene. Build puts the timer, the panel and WayOut on one object with the canvas below it, and
 * gives the panel DayCard as the factory for its cards. The canvas starts hidden, and nothing here
 * shows it.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Race;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Frontend.Daily;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.StartUp;

/// <summary>The seven-day calendar with its timer, which last from the first scene that needs them to the end.</summary>
public static class DailyRewardScreen
{
    /// <summary>In front of the screens of any scene.</summary>
    public const int SortOrder = 100;

    /// <summary>
    /// Prizes in day order, starting with the first day. The length also sets the size of the grid
    /// and the number of rewards.
    /// </summary>
    private static readonly int[] Coins = [100, 150, 200, 300, 400, 500, 1000];
    private static readonly Vector2 CardSize = new(190, 290);

    /// <summary>Gives the screen, adding it unless an earlier scene has.</summary>
    /// <param name="scene">A scene that is being built.</param>
    /// <param name="closed">What that scene does when the player leaves the screen.</param>
    /// <param name="collected">
    /// What it does when the player leaves by collecting a prize, if that differs. The prize's popup closes itself
    /// a little later, so this should leave it be.
    /// </param>
    public static DailyRewardsInterface Add(Scene scene, Action? closed = null, Action? collected = null)
    {
        // An instance that is no longer alive counts as none, so a new screen is built in its
        // place.
        var panel = DailyRewardsInterface._instance.Alive() ?? Build(scene);
        // Runs for a reused screen too. A scene that passes nothing clears the callbacks of the
        // scene before, which must not run once that scene has gone. With only closed given,
        // collecting does the same as closing.
        panel.Owner.Get<WayOut>().Set(closed, collected ?? closed);
        return panel;
    }

    private static DailyRewardsInterface Build(Scene scene)
    {
        var sounds = SoundGroups.Of(scene.World).Sounds;
        var chime = new SoundSource { Clip = RewardSounds.Coin, Group = sounds };
        // WayOut is made before the buttons, which take its methods as handlers. Its callbacks can
        // be set later, because the methods read them at the moment of the click.
        var (wayOut, clocks) = (new WayOut(), scene.World.Platform.Settings.WebClocks);
        var days = Grid(Coins.Length, CardSize);
        // The sentence about web clocks is what the due line says until something writes over it.
        // CONTINUE and the cross both leave through Take.
        var calendar = Panel(
            "Reward days",
            Header("COME BACK EVERY DAY", "DAILY REWARD"),
            days,
            Heading("No web clock has told the time, so there is no reward for now.").Wide(1300).Keep(out UiText due),
            Box(
                "Buttons",
                440,
                92,
                MainButton("CLAIM", icon: Icons.Gift).Keep(out UiButton claim),
                MainButton("CONTINUE", wayOut.Take).Keep(out UiButton close)
            ),
            RoundButton("Close calendar", Icons.Close, wayOut.Take, 80)
                .WithKey(Control.Back)
                .Floating()
                .At(Anchor.TopRight, -44, -34)
                .Keep(out UiButton cross)
        );
        // Places and animates the card, the panel's first child, as RaceKit.Popup does, but 50
        // below the middle. The panel needs no hiding of its own, as the canvas around it is
        // hidden.
        calendar.Children[0].At(Anchor.Centre, 0, -50).PopsIn();
        // Starts hidden within the canvas, so the calendar can show without it. COLLECT leaves
        // through TakeWithPrize, which lets a scene treat collecting differently from closing.
        var popup = Popup(
                "Reward won",
                Title("DAILY REWARD"),
                Box(
                    "Prize",
                    700,
                    260,
                    Halo(UiTheme.Amber.WithAlpha(0.6f), 560, 420),
                    Icon(Icons.Coin, 220).Throbs().Keep(out UiImage prize)
                ),
                Heading("", 68).Tinted(UiTheme.Amber).Wide(700).Keep(out UiText won),
                MainButton("COLLECT", wayOut.TakeWithPrize, Icons.Check).Keep(out UiButton collect)
            )
            .Tinted(UiTheme.Ink.WithAlpha(0.75f))
            .With(new Cue(chime, RewardSounds.Purchase))
            .WithChildren(Confetti.Build());
        var panel = new DailyRewardsInterface
        {
            canvas = Canvas("Calendar", calendar, popup).Set<UiCanvas>(canvas => canvas.SortOrder = SortOrder).Hidden(),
            dailyRewardPrefab = new(() => DayCard(chime)),
            dailyRewardsGroup = days,
            textTimeDue = due,
            buttonClaim = claim,
            buttonClose = close,
            buttonCloseWindow = cross,
            panelReward = popup,
            textReward = won,
            imageReward = prize,
            buttonCloseReward = collect,
        };
        // Index 0 is day 1, so the picture is drawn for day + 1: the first reward is 100 coins
        // with the heap of day 1, the last 1000 with that of day 7. An empty list of web clocks
        // turns useCloudClock off.
        var timer = new DailyRewards
        {
            rewards = [.. Coins.Select((amount, day) => new Reward("coins", amount, CoinPiles.Of(day + 1)))],
            cloudClockList = [.. clocks.Select(address => new CloudClock(address, address))],
            useCloudClock = clocks.Count > 0,
            keepOpen = false,
        };
        // The panel and WayOut must share an owner, because Add gets WayOut from the panel's
        // owner. The chime sits on an object of its own, apart from the click's sound source.
        scene.Add(
            new SceneObject("Daily rewards")
                .With(timer, panel, wayOut, new SoundSource { Clip = UiSounds.Click, Group = sounds })
                .WithChildren(panel.canvas, new SceneObject("Chime").With(chime))
        );
        return panel;
    }

    /// <summary>
    /// Texts start empty, for DailyRewardUI to fill. The overlays for a day to come, a claimed day
    /// and today follow the picture, so that they lie over it. The claim area is inside the frame
    /// for today, so it is there only while that frame is shown.
    /// </summary>
    private static SceneObject DayCard(SoundSource chime)
    {
        var face = Box(
                "Day",
                CardSize.X,
                CardSize.Y,
                Image("Heading", Shapes.Plate, UiTheme.Paper)
                    .At(Anchor.Top)
                    .Sized(CardSize.X, 58)
                    .Keep(out UiImage strip)
                    .WithChildren(Caption("", 38).Tinted(UiTheme.Ink).Stretched(8, 4).Keep(out UiText day)),
                Halo(UiTheme.Amber.WithAlpha(0.3f), 190, 190),
                Icon(Icons.Coin, 150).At(Anchor.Centre, 0, 6).Keep(out UiImage picture),
                Heading("", 54).Wide(170).At(Anchor.Bottom, 0, 14).Keep(out UiText amount),
                Image("To come", Shapes.Plate, UiTheme.Navy.WithAlpha(0.38f)).Keep(out var toCome),
                Image("Claimed", Shapes.Plate, UiTheme.Ink.WithAlpha(0.66f))
                    .WithChildren(Icon(Icons.Check, 110).Tinted(UiTheme.Green))
                    .Keep(out var claimed),
                Image("Today", Shapes.Frame, UiTheme.Amber)
                    .Stretched(-3, -3)
                    .WithChildren(
                        Image("Rim", Shapes.Frame, UiTheme.Amber).Stretched(-2, -2),
                        Group("Claim today").Blocking().Keep(out var claim)
                    )
                    .Throbs(1, 1.04f)
                    .Keep(out var today)
            )
            .With(new UiImage { Sprite = Shapes.Plate, Colour = UiTheme.Ink.WithAlpha(0.7f) });
        var card = new DailyRewardUI
        {
            textDay = day,
            textReward = amount,
            imageRewardBackground = strip,
            imageReward = picture,
            claim = claim,
            claimed = claimed,
            selector = today,
            bgblack = toCome,
            Coin = chime,
            colorClaim = UiTheme.Amber,
        };
        // Added last because the two need each other: the card holds the claim object, and the
        // button calls a method of the card.
        claim.With(new UiButton(card.ClaimButton));
        return face.With(card);
    }

    /// <summary>The screen outlives scenes, so each in turn says where its buttons lead.</summary>
    private sealed class WayOut : Component
    {
        private Action? closed;
        private Action? collected;

        public void Set(Action? closed, Action? collected) => (this.closed, this.collected) = (closed, collected);

        public void Take() => closed?.Invoke();

        public void TakeWithPrize() => collected?.Invoke();
    }
}
