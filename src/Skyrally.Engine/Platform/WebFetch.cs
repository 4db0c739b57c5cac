namespace Skyrally.Engine.Platform;

/// <summary>How a GET ended: with the answer's body, or with an error and an empty body.</summary>
public sealed record WebAnswer(string Text, string? Error = null)
{
    public static WebAnswer Failure(string error) => new("", error);
}

/// <summary>A GET under way, for a routine to poll each frame.</summary>
public sealed class WebFetch(Task<WebAnswer> answer)
{
    public WebFetch(WebAnswer answer)
        : this(Task.FromResult(answer)) { }

    public bool IsDone => answer.IsCompleted;

    /// <summary>The body; empty until the request is done, and after an error.</summary>
    public string Text => IsDone ? answer.Result.Text : "";

    /// <summary>What went wrong, if anything has.</summary>
    public string? Error => IsDone ? answer.Result.Error : null;
}
