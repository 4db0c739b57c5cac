using Skyrally.Engine.Platform;

namespace Skyrally.Rig.Platform;

/// <summary>A platform that answers as a test tells it to, and keeps a record of what the game asked of it.</summary>
public sealed class ScriptedPlatform : PlatformServices, IDevice, ICalendar, IAnalytics, IWeb, ISharing
{
    public ScriptedPlatform()
    {
        Device = this;
        Calendar = this;
        Analytics = this;
        Web = this;
        Sharing = this;
        Notices.Posted += PostedNotices.Add;
    }

    public int MemoryMegabytes { get; set; } = 8192;
    public string Model { get; set; } = "Test rig";

    /// <summary>Stands still until the test moves it.</summary>
    public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The answer of each address. A request to any other fails.</summary>
    public Dictionary<string, WebAnswer> WebAnswers { get; } = [];

    public List<string> WebRequests { get; } = [];
    public List<long> Vibrations { get; } = [];
    public List<string> AnalyticsEvents { get; } = [];
    public List<string> OpenedLinks { get; } = [];
    public List<string> PostedNotices { get; } = [];
    public bool IsScreenKeptAwake { get; private set; }
    public AnalyticsProfile? AnalyticsProfile { get; private set; }
    public string? Clipboard { get; private set; }

    void IDevice.Vibrate(long milliseconds) => Vibrations.Add(milliseconds);

    void IDevice.KeepScreenAwake() => IsScreenKeptAwake = true;

    string? IAnalytics.Start(AnalyticsProfile profile)
    {
        AnalyticsProfile = profile;
        return null;
    }

    void IAnalytics.Record(string eventName) => AnalyticsEvents.Add(eventName);

    WebFetch IWeb.Get(string address)
    {
        WebRequests.Add(address);
        return new(WebAnswers.GetValueOrDefault(address) ?? WebAnswer.Failure($"Nothing answers at {address}."));
    }

    bool ISharing.OpenInBrowser(WebAddress address)
    {
        OpenedLinks.Add(address.ToString());
        return true;
    }

    bool ISharing.CopyToClipboard(string text)
    {
        Clipboard = text;
        return true;
    }
}
