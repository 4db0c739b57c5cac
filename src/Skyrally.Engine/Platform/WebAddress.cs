namespace Skyrally.Engine.Platform;

/// <summary>An address known to be http or https, and so safe to hand to a browser.</summary>
public sealed class WebAddress
{
    private WebAddress(Uri uri) => Uri = uri;

    public Uri Uri { get; }

    /// <summary>Gives null for anything but a whole http or https address.</summary>
    public static WebAddress? From(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? new(uri) : null;

    /// <summary>The address with spaces, quotes and control characters escaped.</summary>
    public override string ToString() => Uri.AbsoluteUri;
}
