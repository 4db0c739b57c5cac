using System.Globalization;
using System.Text.Json;

namespace Skyrally.Game.Frontend.Daily;

/// <summary>A web time service, and the form in which it writes dates.</summary>
public sealed record CloudClock(string name, string url, string timeFormat = "yyyy-MM-dd'T'HH:mm:ss.ffffffzzz");

/// <summary>What is of use in a web time service's answer.</summary>
public sealed record CloudClockResult(string? currentDateTime, string? datetime);

/// <summary>Fetches the time from the web, once in a process.</summary>
public static class CloudClockBuilder
{
    public enum State
    {
        NotInitialized,
        Initializing,
        Initialized,
        FailedToInitialize,
    }

    public static string errorMessage = "";
    public static DateTimeOffset cloudClockDate;
    public static State currentState;
    public static int connectionRetries;

    /// <summary>Asks each clock in turn, some times over, until one tells the time.</summary>
    public static IEnumerator<Wait> Initialize(World world, IReadOnlyList<CloudClock> clocks, int maxRetries)
    {
        currentState = State.Initializing;
        foreach (var clock in clocks)
        {
            for (connectionRetries = 0; connectionRetries < maxRetries; )
            {
                var fetch = world.Platform.Web.Get(clock.url);
                while (!fetch.IsDone)
                    yield return Wait.Frame;
                if (Read(fetch.Text, clock, world.Platform.Calendar.Now.Second) is { } date)
                {
                    (cloudClockDate, currentState) = (date, State.Initialized);
                    world.Log.Info(FormattableString.Invariant($"Time Cloud Clock: {date:yyyy/MM/dd HH:mm:ss}"));
                    yield break;
                }
                errorMessage = fetch.Error ?? "The answer holds no date in the expected form.";
                world.Log.Warning($"Error Loading Cloud Clock {clock.url}. Retrying connection {++connectionRetries}");
            }
            world.Log.Error($"Error Loading Cloud Clock: {clock.url} Error:{errorMessage}");
        }
        currentState = State.FailedToInitialize;
    }

    /// <summary>Some services tell only the minute, so the device's second is added.</summary>
    private static DateTimeOffset? Read(string answer, CloudClock clock, int second)
    {
        try
        {
            var result = JsonSerializer.Deserialize<CloudClockResult>(answer);
            string? date = result?.currentDateTime is { Length: > 0 } current ? current : result?.datetime;
            return DateTimeOffset
                .ParseExact(date ?? "", clock.timeFormat, CultureInfo.InvariantCulture)
                .AddSeconds(second);
        }
        catch (Exception failure) when (failure is JsonException or FormatException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
