/*
 * Passes events to the installed services; without any, does nothing.
 */
namespace Strelvora.Game;

public static class Analytics
{
    public static void Log(string name, params (string Name, string Value)[] parameters) =>
        Services.Installed?.Analytics.LogEvent(name, parameters);
}
