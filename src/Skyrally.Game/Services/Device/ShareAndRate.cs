namespace Skyrally.Game.Services.Device;

/// <summary>Shares the game's link, and opens its store pages.</summary>
public sealed class ShareAndRate : Component
{
    public string subject = "Skyrally 3D";

    /// <summary>The store page's address, unless it is set.</summary>
    public string? body;

    public void OnAndroidTextSharingClick() => StartRoutine(Share());

    public void RateUs() => OpenLink(World.Platform.Settings.StorePage);

    public void More() => OpenLink(World.Platform.Settings.DeveloperPage);

    public void OpenLink(string url) => World.Platform.OpenLink(url);

    private IEnumerator<Wait> Share()
    {
        yield return Wait.EndOfFrame;
        World.Platform.Share(subject, body ?? World.Platform.Settings.StorePage);
    }
}
