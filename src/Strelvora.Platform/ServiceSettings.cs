namespace Strelvora.Platform;

/// <summary>The content of settings.json. A link that is empty has no button.</summary>
public sealed record ServiceSettings
{
    public const string FileName = "settings.json";

    /// <summary>Where the saved-game slots are: a full path, or one inside the data folder.</summary>
    public required string CloudFolder { get; init; }

    /// <summary>Advertising waits for an answer to the consent form.</summary>
    public required bool ConsentRequired { get; init; }

    /// <summary>The main menu asks the older, simpler consent question as well.</summary>
    public required bool OlderConsentWindow { get; init; }

    public required string BannerUnit { get; init; }
    public required string InterstitialUnit { get; init; }
    public required string RewardedUnit { get; init; }
    public required string SampleBannerUnit { get; init; }
    public required string SampleInterstitialUnit { get; init; }
    public required string SampleRewardedUnit { get; init; }

    public required string AttributionKey { get; init; }

    /// <summary>Attribution is on while the remote value "custom_conditions" contains this.</summary>
    public required string AttributionToken { get; init; }

    public required string TermsLink { get; init; }
    public required string PrivacyLink { get; init; }
    public required string MediatorPrivacyLink { get; init; }
    public required string HomepageLink { get; init; }

    /// <summary>The store's page for the details of an application, without a query.</summary>
    public required string StorePage { get; init; }

    public required string ApplicationId { get; init; }
    public required string ProApplicationId { get; init; }
    public required string OtherGameId { get; init; }
    public required string[] InstalledApps { get; init; }
    public required string DebugAccessCode { get; init; }

    /// <summary>The store page of an application; empty if the store or the application is not set.</summary>
    /// <param name="source">Tells the store which cross-promotion sent the visitor.</param>
    public string StoreLink(string applicationId, string? source = null)
    {
        if (StorePage == "" || applicationId == "") return "";
        string link = $"{StorePage}?id={Uri.EscapeDataString(applicationId)}";
        return source is null ? link : $"{link}&referrer={Uri.EscapeDataString($"utm_source={source}&utm_campaign=CrossPromo")}";
    }
}
