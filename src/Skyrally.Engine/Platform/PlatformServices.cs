namespace Skyrally.Engine.Platform;

/// <summary>What the game may ask of the world outside it. A service that the host does not set touches nothing.</summary>
public class PlatformServices
{
    private const string NoAddress = "No address is set for this link.";

    private static readonly Isolated isolated = new();

    public PlatformSettings Settings { get; init; } = new();
    public IDevice Device { get; init; } = isolated;
    public ICalendar Calendar { get; init; } = isolated;
    public IAnalytics Analytics { get; init; } = isolated;
    public IWeb Web { get; init; } = isolated;
    public Notices Notices { get; } = new();
    public ISharing Sharing { private get; init; } = isolated;

    /// <summary>Opens an http or https address in the browser, and tells the player what came of it.</summary>
    public void OpenLink(string address)
    {
        if (string.IsNullOrWhiteSpace(address))
            Notices.Post(NoAddress);
        else if (WebAddress.From(address) is not { } target)
            Notices.Post("Only http and https links can be opened.");
        else
            Notices.Post(Sharing.OpenInBrowser(target) ? "Opened in your browser." : "The link could not be opened.");
    }

    /// <summary>Copies a subject and its link to the clipboard, and tells the player what came of it.</summary>
    public void Share(string subject, string body)
    {
        if (string.IsNullOrWhiteSpace(body))
            Notices.Post(NoAddress);
        else if (Sharing.CopyToClipboard($"{subject} {body}".Trim()))
            Notices.Post("Copied to the clipboard.");
        else
            Notices.Post("The clipboard could not be reached.");
    }

    private sealed class Isolated : IDevice, ICalendar, IAnalytics, IWeb, ISharing
    {
        public int MemoryMegabytes => 8192;
        public string Model => "Unknown";
        public DateTimeOffset Now => new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

        public void Vibrate(long milliseconds) { }

        public void KeepScreenAwake() { }

        public string? Start(AnalyticsProfile profile) => "There is no analytics service.";

        public void Record(string eventName) { }

        public WebFetch Get(string address) => new(WebAnswer.Failure("There is no network."));

        public bool OpenInBrowser(WebAddress address) => false;

        public bool CopyToClipboard(string text) => false;
    }
}
