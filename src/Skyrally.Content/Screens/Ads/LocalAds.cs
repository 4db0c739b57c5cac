/*
 * Serves ads from a rota of promotions and draws them on the overlay it is given. Load returns an
 * ad at once and posts the end of its loading to the overlay, which then reports through the
 * callbacks. A banner asked for too early remembers that and appears once loaded, while a
 * full-screen ad reports a failure. A promotion is picked when a view is built, not when an ad is
 * loaded.
 */
using Skyrally.Engine.Platform;

namespace Skyrally.Content.Screens.Ads;

/// <summary>Stands in for an ad network with cards for the game's own cars and modes, each in its turn.</summary>
internal sealed class LocalAds(Overlay overlay) : IAds
{
    private readonly Promotion[] promotions = Promotion.All();
    private int turn;

    public string SampleUnit => "local-sample";

    public void Start() => turn = 0;

    public IAd Load(AdFormat format, string unit, AdCallbacks callbacks, AdPosition position = AdPosition.Top)
    {
        LocalAd ad = format is AdFormat.Interstitial or AdFormat.RewardedVideo
            ? new FullScreenAd(overlay, callbacks, Next, isVideo: format == AdFormat.RewardedVideo)
            : new BannerAd(overlay, callbacks, () => AdScreens.Banner(Next(), format, position));
        overlay.Post(() => ad.FinishLoading(unit));
        return ad;
    }

    /// <summary>
    /// All formats share one rota: with three promotions the picks go 0, 1, 2, 0.
    /// </summary>
    private Promotion Next() => promotions[turn++ % promotions.Length];

    private abstract class LocalAd(AdCallbacks callbacks) : IAd
    {
        /// <summary>Nobody pays for the game's own cards.</summary>
        protected const long Revenue = 0;

        private bool isDiscarded;

        public bool CanShow { get; protected set; }
        protected AdCallbacks Callbacks => callbacks;

        public virtual void FinishLoading(string unit)
        {
            // An ad can be discarded while its loading is still posted; without this check it
            // would become showable again and report to its owner.
            if (isDiscarded)
                return;
            CanShow = !string.IsNullOrWhiteSpace(unit);
            if (CanShow)
                callbacks.Loaded?.Invoke(this);
            else
                callbacks.LoadFailed?.Invoke("The unit identifier is empty.");
        }

        public abstract void Show();

        public virtual void Hide() { }

        public virtual void Discard() => (isDiscarded, CanShow) = (true, false);
    }

    private sealed class BannerAd(Overlay overlay, AdCallbacks callbacks, Func<SceneObject> build) : LocalAd(callbacks)
    {
        private SceneObject? view;
        private bool isWanted;

        public override void FinishLoading(string unit)
        {
            // The base must run first, since it sets CanShow, without which Show only notes the
            // wish.
            base.FinishLoading(unit);
            if (isWanted)
                Show();
        }

        public override void Show()
        {
            isWanted = true;
            if (!CanShow)
                return;
            // The view is built and the payment reported once; hiding and showing again reuses it.
            if (view is null)
            {
                view = overlay.Owner.AddChild(build());
                Callbacks.Paid?.Invoke(Revenue);
            }
            view.Show();
        }

        public override void Hide()
        {
            isWanted = false;
            view?.Hide();
        }

        public override void Discard()
        {
            base.Discard();
            Hide();
            view?.Destroy();
        }
    }

    private sealed class FullScreenAd(Overlay overlay, AdCallbacks callbacks, Func<Promotion> choose, bool isVideo)
        : LocalAd(callbacks)
    {
        public override void Show()
        {
            // Checked before a promotion is chosen, so a refused ad does not use up a turn.
            if (!CanShow || overlay.IsTaken)
            {
                Callbacks.ShowFailed?.Invoke(CanShow ? "The screen is taken." : "The ad is not ready.");
                return;
            }
            // One load allows one showing.
            CanShow = false;
            overlay.TakeOver(
                isVideo ? AdScreens.Video(choose(), Leave, Finish) : AdScreens.Interstitial(choose(), Leave)
            );
            Callbacks.Opened?.Invoke();
            Callbacks.Paid?.Invoke(Revenue);
        }

        private void Leave() => overlay.Close(() => Callbacks.Closed?.Invoke());

        /// <summary>
        /// The reward is reported before the closing, and leaving early reports only the closing.
        /// </summary>
        private void Finish() =>
            overlay.Close(() =>
            {
                Callbacks.Rewarded?.Invoke(1);
                Callbacks.Closed?.Invoke();
            });
    }
}
