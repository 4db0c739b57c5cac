/*
 * Walks through consent, banners, a rewarded video and interstitials in one running game, taking a
 * picture at each stage. The order matters, since each stage starts from what the one before it
 * left on the screen.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Screens.Ads;
using Skyrally.Engine.Graphics;
using Skyrally.Game.Services;

namespace Skyrally.Playtest.Tours;

/// <summary>The consent form and every kind of ad, against an empty sky.</summary>
internal static class AdsTour
{
    private const int Cards = 6;

    public static void Walk(Tour tour)
    {
        var game = tour.Start(scene =>
        {
            AdServices.Add(scene, asksConsent: true);
            Skies.Add(scene, Biomes.Green);
            scene.Add(new Camera());
        });
        var ads = game.RunFor(0.5f).Get<adsManager>();
        tour.Picture("consent");
        game.Tap("AGREE").RunFor(0.5f);
        ads.StartAdsIfDue();
        ads.ShowBannerAd();
        ads.ShowRectBannerAd();
        game.RunFor(0.5f);
        ads.ShowRewardedVideoAd();
        tour.Picture("banners-and-no-video");
        game.RunFor(1);
        // Asked for a second time, a second after the picture without a video, and given two
        // seconds before the next picture.
        ads.ShowRewardedVideoAd();
        game.RunFor(2);
        tour.Picture("video");
        game.RunFor(4);
        for (int card = 0; card < Cards; card++)
        {
            // Each ad is closed before the next is asked for, so every picture starts from a
            // closed one.
            ads.ShowInterstitialAd();
            tour.Picture("interstitial");
            game.Tap("Close ad").RunFor(0.2f);
        }
    }
}
