/*
 * Keeps one interstitial ready, together with the time it arrived. LoadAd fetches it,
 * ShowAdIfAvailable presents it if it is still fresh, and a close or a failed showing leads
 * through Replace to the next load. A load that fails is only logged, so nothing is held until
 * LoadAd is called again.
 */
using Skyrally.Engine.Platform;

namespace Skyrally.Game.Services;

/// <summary>Holds an ad for the moment at which the game is opened. It loads and shows one only when asked.</summary>
public sealed class AppOpenAdManager : Component
{
    private const int FreshHours = 4;

    public static AppOpenAdManager? instance;

    public required IAds Ads;
    public required string AppOpenAdId;
    public bool isTestAd;
    public bool isShowingAd;

    private IAd? ad;
    private DateTimeOffset loadTime;

    /// <summary>
    /// Age is counted in fractions of an hour from the moment the load finished: an ad that arrived
    /// at 10:00 counts until just before 14:00. An older one stays in the field, unshown, until
    /// LoadAd discards it.
    /// </summary>
    public bool IsAdAvailable => ad is not null && (World.Platform.Calendar.Now - loadTime).TotalHours < FreshHours;

    public void LoadAd()
    {
        ad?.Discard();
        ad = null;
        Ads.Load(
            AdFormat.Interstitial,
            isTestAd ? Ads.SampleUnit : AppOpenAdId,
            new()
            {
                Loaded = loaded =>
                {
                    (ad, loadTime) = (loaded, World.Platform.Calendar.Now);
                    Log.Info("App Open Ad loaded");
                },
                LoadFailed = error => Log.Info($"App Open failed to load: {error}"),
                // The ad reports each moment twice over: once as the ad, once as the full-screen content.
                Opened = () =>
                {
                    Log.Info("App Open Ad opened");
                    Log.Info("Displayed app open ad");
                    Log.Info("Recorded ad impression");
                },
                Paid = value => Log.Info($"App Open revenue: {value}"),
                ShowFailed = error =>
                {
                    Log.Info($"Failed to present the ad (reason: {error})");
                    Replace($"App Open failed to show: {error}");
                },
                Closed = () =>
                {
                    Log.Info("Closed app open ad");
                    Replace("App Open Ad closed");
                },
            }
        );
    }

    public void ShowAdIfAvailable()
    {
        if (isShowingAd || !IsAdAvailable || ad is not { CanShow: true })
            return;
        // Set before Show, so that if a failure is reported during that call, the false written by
        // Replace is the value that remains.
        isShowingAd = true;
        ad.Show();
    }

    protected override void OnCreated() => instance = this;

    private void Replace(string reason)
    {
        Log.Info(reason);
        (ad, isShowingAd) = (null, false);
        LoadAd();
    }
}
