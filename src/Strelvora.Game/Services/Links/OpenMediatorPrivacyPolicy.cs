/*
 * Opens the mediator's privacy page, whose link comes from the service settings.
 */
namespace Strelvora.Game;

public static class OpenMediatorPrivacyPolicy
{
    public static void OpenPrivacyPolicy() => Services.OpenLink(Services.Settings.MediatorPrivacyLink);
}
