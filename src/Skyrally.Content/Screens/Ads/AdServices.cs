using Skyrally.Content.Screens.Kit;
using Skyrally.Game.Services;

namespace Skyrally.Content.Screens.Ads;

/// <summary>Gives the game its ad and consent services, which last from the first scene to the end of the process.</summary>
public static class AdServices
{
    /// <summary>Does nothing if an earlier scene has added them.</summary>
    /// <param name="scene">A scene that is being built.</param>
    /// <param name="asksConsent">
    /// True in the scene that the game starts in. Any other, if it is started directly, takes the player to have been
    /// through that scene and the menu.
    /// </param>
    public static void Add(Scene scene, bool asksConsent = false)
    {
        if (adsManager.Instance is not null)
            return;
        var settings = scene.World.Platform.Settings;
        var overlay = new Overlay();
        var popup = AdScreens.NoVideo().Hidden();
        var deviceCheck = new AdsCallingManager();
        var ads = new adsManager
        {
            Ads = new LocalAds(overlay),
            BannerAdID = settings.BannerAdUnit,
            RectBannerAdID = settings.RectangleAdUnit,
            InterstitialAdID = settings.InterstitialAdUnit,
            InterstitialAdID2 = settings.SecondInterstitialAdUnit,
            RewardedVideoAdID = settings.RewardedAdUnit,
            VideoNotAvailable = popup,
            VideoNotAvailableOnFailedPanel = popup,
        };
        Component startUp = asksConsent
            ? new GDPRScript { Consent = new LocalConsent(overlay) }
            : new SkippedStartUp { Ads = ads, DeviceCheck = deviceCheck };
        scene.Add(
            new SceneObject("Ad services")
                .With(ads, deviceCheck, startUp)
                .WithChildren(popup, new SceneObject("Overlay") { IgnoresSuspension = true }.With(overlay))
        );
    }
}
