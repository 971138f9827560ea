namespace Strelvora.Platform;

/// <summary>
/// All that the game asks of the world outside it. Every answer and event arrives on the main thread, a frame or more after
/// the request, and may never arrive.
/// </summary>
public sealed record OutsideServices(
    ServiceSettings Settings,
    ISavedGames SavedGames,
    IRemoteConfig RemoteConfig,
    IAnalytics Analytics,
    IAttribution Attribution,
    IAds Ads,
    IConsent Consent,
    ITermsDialog Terms,
    IStoreReview Review,
    ISystem System);
