/*
 * Loads, shows and replaces the full-screen ads. A request drops the held ad and starts a load,
 * whose keep callback stores the result in its field; a show method presents the stored ad, and
 * the closed callback makes the next request. AppOpenAdToLoad is raised before an ad is shown, and
 * ClearJustClosed lowers it.
 */
using Skyrally.Engine.Platform;
using Skyrally.Game.Common;

namespace Skyrally.Game.Services;

// The two interstitial slots and the rewarded video. An ad that closes is replaced at once.
public sealed partial class adsManager
{
    private const float JustClosedSeconds = 3;
    private const float PopupSeconds = 0.5f;

    /// <summary>Says that there is no video, in the menu.</summary>
    public required SceneObject VideoNotAvailable;

    /// <summary>Says that there is no video, anywhere else.</summary>
    public required SceneObject VideoNotAvailableOnFailedPanel;
    public bool isVideoCompleted;
    public bool isRewardedVideoAdLoaded;

    private IAd? myInterstitialAd;
    private IAd? myInterstitialAd2;
    private IAd? rewardBasedVideo;

    public void RequestInterstitialAd() =>
        RequestInterstitial(
            ref myInterstitialAd,
            InterstitialAdID,
            keep: ad => myInterstitialAd = ad,
            closed: () =>
            {
                RequestInterstitialAd();
                StartRoutine(ClearJustClosed());
            }
        );

    public void RequestInterstitialAd2() =>
        RequestInterstitial(
            ref myInterstitialAd2,
            InterstitialAdID2,
            keep: ad => myInterstitialAd2 = ad,
            closed: RequestInterstitialAd2
        );

    public void ShowInterstitialAd() => ShowInterstitial(myInterstitialAd);

    public void ShowInterstitialAd2() => ShowInterstitial(myInterstitialAd2);

    /// <summary>
    /// The flag and the old video go first, so a failed load leaves no video marked as ready;
    /// ShowRewardedVideoAd asks for another when it finds none.
    /// </summary>
    public void RequestRewardedVideoAd()
    {
        if (!MayAdvertise)
            return;
        isRewardedVideoAdLoaded = false;
        Discard(ref rewardBasedVideo);
        LoadFullScreen(
            AdFormat.RewardedVideo,
            RewardedVideoAdID,
            keep: ad => (rewardBasedVideo, isRewardedVideoAdLoaded) = (ad, true),
            closed: () =>
            {
                StartRoutine(ClearJustClosed());
                isRewardedVideoAdLoaded = false;
                RequestRewardedVideoAd();
                Trace("HandleRewardBasedVideoClosed event received");
            }
        );
    }

    public void ShowRewardedVideoAd()
    {
        if (!MayAdvertise)
            return;
        // Cleared before the showing, so that a reward earned by an earlier video does not count
        // for this one; GrantReward sets it again.
        isVideoCompleted = false;
        if (rewardBasedVideo is { CanShow: true })
        {
            AppOpenAdToLoad = true;
            rewardBasedVideo.Show();
            LogEvent("rewarded_showed");
            return;
        }
        StartRoutine(Flash(World.Scene.Name == SceneNames.Menu ? VideoNotAvailable : VideoNotAvailableOnFailedPanel));
        RequestRewardedVideoAd();
        Log.Info("Rewarded ad not ready");
    }

    private static IEnumerator<Wait> Flash(SceneObject popup)
    {
        // Another press within the half second leaves the popup to the routine that is already
        // timing it.
        if (popup.IsActive)
            yield break;
        popup.Show();
        yield return Wait.RealSeconds(PopupSeconds);
        popup.Hide();
    }

    /// <summary>
    /// A lambda cannot capture a ref parameter, so slot serves only to discard the old ad now, and
    /// keep writes the new one into the same field when the load ends.
    /// </summary>
    private void RequestInterstitial(ref IAd? slot, string unit, Action<IAd> keep, Action closed)
    {
        if (!MayAdvertise)
            return;
        Discard(ref slot);
        LoadFullScreen(AdFormat.Interstitial, unit, keep, closed + (() => Trace("HandleAdClosed event received")));
    }

    private void ShowInterstitial(IAd? ad)
    {
        if (!GDPRScript.CanShowAllAds)
            return;
        AppOpenAdToLoad = true;
        if (!HasMemory)
            return;
        if (ad is not { CanShow: true })
        {
            Log.Info("Interstitial not ready yet");
            return;
        }
        ad.Show();
        LogEvent("interstitial_showed");
    }

    /// <summary>
    /// Delegates joined with + run in order: an ad's arrival is logged and then stored, and a close
    /// is logged before the next request is made. A failed load is not retried here, so an
    /// interstitial slot stays empty until its next request.
    /// </summary>
    private void LoadFullScreen(AdFormat format, string unit, Action<IAd> keep, Action closed)
    {
        string kind = format == AdFormat.Interstitial ? "Interstitial" : "Rewarded";
        AdCallbacks callbacks = new()
        {
            Loaded = (_ => Log.Info($"{kind} loaded successfully")) + keep,
            LoadFailed = error => Log.Warning($"{kind} failed to load: {error}"),
            Opened = () => Log.Info($"{kind} opened"),
            ShowFailed = error => Log.Warning($"{kind} show failed: {error}"),
            Paid = value => Log.Info($"{kind} revenue: {value}"),
            Rewarded = GrantReward,
            Closed = (() => Log.Info($"{kind} closed")) + closed,
        };
        Ads.Load(format, unit, callbacks);
    }

    /// <summary>
    /// Lowers the flag three real seconds after the routine starts, while the replacement ad may
    /// already be loading.
    /// </summary>
    private IEnumerator<Wait> ClearJustClosed()
    {
        yield return Wait.RealSeconds(JustClosedSeconds);
        AppOpenAdToLoad = false;
    }
}
