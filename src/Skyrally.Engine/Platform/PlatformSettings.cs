namespace Skyrally.Engine.Platform;

/// <summary>Outside addresses and identifiers. With the defaults nothing leaves the machine.</summary>
public sealed record PlatformSettings
{
    public string StorePage { get; init; } = "";
    public string DeveloperPage { get; init; } = "";
    public string PrivacyPage { get; init; } = "";

    /// <summary>The start of another product's address; its identifier is added to the end.</summary>
    public string ProductPagePrefix { get; init; } = "";

    /// <summary>Web time services, in the order in which to try them.</summary>
    public IReadOnlyList<string> WebClocks { get; init; } = [];

    // An ad placement whose unit identifier is empty fails to load.
    public string BannerAdUnit { get; init; } = "local-banner";
    public string RectangleAdUnit { get; init; } = "local-rectangle";
    public string InterstitialAdUnit { get; init; } = "local-interstitial";
    public string SecondInterstitialAdUnit { get; init; } = "local-interstitial-2";
    public string RewardedAdUnit { get; init; } = "local-rewarded";
    public string AppOpenAdUnit { get; init; } = "local-app-open";
}
