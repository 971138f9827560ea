/*
 * Stands in for an advertising service with cards drawn by the game's screens. A load goes through
 * Answer and yields a Card, or the Unreachable error. Card and Banner share the events and
 * response of Ad, and post what the player does on screen through Replies instead of raising it
 * inside the screen's callback.
 */
namespace Strelvora.Platform;

/// <summary>Serves the game's own cards, which earn nothing, with all the events of real advertisements.</summary>
public sealed class LocalAds(Replies replies, IServiceScreens screens) : StandIn(replies), IAds
{
    const string Adapter = "HouseCards";

    static readonly Vector2 standardBanner = new(468, 60);

    int served;

    public int SafeWidth => 1280;

    public void Start(Action<AdapterStatus[]> done) =>
        Answer(() => done([new(Adapter, true)]), () => done([new(Adapter, false)]));

    /// <summary>
    /// An interstitial earns nothing, so its close is reported as false to fit the same callback as
    /// a rewarded card.
    /// </summary>
    public void LoadInterstitial(string unit, Action<IFullScreenAd?, ServiceError?> done) =>
        Load(closed => screens.ShowInterstitial(() => closed(false)), done);

    public void LoadRewarded(string unit, Action<IFullScreenAd?, ServiceError?> done) => Load(screens.ShowRewarded, done);

    /// <summary>
    /// An adaptive width replaces just the 468; the height stays 60.
    /// </summary>
    public IBanner CreateBanner(string unit, int? adaptiveWidth) =>
        new Banner(this, screens, standardBanner with { X = adaptiveWidth ?? standardBanner.X });

    void Load(Action<Action<bool>> present, Action<IFullScreenAd?, ServiceError?> done) =>
        Answer(() => done(new Card(this, present), null), () => done(null, Unreachable));

    abstract class Ad(LocalAds ads) : IAd
    {
        public event Action<AdValue?>? Paid;
        public event Action? ImpressionRecorded, Clicked, Opened, Closed;

        /// <summary>
        /// Cards and banners draw on one counter, so the first advertisement is card-1 whichever
        /// kind it is.
        /// </summary>
        public AdResponse? Response { get; } = new($"card-{++ads.served}", Adapter, Adapter);

        protected LocalAds Ads => ads;

        public abstract void Destroy();

        protected void RecordImpression()
        {
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(new AdValue(0, "USD", AdPrecision.Precise));
        }

        /// <summary>
        /// C# lets only the declaring class raise an event, so the derived classes go through these
        /// methods.
        /// </summary>
        protected void RaiseClicked() => Clicked?.Invoke();

        protected void RaiseOpened() => Opened?.Invoke();

        protected void RaiseClosed() => Closed?.Invoke();
    }

    /// <param name="present">Shows the card, and reports at its close whether it has earned a reward.</param>
    sealed class Card(LocalAds ads, Action<Action<bool>> present) : Ad(ads), IFullScreenAd
    {
        public event Action<ServiceError>? FailedToOpen;

        public bool CanShow { get; private set; } = true;

        // The game is frozen from here on, so even a silent service must own up.
        public void Show(Action? rewardEarned = null)
        {
            // This must be read before CanShow is cleared. Even a failed attempt uses up the card,
            // and a second Show ends in FailedToOpen.
            bool opens = CanShow && Ads.Health == ServiceHealth.Working;
            CanShow = false;
            Ads.Replies.Post(opens ? () => Open(rewardEarned) : () => FailedToOpen?.Invoke(Unreachable));
        }

        public override void Destroy() => CanShow = false;

        void Open(Action? rewardEarned)
        {
            present(earned =>
            {
                // The reward is posted ahead of Closed, so that a listener which resumes the game
                // on Closed can already count it.
                if (earned && rewardEarned is not null) Ads.Replies.Post(rewardEarned);
                Ads.Replies.Post(RaiseClosed);
            });
            RaiseOpened();
            RecordImpression();
        }
    }

    sealed class Banner(LocalAds ads, IServiceScreens screens, Vector2 size) : Ad(ads), IBanner
    {
        SceneObject? view;
        /// <summary>
        /// Both flags outlast the wait for a load: Hide or Destroy may be called before there is a
        /// view.
        /// </summary>
        bool hidden, destroyed;

        public event Action? Loaded;
        public event Action<ServiceError>? LoadFailed;

        /// <summary>
        /// Canvas units become pixels: a height of 60 at a scale of 1.5 gives 90. Without a view it
        /// is 0.
        /// </summary>
        public float HeightInPixels => size.Y * (view?.GetAbove<Canvas>()?.ScaleFactor ?? 0);

        public void Load() => Ads.Answer(Appear, () => LoadFailed?.Invoke(Unreachable));

        public void Show() => SetHidden(false);

        public void Hide() => SetHidden(true);

        public override void Destroy()
        {
            destroyed = true;
            view?.Destroy();
        }

        void SetHidden(bool value)
        {
            hidden = value;
            if (view.Exists()) view.Active = !value;
        }

        void Appear()
        {
            // Destroy may have come while the load was pending, and a view made now would have
            // nobody to remove it.
            if (destroyed) return;
            view = screens.CreateBanner(size, () => Ads.Replies.Post(OpenContent));
            // The view is created hidden, so this is what shows it, unless Hide was called during
            // the load.
            SetHidden(hidden);
            Loaded?.Invoke();
            RecordImpression();
        }

        /// <summary>
        /// A click plays the full sequence of Clicked, Opened and, once the card is dismissed,
        /// Closed.
        /// </summary>
        void OpenContent()
        {
            RaiseClicked();
            screens.ShowInterstitial(() => Ads.Replies.Post(RaiseClosed));
            RaiseOpened();
        }
    }
}
