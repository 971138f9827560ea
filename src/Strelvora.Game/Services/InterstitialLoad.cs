namespace Strelvora.Game;

/// <summary>The hub of the outside services. There is one for each run of the app; it outlives the scene.</summary>
public sealed partial class InterstitialLoad : Component
{
    public static InterstitialLoad? obj;

    /// <summary>The start-up chain has ended and has opened the main menu.</summary>
    public static bool firstAdsInitForced;

    public static bool InterstitialIsLoaded;

    protected override void OnCreate()
    {
        if (obj.Exists())
        {
            Owner.Destroy();
            return;
        }
        obj = this;
        Scene.KeepAcrossReloads(Owner);
    }

    protected override void OnUpdate()
    {
        if (firstAdsInitForced) return;
        firstAdsInitForced = true;
        GameController.obj.ActivateMainMenu();
    }
}
