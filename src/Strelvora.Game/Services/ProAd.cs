namespace Strelvora.Game;

/// <summary>The cross-promotion panel, which holds the game as an interstitial does.</summary>
public sealed class ProAd : Component
{
    public void CloseAd()
    {
        Owner.Active = false;
        GameController.obj.ResumeTimeAfterAd();
        GameController.obj.ResumeSoundAfterAd();
    }

    protected override void OnEnable() => GameController.obj.HoldTimeForAd();
}
