namespace Strelvora.Platform;

/// <summary>The operating system.</summary>
public interface ISystem
{
    bool HasNetwork { get; }

    /// <summary>Opens an http(s) address or a shipped legal page, and refuses all else.</summary>
    void OpenLink(string link);

    /// <exception cref="InvalidOperationException">The system would not say.</exception>
    bool IsInstalled(string applicationId);
}
