namespace Strelvora.Game;

/// <summary>The window that keeps a player in the drive until the connection that the remote values demand is there.</summary>
public sealed class NeedInternetConnectionWindowController : Component
{
    const int FreePlaySeconds = 180;
    const float RefreshSeconds = 5;

    public SceneObject refreshButton = null!, loadingIndicator = null!;

    bool refresh;
    float refreshTimer;

    static bool NeedsNetwork => InterstitialLoad.internet_need is 1 or 3;
    static bool NeedsAds => InterstitialLoad.internet_need is 2 or 3;
    static bool HasNetwork => Services.Outside.System.HasNetwork;

    /// <summary>Whether the scene may change now. If not, the window shows.</summary>
    public bool CheckInternetState()
    {
        GameUtils.DebugLog($"HasAnyNetwork: {HasNetwork}");
        if (MyRealTimePlayed.myRealtimeStatic <= FreePlaySeconds) return true;
        bool adsReachable = !InterstitialLoad.AdsAreStarting
            && (InterstitialLoad.interstitialLoadInProgress || !InterstitialLoad.InterstitialNotLoadedDueConnection);
        if ((adsReachable || !NeedsAds) && (HasNetwork || !NeedsNetwork)) return true;
        Owner.Active = true;
        return false;
    }

    public void Refresh()
    {
        ShowRefresh(running: true);
        if (InterstitialLoad.AdsAreStarting) InterstitialLoad.obj?.RequestConsentWithDelayCoroutine();
        else if (InterstitialLoad.InterstitialNotLoadedDueConnection)
            InterstitialLoad.obj?.RequestInterstitialWithDelayCoroutine();
    }

    protected override void OnUpdate()
    {
        if (refresh && (refreshTimer += Time.RealDelta) > RefreshSeconds) ShowRefresh(running: false);
        bool adsAreBack = InterstitialLoad.adsInitStateFinished
            && !InterstitialLoad.interstitialLoadInProgress && !InterstitialLoad.InterstitialNotLoadedDueConnection;

        // When both are needed, the network alone would close the window in the frame after it opened, and leave the
        // player pressing a button that does nothing.
        if ((!NeedsNetwork || HasNetwork) && (!NeedsAds || adsAreBack)) Owner.Active = false;
    }

    void ShowRefresh(bool running) =>
        (refreshButton.Active, loadingIndicator.Active, refresh, refreshTimer) = (!running, running, running, 0);
}
