namespace Strelvora.Platform;

public enum AdPrecision { Unknown, Estimated, PublisherProvided, Precise }

/// <param name="Micros">Millionths of the currency's unit.</param>
public sealed record AdValue(long Micros, string CurrencyCode, AdPrecision Precision);

public sealed record AdResponse(string Id, string MediationAdapter, string? LoadedAdapter);

/// <summary>What advertisements of every format have.</summary>
public interface IAd
{
    event Action<AdValue?>? Paid;
    event Action? ImpressionRecorded, Clicked;

    /// <summary>Content has covered the whole screen, and has left it.</summary>
    event Action? Opened, Closed;

    AdResponse? Response { get; }

    void Destroy();
}

/// <summary>An interstitial or a rewarded advertisement. It can be shown once.</summary>
public interface IFullScreenAd : IAd
{
    event Action<ServiceError>? FailedToOpen;

    bool CanShow { get; }

    void Show(Action? rewardEarned = null);
}

public interface IBanner : IAd
{
    event Action? Loaded;
    event Action<ServiceError>? LoadFailed;

    float HeightInPixels { get; }

    void Load();

    void Show();

    void Hide();
}
