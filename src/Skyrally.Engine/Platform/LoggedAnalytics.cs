namespace Skyrally.Engine.Platform;

/// <summary>Writes analytics events to the log and sends them nowhere.</summary>
public sealed class LoggedAnalytics(Log log) : IAnalytics
{
    public string? Start(AnalyticsProfile profile)
    {
        log.Info($"Analytics started: {profile}");
        return null;
    }

    public void Record(string eventName) => log.Info($"Analytics event: {eventName}");
}
