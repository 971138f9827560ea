/*
 * Shows the terms dialog with reset on; without an InterstitialLoad nothing happens.
 */
namespace Strelvora.Game;

public static class PrivacyPolicyOpen
{
    public static void OpenPrivacyPolicy() => InterstitialLoad.obj?.ShowTermsOfServiceDialog(reset: true);
}
