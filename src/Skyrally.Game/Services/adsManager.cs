using Skyrally.Engine.Platform;
using Skyrally.Game.Common;

namespace Skyrally.Game.Services;

/// <summary>The process's one ad and analytics service, gated by the player's consent and the device's memory.</summary>
public sealed partial class adsManager : Component
{
    /// <summary>Before any director, for a scene that is started directly and so brings the ad services along.</summary>
    internal const int CreationOrder = -20;

    /// <summary>A device with no more megabytes than this gets neither ads nor analytics.</summary>
    private const int TooLittleMemory = 1200;
    private const float StartEventSeconds = 5;

    private static readonly AnalyticsProfile Profile = new("uber_user_510", "local", TimeSpan.FromMinutes(30));

    public static bool gameStartedLogged;

    public required IAds Ads;
    public required string BannerAdID;
    public required string RectBannerAdID;
    public required string InterstitialAdID;
    public required string InterstitialAdID2;
    public required string RewardedVideoAdID;
    public bool IsShowTestAds;
    public bool ShowDebugLogs;

    /// <summary>A full-screen ad is up, or has only just closed.</summary>
    public bool AppOpenAdToLoad;

    public static adsManager? Instance
    {
        get => field.Alive();
        private set;
    }

    private int Megabytes => World.Platform.Device.MemoryMegabytes;
    private bool HasMemory => !isRam512MB();
    private bool MayAdvertise => GDPRScript.CanShowAllAds && HasMemory;

    protected override int Order => CreationOrder;

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }
        Instance = this;
        Owner.StaysAcrossScenes = true;
        if (IsShowTestAds)
            BannerAdID = RectBannerAdID = InterstitialAdID = InterstitialAdID2 = RewardedVideoAdID = Ads.SampleUnit;
    }

    protected override void OnStarted()
    {
        UseAnalytics(analytics =>
        {
            if (analytics.Start(Profile) is { } problem && ShowDebugLogs)
                Log.Error($"Analytics could not start: {problem}");
        });
        if (gameStartedLogged)
            return;
        gameStartedLogged = true;
        StartRoutine(ReportStart());
    }

    public static bool isArrayNullOrEmpty<T>(T[]? values) => values is null or [];

    public bool isRam512MB() => Megabytes <= TooLittleMemory;

    public bool isRam1GB() => Megabytes is > 700 and <= 1024;

    /// <summary>Starts the ads and the banner, for the first scene that asks after the consent gates have opened.</summary>
    public void StartAdsIfDue()
    {
        if (!GDPRScript.InitialiseAdsOnce)
            return;
        GDPRScript.InitialiseAdsOnce = false;
        EnableAdsManager();
        if (AdsCallingManager.isGoodDevice)
            ShowBannerAd();
    }

    public void EnableAdsManager()
    {
        if (!HasMemory)
            return;
        Log.Info("AdsInitializeddd");
        Ads.Start();
        RequestInterstitialAd();
    }

    public void LogEvent(string name) => UseAnalytics(analytics => analytics.Record(name));

    public void loadlevel() => World.LoadScene(SceneNames.Menu);

    private IEnumerator<Wait> ReportStart()
    {
        yield return Wait.RealSeconds(StartEventSeconds);
        LogEvent("gamestarted");
    }

    private void UseAnalytics(Action<IAnalytics> use)
    {
        try
        {
            if (HasMemory)
                use(World.Platform.Analytics);
        }
        catch (Exception failure)
        {
            // Statistics are never worth interrupting the game for.
            Trace($"Analytics failed: {failure.Message}");
        }
    }

    private void Trace(string message)
    {
        if (ShowDebugLogs)
            Log.Info(message);
    }
}
