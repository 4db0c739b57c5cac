/*
 * Keeps the consent status in memory. Update settles whether to ask, LoadForm hands out this same
 * object as the form, and Show puts it on the overlay and records the agreement.
 */
using Skyrally.Engine.Platform;

namespace Skyrally.Content.Screens.Ads;

/// <summary>A consent service on this machine, whose form tells the player what the ads are and what is kept.</summary>
internal sealed class LocalConsent(Overlay overlay) : IConsent, IConsentForm
{
    public bool IsReachable => true;
    public bool HasForm => Status != ConsentStatus.Unknown;
    public ConsentStatus Status { get; private set; }

    public void Update(ConsentRequest request, Action<string?> updated) =>
        overlay.Post(() =>
        {
            // Only these two regions go unasked; any other value is asked. An agreement already
            // obtained is kept, whatever the region.
            bool asks = request.Region is not (ConsentRegion.NotEEA or ConsentRegion.Other);
            if (Status != ConsentStatus.Obtained)
                Status = asks ? ConsentStatus.Required : ConsentStatus.NotRequired;
            updated(null);
        });

    public void LoadForm(Action<IConsentForm?, string?> loaded) =>
        overlay.Post(() => loaded(HasForm ? this : null, HasForm ? null : "The status has not been updated."));

    public void Show(Action<string?> closed)
    {
        // A refused form reports why and leaves the status as it was.
        if (overlay.IsTaken)
            closed("The screen is taken.");
        else
            overlay.TakeOver(AdScreens.ConsentForm(() => overlay.Close(Agreed)));

        void Agreed()
        {
            Status = ConsentStatus.Obtained;
            closed(null);
        }
    }
}
