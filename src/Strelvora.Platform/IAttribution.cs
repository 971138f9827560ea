namespace Strelvora.Platform;

/// <summary>Ties advertising revenue to an installation.</summary>
public interface IAttribution
{
    /// <summary>Opts in or out as the player has told the consent service, and connects.</summary>
    void Connect(string key);

    void ReportImpression(string json);
}
