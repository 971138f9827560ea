using System.ComponentModel;
using System.Diagnostics;

namespace Strelvora.Platform;

public sealed class LocalSystem(Replies replies, IServiceScreens screens, string[] installedApps) : StandIn(replies), ISystem
{
    public const string TermsPage = "legal:terms", PrivacyPage = "legal:privacy";

    /// <summary>Starts the program that opens a web address.</summary>
    public Action<ProcessStartInfo> Launch { get; set; } = opener => Process.Start(opener)?.Dispose();

    /// <summary>The stand-ins are always within reach.</summary>
    public bool HasNetwork => Health == ServiceHealth.Working;

    public void OpenLink(string link)
    {
        if (link == TermsPage) screens.ShowLegalPage(LegalPage.Terms);
        else if (link == PrivacyPage) screens.ShowLegalPage(LegalPage.Privacy);
        else if (Uri.TryCreate(link, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https") Browse(address);
        else Log.Warning($"\"{link}\" is not opened: it is neither a web address nor one of the game's legal pages.");
    }

    public bool IsInstalled(string applicationId) => Health == ServiceHealth.Working
        ? installedApps.Contains(applicationId)
        : throw new InvalidOperationException("No answer.");

    // The address is one argument of a program that is started directly, so no shell ever reads it.
    void Browse(Uri address)
    {
        ProcessStartInfo opener = OperatingSystem.IsWindows()
            ? new("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Launch(opener);
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"{address} could not be opened: {exception.Message}");
        }
    }
}
