/*
 * Builds each store link from the service settings when it is asked for, so services must be
 * installed by then, or Services.Outside throws. The paid edition's link carries a different
 * second argument from GoToPro's.
 */
namespace Strelvora.Game;

/// <summary>The cross-promotion panel's links to the two editions.</summary>
public static class ProVersionLink
{
    public static string proVersionAndroid => Services.Settings.StoreLink(Services.Settings.ProApplicationId, "wqzinterstitial");
    public static string liteVersionAndroid => Services.Settings.StoreLink(Services.Settings.ApplicationId);

    public static void OpenProVersionLink() => Services.OpenLink(proVersionAndroid);

    public static void OpenLiteVersionLink() => Services.OpenLink(liteVersionAndroid);
}
