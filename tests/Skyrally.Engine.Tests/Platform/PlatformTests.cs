/*
 * Checks which links reach the browser, how a settings file is read or refused, and how much log
 * stays on disk. The link test swaps in a Browser that remembers the address it was handed, and
 * the file tests each work in a ScratchFolder of their own.
 */
using Skyrally.Engine.Platform;
using Skyrally.Engine.Tests.Storage;

namespace Skyrally.Engine.Tests.Platform;

public sealed class PlatformTests
{
    [Theory]
    [InlineData("HTTPS://example.org/a b\"?id=1", "https://example.org/a%20b%22?id=1")]
    [InlineData("", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert('http://example.org')", null)]
    [InlineData("httpx://example.org", null)]
    [InlineData("--flag http://example.org", null)]
    public void OnlyWebAddressesReachTheBrowser(string link, string? opened)
    {
        var browser = new Browser();
        var platform = new PlatformServices { Sharing = browser };
        platform.OpenLink(link);
        Assert.Equal(opened, browser.Opened);
        // A notice is due in every row, for a link that was opened as well as for one that was
        // refused.
        Assert.NotNull(platform.Notices.Take());
    }

    [Theory]
    [InlineData("{\n\"storePage\": \"\"\n\"privacyPage\": \"\"}", "line 3")]
    [InlineData("[]", "between { and }")]
    [InlineData("""{"storPage": ""}""", "\"storPage\" is not a known setting")]
    [InlineData("""{"bannerAdUnit": null}""", "\"bannerAdUnit\" takes text")]
    [InlineData("""{"webClocks": "http://example.org"}""", "\"webClocks\" takes a list")]
    [InlineData("""{"webClocks": ["file:///x"]}""", "not \"file:///x\"")]
    public void MalformedSettingsSayWhatIsWrong(string text, string complaint)
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(folder["settings.json"], text);
        var failure = Assert.Throws<InvalidDataException>(() => SettingsFile.Read(folder["settings.json"]));
        Assert.Contains("settings.json", failure.Message);
        Assert.Contains(complaint, failure.Message);
    }

    [Fact]
    public void MissingSettingsKeepTheirDefaults()
    {
        using var folder = new ScratchFolder();
        var defaults = new PlatformSettings();
        Assert.Equal(defaults, SettingsFile.Read(folder["settings.json"]));

        File.WriteAllText(folder["settings.json"], """{"privacyPage": "https://example.org", "rewardedAdUnit": ""}""");
        var expected = defaults with { PrivacyPage = "https://example.org", RewardedAdUnit = "" };
        Assert.Equal(expected, SettingsFile.Read(folder["settings.json"]));
    }

    [Fact]
    public void TheLogStaysWithinItsLimitAcrossRunsAndKeepsTheNewestLines()
    {
        using var folder = new ScratchFolder();
        for (int line = 0; line < 100; line++)
        {
            // Opens the log anew for each line, so the limit has to count what earlier runs left
            // behind.
            using var log = new LogFile(folder["game.log"], mostBytes: 500);
            log.Write(LogLevel.Info, $"line {line}");
        }
        Assert.Contains("line 99", File.ReadAllText(folder["game.log"]));
        // Adds up all files in the folder, so lines moved out of game.log count too. The total may
        // pass the limit of 500, up to about twice that, but must not fall below it, which would
        // mean that too much history was dropped.
        Assert.InRange(folder.Texts("*").Sum(text => text.Length), 500, 1100);
    }

    private sealed class Browser : ISharing
    {
        public string? Opened { get; private set; }

        public bool OpenInBrowser(WebAddress address)
        {
            Opened = address.ToString();
            return true;
        }

        public bool CopyToClipboard(string text) => false;
    }
}
