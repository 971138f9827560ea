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
