namespace Skyrally.Engine.Platform;

/// <summary>Real GETs, made off the main thread, with a time-out and a size limit.</summary>
public sealed class HttpWeb : IWeb
{
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);
    public int MostBytes { get; init; } = 64 * 1024;

    public WebFetch Get(string address) =>
        WebAddress.From(address) is { } target
            ? new(Task.Run(() => Fetch(target)))
            : new(WebAnswer.Failure($"\"{address}\" is not an http or https address."));

    private async Task<WebAnswer> Fetch(WebAddress address)
    {
        try
        {
            // The game asks once or twice in a run, so a client kept for reuse would only hold sockets open.
            using var client = new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = MostBytes };
            return new(await client.GetStringAsync(address.Uri));
        }
        catch (Exception failure)
        {
            return WebAnswer.Failure(failure.Message);
        }
    }
}
