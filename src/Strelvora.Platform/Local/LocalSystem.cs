/*
 * Opens links and tells whether an application is installed. OpenLink first tries the game's own
 * pages, which the screens show, then hands an http or https address to the platform's opener;
 * anything else is only logged. Health is read directly here, without a posted answer.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Strelvora.Platform;

public sealed class LocalSystem(Replies replies, IServiceScreens screens, string[] installedApps) : StandIn(replies), ISystem
{
    /// <summary>
    /// ShowShippedPage uses these as switch patterns, so they have to stay constants.
    /// </summary>
    public const string TermsPage = "legal:terms", PrivacyPage = "legal:privacy", HomePage = "legal:homepage",
        AdvertisingPartnerPage = "legal:advertising";

    /// <summary>Takes the query of a store link, whose "id" names the application.</summary>
    public const string StorePage = "legal:store";

    /// <summary>Starts the program that opens a web address.</summary>
    public Action<ProcessStartInfo> Launch { get; set; } = opener => Process.Start(opener)?.Dispose();

    /// <summary>The stand-ins are always within reach.</summary>
    public bool HasNetwork => Health == ServiceHealth.Working;

    public void OpenLink(string link)
    {
        if (ShowShippedPage(link)) return;
        if (Uri.TryCreate(link, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https") Browse(address);
        else Log.Warning($"\"{link}\" is not opened: it is neither a web address nor one of the game's own pages.");
    }

    /// <summary>
    /// Failing and Silent both throw, so callers must be ready for an exception as well as for
    /// false.
    /// </summary>
    public bool IsInstalled(string applicationId) => Health == ServiceHealth.Working
        ? installedApps.Contains(applicationId)
        : throw new InvalidOperationException("No answer.");

    bool ShowShippedPage(string link)
    {
        // Only the first question mark splits: "legal:store?id=a?b" gives "legal:store" and
        // "id=a?b". The other pages are compared with the whole link, so one with a query added is
        // not recognised.
        string[] parts = link.Split('?', 2);
        LegalPage? page = link switch
        {
            TermsPage => LegalPage.Terms,
            PrivacyPage => LegalPage.Privacy,
            HomePage => LegalPage.Homepage,
            AdvertisingPartnerPage => LegalPage.AdvertisingPartner,
            _ => null,
        };
        if (page is { } shown) screens.ShowLegalPage(shown);
        else if (parts[0] == StorePage) screens.ShowStorePage(QueryValue(parts.ElementAtOrDefault(1) ?? "", "id"));
        else return false;
        return true;
    }

    /// <summary>
    /// With the key "id", "x=1&amp;id=a%2Eb" gives "a.b"; the first match wins, and pairs without
    /// "=" are skipped.
    /// </summary>
    static string QueryValue(string query, string key) => query.Split('&')
        .Select(pair => pair.Split('=', 2))
        .Where(pair => pair.Length == 2 && pair[0] == key)
        .Select(pair => Uri.UnescapeDataString(pair[1]))
        .FirstOrDefault("");

    // The address is one argument of a program that is started directly, so no shell ever reads it.
    void Browse(Uri address)
    {
        ProcessStartInfo opener = OperatingSystem.IsWindows()
            ? new("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        // Process.Start throws a Win32Exception when the opener program is missing; the link then
        // costs a log line, not the caller's frame.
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
