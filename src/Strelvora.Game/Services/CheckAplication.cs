/*
 * On its first frame the component compares the local date with 24 March and only on a match
 * writes 1 or 0 under keyPrefs, so on other days the stored value stays as it was.
 */
namespace Strelvora.Game;

/// <summary>On one day of the year, notes whether any of some applications is installed.</summary>
public sealed class CheckAplication : Component
{
    const int Month = 3, Day = 24;

    public string[] bundleIDs = [];
    public string keyPrefs = null!;

    protected override void OnFirstFrame()
    {
        if (Time.UtcNow.ToLocalTime() is { Month: Month, Day: Day })
            Preferences.SetInt(keyPrefs, bundleIDs.Count(IsAppInstalled) > 0 ? 1 : 0);
    }

    static bool IsAppInstalled(string applicationId)
    {
        Log.Info(" ********LaunchOtherApp ");
        try
        {
            return Services.Outside.System.IsInstalled(applicationId);
        }
        catch (InvalidOperationException exception)
        {
            // This exception counts as not installed, so the remaining ids are still checked.
            Log.Info($"exception{exception.Message}");
            return false;
        }
    }
}
