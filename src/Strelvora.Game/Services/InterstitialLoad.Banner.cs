/*
 * Creates, shows and hides one banner view, and keeps the bottom safe area in step with it.
 * bannerState holds what the screens want, whether or not a view exists, so that a load which ends
 * later can still obey it. ShowBanner asks for a view when there is none, and the Loaded handler
 * then decides whether it stays visible.
 */
namespace Strelvora.Game;

// The banner at the bottom of the screen.
public sealed partial class InterstitialLoad
{
    const float AdaptiveBannerShare = 0.75f;

    /// <summary>The screens that are up want the banner.</summary>
    public static bool bannerState;

    IBanner? bannerView;

    public void ShowBanner(bool changeState)
    {
        // The wish is recorded even if advertising has not started yet; the Loaded handler reads
        // it later.
        if (changeState) bannerState = true;
        if (!banner_enable || !adsInitStateFinished) return;
        if (bannerView is null)
        {
            RequestBanner();
            return;
        }
        DebugLog("Showing banner view.");
        bannerView.Show();
        SafeArea.safeAreaOffsetBottom = SafeArea.bannerHeight = bannerView.HeightInPixels;
    }

    public void HideBanner(bool changeState)
    {
        if (bannerView is not null) DebugLog("Hiding banner view.");
        bannerView?.Hide();
        // Only the offset goes to zero; bannerHeight keeps the last known height.
        SafeArea.safeAreaOffsetBottom = 0;
        if (changeState) bannerState = false;
    }

    void RequestBanner()
    {
        DebugLog("Creating banner view");
        DropBanner();
        string unit = test ? Services.Settings.SampleBannerUnit : Services.Settings.BannerUnit;
        // A smart banner gets three quarters of the safe width, cut to a whole number: 1001 gives
        // 750. Otherwise the width is null.
        bannerView = Ads.CreateBanner(unit, smart_banner ? (int)(Ads.SafeWidth * AdaptiveBannerShare) : null);
        ListenToBannerEvents(bannerView, unit);
        bannerView.Load();
    }

    void ListenToBannerEvents(IBanner banner, string adUnitId)
    {
        ListenTo(banner, "Banner view", adUnitId);
        banner.Loaded += () =>
        {
            DebugLog($"Banner view loaded an ad with response : {banner.HeightInPixels} {banner.Response}");
            SafeArea.bannerHeight = banner.HeightInPixels;
            if (bannerState) SafeArea.safeAreaOffsetBottom = SafeArea.bannerHeight;
            else banner.Hide();
        };
        banner.LoadFailed += error =>
        {
            Log.Error($"Banner view failed to load an ad with error : {error}");
            // With the view gone, a later ShowBanner requests a new one.
            DropBanner();
        };
    }

    void DropBanner()
    {
        bannerView?.Destroy();
        bannerView = null;
    }

    // The banner grows and shrinks with the window.
    void FollowBannerHeight()
    {
        // A zero offset marks a hidden banner, whose height must not move the layout.
        if (bannerView is not null && SafeArea.safeAreaOffsetBottom > 0)
            SafeArea.safeAreaOffsetBottom = SafeArea.bannerHeight = bannerView.HeightInPixels;
    }
}
