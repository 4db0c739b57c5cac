/*
 * Checks when the consent step opens the way for ads and what it writes to the save. The first
 * test plays the real form in one game and hands that game's save to a second one. The other test
 * swaps in a fake service that answers at once, so the outcome of each failure can be read as soon
 * as the game has started.
 */
using Skyrally.Content.Screens.Ads;
using Skyrally.Engine.Input;
using Skyrally.Engine.Platform;
using Skyrally.Game.Common;
using Skyrally.Game.Services;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.Services;

public class ConsentTests
{
    [Fact]
    public void TheFormIsAskedOnceAndNoAdLoadsBeforeIt()
    {
        using var first = TestGame.Start(scene => AdServices.Add(scene, asksConsent: true));
        // Asked for before consent, so this banner must still be absent while the form is open.
        first.Get<adsManager>().ShowBannerAd();
        first.RunUntil(() => first.IsShown("Consent form")).RunFor(1);
        Assert.True(first.World.IsSuspended && GDPRScript.ConsentShowed);
        Assert.False(first.IsShown("Banner ad"));
        first.Press(Key.Enter).RunUntil(() => GDPRScript.CanShowAllAds);
        Assert.Equal((1, false), (first.Saved(StoredKeys.ConsentObtained), first.World.IsSuspended));

        // Starting from the first game's snapshot makes this a returning player, who must get ads
        // without seeing the form again.
        using var second = TestGame.Start(
            scene => AdServices.Add(scene, asksConsent: true),
            first.World.Preferences.Snapshot()
        );
        Assert.True(GDPRScript.CanShowAllAds && GDPRScript.InitialiseAdsOnce);
        Assert.False(second.RunFor(1).IsShown("Consent form"));
    }

    [Theory]
    [InlineData("offline", ConsentStatus.Required, true, 0)]
    [InlineData("update", ConsentStatus.Required, true, 0)]
    [InlineData("no form", ConsentStatus.Required, true, 0)]
    [InlineData("load", ConsentStatus.Required, true, 0)]
    [InlineData("show", ConsentStatus.Required, false, 0)]
    [InlineData("", ConsentStatus.Unknown, false, 0)]
    [InlineData("", ConsentStatus.NotRequired, true, 1)]
    public void OnlyASettledStatusIsRemembered(string failure, ConsentStatus status, bool opens, int settled)
    {
        using var game = TestGame.Start(scene => scene.Add(new GDPRScript { Consent = new Service(failure, status) }));
        // Failures up to loading the form still open the ads; a failure to show it, or an unknown
        // status, does not. Only NotRequired is saved, as 1.
        Assert.Equal((opens, opens), (GDPRScript.CanShowAllAds, GDPRScript.InitialiseAdsOnce));
        Assert.Equal((settled, 0), (game.Saved(StoredKeys.UserAlowedConsent), game.Saved(StoredKeys.ConsentObtained)));
    }

    /// <summary>
    /// Plays both the service and its form, so LoadForm can hand over the object itself.
    /// </summary>
    private sealed record Service(string Failure, ConsentStatus Status) : IConsent, IConsentForm
    {
        public bool IsReachable => Failure != "offline";
        public bool HasForm => Failure != "no form";

        public void Update(ConsentRequest request, Action<string?> updated) => updated(ErrorAt("update"));

        public void LoadForm(Action<IConsentForm?, string?> loaded) => loaded(this, ErrorAt("load"));

        public void Show(Action<string?> closed) => closed(ErrorAt("show"));

        /// <summary>
        /// Gives the step's own name as the error when it is the one set to fail, and null, meaning
        /// success, otherwise.
        /// </summary>
        private string? ErrorAt(string step) => step == Failure ? step : null;
    }
}
