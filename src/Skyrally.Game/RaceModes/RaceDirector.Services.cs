/*
 * Sends its ad and analytics calls through Ads, which is null on a device not rated good or when
 * there is no instance, so they then do nothing and callers need no check. LoadingTrue shows its
 * panel either way.
 */
using Skyrally.Game.Services;

namespace Skyrally.Game.RaceModes;

// Advertisements and analytics, which only good devices get.
public abstract partial class RaceDirector
{
    protected static bool IsGoodDevice => AdsCallingManager.isGoodDevice;

    private static adsManager? Ads => IsGoodDevice ? adsManager.Instance : null;

    protected static void LogEvent(string name) => Ads?.LogEvent(name);

    protected static void ShowRewardedVideo() => Ads?.ShowRewardedVideoAd();

    protected static void ShowFirstInterstitial() => Ads?.ShowInterstitialAd();

    protected static void ShowSecondInterstitial() => Ads?.ShowInterstitialAd2();

    protected void LoadingTrue()
    {
        CommonScreens.Loading.Show();
        ShowFirstInterstitial();
    }
}
