/*
 * Drives the ad manager inside a small fixture scene and checks when ads may appear, what they
 * block and what they pay. Most tests go through Start, which builds the ad services and one
 * button, then runs 0.1 seconds so that the first loads can answer. From there a test calls the
 * manager, runs the game for a set time and reads the screen, the save or the messages. The
 * button's press count tells whether input got past an ad.
 */
using Skyrally.Content.Screens.Ads;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Common;
using Skyrally.Game.Services;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.Services;

public class AdTests
{
    /// <summary>
    /// Counts presses of the fixture's button, by tap or by its bound control. xUnit makes a new
    /// instance for each case, so it starts at zero.
    /// </summary>
    private int presses;

    [Theory]
    [InlineData(1200, false, false)]
    [InlineData(2048, true, false)]
    [InlineData(2200, true, true)]
    public void MemoryDecidesBetweenNothingAdsOnRequestAndTheBanner(int megabytes, bool hasAds, bool isGood)
    {
        using var game = Start(megabytes).RunFor(6);
        Assert.Equal((isGood, isGood), (AdsCallingManager.isGoodDevice, game.IsShown("Banner ad")));

        // The rows place the limits: ads on request begin above 1200 MB and by 2048, the banner
        // above 2048 and by 2200. A device without ads must not start analytics either.
        game.Get<adsManager>().ShowInterstitialAd();
        Assert.Equal((hasAds, hasAds), (game.IsShown("Interstitial ad"), game.Platform.AnalyticsProfile is not null));
        Assert.Equal(hasAds ? ["gamestarted", "interstitial_showed"] : [], game.Platform.AnalyticsEvents);
        Assert.Empty(game.SavedChanges());
    }

    [Theory]
    [InlineData(1, "Other", true)]
    [InlineData(1, "rig", false)]
    [InlineData(0, "Other", false)]
    public void AGoodDeviceIsUnlistedAndHasAcceptedPrivacy(int accepted, string excluded, bool isGood)
    {
        // Only the middle row names the device "rig", and it alone fails with privacy accepted, so
        // the list is matched against the rig's own device.
        using var game = TestGame.Start(
            scene => scene.Add(new AdsCallingManager { deviceList = [excluded] }),
            new() { [StoredKeys.FirstTimeInstall] = accepted }
        );
        Assert.Equal(isGood, AdsCallingManager.isGoodDevice);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    [InlineData(Key.None)]
    public void AnInterstitialHoldsTheGameAndKeepsTheKeyOrClickThatClosesIt(Key key)
    {
        using var game = Start();
        var ads = game.Get<adsManager>();
        // Looked up before the ad opens, because the later tap aims at this button while the ad
        // lies over it.
        var button = game.Locate("Under the banner");
        ads.ShowInterstitialAd();
        float shownAt = game.World.Clock.RealTime;
        // Four seconds of frames must leave real time where it was: the ad suspends the whole
        // world, not just the scaled clock.
        Assert.Equal(shownAt, game.RunFor(4).World.Clock.RealTime);

        // Key.None stands for the click. Whichever input closes the ad must be used up by it, so
        // presses is still 0 below.
        _ = key == Key.None ? game.Tap(button) : game.Press(key);
        Assert.False(game.World.IsSuspended || game.IsShown("Interstitial ad"));
        // The flag outlasts the closing by about three seconds: still set after 2.9, cleared by
        // 3.1.
        Assert.True(game.RunFor(2.9f).Get<adsManager>().AppOpenAdToLoad);
        Assert.False(game.RunFor(0.2f).Get<adsManager>().AppOpenAdToLoad);
        Assert.Equal(0, presses);

        ads.ShowInterstitialAd();
        // The second ad is refused with a message while the first holds the screen, so a single
        // close is enough for the next tap to reach the button.
        ads.ShowInterstitialAd2();
        game.Tap("Close ad").Tap(button);
        Assert.Equal(1, presses);
        Assert.Contains("Interstitial show failed: The screen is taken.", game.Messages);
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndPays()
    {
        using var game = Start();
        var ads = game.Get<adsManager>();
        ads.ShowRewardedVideoAd();
        // Escape at 4.8 seconds comes too early to earn anything, while 5.2 seconds below is
        // enough. The extra second would catch a late payment.
        game.RunFor(4.8f).Press(Key.Escape).RunFor(1);
        Assert.Equal((0, false), (game.Saved(StoredKeys.Coins), game.World.IsSuspended));

        // With the clock scaled to zero the video must still run to its end and pay 1000 each
        // time.
        game.World.Clock.Scale = 0;
        foreach (int total in (int[])[1000, 2000])
        {
            ads.ShowRewardedVideoAd();
            Assert.Equal(total, game.RunFor(5.2f).Saved(StoredKeys.Coins));
        }
    }

    [Fact]
    public void AVideoWithNoUnitFailsToLoadAndIsReportedMissing()
    {
        using var game = Start();
        var ads = game.Get<adsManager>();
        ads.RewardedVideoAdID = "";
        ads.RequestRewardedVideoAd();
        game.RunFor(0.1f);
        ads.ShowRewardedVideoAd();
        Assert.True(game.RunFor(0.4f).IsShown("No video"));
        Assert.False(game.RunFor(0.2f).IsShown("No video"));
        // Six seconds is longer than a whole video takes to pay, so a hidden one would show up as
        // coins.
        Assert.Equal(0, game.RunFor(6).Saved(StoredKeys.Coins));
        Assert.Contains(game.Messages, message => message.StartsWith("Rewarded failed to load: "));
    }

    [Fact]
    public void ABannerOutlivesItsSceneAndStaysUntilOneAtTheSamePlaceHasLoaded()
    {
        using var game = Start();
        var ads = game.Get<adsManager>();
        int Banners() => game.World.Objects().Count(found => found.Name == "Banner ad");
        game.World.ReloadScene();
        Assert.Same(ads, Assert.Single(game.RunFor(0.1f).World.FindAll<adsManager>()));

        // Each row starts from the banners the row before has left, so their order matters. The
        // numbers are the count straight after the request and the count once loading is done.
        // Asking for the bottom drops the top banner at once (0, then 1), while the rectangle
        // stands beside the existing one (1, then 2).
        foreach (
            var (request, whileLoading, loaded) in (ReadOnlySpan<(Action, int, int)>)
                [
                    (ads.ShowBannerAd, 1, 1),
                    (ads.ShowBannerAdBottom, 0, 1),
                    ((Action)ads.ShowBannerAd + ads.HideBannerAd, 0, 0),
                    ((Action)ads.ShowBannerAd + ads.ShowBannerAd, 0, 1),
                    (ads.ShowRectBannerAd, 1, 2),
                    (ads.HideRectBannerAd, 1, 1),
                ]
        )
        {
            request();
            Assert.Equal(whileLoading, Banners());
            game.RunFor(0.1f);
            Assert.Equal(loaded, Banners());
        }
    }

    private TestGame Start(int megabytes = 8192)
    {
        // Registering the scene in the catalogue lets it be started by name and rebuilt through
        // Build when a test reloads it.
        var fixture = new SceneDefinition(int.MaxValue, "fixture", Build);
        RigOptions options = new() { MemoryMegabytes = megabytes, Prepare = game => game.World.Catalogue.Add(fixture) };
        return TestGame.Start(fixture.Name, options: options).RunFor(0.1f);

        void Build(Scene scene)
        {
            AdServices.Add(scene);
            var button = UiKit.MainButton("Under the banner", () => presses++).BoundTo(Control.Back);
            scene.Add(UiKit.Canvas("Screen", button.At(Anchor.Top)));
        }
    }
}
