/*
 * Turns a JSON object into a settings record, strictly: the first bad name or value rejects the
 * whole file. Read gets the text and hands it to Parse, which folds the object's properties one by
 * one through With, starting from the defaults. The local functions in With check each value and
 * throw a FormatException that names the setting; Read wraps it with the path in front.
 */
using System.Text.Json;
using Skyrally.Engine.Storage;

namespace Skyrally.Engine.Platform;

/// <summary>Reads <see cref="PlatformSettings"/> from JSON. A missing file or setting gives the default.</summary>
public static class SettingsFile
{
    /// <exception cref="InvalidDataException">Its message names the file and says what is wrong with it.</exception>
    public static PlatformSettings Read(string path)
    {
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : new();
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"{path}: line {failure.LineNumber + 1} is not valid JSON.", failure);
        }
        catch (Exception failure)
            when (failure is FormatException or InvalidOperationException || DiskFailure.Is(failure))
        {
            throw new InvalidDataException($"{path}: {failure.Message}", failure);
        }
    }

    private static PlatformSettings Parse(string text)
    {
        // Disposing this on return is fine because the fold below runs to its end first and keeps
        // strings, not JSON elements.
        using var json = JsonDocument.Parse(text);
        if (json.RootElement.ValueKind != JsonValueKind.Object)
            throw new FormatException("the settings must stand between { and }.");
        // Properties apply in file order, so if a name occurs twice the later value wins.
        return json.RootElement.EnumerateObject().Aggregate(new PlatformSettings(), With);
    }

    private static PlatformSettings With(PlatformSettings settings, JsonProperty setting)
    {
        // Names match by exact case, so "StorePage" is refused as unknown.
        return setting.Name switch
        {
            "storePage" => settings with { StorePage = Address(setting.Value) },
            "developerPage" => settings with { DeveloperPage = Address(setting.Value) },
            "privacyPage" => settings with { PrivacyPage = Address(setting.Value) },
            "productPagePrefix" => settings with { ProductPagePrefix = Address(setting.Value) },
            "webClocks" => settings with { WebClocks = Addresses(setting.Value) },
            "bannerAdUnit" => settings with { BannerAdUnit = Text(setting.Value) },
            "rectangleAdUnit" => settings with { RectangleAdUnit = Text(setting.Value) },
            "interstitialAdUnit" => settings with { InterstitialAdUnit = Text(setting.Value) },
            "secondInterstitialAdUnit" => settings with { SecondInterstitialAdUnit = Text(setting.Value) },
            "rewardedAdUnit" => settings with { RewardedAdUnit = Text(setting.Value) },
            "appOpenAdUnit" => settings with { AppOpenAdUnit = Text(setting.Value) },
            _ => throw Wrong("is not a known setting"),
        };

        // Null and numbers are refused too; to keep a default, leave the setting out.
        string Text(JsonElement value) =>
            value.ValueKind == JsonValueKind.String ? value.ToString() : throw Wrong("takes text in double quotes");

        // Empty text passes without the address check.
        string Address(JsonElement value) =>
            Text(value) is var text && (text == "" || WebAddress.From(text) is not null)
                ? text
                : throw Wrong($"takes an http or https address, not \"{text}\"");

        // Empty entries are dropped and the rest keep their order, but one bad entry fails the
        // whole list.
        string[] Addresses(JsonElement value) =>
            value.ValueKind == JsonValueKind.Array
                ? [.. value.EnumerateArray().Select(Address).Where(address => address != "")]
                : throw Wrong("takes a list of addresses between [ and ]");

        FormatException Wrong(string problem) => new($"\"{setting.Name}\" {problem}.");
    }
}
