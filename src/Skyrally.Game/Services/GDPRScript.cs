/*
 * Asks the consent service for the player's state when the component starts, and shows a form if
 * one is required. The callbacks form a chain of update, load and show, and then load again, which
 * repeats while the status is still Required. The gates are static, so they outlast the scene;
 * adsManager.StartAdsIfDue uses up InitialiseAdsOnce, while CanShowAllAds stays set.
 */
using Skyrally.Engine.Platform;
using Skyrally.Game.Common;

namespace Skyrally.Game.Services;

/// <summary>Settles the player's consent to ads, remembers it, and opens the gates of <see cref="adsManager"/>.</summary>
public sealed class GDPRScript : Component
{
    /// <summary>Set until a scene has started the ads.</summary>
    public static bool InitialiseAdsOnce;
    public static bool CanShowAllAds;
    public static bool ConsentShowed;

    public required IConsent Consent;

    /// <summary>The hash of a device on which the service honours the supposed region.</summary>
    public string TestDevice = new('0', 32);

    protected override void OnStarted()
    {
        if (World.Preferences.GetInt(StoredKeys.UserAlowedConsent) == 1 || !Consent.IsReachable)
            OpenGates();
        else
            Consent.Update(new(IsUnderAge: false, ConsentRegion.EEA, [TestDevice]), OnConsentInfoUpdated);
    }

    public static void OpenGates() => InitialiseAdsOnce = CanShowAllAds = true;

    public void LoadConsentForm() => Consent.LoadForm(OnLoadConsentForm);

    /// <summary>
    /// An error or a missing form opens the gates without storing UserAlowedConsent, so the next
    /// start asks again.
    /// </summary>
    public void OnConsentInfoUpdated(string? error)
    {
        if (error is null && Consent.HasForm)
            LoadConsentForm();
        else
            OpenGates();
    }

    public void OnLoadConsentForm(IConsentForm? form, string? error)
    {
        if (error is not null || form is null)
        {
            OpenGates();
        }
        else if (Consent.Status == ConsentStatus.Required)
        {
            form.Show(OnShowForm);
            ConsentShowed = true;
        }
        else if (Consent.Status != ConsentStatus.Unknown)
        {
            OpenGates();
            if (Consent.Status == ConsentStatus.Obtained && !World.Preferences.Has(StoredKeys.ConsentObtained))
                World.Preferences.SetInt(StoredKeys.ConsentObtained, 1);
            // Makes the next OnStarted open the gates without asking the service.
            World.Preferences.SetInt(StoredKeys.UserAlowedConsent, 1);
        }
    }

    /// <summary>
    /// The player's choice is not passed in, so the form is loaded again to make OnLoadConsentForm
    /// read the new status.
    /// </summary>
    public void OnShowForm(string? error)
    {
        if (error is null)
            LoadConsentForm();
    }
}
