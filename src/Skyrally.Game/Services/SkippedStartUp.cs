namespace Skyrally.Game.Services;

/// <summary>
/// In a scene that was started directly, does for the ads what the loading scene and the menu would have done for a
/// returning player. It stores nothing, so a normal start still asks for consent.
/// </summary>
public sealed class SkippedStartUp : Component
{
    public required adsManager Ads;
    public required AdsCallingManager DeviceCheck;

    protected override int Order => adsManager.CreationOrder;

    protected override void OnCreated() => DeviceCheck.EnableAdsManager();

    protected override void OnEnabled()
    {
        GDPRScript.OpenGates();
        Ads.StartAdsIfDue();
        Ads.RequestInterstitialAd2();
        Ads.RequestRewardedVideoAd();
    }
}
