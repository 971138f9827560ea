namespace Strelvora.Game;

/// <summary>The hub of the outside services. There is one for each run of the app; it outlives the scene.</summary>
public sealed partial class InterstitialLoad : Component
{
    public static InterstitialLoad? obj;

    /// <summary>The start-up chain has ended and has opened the main menu.</summary>
    public static bool firstAdsInitForced;

    public static bool InterstitialIsLoaded;
}
