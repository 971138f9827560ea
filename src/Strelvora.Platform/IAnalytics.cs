namespace Strelvora.Platform;

public enum ConsentType { AdPersonalization, AdStorage, AdUserData, AnalyticsStorage }

public interface IAnalytics
{
    /// <summary>Checks what analytics and the remote configuration depend on. Answers null if all is there.</summary>
    void CheckDependencies(Action<ServiceError?> done);

    /// <summary>Nothing is recorded before this.</summary>
    void EnableCollection();

    void SetUserProperty(string name, string value);

    void GrantConsent(params ConsentType[] types);

    void LogEvent(string name, params (string Name, string Value)[] parameters);
}
