namespace Skyrally.Engine.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    int MemoryMegabytes { get; }
    string Model { get; }

    /// <summary>Vibrates for a time, in place of any vibration under way. Zero stops it.</summary>
    void Vibrate(long milliseconds);

    /// <summary>Keeps the screen from dimming, sleeping or showing a screen saver for as long as the game runs.</summary>
    void KeepScreenAwake();
}

/// <summary>The real date and time, as opposed to the world's clock.</summary>
public interface ICalendar
{
    /// <summary>Local time, with its offset from UTC.</summary>
    DateTimeOffset Now { get; }
}

/// <summary>Takes note of named events.</summary>
public interface IAnalytics
{
    /// <summary>Switches collection on. Gives what stands in its way, or null.</summary>
    string? Start(AnalyticsProfile profile);

    void Record(string eventName);
}

/// <summary>Whom events are put down to, and how long a silence ends their visit.</summary>
public sealed record AnalyticsProfile(string User, string SignUpMethod, TimeSpan IdleTimeout);

/// <summary>Fetches small texts from the web.</summary>
public interface IWeb
{
    /// <summary>Starts a GET. It never throws: whatever goes wrong ends as the request's error.</summary>
    WebFetch Get(string address);
}

/// <summary>The user's browser and clipboard. Each call tells whether it worked.</summary>
public interface ISharing
{
    bool OpenInBrowser(WebAddress address);
    bool CopyToClipboard(string text);
}
