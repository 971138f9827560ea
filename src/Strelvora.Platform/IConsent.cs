namespace Strelvora.Platform;

/// <summary>The player's consent to advertising. Each request answers with its error, or null.</summary>
public interface IConsent
{
    bool CanRequestAds { get; }

    /// <summary>The player must be offered a way to change the answer.</summary>
    bool PrivacyOptionsRequired { get; }

    void Update(bool underAgeOfConsent, Action<ServiceError?> done);

    void ShowFormIfRequired(Action<ServiceError?> dismissed);

    void ShowPrivacyOptions(Action<ServiceError?> dismissed);
}
