namespace Strelvora.Game;

/// <summary>The outside services of this run of the app. The first scene installs them.</summary>
public static class Services
{
    public static OutsideServices? Installed { get; set; }

    public static OutsideServices Outside => Installed ?? throw new InvalidOperationException("No services are installed.");
    public static ServiceSettings Settings => Outside.Settings;

    public static void OpenLink(string link) => Outside.System.OpenLink(link);
}
