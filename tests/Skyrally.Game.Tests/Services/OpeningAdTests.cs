/*
 * Tests how the opening ad manager keeps, shows and replaces its ad, using a fake ad service. The
 * fake only records each load; a test plays the service's part by calling the callbacks that
 * Answer returns. So LoadAd must come first, then Loaded with the held ad, and only then can the
 * ad be shown, closed or failed.
 */
using Skyrally.Engine.Platform;
using Skyrally.Game.Services;

namespace Skyrally.Game.Tests.Services;

public class OpeningAdTests
{
    [Theory]
    [InlineData(3.9, true)]
    [InlineData(4, false)]
    public void ALoadedAdIsOnOfferForFourHours(double hours, bool isOffered)
    {
        var (ads, manager, game) = Start();
        using var _ = game;
        manager.LoadAd();
        ads.Answer().Loaded!(ads.Held[0]);
        // Moves the platform's date instead of running frames. 3.9 hours is still in time, exactly
        // 4 is already too late.
        game.Platform.Now += TimeSpan.FromHours(hours);

        manager.ShowAdIfAvailable();
        Assert.Equal((isOffered, isOffered ? 1 : 0), (manager.IsAdAvailable, ads.Held[0].Shows));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdThatClosesOrFailsToShowIsReplaced(bool closes)
    {
        var (ads, manager, game) = Start();
        using var _ = game;
        manager.LoadAd();
        ads.Answer().Loaded!(ads.Held[0]);
        manager.ShowAdIfAvailable();
        // The second call must do nothing while the ad is showing, so Shows stays at 1.
        manager.ShowAdIfAvailable();
        Assert.Equal((true, 1), (manager.isShowingAd, ads.Held[0].Shows));

        if (closes)
            ads.Answer().Closed!();
        else
            ads.Answer().ShowFailed!("no fill");
        // A second held ad proves that a replacement was requested. It is not available yet
        // because nobody has answered its load.
        Assert.Equal((false, false, 2), (manager.isShowingAd, manager.IsAdAvailable, ads.Held.Count));
        // With isTestAd set, both loads must use the sample unit and not "opening".
        Assert.Equal([ads.SampleUnit, ads.SampleUnit], ads.Units);
    }

    private static (FakeAds Ads, AppOpenAdManager Manager, TestGame Game) Start()
    {
        var ads = new FakeAds();
        var manager = new AppOpenAdManager
        {
            Ads = ads,
            AppOpenAdId = "opening",
            isTestAd = true,
        };
        var game = TestGame.Start(scene => scene.Add(new SceneObject("Opening ad").With(manager)));
        return (ads, manager, game);
    }

    private sealed class FakeAds : IAds
    {
        public List<FakeAd> Held { get; } = [];
        public List<string> Units { get; } = [];
        private readonly List<AdCallbacks> callbacks = [];

        public string SampleUnit => "sample";

        /// <summary>
        /// Returns the callbacks of the latest load, so after a replacement is requested the first
        /// ad's can no longer be reached here.
        /// </summary>
        public AdCallbacks Answer() => callbacks[^1];

        public void Start() { }

        public IAd Load(AdFormat format, string unit, AdCallbacks answers, AdPosition position = AdPosition.Top)
        {
            Units.Add(unit);
            callbacks.Add(answers);
            Held.Add(new FakeAd());
            return Held[^1];
        }
    }

    private sealed class FakeAd : IAd
    {
        public int Shows { get; private set; }
        public bool CanShow => true;

        public void Show() => Shows++;

        public void Hide() { }

        public void Discard() { }
    }
}
