namespace Skyrally.Engine.Platform;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>Where the consent service is to suppose that the player lives.</summary>
public enum ConsentRegion
{
    Disabled,
    EEA,
    NotEEA,
    RegulatedUSState,
    Other,
}

public sealed record ConsentRequest(bool IsUnderAge, ConsentRegion Region, IReadOnlyList<string> TestDevices);

/// <summary>Asks the player's consent to ads. Each callback is given an error, or null if all went well.</summary>
public interface IConsent
{
    /// <summary>False for a service on the internet while the device is offline.</summary>
    bool IsReachable { get; }
    bool HasForm { get; }
    ConsentStatus Status { get; }

    void Update(ConsentRequest request, Action<string?> updated);
    void LoadForm(Action<IConsentForm?, string?> loaded);
}

public interface IConsentForm
{
    void Show(Action<string?> closed);
}
