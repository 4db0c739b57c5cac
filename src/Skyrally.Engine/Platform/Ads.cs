namespace Skyrally.Engine.Platform;

public enum AdFormat
{
    /// <summary>A strip of the provider's standard size.</summary>
    Banner,

    /// <summary>A strip of 320 by 50.</summary>
    SmallBanner,
    Rectangle,
    Interstitial,
    RewardedVideo,
}

public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

/// <summary>Supplies ads.</summary>
public interface IAds
{
    /// <summary>A unit identifier that always loads and earns nothing.</summary>
    string SampleUnit { get; }

    void Start();

    /// <summary>Begins to load a hidden ad. The result comes in a later frame. Full-screen ads ignore the position.</summary>
    IAd Load(AdFormat format, string unit, AdCallbacks callbacks, AdPosition position = AdPosition.Top);
}

/// <summary>One ad. A banner can be shown and hidden at will; a full-screen ad is shown once, and the player closes it.</summary>
public interface IAd
{
    bool CanShow { get; }

    void Show();
    void Hide();

    /// <summary>Gives the ad up. If it is still loading, no result comes.</summary>
    void Discard();
}

/// <summary>What an ad reports, always on the main thread.</summary>
public sealed class AdCallbacks
{
    public Action<IAd>? Loaded { get; init; }
    public Action<string>? LoadFailed { get; init; }

    /// <summary>The ad has taken over the screen.</summary>
    public Action? Opened { get; init; }
    public Action<string>? ShowFailed { get; init; }
    public Action? Clicked { get; init; }
    public Action<long>? Paid { get; init; }

    /// <summary>A video was watched to its end. Comes before <see cref="Closed"/>, with the reward's amount.</summary>
    public Action<int>? Rewarded { get; init; }
    public Action? Closed { get; init; }
}
