namespace Strelvora.Game;

/// <summary>On the button of the free-points offer.</summary>
public sealed class ShowRewardedVideo : Component, IPointerClick
{
    public void OnPointerClick(UiPointer pointer)
    {
        InterstitialLoad.obj?.ShowRewardedAd(withReward: true);
        Owner.Active = false;
    }
}
