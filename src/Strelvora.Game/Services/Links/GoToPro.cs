namespace Strelvora.Game;

/// <summary>The menu's link to the paid edition.</summary>
public static class GoToPro
{
    public static string proVersionAndroid => Services.Settings.StoreLink(Services.Settings.ProApplicationId, "wqzbanner");

    public static void OpenAppStore() => Services.OpenLink(proVersionAndroid);
}
