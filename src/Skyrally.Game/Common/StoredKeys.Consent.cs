namespace Skyrally.Game.Common;

// What the player has agreed to. Each is 1 once it holds.
public static partial class StoredKeys
{
    /// <summary>The privacy panel has been accepted.</summary>
    public const string FirstTimeInstall = "FirstTimeInstall";

    /// <summary>Consent to ads is settled: given, or not needed.</summary>
    public const string UserAlowedConsent = "UserAlowedConsent";
    public const string ConsentObtained = "consentobtained";
}
