using Skyrally.Game.Common;

namespace Skyrally.Game.Services;

/// <summary>Decides whether the device is good enough for ads, which scenes check before they ask for one.</summary>
public sealed class AdsCallingManager : Component
{
    private const int LeastMegabytes = 2200;

    public static AdsCallingManager? instance;
    public static bool isGoodDevice;

    /// <summary>Fragments of the model names of devices that get no ads.</summary>
    public List<string> deviceList = [];

    protected override int Order => adsManager.CreationOrder;

    protected override void OnCreated()
    {
        instance = this;
        if (World.Preferences.GetInt(StoredKeys.FirstTimeInstall) == 1)
            EnableAdsManager();
    }

    public static bool isRewardedVideoAdLoaded() => true;

    public static bool IS_ShowGunGiftSystem() => true;

    public bool IsLowEndDevice() =>
        World.Platform.Device.MemoryMegabytes < LeastMegabytes
        || deviceList.Exists(World.Platform.Device.Model.Contains);

    /// <summary>Called once the player has accepted the privacy panel.</summary>
    public void EnableAdsManager() => isGoodDevice |= !IsLowEndDevice();
}
