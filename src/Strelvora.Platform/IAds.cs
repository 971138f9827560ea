namespace Strelvora.Platform;

public readonly record struct AdapterStatus(string Name, bool IsReady);

public interface IAds
{
    /// <summary>The width that a banner may take, in density-independent pixels.</summary>
    int SafeWidth { get; }

    void Start(Action<AdapterStatus[]> done);

    void LoadInterstitial(string unit, Action<IFullScreenAd?, ServiceError?> done);

    void LoadRewarded(string unit, Action<IFullScreenAd?, ServiceError?> done);

    /// <summary>A banner at the bottom of the screen, which shows as soon as it has loaded.</summary>
    /// <param name="adaptiveWidth">Null for the standard size.</param>
    IBanner CreateBanner(string unit, int? adaptiveWidth);
}
