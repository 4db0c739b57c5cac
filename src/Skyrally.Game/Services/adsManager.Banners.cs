/*
 * Loads and places the banner and the rectangle, each with a current view and a predecessor. A
 * request retires the current view into the predecessor's field and starts a load; TakeOver then
 * discards the predecessor and shows the new view if it is still wanted. A failed load discards
 * the predecessor as well. Whether a view is wanted is kept in a flag that is read when the load
 * ends.
 */
using Skyrally.Engine.Platform;

namespace Skyrally.Game.Services;

// The banner and the rectangle. Each keeps its predecessor on the screen until it has loaded.
public sealed partial class adsManager
{
    public AdPosition BannerAdPosition = AdPosition.Top;
    public bool isBannerAdLoaded;
    public bool isBannerVisible = true;
    public bool isRectBannerAdLoaded;
    public bool isRectBannerAdVisible;

    private IAd? myBannerView;
    private IAd? tempBannerView;
    private IAd? myRectBannerView;
    private IAd? tempRectBannerView;

    public void ShowBannerAd() => ShowBannerAt(AdPosition.Top);

    public void ShowBannerAdLeft() => ShowBannerAt(AdPosition.TopLeft);

    public void ShowBannerAdRight() => ShowBannerAt(AdPosition.TopRight);

    public void ShowBannerAdBottom() => ShowBannerAt(AdPosition.Bottom);

    public void ShowBannerAdBottomLeft() => ShowBannerAt(AdPosition.BottomLeft);

    public void ShowBannerAdBottomRight() => ShowBannerAt(AdPosition.BottomRight);

    public void HideBannerAd()
    {
        if (!MayAdvertise)
            return;
        // A banner that is still loading reads this flag when it arrives, so it is not shown then
        // unless another request has set the flag again.
        isBannerVisible = false;
        myBannerView?.Hide();
    }

    public void RequestBannerAd(AdPosition position) => SwapBanner(AdFormat.Banner, position);

    /// <summary>
    /// SwapBanner returns null while consent is missing, hence the conditional call.
    /// </summary>
    public void RequestBannerAdBottom() => SwapBanner(AdFormat.SmallBanner, AdPosition.Bottom)?.Show();

    public void ShowRectBannerAd()
    {
        if (!MayAdvertise)
            return;
        Retire(myRectBannerView, ref tempRectBannerView);
        isRectBannerAdVisible = true;
        AdCallbacks callbacks = new()
        {
            Loaded = banner =>
            {
                TakeOver(banner, myRectBannerView, ref tempRectBannerView, isRectBannerAdVisible);
                isRectBannerAdLoaded = true;
            },
            LoadFailed = _ => Discard(ref tempRectBannerView),
        };
        // The field is assigned only when Load returns, and TakeOver compares against it: a Loaded
        // callback that ran inside Load would find the older view here and be ignored.
        myRectBannerView = Ads.Load(AdFormat.Rectangle, RectBannerAdID, callbacks, AdPosition.BottomRight);
    }

    public void HideRectBannerAd()
    {
        if (!MayAdvertise)
            return;
        isRectBannerAdVisible = false;
        myRectBannerView?.Hide();
    }

    private static void Discard(ref IAd? ad)
    {
        ad?.Discard();
        ad = null;
    }

    /// <summary>
    /// With A on the screen, a request for B makes A the predecessor; a request for C before B has
    /// loaded discards A and makes B the predecessor, so at most two views are held.
    /// </summary>
    private static void Retire(IAd? current, ref IAd? previous)
    {
        previous?.Discard();
        previous = current;
    }

    /// <summary>A banner that was replaced while it loaded must not remove itself as its own predecessor.</summary>
    private static void TakeOver(IAd loaded, IAd? current, ref IAd? previous, bool isWanted)
    {
        if (loaded != current)
            return;
        Discard(ref previous);
        if (isWanted)
            loaded.Show();
    }

    /// <summary>
    /// Adds the memory check, since SwapBanner looks at consent alone.
    /// </summary>
    private void ShowBannerAt(AdPosition position)
    {
        if (HasMemory)
            RequestBannerAd(position);
    }

    private IAd? SwapBanner(AdFormat format, AdPosition position)
    {
        if (!GDPRScript.CanShowAllAds)
            return null;
        Retire(myBannerView, ref tempBannerView);
        isBannerVisible = true;
        // Must run before BannerAdPosition is overwritten. A predecessor at another place is
        // hidden at once, such as one at Top when BottomLeft is asked for; at the same place it is
        // left alone until the load ends.
        if (position != BannerAdPosition)
            tempBannerView?.Hide();
        BannerAdPosition = position;
        AdCallbacks callbacks = new()
        {
            Loaded = OnBannerLoaded,
            LoadFailed = _ => Discard(ref tempBannerView),
            Opened = () => Log.Info("Banner fullscreen opened"),
            Clicked = () => OnBannerUsed("Banner clicked", "HandleAdOpened event received"),
            Closed = () => OnBannerUsed("Banner fullscreen closed", "HandleAdClosed event received"),
            Paid = value => Log.Info($"Banner paid: {value}"),
        };
        return myBannerView = Ads.Load(format, BannerAdID, callbacks, position);
    }

    private void OnBannerLoaded(IAd banner)
    {
        Log.Info("Banner loaded");
        TakeOver(banner, myBannerView, ref tempBannerView, isBannerVisible);
        isBannerAdLoaded = true;
        Log.Info("HandleAdLoaded event received");
    }

    private void OnBannerUsed(string message, string detail)
    {
        Log.Info(message);
        AppOpenAdToLoad = true;
        Trace(detail);
    }
}
