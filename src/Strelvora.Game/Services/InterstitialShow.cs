namespace Strelvora.Game;

/// <summary>Decides whether an interstitial that is asked for is shown.</summary>
public sealed class InterstitialShow : Component
{
    public static InterstitialShow? obj;

    public void ShowAd() { }
}
