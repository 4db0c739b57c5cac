/*
 * Turns the device's megabytes into a level, yes-or-no answers for callers and a graphics quality
 * level. OnCreated sets level and quality when the component is created; CustomQualitySetings,
 * when called, replaces that quality by its own rule and stores it.
 */
using Skyrally.Game.Common;

namespace Skyrally.Game.Services.Device;

/// <summary>Grades the device by its memory, and sets the quality level to suit.</summary>
public sealed class deviceinfo : Component
{
    private const int TinyMegabytes = 900;
    private const int SmallMegabytes = 1200;
    private const int ModestMegabytes = 2500;
    private const int AmpleMegabytes = 3600;
    private const int NarrowPixels = 480;

    /// <summary>0..3, unless it is simulated.</summary>
    public static int deviceLevel;

    public bool simulateAndTest;
    public int deviceLevelSimulation = 5;

    /// <summary>Scenery that the smallest devices go without.</summary>
    public SceneObject? detailes;
    public int qualityLevel;

    private int Megabytes => World.Platform.Device.MemoryMegabytes;

    public bool isRam512() => Megabytes <= TinyMegabytes;

    public bool isRam1024() => Megabytes is > TinyMegabytes and <= SmallMegabytes;

    public bool isRam2048() => Megabytes is > SmallMegabytes and <= ModestMegabytes;

    public bool isRamOk() => Megabytes > ModestMegabytes;

    public bool isRamUpto4gb() => Megabytes > AmpleMegabytes;

    public bool okForAds() => Megabytes > TinyMegabytes;

    public bool okForVideoAd() => Megabytes > SmallMegabytes;

    public bool isScreenSizeOk() => World.Graphics.ScreenSize.Width > NarrowPixels;

    public string getSystemMemory() => $"System Memory: {Megabytes}";

    /// <summary>
    /// Uses the real memory even when a level is simulated, and a stricter bound than OnCreated: a
    /// device with 2000 megabytes starts at quality 1 there but gets 0 here, since 1 needs more
    /// than 2500.
    /// </summary>
    public void CustomQualitySetings()
    {
        detailes?.IsShown = Megabytes > SmallMegabytes;
        World.Graphics.QualityLevel = qualityLevel = isRamOk() ? 1 : 0;
        World.Preferences.SetInt(StoredKeys.DeviceQuality, qualityLevel);
    }

    protected override void OnCreated()
    {
        deviceLevel =
            simulateAndTest ? deviceLevelSimulation
            : isRam512() ? 0
            : isRam1024() ? 1
            : isRam2048() ? 2
            : 3;
        // Measured levels end at 3, so quality 2 is reached only by a simulated level outside
        // 0..3, such as the default 5.
        World.Graphics.QualityLevel = qualityLevel = deviceLevel switch
        {
            0 or 1 => 0,
            2 or 3 => 1,
            _ => 2,
        };
    }
}
