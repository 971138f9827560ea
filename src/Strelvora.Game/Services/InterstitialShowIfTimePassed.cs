/*
 * Turns a click into a timed request to InterstitialShow, unless the placement name is on the
 * ignore list. A blank name is not looked up, so such a button asks at each click.
 */
namespace Strelvora.Game;

/// <summary>On a button: a click asks for a timed interstitial.</summary>
public sealed class InterstitialShowIfTimePassed : Component, IPointerClick
{
    public bool customTimeInterval;
    public float timeInterval = InterstitialShow.RemoteInterval;
    public string placement_name = "";

    public void OnPointerClick(UiPointer pointer)
    {
        bool named = !string.IsNullOrWhiteSpace(placement_name);
        if (named && InterstitialLoad.interstitial_placements_ignore.Contains(placement_name)) return;
        InterstitialShow.obj?.ShowAdIfTimePassed(customTimeInterval ? timeInterval : InterstitialShow.RemoteInterval);
    }
}
